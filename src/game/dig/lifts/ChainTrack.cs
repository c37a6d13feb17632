namespace Strata.Game;

/// <summary>
/// Which points of a chain lift's loop play which part. The loop runs from point 0 down one side, along the bottom
/// and up the other side. Each side has a hop, from one point straight to the next, that skips the middle of the shaft.
/// </summary>
/// <param name="HopDown">The point from which the descent hops.</param>
/// <param name="LoadFrom">From here to the end of the bottom, carriers take earth.</param>
/// <param name="HopUp">The point from which the ascent hops.</param>
/// <param name="TemplateDepth">The top depth for which the template's track is laid.</param>
public sealed record ChainTrack(int HopDown, int LoadFrom, int HopUp, int TemplateDepth)
{
    public int DescentTop => HopDown - 1;
    public int ShaftTop => HopDown + 1;
    public int BottomStart => HopDown + 2;
    public int BottomEnd => HopUp - 1;
    public int AscentResumes => HopUp + 1;
}
