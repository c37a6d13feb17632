/*
 * Keeps the dig's top and bottom depths and passes each change on to the earth, the camera, the
 * lift and the event services. BuildSite calls GetDepthVal before it creates Earth, whose layers
 * start at TopLayerDepth. After that, emptied cubes lead through OnColumnLowered to ReachDepth,
 * and a dug-out layer leads through OnLayerDugOut to OnTopLayerCleared.
 */
namespace Strata.Game;

// How deep the dig is, and what happens each time it gets deeper.
public sealed partial class GameManager
{
    const int EveryDepthReportedUpTo = 500;
    const int DepthReportInterval = 100;

    /// <summary>The deepest layer reached.</summary>
    public int BottomLayerDepth { get; set; }

    public override void OnMaterialDug(int materialId, int depth)
    {
        base.OnMaterialDug(materialId, depth);
        SecretMerchantModel.Instance.CheckSecretMerchant(materialId);
    }

    protected override void ShowFind(Node model) => UIManager.Instance.ShowDigTreasurePop(model);

    protected override void OnColumnLowered(Cube emptied) => ReachDepth(emptied.pos.Y);

    protected override void OnLayerDugOut()
    {
        // Sent before the clearing steps run, so both events carry the depth as it stood when the
        // layer was dug out.
        ReportClearedLayer();
        OnTopLayerCleared();
    }

    protected override void OnTopLayerCleared()
    {
        base.OnTopLayerCleared();
        GameData.DigTopDepth = TopLayerDepth;
        LayerClearUpgradeLockCube();
        Earth.MoveTopLayerToBottom();
        if (!GameData.MapIsTop)
            CameraCtr.Instance.MoveToDepth(TopLayerDepth, true);
        Elevator?.OnLayerUpgrade();
        if (TopLayerDepth >= Consts.GuideLiftUnlock)
            Tutor.Tell(TutorMessages.UnlockLift);
    }

    void GetDepthVal()
    {
        (TopLayerDepth, BottomLayerDepth) = Map.DepthRange();
        GameData.DigTopDepth = TopLayerDepth;
    }

    void ReachDepth(int depth)
    {
        // With the bottom at 12, another cube emptied at 12 changes nothing, while one at 13 goes
        // on.
        if (depth <= BottomLayerDepth)
            return;
        // Set before the calls below, because Earth picks the layers that get finds by counting
        // down from this depth.
        BottomLayerDepth = depth;
        Earth.GenerateTreasures();
        Earth.CollisionCheckTreasure();
    }

    void ReportClearedLayer()
    {
        TavimoUtil.SendEvent(
            "tavimo_game_scenemap",
            new Dictionary<string, object>
            {
                ["sceneid"] = GameData.CurrMap,
                ["subsceneid"] = TopLayerDepth,
                ["sceneresult"] = "3",
            }
        );
        // Depth 500 is sent, 501 to 599 are skipped, and 600 is sent again.
        if (TopLayerDepth > EveryDepthReportedUpTo && TopLayerDepth % DepthReportInterval != 0)
            return;
        Dictionary<string, object> values = new() { ["sceneid"] = GameData.CurrMap, ["depth"] = TopLayerDepth };
        Supports.UMeng.Instance.SendEvent("game_depth", values);
        Supports.TalkingData.Instance.SendEvent("game_depth", TopLayerDepth, values);
    }
}
