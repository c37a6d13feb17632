namespace Strata.Content;

/// <summary>The big-treasure dig: its scene, its transition and the treasures themselves.</summary>
sealed class BigTreasureContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Transition<BigTreasureLoading>();
    }
}
