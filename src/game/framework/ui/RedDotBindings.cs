namespace Strata.Game;

/// <summary>Keeps a page's red dots in step with their counts, for as long as the page lives.</summary>
public sealed class RedDotBindings : Component
{
    public void Bind(string key, Node dot, bool pulses = false)
    {
        var source = RedDotManager.GetOrAddNode(key);
        source.OnValueChanged.Watch(this, Show);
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
}
