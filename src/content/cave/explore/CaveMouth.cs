using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>
/// A cave's mouth: a relief that stands out from the pit's wall, so that the wall needs no hole. It faces +Z, from the
/// middle of the cube in front of it.
/// </summary>
static class CaveMouth
{
    /// <summary>Just clear of the wall, which is half a cube behind, at the scale at which mouths are placed.</summary>
    const double Wall = -0.28;
    const double HalfWidth = 1.05;
    const double Spring = 1.25;
    const int ArchStones = 9;

    static readonly Color Stone = Color.Hex(0x8C86A4);
    static readonly Lazy<Shape> Relief = new(() => Group(Tunnel(), Arch(), Porch()).At(0, 0, Wall));
    static readonly Shape Haze = CaveLight.Haze(Theme.Gold.WithAlpha(0.6f), 0.8f).Turned(90, 0, 0).At(-0.62, 1.3, 0.4);

    public static Node Build() =>
        new Node(
            "Hole",
            new MeshRenderer(Relief.Value.Mesh) { CastsShadow = false, ReceivesShadow = false },
            new BoxCollider(new(3, 2.9f, 0.6f), new(0, 1.35f, 0)),
            Haze.Node("Haze", CaveShaders.Glow(showsThrough: false)),
            new Node(
                "partical",
                new ParticleSystem(CaveEffects.Sparkles with { Box = new(1.6f, 1.2f, 0.2f), Size = (0.25f, 0.5f) })
            ).At(0, 0.8f, 0.2f)
        ).OnLayer(Layers.Clickable);

    /// <summary>Ever smaller and darker openings, shifted as the pit's camera would see a real tunnel, and a far gleam.</summary>
    static Shape Tunnel()
    {
        var opening = Plate(
                Curve.Line((HalfWidth, 0))
                    + Curve.Arc(HalfWidth, 0, 180, 10).At(0, Spring)
                    + Curve.Line((-HalfWidth, 0))
            )
            .Turned(0, 180, 0);
        int[] shades = [0x463A66, 0x30284E, 0x201A38, 0x120E24];
        return Many(
                shades.Length,
                i => opening.Scaled(1 - 0.17 * i).At(-0.06 * i, 0.06 * i, 0.01 * i).Paint(Coat.Lamp(shades[i]))
            ) + Growths.Crystals(0x58DCFF, 4).Scaled(0.42, 0.42, 0.15).At(-0.2, 0.2, 0.1);
    }

    static Shape Arch()
    {
        return Group(
            Many(
                ArchStones,
                i => Boulder(i).At(HalfWidth + 0.2, 0, 0).Turned(0, 0, 180.0 * i / (ArchStones - 1)).At(0, Spring, 0)
            ),
            Many(2, i => Boulder(ArchStones + i).Scaled(1.1).At(HalfWidth + 0.25, 0.25 + 0.5 * i, 0)).Pair()
        );

        static Shape Boulder(int seed) =>
            Rock(0.36, seed, 6).Scaled(1, 1, 0.7).Paint(Stone.Darker(Noise.Between(0, 0.25, seed)));
    }

    static Shape Porch() =>
        Group(
            OldWorkings.Frame(0.92, 1.85, 0.18).At(0, 0, 0.25),
            OldWorkings.Lantern().Scaled(0.75).At(-0.62, 1.72, 0.42),
            Many(5, i => Rock(0.4, i, 6).Scaled(1, 0.42, 0.95).At((i - 2) * 0.58, -0.08, 0.12).Paint(Stone)),
            Growths.Crystals(0xC078FF, 4).Scaled(0.5).Turned(15, 0, 0).At(1.3, 0.05, 0.35),
            Growths.Mushrooms(0x4FE8DC, 0.9f).Scaled(0.42).At(-1.25, 0.05, 0.4)
        );
}
