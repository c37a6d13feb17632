namespace Strata.Content;

/// <summary>Hair, whiskers and spectacles, about the middle of the head. Hair comes unpainted.</summary>
static class Hair
{
    static readonly Egg Head = Egg.Head;

    public static Shape Short(Detail detail) =>
        Head.Cap(detail, Locks(Egg.Through((0, 33), (45, 38), (75, -4), (95, 8), (135, -35)), 40, 7), 0.055);

    /// <summary>A fringe, and a bell of hair down to the jaw.</summary>
    public static Shape Bob(Detail detail) =>
        Head.Cap(detail, Locks(Egg.Through((0, 28), (42, 27), (68, -38), (180, -48)), 26, 6), 0.085);

    /// <summary>Parted in the middle and drawn back over the ears.</summary>
    public static Shape Parted(Detail detail) =>
        Head.Cap(detail, Egg.Through((-25, 58), (50, 24), (80, 2), (140, -42)), 0.07);

    /// <summary>What a bald man has left.</summary>
    public static Shape Horseshoe(Detail detail) =>
        Head.Band(detail, Egg.Through((80, 0), (140, -35)), _ => 24, 0.06, reach: 112, behind: true);

    /// <summary>Locks that stand out from the scalp at these bearings and latitudes, and curl upward.</summary>
    public static Shape Tufts(Detail detail, double length, params (double Bearing, double Latitude)[] roots) =>
        Shape.Group(
            roots.Select(root =>
                Head.Pin(
                    detail.Lock(length * 0.42, (0, 0, -0.03), (0, 0, length * 0.55), (0, length * 0.35, length)),
                    root.Bearing,
                    root.Latitude
                )
            )
        );

    /// <summary>Woolly curls at these bearings and latitudes.</summary>
    public static Shape Curls(Detail detail, double radius, params (double Bearing, double Latitude)[] roots) =>
        Shape.Group(roots.Select(root => Head.Pin(detail.Ball(radius), root.Bearing, root.Latitude, radius * 0.3)));

    /// <summary>Hangs behind the right ear and is tied with a ribbon.</summary>
    public static Shape Braid(Detail detail, Color hair, Color ribbon) =>
        Shape
            .Group(
                Shape.Many(3, i => detail.Ball(0.125 - i * 0.014).At(0, -i * 0.14, 0)).Paint(hair),
                detail.Oval(0.1, 0.05, 0.1).At(0, -0.39, 0).Paint(ribbon),
                detail.Lock(0.085, (0, -0.4, 0), (0.05, -0.6, 0)).Paint(hair)
            )
            .Turned(-10, 0, 24)
            .At(0.5, -0.26, -0.1);

    public static Shape Moustache(Detail detail, double size, double droop) =>
        detail
            .Lock(size * 0.26, (0.01, 0, 0.03), (size * 0.55, -droop * 0.5 - 0.02, 0.02), (size, -droop, -0.02))
            .At(0, -0.2, 0.49)
            .Pair();

    public static Shape FullBeard(Detail detail, double thickness) =>
        Head.Band(
            detail,
            Egg.Through((0, -85), (60, -65), (95, -25)),
            Egg.Through((0, -19), (35, -27), (78, 8)),
            thickness,
            reach: 92
        );

    public static Shape Goatee(Detail detail, double length) =>
        detail
            .Lock(length * 0.3, (0, -0.38, 0.33), (0, -0.38 - length * 0.5, 0.45), (0, -0.38 - length, 0.5))
            .Scaled(1.2, 1, 1);

    /// <param name="lens">Clear when null.</param>
    public static Shape Spectacles(Detail detail, Coat frame, double radius = 0.16, Coat? lens = null) =>
        Shape
            .Group(
                Shape
                    .Group(
                        detail.Ring(radius, 0.019).Turned(90, 0, 0).Paint(frame),
                        lens is { } dark ? detail.Oval(radius, radius, 0.02, 8).Paint(dark) : null
                    )
                    .Turned(0, 12, 0)
                    .At(0.22, -0.03, 0.53),
                detail.Rod((0, 0.01, 0.55), (0.23 - radius, 0, 0.55), 0.016).Paint(frame),
                detail.Close(() =>
                    detail.Cord(0.015, (0.21 + radius, 0, 0.5), (0.53, 0.01, 0.3), (0.58, 0.02, 0)).Paint(frame)
                )
            )
            .Pair();

    /// <summary>Cuts a hem into rounded locks, each this many degrees wide.</summary>
    static Hem Locks(Hem hem, double width, double depth) =>
        bearing => hem(bearing) + depth * (1 - Math.Abs(Math.Cos(bearing / width * Math.PI)));
}
