/*
 * Builds each find in a single method that shapes the form, colours it and returns it. The bone
 * and the nugget are lumps of Clay that Fire turns into a surface, while the ammonite is a tube
 * swept along a computed spiral. The bone alone draws through its Decor.
 */
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>Saleable things that nobody made.</summary>
static class NaturalFinds
{
    public static Shape Bone(Decor decor)
    {
        var bone = new Clay(0.12)
            .Roll((0, 0, 0), 0.15, (0.65, 0, 0), 0.18)
            .Ball((0.82, 0.19, 0.03), 0.23)
            .Ball((0.8, -0.19, -0.03), 0.22)
            .Paired(3)
            .Fire(0.05);
        // Abs makes both ends darken alike: the pale coat holds up to 0.3 from the middle and the
        // brown one is full from 1.1, with an even mix at 0.7.
        var stained = bone.Paint(vertex =>
            Coat.Mix(
                Coat.Satin(0xF0E0BC),
                Coat.Satin(0xD2AE74),
                Maths.SmoothStep(0.3f, 1.1f, MathF.Abs(vertex.Position.X))
            )
        );
        return decor
            .Face(
                stained,
                pen =>
                    pen.Trace(
                            "M-52 -3L-30 -5L-22 1L2 -1M-22 1L-16 7M18 5L40 3L48 -4M86 0H102M-86 0H-102",
                            Inks.Incised(0xA8845C),
                            1.6
                        )
                        .Placed(-105, -42, 1, 0, pores => pores.Speckle(210, 84, 110, 1.2, Color.Hex(0xCDB08C)))
            )
            .Turned(10, 20, 46);
    }

    public static Shape Nugget(Decor _)
    {
        var lumps = new Clay(0.1).Roll((-0.3, -0.1, 0), 0.42, (0.3, 0.15, 0), 0.38);
        for (var i = 0; i < 22; i++)
            lumps.Ball(
                (Noise.Between(-0.65, 0.65, i), Noise.Between(-0.42, 0.5, i, 1), Noise.Between(-0.32, 0.32, i, 2)),
                Noise.Between(0.13, 0.25, i, 3)
            );
        return lumps.Fire(0.055).Lumpy(0.035, 8).Paint(Coat.Gold).Mottled(Coat.Metal(0xD8901E), 0.35, 5);
    }

    public static Shape Ammonite(Decor _)
    {
        const int steps = 240;
        const double turns = 3;
        var coil = Enumerable
            .Range(0, steps + 1)
            .Select(i =>
                Rotations.Euler(0, 0, (float)(360 * turns * i / steps)).Apply(Vector3.UnitY)
                * (float)Growth((double)i / steps)
            );
        // Neighbouring whorls overlap: at the mouth their centres lie 1 and 0.5 from the axis, and
        // the radii 0.37 and 0.185 add up to more than that gap.
        var shell = Tube([.. coil], 0.37, 8, t => Growth(t) * (1 + 0.07 * Rib(t)))
            .Paint(vertex =>
                Coat.Mix(Coat.Satin(0x8C6238), Coat.Satin(0xEAD0A0), 0.55f + 0.45f * (float)Rib(vertex.Uv.X))
            );
        return (shell + Ball(0.11).Scaled(1, 1, 0.4).Paint(Coat.Satin(0x8C6238))).Turned(12, 0, 150);

        // Doubles with each turn, from 1/8 at t = 0 to 1 at t = 1.
        static double Growth(double t) => Math.Pow(2, turns * (t - 1));
        // Makes 80 ribs of three steps each, so the sampled cosine runs 1, -0.5, -0.5.
        static double Rib(double t) => Math.Cos(t * Math.Tau * steps / 3);
    }
}
