namespace Strata.Tests.Framework;

/// <summary>What the player sees of the labels over a scene and of the HUD over them, as boxes on the screen.</summary>
static class Covering
{
    /// <summary>Every word and picture of these trees that shows now.</summary>
    public static List<(string What, Rect Box)> Shown(IEnumerable<Node> roots) =>
        [
            .. roots
                .SelectMany(root => root.Tree())
                .Select(node => node.Find<Graphic>())
                .OfType<Graphic>()
                .Where(graphic => graphic.IsVisible && graphic.Widget.Size is { X: > 0, Y: > 0 })
                .Select(graphic => (Name(graphic), graphic.Widget.ScreenRect)),
        ];

    /// <summary>The depth, in pixels, to which two boxes must overlap before anything drawn in them does: a box holds some clear rim.</summary>
    const float Rim = 4;

    /// <summary>Names each label that a part of the HUD hides in part.</summary>
    public static List<string> Clashes(
        IEnumerable<(string What, Rect Box)> labels,
        List<(string What, Rect Box)> hud
    ) =>
        [
            .. labels.SelectMany(label =>
                hud.Where(part => Meet(label.Box, part.Box)).Select(part => $"{label.What} under {part.What}")
            ),
        ];

    static bool Meet(Rect a, Rect b) => Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min) is { X: > Rim, Y: > Rim };

    static string Name(Graphic graphic) =>
        graphic is Text { Value: not "" } text ? $"\"{text.PlainValue}\"" : graphic.Node.Path;
}
