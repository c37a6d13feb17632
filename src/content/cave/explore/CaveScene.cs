namespace Strata.Content;

/// <summary>The scene round whichever cave is entered: the hero, the camera over him, the fog and the interface.</summary>
static class CaveScene
{
    /// <summary>Degrees by which the camera looks down.</summary>
    public const float Pitch = 52;
    public const float FieldOfView = 35;

    const float CameraDistance = 37;
    const float DisplayDistance = 7.5f;

    /// <summary>The page's first refresh counts the finds, so they must be there.</summary>
    const int ManagerStart = -1;

    const int PenSize = 76;

    /// <summary>So faint at the rim that many stamps, one over another, still leave a soft edge.</summary>
    static readonly Texture Pen = Art.Pattern(
        PenSize,
        point =>
            Color.White.WithAlpha(MathF.Pow(Maths.SmoothStep(0.5f, 0.2f, Vector2.Distance(point, new(0.5f))), 1.8f))
    );

    /// <summary>Cells across the fog's sheet, each of which is left out once the fog over it has lifted.</summary>
    const int FogCells = 64;

    static readonly Shape FogSheet = Shape.Sheet(FogCells, FogCells, FogPlace);

    /// <summary>The same plane in two triangles, for the rays that find where the hero stands on the fog.</summary>
    static readonly Shape FogPlane = Shape.Sheet(1, 1, FogPlace);

    public static IEnumerable<Node> Build()
    {
        var manager = new ExploreHoleManager
        {
            StartOrder = ManagerStart,
            penMat = new Material(Shader.Unlit).Set(Material.BaseTexture, Pen),
            penOffset = -Vector3.UnitY,
            layer = LayerMask.Of(Layers.Cave),
        };
        Node[] world =
        [
            new("ExploreHoleManager", manager),
            Hero().Bind(out manager.hero),
            CameraRig(manager.hero.Children[0]).Bind(out manager.exploreCamera),
            Fog().Bind(out manager.mask),
        ];
        return
        [
            .. world.Select(root => root.OnLayer(Layers.Cave)),
            .. UIRootLayout.For(
                new ExploreHoleUIManager(),
                "CaveCanvas",
                Layers.CaveUI,
                CameraOrder.SideSceneUI,
                CaveLayouts.Page(new())
            ),
        ];
    }

    static Node Hero()
    {
        var hero = new ExploreMiner();
        return new(
            "Hero",
            hero,
            new CapsuleCollider(CavePlan.HeroRadius, 2, new(0, 1.2f, 0)) { Friction = 0 },
            new RigidBody
            {
                UseGravity = false,
                FreezeY = true,
                FreezeRotation = true,
                Drag = 8,
            },
            new Node("Character", Visitors.Hero().Bind(out hero.anim)).Turned(0, 180, 0),
            CaveEffects.Dust()
        );
    }

    static Node CameraRig(Node followed)
    {
        var rig = new ExploreCam
        {
            characterTran = followed,
            displayPoint = new Node("DisplayPoint").At(0, 1, DisplayDistance),
            camera = new()
            {
                Orthographic = false,
                FieldOfView = FieldOfView,
                Near = 2,
                Far = 2 * CameraDistance,
                Order = CameraOrder.SideScene,
                Background = Color.Black,
                OwnSceneOnly = true,
                CullingMask = LayerMask.Of(Layers.Cave, Layers.ExhibitionHallProp),
                Lighting = new() { Sun = new(0.55f, 0.44f, 0.26f), Ground = new(0.76f, 0.6f, 0.46f) },
            },
        };
        var eye = Rotations.Euler(Pitch, 0, 0).Apply(-Vector3.UnitZ) * CameraDistance + Vector3.UnitY;
        return new("ExploreCam", rig, new Node("Camera", rig.camera, rig.displayPoint).At(eye).Turned(Pitch, 0, 0));
    }

    static Vector3 FogPlace(float u, float v) => new Vector3(u - 0.5f, 0, v - 0.5f) * Consts.HOLE_MAP_SIZE;

    /// <summary>It lies just under the floor, out of the hero's way, and is drawn over everything.</summary>
    static Node Fog()
    {
        var material = new Material(CaveShaders.Fog) { Blend = BlendMode.Alpha, ShowsThrough = true };
        var sheet = FogSheet.Mesh;
        return new Node(
            "Mask",
            new MeshRenderer(sheet, material) { SortingOrder = 1 },
            new MeshCollider(FogPlane.Mesh),
            new FogCover(sheet, FogCells)
        )
            .At(0, -0.1f, 0)
            .Hidden();
    }
}
