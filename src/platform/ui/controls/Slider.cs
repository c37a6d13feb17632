namespace Strata.Platform;

/// <summary>A bar that fills from the left. It only shows a value until it is made interactable.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    float _value;

    public Slider() => Interactable = false;

    /// <summary>Stretched over the filled share of its parent; if it is an image with a fill mode, filled instead.</summary>
    public Widget? FillWidget
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Anchored at the filled share of its parent's width.</summary>
    public Widget? Handle
    {
        get;
        set => Change(ref field, value);
    }
    public float Min
    {
        get;
        set => Change(ref field, value);
    }
    public float Max
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Always between the two ends.</summary>
    public float Value
    {
        get => Math.Clamp(_value, Min, MathF.Max(Min, Max));
        set
        {
            var before = Value;
            Change(ref _value, float.IsNaN(value) ? Min : value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>From 0 to 1; 0 when the range is empty.</summary>
    public float NormalizedValue => Maths.Progress(Min, Max, Value);
    public Action<float>? Changed { get; set; }

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    bool IDragHandler.TakesDrag(PointerEvent pointer) => AcceptsInput;

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void Follow(PointerEvent pointer)
    {
        var track = (Handle ?? FillWidget)?.Parent as Widget ?? Widget;
        if (AcceptsInput && track.TryScreenToLocal(pointer.Position, pointer.Camera, out var local))
            Value = Maths.Lerp(Min, Max, Maths.Progress(track.Rect.Min.X, track.Rect.Max.X, local.X));
    }

    void Change<T>(ref T setting, T value)
    {
        setting = value;
        var share = NormalizedValue;
        if (FillWidget?.Find<Image>() is { FillMode: not FillMode.None } image)
            image.FillAmount = share;
        else if (FillWidget != null)
            (FillWidget.AnchorMin, FillWidget.AnchorMax) = (Vector2.Zero, new(share, 1));
        if (Handle != null)
            (Handle.AnchorMin, Handle.AnchorMax) = (
                Handle.AnchorMin with
                {
                    X = share,
                },
                Handle.AnchorMax with
                {
                    X = share,
                }
            );
    }
}
