namespace Strata.Platform;

/// <summary>What a widget shows and where it catches the pointer. A plain graphic draws nothing.</summary>
public class Graphic : WidgetComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Takes the pointer from whatever lies behind, even when fully clear.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Drawn with its colour drained.</summary>
    public bool Gray { get; set; }

    /// <summary>A shader of its own, for an effect that a sprite cannot give.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether a player could see any of it, were nothing drawn over it.</summary>
    public bool IsVisible => CanvasWalk.Shows(this);

    /// <summary>Whether a screen point is on the graphic: by default, inside the widget's rectangle.</summary>
    public virtual bool IsHit(Vector2 screenPoint, Camera camera) =>
        Widget.TryScreenToLocal(screenPoint, camera, out var local) && Widget.Rect.Contains(local);

    /// <summary>Must not change anything that the game can notice: headless runs never call it.</summary>
    public virtual void Draw(in QuadPainter painter) { }
}
