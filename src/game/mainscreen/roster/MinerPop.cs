/*
 * Builds the roster as a column of rows and hands the first two to the tutorial during a lesson.
 * The controller calls ShowCharacters and then OnInited, which relies on the rows being there.
 * Later changes of data update only the prices and buttons of the existing rows.
 */
using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The roster: a row for every miner, hired or not.</summary>
public sealed class MinerPop : PanelPop
{
    public const float UnhiredRowHeight = 214;
    public const float HiredRowHeight = 310;
    const float RowGap = 20;

    public ScrollView scrollView = null!;
    public Template itemPrefab = null!;

    readonly List<MinerItem> _items = [];

    public IReadOnlyList<MinerItem> Items => _items;

    static bool IsLesson =>
        Tutor.IsAt(GuideProcess.UpgradeMiner1Step)
        || Tutor.IsAt(GuideProcess.UpgradeMiner2Step)
        || Tutor.IsAt(GuideProcess.HireMinerStep);

    /// <summary>
    /// Meant for one call per panel, since rows are added to those already listed.
    /// </summary>
    public void ShowCharacters(CharacterVO[] characters)
    {
        var y = 0f;
        foreach (var character in characters)
        {
            // Rows hang downwards from 0: a hired row and then an unhired one stand at 0 and -330,
            // and the content is 544 high, without a gap after the last.
            var row = ((Widget)itemPrefab.InstantiateUI(scrollView.Content)).At(0, -y);
            row.Height = character.CurrentLv < 1 ? UnhiredRowHeight : HiredRowHeight;
            y += row.Height + RowGap;

            // Refresh reads the miner, so the properties are set before it.
            var item = row.Get<MinerItem>();
            (item.Character, item.ParentController, item.IsMinerGuide) = (character, (MinerPopCtr)Controller, IsLesson);
            item.Refresh(false);
            _items.Add(item);
        }
        scrollView.Content.Height = y - RowGap;
    }

    public void OnInited()
    {
        scrollView.Movement = ScrollMovement.Elastic;
        if (!IsLesson)
            return;
        OfferToTutorial(_items[0], TutorMessages.MinerClicked);
        OfferToTutorial(_items[1], TutorMessages.MinerBoardHireClicked);
        // Scrolling would carry the framed button away from its frame.
        scrollView.Enabled = false;
    }

    public void OnDataChanged() => _items.ForEach(item => item.UpdateUngradeInfo());

    protected override void Start()
    {
        scrollView.Movement = ScrollMovement.Unrestricted;
        UIRoutes.Dig.OnDataChanged.Watch(this, OnDataChanged);
    }

    /// <summary>A step that takes the message up frames the row's button.</summary>
    static void OfferToTutorial(MinerItem item, string message)
    {
        item.IsFramed = Tutor.Tell(message, item.btnUnlockAndUpgrade.Node);
        // IsFramed counts as having the coins, so a button drawn grey by Refresh has to be judged
        // again.
        item.UpdateUngradeInfo();
    }
}
