namespace Strata.Game;

/// <summary>A window that lists the warehouse in three columns. Only the slots in or near its viewport have a cell.</summary>
public abstract class TreasureGridPop : PopView
{
    public const int Columns = 3;
    public const float ColumnWidth = 210;
    public const float RowHeight = 260;

    /// <summary>How far beyond the viewport a slot still has its cell.</summary>
    const float Margin = 150;

    public Widget container = null!;
    public ButtonEffect btnClose = null!;
    public ScrollView scrollView = null!;
    public ObjectPoolManager pool = null!;

    /// <summary>Has a <see cref="TreasureCell"/> on its root.</summary>
    public Template cellTemplate = null!;
    public TreasureBagTip tip = null!;

    readonly List<ItemVO> _items = [];

    /// <summary>The cells that exist now, in the order of their slots.</summary>
    public IEnumerable<TreasureCell> Cells => _items.Select(slot => slot.item).OfType<TreasureCell>();

    protected static List<MyTreasureBagVO> MyTreasures => TreasureBagModel.Instance.MyTreasures;

    /// <summary>The height of the last row's middle in the content.</summary>
    protected float LastRowY => _items[^1].pos.Y;

    /// <summary>Hands out and takes back cells as their slots come and go.</summary>
    public virtual void OnScroll()
    {
        var top = Margin - scrollView.Content.AnchoredPosition.Y;
        var bottom = top - scrollView.Widget.Height - 2 * Margin;
        foreach (var slot in _items)
        {
            var isLive = slot.pos.Y >= bottom && slot.pos.Y <= top;
            if (isLive)
                slot.item ??= Place(pool.Get(cellTemplate, Columns), slot.treasureBagVO, slot.pos);
            else if (slot.item != null)
                Release(slot);
        }
    }

    public void RefreshItems()
    {
        foreach (var cell in Cells)
            cell.Show();
    }

    /// <summary>Empties an entry's slot. The gap stays until the window is opened again.</summary>
    public virtual void RemoveItem(MyTreasureBagVO entry) =>
        _items.Find(slot => slot.treasureBagVO == entry)?.treasureBagVO = null;

    /// <summary>Lays a likeness of a cell over it, which fades away.</summary>
    public void FadeOutCopyOf(TreasureCell cell)
    {
        var copy = Place(cellTemplate.Instantiate(Node), cell.Entry, cell.Widget.AnchoredPosition).Node;
        copy.Add<CanvasGroup>().FadeTo(0, 0.25f).Then(copy.Destroy);
        copy.Get<ButtonEffect>().Interactable = false;
    }

    /// <summary>Adds slots up to this many, at least one, each with the entry of its index.</summary>
    protected void ShowSlots(int count)
    {
        for (var i = _items.Count; i < count; i++)
            _items.Add(new(i) { treasureBagVO = MyTreasures.ElementAtOrDefault(i) });
        scrollView.Content.Height = RowHeight / 2 - LastRowY;
        scrollView.Scrolled = OnScroll;
        OnScroll();
    }

    TreasureCell Place(Node node, MyTreasureBagVO? entry, Vector2 position)
    {
        var cell = node.OnLayer(Node.Layer).Get<TreasureCell>();
        node.SetParent(scrollView.Content);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (default, Quaternion.Identity, Vector3.One);
        (cell.Grid, cell.Entry, cell.Widget.AnchoredPosition) = (this, entry, position);
        cell.Show();
        return cell;
    }

    void Release(ItemVO slot)
    {
        if (tip.Cell == slot.item)
            tip.Hide();
        pool.BackToPool(slot.item!.Node);
        slot.item = null;
    }

    /// <summary>One place of the grid.</summary>
    sealed class ItemVO(int index)
    {
        /// <summary>Of its middle, from the middle of the content's top edge.</summary>
        public readonly Vector2 pos = new(ColumnWidth * (index % Columns - 1), -RowHeight * (index / Columns + 0.5f));
        public MyTreasureBagVO? treasureBagVO;
        public TreasureCell? item;
    }
}
