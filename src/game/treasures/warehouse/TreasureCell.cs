using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>A pooled cell of a <see cref="TreasureGridPop"/>. Each window's own kind says what the tip's buttons do.</summary>
public abstract class TreasureCell : WidgetComponent
{
    public SpriteAtlas rarityAtlas = null!;

    /// <summary>Takes the taps.</summary>
    public Image itembg = null!;
    public Image icon = null!;
    public Image rarity = null!;
    public Text txtRarity = null!;
    public Text txtName = null!;
    public Text txtLv = null!;

    /// <summary>Marks a piece that stands on a booth.</summary>
    public Node lockGo = null!;

    /// <summary>Marks a piece that the player has not looked at yet.</summary>
    public Node dot = null!;

    public TreasureGridPop Grid { get; set; } = null!;

    /// <summary>Null for an empty place.</summary>
    public MyTreasureBagVO? Entry { get; set; }

    /// <summary>The words of the tip's show button; null keeps those of the layout.</summary>
    public virtual string? ShowLabel => null;

    /// <summary>False grays the tip's show button out.</summary>
    public virtual bool CanShow => true;

    /// <summary>The reason under which a sale from this window is reported.</summary>
    public abstract string SaleReason { get; }

    public virtual void Show()
    {
        itembg.CatchesPointer = icon.Node.Active = rarity.Node.Active = Entry != null;
        txtName.Node.Active = txtLv.Node.Active = Entry != null;
        lockGo.Active = Entry is { status: ExhibitStatus.Showing, boothID: > 0 };
        dot.Active = Entry is { status: ExhibitStatus.None };

        var rank = (int?)Entry?.ExhibitVO.ExhibitRarity ?? 0;
        itembg.Sprite = rarityAtlas.GetSprite($"rarity-{rank}");
        if (Entry?.ExhibitVO is not { } exhibit)
            return;
        (txtName.Value, txtLv.Value) = (exhibit.Name, $"Lv.{exhibit.ExhibitLevel}");
        rarity.Sprite = rarityAtlas.GetSprite($"rarity_{rank}");
        txtRarity.Value = TreasureLabels.Rarity(rank)?.Name ?? txtRarity.Value;
        icon.Sprite = Resources.Load<Sprite>(exhibit.IconUrl);
    }

    public void OnClick()
    {
        Grid.scrollView.StopMovement();
        if (Entry == null || (Grid.tip.Cell == this && !Grid.tip.IsHide))
            return;
        if (Entry.status == ExhibitStatus.None)
        {
            dot.Active = false;
            TreasureBagModel.Instance.ChangeTreasureStatue(Entry, ExhibitStatus.Viewed, -1);
        }
        Grid.tip.Cell = this;
        Grid.tip.Show();
    }

    /// <summary>Takes the piece out of the warehouse, after the tip has paid for it.</summary>
    public virtual void SellItem()
    {
        var sold = Entry!;
        Grid.FadeOutCopyOf(this);
        TreasureBagModel.Instance.RemoveTreasureFromBag(sold.treasureID);
        Grid.RemoveItem(sold);
        Entry = null;
        Show();
    }

    /// <summary>Carries out the tip's show button.</summary>
    public abstract void ShowItem();

    protected override void OnCreate() => Node.Get<ButtonEffect>().onClick += OnClick;
}
