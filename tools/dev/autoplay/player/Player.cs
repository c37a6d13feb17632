namespace Strata.Tools;

/// <summary>
/// A sensible player who watches no videos and never holds the speed-up. He reads the game's state and acts by pointer
/// alone. A find may open at any moment, so he plans no further than one tap: each turn looks at the screen afresh.
/// </summary>
sealed partial class Player(Driver game, BottleneckGauge gauge)
{
    /// <summary>The pause after a tap, in which the screen answers.</summary>
    const double Beat = 0.7;

    /// <summary>How long he tries to reach one button before he gives the game up as stuck.</summary>
    const double Patience = 60;

    readonly Pupil _pupil = new(game);
    double? _thwartedSince;

    static PopView? OpenPop => UIRoutes.Current.Pops.popContainer!.Node.Children.LastOrDefault()?.Find<PopView>();

    static bool HasFinishedMission =>
        MissionModel.Instance is { CurrentMission: { } mission } missions
        && missions.CurrMissionCount >= mission.Param1;

    public void TakeTurn()
    {
        if (!GuideData.IsGuideFinished)
            FollowLesson();
        else if (SceneTransition.IsUnderWay)
            game.Step();
        else if (OpenPop is { } pop)
            Answer(pop);
        else if (GameData.IsInExhibitionHall)
            TourHall();
        else if (GameData.IsInHole)
            ExploreCave();
        else if (!GameData.IsDiggingBigTreasure && NextErrand() is var (target, onSurface))
            GoTo(target, onSurface);
        else
            Idle();
    }

    void FollowLesson()
    {
        _pupil.Follow();
        game.Play(Beat);
    }

    /// <summary>What to tap next on the main screen, and in which view. The HUD's buttons are there in both.</summary>
    (Entity Target, bool? OnSurface)? NextErrand()
    {
        var hud = game.Hud;
        return SecretMerchantModel.Instance.WaitTimer != null ? (hud.btnMerchan, null)
            : HasFindToOpen ? (hud._btnNewTreasure, null)
            : HasFinishedMission ? (hud.btnMissionBar, null)
            : RelicAndFragmentModel.Instance.GetCanCombineRelicCount() > 0 ? (hud.btnFragment, null)
            : Surplus() != null ? (hud.btnBag, null)
            : NewCaveMouth() is { } mouth ? (mouth, false)
            : IsHallDue ? (hud.ExhibitionHall3DArea, true)
            : IsOverflowing ? DoorOf(Shop.Storage)
            : NextPurchase() is { } offer ? DoorOf(offer.Shop)
            : GameData.MapIsTop ? (hud.btnTopOrBottom, null)
            : null;
    }

    void GoTo(Entity target, bool? onSurface)
    {
        var next = onSurface is { } view && view != GameData.MapIsTop ? game.Hud.btnTopOrBottom : target;
        if (game.CanTap(next))
        {
            game.Tap(next);
            _thwartedSince = null;
        }
        else if (game.Seconds - (_thwartedSince ??= game.Seconds) > Patience)
            throw new TimeoutException($"{(next as Node ?? ((Component)next).Node).Path} is out of reach.");
        game.Play(Beat);
    }

    void Idle()
    {
        _thwartedSince = null;
        game.Play(1);
    }

    /// <summary>Does what there is to do in a pop, and closes it.</summary>
    void Answer(PopView pop)
    {
        _thwartedSince = null;
        game.Play(Beat);
        if (!pop.IsAlive())
            return;
        if (pop is FindPop find)
            DealWith(find);
        else if (pop is MinerHireDialogPop greeting)
            Hear(greeting);
        else if (Use(pop) is { } way)
            TapIfStillOpen(way);
        game.WaitUntilGone(pop);
    }

    /// <returns>The button that ends the pop, unless it is closing by itself.</returns>
    ButtonEffect? Use(PopView pop) =>
        pop switch
        {
            MissionPop mission when HasFinishedMission => mission.btnClaim,
            SecretMerchantPop merchant when SecretMerchantModel.Instance.WaitTimer != null => merchant.btnSell,
            PanelPop panel => BuyIn(panel),
            TreasureBagPop warehouse => SellSurplus(warehouse),
            BoothPop window => window.btnClose,
            RelicPop relics => AssembleRelic(relics),
            NewMatFoundPop material => material.btnOK,
            EnterHoleAlertPop cave => cave.btnGo,
            ConfirmPop question => question.btnyes,
            InfoAlertPop notice => notice.btnClose,
            VideoConfirmPop video => video.btnNo,
            _ => WayOut(pop) ?? throw new TimeoutException($"The player knows no way out of {pop.Node.Name}."),
        };

    /// <summary>What closes a pop that he has no use for.</summary>
    static ButtonEffect? WayOut(PopView pop) =>
        ((string[])["btnClose", "btnBack", "btnno", "btnNo"])
            .Select(name => pop.GetType().GetField(name)?.GetValue(pop) as ButtonEffect)
            .FirstOrDefault(button => button.IsAlive());

    /// <summary>Some pops close by themselves, as the merchant's does when he leaves.</summary>
    void TapIfStillOpen(ButtonEffect button)
    {
        game.WaitUntil(() => !button.IsAlive() || game.CanTap(button), what: $"{button.Node.Path} to be within reach");
        if (button.IsAlive())
            game.TapWhenReady(button);
    }

    void Hear(MinerHireDialogPop greeting)
    {
        game.WaitUntil(() => greeting.dialog.TouchText.Active);
        game.TapWhenReady(greeting.dialog.ScreenBtn);
    }
}
