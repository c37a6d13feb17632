/*
 * Models a painted vase, a petalled bowl and a saddled horse, whose colour comes from glazes or
 * from drawings laid on the surface through Decor. The vase and bowl start from lathe profiles,
 * and the bowl's petals are computed from the same wall curve. The horse is sculpted from rolls of
 * clay, then joined by separately made parts and the harness from Tack, which are positioned by
 * hand in the body's final pose. Changing a profile or pose therefore means moving what was fitted
 * to it.
 */
using static Strata.Content.Parts;
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>Porcelain, celadon and the three-colour ware of the Tang.</summary>
static class GlazedWares
{
    /// <summary>
    /// These are plain RGB numbers because Color.Hex and Coat.Glaze both take them, which lets the
    /// horse's drawn splashes match its solid parts.
    /// </summary>
    const int Amber = 0xC8741F;
    const int Green = 0x2F8A45;
    const int Cream = 0xF6E8C0;

    public static Shape PlumVase(Decor decor)
    {
        // Separate curves are joined so that the shoulder and lip keep their corners. The last
        // line drops inside the mouth and closes at 1.8, so the vase is hollow only for its top
        // 0.23.
        var profile =
            Curve.Line((0, 0))
            + Curve.Through((0.36, 0), (0.35, 0.2), (0.43, 0.65), (0.6, 1.15), (0.64, 1.45), (0.52, 1.71), (0.2, 1.83))
            + Curve.Through((0.16, 1.86), (0.15, 1.95), (0.2, 2.02), (0.13, 2.03))
            + Curve.Line((0.11, 1.8), (0, 1.8));
        // Bands are set by height on the profile, and the rules fall in the gaps between them:
        // 0.485 lies between bands ending at 0.46 and starting at 0.51. Move a band and its rule
        // must follow.
        return decor
            .Lathe(
                profile,
                Finishes.Porcelain,
                wall =>
                    wall.Band(0.05, 0.46, Borders.Petal, Inks.Cobalt)
                        .Band(0.51, 0.62, Borders.Meander, Inks.Cobalt)
                        .Band(0.66, 0.78, Borders.Wave, Inks.Cobalt)
                        .Band(0.78, 1.4, Beasts.Dragon, Inks.Cobalt, count: 1)
                        .Band(1.44, 1.7, Flowers.Scroll(Flowers.Lotus), Inks.Cobalt)
                        .Band(1.725, 1.81, Borders.Ruyi, Inks.Cobalt, count: 4)
                        .Rules(Inks.Cobalt, 1.1, 0.03, 0.485, 0.645, 1.41, 1.43, 1.71, 1.815, 1.9, 1.97)
            )
            .Turned(0, -20, 0);
    }

