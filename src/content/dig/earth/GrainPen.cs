/*
 * Draws the grain textures of the earth. Tile opens a square texture and hands a fresh GrainPen to
 * a function, which chains calls for the kinds of mark it wants; later calls paint over earlier
 * ones. Each kind describes a single mark of about radius 1 and leaves number, place, size and
 * turn to Scatter. Scatter draws one mark for each square of a grid and repeats those near an edge
 * on the opposite side. The pass counter feeds the seeds, so the order of calls changes the
 * pattern as well as the layering.
 */
namespace Strata.Content;

/// <summary>Scatters marks over a tile that repeats without a seam. What it leaves clear shows the earth's own colour.</summary>
public sealed class GrainPen(Pen pen)
{
    /// <summary>
    /// The tile's side in pixels. Repeats shifts copies by exactly this much, which is what makes
    /// the edges meet.
    /// </summary>
    const int Size = 256;

    /// <summary>Counts the calls, so that each scatters differently.</summary>
    int _pass;

    public static Color Light(double alpha) => new(1, 0.98f, 0.9f, (float)alpha);

    public static Color Dark(double alpha) => new(0.16f, 0.07f, 0.05f, (float)alpha);

    /// <summary>
    /// Each tile has a GrainPen of its own, so passes count from the start and its seeds do not
    /// depend on tiles drawn before.
    /// </summary>
    public static Texture Tile(Action<GrainPen> grain) =>
        Art.Texture(Size, Size, pen => grain(new(pen)), repeats: true);

    /// <summary>Soft clouds.</summary>
    public GrainPen Patches(int across, double radius, Color color) =>
        Scatter(across, radius, 180, (mark, _) => mark.Glow(0, 0, 1, color, color.WithAlpha(0)));

    public GrainPen Specks(int across, double radius, Color color) =>
        Scatter(across, radius, 180, (mark, seed) => mark.Fill(Blob(5, seed), color));

    /// <summary>Little holes, with light on their lower lips.</summary>
    public GrainPen Pores(int across, double radius) =>
        Scatter(
            across,
            radius,
            0,
            (mark, _) => mark.Fill(Figure.Oval(0, 0.3, 1, 0.85), Light(0.25)).Fill(Figure.Oval(0, 0, 1, 0.8), Dark(0.6))
        );

    /// <summary>Rounded stones, each on its own shadow.</summary>
    public GrainPen Pebbles(int across, double radius, params int[] colors) =>
        Scatter(
            across,
            radius,
            25,
            (mark, seed) =>
            {
                var stone = Figure.Oval(0, 0, 1, Noise.Between(0.6, 0.85, seed));
                // Neighbouring seeds step through the colours in turn. At least one colour must be
                // given, as the remainder by zero throws.
                var color = Color.Hex(colors[seed % colors.Length]);
                // Painted from the bottom up: the shadow, shifted down and to the right, then the
                // stone, then the gleam at its upper left.
                mark.Fill(stone.At(0.12, 0.22), Dark(0.3))
                    .Fill(stone, color.Lighter(0.15f), color.Darker(0.12f))
                    .Fill(Figure.Oval(-0.25, -0.25, 0.4, 0.2), Light(0.35));
            }
        );

    /// <summary>Angular lumps with a lit facet: ore, crystals, nuggets.</summary>
    public GrainPen Chunks(int across, double radius, int rgb) =>
        Scatter(
            across,
            radius,
            40,
            (mark, seed) =>
            {
                // Odd seeds give six corners, even ones five.
                var (lump, color) = (Blob(5 + seed % 2, seed), Color.Hex(rgb));
                // The facets reach out to 2 while the lump's corners lie at most 1.1 from the
                // middle, so Within trims them to its outline and leaves no gap at the rim.
                mark.Fill(lump.Scaled(1.16, 1.16).At(0.05, 0.12), Dark(0.32))
                    .Fill(lump, color.Darker(0.22f))
                    .Within(
                        lump,
                        facet =>
                            facet
                                .Fill("M-2 -2 L2 -2 L2 -0.1 L0.1 0.25 L-0.6 2 L-2 2Z", color)
                                .Fill("M-2 -2 L0.6 -2 L-0.1 -0.15 L-2 0.3Z", color.Lighter(0.5f))
                    );
            }
        );

