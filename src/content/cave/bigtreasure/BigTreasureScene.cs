namespace Strata.Content;

/// <summary>Wires up the big-treasure dig: a burial chamber under a roof of earth, with a winch at the cave's mouth.</summary>
static class BigTreasureScene
{
    // The walls need the manager's earth and the camera's place, and the interface needs the camera's size.
    const int ManagerStart = -3;
    const int CameraStart = -2;
    const int WallStart = -1;

    const float ViewWidth = 19.4f;

    /// <summary>The camera's X and Z. They put the chamber in the middle of the screen.</summary>
    const float CameraPlace = -2.6f;

    /// <summary>The camera stands level with the hole, so the roof is behind it.</summary>
    const float NearPlane = -40;

    /// <summary>How far above the floor the basket's hook stops.</summary>
    const float BasketHeight = 1.4f;

    /// <summary>Flatter than in the main dig, so as to see in under the roof.</summary>
    public static Vector3 CameraAngles => SitePlan.CameraAngles with { X = 25 };

    public static IEnumerable<Node> Build() =>
        [
            Pit(),
            Camera(),
            new Node("Pool", new ObjectPoolManager { isSingleton = true }),
            .. UIRootLayout.ForDig(new BT_UIManager(), Page(new())),
        ];

    static Node Pit()
    {
        var manager = new BT_GameManager { StartOrder = ManagerStart, elevator = new() };
        return new(
            "GameManager",
            manager,
            Winch(manager.elevator),
            new Node("Walls", new BT_WallLayer { StartOrder = WallStart }),
            BurialChamber.Build().At(0, -GameData.CurrentHoleDepth, 0)
        );
    }

    static Node Winch(BT_Elevator lift)
    {
        var hook = BasketLift.Hook;
        var bottom = BurialChamber.Floor + BasketHeight - BurialChamber.Landing.Y;
        var track = LiftParts.Track(
            lift,
            LiftParts.Point(hook.X, hook.Y, hook.Z),
            LiftParts.Point(hook.X, bottom, hook.Z)
        );
        return BasketLift.Winch(lift).With(track).At(BurialChamber.Landing).Turned(0, 90, 0);
    }

    static Node Camera()
    {
        var node = MainScene.PitCamera(ViewWidth).At(CameraPlace, BT_CameraCtr.HeightOverHole, CameraPlace);
        node.LocalEuler = CameraAngles;
        node.Get<Camera>().Near = NearPlane;
        return node.With(
            new BT_CameraCtr { StartOrder = CameraStart, clickableLayer = LayerMask.Of(Layers.Clickable) }
        );
    }

    static Widget Page(BT_MainPageCtr page)
    {
        const float margin = DigHudLayout.Margin;
        page.topUI = [DigHudLayout.SettingsButton(page).Dock(Align.TopLeft, margin, -margin)];
        page.bottomUI =
        [
            DigHudLayout.RosterButton(page),
            .. SpeedUpLayout.Build(page),
            Kit.HudButton(Icons.Back, "返回矿坑")
                .Dock(Align.BottomRight, -margin, DigHudLayout.Foot)
                .Bind(out page.btnBack),
        ];
        return DigHudLayout.Page(page);
    }
}
