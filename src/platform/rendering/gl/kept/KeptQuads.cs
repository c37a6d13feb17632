using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>
/// The quads over a <see cref="KeptView"/>: those of its own that come after its meshes, and those of the plain views
/// above it. The picture keeps them from frame to frame. Where one of them has come, gone or changed, or the meshes
/// beneath them have, a few rectangles that do not overlap are shown anew: the meshes' picture is written there, and every
/// quad that reaches into one is drawn again within it.
/// </summary>
sealed class KeptQuads(RenderTarget picture)
{
    /// <summary>How far ahead a quad is looked for in the other frame's list before it counts as come or gone.</summary>
    const int Lookahead = 32;

    /// <summary>Above so much of the picture, rectangles save nothing: all is shown anew.</summary>
    const float MostRenewed = 0.3f;

    readonly Region _changed = new();
    readonly List<Patch> _rectangles = [];
    List<QuadQueue.Sighting> _shown = [];
    List<QuadQueue.Sighting> _seen = [];
    ulong[] _shownHashes = [];
    ulong[] _seenHashes = [];
    long _frame;
    Vector2 _size;
    bool _isKept;

    /// <summary>Views that clear the picture or draw meshes are drawn otherwise.</summary>
    public static bool CanCover(ViewPass view) => !view.HasMeshes && view.View.Background == null;

    /// <summary>The picture has been drawn otherwise: the next frame shows everything anew.</summary>
    public void Forget() => _isKept = false;

    /// <param name="below">The kept view, whose meshes have just been drawn into <paramref name="depth"/>.</param>
    /// <param name="changed">Where the meshes' picture has changed since the last frame.</param>
    /// <param name="pixels">The meshes' picture, as it is to be shown.</param>
    /// <param name="above">The views to draw over it, each of which <see cref="CanCover"/>.</param>
    /// <returns>False, having drawn nothing, if the meshes have changed too much for anything to be worth keeping.</returns>
    public bool Draw(
        ViewPass below,
        RenderTarget depth,
        List<Patch> changed,
        uint[] pixels,
        ReadOnlySpan<ViewPass> above
    )
    {
        var (width, height) = (picture.Width, picture.Height);
        var area = 0L;
        foreach (var patch in changed)
            area += patch.Width * patch.Height;
        if (area > MostRenewed * width * height)
        {
            Forget();
            return false;
        }

        _frame++;
        _seen.Clear();
        below.Quads.SightRest(_seen, below.View.WorldToClip, width, height, _frame);
        foreach (var view in above)
            view.Quads.SightRest(_seen, view.View.WorldToClip, width, height, _frame);

        var whole = !_isKept || picture.Size != _size;
        _changed.Reset(Matrix4x4.Identity, width, height, whole);
        if (!whole)
        {
            foreach (var patch in changed)
                _changed.AddPixels(patch.Grown(1).Inside(picture.Whole));
            Compare(CollectionsMarshal.AsSpan(_shown), CollectionsMarshal.AsSpan(_seen));
        }
        FindRectangles();

        foreach (var rectangle in _rectangles)
            picture.Write(rectangle, pixels);
        var quads = CollectionsMarshal.AsSpan(_seen);
        var own = below.Quads.RestCount;
        foreach (var rectangle in _rectangles)
            below.DrawLastQuads(depth, quads[..own], rectangle);
        // The views above test no depth, so they draw into the same target: software OpenGL finishes all it was given
        // whenever the target changes, and wakes every raster thread to do so.
        foreach (var view in above)
        {
            quads = quads[own..];
            own = view.Quads.RestCount;
            foreach (var rectangle in _rectangles)
                view.DrawLastQuads(depth, quads[..own], rectangle);
        }

        (_shown, _seen, _size, _isKept) = (_seen, _shown, picture.Size, true);
        return true;
    }

