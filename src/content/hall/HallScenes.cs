/*
 * Assembles the node trees of both halls: a world, a camera and the interface roots. Exhibition
 * and BigTreasures create the manager and the interface object, then hand them to the same
 * helpers, which fill in their fields as they build. The order matters: the interface comes first
 * because the camera is given ui.uiCamera, and booths must exist before the world that shows them.
 * Zones lie side by side along X, ZoneWidth apart.
 */
using static Strata.Content.HallPlan;

namespace Strata.Content;

/// <summary>The two halls. They lie in the same space as the dig, on layers of their own.</summary>
static class HallScenes
{
    /// <summary>
    /// The tags on the booths are turned by the same angle to face the exhibition camera, so both
    /// follow this value. The big-treasure hall sets its own pitch.
    /// </summary>
    public const float Pitch = 35;
    const float FieldOfView = 22;
    const int BigTreasureZones = 8;

    /// <summary>
    /// Used both for what the camera draws and for what can be clicked, so a thing on any other
    /// layer is neither seen nor tapped here.
    /// </summary>
    static readonly LayerMask HallLayers = LayerMask.Of(Layers.ExhibitionHall, Layers.ExhibitionHallProp);

    static readonly Material CoinOutline = new Material(Shader.Outline)
        .Set(Material.OutlineWidth, 2)
        .Set(Material.OutlineColor, Theme.Brown);

    static readonly Lighting Lamps = new()
    {
        ToSun = Vector3.Normalize(new(-0.45f, 0.75f, -0.55f)),
        Sky = new(0.8f, 0.78f, 0.76f),
    };

    public static IEnumerable<Node> Exhibition()
    {
        var (hall, ui) = (new ExhibitionHallManager { cameraCtr = new() }, new HallUIManager());
        // Runs before Eye, which reads ui.uiCamera at once; anything that Interface sets on ui is
        // in place by then.
        var interfaceRoots = Interface(ui, HallPageLayouts.Exhibition(new()));
        var second = Walkway with { Min = Walkway.Min + new Vector2(ZoneWidth, 0) };
        var world = World(
            hall,
            new WalkArea(Walkway, second),
            Zone("Hall1", Room.First).Bind(out hall.hall1),
            Zone("Hall2", Room.Second).At(ZoneWidth, 0, 0).Bind(out hall.hall2)
        );
        return [world, Eye(hall.cameraCtr, ui.uiCamera, Vector3.Zero, Pitch, distance: 46), .. interfaceRoots];
    }

    public static IEnumerable<Node> BigTreasures()
    {
        var (hall, ui) = (new BTHallManager { cameraCtr = new() }, new BTHallUIManager());
        var interfaceRoots = Interface(ui, HallPageLayouts.BigTreasures(new()));
        // Made into a stored collection first, so that the manager and the nodes share the same
        // booths. Zone i stands at i * ZoneWidth, which puts Hall8 at seven widths.
        hall.booths = [.. Enumerable.Range(0, BigTreasureZones).Select(_ => new BTBooth())];
        var world = World(
            hall,
            hall.booths.Select(
                (booth, i) =>
                    new Node($"Hall{i + 1}", Room.Secret.Build(), HallModels.Dais(booth).At(Dais.OnFloor())).At(
                        i * ZoneWidth,
                        0,
                        0
                    )
            )
        );
        return
        [
            world,
            Eye(hall.cameraCtr, ui.uiCamera, new(0, 1.9f, 1.6f), pitch: 21, distance: 27),
            .. interfaceRoots,
        ];
    }

    /// <summary>
    /// Gives the manager what both halls need before its node is made. The coin template is fetched
    /// here, so its path must be registered by then.
    /// </summary>
    static Node World<THall, TIncome, TBooth>(
        HallManager<THall, TIncome, TBooth> hall,
        params IEnumerable<Entity?> contents
    )
        where THall : HallManager<THall, TIncome, TBooth>
        where TIncome : HallAccount<TIncome>, new()
        where TBooth : CoinBooth
    {
        // Covers only the prop layer, where the coins are, and starts switched off. The manager
        // gets it through rendererData and can switch it from there.
        var outline = new RenderFeature("PropOutline", LayerMask.Of(Layers.ExhibitionHallProp), CoinOutline)
        {
            Enabled = false,
        };
        (hall.rendererData, hall.money3DPrefab) = ([outline], Resources.Get<Template>(HallContent.CoinPath));
        return new Node("Hall", [hall, outline, .. contents]).OnLayer(Layers.ExhibitionHall);
    }

    /// <summary>
    /// Booths keep the order of the plan, which follows the rows of the table, so sorting them here
    /// would pair them with the wrong rows.
    /// </summary>
    static Node Zone(string name, Room room) =>
        new(
            name,
            room.Build(),
            new Node("Booths", Booths.Select(place => HallModels.Booth(new()).At(place.OnFloor()))),
            new Node("BornPoint").At(Door.OnFloor()),
            new Node("RandomBornPoints", RestingPlaces.Select(place => new Node("Point").At(place.OnFloor())))
        );

    static Node Eye<T>(ZoneCamera<T> controller, Camera uiCamera, Vector3 focus, float pitch, float distance)
        where T : ZoneCamera<T>
    {
        (controller.UICamera, controller.clickableLayer) = (uiCamera, HallLayers);
        // Near and Far have to enclose the hall as seen from the given distance: the focus is 46
        // away in the exhibition and 27 in the other hall, both between 10 and 80.
        var camera = new Camera
        {
            Orthographic = false,
            FieldOfView = FieldOfView,
            Near = 10,
            Far = 80,
            Order = CameraOrder.SideScene,
            CullingMask = HallLayers,
            Background = Theme.Brown,
            Lighting = Lamps,
        };
        // The camera is turned by the pitch and then set back from the focus along its own line of
        // sight. The focus therefore stays in the middle of the view whatever the pitch or
        // distance.
        return new Node("HallCamera", camera, controller)
            .Turned(pitch, 0, 0)
            .At(focus - distance * Rotations.Euler(pitch, 0, 0).Apply(Vector3.UnitZ));
    }

    /// <summary>
    /// The labels are passed after the page, as a separate full-size group that the interface
    /// object keeps for things shown over the hall.
    /// </summary>
    static Node[] Interface<TRoot, TPage>(HallUIRoot<TRoot, TPage> ui, Widget page)
        where TRoot : HallUIRoot<TRoot, TPage>
        where TPage : BaseMainPage
    {
        ui.money3DGuideTipPrefab = Resources.Get<Template>(HallContent.CoinHintPath);
        var labels = Kit.Group("TreasureUICanvas").Fill().Bind(out ui.treasureUICanvas);
        return UIRootLayout.For(ui, "HallCanvas", Layers.ExhibitionHallUI, CameraOrder.SideSceneUI, page, labels);
    }
}
