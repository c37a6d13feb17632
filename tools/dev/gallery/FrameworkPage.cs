/*
 * Photographs the screens that belong to no single feature. StartUp boots the game at its first
 * scene, and the remaining steps share one game begun from a save, so each must leave the screen
 * clear for the next. Alerts runs twice, the second time while CavePretence has the player placed
 * in a cave. Shoot is the common path for a pop: show it, take the picture, clear it away.
 */
namespace Strata.Tools;

/// <summary>The start-up screens, the common pops and the platform's windows.</summary>
sealed class FrameworkPage : IGalleryPage
{
    public string Name => "framework";

    public void Take(Gallery gallery)
    {
        StartUp(gallery);
        using var game = Driver.Start(Saves.AfterTutorial.WithCoins(1250));
        Alerts(gallery, game, "");
        CavePretence.Enter(true);
        Alerts(gallery, game, "cave-");
        // Takes the player out of the cave again; otherwise the offers that follow would be shown
        // as if in one.
        CavePretence.Enter(false);
        Offers(gallery, game);
        Feedback(gallery, game);
        SaveNotices(gallery, game);
        Settings(gallery, game);
    }

    static void StartUp(Gallery gallery)
    {
        using var game = Driver.Boot(GameContent.FirstScene);
        game.Play(2);
        gallery.Shot(game, "title");
        Launch.Instance.OnClickAdult();
        game.Play(0.5);
        gallery.Shot(game, "age-notice");
        game.Tap(AdultAlert.Instance.btnClose);
        game.WaitUntilGone(AdultAlert.Instance);
        // The first alert must be gone before this one is shown, or both would be in the picture.
        SaveAlert.Show(Launch.Instance.group.Node, new(SaveNoticeKind.AllDamaged, ["save.damaged.json"]));
        game.Play(0.5);
        gallery.Shot(game, "save-all-damaged");

        // The error is set before the restart, so that the new start-up is the one that meets it.
        game.PublisherScript.StartError = PublisherError.NoNetwork;
        game.Restart();
        game.Play(1);
        gallery.Shot(game, "no-network");
    }

    static void Alerts(Gallery gallery, Driver game, string prefix)
    {
        // The prefix keeps the two rounds apart: the same pop becomes "confirm" on the dig and
        // "cave-confirm" in the cave.
        const string glowingCave = "你发现了一个发光洞窟，里面似乎有什么不得了的东西！是否立即打包宝贝并进入发光洞窟？";
        const string fullWarehouse = "古董仓库已经放满了，请先解锁更多空间！";
        Shoot(
            gallery,
            game,
            $"{prefix}confirm",
            new ConfirmPopCtr("发光洞窟", glowingCave, null, "立即进入", "稍后再进")
        );
        Shoot(
            gallery,
            game,
            $"{prefix}info",
            new InfoAlertPopCtr("探索完成", "恭喜你找到洞窟里的所有宝贝！", null, "打包回家")
        );
        Shoot(
            gallery,
            game,
            $"{prefix}video-confirm",
            new VideoConfirmPopCtr("古董仓库空间不足", fullWarehouse, null, default, "", "继续探索", "取消")
        );
    }

    static void Offers(Gallery gallery, Driver game)
    {
        Shoot(gallery, game, "speed-up", new SpeedAlertPopCtr(null));
        GetFreeMoneyPopCtr.Show(12345);
        var offer = game.WaitForPop<GetFreeMoneyPop>();
        gallery.Shot(game, "free-money");
        game.Tap(offer.btnVideo);
        game.Play(1.2);
        gallery.Shot(game, "video");
        // The offer goes once its video has been watched, and only then is the count changed for
        // the next picture.
        game.WaitUntilGone(offer);
        game.Play(2);
        // Has to be zero before the pop is made, so that it opens with no free money left. The
        // amount of 1.2345e15 also shows how a very large number fits.
        GameData.FreeMoneyCount = 0;
        Shoot(gallery, game, "free-money-used-up", new GetFreeMoneyPopCtr(1.2345e15, null));
    }

    static void Feedback(Gallery gallery, Driver game)
    {
        game.Play(1);
        var ui = UIManager.Instance;
        // Coins, tip, tooltip and money effect are all started without a step between them, so one
        // picture 0.4 seconds later catches all four.
        ui.CollectCoin(ui.Node.Position, 10);
        GlobalGameTip.Show("这个洞里已经没什么有价值的东西了！");
        UIManager.ToolTipShow(ui.mainPage.coinBar, Kit.Body(280, 80, "卖掉泥土和宝贝就能赚到钱"));
        var effect = ObjectPoolManager.Instance.Get(Resources.Get<Template>(FeedbackLayouts.MoneyEffectPath));
        effect.At(2, 0, 10).Get<SceneVfxGetMoney>().Play(12345);
        game.Play(0.4);
        gallery.Shot(game, "feedback");
    }

    /// <summary>Over the dig, where the player hears of a save that came back or could not be written.</summary>
    static void SaveNotices(Gallery gallery, Driver game)
    {
        foreach (var kind in (SaveNoticeKind[])[SaveNoticeKind.Restored, SaveNoticeKind.WriteFailed])
        {
            var alert = SaveAlert.Show(UIRoutes.Current.Tips, new(kind, ["save.damaged.json"]));
            game.Play(0.5);
            // The name comes from the enum value in lower case with no hyphen added: WriteFailed
            // gives "save-writefailed".
            gallery.Shot(game, $"save-{kind.ToString().ToLowerInvariant()}");
            game.Tap(alert.btnClose);
            game.WaitUntilGone(alert);
        }
    }

    static void Settings(Gallery gallery, Driver game)
    {
        game.Restart();
        Shoot(gallery, game, "settings", new SettingPopController());
        // Host settings are changed before the restart, so the game starts with debug on and the
        // second picture can differ from the first.
        game.HostSettings = new() { Debug = true };
        game.Restart();
        Shoot(gallery, game, "settings-debug", new SettingPopController());
        // The array is built before the loop runs, so both window objects are read before either
        // has been opened.
        foreach (
            var (name, open, window) in new (string, Action, Overlay)[]
            {
                ("privacy", Publisher.ShowPrivacyWindow, Publisher.PrivacyWindow),
                ("log", LogViewer.Show, LogViewer.Window),
            }
        )
        {
            open();
            game.Step();
            gallery.Shot(game, name);
            window.Close();
        }
        Publisher.RaiseAntiAddiction();
        game.Play(1);
        gallery.Shot(game, "quit");
    }

    static void Shoot(Gallery gallery, Driver game, string name, IPopupController pop)
    {
        UIManager.ShowPop(pop);
        game.Play(0.5);
        gallery.Shot(game, name);
        // Drops the open pop together with anything queued, so the next one shown does not have to
        // wait behind it. The step lets the game act on that before the caller goes on.
        UIManager.GetPopupManager().ClearQueue(clearPops: true);
        UIManager.ShowMainPageEffect();
        game.Step();
    }

    /// <summary>Has the player in a cave while the dig stays on screen, for the cave's layouts of the alerts.</summary>
    sealed class CavePretence : SceneTransition
    {
        /// <summary>
        /// Null stands for being in no special place, which ends the pretence.
        /// </summary>
        public static void Enter(bool inCave) => MovePlayer(inCave ? UIPlace.Cave : null);
    }
}
