/*
 * Defines the numbers and names by which facilities, miners, treasures, tutorial steps and
 * missions are told apart. The enum members have their numbers written out, so adding one does not
 * shift the others. Because tables and saves hold these values, existing numbers and names must
 * stay as they are, odd spellings included. Where an enum has a member for 0, that is what an
 * unset field holds.
 */
namespace Strata.Game;

/// <summary>The shared enumerations. Tables and saves hold their numbers, and some save keys their names.</summary>
public static class Enums
{
    // The upgradable properties. A purchased level is saved under the name followed by the facility's type number.
    public const string ElevatorProperty_ContainerSpace = "ContainerSpace";
    /// <summary>
    /// For facility type 2 the saved key is ContainerSpeed2, so a changed text would no longer find
    /// the levels already bought.
    /// </summary>
    public const string ElevatorProperty_ContainerSpeed = "ContainerSpeed";
    public const string ElevatorProperty_ContainerNumber = "ContainerNumber";
    public const string StorageProperty_Space = "StorageSpace";
    public const string StorageProperty_Overflow = "OverflowSpace";
    public const string SalemanProperty_Space = "SalesManSpace";
    public const string SalemanProperty_Speed = "SalesManSpeed";
    public const string SalemanProperty_Number = "SalesManNumber";

    public enum CubeFace
    {
        TopFace = 0,
        FrontFace = 1,
        LeftFace = 2,
    }

    public enum CubeState
    {
        /// <summary>
        /// Being 0, this is what the cubes of a newly made array read as.
        /// </summary>
        Full = 0,
        Digging = 1,
        Empty = 2,
    }

    public enum ElevatorType
    {
        None = 0,
        Basket = 1,
        Elevator2 = 2,
        Elevator3 = 3,
    }

    /// <summary>
    /// Has no member for 0, so an unset field names no company. MaterialCompanyType has the same
    /// names and numbers but is a separate type, and going from one to the other takes a cast.
    /// </summary>
    public enum MatCompanyType
    {
        Type1 = 1,
        Type2 = 2,
        Type3 = 3,
    }

    public enum MaterialCompanyType
    {
        Type1 = 1,
        Type2 = 2,
        Type3 = 3,
    }

    public enum SalesManType
    {
        None = 0,
        Type1 = 1,
        Type2 = 2,
        Type3 = 3,
    }

    public enum StorageType
    {
        None = 0,
        StorageType1 = 1,
        StorageType2 = 2,
        StorageType3 = 3,
    }

    /// <summary>
    /// The numbers identify states and do not give the order of work: Dig is 5, above Pour at 4.
    /// Test for equality, not for greater or less.
    /// </summary>
    public enum MinerState
    {
        Idle = 0,
        DigRun = 1,
        PourRun = 2,
        PourWait = 3,
        Pour = 4,
        Dig = 5,
    }

    public enum EarthMaterialType
    {
        Simple = 1,
        Mineral = 2,
    }

    public enum RelicEffectType
    {
        None = 0,
        MinerLuckyValue = 1,
        TreasureSellValue = 2,
        MinerDigPower = 3,
    }

    public enum TreasureType
    {
        SaleDirectly = 1,
        Fragment = 2,
        BrushCleaning = 3,
        OnlyKnockCleaning = 4,
    }

    public enum ExhibitType
    {
        CulturalRelic = 1,
        GemStore = 2,
    }

    public enum ExhibitStatus
    {
        None = 0,
        Viewed = 1,
        Showing = 2,
    }

    public enum ExhibitRarity
    {
        Rarity1 = 1,
        Rarity2 = 2,
        Rarity3 = 3,
        Rarity4 = 4,
    }

    /// <summary>
    /// Two axes with two signs: the number / 2 gives the axis, 0 for X and 1 for Z, and the number
    /// % 2 is 1 for the negative way.
    /// </summary>
    public enum DigDirection
    {
        XRawPassitive = 0,
        XRawNegative = 1,
        ZRawPaasitive = 2,
        ZRawNegative = 3,
    }

