namespace Strata.Game;

// What the dragged widget passes over and is dropped on.
public sealed partial class UGUIDrag
{
    const int MostHits = 32;
    const float PointRadius = 0.001f;

    public bool sendHoverEvent;
    public LayerMask rayCastMask;
    public float raycastDepth = 100;

    /// <summary>Where hover and drop are tested; the target unless set.</summary>
    public Node triggerPos = null!;
    public TriggerType triggerType;
    public float triggerRadius = 1;

    /// <summary>Half the size of the box.</summary>
    public Vector2 triggerRange = Vector2.One;

    /// <summary>Without the matching callback, public methods of these names are called on the nodes concerned.</summary>
    public string onHoverMethodName = "OnHover";
    public string onHoverOutMethodName = "OnHoverOut";
    public string onDropMethodName = "OnDrop";

    public Action<UGUIDrag, Collider[]>? OnHoverColliderAction;
    public Action<UGUIDrag, Collider[]>? OnDropColliderAction;
    public Action<UGUIDrag>? OnHoverColliderOutAction;

    public enum TriggerType
    {
        Point = 0,
        Circle = 1,
        Range = 2,
    }

    public Vector3 orginToTriggerOffset => dragTarget.Position - triggerPos.Position;

    static void SendMessage(Node node, string method, params object[] arguments)
    {
        var types = Array.ConvertAll(arguments, argument => argument.GetType());
        foreach (var component in node.Components.ToArray())
            component.GetType().GetMethod(method, types)?.Invoke(component, arguments);
    }

    void ReportHover()
    {
        if (FindHits() is [_, ..] hits)
            Report(hits, OnHoverColliderAction, onHoverMethodName);
        else if (OnHoverColliderOutAction != null)
            OnHoverColliderOutAction(this);
        else
            SendMessage(Node, onHoverOutMethodName);
    }

    void ReportDrop()
    {
        if (FindHits() is [_, ..] hits)
            Report(hits, OnDropColliderAction, onDropMethodName);
    }

    void Report(Collider[] hits, Action<UGUIDrag, Collider[]>? callback, string method)
    {
        if (callback != null)
        {
            callback(this, hits);
            return;
        }
        foreach (var hit in hits.Where(hit => hit.Node != Node))
            SendMessage(hit.Node, method, dragTarget);
        SendMessage(Node, method, [hits]);
    }

    /// <summary>The shapes are flat and reach through the depth. Circles and turned boxes count as the box round them.</summary>
    Collider[] FindHits()
    {
        var (sin, cos) = MathF.SinCos(triggerPos.Euler.Z * Maths.Radians);
        var halfSize = triggerType switch
        {
            TriggerType.Circle => new(triggerRadius),
            TriggerType.Range => Vector2.Abs(new(cos, sin)) * triggerRange.X
                + Vector2.Abs(new(sin, cos)) * triggerRange.Y,
            _ => new Vector2(PointRadius),
        };
        var hits = new Collider?[MostHits];
        Physics.OverlapBox(new(triggerPos.Position, 2 * new Vector3(halfSize, raycastDepth)), hits, rayCastMask);
        return [.. hits.OfType<Collider>()];
    }
}