    /// <summary>
    /// Marks where quads have come or gone, matching the two frames' lists in order: of two quads that stay, the one
    /// drawn first last time is drawn first again.
    /// </summary>
    void Compare(ReadOnlySpan<QuadQueue.Sighting> shown, ReadOnlySpan<QuadQueue.Sighting> seen)
    {
        var shownHashes = Hashes(shown, ref _shownHashes);
        var seenHashes = Hashes(seen, ref _seenHashes);
        var (old, now) = (0, 0);
        while (old < shown.Length && now < seen.Length)
        {
            if (shown[old] == seen[now])
            {
                (old, now) = (old + 1, now + 1);
                continue;
            }
            var gone = Find(seen[now], shown, shownHashes, old + 1);
            var come = Find(shown[old], seen, seenHashes, now + 1);
            if (gone >= 0 && (come < 0 || gone - old <= come - now))
                old = Mark(shown, old, gone);
            else if (come >= 0)
                now = Mark(seen, now, come);
            else
                (old, now) = (Mark(shown, old, old + 1), Mark(seen, now, now + 1));
        }
        Mark(shown, old, shown.Length);
        Mark(seen, now, seen.Length);
    }

    static ReadOnlySpan<ulong> Hashes(ReadOnlySpan<QuadQueue.Sighting> quads, ref ulong[] hashes)
    {
        if (hashes.Length < quads.Length)
            hashes = new ulong[2 * quads.Length];
        for (var i = 0; i < quads.Length; i++)
            hashes[i] = quads[i].Hash;
        return hashes.AsSpan(0, quads.Length);
    }

    /// <returns>Where the quad comes again, soon after a place in a list; −1 if it does not.</returns>
    static int Find(
        in QuadQueue.Sighting quad,
        ReadOnlySpan<QuadQueue.Sighting> list,
        ReadOnlySpan<ulong> hashes,
        int from
    )
    {
        var end = Math.Min(list.Length, from + Lookahead);
        for (var at = from; at < end; at++)
        {
            var next = hashes[at..end].IndexOf(quad.Hash);
            if (next < 0)
                return -1;
            if (list[at += next] == quad)
                return at;
        }
        return -1;
    }

    /// <summary>Shows anew wherever the quads of a list from one place to another lie.</summary>
    /// <returns>Where they end.</returns>
    int Mark(ReadOnlySpan<QuadQueue.Sighting> quads, int from, int to)
    {
        foreach (ref readonly var quad in quads[from..to])
            if (quad.Pixels is { Width: > 0, Height: > 0 } pixels)
                _changed.AddPixels(pixels);
        return to;
    }

    /// <summary>Covers what has changed with rectangles that neither overlap nor touch, or with the whole picture.</summary>
    void FindRectangles()
    {
        _changed.Split(_rectangles);
        for (var merged = true; merged; )
        {
            merged = false;
            for (var i = 0; i < _rectangles.Count; i++)
            for (var j = _rectangles.Count - 1; j > i; j--)
                if (Near(_rectangles[i], _rectangles[j]))
                {
                    _rectangles[i] = Around(_rectangles[i], _rectangles[j]);
                    _rectangles.RemoveAt(j);
                    merged = true;
                }
        }
        var area = 0L;
        foreach (var rectangle in _rectangles)
            area += rectangle.Width * rectangle.Height;
        if (area <= MostRenewed * picture.Width * picture.Height)
            return;
        _rectangles.Clear();
        _rectangles.Add(picture.Whole);

        static bool Near(in Patch a, in Patch b) =>
            a.Left <= b.Right + 1 && b.Left <= a.Right + 1 && a.Top <= b.Bottom + 1 && b.Top <= a.Bottom + 1;

        static Patch Around(in Patch a, in Patch b) =>
            new(
                Math.Min(a.Left, b.Left),
                Math.Min(a.Top, b.Top),
                Math.Max(a.Right, b.Right),
                Math.Max(a.Bottom, b.Bottom)
            );
    }
}
