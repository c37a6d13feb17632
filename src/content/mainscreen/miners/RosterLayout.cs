/*
 * Builds the roster panel and supplies the templates from which its rows, equipment and tips are
 * made. Build gives the view a row template and an empty scroll list; the rows are created later
 * from that template, with a new MinerItem apiece. MinerRow gives the item its atlas and its own
 * templates, then binds the row's widgets to the item's fields. StatPictures also serves the
 * hiring screen.
 */
using static Strata.Content.Kit;
using static Strata.Content.PanelKit;

namespace Strata.Content;

/// <summary>The roster, its rows and their tips.</summary>
static class RosterLayout
{
    /// <summary>
    /// Narrower than the list by 16, so a row centred in it keeps 8 free on both sides.
    /// </summary>
    const float RowWidth = Wide - 16;

    static readonly SpriteAtlas Atlas = new(PeopleArt.MinerAtlas);
    /// <summary>
    /// Holds a function that makes the tip, not a finished widget, so rows and equipment can share
    /// the one template.
    /// </summary>
    static readonly Template TwoLineTip = new("Tip", () => Column(4, Label("", 26), Label("", 24, Theme.Gain)));

    /// <summary>
    /// "Rays" is the name given to the picture in UpgradeFlash, and the two must stay the same for
    /// the clip to find it. The scale starts and ends at zero, so no rays are left standing when
    /// the clip is over.
    /// </summary>
    static readonly AnimationClip Flash = AnimationClip
        .Once("flash", 0.8f)
        .Scale("Rays", (0, 0, 0, 0), (0.3f, 1, 1, 1), (1, 0, 0, 0))
        .Spin("Rays", new(0, 0, 90));

    static readonly ParticleSettings Stars = new()
    {
        Burst = 12,
        Flat = true,
        Radius = 30,
        Speed = (160, 320),
        Drag = 3,
        Lifetime = (0.5f, 0.8f),
        Size = (20, 36),
        Spin = (-200, 200),
        Texture = Icons.Star.Texture,
    };

    /// <summary>In the order of <see cref="MinerStat.All"/>.</summary>
    public static IReadOnlyList<Sprite> StatPictures { get; } =
    [Icons.Pick, StatIcons.Basket, StatIcons.Clover, StatIcons.Boot];

    public static Widget Build(MinerPop view)
    {
        // The item is created inside the function, so that no two rows share their state.
        view.itemPrefab = new("Miner", () => MinerRow(new()));
        var rows = Group("Rows").Sized(RowWidth, 0);
        // ScrollList is what gives rows a parent. The line below depends on it and would fail on a
        // null parent if it came earlier.
        var list = ScrollList(Wide, 920, rows).Bind(out view.scrollView);
        ((Widget)rows.Parent!).Fill(0, 8, 0, 12);
        return Stacked(view, Title("员工名册"), list).With(new Canvas());
    }

    /// <summary>
    /// A stat fills two fields: the out parameter takes its text, and the Bind that follows takes
    /// the whole tappable inset as a button. The lock layer is the first child, so it lies beneath
    /// the portrait, the stats and the buttons.
    /// </summary>
    static Widget MinerRow(MinerItem item)
    {
        (item.iconAtlas, item.itemTipPrefab) = (Atlas, TwoLineTip);
        // This tip is a block of running text, so it needs its own template in place of the
        // two-line one.
        item.desTooltipPrefab = new("Tip", () => Body(360, 72, size: 24));
        item.equipItemPrefab = new("Equipment", () => Equipment(new()));
        return Card(
                RowWidth,
                MinerPop.HiredRowHeight,
                item,
                Lock().Bind(out item.lockLayer),
                Portrait(item),
                Row(12, Label("", 34).Bind(out item.txtName), Label("", 24, Theme.Red).Bind(out item.txtNameTitle))
                    .Pin(Align.TopLeft, 184, -20),
                Stat(0, out item.txtVal1).Bind(out item.btnItem1),
                Stat(1, out item.txtVal2).Bind(out item.btnItem2),
                Stat(2, out item.txtVal3).Bind(out item.btnItem3),
                Stat(3, out item.txtVal4).Bind(out item.btnItem4),
                BuyButton(
                        Caption("雇佣", 26).Bind(out item.txtUnlocTitle),
                        Caption("", 24).Bind(out item.txtUnlockMoney),
                        width: 168
                    )
                    .Dock(Align.TopRight, -8, -82)
                    .Bind(out item.btnUnlockAndUpgrade),
                Row(2).Pin(Align.TopLeft, 16, -224).Bind(out item.equipItemContainer).Fading(out item.equipGroup),
                NextEquipment(item),
                UpgradeFlash().Bind(out item.effectAnim)
            )
            .Pin(Align.Top);
    }

