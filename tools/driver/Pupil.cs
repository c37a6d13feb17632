namespace Strata.Tools;

/// <summary>What the tutorial wants of the player at some moment.</summary>
public enum Prompt
{
    None,
    ReadLine,
    TapHole,
    HoldHole,
    Knock,
    Brush,

    /// <summary>A pop that no hole frames is waiting for its one way on.</summary>
    TapButton,
}

/// <summary>
/// The obedient player. He reads each line and taps it away, taps where the hole is, and knocks and brushes when
/// asked. He does nothing of his own accord, and all of it by the pointer.
/// </summary>
public sealed class Pupil(Driver game)
{
    /// <summary>Between one look at the screen and the next.</summary>
    const double ReactionSeconds = 0.3;
    const double HoldSeconds = 2.2;

    /// <summary>Of the frames that pass while he waits.</summary>
    public float FrameTime { get; init; } = Driver.FrameTime;

    /// <summary>Hears each prompt just before it is followed.</summary>
    public Action<Prompt>? Prompted { get; set; }

    /// <summary>The longest that the dig has run without a prompt or a find, in seconds.</summary>
    public double LongestWait { get; private set; }

    public static GuideMask Mask => GuideController.Instance.guideMask;

    public Prompt Prompt =>
        Publisher.Video != null ? Prompt.None
        : WaitingDialog() != null ? Prompt.ReadLine
        : Mask.HasHole ? HolePrompt()
        : !Mask.IsOpen ? Prompt.None
        : game.Find<KnockTool>() is { KnockEnable: true } ? Prompt.Knock
        : game.Find<Paint3DTool>() is { DrawEnable: true } ? Prompt.Brush
        : WayOn() != null ? Prompt.TapButton
        : Prompt.None;

    /// <summary>Plays to the end of the tutorial, which leaves the player in the hall.</summary>
    public void Graduate(double within = 900) => PlayUntil(() => GuideData.IsGuideFinished, within);

    public void PlayToStep(Enums.GuideProcess step) => PlayUntil(() => GuideData.GuideStep >= (int)step);

    /// <summary>Follows prompts until the condition holds, which is tested between them.</summary>
    public void PlayUntil(Func<bool> condition, double within = 900)
    {
        var (deadline, idleSince) = (game.Seconds + within, game.Seconds);
        while (!condition())
        {
            if (game.Seconds > deadline)
                throw new TimeoutException(
                    $"Stuck in step {GuideData.GuideStep}, seeing {string.Join('|', game.VisibleTexts)}"
                );
            LongestWait = Math.Max(LongestWait, game.Seconds - idleSince);
            if (Follow() || GameData.IsGamePause)
                idleSince = game.Seconds;
            game.Step(Maths.Ceiling(ReactionSeconds / FrameTime), FrameTime);
        }
    }

    /// <summary>Does what is asked now; false if nothing is.</summary>
    public bool Follow()
    {
        var prompt = Prompt;
        if (prompt == Prompt.None)
            return false;
        Prompted?.Invoke(prompt);
        switch (prompt)
        {
            case Prompt.ReadLine:
                game.Tap(Screen.Size / 2);
                break;
            case Prompt.TapHole:
                game.Tap(Mask.touchZone);
                break;
            case Prompt.HoldHole:
                game.Hold(Mask.touchZone, HoldSeconds);
                break;
            case Prompt.Knock:
                game.KnockSoilOff();
                break;
            case Prompt.Brush:
                game.BrushDirtOff();
                break;
            default:
                game.Tap(WayOn()!);
                break;
        }
        return true;
    }

    /// <summary>The hole that leaves the speed-up within reach asks for nothing, unless a finger or a tip goes with it.</summary>
    Prompt HolePrompt()
    {
        var speedUp = GuideMask.MiddleOf(game.Hud._btnManualAcc.Widget);
        if (Vector2.Distance(Mask.touchZone.AnchoredPosition, speedUp) < 1)
            return Mask.TipBoard.Active ? Prompt.HoldHole : Prompt.None;
        return Mask.finger.Active || Mask.StaticFinger.Active || game.CanTap(game.Find<OnlySaleTreasurePop>()?.btnSell)
            ? Prompt.TapHole
            : Prompt.None;
    }

    DialogPage? WaitingDialog() =>
        Scenes.FindAll<DialogPage>().FirstOrDefault(page => page.TouchText.Active && game.CanTap(page.ScreenBtn));

    ButtonEffect? WayOn() =>
        new[]
        {
            game.Find<CleanTreasurePop>()?.EndButton,
            game.Find<CleanTreasurePop>()?.btnKnock,
            game.Find<DiggedFragmentPop>()?.btnCollect,
            game.Find<HireNewMinerPop>()?.btnClose,
        }.FirstOrDefault(game.CanTap);
}
