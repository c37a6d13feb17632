/*
 * Holds layouts to rules that the code relies on without checking. One test builds the UI
 * templates and compares draw orders, one makes sure that an open pop keeps the find button out of
 * reach, and one visits four scenes to check the queue, the toasts and the anchors of the HUD.
 * They run in a paused game from a collector's save.
 */
namespace Strata.Tests.Framework;

/// <summary>What the pop and HUD logic takes for granted of every layout.</summary>
public sealed class LayoutRuleTests : IDisposable
{
    readonly Driver _game = Driver.Start(Saves.Collector);

    public LayoutRuleTests() => GameData.IsGamePause = true;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryStandardPopsBlockIsDrawnOverAllItsButtons()
    {
        var pops = GameContent
            .Catalog.Paths<Template>()
            .Where(path => path.StartsWith("UI/"))
            .Select(path => Resources.Get<Template>(path).Build().Find<StandardPop>())
            .OfType<StandardPop>()
            .ToList();

        // Templates without a StandardPop were dropped above, and Assert.All passes on an empty
        // list, so this makes sure that something is checked.
        Assert.NotEmpty(pops);
        Assert.All(
            pops,
            pop =>
            {
                var takers = pop.Node.Tree().Where(node => node == pop.block.Node || node.Find<Control>() != null);
                // OrderBy is stable, so nodes with equal sorting order stay in tree order, and the
                // last one is taken to be drawn on top. That must be the block, or a button could
                // be tapped through it.
                Assert.Equal(pop.block.Node.Path, takers.OrderBy(SortingOrder).Last().Path);
            }
        );

        // A node takes the order of the nearest canvas at or above it that sets one other than 0;
        // without any, it counts as DrawOrder.Pops.
        static int SortingOrder(Node? node) =>
            node == null ? DrawOrder.Pops
            : node.Find<Canvas>() is { SortingOrder: not 0 } canvas ? canvas.SortingOrder
            : SortingOrder(node.Parent);
    }

    /// <summary>
    /// With null an unrelated alert is opened over the button; otherwise tapping the button opens
    /// the find's own pop.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(Enums.TreasureType.SaleDirectly)]
    [InlineData(Enums.TreasureType.Fragment)]
    [InlineData(Enums.TreasureType.BrushCleaning)]
    public void AnOpenPopCoversTheButtonThatWouldQueueAFindAgain(Enums.TreasureType? shownFind)
    {
        var type = shownFind ?? Enums.TreasureType.SaleDirectly;
        DiggedTreasureModel.Instance.AddTreasure(
            $"1_{Saves.Finds.First(row => row.TreasureType == type).PositionIndex}"
        );
        _game.WaitUntil(() => _game.CanTap(_game.Hud._btnNewTreasure));

        if (shownFind == null)
            UIManager.ShowPop(new InfoAlertPopCtr("", "", null, "好"));
        else
            _game.Tap(_game.Hud._btnNewTreasure);
        _game.WaitUntil(() => UIManager.GetPopupManager().HasOpenPop);
        // The button is checked before each step, so it must be covered from the first frame,
        // while the pop may still be moving in.
        for (var frame = 0; frame < 120; frame++)
        {
            Assert.False(_game.CanTap(_game.Hud._btnNewTreasure));
            _game.Step();
        }
    }

    [Theory]
    [InlineData(UIPlace.MainDig, "Canvas")]
    [InlineData(UIPlace.BigTreasureDig, "Canvas")]
    [InlineData(UIPlace.ExhibitionHall, "HallCanvas")]
    [InlineData(UIPlace.Cave, "CaveCanvas")]
    public void AScenesQueueIsFreeItsToastsHaveAPlaceAndItsEdgeWidgetsKeepToTheirEdges(UIPlace place, string canvas)
    {
        if (place == UIPlace.BigTreasureDig)
            _game.SkipToBigDig(GameData.CurrentHoleDepth);
        else if (place == UIPlace.ExhibitionHall)
            _game.EnterHall();
        else if (place == UIPlace.Cave)
        {
            GameData.CurrentHoleDepth = Saves.Caves[0].Depth;
            ExploreHoleLoading.LoadExploreHole(from3D: false);
            _game.WaitUntil(() => !SceneTransition.IsUnderWay);
        }
        // The current route depends on the scene, so it is read only after the switch is complete.
        var (root, page) = (UIRoutes.Current, UIRoutes.Current.Page);

        Assert.False(root.Pops.HasOpenPop);
        Assert.Equal($"{canvas}/TipContainer", GlobalGameTip.Show("在这里").Node.Parent!.Path);
        // The far anchor lies on the edge, so the widget keeps its distance from that edge
        // whatever the screen's size. The same goes for the other three sides.
        Assert.All(page.leftUI, widget => Assert.Equal(0, widget.AnchorMax.X));
        Assert.All(page.rightUI, widget => Assert.Equal(1, widget.AnchorMin.X));
        Assert.All(page.topUI, widget => Assert.Equal(1, widget.AnchorMin.Y));
        Assert.All(page.bottomUI, widget => Assert.Equal(0, widget.AnchorMax.Y));
    }
}
