/*
 * Sets a piece just above a low plinth and joins the two with a bronze mount. Exhibit fits the
 * result to size again, so only the proportions here matter.
 */
namespace Strata.Content;

/// <summary>The rosewood stand of an exhibit that cannot stand by itself.</summary>
static class Stand
{
    public static Shape Under(Shape piece)
    {
        var held = piece.Fitted(2).Standing().At(0, 0.27, 0);
        // The lowest point where the piece crosses the plane x = 0.001, so it must reach that
        // plane.
        var underside = held.Section(point => point.X - 0.001f).Select(edge => edge.From).MinBy(point => point.Y);
        var plinth = Curve.Line((0, 0.07), (0.62, 0.07), (0.64, 0.13), (0.54, 0.16), (0.56, 0.22), (0, 0.22));
        var foot = Shape.Pillow(0.2, 0.12, 0.2, sides: 8).At(0, 0.06, 0.5).Ring(4).Turned(0, 45, 0);
        var mount =
            Shape.Cone(0.07, 0.025, underside.Y - 0.2).Standing().At(0, 0.2, 0)
            + Shape.Pillow(0.2, 0.09, 0.18).At(0, underside.Y, 0);
        var wood = (Shape.Lathe(plinth, 28) + foot).Scaled(1, 1, 0.66).Paint(Finishes.Rosewood);
        return Shape.Group(held, wood, mount.Paint(Coat.Bronze).At(0, 0, underside.Z));
    }
}
