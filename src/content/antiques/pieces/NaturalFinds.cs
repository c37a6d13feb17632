using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>Saleable things that nobody made.</summary>
static class NaturalFinds
{
    public static Shape Bone(Decor _) =>
        new Clay(0.16)
            .Roll((0, 0, 0), 0.14, (0.65, 0, 0), 0.17)
            .Ball((0.82, 0.17, 0.03), 0.22)
            .Ball((0.8, -0.17, -0.03), 0.21)
            .Paired(3)
            .Fire(0.06)
            .Paint(Coat.Satin(0xF8EED4))
            .Mottled(Coat.Matt(0xDCC08C), 0.3, 3)
            .Turned(20, 0, 24);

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
        return Tube([.. coil], 0.37, 8, t => Growth(t) * (1 + 0.07 * Rib(t)))
            .Paint(vertex =>
                Coat.Mix(Coat.Satin(0x8C6238), Coat.Satin(0xEAD0A0), 0.55f + 0.45f * (float)Rib(vertex.Uv.X))
            )
            .Turned(12, 0, 150);

        static double Growth(double t) => Math.Pow(2, turns * (t - 1));
        static double Rib(double t) => Math.Cos(t * Math.Tau * steps / 3);
    }
}
