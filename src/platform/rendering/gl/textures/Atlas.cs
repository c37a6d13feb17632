using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>The part of a GPU texture that holds one picture, in texture coordinates.</summary>
readonly record struct TextureRegion(GpuTexture Page, Rect Area)
{
    public static TextureRegion Whole(GpuTexture texture) => new(texture, new(0, 0, 1, 1));
}

/// <summary>
/// Packs glyphs and sprites on shelves in a few large pages, so that a whole canvas takes a few draws. A page holds all
/// that a screen shows: every switch from one page to another, back and forth between pictures and their texts, would
/// cost a draw of its own. Nothing is removed singly: when stale glyphs have filled too many pages, it starts afresh
/// with what is still being drawn.
/// A page is dear to make in software, as dear as a whole frame, so the next one is made ahead, between frames or in a
/// calm one, once the newest is nearly full; and a fresh start begins on a page it already had.
/// </summary>
sealed class Atlas(GL gl, Func<Texture, Pixels> paint)
{
    const int PageWidth = 2048;
    const int PageHeight = 2048;
    const int LargestSide = 384;
    const int MostPages = 2;
    const int Levels = 3;

    /// <summary>One texel of the smallest level: the margin round each picture, and the grid on which they lie.</summary>
    const int Margin = 1 << (Levels - 1);
    const int ShelfStep = 4 * Margin;

    readonly Dictionary<Texture, TextureRegion> _regions = [];
    readonly List<GpuTexture> _pages = [];
    readonly Stack<GpuTexture> _spares = [];

    /// <summary>The next free place on the newest page's open shelf of each height.</summary>
    readonly Dictionary<int, (int X, int Y)> _shelves = [];
    int _shelvesEnd = PageHeight;

    public static bool Takes(Texture texture) =>
        texture is { Repeats: false, Width: <= LargestSide, Height: <= LargestSide } and not RenderTexture;

    public bool Has(Texture texture) => _regions.ContainsKey(texture);

    public TextureRegion Locate(Texture texture)
    {
        if (!_regions.TryGetValue(texture, out var region))
            _regions[texture] = region = Add(paint(texture));
        return region;
    }

    /// <summary>
    /// Whether the newest page will soon be full, and no other waits to follow it. Only so near the end, since a page
    /// made and never used holds some twenty megabytes.
    /// </summary>
    public bool WantsPage => _spares.Count == 0 && _pages.Count > 0 && _shelvesEnd > PageHeight * 7 / 8;

    /// <summary>Makes the page that will follow the newest.</summary>
    public void MakePage() => _spares.Push(new(gl, PageWidth, PageHeight, Levels));

    public void EmptyIfOverfull()
    {
        if (_pages.Count <= MostPages)
            return;
        // What is still drawn fills a page again at once, so one is kept for it; the rest is given back.
        foreach (var page in _pages)
            if (_spares.Count == 0)
                _spares.Push(page);
            else
                page.Dispose();
        _pages.Clear();
        _regions.Clear();
        _shelves.Clear();
        _shelvesEnd = PageHeight;
    }

    TextureRegion Add(Pixels picture)
    {
        using var _ = FrameWatch.Time("uploading");
        var cell = picture.Padded(
            Margin,
            RoundUp(picture.Width + 2 * Margin, Margin),
            RoundUp(picture.Height + 2 * Margin, Margin)
        );
        var (x, y) = Reserve(cell.Width, RoundUp(cell.Height, ShelfStep));
        for (var level = 0; level < Levels; level++, cell = cell.Halved())
            _pages[^1].Write(cell.Bytes, cell.Width, x >> level, y >> level, level);
        var page = new Vector2(PageWidth, PageHeight);
        var corner = new Vector2(x + Margin, y + Margin);
        return new(_pages[^1], new(corner / page, new Vector2(picture.Width, picture.Height) / page));
    }

    (int X, int Y) Reserve(int width, int height)
    {
        if (!_shelves.TryGetValue(height, out var place) || place.X + width > PageWidth)
        {
            if (_shelvesEnd + height > PageHeight)
            {
                _pages.Add(_spares.TryPop(out var spare) ? spare : new(gl, PageWidth, PageHeight, Levels));
                _shelves.Clear();
                _shelvesEnd = 0;
            }
            place = (0, _shelvesEnd);
            _shelvesEnd += height;
        }
        _shelves[height] = (place.X + width, place.Y);
        return place;
    }

    static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
