/*
 * Plays the look of the speed-up, while SpeedUp decides when. Rev and Idle are opposites that move
 * the needle, the manual button and the flames together. ShowOffer switches the video button
 * between its offer and the countdown. Needle and flames drop their running tweens before starting
 * new ones, so the calls may interrupt one another.
 */
namespace Strata.Game;

/// <summary>The widgets of the <see cref="SpeedUp"/>: two buttons, and a dial with its needle, flames and sparks.</summary>
public sealed class SpeedGauge : Component
{
    public const float RestAngle = -2;
    public const float RaisedY = 5;
    const float PressedY = -3.5f;
    const float FlameFadeTime = 0.2f;

    static readonly Color PressedTint = Color.Hex(0x9B9B9B);

    /// <summary>Its child 0 is the icon, which gives way to the countdown.</summary>
    public ButtonEffect _btnVideoAcc = null!;
    public Text _videoAccText = null!;
    public ButtonEffect _btnManualAcc = null!;
    public Widget _manualAccPointer = null!;
    public Image _manualAccPointerFire = null!;
    public Image _manualAccBgFire = null!;
    public Image _manualAccProgress = null!;
    public ParticleSystem _manualAccParticle = null!;

    /// <summary>
    /// Sets the flames without a fade, for the moment before the first press.
    /// </summary>
    public void PutOutFlames() => _manualAccPointerFire.Color = _manualAccBgFire.Color = Color.White.WithAlpha(0);

    public void Rev()
    {
        // The needle swings to -145 and then trembles between -160 and -140 until something else
        // turns it.
        TurnNeedle(-145, 0.35f).Ease(Ease.InCubic).Then(Jitter);
        ShowButton(PressedTint, PressedY, flames: 1);
        _manualAccParticle.Play();
    }

    public void Idle()
    {
        TurnNeedle(RestAngle, 0.5f).Ease(Ease.OutCubic);
        ShowButton(Color.White, RaisedY, flames: 0);
        _manualAccParticle.Stop();
    }

    public void AutoAccStartEffect(string timeLeft) => ShowOffer(false, timeLeft, 34);

    public void AudtoAccEndEffect() => ShowOffer(true, "超级加速", 24);

    void ShowOffer(bool offered, string words, float fontSize)
    {
        _btnVideoAcc.Node.Children[0].Active = offered;
        // While the countdown shows, neither button takes the pointer, so a press cannot interfere
        // with the video's speed-up.
        _btnVideoAcc.image.CatchesPointer = _btnManualAcc.image.CatchesPointer = offered;
        (_videoAccText.Value, _videoAccText.FontSize) = (words, fontSize);
    }

    /// <summary>
    /// Each turn starts the next, without end; the loop is broken when TurnNeedle kills the
    /// needle's tween for Idle or another Rev.
    /// </summary>
    void Jitter() => TurnNeedle(Rng.Range(-160f, -140f), Rng.Range(0.05f, 0.15f)).Then(Jitter);

    Tween TurnNeedle(float angle, float seconds)
    {
        _manualAccPointer.KillTweens();
        return _manualAccPointer.LocalRotateTo(new(0, 0, angle), seconds);
    }

    void ShowButton(Color tint, float y, float flames)
    {
        _btnManualAcc.image.Color = tint;
        _btnManualAcc.Widget.SetAnchoredPosY(y);
        foreach (var flame in (ReadOnlySpan<Image>)[_manualAccPointerFire, _manualAccBgFire])
        {
            // A quick release would otherwise leave the fade in and the fade out pulling at the
            // same flame.
            Tweens.Kill(flame);
            flame.FadeTo(flames, FlameFadeTime);
        }
    }
}
