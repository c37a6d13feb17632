namespace Strata.Game;

// Picks a piece up, carries it under the pointer, and drops it or snaps it in.
public sealed partial class FragmentPop
{
    const float RayLength = 100;

    // Per second.
    const float FollowRate = 20;
    const float TurnRate = 6;
    const float SnapTime = 0.25f;

    /// <summary>The feature "FragmentOutline", which rings the piece in hand.</summary>
    public RenderFeature forwardrenderData = null!;
    public Material outLineMat = null!;
    public Color dragColor = new(1, 0.92f, 0.016f);

    /// <summary>The outline while the piece would snap in.</summary>
    public Color enableColor = new(0, 1, 0);
    public float distanceCheck = 0.5f;

    /// <summary>The part of the table, in x and z, over which a piece can be carried. The pointer can leave the window.</summary>
    public Rect reach;

    /// <summary>The piece in the player's hand.</summary>
    public Piece? Held { get; private set; }

    /// <summary>Nothing more can be picked up.</summary>
    public void EndPuzzle() => forwardrenderData.Enabled = false;

    /// <summary>Where a piece is carried while the pointer is at a point of the screen.</summary>
    public Vector3? CarriedAt(Vector2 screenPoint)
    {
        var ray = mainCam.ScreenToRay(screenPoint);
        if (!ray.HitsPlane(Vector3.UnitY * _pickHeight, Vector3.UnitY, out var distance))
            return null;
        var point = Vector2.Clamp(ray.At(distance).XZ(), reach.Min, reach.Max);
        return new(point.X, _pickHeight, point.Y);
    }

    protected override void Update()
    {
        if (Held is not { } piece)
        {
            if (Input.Pressed && forwardrenderData.Enabled)
                PickUp();
        }
        else if (Input.Held)
            Carry(piece);
        else
            PutDown(piece);
    }

    void PickUp()
    {
        var ray = mainCam.ScreenToRay(Input.Position);
        var hits = Physics.RaycastAll(ray, RayLength, LayerMask.Of(Layers.ExhibitionHall), Node.Scene);
        var body = hits.Select(hit => hit.Collider.Body).FirstOrDefault(body => body != null);
        if (body == null)
            return;
        Held = _pieces.First(piece => piece.Body == body);
        SetInHand(Held, true);
        Held.Node.GetOrAdd<NormalToTangent>();
        outLineMat.Set(Material.OutlineColor, dragColor);
    }

    void Carry(Piece piece)
    {
        var model = piece.Node;
        if (CarriedAt(Input.Position) is { } goal)
        {
            model.Position = Vector3.Lerp(model.Position, goal, Maths.Clamp01(Time.Delta * FollowRate));
            outLineMat.Set(Material.OutlineColor, IsInSnapRange(piece) ? enableColor : dragColor);
        }
        model.LocalRotation = Quaternion.Lerp(model.LocalRotation, piece.Turn, Maths.Clamp01(Time.Delta * TurnRate));
    }

    void PutDown(Piece piece)
    {
        SetInHand(piece, false);
        Held = null;
        if (!IsInSnapRange(piece))
            return;
        piece.Body!.DestroyNow();
        piece.Node.LocalRotation = piece.Turn;
        piece.Node.LocalMoveTo(piece.Place, SnapTime).Ease(Ease.InCubic).Then(() => OnSettled(piece));
    }

    bool IsInSnapRange(Piece piece) => Util.DistanceXZ(piece.Node.LocalPosition, piece.Place) < distanceCheck;

    static void SetInHand(Piece piece, bool inHand)
    {
        var body = piece.Body!;
        (body.UseGravity, body.Velocity, body.AngularVelocity) = (!inHand, default, default);
        piece.Node.Get<Collider>().IsTrigger = inHand;
        piece.Node.Layer = inHand ? Layers.ExhibitionHallProp : Layers.ExhibitionHall;
    }
}
