/*
 * Checks that the tables let a new player get through the tutorial, by working out how fast the
 * first miner digs and what he finds on the way. CheckTutorial tests costs, facilities and the
 * merchant, and hands the finds to CheckFirstFinds and CheckFirstAntiques. The helpers at the end
 * turn table figures into blows, seconds and earth per second. They divide by strength and speed
 * and take a layer's material for granted, so they need the rules of CheckMiners and CheckEarth to
 * have passed first.
 */
using static Strata.Game.Enums;

namespace Strata.Tests.Data;

// What the tutorial counts on.
sealed partial class ContentCheck
{
    /// <summary>A player who takes his time is still in the tutorial at this depth.</summary>
    const int TutorialDepth = 5;
    /// <summary>
    /// Must be row 0 of the character table, since the rules below take Levels[0] as this miner's
    /// levels.
    /// </summary>
    const int FirstMinerId = 100001;

    // The timings of the miner's clips and the length of the porters' round.
    const double SwingSeconds = 0.8;
    /// <summary>
    /// The first blow lands after this time and the later ones follow SwingSeconds apart: three
    /// blows take 0.5 + 2 * 0.8 = 2.1 s.
    /// </summary>
    const double FirstBlowSeconds = 0.5;
    /// <summary>
    /// Cells walked per load besides one for each cube dug; see Delivery.
    /// </summary>
    const double PourTripCells = 36;
    const double PorterRoute = 42;

    /// <summary>The first miner's cubes: from the middle to the front edge, along it, then to and fro in rows.</summary>
    static readonly List<Cell3> FirstRoute =
    [
        .. Enumerable.Range(0, 6).Select(step => new Cell3(6, 1, 5 - step)),
        .. Enumerable.Range(0, 36).Select(step => new Cell3(step / 6 % 2 == 0 ? 5 - step % 6 : step % 6, 1, step / 6)),
    ];

    void CheckTutorial()
    {
        // A row's position in a level table is its level, so first[3] is the miner at level 3. Row
        // 0 of the second miner's table holds the price of hiring him.
        var first = Levels[0];
        Characters.At(0, "is the first miner", row => row.CharacterID == FirstMinerId);
        Characters.At(1, "can be hired at once", row => row.UnlockDepth <= 1);
        Levels[1].At(0, "hiring costs what the tutorial waits for", row => row.Cost == Consts.GuideCoin2);
        first.At(2, "costs no more than the tutorial waits for", row => row.Cost <= Consts.GuideCoin);
        Layers.Each(
            "the first two layers are soft",
            row => row.Depth >= Consts.GuideLiftUnlock || Blows(first[3], row) == 1
        );

        CheckFirstFinds();
        CheckFirstAntiques();

        Storage.Stages.At(
            0,
            "holds well over what the tutorial waits for",
            row => row.StorageSpace >= 2 * Consts.GuideDirtNum
        );
        // Number times load times speed over the route gives the porters' earth per second. The
        // miner must bring more than 1.5 times that.
        Transport.Stages.At(
            1,
            "a level-3 miner out-delivers the first porters",
            row => row.SalesManNumber * row.SalesManSpace * row.SalesManSpeed / PorterRoute < Delivery(first[3]) / 1.5
        );
        // A stage row holds the depth for buying the row after it, so row 1 tells when the second
        // stage opens.
        Transport.Stages.At(
            1,
            "the next stage lies beyond the tutorial's layers",
            row => row.EvolutionDepth > Consts.GuideLiftUnlock
        );
        Transport
            .Upgrades[0]
            .Each("needs more than the first stage", row => row.StageLimit > Transport.Stages[1].Stage);
        Merchant.Each("stays away during the tutorial", row => row.Depth > TutorialDepth || row.Appear == 0);
        // A cost of 0 would divide to infinity and pass here, but CheckGlobals has already turned
        // it down.
        CheckGlobal(
            "SpeedUpEnergyCost",
            "lets a full hold last well over 2 s",
            cost => Global("SpeedUpEnergyMaxValue") / cost >= 5
        );
    }

