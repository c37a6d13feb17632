using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>
/// Timbers and lanterns that the crew leaves on the pit's walls as it goes down. A few frames serve any depth: they
/// are moved to the dug-out layers nearest the camera.
/// </summary>
public sealed class PitShoring : Component
{
    const int Spacing = 9;
    const int FrameCount = 5;

    /// <summary>No frame is this near to a cave's mouth, or to the floor, where it would be in the miners' way.</summary>
    const int Clearance = 4;

    /// <summary>Against the wall that faces −Z, with the pit's far corner at the origin.</summary>
    static readonly Shape Waling = Group(
        Box(13, 0.36, 0.24).At(-6.5, 0, -0.12).Paint(Palette.Wood),
        Group(
                Box(0.36, 2.1, 0.3).At(0, -0.45, -0.2).Paint(Palette.Wood.Darker(0.18f)),
                Box(0.14, 1.5, 0.14, 0).Turned(0, 0, -45).At(0.55, -0.62, -0.1).Pair().Paint(Palette.DarkWood),
                Box(0.44, 0.44, 0.06).At(0, 0, -0.37).Paint(Coat.Matt(0x6F7A88))
            )
            .Row(2, 10)
            .At(-6.5, 0, 0)
    );

    static readonly Shape Lantern = Group(
        Box(0.1, 0.1, 0.8, 0).At(0, 0.1, -0.5).Paint(Palette.DarkWood),
        Cone(0.34, 0.1, 0.22, 8).At(0, -0.22, -0.8).Paint(Palette.Lacquer),
        Pillow(0.52, 0.62, 0.52, 2.6, 10).At(0, -0.5, -0.8).Paint(Coat.Lamp(0xFFE08A)),
        Cylinder(0.2, 0.1, 8).At(0, -0.88, -0.8).Paint(Palette.Lacquer)
    );

    static readonly Shape Frame = Group(
        Waling,
        Lantern.At(-5.4, 0, 0),
        (Waling + Lantern.At(-10.2, 0, 0)).Scaled(-1, 1, 1).Turned(0, 90, 0)
    );

    IDigSite _site = null!;
    int _deepest;

    public static Node Build() =>
        new Node("Shoring", [new PitShoring(), .. Enumerable.Range(0, FrameCount).Select(_ => Timbers().Hidden())]).At(
            SitePlan.PitEdge,
            0,
            SitePlan.PitEdge
        );

    protected override void Start() => _site = Node.FindInParents<IDigSite>()!;

    protected override void LateUpdate()
    {
        var inView = SitePlan.CameraPosition.Y - _site.Camera.Node.Position.Y + FrameCount * Spacing;
        var deepest = (int)MathF.Min(inView, _site.TopLayerDepth - Clearance) / Spacing * Spacing;
        if (deepest == _deepest)
            return;
        _deepest = deepest;
        for (var i = 0; i < FrameCount; i++)
        {
            var depth = deepest - i * Spacing;
            Node.Children[i].LocalPosition = new(0, -depth, 0);
            Node.Children[i].Active = depth > 0 && !IsNearACave(depth);
        }
    }

    static Node Timbers() => new("Frame", new MeshRenderer(Frame.Mesh) { CastsShadow = false, ReceivesShadow = false });

    static bool IsNearACave(int depth) =>
        Enumerable
            .Range(depth - Clearance, 2 * Clearance)
            .Any(near => HoleStructureModel.Instance.GetHoleByDepth(near) != null);
}
