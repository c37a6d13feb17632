/*
 * Lists what coins could buy at this moment, whether or not the player has enough of them. All
 * asks each shop's models afresh and leaves out what depth, stage or dug materials still lock, and
 * what is already at its end. Each offer carries the mission type and the id that missions are
 * matched against, so IsAskedFor needs no knowledge of the shop.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>Where a thing is bought.</summary>
enum Shop
{
    Roster,
    Lift,
    Storage,
    Transport,
    Factory,
    Hall,
}

/// <summary>Something that wants nothing but coins.</summary>
/// <param name="Mission">The kind of mission that it counts for.</param>
/// <param name="About">The miner's id, the facility's type or the booth's id.</param>
/// <param name="Property">The facility's property, if it is a level of one.</param>
sealed record Offer(Shop Shop, double Cost, MissionType Mission, int About, string? Property = null)
{
    static int Depth => GameData.MainTopDepth;

    /// <summary>It adds something new to the game, and is worth saving for.</summary>
    public bool IsMilestone =>
        Mission is MissionType.HireMiner or MissionType.UpgradeMatCompany or MissionType.UnlockBooth;

    /// <summary>
    /// True while the current mission is short of its count and this purchase would add to it. With
    /// a Param1 of 3, a count of 2 still asks and 3 does not. A Param2 of 0 accepts any id;
    /// otherwise it must equal About.
    /// </summary>
    public bool IsAskedFor =>
        MissionModel.Instance is { CurrentMission: { } mission, CurrMissionCount: var count }
        && count < mission.Param1
        && mission.MissionType == Mission
        && (mission.Param2 == 0 || mission.Param2 == About);

    public static List<Offer> All() =>
        [
            .. OfMiners(),
            .. OfFacility(Shop.Lift, ElevatorModel.Instance, Facilities.Lift),
            .. OfFacility(Shop.Storage, StorageModel.Instance, Facilities.Storage),
            .. OfFacility(Shop.Transport, SalesmanModel.Instance, Facilities.Transport),
            .. OfFactory(),
            .. OfHall(),
        ];

    /// <summary>
    /// The next level is what is for sale, and its price stands in the present one. A miner at
    /// level 0 is not hired yet, so his purchase counts as a hire.
    /// </summary>
    static IEnumerable<Offer> OfMiners() =>
        from miner in CharacterModel.Instance.CharacterList
        where miner.UnlockDepth <= Depth && miner.NextLevelVO != null
        let mission = miner.CurrentLv == 0 ? MissionType.HireMiner : MissionType.UpgradeMiner
        select new Offer(Shop.Roster, miner.LevelVO.Cost, mission, miner.CharacterID);

    static IEnumerable<Offer> OfFacility(Shop shop, IFacilityModel model, Facility design)
    {
        var stage = model.CurrentStage;
        // A new stage is paid for by the present one but filed under the type that it leads to.
        // The level offers below carry the present type.
        if (model.NextStage is { } next && stage.EvolutionDepth <= Depth)
            yield return new(shop, stage.EvolutionCost, design.StageMission, next.TypeNumber);
        // A facility may lack some of the four upgrades; OfType drops the nulls.
        foreach (var upgrade in new[] { design.Space, design.Speed, design.Number, design.Overflow }.OfType<Upgrade>())
        {
            var (levels, level) = (
                model.UpgradeTypes.GetValueOrDefault(upgrade.Key),
                model.GetPropertyLevel(upgrade.Key)
            );
            // The row at the present level holds the price of the next. Of 5 rows, level 3 offers
            // row 3, while level 4 is the last and offers nothing. If the model has no levels for
            // the key, the comparison with null is false.
            if (level + 1 < levels?.Count && levels[level].StageLimit <= stage.Stage)
                yield return new(shop, levels[level].Cost, upgrade.Mission, stage.TypeNumber, upgrade.Key);
        }
    }

    /// <summary>
    /// Gives one offer at most: the next stage, once enough kinds or pieces of material are counted
    /// as dug.
    /// </summary>
    static IEnumerable<Offer> OfFactory()
    {
        var factory = MaterialCompanyModel.Instance;
        var stage = factory.CurrMaterialCompany;
        if (
            factory.NextMaterialCompany != null
            && EarthMaterialModel.Instance.GetDiggedMatCount() >= stage.UnlockEarthMaterialNumber
        )
            yield return new(Shop.Factory, stage.Cost, MissionType.UpgradeMatCompany, 0);
    }

    /// <summary>
    /// A booth is offered once its depth is reached, until it is unlocked.
    /// </summary>
    static IEnumerable<Offer> OfHall() =>
        from booth in ExhibitionHallModel.Instance.ExhibitionHalls
        where booth.UnlockDepth <= Depth && !ExhibitionHallModel.Instance.BoothIsUnlock(booth.ID)
        select new Offer(Shop.Hall, booth.Cost, MissionType.UnlockBooth, booth.ID);
}