    public static Shape LotusBowl(Decor decor)
    {
        var celadon = new Coat(Color.Hex(0x93CDB2), new(Gloss: 0.92f, Glow: 0.1f));
        // Shared by the bowl and its petals, so that the petals follow any change to the wall.
        var wall = Curve.Through((0.3, 0.12), (0.58, 0.26), (0.82, 0.56), (0.95, 0.9), (1, 1.02));
        var bowl = decor.Lathe(
            (Curve.Line((0, 0.1)) + wall).Walled(0.05),
            celadon,
            glaze =>
                glaze
                    .Fill(0.12, 0.93, Color.Hex(0xB4CDBE))
                    .Do(pen => pen.Crackle(glaze.Width, glaze.Height, 13, Color.Hex(0xAFBBA4), 0.55))
        );
        // The foot reaches up to 0.16, past the bowl's underside at 0.1, so that no gap shows
        // between them.
        var foot = Lathe(Curve.Line((0, 0), (0.34, 0), (0.35, 0.035), (0.33, 0.16)), 32)
            .Paint(Coat.Matt(0xB5683C), celadon);
        // The shorter petals are turned by half a step, about 12.9 degrees, to fill the gaps
        // between the long ones, and their larger lift makes them stand out in front.
        return Group(bowl, foot, Petal(0.93, 0.03).Ring(14), Petal(0.76, 0.06).Ring(14).Turned(0, 180.0 / 14, 0));

        // The glaze runs thin and pale on each petal's ridge, and pools beside it.
        Shape Petal(double length, double lift) =>
            Sheet(
                    4,
                    18,
                    (u, v) =>
                    {
                        // Turns v into a fractional index along the wall. Length must stay below
                        // 1: at v = 1 a full length would land on the last point, and the lookup
                        // of the next one would run past the end.
                        var place = v * (float)length * (wall.Points.Length - 1);
                        var on = Vector2.Lerp(wall.Points[(int)place], wall.Points[(int)place + 1], place % 1);
                        // Stays near full width for most of the petal, 0.98 at v = 0.5, then
                        // closes quickly. The extra 0.001 leaves a sliver of width at the tip.
                        var taper = MathF.Pow(1.001f - MathF.Pow(v, 5), 0.8f);
                        // Height above the wall, greatest along the middle. With a lift of 0.06
                        // the base stands out by 0.072 at the ridge and 0.012 at the sides; the
                        // constant 0.006 keeps the petal clear of the wall.
                        var swell =
                            0.006f + (float)lift * (1.1f - 2 * taper * MathF.Abs(u - 0.5f)) * (0.5f + 0.5f * taper);
                        // A petal spans 27 degrees while the ring's step is 25.7, so neighbours
                        // overlap slightly at the base.
                        var angle = (0.5f - u) * 27 * taper;
                        return Rotations.Euler(0, angle, 0).Apply(new(0, on.Y - swell / 2, -on.X - swell));
                    }
                )
                .Paint(vertex =>
                    Coat.Mix(celadon.Lighter(0.35), celadon.Darker(0.3), 2 * MathF.Abs(vertex.Uv.X - 0.5f))
                );
    }

    public static Shape Horse(Decor decor)
    {
        // Modelled facing +Z, then turned to face -X, the pose that the other parts are placed in.
        // The first five pieces lie on the midline and the last five are the legs of one side;
        // Paired(5) depends on that split, so mind the order and count when adding a piece.
        var body = new Clay(0.09)
            .Roll((0, 1.02, -0.5), 0.31, (0, 1, 0.38), 0.29)
            .Roll((0, 1.1, 0.42), 0.25, (0, 1.55, 0.66), 0.155)
            .Roll((0, 1.55, 0.66), 0.15, (0, 1.7, 0.78), 0.125)
            .Roll((0, 1.66, 0.84), 0.135, (0, 1.4, 1.08), 0.075)
            .Ball((0, 1.38, 1.09), 0.08)
            .Roll((0.14, 1.02, -0.56), 0.22, (0.17, 0.66, -0.58), 0.09)
            .Roll((0.17, 0.66, -0.58), 0.08, (0.17, 0.5, -0.7), 0.06)
            .Roll((0.17, 0.5, -0.7), 0.052, (0.17, 0.14, -0.66), 0.048)
            .Roll((0.15, 0.95, 0.42), 0.16, (0.16, 0.52, 0.44), 0.06)
            .Roll((0.16, 0.5, 0.44), 0.055, (0.16, 0.14, 0.43), 0.046)
            .Paired(5)
            .Fire(0.04)
            .Turned(0, -90, 0);
        var mane = Extrude(
            Loop((-0.26, 1.28), (-0.42, 1.6), (-0.62, 1.85), (-0.82, 1.88), (-0.86, 1.76), (-0.6, 1.55)),
            0.09,
            0.03
        );
        // The ball closes the open end of the horn and must stay at its last point.
        var tail =
            Horn(0.07, 0.035, (0.76, 1.16, 0), (0.92, 1.27, 0), (1.03, 1.18, 0), (1.03, 0.98, 0))
            + Ball(0.06).At(1.03, 0.98, 0);
        // The leg ends lie at x = 0.66 and -0.43 once turned, so the hooves are 1.09 apart about a
        // centre of 0.115. BothFaces copies them to the other flank.
        var hooves = Cone(0.08, 0.055, 0.11, 12, 0.015).Row(2, 1.09).At(0.115, 0.1, 0.165).BothFaces();
        var ears = Limb((-0.77, 1.76, 0.08), (-0.82, 1.95, 0.11), 0.042, 0.012).BothFaces();
        // The body wears a clear glaze because its colours come from the drawing; the other parts
        // have solid glazes.
        return Group(
            decor.Face(body.Paint(Finishes.ClearGlaze), DrawHorseGlaze),
            Group(mane, tail, hooves).Paint(Coat.Glaze(Cream)),
            ears.Paint(Coat.Glaze(Amber)),
            Ball(0.028).At(-0.9, 1.64, 0.112).BothFaces().Paint(Finishes.Jet),
            Tack(decor),
            Box(1.5, 0.07, 0.62).At(0.1, 0.02, 0).Paint(Coat.Satin(0xE2CDA4))
        );
    }