    /// <summary>
    /// Follows a loop: from the top centre down the left side, across the bottom and up the right
    /// side. End is 10, which is also the count of the points before it.
    /// </summary>
    public enum LiftType2Points
    {
        Top_UpperCenter = 0,
        Top_UpperLeft = 1,
        Top_ButtomLeft = 2,
        Down_UpperLeft = 3,
        Down_ButtomLeft = 4,
        Down_ButtomCenter = 5,
        Down_ButtomRight = 6,
        Down_UpperRight = 7,
        Top_ButtomRight = 8,
        Top_UpperRight = 9,
        End = 10,
    }

    /// <summary>
    /// The same loop with four rotation points added, so shared names differ in number:
    /// Down_UpperLeft is 4 here and 3 in LiftType2Points. A cast between the two would land on the
    /// wrong point.
    /// </summary>
    public enum LiftType3Points
    {
        Top_UpperCenter = 0,
        Top_UpperRotateLeft = 1,
        Top_UpperLeft = 2,
        Top_ButtomLeft = 3,
        Down_UpperLeft = 4,
        Down_ButtomLeft = 5,
        Down_ButtomRotateLeft = 6,
        Down_ButtomCenter = 7,
        Down_ButtomRorateRight = 8,
        Down_ButtomRight = 9,
        Down_UpperRight = 10,
        Top_ButtomRight = 11,
        Top_UpperRight = 12,
        Top_UpperRotateRight = 13,
        End = 14,
    }

    public enum LiftTypeBascket
    {
        Start = 0,
        Top = 1,
        Down = 2,
        Finish = 3,
        End = 4,
    }

    public enum GuideProcess
    {
        GetTreasure1SaleStep = 0,
        AccelerateStep = 1,
        GetTreasure2SaleStep = 2,
        UpgradeMiner1Step = 3,
        GetTreasure3SaleStep = 4,
        UpgradeMiner2Step = 5,
        UnlockTransportStep = 6,
        UpgradeStroageStep = 7,
        HireMinerStep = 8,
        UnlockLiftStep = 9,
        CleanTreasureStep = 10,
        ExhibitionHallStep = 11,
        GuideFinishStep = 12,
    }

    /// <summary>
    /// 100 to 102 lie clear of GuideProcess's 0 to 12, so the two sets of numbers do not overlap.
    /// </summary>
    public enum GuideStep
    {
        ExtabitionHallMoney3D = 100,
        ExtabitionHallClaimAllMoney = 101,
        BTHallMoney3D = 102,
    }

    public enum ModifyValueType
    {
        Add = 0,
        Update = 1,
    }

    public enum CompassFuncType
    {
        None = 0,
        CompassAccUp = 1,
        CompassAccRecovery = 2,
        CompassSuperAcc = 3,
        CompassHammerRecovery = 4,
        CompassMerchantBuyTime = 5,
        CompassBargainTime = 6,
        CompassHallPublicity = 7,
        CompassMoneySupplement = 8,
    }

    /// <summary>
    /// Uses two ranges, 101 to 116 and 201 to 204. UpgradeMiner and UpgradeMinerTimes are separate
    /// missions, 101 and 204.
    /// </summary>
    public enum MissionType
    {
        UpgradeMiner = 101,
        HireMiner = 102,
        UpgradeElevator = 103,
        BuyElevatorSpace = 104,
        BuyElevatorSpeed = 105,
        BuyElevatorNumber = 106,
        UpgradeStorage = 107,
        BuyStorageSpace = 108,
        BuyStorageOverflowSpace = 109,
        UpgradeSalesman = 110,
        BuySalemanSpace = 111,
        BuySalemanSpeed = 112,
        BuySalemanNumber = 113,
        UpgradeMatCompany = 114,
        UnlockBooth = 115,
        UpgradeCompass = 116,
        KnockedSoil = 201,
        EarnMoney = 202,
        SaleTreasure = 203,
        UpgradeMinerTimes = 204,
    }
}
