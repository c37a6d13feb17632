/*
 * Models a standing figure out of simple solids, each painted as it is made. Build joins the parts
 * in one shared space, with y upwards and the front towards -Z, and most part methods set their
 * pieces at their final places. Head is the exception: it is modelled about its own middle, and
 * Build tilts and lifts it. Parts made for the +X side get their twins from Pair. Heights and
 * depths are matched by hand between methods, so moving the sword, say, means moving the hands in
 * Arm as well.
 */
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>A general of the clay army, hands on his sword, with his paint still on him.</summary>
static class TerracottaGeneral
{
    /// <summary>His body is this much shallower than it is wide.</summary>
    const double Flat = 0.78;

    static readonly Coat Clay = Coat.Satin(0xD9A578);
    static readonly Coat Hair = Coat.Satin(0x4A3A36);
    static readonly Coat Leather = Coat.Satin(0x5B463E);
    static readonly Coat Plates = Coat.Satin(0x9C7F68);
    static readonly Coat Vermilion = Coat.Satin(0xD2472E);
    static readonly Coat Violet = Coat.Satin(0x8464AE);
    static readonly Coat Malachite = Coat.Satin(0x4FA487);

    /// <summary>
    /// The head is scaled and tilted before it is lifted, so both happen about its middle. Its clay
    /// is 1 high, so at 1.12 it reaches about 0.56 below 4.08, to 3.52, and the neck is hidden in
    /// the scarf at 3.56.
    /// </summary>
    public static Shape Build(Decor decor) =>
        Group(
            Plinth(decor),
            Robes(decor),
            Armour(),
            Arm().Pair(),
            Sword(),
            Head().Scaled(1.12).Turned(13, 0, 0).At(0, 4.08, -0.04)
        );

    static Shape Plinth(Decor decor)
    {
        // One painted side, pushed out to z -1.32, is repeated four times round the axis. Its
        // outer face is at 1.37 and the slabs reach 1.43, which leaves them a lip of 0.06.
        var side = decor.Face(
            Box(2.7, 0.34, 0.1).Paint(Coat.Satin(0xCDBFA8)),
            pen => pen.Ground(Color.Hex(0x9C8C7C)).Row(Borders.Meander, Inks.Raised, -130, -12, 260, 24, 6)
        );
        // A foot is turned where it stands and only then moved aside, so it pivots on itself; Pair
        // comes last, so that the other foot turns the opposite way.
        return Group(
            side.At(0, 0.19, -1.32).Ring(4),
            Box(2.86, 0.12, 2.86).Row(2, 0, 0.38).At(0, 0.19, 0).Paint(Coat.Satin(0xB5A792)),
            Group(
                    Pillow(0.56, 0.36, 1, 4).At(0, 0.56, -0.3).Paint(Leather),
                    Box(0.5, 0.24, 0.14).Turned(-20, 0, 0).At(0, 0.7, -0.78).Paint(Vermilion),
                    Cone(0.24, 0.34, 0.7).At(0, 0.95, -0.06).Paint(Malachite)
                )
                .Turned(0, -12, 0)
                .At(0.42, 0, -0.12)
                .Pair()
        );
    }

    static Shape Robes(Decor decor)
    {
        // The profile's points are radius, then height. This robe starts at 1 and the upper one at
        // 1.24, so a red hem shows below. Higher up it must stay the narrower: at 1.24 its radius
        // is about 1.10, against 1.16.
        var under = Lathe(Curve.Line((0, 1), (1.16, 1), (1.17, 1.08), (0.9, 1.7), (0, 1.7)), 28).Paint(Vermilion);
        // The bands are given in the profile's own heights, 1.24 to 2.4. The lozenges, from 1.28
        // to 1.44, lie on a cream strip from 1.25 to 1.47, which leaves a plain edge of 0.03 above
        // and below.
        var over = decor.Lathe(
            Curve.Line((0, 1.24)) + Curve.Through((1.16, 1.24), (0.98, 1.8), (0.8, 2.4)) + Curve.Line((0, 2.4)),
            Coat.Satin(0xFFFFFF),
            wall =>
                wall.Fill(Violet.Color)
                    .Band(1.55, 1.9, Borders.Cloud.Spaced(14), Inks.Painted(0xB9A2D6))
                    .Fill(1.25, 1.47, Color.Hex(0xF0DDB4))
                    .Band(1.28, 1.44, Borders.Lozenge, Inks.Painted(0xB8402A)),
            sides: 28
        );
        // Flattened only once it has been turned on the lathe. Armour squashes its shell by the
        // same factor; with different ones the robe would poke through.
        return (under + over).Scaled(1, 1, Flat);
    }

