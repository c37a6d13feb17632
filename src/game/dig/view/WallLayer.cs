namespace Strata.Game;

/// <summary>
/// The earth round the pit: a stack of segments, one for each depth near the camera. It is the walls that give each
/// depth's shared material its look. They must start after the pit's manager and its camera.
/// </summary>
public class WallLayer : Component
{
    const int SegmentCount = 135;

    /// <summary>How far the stack shifts down for each unit between the camera and the origin.</summary>
    const float COS = 0.007405559f;

    static readonly Vector3 Place = new(12, 0, 12);
    static readonly Bounds SegmentBox = new(new(13, 0, 13), new(Consts.LAYER_XZ, 1, Consts.LAYER_XZ));

    readonly MeshRenderer?[] _walls = new MeshRenderer?[SegmentCount];

    /// <summary>The depth whose look each shared material has now.</summary>
    readonly Dictionary<Material, int> _looks = [];

    /// <summary>The segments before this one would lie above the ground.</summary>
    int _firstPlaced;

    protected IDigSite Site { get; private set; } = null!;

    public void UpdateWall()
    {
        var camera = Site.Camera.Node.Position;
        var shift = camera.Length() * COS;
        var first = Maths.Floor(shift - SegmentCount / 2f - camera.Y) + 1;
        _firstPlaced = Math.Max(0, 1 - first);
        for (var i = _firstPlaced; i < SegmentCount; i++)
        {
            var depth = Maths.Round(shift) + first + i;
            var shared = Site.Earth.GetSharedMaterial(depth);

            // The highest segments, far out of view, share their materials with the lowest, whose look wins.
            if (i + Consts.LAYER_SHARED_MAT_COUNT >= SegmentCount)
                Dress(shared, depth);
            var wall = _walls[i] ??= Resources.Get<Template>("Env/BigWall").Instantiate<MeshRenderer>(Node);
            wall.Node.LocalPosition = new(0, -depth, 0);
            wall.Material = MaterialAt(depth, shared);
        }
    }

    public void UpdateLayerVisisible()
    {
        var view = Site.Camera.CameraPlanes;
        for (var i = 0; i < SegmentCount; i++)
            if (_walls[i]?.Node is { } wall)
                wall.Active =
                    i >= _firstPlaced
                    && view.Intersects(SegmentBox with { Center = SegmentBox.Center with { Y = wall.Position.Y } });
    }

    protected override void Start()
    {
        Site = Node.FindInParents<IDigSite>()!;
        (Node.LocalPosition, Node.LocalRotation) = (Place, Quaternion.Identity);
        Site.Camera.OnCameraChanged += OnCameraChanged;
        OnCameraChanged();
    }

    /// <summary>The material of one segment, given the one that its depth shares with the cubes.</summary>
    protected virtual Material MaterialAt(int depth, Material shared) => shared;

    void OnCameraChanged()
    {
        UpdateWall();
        UpdateLayerVisisible();
    }

    void Dress(Material material, int depth)
    {
        if (_looks.GetValueOrDefault(material) == depth)
            return;
        _looks[material] = depth;
        material.SetCommonLook(StratumStructureModel.Instance.GetStratumStructureVOByDepth(depth));
    }
}
