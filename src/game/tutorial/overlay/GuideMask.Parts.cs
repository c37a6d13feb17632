namespace Strata.Game;

// What is shown over the mask: the two fingers, the tip and the dialog.
public sealed partial class GuideMask
{
    const float NudgeSeconds = 0.8f;

    /// <summary>How far a hand reaches beyond its middle.</summary>
    const float HandReach = 88;

    /// <summary>Taps on the spot.</summary>
    public Widget finger = null!;

    /// <summary>Stays on its target, while its icon nudges towards it.</summary>
    public Widget StaticFinger = null!;
    public Widget StaticFingerIcon = null!;

    /// <summary>Marks the spot when the static finger points from afar.</summary>
    public Node ripple = null!;

    public Widget TipBoard = null!;
    public Widget TipBg = null!;
    public Text TipText = null!;

    public Widget dialogTran = null!;
    public Widget textBoard = null!;
    public Widget dialogDundunIcon = null!;
    public Widget dialogZhouyatouIcon = null!;
    public Widget dialogErgouIcon = null!;

    Widget[] Portraits => field ??= [dialogDundunIcon, dialogZhouyatouIcon, dialogErgouIcon];

    public void IsActiveFinger(bool active) => finger.Active = active;

    public void IsActiveStaticFiner(bool active)
    {
        StaticFingerIcon.KillTweens();
        StaticFinger.Active = StaticFingerIcon.Active = active;
    }

    public void IsActiveTip(bool active) => TipBoard.Active = TipBg.Active = TipText.Node.Active = active;

    public void IsActiveDialog(bool active)
    {
        dialogTran.Active = textBoard.Active = active;
        foreach (var portrait in Portraits)
            portrait.Active = active;
    }

    public void ShowFinger(Vector2 point)
    {
        IsActiveFinger(true);
        finger.AnchoredPosition = point;
    }

    /// <summary>The hand comes from the right, unless the screen ends there.</summary>
    public void ShowStaticFinger(Vector2 point, FingerPose pose)
    {
        IsActiveStaticFiner(true);
        ripple.Active = pose == FingerPose.Diagonal;
        var fits = point.X + pose.From.X + HandReach <= Screen.CanvasSize.X / 2;
        (StaticFinger.AnchoredPosition, StaticFinger.LocalScale) = (point, new(fits ? 1 : -1, 1, 1));
        (StaticFingerIcon.AnchoredPosition, StaticFingerIcon.LocalEuler) = (pose.From, new(0, 0, pose.Degrees));
        StaticFingerIcon.SlideTo(pose.To, NudgeSeconds).Ease(Ease.Linear).Yoyo();
    }

    public void ShowTip(string words, float height)
    {
        IsActiveTip(true);
        (TipText.Value, TipBoard.AnchoredPosition) = (words, new(0, height));
    }

    /// <summary>Hides the other speakers, and puts this one where he slides in from.</summary>
    public void ShowOnly(Widget speaker, float x)
    {
        foreach (var portrait in Portraits)
            portrait.Active = portrait == speaker;
        speaker.SetAnchoredPosX(x);
    }

    public void CloseDialog()
    {
        IsActiveDialog(false);
        BlockColor(Color.Clear);
    }

    public void HidePointers()
    {
        IsActiveFinger(false);
        IsActiveStaticFiner(false);
        IsActiveTip(false);
    }

    public void HideAll()
    {
        HidePointers();
        CloseDialog();
    }
}
