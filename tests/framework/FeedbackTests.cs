/*
 * Checks what answers the player on the screen: toasts, tooltips, the coin bar, the money effect
 * and dragged widgets. Each test starts a game past the tutorial and pauses it, then plays time
 * forward in steps and compares positions and texts at chosen moments. The times matter, as many
 * checks catch an animation half way and then at its end.
 */
namespace Strata.Tests.Framework;

public sealed class FeedbackTests : IDisposable
{
    readonly Driver _game = Driver.Start(Saves.AfterTutorial);

    /// <summary>
    /// Field initialisers run before this body, so the game has already started when it is paused.
    /// </summary>
    public FeedbackTests() => GameData.IsGamePause = true;

    static UIManager UI => UIManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARepeatedToastRestartsAndEveryToastRemovesItself()
    {
        GlobalGameTip.Show("一");
        var shortToast = GlobalGameTip.Show("一");
        var longToast = GlobalGameTip.Show(new string('长', 30));

        _game.Play(2);
        // Three calls leave two toasts: the repeated text has only its latest one.
        Assert.Equal([shortToast.Node, longToast.Node], UI.tipContainer.Children);
        // A short toast is as wide as its text plus 80, while a long one must stay narrower than
        // the canvas.
        Assert.Equal(shortToast.txtInfo.PreferredWidth + 80, ((Widget)shortToast.Node).Width);
        Assert.True(((Widget)longToast.Node).Width < UI.CanvasSize.X);

        _game.Play(0.5);
        Assert.Empty(UI.tipContainer.Children);
    }

    /// <summary>
    /// The tooltip goes above its control, except near the top of the screen, where it goes below.
    /// Near the sides it is pushed inwards.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-330, 600, false)]
    [InlineData(330, -600, true)]
    public void ATooltipStaysOnTheScreenPointsAtItsControlAndGoesWithTheNextPress(float x, float y, bool isAbove)
    {
        var control = new Widget().Sized(80, 80).At(x, y).Spawn(UI.Node);
        var info = new Widget().Sized(300, 120);

        UIManager.ToolTipShow(control, info);
        _game.Play(0.5);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(screen.Contains(info.ScreenRect.Min) && screen.Contains(info.ScreenRect.Max));
        Assert.Equal(isAbove, info.ScreenPoint.Y > control.ScreenPoint.Y);
        // The second child of the background keeps to the control's x even when the tooltip itself
        // was pushed aside.
        Assert.Equal(control.Position.X, UI.toolTip.tipBg.Children[1].Position.X, 0.01);

        _game.Press(Screen.Size / 2);
        // The info widget is destroyed with the tooltip, so a caller cannot show it again.
        Assert.False(info.IsAlive() || UI.toolTip.tipBg.Active);
    }

    [Fact]
    public void TheCoinBarFollowsTheBalanceButCountsFlyingCoinsOnlyWhenTheFirstLands()
    {
        GameData.AddCoin(12345, "", flies: true);

        UI.CollectCoin(UI.Node.Position, 10);
        _game.Play(1.3);
        Assert.Equal(10, UI.flyCoinCanvas.Children.Count);
        // The balance has already risen, but the bar waits for the coins, which are still in
        // flight after 1.3 seconds.
        Assert.Equal("0", UI.mainPage.CoinText.Value);

        _game.Play(1.3);
        Assert.Empty(UI.flyCoinCanvas.Children);
        Assert.Equal("1.23万", UI.mainPage.CoinText.Value);
        Assert.Contains("Audio/Comm/CashCollected", _game.Sounds);

        Purchase.Pay(2345, "");
        _game.Play(0.6);
        // A payment needs no coins to land: 12345 - 2345 = 10000 shows within 0.6 seconds.
        Assert.Equal("1万", UI.mainPage.CoinText.Value);
    }