    /// <summary>
    /// Anchored by its middle: at (94, -100) with a size of 156 by 160, its left edge is 16 in and
    /// its top 20 down. UpgradeFlash uses the same point in order to burst from the middle of the
    /// portrait, so move them together.
    /// </summary>
    static Widget Portrait(MinerItem item) =>
        Plate(
                Skins.Slot(Palette.Water),
                156,
                160,
                Picture(null, 140).At(0, 2).Bind(out item.icon),
                Caption("", 26).Anchor(Align.Bottom, 0, 2).Bind(out item.txtLv)
            )
            .Tappable()
            .Swelling(1.04f)
            .Anchor(Align.TopLeft, 94, -100)
            .Bind(out item.btnDes);

    static Widget Stat(int index, out Text value) =>
        Inset(
                120,
                48,
                Picture(StatPictures[index], 36).Pin(Align.Left, 4),
                Label("", 24).Boxed(76, 32).Pin(Align.Right, -4, -1).Bind(out value)
            )
            .Tappable()
            .Anchor(Align.TopLeft, 240 + 126 * (index % 2), -104 - 56 * (index / 2));

    /// <summary>
    /// The plate has no size of its own and is stretched over the row by Fill. The {0} in the label
    /// is a place for the depth in metres and has to be filled in before the text is shown. Its
    /// middle, 92 from the right, is that of the hire button: 8 + 168 / 2.
    /// </summary>
    static Widget Lock() =>
        Plate(
                Skins.Card,
                0,
                0,
                Label("挖到{0}米\n可雇佣", 24)
                    .Boxed(160, 72)
                    .With(Picture(Icons.Lock, 48).At(0, 62))
                    .Anchor(Align.TopRight, -92, -154)
            )
            .Tinted(Color.Hex(0xF3E8D8))
            .Fill();

    static Widget Equipment(CharacterEquipItem item)
    {
        (item.equipIconAtlas, item.toolTipPrefab) = (Atlas, TwoLineTip);
        return Inset(48, 60, item, Picture(null, 46).Bind(out item.icon)).Tappable();
    }

    /// <summary>
    /// The slot takes the right 68 of the 220, so the bar is 152 wide and the second level text
    /// ends 68 from the edge.
    /// </summary>
    static Widget NextEquipment(MinerItem item) =>
        Group(
                "NextEquipment",
                Label("", Theme.SmallType, Theme.Tan).Pin(Align.TopLeft, 0, -2).Bind(out item.txtLv1),
                Label("", Theme.SmallType).Pin(Align.TopRight, -68, -2).Bind(out item.txtLv2),
                Bar(Theme.Gold, 152, 28).Pin(Align.BottomLeft, 0, 6).Bind(out item.lvPro),
                Slot(Theme.Gold, 68, Picture(null, 52).Bind(out item.upgradeIcon))
                    .Tappable()
                    .Anchor(Align.Right, -32)
                    .Bind(out item.btnUpgradeIcon)
            )
            .Sized(220, 68)
            .Pin(Align.TopRight, -12, -220)
            .Fading(out item.lvGroup);

    /// <summary>
    /// Starts hidden. The animator sits in the group itself, with the rays as a direct child, which
    /// is where the clip's name looks for them.
    /// </summary>
    static Widget UpgradeFlash() =>
        Group(
                "Flash",
                Picture(Skins.Rays, 280).Named("Rays").Tinted(Theme.Gold.WithAlpha(0.45f)),
                new Node("Stars", new ParticleSystem(Stars)),
                new Animator([Flash])
            )
            .Anchor(Align.TopLeft, 94, -100)
            .Hidden();
}
