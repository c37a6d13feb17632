/*
 * Models the cauldron standing on y = 0: four walls round a plain core, on four legs, with two
 * handles and a heap of offerings on top. Build makes one of each kind of part and repeats it by
 * mirroring and half turns, so a change to one shows on its twins. Heights hang on Middle and Rim,
 * while the drawings on the bronze use their own units, a hundred to one unit of the model, with y
 * running down.
 */
using static Strata.Content.Finishes;
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>The great four-legged cauldron, heaped with offerings.</summary>
static class SquareCauldron
{
    const double Width = 2.9;
    const double Depth = 2.2;
    const double WallHeight = 1.55;
    const double Middle = 2.05;
    /// <summary>
    /// Comes to 2.825. The walls' lower edge is at 1.275, which the legs, 1.35 high, overlap.
    /// </summary>
    const double Rim = Middle + WallHeight / 2;

    public static Shape Build(Decor decor)
    {
        var flange = Box(0.09, 0.2, 0.34).Row(6, 0, 0.25).At(0, Middle, 0).Paint(Bronze);
        // Walls are built facing −Z. The short pair is set out at half the width and then given a
        // quarter turn, which carries it to the left and right ends.
        var vessel = Group(
            Wall(decor, Width).At(0, Middle, -Depth / 2).Ring(2),
            Wall(decor, Depth).At(0, Middle, -Width / 2).Ring(2).Turned(0, 90, 0),
            flange.Turned(0, -45, 0).At(Width / 2 + 0.06, 0, -Depth / 2 - 0.06).Pair().BothFaces(),
            Leg(decor).At(Width / 2 - 0.36, 0, -Depth / 2 + 0.34).Pair().Ring(2)
        );
        var ears = Ear(decor).Turned(0, 90, 0).At(-Width / 2 - 0.03, Rim + 0.1, 0).Pair();
        // Fills the vessel. Its sides run through the middle of the walls, which are 0.14 thick
        // and so stand out from it by 0.07.
        var core = Box(Width, WallHeight, Depth).At(0, Middle, 0).Paint(Verdigris.Darker(0.3));
        // The ears stay out of Aged because Ear has already aged its handle, and a second pass
        // would tarnish the gold tiger.
        return Group(Aged(vessel), ears, core, Offerings().At(0, Rim - 0.06, 0));
    }

    /// <summary>
    /// Keep this order: the mottling then works on the smaller pieces and not on whole flat sides.
    /// </summary>
    static Shape Aged(Shape bronze) => bronze.Subdivided(0.42).Mottled(Verdigris.Lighter(0.15), 0.4, 1.1);

    /// <summary>A glutton's mask, with dragons above, bosses on either side and blades below.</summary>
    static Shape Wall(Decor decor, double width)
    {
        // Half the wall in drawing units: a width of 2.9 gives 145, so x runs from −145 to 145.
        var half = 50 * width;
        // The mask is at most 76 high, and lower where its width at that height would leave less
        // than 70 units free across the wall.
        var maskHeight = Math.Min(76, (2 * half - 70) * Motif.Height / Beasts.Taotie.Width);
        var face = decor.Face(
            Box(width, WallHeight, 0.14).Paint(Bronze),
            pen =>
                pen.Fill(Figure.Box(8 - half, -72, 2 * half - 16, 26), Recess)
                    .Row(Beasts.Kui, Inks.Raised, 10 - half, -70, 2 * half - 20, 22, (int)(width * 1.5))
                    .Fill(Figure.Box(30 - half, -40, 2 * half - 60, 84), Recess)
                    .Field(Borders.Thunder, Inks.Painted(0x7F9A8A), 31 - half, -39, 2 * half - 62, 82, 10)
                    .Stamp(Beasts.Taotie, Inks.Raised, 0, 2, maskHeight)
                    .Fill(Figure.Box(8 - half, 50, 2 * half - 16, 23), Recess)
                    .Row(Borders.Meander, Inks.Raised, 10 - half, 52, 2 * half - 20, 19, (int)(width * 2.5))
        );
        // The studs and the rim are added after the drawing, so the pen doesn't mark them.
        return Group(
            face,
            Stud(0.065, 6).Row(5, 0, 0.18).At(width / 2 - 0.18, -0.02, -0.07).Pair().Paint(Coat.Gold),
            Box(width + 0.36, 0.2, 0.34).At(0, WallHeight / 2 + 0.06, -0.01).Paint(Bronze)
        );
    }

