/*
 * Builds the node tree of the main scene from the positions in SitePlan. Build creates the page
 * controller first and passes it through Env, which writes the tap areas into its fields, and then
 * to the page's layout. The pit's nodes hang under the game manager, and the porters' route and
 * the miners' walk are plain nodes made by Points. The manager, the camera's controller and the
 * wall layer carry start orders, since each relies on the one before.
 */
namespace Strata.Content;

/// <summary>Wires up the main scene: the pit, the village round it, the camera and the interface.</summary>
public static class MainScene
{
    // The camera needs the manager's depth, the walls need the camera's place, and the interface needs all three.
    const int ManagerStart = -3;
    const int CameraStart = -2;
    const int WallStart = -1;

    /// <summary>From here, the lift label's fixed local positions lie just over each lift's head.</summary>
    static readonly Vector3 EnvironmentOrigin = new(13, 1.5f, 13.5f);

    public static IEnumerable<Node> Build()
    {
        // One page object is shared by the elements below, which are evaluated from top to bottom:
        // Env fills in its tap areas before MainPageLayout.Build receives it. Keep Env ahead of
        // the layout.
        var page = new MainPageCtr();
        return
        [
            Pit(),
            Env(page),
            Camera(),
            new Node("Pool", new ObjectPoolManager { isSingleton = true }),
            .. UIRootLayout.ForDig(new UIManager(), MainPageLayout.Build(page)),
            GuideOverlay.Build(),
        ];
    }

    static Node Pit()
    {
        // The manager is made before its node because the tree refers back to it: its boundary
        // points become children of Boundary, so the nodes it holds are the ones in the scene, and
        // Bind writes the merchant into its field.
        var manager = new GameManager
        {
            StartOrder = ManagerStart,
            BoundaryPoints = Points(SitePlan.BoundaryWalk),
            getMoneyVFXPrefab = Resources.Get<Template>(FeedbackLayouts.MoneyEffectPath),
        };
        return new(
            "GameManager",
            manager,
            new Node("MineStorage", new MineStorage()),
            Transport(),
            new Node("MineMarket", new MineMarket()),
            new Node("Boundary", manager.BoundaryPoints),
            Merchant().Bind(out manager.bussinessMan),
            new Node("Holes", new HoleMouths()),
            new Node("Walls", new WallLayer { StartOrder = WallStart }),
            PitShoring.Build()
        );
    }

    static Node Transport()
    {
        // The route's nodes serve both as children of Route and as the team's stops. Each stop
        // pairs a node with its index, so LoadingPoint 1 is the node at (15.5, 0, 11) and
        // SellingPoint 5 the one at (25.7, 0, 21). A point inserted earlier in the plan's route
        // shifts both.
        var route = Points(SitePlan.PorterRoute);
        var team = new TransportCTR
        {
            StartPoint = new(route[SitePlan.LoadingPoint], SitePlan.LoadingPoint),
            EndPoint = new(route[SitePlan.SellingPoint], SitePlan.SellingPoint),
        };
        return new("Transport", team, new Node("Route", route));
    }

    static Node Merchant() =>
        new Node(
            "Merchant",
            new BussinessMan(),
            new BoxCollider(new(2, 3, 2), new(0, 1.5f, 0)),
            Resources.Get<Template>("People/Merchant").Build()
        )
        {
            // The camera's controller takes this same layer as its clickable mask. The collider is
            // 3 high and centred at 1.5, so it stands on the node's origin.
            Layer = Layers.Clickable,
        }
            .At(SitePlan.BusinessMan)
            .Turned(0, 200, 0);

    static Node Env(MainPageCtr page) =>
        new(
            "Env",
            Environment(page),
            TapArea("Elevator3DClickArea", SitePlan.LiftHead, headroom: 1.5f).Bind(out page.Elevator3DClickArea),
            TapArea("Storage3DClik3DArea", SitePlan.Storage).Bind(out page.Storage3DClik3DArea),
            TapArea("Transport3DClickArea", SitePlan.Depot).Bind(out page.Transport3DClickArea),
            TapArea("Factory3DClickArea", SitePlan.Factory).Bind(out page.Factory3DClickArea),
            TapArea("ExhibitionHall3DArea", SitePlan.Hall).Bind(out page.ExhibitionHall3DArea),
            new Node("ElevatorUI").At(SitePlan.LiftHead.Bounds.Center),
            new Node("StorageUI").At(SitePlan.Storage.Bounds.Center),
            new Node("SalesmanUI").At(SitePlan.Depot.Bounds.Center)
        );

    static Node Environment(MainPageCtr page)
    {
        // The parts are laid out in world coordinates, so keepWorldPose leaves them in place and
        // changes only their local positions: one at (18.5, 0, 6) gets the local position (5.5,
        // -1.5, -7.5).
        var environment = new Node("Environment").At(EnvironmentOrigin);
        // ToList copies the parts first, because SetParent takes them away from the very node
        // whose children are being walked.
        foreach (var part in VillageScenery.Build().Children.Concat(BuildingLabels.Build(page)).ToList())
            part.SetParent(environment, keepWorldPose: true);
        return environment;
    }

    /// <param name="headroom">More height, where the name tag floats above the plot's outline.</param>
    static Node TapArea(string name, Plot plot, float headroom = 0) =>
        new Node(name, new BoxCollider(plot.Size + Vector3.UnitY * headroom, Vector3.UnitY * headroom / 2))
            .At(plot.Bounds.Center)
            .OnLayer(Layers.Clickable);

    static Node Camera()
    {
        // topCameraY is a height in the world, not an offset: the plan's camera height plus the
        // rise of 13.
        var controller = new CameraCtr
        {
            StartOrder = CameraStart,
            topCameraY = SitePlan.CameraPosition.Y + SitePlan.SurfaceRise,
            clickableLayer = LayerMask.Of(Layers.Clickable),
        };
        return PitCamera(SitePlan.ViewWidth).With(controller);
    }

    /// <summary>A camera that looks into a pit, for a controller that takes its size as the width to be seen.</summary>
    public static Node PitCamera(float width) =>
        new Node(
            "MainCamera",
            new Camera
            {
                OrthographicSize = width,
                Far = 200,
                Order = CameraOrder.Dig,
                Background = SitePlan.Sky,
                OwnSceneOnly = true,
                CullingMask = LayerMask.Of(Layers.Default, Layers.CubeOutline, Layers.MapTreasure, Layers.Clickable),
                Lighting = new() { ToSun = SitePlan.ToSun, Shadows = true },
            }
        )
        {
            // Position and angles come from the plan whatever the width, so callers choose only
            // how much is seen.
            LocalPosition = SitePlan.CameraPosition,
            LocalEuler = SitePlan.CameraAngles,
        };

    /// <summary>
    /// Nodes keep the order of the places, on which Transport's indices depend; the names count
    /// from Point0.
    /// </summary>
    static Node[] Points(Vector3[] places) => [.. places.Select((place, i) => new Node($"Point{i}").At(place))];
}
