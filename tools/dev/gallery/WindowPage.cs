using Strata.Content;

namespace Strata.Tools;

/// <summary>The picture in a window wider or taller than the canvas, with the backdrop that the bars beside it show.</summary>
sealed class WindowPage : IGalleryPage
{
    public string Name => "window";

    public void Take(Gallery gallery)
    {
        using var game = Driver.Start(Saves.LateGame);
        game.PlayWithoutPops(5);
        foreach (var (width, height) in new[] { (1200, 600), (1600, 900), (600, 1200) })
            gallery.Picture($"{width}x{height}", InWindow(game, width, height));
    }

    /// <summary>As the desktop window lays it out: the picture as large as fits, in the middle.</summary>
    static Pixels InWindow(Driver game, int width, int height)
    {
        var scale = MathF.Min(width / Screen.CanvasSize.X, height / Screen.CanvasSize.Y);
        var (pictureWidth, pictureHeight) = (
            Maths.Round(Screen.CanvasSize.X * scale),
            Maths.Round(Screen.CanvasSize.Y * scale)
        );
        var (left, top) = ((width - pictureWidth) / 2, (height - pictureHeight) / 2);
        var window = WindowBackdrop.Paint(width, height, new(left, top, pictureWidth, pictureHeight));
        var picture = game.Look(pictureWidth, pictureHeight);
        var rowBytes = pictureWidth * Pixels.Channels;
        for (var row = 0; row < pictureHeight; row++)
            Array.Copy(
                picture.Bytes,
                row * rowBytes,
                window.Bytes,
                ((top + row) * width + left) * Pixels.Channels,
                rowBytes
            );
        return window;
    }
}
