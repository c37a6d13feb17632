/*
 * Holds the fixed values of the pit's grid, the lifts, the tutorial and the miners, so that
 * features agree on them. The const members are settled at compile time; positions, colours and
 * arrays are readonly objects that their readers share. Readonly guards the reference to an array
 * and not its elements, so readers must not write to them. GetLuckyDig is the only method, and it
 * draws a new number at each call.
 */
namespace Strata.Game;

/// <summary>Numbers, places, texts and colours that several features share.</summary>
public static class Consts
{
    /// <summary>
    /// The cells below use 0 to 12 on both axes. They are written out as literals, so they do not
    /// move when this number changes.
    /// </summary>
    public const int LAYER_XZ = 13;
    /// <summary>
    /// 13 * 13 = 169. LayerWeight takes the same number, which makes one cube weigh 1.
    /// </summary>
    public const int CUBES_PER_LAYER = LAYER_XZ * LAYER_XZ;
    public const int SHARE_MAT_LAYERS = 1;
    public const int INIT_LAYER_COUNT = 45;
    public const int LAYER_SHARED_MAT_COUNT = 90;
    public const int TREASURE_HET_HALF = 3;
    public const int BIG_TREASURE_HET = 25;
    public const int BAG_ADD_SIZE = 3;
    public const int BT_MAP_INIT_TOP = 7;
    public const int BT_MAP_INIT_BOTTOM = 3;
    public const int HOLE_MAP_SIZE = 300;

    public const int FreeMoneyTimes = 3;
    public const float TransportUnitGap = 2;
    public const bool DebugMode = false;

    // What the tutorial waits for.
    public const int GuideCoin = 180;
    public const int GuideCoin2 = 250;
    public const int GuideDirtNum = 400;
    public const int GuideLiftUnlock = 3;

    // The pit.
    public const float LayerHeight = 1;
    public const float LayerWeight = CUBES_PER_LAYER;
    /// <summary>
    /// Lies outside the pit, where depth starts at 1, so it equals no real cube.
    /// </summary>
    public static readonly Cell3 NegativePos = new(-1, -1, -1);
    public static readonly Cell Negative2Pos = new(-1, -1);
    public static readonly Cell BussinessManPos = new(0, 12);

    // The lifts.
    public const int ElevatorSpreadUpperPos = 26;
    public const int ElevatorSpreadBottomPos = 35;
    public const int ElevatorLengthen = 34;
    public const int ElevatorSpreadMinLayer = 60;
    public const int ElevatorType3MinDepth = 2;
    public const float ElevatorType3BasePartYFix = 0.75f;
    public const int ElevatorWeight = 100;
    public static readonly Vector3 BascketElevatorSetPos = new(12.67f, 0, 5.89f);
    public static readonly Vector3 BascketElevatorSetRotation = new(0, 270, 0);
    public static readonly Vector3 ElevatorType2SetPos = new(11, 0, 6);
    public static readonly Vector3 ElevatorType2SetRotation = new(0, 270, 0);
    public static readonly Vector3 ElevatorType3SetPos = new(11, 2, 6);
    public static readonly Vector3 ElevatorType3SetRotation = new(0, 270, 0);
    public static readonly Vector3 ElevatorType1UIPos = new(-0.6f, 3.77f, -7.67f);
    public static readonly Vector3 ElevatorType2UIPos = new(-1.77f, 3.77f, -7.37f);
    public static readonly Vector3 ElevatorType3UIPos = new(-2, 4.19f, -6.95f);

    // Where miners stand to pour into each lift.
    public static readonly Cell[] BascketElevatorNavPos = [new(12, 5), new(12, 8), new(11, 5), new(11, 6), new(11, 8)];
    /// <summary>
    /// Runs along X = 9, right beside the block in Elevator_2_LockPos, so these cells stay open
    /// when that block is closed.
    /// </summary>
    public static readonly Cell[] ElevatorType2NavPos = [new(9, 7), new(9, 6), new(9, 5)];
    /// <summary>
    /// Surrounds the cell (4, 12) on three sides, corners included, and leaves that cell itself
    /// out.
    /// </summary>
    public static readonly Cell[] ExploreNavPos = [new(3, 11), new(4, 11), new(5, 11), new(3, 12), new(5, 12)];

    // The cells that each lift keeps miners out of.
    public static readonly Cell[] BascketElevator = [];
    /// <summary>
    /// The whole 3 by 3 block of X 10 to 12 and Z 5 to 7. The basket lift's list above is empty, so
    /// it closes no cell.
    /// </summary>
    public static readonly Cell[] Elevator_2_LockPos =
    [
        new(12, 5),
        new(11, 5),
        new(10, 5),
        new(12, 6),
        new(11, 6),
        new(10, 6),
        new(12, 7),
        new(11, 7),
        new(10, 7),
    ];

    public const string RarityTyp1 = "稀有";
    public const string RarityTyp2 = "珍品";
    public const string RarityTyp3 = "传世";
    /// <summary>
    /// Goes by number with the labels above: this outline belongs to RarityTyp1.
    /// </summary>
    public const string RarityType1_Outline = "#0A6DAF";
    public const string RarityType2_Outline = "#8A1DA3";
    public const string RarityType3_Outline = "#DA8500";

    /// <summary>The colour of a price that the player cannot afford.</summary>
    public static readonly Color CashDisableColor = new(0.9f, 0.118f, 0.3f, 1);

    /// <summary>The name prefix of a miner's equipment meshes, by slot.</summary>
    public static readonly string[] CharacterSkinNames =
    [
        "Tools_",
        "Gloves_",
        "Shoes_",
        "Lamp_",
        "Back_",
        "Upper_",
        "Lower_",
    ];

    /// <summary>The roll for a double blow: it lands when the miner's critical rate is greater.</summary>
    public static float GetLuckyDig() => Rng.Range(0f, 1f);
}
