/*
 * Assembles the lift as a node tree from shapes that are built once and shared. Build makes the
 * lift component, lays its track from the Hook down, and lets Winch put the derrick, the rope and
 * the turning gear round it. The chute is added by Build, so a lift that is passed straight to
 * Winch goes without it and has its track still to be laid.
 */
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>The first lift: a timber derrick on the pit's edge, with a hand winch and a wicker basket.</summary>
public static class BasketLift
{
    /// <summary>The rope hangs here, over the pit.</summary>
    public static readonly Vector3 Hook = new(0.6f, 2.7f, 1);

    /// <summary>
    /// Goes to both Heap and Carrier, and the two must agree: Heap enlarges the earth by 1 / 0.7
    /// and the hold shrinks it by 0.7, so it shows at its modelled radius.
    /// </summary>
    const float Sink = 0.7f;
    /// <summary>
    /// The axle is 0.3 behind the Hook, which is the pulley's radius, so the rope drops from the
    /// front of the rim.
    /// </summary>
    static readonly Vector3 PulleyAt = Hook + new Vector3(0, 0.05f, -0.3f);
    static readonly Vector3 DrumAt = new(Hook.X, 1.05f, -0.95f);

    /// <summary>
    /// Modelled about x = 0 and then moved to the Hook's X. Heights and depths are plain numbers,
    /// so a change to Hook.Y or Hook.Z has to be carried over by hand.
    /// </summary>
    static readonly Shape Derrick = Group(
            Box(0.48, 0.2, 2.1).At(0, 0.1, -0.85).Row(5, 0.5).Paint(Palette.Wood),
            Group(
                    Beam((0.95, 0.1, -0.05), (0.3, 3.2, 0.35), 0.22),
                    Beam((0.95, 0.1, -1.7), (0.3, 3.1, 0.2), 0.18),
                    Beam((0.72, 0.1, -0.95), (0.72, 1.3, -0.95), 0.2)
                )
                .Pair()
                .Paint(Palette.DarkWood),
            Beam((-0.75, 1.75, 0.17), (0.75, 1.75, 0.17), 0.15).Paint(Palette.Wood),
            Box(0.95, 0.26, 1.3).At(0, 3.25, 0.5).Paint(Palette.Wood),
            Box(0.08, 0.6, 0.2).At(0.16, 2.95, 0.7).Pair().Paint(Coat.Iron),
            Rod((0, 1.35, -0.95), (0, 3, 0.55), 0.035, 5).Paint(Palette.Rope),
            LiftParts.Canopy(1.5, 1.7, Palette.SlateTile).At(0, 3.4, 0.45),
            Rod((1.15, 0.1, -1.75), (1.15, 3.2, -1.75), 0.045, 6).Paint(Palette.DarkWood),
            Extrude(Curve.Line((0, 0), (0.9, 0.32), (0, 0.64)), 0.04).At(1.17, 2.5, -1.75).Paint(Palette.Lacquer)
        )
        .At(Hook.X, 0, 0);

    static readonly Shape Chute = Group(
        LiftParts.Chute(new(-0.75f, 1.5f, -0.1f), new(-0.6f, 0.9f, -2.7f), 0.7, Palette.Wood, Palette.DarkWood),
        Beam((-0.75, 0, -0.4), (-0.75, 1.4, -0.4), 0.16).Paint(Palette.DarkWood),
        Beam((-0.6, 0, -2.3), (-0.6, 0.95, -2.3), 0.16).Paint(Palette.DarkWood)
    );

    static readonly Shape Pulley = LiftParts.Wheel(0.3, 4, Palette.Lacquer, Coat.Iron).Turned(0, 90, 0);

    static readonly Shape Drum = Group(
        Torus(0.27, 0.085, 10, 5).Row(6, 0, 0.16).Turned(0, 0, 90).Paint(Palette.Rope),
        Rod((-1, 0, 0), (1, 0, 0), 0.09).Paint(Coat.Iron),
        LiftParts.Wheel(0.55, 6, Palette.Lacquer, Coat.Iron).Turned(0, 90, 0).At(0.95, 0, 0).Pair()
    );

    static readonly Shape Wicker = Group(
        Lathe(Curve.Line((0, 0), (0.45, 0), (0.62, 0.7), (0.54, 0.7), (0.42, 0.15), (0, 0.15)), 12)
            .Paint(Palette.Straw.Darker(0.2f), Palette.Straw),
        Many(3, i => Torus(0.5 + 0.06 * i, 0.045 + 0.015 * i, 12, 5).At(0, 0.2 + 0.25 * i, 0)).Paint(Palette.Wood),
        Rod((0.56, 0.7, 0), (0, 1.35, 0), 0.03, 5).Ring(3).Paint(Palette.Rope),
        Ball(0.11, 8).At(0, 1.35, 0).Paint(Coat.Iron)
    );

    /// <summary>
    /// The wicker is lowered by 1.35 so that its iron knot lies at the carrier's origin. Its rim is
    /// then at 0.7 - 1.35 = -0.65, and the heap sits 0.03 below that.
    /// </summary>
    static readonly Template Basket = LiftParts.Carrier(
        0,
        Wicker.At(0, -1.35, 0),
        LiftParts.Heap(0.52, Sink),
        new(0, -0.68f, 0),
        Sink
    );

    static readonly AnimationClip Idle = AnimationClip.Looping("idle", 1);

    /// <summary>
    /// Spins find their nodes by name, so the names must match those under Gear. Whole turns bring
    /// both wheels back to where they began, so the loop has no jump.
    /// </summary>
    static readonly AnimationClip Work = AnimationClip
        .Looping("work", 1)
        .Spin("Drum", new(360, 0, 0))
        .Spin("Pulley", new(720, 0, 0));

    public static Node Build()
    {
        var lift = new ElevatorBascket();

        // The hop is laid with next to no length: it only opens up in a deep pit.
        float[] heights = [Hook.Y, 1, 0.95f, 0.3f];
        var track = LiftParts.Track(lift, [.. heights.Select(y => LiftParts.Point(Hook.X, y, Hook.Z))]);
        return Winch(lift).With(track, Chute.Node("Chute"));
    }

    /// <summary>The derrick, rope and basket round any winch lift. Its track is to start at <see cref="Hook"/>.</summary>
    public static Node Winch(WinchLift lift)
    {
        lift.c = Basket;
        return new(
            "Winch",
            lift,
            Derrick.Node("Derrick"),
            new Node("Rope", new LineRenderer { Color = Palette.Ink }).Bind(out lift.lineRender),
            new Node("Gear", new Animator(Idle, Work), Drum.Node("Drum").At(DrumAt), Pulley.Node("Pulley").At(PulleyAt))
                .Do(Blot.Unshadow)
                .Bind(out lift.anim)
        );
    }
}