    /// <summary>Rows of laced plates, which reach lower and lower towards the front.</summary>
    static Shape Armour()
    {
        var plate = Group(
            Box(0.215, 0.25, 0.06, 0.02).Paint(Plates.Darker(0.12), Plates.Lighter(0.12)),
            Stud(0.026, 4).At(0.05, -0.05, -0.03).Pair().Paint(Coat.Gold)
        );
        // A full row has 22 plates, and the 22 in the angle below must change with it. The short
        // rows hang only in front: 7 plates reach 49 degrees to either side, 3 reach 16.
        int[] platesInRow = [22, 22, 22, 22, 7, 5, 3];
        // A plate is tilted, pushed out to its row's radius, then swung round, in that order. Rows
        // drop by 0.21 while plates are 0.25 high, so they overlap. The radius grows with the
        // square of the row to follow the flaring robe: 0.84 at the top, 1.09 at row 6.
        var rows = Many(
            platesInRow.Length,
            row =>
                Many(
                    platesInRow[row],
                    i =>
                        plate
                            .Turned(16, 0, 0)
                            .At(0, 2.86 - 0.21 * row, -0.84 - 0.007 * row * row)
                            .Turned(0, (i - (platesInRow[row] - 1) / 2.0) * 360 / 22, 0)
                )
        );
        var chest = Lathe(
            Curve.Line((0, 2.1)) + Curve.Through((0.82, 2.1), (0.82, 2.9), (0.8, 3.25), (0.4, 3.55), (0, 3.6))
        );
        var bow = Group(
            Hoop(0.075, 0.032, 8).At(0.095, 0.02, 0).Pair(),
            Limb((0, 0, 0), (0.08, -0.2, -0.04), 0.03, sides: 5).Pair()
        );
        // Only the shell is flattened. The bows, scarf and knot stay outside that group to keep
        // their shape, so their depths are measured against the flattened chest, about 0.82 * 0.78
        // = 0.64 deep.
        return Group(
            Group(rows, chest.Paint(Leather), Torus(0.83, 0.05, 24, 5).At(0, 3.01, 0).Paint(Coat.Gold))
                .Scaled(1, 1, Flat),
            bow.Turned(25, 0, 0).At(0.34, 3.27, -0.6).Pair().Paint(Vermilion.Lighter(0.1)),
            Torus(0.42, 0.15, 16).Turned(-10, 0, 0).At(0, 3.56, -0.02).Paint(Vermilion),
            Pillow(0.26, 0.22, 0.2).At(0, 3.45, -0.56).Paint(Vermilion.Lighter(0.15))
        );
    }

    static Shape Arm()
    {
        // Three overlapping shoulder guards, each further out, lower and more tilted: the last is
        // at x 1.02, y 2.92, turned by 30 degrees. The studs sit on the dome's skin, as 0.39 out
        // and 0.19 up is about 0.43 from its centre.
        var guard = Many(
            3,
            i =>
                (
                    Dome(0.43).Paint(Plates)
                    + Torus(0.43, 0.045, 14, 5).Paint(Coat.Gold)
                    + Ball(0.04, 4).At(0.39, 0.19, 0).Ring(10).Paint(Coat.Gold)
                )
                    .Scaled(1, 0.7, 1.05)
                    .Turned(0, 0, -12 - 9 * i)
                    .At(0.82 + 0.1 * i, 3.3 - 0.19 * i, 0)
        );
        // The upper arm ends and the forearm starts at the same point with the same radius, 0.3,
        // so the elbow has no gap. The hand reaches the middle, where it meets its twin, and the
        // fingers pass in front of the grip at z -1.12.
        return Group(
            guard,
            Limb((0.88, 3.1, 0), (1.14, 2.56, -0.24), 0.28, 0.3).Paint(Violet),
            Limb((1.14, 2.56, -0.24), (0.6, 2.5, -0.8), 0.3, 0.26).Paint(Violet),
            Limb((0.56, 2.5, -0.84), (0.48, 2.5, -0.9), 0.25).Paint(Malachite),
            Pillow(0.4, 0.28, 0.36).At(0.19, 2.52, -1.04).Paint(Clay),
            Limb((0, 2.58, -1.16), (0, 2.42, -1.22), 0.045, sides: 6).Row(4, 0.085).At(0.18, 0, 0).Paint(Clay)
        );
    }

