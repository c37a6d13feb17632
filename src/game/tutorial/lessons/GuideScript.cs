namespace Strata.Game;

/// <summary>Dialog lines, pauses and calls, one after another. Each line holds it up until the player has tapped on.</summary>
/// <param name="speaker">Who is on the screen already.</param>
public sealed class GuideScript(Speaker? speaker)
{
    /// <summary>Of each part of a dialog's opening.</summary>
    public const float Beat = 0.2f;
    const float AfterLine = 0.1f;

    readonly Sequence _sequence = new(Overlay);
    Speaker? _speaker = speaker;

    static GuideController Overlay => GuideController.Instance;
    static GuideMask Mask => Overlay.guideMask;

    public GuideScript Wait(float seconds) => Play(Tween.Pause(null, seconds));

    public GuideScript WaitUntil(Func<bool> condition)
    {
        var pause = Tween.Pause(null, 1).Loop();
        return Play(
            pause.OnStep(() =>
            {
                if (condition())
                    pause.Kill();
            })
        );
    }

    public GuideScript Call(Action action) => Play(Tween.Pause(null, 0).Then(action));

    public GuideScript Play(Tween tween)
    {
        _sequence.Append(tween);
        return this;
    }

    /// <summary>石墩墩 does most of the talking.</summary>
    public GuideScript Say(params string[] lines) => Say(Speaker.Dundun, lines);

    public GuideScript Say(Speaker who, params string[] lines)
    {
        BringIn(who);
        foreach (var line in lines)
            Call(() => Overlay.ShowSentence(who.Name, line)).Call(() => Overlay.GuidePause(_sequence)).Wait(AfterLine);
        return this;
    }

    /// <summary>Opens the dialog with this speaker, or lets him take over from another.</summary>
    public GuideScript BringIn(Speaker who)
    {
        if (_speaker == who)
            return this;
        var isOpening = _speaker == null;
        _speaker = who;
        if (isOpening)
            Play(Mask.ColorTo(GuideMask.Dimmed, Beat)).Call(OpenDialog);

        var (portrait, screenWidth) = (who.Portrait(Mask), Overlay.Widget.Width);
        Call(() => Mask.ShowOnly(portrait, who.Side * screenWidth));
        Play(portrait.SlideXTo(who.Side * (screenWidth - portrait.Width) / 2, Beat));
        return isOpening ? Play(Mask.textBoard.ScaleTo(1, Beat)) : this;
    }

    public GuideScript CloseDialog()
    {
        _speaker = null;
        return Call(Mask.CloseDialog);
    }

    public void Stop() => _sequence.Kill();

    /// <summary>Nothing is dug while people talk.</summary>
    static void OpenDialog()
    {
        GameData.IsGamePause = true;
        Mask.IsActiveDialog(true);
        Mask.textBoard.LocalScale = Vector3.Zero;
    }
}
