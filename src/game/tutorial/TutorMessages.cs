/*
 * Names the events that the screens report to the running tutorial step. A sender passes one to
 * Tutor.Tell, which hands it to GuideMag with an optional widget and returns whether the step took
 * it up. A lesson receives it in StepMsg, checks the open pops first, and then compares it in
 * Handle, where a message that no case matches gives false.
 */
namespace Strata.Game;

/// <summary>
/// What the screens tell the tutorial, by which its steps know what the player did. Sender and step use the same
/// name, so that a misspelt message fails to build rather than doing nothing; some values keep old misspellings.
/// </summary>
public static class TutorMessages
{
    public const string GuideBubble = "GuideBubble";
    /// <summary>
    /// The widget sent along gets the hole in the mask. Lesson and SaleLesson both refuse this
    /// message while they lead.
    /// </summary>
    public const string TreasureFound = "TreasureFound";
    /// <summary>
    /// SaleLesson takes this even while it leads, and saves the goal; Lesson takes it only while
    /// waiting, and goes back to waiting.
    /// </summary>
    public const string TreasureSold = "TreasureSold";
    public const string CoinUpgrade = "CoinUpgrade";
    public const string CoinUpgrade2 = "CoinUpgrade2";
    public const string DirtOverFlow = "DirtOverFlow";
    public const string UnlockLift = "UnlcokLift";
    public const string UpClicked = "UpClicked";

    public const string AccClicked = "AccClicked";
    public const string AccEnough = "AccEnough";
    public const string AccNotEnough = "AccNotEnough";

    public const string MinerClicked = "MinerClicked";
    /// <summary>
    /// UpgradeLesson saves the goal here, before the roster is closed, so a restart goes on with
    /// the next step. The target is the close button to point at.
    /// </summary>
    public const string MinerUpgradeClicked = "MinerUpgradeClicked";
    public const string MinerBoardHireClicked = "MinerBoardHireClicked";
    public const string HireClicked = "HireClicked";
    public const string MinerCloseClicked = "MinerCloseClicked";

    public const string LiftClicked = "LiftClicked";
    public const string LiftUpgraded = "LiftUpgrad";
    public const string LiftCloseClicked = "LiftCloseClicked";
    public const string StorageClicked = "StorageClicked";
    public const string StorageUpgradeClicked = "StorageUpgradeClicked";
    public const string StorageCloseClicked = "StorageCloseClicked";
    public const string TransportClicked = "TransportClicked";
    public const string TransportBuy = "TransportBuy";
    public const string TransportClose = "TransportClose";

    public const string CleanTreasurePop = "CleanTreasurePop";
    public const string XrayClicked = "XrayClicked";
    public const string XrayFinished = "XrayFinished";
    public const string KnockClicked = "KnockClicked";
    public const string KnockFinished = "KnockFinished";
    public const string CollectClicked = "CollectClicked";

    public const string OnBagClicked = "OnBagClicked";
    public const string OnTreasureClicked = "OnTreasureClicked";
    public const string OnExhibiteClicked = "OnExhibiteClicked";
    public const string OnExhibitionPosClicked = "OnExhibitionPosClicked";
    public const string OnReplaceTreasureClicked = "OnReplaceTreasureClicked";
    public const string OnTreasureReplaceUpClicked = "OnTreasureReplaceUpClicked";
    public const string OnTreasureReplaceCloseClicked = "OnTreasureReplaceCloseClicked";
    public const string OnConductPageClicked = "OnConductPageClicked";
    public const string OnConductClicked = "OnConductClicked";
}
