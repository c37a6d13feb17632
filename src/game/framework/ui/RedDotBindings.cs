namespace Strata.Game;

/// <summary>Keeps a page's red dots in step with their counts, for as long as the page lives.</summary>
public sealed class RedDotBindings : Component
{
    readonly List<(RedDotNode Source, Action<RedDotNode> Handler)> _bindings = [];

    public void Bind(string key, Node dot, bool pulses = false)
    {
        var source = RedDotManager.GetOrAddNode(key);
        source.OnValueChanged += Show;
        _bindings.Add((source, Show));
        Show(source);

        void Show(RedDotNode _)
        {
            dot.Active = source.Num > 0;
            if (pulses && dot.Active)
                dot.Pulse();
            else if (pulses)
                dot.StopPulse();
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (source, handler) in _bindings)
            source.OnValueChanged -= handler;
    }
}