    /// <summary>
    /// Built upright on its own axis, then moved forward into the hands. The blade keeps its full
    /// width down to 0.75, since only the last point, where t is 1, is narrowed to a tenth. Its
    /// four-sided section, flattened to 0.4, gives it two sharp edges.
    /// </summary>
    static Shape Sword() =>
        Group(
                Sweep(
                        [new(0, 2.05f, 0), new(0, 0.75f, 0), new(0, 0.42f, 0)],
                        Curve.Circle(0.16, 4),
                        t => t < 1 ? 1 : 0.1
                    )
                    .Scaled(1, 1, 0.4)
                    .Paint(Coat.Metal(0xCFE0CE)),
                Cylinder(0.065, 0.5, 8).At(0, 2.3, 0).Paint(Vermilion),
                Pillow(0.62, 0.17, 0.2).At(0, 2.08, 0).Paint(Coat.Gold),
                Stud(0.07).At(0, 2.08, -0.09).Paint(Coat.Jade(0x4FD0A0))
            )
            .At(0, 0, -1.12);

    /// <summary>About its own middle.</summary>
    static Shape Head()
    {
        // The pupil is as thick as the white, so it is set 0.012 forward to show. Its shift of
        // -0.01 is towards the nose, on both sides once the eye is paired.
        var eye = Group(
            Pillow(0.21, 0.1, 0.07, 2, 10).Paint(Coat.Satin(0xFFF3DE)),
            Pillow(0.085, 0.095, 0.07, 2, 8).At(-0.01, 0, -0.012).Paint(Finishes.Jet),
            Horn(0.018, 0.012, (-0.11, 0, -0.01), (0, 0.048, -0.03), (0.13, 0.02, 0.01)).Paint(Hair)
        );
        // One side's brow, moustache and sideburn, left unpainted because the group they join
        // below is given its coat as a whole.
        var whiskers = Group(
            Horn(0.045, 0.018, (0.07, 0.15, -0.44), (0.2, 0.215, -0.42), (0.36, 0.24, -0.32)),
            Horn(0.05, 0.012, (0.02, -0.17, -0.47), (0.16, -0.22, -0.45), (0.28, -0.19, -0.41), (0.34, -0.1, -0.38)),
            Horn(0.075, 0.025, (0.43, 0.16, -0.12), (0.44, -0.1, -0.18), (0.34, -0.34, -0.24))
        );
        var capTail = Sweep(
            Spline.Through(
                (0, 0.46, -0.24),
                (0, 0.68, -0.06),
                (0.04, 0.86, 0.12),
                (0.09, 0.8, 0.3),
                (0.08, 0.66, 0.24)
            ),
            Curve.Rectangle(0.19, 0.07).Rounded(0.02, 1, closed: true)
        );
        // The hair is a second, wider pillow set back by 0.09. Its front is at z -0.36 and the
        // face's at -0.44, so it covers the crown and back but leaves the face bare.
        return Group(
            Pillow(0.9, 1, 0.88, 2.9, 20).Paint(Clay),
            Pillow(0.12, 0.26, 0.16).At(0.47, -0.02, 0).Pair().Paint(Clay.Darker(0.06)),
            Limb((0, 0.08, -0.42), (0, -0.08, -0.47), 0.04, 0.075).Paint(Clay.Lighter(0.06)),
            eye.Turned(0, -10, 7).At(0.2, 0.06, -0.415).Pair(),
            Pillow(0.2, 0.055, 0.08, 2, 8).At(0, -0.275, -0.405).Paint(Vermilion.Darker(0.15)),
            Group(
                    whiskers.Pair(),
                    Horn(0.08, 0.015, (0, -0.38, -0.33), (0, -0.48, -0.42), (0, -0.58, -0.47)),
                    Pillow(0.97, 0.72, 0.9, 2.6).At(0, 0.22, 0.09)
                )
                .Paint(Hair),
            Box(0.5, 0.16, 0.5).At(0, 0.56, -0.03).Paint(Vermilion),
            Stud(0.07).At(0, 0.56, -0.3).Paint(Coat.Jade(0x4FD0A0)),
            capTail.At(0.11, 0, 0).Pair().Paint(Coat.Gold)
        );
    }
}
