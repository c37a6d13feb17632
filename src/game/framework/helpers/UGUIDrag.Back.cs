/*
 * Ends a drag by sending the target home or making it vanish, as the chosen effect says.
 * BackPosition stops running tweens, announces the start and picks a branch; JumpBack restores the
 * cached place at once, GlideBack animates towards it, and DestroyAfter removes the target once
 * its tween ends. Only the animated effects announce their end.
 */
namespace Strata.Game;

// How the widget goes back to where the drag began.
public sealed partial class UGUIDrag
{
    public bool releaseAutoBack;
    public BackEffect backEffect;
    public float backDuring = 0.5f;
    public Ease tweenEase = Ease.Linear;

    /// <summary>Drawn over the rest of its canvas on the way back.</summary>
    public bool backKeepTop = true;

    public Action<UGUIDrag>? OnTweenStartAction;
    public Action<UGUIDrag>? OnTweenOverAction;

    public enum BackEffect
    {
        None = 0,
        Immediately = 1,
        TweenPosition = 2,
        TweenScale = 3,
        ScaleDestroy = 4,
        FadeOutDestroy = 5,
        Destroy = 6,
        Keep = 7,
    }

    public void BackPosition() => BackPosition(backEffect);

    public void BackPosition(BackEffect effect)
    {
        // Leaves before anything is touched, so running tweens go on and no callback fires.
        if (effect == BackEffect.Keep)
            return;
        dragTarget.KillTweens();
        OnTweenStartAction?.Invoke(this);
        switch (effect)
        {
            case BackEffect.TweenPosition:
                GlideBack();
                break;
            case BackEffect.TweenScale:
                // Already home but at scale zero, so the glide that follows only has to grow it.
                JumpBack(Vector3.Zero);
                GlideBack();
                break;
            case BackEffect.ScaleDestroy:
                DestroyAfter(dragTarget.ScaleTo(0, backDuring));
                break;
            case BackEffect.FadeOutDestroy:
                DestroyAfter(dragTarget.GetOrAdd<CanvasGroup>().FadeTo(0, backDuring));
                break;
            case BackEffect.Destroy:
                dragTarget.Destroy();
                break;
            // None and Immediately both land here.
            default:
                JumpBack(_cached.Scale);
                break;
        }
    }

    void JumpBack(Vector3 scale)
    {
        ReturnToParent();
        (dragTarget.LocalPosition, dragTarget.LocalEuler, dragTarget.LocalScale) = (
            _cached.Position,
            _cached.Angles,
            scale
        );
    }

    void GlideBack()
    {
        // Dragging stays off until the move tween completes.
        Enabled = canDrag = false;
        // The cached values are local, so the parent must be restored before tweening to them.
        ReturnToParent();
        // One above the surrounding canvas: 5 gives 6, and no canvas gives 1.
        var onTop = backKeepTop
            ? dragTarget.Add(new Canvas { SortingOrder = (dragTarget.Canvas?.SortingOrder ?? 0) + 1 })
            : null;
        dragTarget.LocalRotateTo(_cached.Angles, backDuring).Ease(tweenEase);
        dragTarget.ScaleTo(_cached.Scale, backDuring).Ease(tweenEase);
        dragTarget
            .LocalMoveTo(_cached.Position, backDuring)
            .Ease(tweenEase)
            .Then(() =>
            {
                onTop?.Destroy();
                Enabled = canDrag = true;
                OnTweenOverAction?.Invoke(this);
            });
    }

    void DestroyAfter(Tween vanishing)
    {
        Enabled = false;
        // The end is announced after the destroy call, so handlers must not count on the target.
        vanishing.Ease(tweenEase).Then(dragTarget.Destroy).Then(() => OnTweenOverAction?.Invoke(this));
    }
}