    /// <summary>
    /// One unit of the model is 100 in the drawing, with Y pointing down, so the muzzle near (-1.1,
    /// 1.35) is drawn near (-110, -135). The cream at the foot is laid over the drips and leads
    /// into the cream hooves.
    /// </summary>
    static void DrawHorseGlaze(Pen pen) =>
        pen.Ground(Color.Hex(Amber))
            .Placed(
                -120,
                0,
                1,
                0,
                legs => legs.Drips(240, -70, 44, 26, Color.Hex(0x8E4512), Color.Hex(Amber), Color.Hex(0xE3A544))
            )
            .Blur(Figure.Box(-120, -28, 240, 40), Color.Hex(Cream), 5)
            .Blur("M-96 -176L-122 -138L-112 -130L-106 -150Z", Color.Hex(Cream), 2)
            .Trace(
                "M-82 -178L-78 -152M-112 -152L-98 -136M-104 -144L-80 -164M-22 -122Q-48 -104 -76 -104M30 -120Q56 -110 84 -114",
                Inks.Painted(Green),
                5
            )
            .Trace("M-116 -133L-105 -137", Inks.Painted(0x5A2A10), 1.6);

    /// <summary>The saddle on its splashed cloth, and the leaf pendants of the harness.</summary>
    static Shape Tack(Decor decor)
    {
        // Bends the cloth around one flank, from height 0.80 up to 1.35 near the spine. The angle
        // runs from -0.72 to 1.48 radians, short of a quarter turn, so the cosine under the root
        // stays positive.
        var cloth = Sheet(
            8,
            14,
            (u, v) =>
                new(
                    0.66f * u - 0.29f,
                    1.02f + 0.33f * MathF.Sin(v * 2.2f - 0.72f),
                    -0.345f * MathF.Sqrt(MathF.Cos(v * 2.2f - 0.72f))
                )
        );
        // The border's upper edge is at -9, outside the panel, so only three sides show.
        var splashed = decor.Panel(
            cloth.Paint(Finishes.ClearGlaze),
            66,
            70,
            pen =>
                pen.Ground(Color.Hex(Green))
                    .Drips(66, 0, 78, 12, Color.Hex(Cream), Color.Hex(Green), Color.Hex(0xE09A2E), Color.Hex(0x1F6A35))
                    .Speckle(66, 70, 40, 1.8, Color.Hex(Cream).WithAlpha(0.7f))
                    .Line(Figure.Box(0, -9, 66, 79), Color.Hex(0x1F6A35), 9)
        );
        var saddle =
            Pillow(0.46, 0.16, 0.44).At(0.04, 1.34, 0)
            + Pillow(0.09, 0.3, 0.36).Turned(0, 0, 14).At(-0.2, 1.39, 0)
            + Pillow(0.09, 0.24, 0.38).Turned(0, 0, -28).At(0.28, 1.38, 0);
        // Made once and placed four times below, with a turn where the body curves away.
        var pendant =
            Pillow(0.1, 0.14, 0.05, 1.6, 10).Paint(Coat.Glaze(Green))
            + Ball(0.03, 8).At(0, 0.07, -0.015).Paint(Coat.Glaze(Cream));
        // Cloth and pendants are built on one flank and copied to the other. The saddle already
        // spans both, so it stays outside that group, and it covers the gap between the two
        // cloths.
        return Group(
            Group(
                    splashed,
                    pendant.At(-0.44, 1, -0.33),
                    pendant.Turned(0, 50, 0).At(-0.62, 0.96, -0.2),
                    pendant.At(0.5, 1.04, -0.37),
                    pendant.Turned(0, -35, 0).At(0.69, 1.04, -0.33)
                )
                .BothFaces(),
            saddle.Paint(Coat.Glaze(Green))
        );
    }
}
