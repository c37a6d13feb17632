/*
 * Chooses the offer worth paying for next and pays for it in its shop's panel. NextErrand asks
 * NextPurchase first and sends him to the door that DoorOf names; once the panel is open, BuyIn
 * asks again and taps the button that ButtonFor finds. The choice is worked out afresh from the
 * game's state each time, so no plan is carried from door to panel.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

// What to buy next, and buying it.
sealed partial class Player
{
    /// <summary>He saves for a mission or a milestone unless the bottleneck can be eased for this many times less.</summary>
    const double Eagerness = 4;

    static MineStorage Store => GameManager.Instance.MineStorage;
    static bool IsOverflowing => Store.CurrentOverFlow > Store.MaxOverFlow / 2;

    /// <summary>What he is saving for, once he can pay it.</summary>
    Offer? NextPurchase()
    {
        var offers = Offer.All();
        var remedies = offers.FindAll(IsRemedy);
        // With nothing to ease, miner upgrades stand in as remedies.
        if (remedies.Count == 0)
            remedies = offers.FindAll(offer => offer.Mission == MissionType.UpgradeMiner);
        // A keen offer is weighed at a quarter of its cost: a milestone at 1000 counts as 250, so
        // a remedy at 300 loses to it and one at 200 wins.
        var wish = offers
            .Where(offer => IsKeenOn(offer) || remedies.Contains(offer))
            .MinBy(offer => offer.Cost / (IsKeenOn(offer) ? Eagerness : 1));
        // Coins are looked at only after the choice, so a wish too dear gives null instead of a
        // cheaper second best, and that is how he saves. No wish at all gives null too.
        return wish?.Cost <= game.Coins ? wish : null;

        static bool IsKeenOn(Offer offer) => offer.IsMilestone || offer.IsAskedFor;
    }

    bool IsRemedy(Offer offer) =>
        offer.Shop switch
        {
            Shop.Lift => gauge is { IsSure: true, Bottleneck: Link.Lift },
            Shop.Transport => gauge is { IsSure: true, Bottleneck: Link.Transport },
            Shop.Storage => Store.CurrentStorage > 0.9 * Store.MaxStorage,
            _ => false,
        };

    (Entity, bool?) DoorOf(Shop shop) =>
        shop switch
        {
            Shop.Roster => (game.Hud.btnCharacter, null),
            Shop.Lift => (game.Hud.Elevator3DClickArea, true),
            Shop.Storage => (game.Hud.Storage3DClik3DArea, true),
            Shop.Transport => (game.Hud.Transport3DClickArea, true),
            Shop.Factory => (game.Hud.Factory3DClickArea, true),
            _ => (game.Hud.ExhibitionHall3DArea, true),
        };

    /// <summary>
    /// Null after a hire leaves Answer nothing to tap, so it only waits for the roster to go.
    /// </summary>
    ButtonEffect? BuyIn(PanelPop panel)
    {
        if (panel is StoragePop storage && Store.CurrentOverFlow > 0)
            game.TapWhenReady(storage.btnSaved);
        while (NextPurchase() is { } offer && ButtonFor(offer, panel) is { } button)
        {
            game.WaitUntil(() => !button.Gray, what: $"{button.Node.Path} to light up for {offer}");
            game.TapWhenReady(button);
            // The bottleneck may have moved, so the next remedy must not rest on a reading from
            // before the upgrade.
            if (offer.Shop is Shop.Lift or Shop.Transport)
                gauge.Forget();
            if (offer.Mission == MissionType.HireMiner)
                return null;
            game.Play(Beat);
        }
        return panel.btnClose;
    }

    /// <summary>
    /// Null means that the offer is sold in another panel, which ends BuyIn's loop.
    /// </summary>
    static ButtonEffect? ButtonFor(Offer offer, PanelPop panel) =>
        (offer.Shop, panel) switch
        {
            (Shop.Roster, MinerPop roster) => roster
                .Items.First(row => row.Character.CharacterID == offer.About)
                .btnUnlockAndUpgrade,
            (Shop.Factory, MatCompanyPop factory) => factory.btnUpgrade,
            (Shop.Lift, ElevatorPop) or (Shop.Storage, StoragePop) or (Shop.Transport, SalesmanPop) => ButtonFor(
                offer.Property,
                (FacilityPop)panel
            ),
            _ => null,
        };

    static ButtonEffect ButtonFor(string? property, FacilityPop panel) =>
        property == null
            ? panel.btnUpgrade
            : panel.lines.Select(line => line.extraItem).First(item => item.PropertyName == property).btnBuy;
}
