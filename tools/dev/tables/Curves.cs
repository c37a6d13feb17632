namespace Strata.Tools;

/// <summary>
/// The balance of the game. Everything is planned against depth: how long a layer should take, how much earth it holds
/// and what that earth sells for. Prices and rewards are shares of that worth, so they follow when a curve changes.
/// </summary>
static class Curves
{
    public const int Layers = 200;

    // What the player earns besides the earth, in layers' worth.
    public const double SaleFindWorth = 0.2;
    public const double GemWorth = 0.7;
    public const double AntiqueWorth = 0.8;
    public const double BigTreasureWorth = 8;
    public const double MissionWorth = 0.3;
    public const double FreeMoneyWorth = 0.5;

    // What the player spends to keep up, as shares of the earth's worth.
    public const double LiftShare = 0.2;
    public const double TransportShare = 0.2;
    public const double StorageShare = 0.06;
    public const double FactoryShare = 0.15;

    // Single prices, in layers' worth.
    public const double HirePrice = 1;
    public const double BoothPrice = 0.7;
    public const double ScanPrice = 0.03;

    /// <summary>The factor on the price of earth from one stage of the factory to the next.</summary>
    public const double FactoryStep = 1.2;

    /// <summary>What the hall holds uncollected, in layers' worth.</summary>
    public const double HallCap = 5;

    // What is assumed of the scene and its animations.
    public const double SwingSeconds = 0.8;
    public const double PorterRoute = 42;

    /// <summary>What a lift can move at the end of a stage, over what the miners dig. They queue well before it is full.</summary>
    public const double LiftHeadroom = 0.92;

    /// <summary>The seconds of digging that the storage holds.</summary>
    public const double StorageSeconds = 180;

    /// <summary>
    /// The depths at which the balance counts on one more miner. The miners' share of the earth is split among these,
    /// and the earth is as hard as they can dig, so a miner added to the crew brings his own price and leaves the
    /// others' alone.
    /// </summary>
    static readonly int[] CrewJoins = [1, 1, 8, 20, 38, 68, 104, 144];

    /// <summary>The seconds that a layer takes a player who keeps up.</summary>
    public static double LayerSeconds(double depth) => Between(150, 215, depth, 1);

    /// <summary>The coins that a layer's earth sells for.</summary>
    public static double LayerWorth(double depth) => 1500 * Math.Pow(1 + (depth - 1) / 10, 4);

    /// <summary>The share of the earth's worth that the miners' levels cost. It rises as the hall adds to the income.</summary>
    public static double MinerShare(double depth) => Between(0.9, 1.8, depth, 2.5);

    /// <summary>What the porters can move at the end of a stage, over what the miners dig. The merchant takes the rest.</summary>
    public static double TransportHeadroom(double depth) => Between(0.95, 0.7, depth, 0.4);

    /// <summary>The room that a cube's earth takes. It stays small; the economy grows through price and hardness.</summary>
    public static double CubeVolume(double depth) => Between(10, 320, depth, 1.45);

    /// <summary>The miners that the balance counts on at a depth.</summary>
    public static int CrewSize(double depth) => CrewJoins.Count(join => join <= depth);

    public static double MinerStrength(double depth) => 9 * Math.Pow(1 + (depth - 1) / 8, 2.2);

    public static double MinerBag(double depth) => Between(200, 1400, depth, 1.1);

    public static double MinerWalkSpeed(double depth) => Between(3, 4.5, depth, 0.6);

    public static double MinerSwingSpeed(double depth) => Between(1.5, 2, depth, 0.8);

    public static double MinerCriticalRate(double depth) => Between(0.03, 0.25, depth, 0.7);

    /// <summary>What the finished relics make of the miners' strength.</summary>
    public static double RelicPower(double depth) => Between(1, 1.6, depth, 1);

    /// <summary>The seconds that a miner spends on each cube without swinging: a step, and a share of the trip to pour.</summary>
    public static double ErrandSeconds(double depth) =>
        1 / MinerWalkSpeed(depth) + 7 * CubeVolume(depth) / MinerBag(depth);

    /// <summary>The coins a second that an antique from this depth earns on a booth.</summary>
    public static double AntiqueRevenue(double depth) =>
        Between(0.08, 0.28, depth, 0.5) * LayerWorth(depth) / LayerSeconds(depth);

    /// <summary>The earth that the miners bring each second.</summary>
    public static double EarthFlow(double depth) => Consts.CUBES_PER_LAYER * CubeVolume(depth) / LayerSeconds(depth);

    /// <summary>A carrier's way down and up again. It stops growing where the lifts begin to skip the middle of the shaft.</summary>
    public static double LiftRoute(double depth) => 2 * Math.Min(depth, Consts.ElevatorSpreadMinLayer) + 8;

    /// <summary>The worth of all the earth between two depths.</summary>
    public static double WorthBetween(double from, double to) => (to - from) * LayerWorth((from + to) / 2);

    /// <summary>A price in whole coins, as so many layers' worth at a depth.</summary>
    public static double Coins(double layers, double depth) => Tidy(layers * LayerWorth(depth));

    /// <summary>A whole number of at least 1, rounded to its leading digits.</summary>
    public static double Tidy(double value, int digits = 2) => Math.Max(1, Math.Round(Leading(value, digits)));

    public static double Leading(double value, int digits) => double.Parse(value.ToString($"E{digits - 1}"));

    /// <summary>From the first layer's value to the last one's; a bend above 1 starts slowly.</summary>
    static double Between(double first, double last, double depth, double bend) =>
        first + (last - first) * Math.Pow((depth - 1) / (Layers - 1), bend);
}
