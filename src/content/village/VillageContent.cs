/*
 * Registers a card picture for each storage and factory type, made from the same Build methods as
 * the scene, so cards follow the models.
 */
namespace Strata.Content;

/// <summary>The pictures of the storages and factories, for their panels.</summary>
public sealed class VillageContent : IContentPack
{
    public const string IconFolder = "Texture/Icon/Facility";
    const int IconSize = 384;

    public void Register(Catalog catalog)
    {
        // Storages count from 0 and factories from 1, as their Build methods expect.
        foreach (var type in Enumerable.Range(0, Storages.Types))
            catalog.Add($"{IconFolder}/Card_storage{type}", () => Icon(() => Storages.Build(type, pile: 3)));
        foreach (var type in Enumerable.Range(1, Factories.Types))
            catalog.Add($"{IconFolder}/Card_factory{type}", () => Icon(() => Factories.Build(type)));
    }

    static Sprite Icon(Func<Node> building) => Art.Picture(building, SitePlan.CameraAngles, IconSize);
}
