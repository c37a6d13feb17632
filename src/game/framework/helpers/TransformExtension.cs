/*
 * Changes one component of a vector while keeping the others. The vectors are value types, so each
 * setter reads the whole value, copies it with one component replaced and assigns it back: X set
 * to 5 on (1, 2, 3) gives (5, 2, 3). Position, local position and scale are handled on any node,
 * anchored place and size only on widgets.
 */
namespace Strata.Game;

/// <summary>Setters for one component of a place, scale or size.</summary>
public static class TransformExtension
{
    public static void SetPosX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void SetPosY(this Node node, float y) => node.Position = node.Position with { Y = y };

    public static void SetPosZ(this Node node, float z) => node.Position = node.Position with { Z = z };

    public static void SetLocalPosX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPosY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this Node node, float z) => node.LocalPosition = node.LocalPosition with { Z = z };

    public static void SetLocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetLocalScaleY(this Node node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this Node node, float z) => node.LocalScale = node.LocalScale with { Z = z };

    /// <summary>
    /// The placing call takes both coordinates, so the current Y is passed back unchanged.
    /// </summary>
    public static void SetAnchoredPosX(this Widget widget, float x) => widget.At(x, widget.AnchoredPosition.Y);

    public static void SetAnchoredPosY(this Widget widget, float y) => widget.At(widget.AnchoredPosition.X, y);

    public static void SetWidth(this Widget widget, float width) => widget.Width = width;

    public static void SetHeight(this Widget widget, float height) => widget.Height = height;
}