    void CheckFirstFinds()
    {
        Positions.Each(
            "the first two layers hold only sell-only finds, each inside its layer",
            row =>
                DepthsOf(row)[0] is var depth
                && (
                    depth >= Consts.GuideLiftUnlock
                    || (row.TreasureType == TreasureType.SaleDirectly && CubesOf(row).All(cube => cube.Y == depth))
                )
        );

        // Sorted by when the miner reaches them. Finds off his route count as int.MaxValue and
        // come last.
        var finds = Positions.Where(row => DepthsOf(row)[0] == 1).OrderBy(CubesBefore).ToList();
        // The rules below index the first two finds, so too few on the route is recorded as a
        // fault on the first layer and ends the check.
        if (finds.Count(row => CubesBefore(row) <= FirstRoute.Count) < 3)
        {
            Layers.At(0, "three finds lie on the first miner's route", _ => false);
            return;
        }

        // Timed at level 1, with walking left out, so the real times are longer.
        var cubeSeconds = DigSeconds(Levels[0][1]);
        var between = (CubesBefore(finds[1]) - CubesBefore(finds[0])) * cubeSeconds;
        Positions.At(
            Positions.IndexOf(finds[0]),
            "the first find comes more than 6.3 s in",
            row => CubesBefore(row) * cubeSeconds > 6.3
        );
        // Two held seconds use up 2 * SpeedUpMultiply seconds of digging, and one more is kept in
        // hand. With a multiplier of 3 the gap must exceed 7 s.
        Positions.At(
            Positions.IndexOf(finds[1]),
            "the second find leaves time for a 2 s hold",
            _ => between > 2 * Global("SpeedUpMultiply") + 1
        );
        Levels[0].At(1, "the first two finds cover this cost", row => row.Cost <= finds[0].Price + finds[1].Price);
        // Covers the remaining finds of layer 1, also those off the route, as each must pay enough
        // alone.
        foreach (var later in finds.Skip(2))
            Positions.At(
                Positions.IndexOf(later),
                "pays what the tutorial waits for",
                row => row.Price >= Consts.GuideCoin
            );
    }

    void CheckFirstAntiques()
    {
        // The sort is stable, so finds at one depth keep their table order.
        var cleaned = Positions.Where(row => ExhibitOf(row) is not null).OrderBy(row => DepthsOf(row)[0]).ToList();
        foreach (var find in cleaned.Take(3))
            Positions.At(
                Positions.IndexOf(find),
                "the first finds to clean are cultural relics to brush",
                row =>
                    row.TreasureType == TreasureType.BrushCleaning
                    && ExhibitOf(row)!.ExhibitType == ExhibitType.CulturalRelic
            );

        // Where the miners enter the layer is not known, so one find alone could come last.
        Layers.At(
            Consts.GuideLiftUnlock - 1,
            "holds two finds to clean",
            layer => cleaned.Count(row => DepthsOf(row)[0] == layer.Depth) >= 2
        );
    }

    /// <summary>How many cubes the first miner digs before he touches this find.</summary>
    int CubesBefore(TreasurePositionVO find) =>
        FirstRoute.FindIndex(CubesOf(find).Contains) is var index and >= 0 ? index + 1 : int.MaxValue;

    /// <summary>
    /// A part of a blow costs a whole one: 10 units with divisor 3 against strength 20 give 1.5, so
    /// 2 blows.
    /// </summary>
    double Blows(CharacterLevelVO miner, StratumStructureVO layer) =>
        Math.Ceiling(layer.UnitNumber * MaterialOf(layer)!.StrengthDivisor / miner.Strength);

    /// <summary>The time spent swinging at a cube of the first layer. Walking only adds to it.</summary>
    double DigSeconds(CharacterLevelVO miner) =>
        (FirstBlowSeconds + (Blows(miner, Layers[0]) - 1) * SwingSeconds) / miner.DigEfficiency;

    /// <summary>The earth a second that a miner brings to the storage on foot.</summary>
    double Delivery(CharacterLevelVO miner)
    {
        // The number of first-layer cubes that fill the miner's load; it may be a fraction.
        var cubes = miner.Space / (Layers[0].UnitNumber * MaterialOf(Layers[0])!.SpaceUsagePerUnit);
        // A load of 100 in cubes of 20 takes 5 cubes. At 0.5 s a cube and speed 2 that is 2.5 s of
        // digging and 41 / 2 = 20.5 s of walking, so about 4.3 a second.
        return miner.Space / (cubes * DigSeconds(miner) + (cubes + PourTripCells) / miner.MoveSpeed);
    }
}