    /// <summary>
    /// Double speed halves the 0.95 seconds to 0.475. Speed 0 plays at the normal rate, or the
    /// effect would never get back to the pool.
    /// </summary>
    [Theory]
    [InlineData(2, 0.475)]
    [InlineData(0, 0.95)]
    public void TheMoneyEffectFollowsTheGameSpeedAndAlwaysReturnsToThePool(float speed, double lifetime)
    {
        var effect = ObjectPoolManager.Instance.Get(Resources.Get<Template>(FeedbackLayouts.MoneyEffectPath));
        GameData.GameSpeed = speed;
        var start = _game.Seconds;

        effect.Get<SceneVfxGetMoney>().Play(50);
        _game.WaitUntil(() => !effect.Active);

        Assert.Equal(lifetime, _game.Seconds - start, 0.04);
    }

    [Fact]
    public void ADraggedWidgetFollowsThePointerAndGlidesBack()
    {
        var drag = new UGUIDrag { releaseAutoBack = true, backEffect = UGUIDrag.BackEffect.TweenPosition };
        var widget = Kit.Plate(null, 100, 100, drag).Solid().At(-100, 0).Spawn(UI.flyCoinCanvas);
        _game.Step();
        var (home, way) = (widget.ScreenPoint, new Vector2(120, 200));
        // The grip is 10 pixels off the widget's point, and that offset must be kept: the widget
        // ends at home + way, not under the pointer.
        var grip = home + new Vector2(10);

        _game.Press(grip);
        _game.MoveTo(grip + way);
        // Right after the move the widget has set off but covered less than half the way, about
        // 117 of 233 pixels, so it glides and does not jump.
        Assert.InRange(Vector2.Distance(home, widget.ScreenPoint), 1, way.Length() / 2);
        _game.Play(0.5);
        Assert.InRange(Vector2.Distance(home + way, widget.ScreenPoint), 0, 0.1);

        _game.Release();
        _game.Play(1);
        Assert.InRange(Vector2.Distance(home, widget.ScreenPoint), 0, 0.1);
        Assert.True(widget.Parent == UI.flyCoinCanvas && drag.canDrag && _game.CanTap(widget));
    }

    /// <summary>
    /// The trigger is turned by 45 degrees. The point (1.3, 1.3) lies 1.84 along the long side of
    /// the range and is reached, while (1.3, -1.3) lies as far along the short side of 0.5 and is
    /// missed. For the circle, 0.9 is inside and the diagonal 1.27 outside.
    /// </summary>
    [Theory]
    [InlineData(UGUIDrag.TriggerType.Point, 0, 0, true)]
    [InlineData(UGUIDrag.TriggerType.Point, 0.5f, 0, false)]
    [InlineData(UGUIDrag.TriggerType.Circle, 0.9f, 0, true)]
    [InlineData(UGUIDrag.TriggerType.Circle, 0.9f, 0.9f, false)]
    [InlineData(UGUIDrag.TriggerType.Range, 1.3f, 1.3f, true)]
    [InlineData(UGUIDrag.TriggerType.Range, 1.3f, -1.3f, false)]
    public void ADropReachesWhatLiesInTheTriggersShape(UGUIDrag.TriggerType shape, float x, float y, bool lands)
    {
        var trigger = new Node().At(0, 900, 0).Spawn();
        trigger.LocalEuler = new(0, 0, 45);
        var bin = new Bin();
        new Node("Bin", new BoxCollider(new Vector3(0.1f)), bin) { Layer = Layers.Fragment }
            .At(x, 900 + y, 5)
            .Spawn();
        var drag = new UGUIDrag
        {
            sendHoverEvent = true,
            rayCastMask = LayerMask.Of(Layers.Fragment),
            triggerPos = trigger,
            triggerType = shape,
            triggerRange = new(2, 0.5f),
        };
        var widget = Kit.Plate(null, 100, 100, drag).Solid().Spawn(UI.flyCoinCanvas);
        _game.Step();

        // The widget is pressed and released on the spot, so only the trigger's place decides
        // where it drops.
        _game.Tap(widget.ScreenPoint);
        Assert.Equal(lands ? widget : null, bin.Dropped);
    }

    sealed class Bin : Component
    {
        /// <summary>
        /// Stays null when no drop reached the bin.
        /// </summary>
        public Node? Dropped { get; private set; }

        public void OnDrop(Node dropped) => Dropped = dropped;
    }
}