    static Shape Leg(Decor decor) =>
        decor.Lathe(
            Curve.Line((0, 0))
                + Curve.Through((0.36, 0), (0.29, 0.18), (0.28, 0.55), (0.38, 0.95), (0.36, 1.35))
                + Curve.Line((0, 1.35)),
            Bronze,
            repeats: 2,
            sides: 16,
            draw: wall =>
                wall.Fill(0.3, 1.2, Recess)
                    .Band(0.76, 1.16, Beasts.Taotie, Inks.Raised, count: 1)
                    .Band(0.32, 0.66, Borders.Blade, Inks.Raised)
                    .Rules(Inks.Raised, 4, 0.7, 0.24)
        );

    /// <summary>An upright handle with a gold tiger lying on it.</summary>
    static Shape Ear(Decor decor)
    {
        // An upside-down U: the outer edge runs up one side and down the other, then the inner
        // edge returns round an opening 0.58 high.
        var arch = Curve
            .Line(
                (0.28, 0),
                (0.52, 0),
                (0.54, 0.86),
                (-0.54, 0.86),
                (-0.52, 0),
                (-0.28, 0),
                (-0.28, 0.58),
                (0.28, 0.58)
            )
            .Rounded(0.1, 2, closed: true);
        var handle = decor.Face(
            Extrude(arch, 0.26, 0.03).Paint(Bronze),
            pen => pen.Field(Borders.Thunder, Inks.Incised(0x5E7D70), -52, -84, 104, 84, 21)
        );
        var tiger = Group(
            Limb((-0.24, 0.2, 0), (0.2, 0.22, 0), 0.11, 0.13),
            Pillow(0.26, 0.23, 0.24, 2.6, 10).At(0.37, 0.33, 0),
            Ball(0.05, 6).At(0.32, 0.46, 0.08).BothFaces(),
            Limb((0, 0.18, 0.08), (0.05, 0.03, 0.09), 0.055, sides: 6).Row(2, 0.44).BothFaces(),
            Wire(0.035, (-0.3, 0.22, 0), (-0.46, 0.24, 0), (-0.5, 0.42, 0), (-0.38, 0.45, 0))
        );
        // The arch's top is at 0.86, so the tiger's origin at 0.85 sits its paws on the bronze.
        // Only the handle is aged.
        return Aged(handle) + tiger.At(0, 0.85, 0).Paint(Coat.Gold);
    }

    static Shape Offerings()
    {
        var heap = Dome(1, 16).Scaled(Width * 0.5, 0.5, Depth * 0.5).Lumpy(0.05, 4).Paint(Coat.Gold.Darker(0.2));
        // The square is 0.05 high against the coin's 0.04, so that it shows.
        var coin = Cylinder(0.14, 0.04, 8).Paint(Coat.Gold.Lighter(0.12)) + Box(0.08, 0.05, 0.08, 0).Paint(Rosewood);
        int[] gems = [0xE8404A, 0x45C8E0, 0x58D890];
        // Coins take seeds 0 to 109 and gems 200 to 256; were they to overlap, a gem would land on
        // the very spot of a coin. Nine gems share three colours evenly.
        return Group(
            Box(Width - 0.1, 0.14, Depth - 0.1).Paint(Coat.Gold.Darker(0.25)).At(0, 0.02, 0),
            heap,
            Many(110, i => Strewn(coin, i)),
            Many(9, i => Strewn(Rock(0.13, i, 5).Paint(Coat.Jade(gems[i % gems.Length])), 200 + 7 * i)),
            Hoop(0.3, 0.16).Scaled(1, 1, 0.4).Turned(24, 16, 0).At(0.1, 0.8, 0.1).Paint(Coat.Jade(0x8FE0B4))
        );
    }

    /// <summary>Lays a small thing somewhere on the heap.</summary>
    static Shape Strewn(Shape thing, int seed)
    {
        // Places are shares of half the width and depth. The last number tells the draws from one
        // seed apart.
        var (x, z) = (Noise.Between(-0.87, 0.87, seed, 1), Noise.Between(-0.83, 0.83, seed, 2));
        // Follows the dome: 0.53 at the centre, falling outwards. Near a corner, as at x = 0.87
        // and z = 0.83, the sum under the root is negative; the inner Max makes it 0, where the
        // root would give NaN, and the outer one lays the thing at 0.12, just over the slab.
        var height = Math.Max(0.12, 0.53 * Math.Sqrt(Math.Max(0, 1 - x * x - z * z)));
        // Leans outwards with the slope, more so further out, plus up to 18 degrees at random. It
        // turns before it moves, and so about its own middle.
        return thing
            .Turned(z * 30 + Noise.Between(-18, 18, seed, 3), 0, -x * 24 + Noise.Between(-18, 18, seed, 4))
            .At(x * Width / 2, height + 0.02, z * Depth / 2);
    }
}
