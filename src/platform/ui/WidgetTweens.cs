/*
 * Hands Tween a getter and a setter for one property, so each step has that setter's usual
 * effects, such as queuing layouts. The two single-axis slides share a helper that replaces one
 * coordinate. Typing out instead runs a number from 0 to 1 and works out the visible characters
 * from it.
 */
namespace Strata.Platform;

/// <summary>Tweens of widgets and their components. Each one's target is what it is called on.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        /// <summary>To an anchored position.</summary>
        public Tween SlideTo(Vector2 position, float seconds) =>
            Tween.To(
                widget,
                () => widget.AnchoredPosition,
                value => widget.AnchoredPosition = value,
                position,
                seconds
            );

        public Tween SlideXTo(float x, float seconds) => widget.SlideAlong(Axis.Horizontal, x, seconds);

        public Tween SlideYTo(float y, float seconds) => widget.SlideAlong(Axis.Vertical, y, seconds);

        public Tween SizeTo(Vector2 size, float seconds) =>
            Tween.To(widget, () => widget.Size, value => widget.Size = value, size, seconds);

        // Rereads the position at each step, so the other coordinate keeps whatever value it has
        // by then.
        Tween SlideAlong(Axis axis, float to, float seconds) =>
            Tween.To(
                widget,
                () => widget.AnchoredPosition[(int)axis],
                value => widget.AnchoredPosition = widget.AnchoredPosition.WithElement((int)axis, value),
                to,
                seconds
            );
    }

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    /// <summary>
    /// Shows only while the image has a fill mode; with None the whole area is drawn.
    /// </summary>
    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>
    /// The setter calls Changed at each step that alters the clamped value, not just at the end.
    /// </summary>
    public static Tween ValueTo(this Slider slider, float to, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, to, seconds);

    /// <summary>Types a new value out at an even pace. The old one stays until the delay is over.</summary>
    public static Tween TypeOut(this Text text, string value, float seconds) =>
        Tween
            .Number(
                text,
                0,
                1,
                seconds,
                share =>
                {
                    // Set before the count is read, so that CharacterCount belongs to the new
                    // text.
                    text.Value = value;
                    // Halfway through 10 characters, 5 show. At the end the limit is lifted, so a
                    // longer text set later is not cut short.
                    text.VisibleCharacters = share < 1 ? Maths.Round(share * text.CharacterCount) : int.MaxValue;
                }
            )
            .Ease(Ease.Linear);
}
