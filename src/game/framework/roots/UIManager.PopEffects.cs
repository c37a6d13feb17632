namespace Strata.Game;

// How every pop opens and closes.
public sealed partial class UIManager
{
    public const float MaskAlpha = 0.85f;
    const float CoverSize = 3000;
    const float MaskFadeTime = 0.3f;
    const float PopOpenTime = 0.23f;
    const float PopCloseTime = 0.3f;

    /// <summary>Dims the screen and grows the panel. Input is blocked until it stands, which is when it calls back.</summary>
    public static void ShowPopEffect(
        Image? mask,
        Widget container,
        Empty4Raycast? block,
        Action? OnCompleted = null,
        float maskAlpha = MaskAlpha
    )
    {
        if (block != null)
        {
            CoverScreen(block);
            block.Node.Active = true;
        }
        if (mask != null)
        {
            CoverScreen(mask);
            Tweens.Kill(mask);
            mask.Color = Color.Clear;
            mask.FadeTo(maskAlpha, MaskFadeTime);
        }
        container.KillTweens();
        container.LocalScale = Vector3.Zero;
        container
            .ScaleTo(1, PopOpenTime)
            .Delay(0.15f)
            .Ease(Ease.OutBack)
            .Then(() => block?.Node.Active = false)
            .Then(OnCompleted);
    }

    /// <inheritdoc cref="ClosePopEffect(Node, Node?, Action?)"/>
    public static void ClosePopEffect(Node pop, Empty4Raycast block, Action? OnCompleted = null) =>
        ClosePopEffect(pop, block.Node, OnCompleted);

    /// <summary>Blocks input, fades the pop out, destroys it and calls back.</summary>
    public static void ClosePopEffect(Node pop, Node? block, Action? OnCompleted = null)
    {
        block?.Active = true;
        pop.GetOrAdd<CanvasGroup>().FadeTo(0, PopCloseTime).Delay(0.1f).Then(pop.Destroy).Then(OnCompleted);
    }

    static void CoverScreen(Graphic graphic)
    {
        graphic.Widget.Size = new(CoverSize);
        graphic.CatchesPointer = true;
    }
}