    public GrainPen Glints(int across, double radius) =>
        Scatter(across, radius, 0, (mark, _) => mark.Fill(Figure.Star(0, 0, 1, 0.24, 4), Light(0.95)));

    /// <summary>Wandering lines: roots, cracks, veins, bedding. They lie at an angle, give or take <paramref name="stray"/>.</summary>
    public GrainPen Streaks(
        int across,
        double length,
        double width,
        Color color,
        double angle = 0,
        double stray = 180
    ) =>
        Scatter(
            across,
            length / 2,
            stray,
            (mark, seed) =>
            {
                const int bends = 6;
                // Lines with little stray are also straighter: a stray of 0 lets the points wander
                // by 0.03, and from 34 upwards the limit of 0.2 holds.
                var wander = Math.Min(0.03 + stray / 200, 0.2);
                // Seven points run evenly from -1 to 1, which Scatter's scale of length / 2
                // stretches to the full length.
                var line = Enumerable
                    .Range(0, bends + 1)
                    .Select(i => new Vector2(2f * i / bends - 1, Noise.Between(-wander, wander, seed, i)));
                // The width is turned into the mark's own units: at length 40 and width 2 it is
                // 0.1, which the scale of 20 brings back to 2 pixels before the random sizing. The
                // angle is applied here, the stray by Scatter.
                mark.Line(Figure.Polygon(line, closed: false).Turned(angle, 0, 0), color, 2 * width / length);
            }
        );

    /// <summary>Ribbed shells.</summary>
    public GrainPen Fossils(int across, double radius, Color color) =>
        Scatter(
            across,
            radius,
            180,
            (mark, _) =>
            {
                // A spiral of 30 points, half a radian apart, whose radius grows from 2/32 to
                // 31/32: a little over two turns.
                var coil = Enumerable
                    .Range(2, 30)
                    .Select(i => new Vector2(MathF.Cos(i * 0.5f), MathF.Sin(i * 0.5f)) * i / 32);
                mark.Fill(Figure.Circle(0, 0, 0.95), color).Line(Figure.Polygon(coil, closed: false), Dark(0.5), 0.16);
            }
        );

    /// <summary>
    /// Corners stand at equal angles, each 0.7 to 1.1 from the middle, so the outline is uneven but
    /// never crosses itself.
    /// </summary>
    static Figure Blob(int corners, int seed) =>
        Figure.Polygon(
            Enumerable
                .Range(0, corners)
                .Select(i =>
                    Vector2.Transform(
                        new(Noise.Between(0.7, 1.1, seed, i), 0),
                        Matrix3x2.CreateRotation(MathF.Tau * i / corners)
                    )
                )
        );

    /// <summary>One mark somewhere in each square of a grid, drawn about the origin with a radius of 1.</summary>
    GrainPen Scatter(int across, double radius, double stray, Action<Pen, int> draw)
    {
        _pass++;
        for (var i = 0; i < across * across; i++)
        {
            // Passes lie 1009 seeds apart, so they share none as long as a grid has at most 1009
            // squares, which means up to 31 across.
            var seed = _pass * 1009 + i;
            // The mark falls in the first nine tenths of its square: with 8 across, squares are 32
            // pixels wide, and mark 10, in column 2, lands between 64 and 92.8. The last argument
            // differs for each draw, to keep place, size and turn unrelated.
            var x = (i % across + Noise.Between(0, 0.9, seed, 11)) * Size / across;
            var y = (i / across + Noise.Between(0, 0.9, seed, 12)) * Size / across;
            // This is the mark's radius in pixels, by which Repeats decides which copies to draw:
            // at x = 5 and scale 20 it keeps 5 and 261 and drops -251.
            var scale = radius * Noise.Between(0.65, 1.25, seed, 13);
            var turn = Noise.Between(-stray, stray, seed, 14);
            foreach (var left in Repeats(x, scale))
            foreach (var top in Repeats(y, scale))
                pen.Placed(left, top, scale, turn, mark => draw(mark, seed));
        }
        return this;
    }

    /// <summary>A mark that crosses an edge comes in again at the opposite one.</summary>
    static IEnumerable<double> Repeats(double at, double radius) =>
        new[] { at - Size, at, at + Size }.Where(copy => Math.Abs(copy - Size / 2) < Size / 2 + 1.5 * radius);
}
