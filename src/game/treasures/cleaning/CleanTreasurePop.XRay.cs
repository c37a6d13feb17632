/*
 * Runs the paid or free scan from the press of its button to the return of the others. ShowXRay
 * clears the bench and sends the beam down; OnScanned gives the controls back while the beam
 * travels on, and EndXRay then stops the hum and the glow. Throughout, UpdateXRay copies the
 * beam's height into the shared material, which is what ties the glow to the beam.
 */
namespace Strata.Game;

// The scan: a beam sweeps down through the soil, and the piece glows in its wake.
public sealed partial class CleanTreasurePop
{
    public const string ScanHeight = "_FadeMinY";
    const string ScanSound = "Audio/Clean/Scan";

    // In world units, from the middle of the model.
    const float BeamRest = 20;
    /// <summary>
    /// Used both above and below the middle: from +15 to -15 at speed 5 takes 6 seconds, and the
    /// last 10 units to BeamEnd take 2 more.
    /// </summary>
    const float BeamReach = 15;
    const float BeamEnd = -25;
    const float BeamSpeed = 5;
    const float HumFadeTime = 0.5f;

    /// <summary>The feature "UIRim", which draws the glow.</summary>
    public RenderFeature forwardrenderData = null!;
    public Material xRayMat = null!;

    /// <summary>The beam.</summary>
    public Node xRay = null!;
    public ButtonEffect btnXRay = null!;
    public Text txtXRay = null!;

    /// <summary>
    /// Charges nothing itself; the caller settles the price first.
    /// </summary>
    public void ShowXRay()
    {
        (CoinBar.Active, block.Active, forwardrenderData.Enabled) = (false, true, true);
        Shrink(title, 0.35f);
        HideBtnClose();
        foreach (var button in (ButtonEffect[])[btnXRay, btnKnock, btnDiscard])
            Offer(button, false, 0.35f);
        AudioManager.Instance.PlayMusic(ScanSound, volume: 1, isLoop: true, dontDestroy: true);

        xRay.Active = true;
        xRay.SetPosY(modelContainer.Position.Y + BeamReach);
        SweepTo(-BeamReach).Then(OnScanned);
    }

    public void HideUIRim() => forwardrenderData.Enabled = false;

    /// <summary>
    /// Fades a button without deactivating or scaling it, and takes its input away at once, so it
    /// can't be pressed while it fades.
    /// </summary>
    static void Offer(ButtonEffect button, bool offered, float seconds)
    {
        var group = button.Node.Get<CanvasGroup>();
        group.Interactable = group.BlocksPointer = offered;
        group.FadeTo(offered ? 1 : 0, seconds);
    }

    void SetUpXRay()
    {
        xRay.SetPosY(modelContainer.Position.Y + BeamRest);
        xRayMat.Set(ScanHeight, xRay.Position.Y);
        xRay.Active = false;
        txtXRay.Value = GuideData.IsTeaching ? "免费" : MathUtil.NumberString(Cleaning.GetScanCost());
    }

    /// <summary>
    /// Polled each frame, so the button's look follows the player's coins however they change.
    /// </summary>
    void UpdateXRay()
    {
        UpdateBtnXRay();
        if (xRay.Active)
            xRayMat.Set(ScanHeight, xRay.Position.Y);
    }

    void UpdateBtnXRay()
    {
        btnXRay.Gray = !GuideData.IsTeaching && GameData.GameCoin < Cleaning.GetScanCost();
        txtXRay.Color = btnXRay.Gray ? Consts.CashDisableColor : Color.White;
    }

    Tween SweepTo(float height) =>
        xRay.MoveYTo(modelContainer.Position.Y + height, BeamSpeed).BySpeed().Ease(Ease.Linear);

    /// <summary>
    /// Runs when the beam is at -15, with its tail still to come.
    /// </summary>
    void OnScanned()
    {
        if (AudioManager.Instance.GetMusicByPath(ScanSound) is { } hum)
            Tween.To(xRay, () => hum.Volume, level => hum.Volume = level, 0, HumFadeTime);
        CoinBar.Active = true;
        PopUp(title, 0.35f);
        // The scan button isn't offered again, so the knock button moves to the middle.
        btnKnock.Node.SetLocalPosX(0);
        Offer(btnKnock, true, 0.5f);
        Offer(btnDiscard, true, 0.5f);
        ShowBtnClose(0);
        if (GuideData.IsTeaching)
            Tutor.Tell(TutorMessages.XrayFinished, btnKnock.Widget);
        SweepTo(BeamEnd).Then(() => xRay.Active = false).Then(EndXRay);
    }

    /// <summary>
    /// Also called from OnDestroy, which covers a pop-up closed in mid-scan. The manager may
    /// already be gone when the game shuts down, hence the check before the sound is stopped.
    /// </summary>
    void EndXRay()
    {
        if (GameManager.Instance.IsAlive())
            AudioManager.Instance.StopMusicByPath(ScanSound);
        xRayMat.Set(ScanHeight, 0);
        HideUIRim();
    }
}
