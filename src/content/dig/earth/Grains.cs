/*
 * Pairs the name of each of twenty kinds of earth with a delegate that draws its grain through a
 * GrainPen. Reading the list draws nothing: whoever walks it has to pass a pen to a delegate, and
 * the chain of calls inside then runs from left to right, starting from that pen. The static
 * import lets the entries write Dark and Light bare, while the private Tint turns a hex colour and
 * an opacity into a Color for marks of another hue. No state is kept and the delegates capture
 * nothing, so one entry can be drawn without the others.
 */
using static Strata.Content.GrainPen;

namespace Strata.Content;

/// <summary>The grain of each kind of earth, from the top down. A cube's face is about 32 units of the tile across.</summary>
public static class Grains
{
    /// <summary>
    /// The order is data: entries run from the top of the pit down, so a new kind goes in at its
    /// depth and not at the end. Every read evaluates the whole expression and gives a new
    /// sequence, so a caller that goes through it often should keep the result. A kind may call the
    /// same mark more than once, as granite does with four runs of Specks, and may leave out
    /// Streaks' last two arguments, as red_clay does. Pebbles takes a varying number of bare hex
    /// colours, from one in loess to five in gravel, whereas Fossils takes a Color.
    /// </summary>
    public static IEnumerable<(string Name, Action<GrainPen> Draw)> All =>
        [
            (
                "topsoil",
                g =>
                    g.Patches(4, 40, Dark(0.1))
                        .Specks(11, 2.6, Dark(0.2))
                        .Specks(9, 2.2, Light(0.28))
                        .Streaks(3, 30, 1.8, Tint(0xF0D9A4, 0.6), 90, 35)
                        .Pebbles(3, 5, 0xCDB596, 0xA98A68)
            ),
            (
                "loam",
                g =>
                    g.Patches(4, 42, Dark(0.18))
                        .Specks(10, 3.4, Dark(0.26))
                        .Specks(9, 2.2, Tint(0xC99B66, 0.55))
                        .Streaks(2, 44, 2.4, Tint(0xD2AE78, 0.65), 70, 40)
                        .Pebbles(3, 6.5, 0xA89684, 0x8E7A68)
            ),
            (
                "loess",
                g =>
                    g.Patches(4, 44, Light(0.2))
                        .Streaks(6, 34, 2, Tint(0xA9722A, 0.3), 90, 4)
                        .Specks(10, 1.8, Tint(0xA9722A, 0.4))
                        .Pebbles(3, 4.6, 0xF8E4B0)
            ),
            (
                "kaolin",
                g =>
                    g.Patches(4, 44, Tint(0xE2B98A, 0.4))
                        .Streaks(4, 70, 4, Tint(0xD9A877, 0.35), 0, 14)
                        .Pebbles(4, 8, 0xFFFDF6, 0xFBF3E4)
                        .Specks(7, 1.6, Tint(0xB98A5A, 0.5))
            ),
            (
                "red_clay",
                g =>
                    g.Patches(4, 44, Tint(0xF09A5A, 0.35))
                        .Streaks(5, 46, 2, Tint(0x7A2E1A, 0.42))
                        .Specks(7, 2.2, Tint(0xFFC896, 0.5))
            ),
            (
                "cinnabar",
                g =>
                    g.Patches(4, 44, Dark(0.22))
                        .Streaks(3, 70, 2.6, Tint(0xFFD9CC, 0.5), -25, 24)
                        .Chunks(5, 9, 0xFF4A3C)
                        .Glints(3, 6)
            ),
            (
                "gravel",
                g =>
                    g.Specks(12, 2.6, Dark(0.22))
                        .Pebbles(9, 6, 0xC9C0AE, 0x8D8A86, 0xB59B7C)
                        .Pebbles(5, 13, 0xDAD3C4, 0x8E99A4, 0xBFA584, 0x9C9488, 0xC4B9A6)
            ),
            (
                "gold_sand",
                g =>
                    g.Patches(4, 44, Dark(0.16))
                        .Specks(14, 1.8, Dark(0.22))
                        .Specks(12, 2, Tint(0xFFF0A0, 0.85))
                        .Pebbles(4, 7, 0xA6957A, 0xC9BBA0)
                        .Chunks(4, 8.5, 0xFFD22E)
                        .Glints(4, 6)
            ),
            (
                "sandstone",
                g =>
                    g.Streaks(5, 150, 7, Tint(0xFFE0B0, 0.34), -7, 4)
                        .Streaks(5, 130, 3.4, Tint(0xB45F32, 0.34), -7, 4)
                        .Specks(10, 1.4, Dark(0.2))
            ),
            (
                "hematite",
                g =>
                    g.Streaks(4, 140, 7, Tint(0xD4683C, 0.45), 0, 8)
                        .Streaks(4, 120, 4, Dark(0.3), 0, 8)
                        .Chunks(4, 11, 0x70707E)
                        .Glints(2, 5)
            ),
            (
                "shale",
                g =>
                    g.Streaks(8, 84, 2, Tint(0x27344A, 0.45), 0, 1)
                        .Streaks(7, 64, 2, Tint(0xD2E2F2, 0.34), 0, 1)
                        .Fossils(2, 12, Color.Hex(0xDCD8C6))
            ),
            (
                "rock_salt",
                g =>
                    g.Patches(4, 46, Tint(0xF0806E, 0.35))
                        .Streaks(3, 110, 5, Light(0.4), 0, 8)
                        .Chunks(5, 10.5, 0xFFEAE4)
                        .Glints(4, 6.5)
            ),
            (
                "limestone",
                g =>
                    g.Patches(5, 36, Light(0.3))
                        .Streaks(4, 52, 1.8, Tint(0x5F6660, 0.42))
                        .Specks(8, 2.2, Tint(0x7C8078, 0.4))
                        .Fossils(3, 7.5, Color.Hex(0xF4EFDC))
            ),
            (
                "coal",
                g =>
                    g.Streaks(4, 120, 6, Tint(0x14131A, 0.5), 0, 6)
                        .Chunks(6, 12, 0x33323F)
                        .Specks(8, 1.6, Tint(0xA9B8D8, 0.6))
                        .Glints(3, 5.5)
            ),
            ("basalt", g => g.Patches(4, 44, Tint(0x93A4B0, 0.3)).Streaks(3, 90, 2.4, Dark(0.4), 90, 5).Pores(9, 3.6)),
            (
                "copper",
                g =>
                    g.Patches(4, 44, Tint(0x1C5E66, 0.45))
                        .Patches(4, 26, Tint(0x8CF0C8, 0.5))
                        .Streaks(3, 84, 3.6, Tint(0xE8894A, 0.9), 25, 30)
                        .Chunks(4, 9.5, 0xF08C46)
                        .Glints(3, 5.5)
            ),
            (
                "granite",
                g =>
                    g.Specks(12, 5, Tint(0xEFC4B0, 0.8))
                        .Specks(12, 3.6, Light(0.7))
                        .Specks(11, 3.2, Tint(0x8A7C80, 0.7))
                        .Specks(11, 2.4, Tint(0x3A3238, 0.8))
            ),
            (
                "silver",
                g =>
                    g.Patches(4, 46, Tint(0x45506E, 0.45))
                        .Streaks(4, 76, 2.6, Tint(0xFFFFFF, 0.85), -30, 40)
                        .Chunks(4, 8.5, 0xEEF4FF)
                        .Glints(4, 6.5)
            ),
            (
                "marble",
                g =>
                    g.Patches(4, 46, Tint(0xB9C0CC, 0.3))
                        .Streaks(3, 130, 5, Tint(0x9AA2B2, 0.22), 35, 20)
                        .Streaks(3, 110, 1.6, Tint(0x707A8E, 0.5), 35, 20)
                        .Streaks(2, 80, 1.4, Tint(0xD2A850, 0.6), -30, 20)
            ),
            (
                "jade",
                g =>
                    g.Patches(4, 48, Tint(0x168A5C, 0.55))
                        .Patches(4, 34, Tint(0xE8FFF0, 0.55))
                        .Streaks(3, 90, 2, Light(0.5), -20, 26)
                        .Chunks(3, 12, 0x2FD08A)
                        .Glints(4, 6.5)
            ),
        ];

    /// <summary>
    /// Reads rgb as 0xRRGGBB through Color.Hex and then sets the alpha: Tint(0xF0D9A4, 0.6) gives
    /// red 240, green 217 and blue 164 at 60 percent opacity. The alpha comes in as a double so
    /// that the table can write 0.6 with no suffix, and is narrowed here because WithAlpha is given
    /// a float. The entries keep it between 0.22 and 0.9, so no tint in the table is fully opaque.
    /// Pebbles and Chunks don't go through this method, since they are handed the hex number
    /// itself.
    /// </summary>
    static Color Tint(int rgb, double alpha) => Color.Hex(rgb).WithAlpha((float)alpha);
}
