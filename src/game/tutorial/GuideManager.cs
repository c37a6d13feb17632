// STAND-IN
namespace Strata.Game;

public sealed class GuideManager
{
    public bool GuideMsg(string str, object? obj) => false;
}
