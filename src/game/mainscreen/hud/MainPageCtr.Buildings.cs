/*
 * Binds the red dots of the building labels and decides what a tap on the dig site does. OnClick3D
 * compares the tapped node with the click areas, then goes by its name, and opens a panel, the
 * hall, the merchant or a hole. Scenery finds the decoration that belongs to a building, and
 * Bounce animates it, with _bounces remembering the latest sequence of each node.
 */
namespace Strata.Game;

// The labels over the buildings, and what a tap on the dig site opens.
public sealed partial class MainPageCtr
{
    /// <summary>
    /// The rest of the name is the hole's depth: Hole_120 opens depth 120, and a name whose rest is
    /// not a whole number is ignored.
    /// </summary>
    const string HolePrefix = "Hole_";
    const float BounceStepSeconds = 0.12f;

    /// <summary>
    /// Shares of the node's resting size. The last must stay 1, so that the node ends at the size
    /// it began with.
    /// </summary>
    static readonly float[] BounceScales = [1.2f, 0.9f, 1.1f, 0.95f, 1];

    // Child 0 of each label is its red dot.
    public Node ElevatorUI = null!;
    public Node TransportUI = null!;
    public Node FactoryUI = null!;
    public Node ExhibitionHallUI = null!;
    public Node StorageUI = null!;

    public Node Elevator3DClickArea = null!;
    public Node Transport3DClickArea = null!;
    public Node Factory3DClickArea = null!;
    public Node ExhibitionHall3DArea = null!;
    public Node Storage3DClik3DArea = null!;

    /// <summary>
    /// A finished bounce stays here until the node's next one replaces it, so Bounce tests IsDone
    /// and not just presence.
    /// </summary>
    readonly Dictionary<Node, Tween> _bounces = [];

    public override void InitRedDot()
    {
        base.InitRedDot();
        RedDots.Bind(RedDotManager.DOT_ELEVATOR_UPGRADE, ElevatorUI.Children[0]);
        RedDots.Bind(RedDotManager.DOT_MATCOMPANY_UPGRADE, FactoryUI.Children[0]);
        RedDots.Bind(RedDotManager.DOT_SALESMAN_UPGRADE, TransportUI.Children[0]);
        RedDots.Bind(RedDotManager.DOT_STORAGE_UPGRADE, StorageUI.Children[0]);
        RedDots.Bind(RedDotManager.DOT_HALL, ExhibitionHallUI.Children[0]);
    }

    public void OnClick3D(Node go)
    {
        // Comes before the sound, so an ignored tap stays silent.
        if (!_enable || !GameData.IsInMainScene)
            return;
        ButtonEffect.PlayButtonSoundAndVirate();
        if (go == Transport3DClickArea)
        {
            Open(new SalesmanPopCtr(), "text_transportation");
            // Only the active child of the board is bounced. If the board is missing, the panel
            // opens all the same.
            if (Scenery("board") is { } depot)
                Bounce(Util.GetActiveChild(depot));
        }
        else if (go == Elevator3DClickArea)
            Open(new ElevatorPopCtr(), "text_lift");
        else if (go == Storage3DClik3DArea)
            Open(new StoragePopCtr(), "text_warehouse", "warehouse");
        else if (go == Factory3DClickArea)
            Open(new MatCompanyPopCtr(), "text_factory", "factory");
        else if (go == ExhibitionHall3DArea)
        {
            // The hall is loaded through HallLoading and not opened as a popup, so it does not go
            // through Open.
            HallLoading.LoadExhibitionHall(true);
            BounceAll("text_gallery", "gallery");
        }
        else if (go.Name == "Merchant")
            OnClickMerchan();
        else if (go.Name.StartsWith(HolePrefix) && int.TryParse(go.Name[HolePrefix.Length..], out var depth))
            OnClickHole(depth);

        // Searches under the tapped node's parent. Null if there is no parent or no such child.
        Node? Scenery(string name) => go.Parent?.FindChild($"Environment/{name}");

        void Open(IPopupController panel, params string[] bouncing)
        {
            UIManager.AddPopup(panel);
            BounceAll(bouncing);
        }

        void BounceAll(params string[] names)
        {
            // OfType drops the nulls, so missing scenery is skipped without an error.
            foreach (var node in names.Select(Scenery).OfType<Node>())
                Bounce(node);
        }
    }

    static void OnClickHole(int depth)
    {
        // Completion is tested first, so a finished hole gives the tip whether or not it is
        // unlocked. A hole that is neither finished nor unlocked does nothing.
        if (HoleDataModel.Instance.HoleIsCompleted(depth))
            GlobalGameTip.Show("这个洞里已经没什么有价值的东西了！");
        else if (HoleStructureModel.Instance.HoleIsUnlocked(depth))
        {
            // The depth is stored and the hole prepared before the popup that asks about entering
            // is shown.
            GameData.CurrentHoleDepth = depth;
            ExploreHoleLoading.PrepareHole(depth);
            UIManager.ShowPop(new EnterHoleAlertPopCtr());
        }
    }

    void Bounce(Node node)
    {
        // A second bounce would take the swollen size for the true one.
        if (_bounces.TryGetValue(node, out var running) && !running.IsDone)
            return;
        var bounce = new Sequence(node);
        // LocalScale is read while the sequence is being put together, so the steps do not
        // multiply: a node of scale 2 goes to 2.4, 1.8, 2.2, 1.9 and back to 2, in 0.6 s
        // altogether.
        foreach (var scale in BounceScales)
            bounce.Append(node.ScaleTo(node.LocalScale * scale, BounceStepSeconds));
        _bounces[node] = bounce;
    }
}
