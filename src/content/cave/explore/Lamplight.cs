namespace Strata.Content;

/// <summary>Gives the fog its cave's colour, and keeps the stone told where the hero's lantern is.</summary>
sealed class Lamplight(Material stone, Color fog) : Component
{
    static ExploreHoleManager Cave => ExploreHoleManager.Instance;

    protected override void Start() => Cave.mask.Material!.Set(CaveShaders.FogColor, fog);

    protected override void LateUpdate()
    {
        var flicker = 0.94f + 0.12f * Noise.Smooth(new((float)Time.Now * 5, 0, 0));
        stone.Set(CaveShaders.HeroPlace, new Vector4(Cave.exploreCamera.characterTran.Position, flicker));
    }
}
