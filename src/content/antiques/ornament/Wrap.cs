namespace Strata.Content;

/// <summary>
/// The unrolled wall of a turned vessel, in hundredths of a unit. Places on it are given as heights on the vessel's
/// outside, just as in its profile.
/// </summary>
sealed record Wrap(Curve Profile, int Repeats)
{
    const double Scale = 100;

    public Pen Pen { get; init; } = null!;
    public double Width => Girth(Profile.Points.Max(point => point.X));
    public double Height => Profile.Points.Zip(Profile.Points.Skip(1), Vector2.Distance).Sum() * Scale;

    /// <summary>All of it, with some to spare on every side.</summary>
    public Figure Whole => Figure.Box(-Width, -Height, 3 * Width, 3 * Height);

    /// <summary>The pen's Y at a height.</summary>
    public double Y(double height) => Place(height).Y;

    public Figure Zone(double from, double to) => Figure.Box(-Width, Y(to), 3 * Width, Y(from) - Y(to));

    public Wrap Fill(Color color) => Do(pen => pen.Fill(Whole, color));

    public Wrap Fill(double from, double to, Color color) => Do(pen => pen.Fill(Zone(from, to), color));

    /// <summary>Lines right round the vessel.</summary>
    public Wrap Rules(Ink ink, double weight, params double[] heights) =>
        Do(pen =>
        {
            foreach (var y in heights.Select(Y))
                ink(
                    (on, color) => on.Fill(Figure.Box(-Width, y - weight / 2, 3 * Width, weight), color),
                    pen,
                    weight / 3
                );
        });

    /// <summary>A row of one motif, by default as many as fit undistorted. One is at the front.</summary>
    public Wrap Band(double from, double to, Motif motif, Ink ink, int? count = null)
    {
        var (top, tall) = (Y(to), Y(from) - Y(to));
        var cells =
            count
            ?? Math.Max(1, Maths.Round(Girth(Place((from + to) / 2).Radius) / (tall * motif.Width / Motif.Height)));
        return Do(pen =>
            pen.Row(
                motif,
                ink,
                Width / 2 - Width / cells * (cells / 2 + 1.5),
                top,
                Width / cells * (cells + 2),
                tall,
                cells + 2
            )
        );
    }

    public Wrap Do(Action<Pen> draw)
    {
        draw(Pen);
        return this;
    }

    double Girth(double radius) => Math.Tau * radius * Scale / Repeats;

    /// <summary>Where the profile first rises through a height; its highest point for anything above.</summary>
    (double Y, double Radius) Place(double height)
    {
        var (points, y) = (Profile.Points, Height);
        height = Math.Min(height, points.Max(point => point.Y));
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var length = Vector2.Distance(from, to) * Scale;
            if (to.Y > from.Y && to.Y >= height && from.Y <= height + 1e-4)
            {
                var share = Maths.Progress(from.Y, to.Y, (float)height);
                return (y - length * share, float.Lerp(from.X, to.X, share));
            }
            y -= length;
        }
        return (Height, points[0].X);
    }
}
