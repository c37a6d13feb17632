/*
 * Photographs the HUD and its panels in five games, each started from a save that brings up what
 * is wanted. Early and Late both call Panels, whose age argument keeps their file names apart.
 * Deepest looks at the depth sign alone, while Hiring and Merchant each play a short exchange
 * through to its end. Buttons are reached through the HUD, so pops in the way have to be closed or
 * kept off first.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>The HUD and every panel that opens from it, early in the game and with the large numbers of its end.</summary>
sealed class MainScreenPage : IGalleryPage
{
    public string Name => "mainscreen";

    public void Take(Gallery gallery)
    {
        Early(gallery);
        Late(gallery);
        Deepest(gallery);
        Hiring(gallery);
        Merchant(gallery);
    }

    static void Early(Gallery gallery)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithCoins(150));
        // This save is not given WithMaterialsFound, so the card for a new material comes up; it
        // must be closed before the HUD can be shot.
        var card = game.WaitForPop<NewMatFoundPop>();
        game.Play(1);
        gallery.Shot(game, "new-material");
        game.Tap(card.btnOK);
        game.PlayWithoutPops(2);
        gallery.Shot(game, "hud");

        // Held down, not tapped: the button stays pressed through the four seconds and the
        // picture, until Release.
        game.Press(game.PointOf(game.Hud._btnManualAcc));
        game.PlayWithoutPops(4);
        gallery.Shot(game, "hud-speeding");
        game.Release();
        Panels(gallery, game, "early");
        gallery.Sheet("materials", ShowCommand.Pictures("Texture/Icon/EarthMaterial/", 160, default), 160);
    }

    static void Late(Gallery gallery)
    {
        // Takes the last EarnMoney row in table order, and throws if there is none.
        var longest = Saves.Rows<MissionVO>("Mission").Where(row => row.MissionType == MissionType.EarnMoney).Last();
        // Nearly every figure is set high, so that the longest numbers and fullest rows are tested
        // against the space they have.
        using var game = Driver.Start(
            Saves
                .LateGame.WithCoins(88_888_888)
                .WithMiners(6, level: 38)
                .WithLift(3, stage: 2)
                .WithPorters(3, stage: 3)
                .With("ContainerSpace3", 5)
                .With("SalesManSpace3", 99)
                .With("StorageSpace3", 99)
                .With("HallIncome", 98_765_432.0)
                .WithStock(20_290, 4000)
                .WithMission(longest, longest.Param1)
                .WithDugFinds(TreasureType.SaleDirectly)
        );
        game.Tap(game.Open<SpeedAlertPop>(game.Hud._btnVideoAcc).btnVideo);
        // The speed-up is wanted in the picture, so the video must be over first.
        game.WatchVideo();
        game.PlayWithoutPops(2);
        gallery.Shot(game, "hud-late");
        Panels(gallery, game, "late");
    }

    /// <summary>A game loaded past the last milestone still has a line on its depth sign.</summary>
    static void Deepest(Gallery gallery)
    {
        // With a last milestone at 200, the game would start at 205.
        using var game = Driver.Start(Saves.LateGame.AtDepth(Saves.Rows<MilestoneVO>("Milestone")[^1].Depth + 5));
        game.PlayWithoutPops(2);
        gallery.Shot(game, "hud-deepest");
    }

    static void Panels(Gallery gallery, Driver game, string age)
    {
        // Stops the game from changing the figures or bringing up pops between pictures.
        GameData.IsGamePause = true;
        Panel<MinerPop>("roster", game.Hud.btnCharacter);
        Panel<MissionPop>("mission", game.Hud.btnMissionBar);
        // The remaining four panels open from areas on the surface, so the view has to move there
        // before they can be tapped.
        game.TapWhenReady(game.Hud.btnTopOrBottom);
        game.Play(2);
        gallery.Shot(game, $"surface-{age}");
        Panel<ElevatorPop>("lift", game.Hud.Elevator3DClickArea);
        Panel<SalesmanPop>("transport", game.Hud.Transport3DClickArea);
        Panel<StoragePop>("storage", game.Hud.Storage3DClik3DArea);
        Panel<MatCompanyPop>("factory", game.Hud.Factory3DClickArea);

        void Panel<T>(string name, Entity opener)
            where T : PanelPop
        {
            var panel = game.Open<T>(opener);
            gallery.Shot(game, $"{name}-{age}");
            // Closed before the next one opens, so that panels do not cover each other's openers.
            game.Close(panel);
        }
    }

    static void Hiring(Gallery gallery)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithMaterialsFound().WithCoins(5000));
        var rows = game.Open<MinerPop>(game.Hud.btnCharacter).Items;
        game.Tap(rows[0].btnUnlockAndUpgrade);
        game.Tap(rows[1].btnItem1);
        // Short enough to catch the effects of both taps still playing.
        game.Play(0.3);
        gallery.Shot(game, "roster-upgrade");

        var reveal = game.Open<HireNewMinerPop>(rows[1].btnUnlockAndUpgrade);
        gallery.Shot(game, "hire-reveal");
        game.Tap(reveal.btnClose);
        var greeting = game.WaitFor<MinerHireDialogPop>();
        // Waits for the touch prompt, which shows that the greeting has reached the point of
        // asking for a tap.
        game.WaitUntil(() => greeting.dialog.TouchText.Active);
        gallery.Shot(game, "hire-greeting");
    }

    static void Merchant(Gallery gallery)
    {
        using var game = Driver.Start(
            Saves
                .AfterTutorial.AtDepth(Saves.FirstMerchant.Depth)
                .WithMiners(3, level: 10)
                .WithLift(1)
                .WithMaterialsFound()
        );
        // The merchant does not come at once; the button's node turns active when he does.
        game.WaitUntil(() => game.Hud.btnMerchan.Node.Active);
        game.PlayWithoutPops(1.5);
        gallery.Shot(game, "hud-merchant");
        var offer = game.Open<SecretMerchantPop>(game.Hud.btnMerchan);
        gallery.Shot(game, "merchant-offer");
        game.Tap(offer.btnSell);
        // Time passes between the sale and the second visit, so the same button now opens the pop
        // with the buying under way.
        game.PlayWithoutPops(30);
        game.Open<SecretMerchantPop>(game.Hud.btnMerchan);
        gallery.Shot(game, "merchant-buying");
    }
}
