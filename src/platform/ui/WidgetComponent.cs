namespace Strata.Platform;

/// <summary>A component that belongs on a <see cref="Platform.Widget"/>.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => Node as Widget ?? throw new InvalidOperationException($"{GetType().Name} needs a widget.");

    internal override void OnAttach() => RequestLayout();

    /// <summary>Stores a setting on which the layout depends.</summary>
    private protected void Relayout<T>(ref T setting, T value)
    {
        setting = value;
        RequestLayout();
    }

    private protected void RequestLayout() => (Node as Widget)?.RequestLayout();
}
