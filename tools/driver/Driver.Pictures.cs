namespace Strata.Tools;

// The player's eyes. No time passes while a picture is taken.
public sealed partial class Driver
{
    /// <summary>What a screen of this size would show now.</summary>
    /// <param name="hurried">As the window draws: new textures may come a few frames later.</param>
    public Pixels Look(int width = 750, int height = 1334, bool hurried = false)
    {
        var before = (Screen.Width, Screen.Height);
        Screen.Resize(width, height);
        var picture = Offscreen.Use(window =>
        {
            window.Renderer.Draw(hurried);
            return window.Renderer.ReadPicture();
        });
        Screen.Resize(before.Width, before.Height);
        ThrowOnErrors();
        return picture;
    }
}
