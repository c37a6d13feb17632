// STAND-IN
namespace Strata.Game;

public sealed class GameManager : MonoSingleton<GameManager>
{
    public int TopLayerDepth { get; set; } = 1;
    public GuideManager? GuideMag { get; set; }
    public EarthMapManager Earth { get; } = new();

    public bool IsCubeCleared(int x, int depth, int z) => depth < TopLayerDepth;
}

public sealed class EarthMapManager
{
    public EarthLayer? GetEarthLayer(int depth) => null;
}

public sealed class EarthLayer
{
    public int RefrenceCount { get; set; }
}
