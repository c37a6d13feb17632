/*
 * Finds the colliders under the trigger and tells the interested parties. ReportHover and
 * ReportDrop both ask FindHits, which queries physics with an upright box and then refines the
 * result by the trigger's shape. Report hands the hits to a callback if there is one, or else
 * calls methods by name on the nodes.
 */
namespace Strata.Game;

// What the dragged widget passes over and is dropped on.
public sealed partial class UGUIDrag
{
    /// <summary>
    /// Size of the query's buffer, so one test considers at most 32 colliders.
    /// </summary>
    const int MostHits = 32;
    /// <summary>
    /// A point is tested as a tiny circle.
    /// </summary>
    const float PointRadius = 0.001f;

    public bool sendHoverEvent;
    public LayerMask rayCastMask;
    public float raycastDepth = 100;

    /// <summary>Where hover and drop are tested; the target unless set.</summary>
    public Node triggerPos = null!;
    public TriggerType triggerType;
    /// <summary>
    /// Read for Circle only, as the box size below is for Range only.
    /// </summary>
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

    /// <summary>
    /// Added to the trigger's position, this gives the target's.
    /// </summary>
    public Vector3 orginToTriggerOffset => dragTarget.Position - triggerPos.Position;

    static void SendMessage(Node node, string method, params object[] arguments)
    {
        // Methods are looked up by the arguments' runtime types, so no argument may be null.
        var types = Array.ConvertAll(arguments, argument => argument.GetType());
        // Iterates over a copy, so a called method may add or remove components.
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
        // The widget's own collider gets no message as a hit, though it stays in the array.
        foreach (var hit in hits.Where(hit => hit.Node != Node))
            SendMessage(hit.Node, method, dragTarget);
        // The brackets keep the array as one argument; passed bare, it would be spread into one
        // argument per collider.
        SendMessage(Node, method, [hits]);
    }

    /// <summary>The shapes are flat and reach through the depth. A collider counts as the box round it.</summary>
    Collider[] FindHits()
    {
        var (sin, cos) = MathF.SinCos(triggerPos.Euler.Z * Maths.Radians);
        var (across, up) = (new Vector2(cos, sin), new Vector2(-sin, cos));
        var radius = triggerType == TriggerType.Circle ? triggerRadius : PointRadius;
        // Half the upright box that encloses the turned one: a range of (2, 1) turned by 90
        // degrees reaches (1, 2).
        var reach =
            triggerType == TriggerType.Range
                ? Vector2.Abs(across) * triggerRange.X + Vector2.Abs(up) * triggerRange.Y
                : new Vector2(radius);
        var center = triggerPos.Position;
        var near = new Collider?[MostHits];
        // The box takes full sizes, hence the doubling; the depth reaches raycastDepth to either
        // side.
        Physics.OverlapBox(new(center, 2 * new Vector3(reach, raycastDepth)), near, rayCastMask);
        // Dropping the nulls removes unfilled slots.
        return [.. near.OfType<Collider>().Where(collider => Touches(collider.Bounds))];

        bool Touches(Bounds box) =>
            triggerType == TriggerType.Range
                ? Overlaps(box, across, triggerRange.X) && Overlaps(box, up, triggerRange.Y)
                : (box.ClosestPoint(center) - center).XY().Length() <= radius;

        // Along an axis, the shapes overlap if their centres are no further apart than both half
        // sizes together. With half size 1, extents (0.5, 0.5) and a 45-degree axis, the limit is
        // about 1.71.
        bool Overlaps(Bounds box, Vector2 axis, float halfSize) =>
            MathF.Abs(Vector2.Dot((box.Center - center).XY(), axis))
            <= halfSize + Vector2.Dot(box.Extents.XY(), Vector2.Abs(axis));
    }
}
