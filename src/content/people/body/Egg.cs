namespace Strata.Content;

/// <summary>The latitude of a hairline or a hem at each bearing, both in degrees. Bearing 0 is the front.</summary>
delegate double Hem(double bearing);

/// <summary>The form of a head or a trunk, on which features are stuck and over which hair and cloth are laid.</summary>
sealed class Egg(Vector3 radii, float squareness, int sides)
{
    /// <summary>The edges of a layer end just under the surface, so that no gap shows.</summary>
    const double Tuck = 0.015;

    public static readonly Egg Head = new(new(0.56f, 0.49f, 0.5f), 2.4f, 14);
    public static readonly Egg Trunk = new(new(0.37f, 0.42f, 0.31f), 2.7f, 10);

    /// <summary>A hem that flows through these knots, alike on both sides.</summary>
    public static Hem Through(params (double Bearing, double Latitude)[] knots) =>
        bearing =>
        {
            var at = Math.Abs(bearing);
            var next = Array.FindIndex(knots, knot => knot.Bearing > at);
            if (next <= 0)
                return knots[next == 0 ? 0 : ^1].Latitude;
            var (from, to) = (knots[next - 1], knots[next]);
            return double.Lerp(
                from.Latitude,
                to.Latitude,
                Maths.SmoothStep((float)from.Bearing, (float)to.Bearing, (float)at)
            );
        };

    public Shape Whole(Detail detail) =>
        Shape.Pillow(2, 2, 2, squareness, detail.Steps(sides)).Scaled(radii.X, radii.Y, radii.Z);

    public Vector3 Point(double bearing, double latitude, double lift = 0)
    {
        var way = Rotations.Euler(Shape.Vector((-latitude, -bearing, 0))).Apply(Vector3.UnitZ);
        var reach = MathF.Pow(Power(way.X) + Power(way.Y) + Power(way.Z), -1 / squareness);
        return way * reach * (radii + new Vector3((float)lift));
    }

    /// <summary>Stands something that faces +Z on the surface.</summary>
    public Shape Pin(Shape shape, double bearing, double latitude, double lift = 0) =>
        shape.Turned(-latitude, -bearing, 0).At(Point(bearing, latitude, lift));

    /// <summary>Wraps a drawing in X and Y over the front. Its Z becomes the height above the surface.</summary>
    public Shape Stick(Shape drawing) =>
        drawing.Map(vertex =>
        {
            var flat = vertex.Position / radii;
            var on = flat with { Z = MathF.Pow(MathF.Max(1 - Power(flat.X) - Power(flat.Y), 0), 1 / squareness) };
            var outward = (new Vector3(Slope(on.X), Slope(on.Y), Slope(on.Z)) / radii).Normalized();
            return vertex with
            {
                Position = on * radii + outward * vertex.Position.Z,
                Normal = Rotations.Look(outward).Apply(vertex.Normal),
            };
        });

    /// <summary>Covers everything above a hem.</summary>
    public Shape Cap(Detail detail, Hem hem, double thickness) =>
        Shape.Sheet(
            detail.Steps(sides + 4),
            detail.Steps(5),
            (u, v) =>
            {
                var bearing = u * 360 - 180;
                var latitude = double.Lerp(hem(bearing), 90, 1 - Math.Cos(v * Math.PI / 2));
                return Point(bearing, latitude, double.Lerp(thickness, -Tuck, Math.Pow(1 - v, 9)));
            }
        );

    /// <summary>A padded strip between two hems, reaching this far each way from the front or from the back.</summary>
    public Shape Band(Detail detail, Hem lower, Hem upper, double thickness, double reach = 180, bool behind = false)
    {
        var rows = upper(behind ? 180 : 0) - lower(behind ? 180 : 0) > 40 ? 6 : 3;
        return Shape.Sheet(
            detail.Steps(Math.Max(6, Maths.Ceiling((sides + 2) * reach / 180))),
            detail.Steps(rows),
            (u, v) =>
            {
                var across = reach < 180 ? Math.Sin((u - 0.5) * Math.PI) : u * 2 - 1;
                var bearing = Math.IEEERemainder(across * reach + (behind ? 180 : 0), 360);
                var latitude = double.Lerp(lower(bearing), upper(bearing), 0.5 - Math.Cos(v * Math.PI) / 2);
                var padding = Padding(v) * (reach < 180 ? Padding(u, 24) : 1);
                return Point(bearing, latitude, double.Lerp(-Tuck, thickness, padding));
            }
        );

        static double Padding(double t, int sharpness = 6) => 1 - Math.Pow(2 * t - 1, sharpness);
    }

    float Power(float value) => MathF.Pow(MathF.Abs(value), squareness);

    float Slope(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), squareness - 1), value);
}
