namespace Strata.Platform;

/// <summary>
/// A rectangle of the interface, with Y up. Its anchors are shares of the parent's rectangle; where they lie apart it
/// stretches with the parent. Its geometry is right whenever it is read, even while it is dormant.
/// </summary>
public partial class Widget(string name = "", params IEnumerable<Entity?> contents) : Node(name, contents)
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 _anchorMin = Middle;
    Vector2 _anchorMax = Middle;
    Vector2 _pivot = Middle;
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta;
    float _depth;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The node's origin, as a share of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            SettleLayouts();
            return _anchoredPosition;
        }
        set
        {
            if (_anchoredPosition == value)
                return;
            _anchoredPosition = value;
            InvalidateWorld();
        }
    }

    /// <summary>How much larger the widget is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get
        {
            SettleLayouts();
            return _sizeDelta;
        }
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>In the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-size * _pivot, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchoredPosition + AnchorPoint, _depth);
        set
        {
            (_anchoredPosition, _depth) = (value.XY() - AnchorPoint, value.Z);
            InvalidateWorld();
        }
    }

    bool Stretches => _anchorMin != _anchorMax;
    Rect ParentRect => Parent is Widget parent ? parent.Rect : default;
    Vector2 AnchorSpan => Stretches ? ParentRect.Size * (_anchorMax - _anchorMin) : default;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        }
    }

    internal void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * _pivot;
    }

    void Reshape(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        InvalidateWorld();
        OnResized();
        (Parent as Widget)?.RequestLayout();
    }
}
