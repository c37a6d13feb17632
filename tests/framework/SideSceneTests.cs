namespace Strata.Tests.Framework;

/// <summary>The routing and the transition that halls and caves share, on a bare scene that claims to be the cave.</summary>
public sealed class SideSceneTests : IDisposable
{
    const string SceneName = "Side";

    readonly Driver _game = Driver.Start(Saves.AfterTutorial);

    public SideSceneTests()
    {
        GameData.IsGamePause = true;
        // Transition paths depend on the class, so Door needs a template under its own path.
        Resources.Replace(UIPaths.Transition<Door>(), new Template("Door", () => TransitionLayout.Build(new Door())));
        Resources.Replace(
            SceneName,
            new SceneRecipe(() =>
                UIRootLayout.For(
                    new SideUI(),
                    "SideCanvas",
                    Layers.CaveUI,
                    CameraOrder.SideSceneUI,
                    new Widget("Page", new SidePage())
                )
            )
        );
    }

    public void Dispose()
    {
        // The interface is destroyed while its driver is still running; a test that never got as
        // far as creating one passes through End without effect.
        SideUI.End();
        _game.Dispose();
    }

    [Fact]
    public void PopsAndToastsGoToTheDigUntilTheSideScenesInterfaceIsThere()
    {
        Door.Enter();
        // One step is enough to mark the game as in the hole, but not to build the side interface,
        // so pops and tips must still resolve to the dig's UIManager.
        _game.Step();
        Assert.True(GameData.IsInHole);
        Assert.Same(UIManager.Instance.popUpManager, UIManager.GetPopupManager());
        Assert.Same(UIManager.Instance.tipContainer, GlobalGameTip.Show("早").Node.Parent);

        _game.WaitUntil(() => !SceneTransition.IsUnderWay);
        GlobalGameTip.Show("洞里");
        UIManager.ShowPop(new InfoAlertPopCtr("", "", null, "好"));
        var pop = _game.WaitForPop<InfoAlertPop>();

        Assert.Equal("SideCanvas/PopContainer/ExploreHoleInfoAlertPop", pop.Node.Path);
        Assert.True(_game.Shows("洞里") && _game.CanTap(pop.btnClose));
    }

    [Fact]
    public void OneTransitionRunsAtATimeSwallowsInputAndGivesTheDigBack()
    {
        UIManager.ShowPop(new InfoAlertPopCtr("", "", null, "好"));
        var digPop = _game.WaitForPop<InfoAlertPop>();

        Door.Enter();
        // The repeated call arrives while the first transition is running and must be dropped; a
        // second Door would make Assert.Single fail. The doubled Leave below checks the same on
        // the way back.
        Door.Enter();
        Assert.Single(Scenes.FindAll<Door>());
        Assert.False(_game.CanTap(digPop.btnClose));
        _game.WaitUntil(() => !SceneTransition.IsUnderWay);
        Assert.Equal(SceneName, Scenes.Active.Name);
        // The dig's window is stopped, not destroyed: the same digPop must accept taps again after
        // the return.
        Assert.False(CameraCtr.Instance.MainCamera.Enabled || digPop.IsRunning);

        Door.Leave();
        Door.Leave();
        _game.WaitUntil(() => !SceneTransition.IsUnderWay);
        // The dig's scene must be the only one left, so the side scene has to be unloaded and not
        // merely hidden.
        Assert.Equal([Scenes.Active], Scenes.Loaded);
        Assert.True(GameData.IsInMainScene && CameraCtr.Instance.MainCamera.Enabled && _game.CanTap(digPop.btnClose));
        // Door was given the hall's music, so the dig's track has to be put back on leaving.
        Assert.Equal("Audio/BGM_Dig", AudioManager.Instance.BgMusic.Clip?.Name);
    }

    sealed class SidePage : BaseMainPage;

    sealed class SideUI() : UIRoot<SideUI, SidePage>(UIPlace.Cave)
    {
        // The driver resets only the game's own statics, so this one's instance must end with its run.
        public static void End() => Instance?.DestroyNow();
    }

    sealed class Door() : SideSceneTransition(SceneName, "Audio/BGM_Hall")
    {
        protected override UIPlace Place => UIPlace.Cave;

        public static void Enter() => Enter<Door>(from3D: true);

        public static void Leave() => Leave<Door>();

        protected override IEnumerable<Wait> CoverEntry() => Iris(new(0.3f, 0.7f));
    }
}
