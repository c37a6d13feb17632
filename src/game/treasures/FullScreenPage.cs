namespace Strata.Game;

/// <summary>What the treasure screens that hide the whole dig have in common.</summary>
static class FullScreenPage
{
    const float CloseButtonSlide = 150;
    const float TitleSlide = 300;
    const float NotchTop = 70;
    const float NotchBottom = 50;
    const float ButtonSlideTime = 0.25f;

    /// <summary>Silences the dig and its music, or lets them be heard again.</summary>
    public static void MuteDig(bool muted)
    {
        GameData.IsPlayDigAudio = !muted;
        if (GameManager.Instance.IsAlive())
            AudioManager.Instance.bgMusicVolume = muted ? 0 : 1;
    }

    public static void AvoidNotch(Widget frame)
    {
        if (Util.HaveNotch())
            (frame.OffsetMax, frame.OffsetMin) = (new(0, -NotchTop), new(0, NotchBottom));
    }

    /// <summary>Moves things up by this much on a screen with a notch.</summary>
    public static void ShiftForNotch(float up, params ReadOnlySpan<Widget> widgets)
    {
        if (!Util.HaveNotch())
            return;
        foreach (var widget in widgets)
            widget.AnchoredPosition += new Vector2(0, up);
    }

    /// <summary>Puts the close button off the screen, and tells where it was.</summary>
    public static Vector2 ParkCloseButton(Widget button) => Park(button, new(-CloseButtonSlide, 0));

    /// <summary>Puts the title off the screen, and tells where it was.</summary>
    public static Vector2 ParkTitle(Widget title) =>
        Park(title, new(0, TitleSlide + (Util.HaveNotch() ? NotchTop : 0)));

    public static Tween ReturnCloseButton(Widget button, Vector2 home, float delay) =>
        button.SlideTo(home, ButtonSlideTime).Ease(Ease.OutCubic).Delay(delay);

    public static void FadeInBackdrop(MeshRenderer backdrop, Action? then = null)
    {
        backdrop.Material!.Set(Material.BaseColor, Color.White.WithAlpha(0));
        FadeBackdrop(backdrop, 1, 0.35f).Delay(0.25f).Then(then);
    }

    /// <summary>The tween belongs to the renderer, so that it ends with its screen.</summary>
    public static Tween FadeBackdrop(MeshRenderer backdrop, float alpha, float seconds)
    {
        var material = backdrop.Material!;
        return Tween.To(backdrop, () => material.GetColor(Material.BaseColor).A, SetAlpha, alpha, seconds);

        // Blending a whole screen is dear, so it is done only while it shows.
        void SetAlpha(float value) =>
            material.Set(Material.BaseColor, Color.White.WithAlpha(value)).Blend =
                value < 1 ? BlendMode.Alpha : BlendMode.Opaque;
    }

    static Vector2 Park(Widget widget, Vector2 offset)
    {
        var home = widget.AnchoredPosition;
        widget.AnchoredPosition += offset;
        return home;
    }
}
