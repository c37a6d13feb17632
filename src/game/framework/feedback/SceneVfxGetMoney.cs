namespace Strata.Game;

/// <summary>The amount that floats up, with a burst of coins, where earth is sold. It returns itself to the pool.</summary>
public sealed class SceneVfxGetMoney : Component
{
    const float Rise = 3;
    const float FadeTime = 0.2f;
    const float FadeOutStart = 0.75f;

    public ParticleSystem particle = null!;
    public Text txt = null!;

    public void Play(double money)
    {
        // At speed 0 the effect would never end, nor come back to the pool.
        var speed = GameData.GameSpeed > 0 ? GameData.GameSpeed : 1;
        txt.Value = $"+{MathUtil.NumberString(money)}";
        txt.Color = Color.White.WithAlpha(0);
        particle.SimulationSpeed = speed;
        particle.Play();

        Tweens.Kill(txt);
        txt.Node.KillTweens();
        txt.Node.At(Vector3.Zero).LocalMoveYTo(Rise, 0.8f / speed).Ease(Ease.OutCubic);
        txt.FadeTo(1, FadeTime / speed);
        txt.FadeTo(0, FadeTime / speed)
            .Delay(FadeOutStart / speed)
            .Then(() => ObjectPoolManager.Instance.BackToPool(Node));
    }
}
