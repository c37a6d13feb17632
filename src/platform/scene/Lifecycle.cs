/*
 * Drives components from their start to their destruction. A component that begins to run queues
 * in Starting; RunStarts files it under the hooks that its type overrides, then starts it. Run
 * calls one phase's listeners, and FinishFrame settles pending starts and due destructions.
 * Disabled listeners stay filed but are skipped; they leave the lists only once destroyed.
 */
using System.Reflection;

namespace Strata.Platform;

/// <summary>
/// Each name must match a hook on Component, since Overrides looks it up by reflection, and each
/// value indexes Listeners.
/// </summary>
enum Phase
{
    FixedUpdate,
    Update,
    LateUpdate,
    OnFocus,
}

/// <summary>Calls the components' hooks in order, and only on those that override them.</summary>
static class Lifecycle
{
    [Lasting]
    static readonly Dictionary<Type, Phase[]> PhasesByType = [];

    static readonly List<Component>[] Listeners =
    [
        [],
        [],
        [],
        [],
    ];
    static readonly List<Component> Starting = [];
    static readonly List<(Entity Entity, double Due)> Doomed = [];

    public static void StartLater(Component component) => Starting.Add(component);

    public static void DestroyLater(Entity entity, float delay) => Doomed.Add((entity, Time.Now + delay));

    public static void RunStarts()
    {
        // A start may create further components; those start in the next round.
        while (Starting.Count > 0)
        {
            var round = Starting.OrderBy(component => component.StartOrder).ToArray();
            Starting.Clear();
            foreach (var component in round)
            {
                // A component disabled while queued is skipped here and queues again when
                // re-enabled; one queued twice starts once.
                if (!component.IsRunning || component.HasStarted)
                    continue;
                foreach (var phase in PhasesOf(component.GetType()))
                    Listeners[(int)phase].Add(component);
                component.RunStart();
            }
        }
    }

    public static void Run(Phase phase)
    {
        RunStarts();
        var listeners = Listeners[(int)phase];
        // Removal waits until the loop is over, since changing the list would break the
        // enumeration.
        var anyDestroyed = false;
        foreach (var component in listeners)
        {
            anyDestroyed |= component.IsDestroyed;
            if (component.IsRunning)
                Log.Guard((component, phase), static call => call.component.Run(call.phase));
        }
        if (anyDestroyed)
            listeners.RemoveAll(static component => component.IsDestroyed);
    }

    public static void Focus(bool focused)
    {
        var listeners = Listeners[(int)Phase.OnFocus];
        listeners.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in listeners.Where(component => component.IsRunning))
            component.Focus(focused);
    }

    /// <summary>Leaves nothing unstarted and nothing doomed for the picture to show.</summary>
    public static void FinishFrame()
    {
        do
        {
            RunStarts();
            // By index, because a destruction may doom more entities; those already due go in this
            // same pass.
            for (var i = 0; i < Doomed.Count; i++)
                if (Doomed[i].Due <= Time.Now)
                    Doomed[i].Entity.DestroyNow();
            Doomed.RemoveAll(static entry => entry.Entity.IsDestroyed);
        } while (Starting.Count > 0);
    }

    static Phase[] PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = Array.FindAll(Enum.GetValues<Phase>(), phase => Overrides(type, phase));
        return phases;
    }

    /// <summary>
    /// Without an override the lookup yields the method declared on Component itself; an override
    /// inherited from a class in between counts too.
    /// </summary>
    static bool Overrides(Type type, Phase hook) =>
        type.GetMember(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
