/*
 * Checks the queue of pops and what depends on it: order, callbacks, the HUD, refreshes and the
 * pops for finds. AddPopup puts a controller in the queue, which opens pops one after another as
 * frames go by, while ShowPop opens one at once. Each test runs in a paused game past the
 * tutorial, taps buttons as a player would and waits until a pop is gone before it looks at what
 * follows.
 */
namespace Strata.Tests.Framework;

public sealed class PopTests : IDisposable
{
    readonly Driver _game = Driver.Start(Saves.AfterTutorial.WithMaterialsFound());

    public PopTests() => GameData.IsGamePause = true;

    static PopupManager Pops => UIManager.Instance.popUpManager;

    public void Dispose() => _game.Dispose();

    static InfoAlertPopCtr Info(string title, Action? onClosed = null) => new(title, "", onClosed, "好");

    [Fact]
    public void QueuedPopsOpenOneAtATimeFrontFirstAndOnlyOnce()
    {
        var repeated = Info("second");
        UIManager.AddPopup(repeated);
        UIManager.AddPopup(Info("third"));
        UIManager.AddPopup(repeated);
        // Going to the front puts this one before the two already waiting, though it is added
        // last.
        UIManager.AddPopup(Info("first"), isToBack: false);
        // Adding only queues; nothing opens before a frame runs.
        Assert.False(Pops.HasOpenPop);

        foreach (var title in new[] { "first", "second", "third" })
        {
            var pop = _game.WaitForPop<InfoAlertPop>();
            Assert.Equal(title, pop.txtTitle.Value);
            Assert.Single(Pops.GetPops());
            _game.Tap(pop.btnClose);
            _game.WaitUntilGone(pop);
        }
        // The repeated controller was added twice. One more step would open it again if the queue
        // had kept both.
        _game.Step();
        Assert.False(Pops.HasOpenPop);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuestionIsAnsweredOnceHoweverFastThePlayerTaps(bool yes)
    {
        var answers = new List<bool>();
        var question = new ConfirmPopCtr("", "", answers.Add, "是", "否");
        UIManager.ShowPop(question);

        // The button is tapped again and again while the pop closes. No answer may come before the
        // pop is gone, and the second played afterwards would show a late or double one.
        while (question.Pop.IsAlive())
        {
            Assert.Empty(answers);
            _game.Tap(yes ? question.Pop.btnyes : question.Pop.btnno);
        }
        _game.Play(1);

        Assert.Equal([yes], answers);
    }

    [Fact]
    public void ClearingTheQueueDropsOpenPopsWithoutTheirCallbacks()
    {
        // The callback fails the test, so clearing must remove the open pop without calling it.
        UIManager.ShowPop(Info("open", () => Assert.Fail("It was called back.")));
        UIManager.AddPopup(Info("waiting"));

        Pops.ClearQueue(clearPops: true);
        _game.Play(1);

        Assert.False(Pops.HasOpenPop);
    }

    [Fact]
    public void ClearingOnlyTheQueueLeavesTheOpenPopToAnswer()
    {
        var answered = false;
        UIManager.ShowPop(Info("open", () => answered = true));
        UIManager.AddPopup(Info("waiting"));
        var open = _game.WaitForPop<InfoAlertPop>();

        Pops.ClearQueue(clearPops: false);
        _game.Tap(open.btnClose);
        _game.WaitUntilGone(open);
        _game.Play(1);

        // The open pop still reports its closing, while the one that waited never opens.
        Assert.True(answered);
        Assert.False(Pops.HasOpenPop);
    }

    [Fact]
    public void FreeMoneyHidesOpenPopsAndHoldsTheQueueUntilItCloses()
    {
        UIManager.ShowPop(Info("under"));
        var under = _game.WaitForPop<InfoAlertPop>();
        UIManager.AddPopup(Info("waiting"));

        GetFreeMoneyPopCtr.Show(1);
        var offer = _game.WaitForPop<GetFreeMoneyPop>();
        Assert.True(_game.Shows("你的钱不够，还差 1"));
        // The first pop is only hidden, not closed, and can be tapped again once the offer is
        // gone.
        Assert.False(_game.Shows("under"));

        _game.Tap(offer.btnClose);
        _game.WaitUntilGone(offer);
        Assert.True(_game.CanTap(under.btnClose));
        // The waiting pop is still in the queue: closing the offer brings back the hidden pop and
        // does not open the next.
        Assert.Equal(1, Pops.GetPopupQueueCount());
    }

    [Fact]
    public void TheHudSlidesOffTheScreenAndComesBackWithTheLastPop()
    {
        var page = UIManager.Instance.mainPage;
        Widget[] edges = [.. page.leftUI, .. page.rightUI, .. page.topUI, .. page.bottomUI];
        // The HUD needs time to settle before its home positions are noted.
        _game.Play(1);
        var homes = Array.ConvertAll(edges, edge => edge.AnchoredPosition);
        UIManager.AddPopup(new SpeedAlertPopCtr(null));
        UIManager.AddPopup(new SettingPopController());

        _game.Tap(_game.WaitForPop<SpeedAlertPop>().btnClose);
        // One pop has closed but another is queued, so the HUD must stay away in between.
        Assert.False(page.IsShowMainUI);
        var settings = _game.WaitForPop<SettingPop>();
        Assert.All(
            edges,
            edge => Assert.False(new Rect(Vector2.Zero, Screen.Size).Contains(edge.ScreenPoint), edge.Path)
        );

        _game.Tap(settings.btnClose);
        _game.Play(1);
        Assert.Equal(homes, edges.Select(edge => edge.AnchoredPosition));
    }

    [Fact]
    public void ChangingCoinsRefreshOpenPanelsAtMostOnceASecond()
    {
        var refreshes = 0;
        // Lets time pass, so that no refresh left over from the start is counted.
        _game.Play(2);
        UIRoutes.Dig.OnDataChanged.Watch(null, () => refreshes++);

        GameData.AddMysterium(5, "");
        _game.Step();
        // A change of mysterium alone does not refresh the panels.
        Assert.Equal(0, refreshes);
        for (var frame = 0; frame < 150; frame++)
        {
            GameData.AddCoin(1, "");
            _game.Step();
        }

        // Coins changed in each of 150 frames, yet only three refreshes came: changes within the
        // same second share one.
        Assert.Equal(3, refreshes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFindForAFullWarehouseOffersMoreRoom(bool watches)
    {
        var bag = TreasureBagModel.Instance;
        // The size is noted before the offer, as watching the video raises it by BAG_ADD_SIZE.
        var size = bag.MyBagSize;
        var index = Enumerable
            .Range(1, 100)
            .First(i =>
                TreasurePositionModel.Instance.GetTreasureByIndex(i)!.TreasureType == Enums.TreasureType.BrushCleaning
            );
        // One exhibit for each place fills the warehouse, so the find below has no room.
        foreach (var exhibit in TreasureExhibitModel.Instance.TreasureExhibitList.TakeLast(size))
            bag.AddTreasureToBag(exhibit.TreasureID);
        var model = new Node($"5_{index}").Spawn();

        UIManager.Instance.ShowDigTreasurePop(model);
        var offer = _game.WaitForPop<VideoConfirmPop>();
        _game.Tap(watches ? offer.btnVideo : offer.btnNo);
        _game.WaitUntilGone(offer);

        Assert.False(model.IsAlive());
        // Either answer keeps the find on record and removes its model from the scene. Only the
        // video adds room and queues the cleaning.
        Assert.True(DiggedTreasureModel.Instance.HaveTreasure());
        Assert.Equal(watches ? size + Consts.BAG_ADD_SIZE : size, bag.MyBagSize);
        Assert.Equal(watches, Pops.CheckInQueue<CleanTreasurePopCtr>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFindWaitsBehindAnOpenPopExceptInTheTutorial(bool tutorialIsOver)
    {
        GuideData.IsGuideFinished = tutorialIsOver;
        UIManager.ShowPop(Info("busy"));
        var busy = _game.WaitForPop<InfoAlertPop>();

        UIManager.Instance.ShowDigTreasurePop(new Node("1_1").Spawn());

        // After the tutorial a find behind an open pop is only recorded. During it, a pop is
        // queued as well, and the open one is gone a step later.
        Assert.Equal(tutorialIsOver ? 0 : 1, Pops.GetPopupQueueCount());
        Assert.Equal(1, DiggedTreasureModel.Instance.GetDiggedTreasureCount());
        _game.Step();
        Assert.Equal(tutorialIsOver, busy.IsAlive());
    }

    [Fact]
    public void TheOfferOfMoreRoomWaitsUntilThePlayerIsBackFromTheHall()
    {
        var bag = TreasureBagModel.Instance;
        foreach (var exhibit in TreasureExhibitModel.Instance.TreasureExhibitList.TakeLast(bag.MyBagSize))
            bag.AddTreasureToBag(exhibit.TreasureID);
        _game.EnterHall();

        var find = Saves.Finds.First(row => row.TreasureType == Enums.TreasureType.BrushCleaning);
        UIManager.Instance.ShowDigTreasurePop(new Node($"5_{find.PositionIndex}").Spawn());
        _game.Play(2);
        // The warehouse is full, but two seconds in the hall must pass without the offer, which
        // comes only after the return to the dig.
        Assert.False(_game.Shows("古董仓库空间不足"));
        _game.LeaveHall();

        _game.TapWhenReady(_game.WaitForPop<VideoConfirmPop>().btnVideo);
        _game.WatchVideo();
        _game.WaitForCleaning();
    }
}
