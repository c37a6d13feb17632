/*
 * Sizes the warehouse grid by the bag's capacity, with extra places under a lock while that
 * capacity is below the maximum. Start reads the maximum before it calls Show, because CanGrow
 * compares against it. Show runs again after an unlock and then only adds slots.
 */
namespace Strata.Game;

/// <summary>The antique warehouse: a place for every piece, the free places, and a locked row to buy more.</summary>
public sealed class TreasureBagPop : TreasureGridPop
{
    const float CoverFadeTime = 0.4f;
    const float TitleSlideTime = 0.25f;
    const float ValueBarTime = 0.2f;

    public Image block = null!;
    public Widget title = null!;

    /// <summary>Its child 0 says how full the warehouse is.</summary>
    public Widget valueBar = null!;

    /// <summary>Lies over the locked row.</summary>
    public Widget expandBar = null!;
    public ButtonEffect btnUnlock = null!;

    int _max;
    int _bagSize;

    bool CanGrow => _bagSize < _max;

    public void Show()
    {
        _bagSize = TreasureBagModel.Instance.MyBagSize;
        // Finds that were queued while there was room can overfill the warehouse. They get whole rows, clear of the lock.
        var places =
            MyTreasures.Count > _bagSize ? Maths.Ceiling((double)MyTreasures.Count / Columns) * Columns : _bagSize;
        ShowSlots(places + (CanGrow ? Consts.BAG_ADD_SIZE : 0));
        // Must follow ShowSlots, which may add rows and so move the last one.
        expandBar.SetAnchoredPosY(LastRowY);
        expandBar.Active = CanGrow;
        UdpateValueBar();
        if (!GuideData.IsTeaching)
            return;
        scrollView.Movement = ScrollMovement.Unrestricted;
        // Needs the cells that ShowSlots has just handed out, as First fails on an empty list.
        Tutor.Tell(TutorMessages.OnBagClicked, Cells.First().Node);
    }

    public override void OnScroll()
    {
        base.OnScroll();
        // Cells placed by the base call join the content as its last children and would cover the
        // bar, so it goes back to the end.
        expandBar.SiblingIndex = int.MaxValue;
    }

    public void UnlockItems()
    {
        if (!CanGrow)
            return;
        // The capacity is raised first, because Show reads it afresh to lay out the slots, the
        // lock and the counter.
        TreasureBagModel.Instance.MyBagSize += Consts.BAG_ADD_SIZE;
        Show();
    }

    public override void RemoveItem(MyTreasureBagVO entry)
    {
        base.RemoveItem(entry);
        UdpateValueBar();
    }

    public void UdpateValueBar() =>
        valueBar.Children[0].Get<Text>().Value = $"{MyTreasures.Count}/{TreasureBagModel.Instance.MyBagSize}";

    protected override void Start()
    {
        _max = (int)GlobalModel.Instance.GetValue("MaxExhibitsInventory");
        FullScreenPage.AvoidNotch(container);
        PlayOpening();
        Show();
    }

    void PlayOpening()
    {
        // The home positions are kept here for the moves that start when the cover has faded.
        var (closeHome, titleHome) = (FullScreenPage.ParkCloseButton(btnClose.Widget), FullScreenPage.ParkTitle(title));
        (valueBar.LocalScale, block.Node.Active, block.Alpha) = (Vector3.Zero, true, 1);
        block
            .FadeTo(0, CoverFadeTime)
            .Delay(0.1f)
            .Then(() =>
            {
                block.Node.Active = false;
                FullScreenPage.ReturnCloseButton(btnClose.Widget, closeHome, delay: 0.5f);
                title.SlideTo(titleHome, TitleSlideTime).Ease(Ease.OutBack);
                valueBar.ScaleTo(1, ValueBarTime).Ease(Ease.OutCubic);
            });
    }
}
