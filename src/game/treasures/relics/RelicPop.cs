/*
 * Stacks a row for each listed relic and slides the window in from the left and out again. Start
 * builds the rows first, then plays the opening. Visit fades the list out without destroying it
 * while a relic's own pop is open, and Resume brings it back. A row that finds its relic collected
 * calls CombineSuccess, which swaps that one entry of _items and restacks the rest.
 */
namespace Strata.Game;

/// <summary>The relics that the player owns, and those of which a fragment has been found.</summary>
public sealed class RelicPop : StandardPop
{
    const float TopMargin = 5;
    const float RowGap = 10;
    const float SlideTime = 0.35f;
    const float RowSlideTime = 0.15f;
    const float MaskFadeInTime = 0.15f;
    const float MaskFadeOutTime = 0.2f;
    const float HideTime = 0.2f;
    const float ResumeTime = 0.5f;
    const float GiveWayTime = 0.25f;

    public ButtonEffect btnClose = null!;
    public ScrollView scrollView = null!;

    /// <summary>The row of an owned relic, a <see cref="RelicItem1"/>.</summary>
    public Template ownedRow = null!;

    /// <summary>The row of a relic in pieces, a <see cref="RelicItem2"/>.</summary>
    public Template incompleteRow = null!;
    public Node noneInfo = null!;

    RelicBaseItem[] _items = [];
    bool _isAway;

    public IReadOnlyList<RelicBaseItem> Items => _items;

    static RelicAndFragmentModel Model => RelicAndFragmentModel.Instance;
    static float OffScreen => -UIManager.GetCanvasSize().X;
    CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    public void ShowList()
    {
        // The index comes after the filter, so it is the row's place in _items, which
        // CombineSuccess relies on.
        _items = [.. Model.Relics.Where(IsListed).Select(MakeRow)];
        CalScrollHeight(animated: false);
    }

    public void CalScrollHeight(bool animated)
    {
        // The cursor is the top edge of the next row, and y its middle. With two rows of height
        // 300, the middles lie at -155 and -465.
        var cursor = TopMargin;
        foreach (var row in _items)
        {
            var y = -row.Height / 2 - cursor;
            if (animated)
                row.Widget.SlideYTo(y, RowSlideTime).Ease(Ease.OutCubic);
            else
                row.Widget.SetAnchoredPosY(y);
            row.DelayShow = 0.3f;
            cursor += row.Height + RowGap;
        }
        scrollView.Content.Height = cursor;
        noneInfo.Active = _items.Length == 0;
    }

    public void ShowEffect()
    {
        UIManager.HideMainPageEffect();
        (mask.Color, block.Node.Active) = (Color.Clear, true);
        mask.FadeTo(UIManager.MaskAlpha, MaskFadeInTime);
        container.SetAnchoredPosX(OffScreen);
        // The close button is connected only once the slide has ended, so a click cannot start
        // closing halfway in.
        container
            .SlideXTo(0, SlideTime)
            .Ease(Ease.OutCubic)
            .Then(() => block.Node.Active = false)
            .Then(() => btnClose.onClick += OnClickClose);
    }

    public void OnClickClose()
    {
        Tweens.Kill(mask);
        mask.FadeTo(0, MaskFadeOutTime);
        block.Node.Active = true;
        container.KillTweens();
        container
            .SlideXTo(OffScreen, SlideTime)
            .Ease(Ease.InCubic)
            .Then(Node.Destroy)
            .Then(() => UIManager.ShowMainPageEffect(0));
    }

    /// <summary>Leaves the list for a relic's own scene, and comes back when that closes.</summary>
    public void Visit(RelicVO relic, bool isCompleted, Action? onBack = null)
    {
        // The rows stay active while the list fades out, so a second click could otherwise open
        // another pop.
        if (_isAway)
            return;
        // Resume runs before onBack, so the list is active again when a row calls CombineSuccess.
        // A null onBack leaves Resume alone.
        UIManager.ShowPop(new FragmentPopCtr(relic, isCompleted) { OnClosed = Resume + onBack });
        Hide();
    }

    /// <summary>The list stays in the pop container, which keeps queued pops waiting.</summary>
    public void Hide()
    {
        _isAway = block.Node.Active = true;
        Tweens.Kill(Group);
        Group.FadeTo(0, HideTime).Then(() => Node.Active = false);
    }

    public void Resume()
    {
        _isAway = block.Node.Active = false;
        Node.Active = true;
        // A fade-out that is still running would switch the node off when it ends.
        Tweens.Kill(Group);
        Group.FadeTo(1, ResumeTime);
    }

    /// <summary>Lets the row of a relic that has just been assembled give way to an owned one.</summary>
    public void CombineSuccess(int index)
    {
        var old = _items[index];
        // The relic counts as collected by now, so MakeRow picks the owned template. Sibling index
        // 0 puts the new row beneath the old one, which fades away over it.
        var row = (_items[index] = MakeRow(old.Relic, index)).Node;
        (row.LocalPosition, row.SiblingIndex) = (old.Node.LocalPosition, 0);
        Tweens.Kill(old.group);
        old.group.Interactable = false;
        // Restacking waits until the old row is gone, since the new one may differ in height.
        old.group.FadeTo(0, GiveWayTime).Delay(0.4f).Then(old.Node.Destroy).Then(() => CalScrollHeight(animated: true));
    }

    protected override void Start()
    {
        ShowList();
        ShowEffect();
    }

    /// <summary>
    /// One held fragment is enough; negative ids are fillers and are skipped.
    /// </summary>
    static bool IsListed(RelicVO relic) =>
        Model.IsCollectedRelic(relic.RelicID) || relic.FragmentID.Any(id => id >= 0 && Model.GetMyFragCount(id) > 0);

    RelicBaseItem MakeRow(RelicVO relic, int index)
    {
        var template = Model.IsCollectedRelic(relic.RelicID) ? ownedRow : incompleteRow;
        var row = template.InstantiateUI(scrollView.Content).Get<RelicBaseItem>();
        (row.Index, row.Relic, row.ParentPop) = (index, relic, this);
        return row;
    }
}
