/*
 * Builds the widget tree of the main dig's HUD and hands the page the parts it will drive. Build
 * fills the page's four edge groups, then calls Page from DigHudLayout, which spreads those groups
 * into the tree, so they have to be set first. The private methods make the single pieces and
 * store their texts, bars and buttons in fields of the page or the sign through out parameters,
 * while Build decides where the pieces stand along the edges.
 */
using static Strata.Content.DigHudLayout;
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The main dig's HUD: news along the top and buttons along the bottom, leaving the middle to the pit.</summary>
public static class MainPageLayout
{
    /// <summary>
    /// The depth sign starts 16 down and is 72 high, so 16 + 72 + 16 puts the next row 104 below
    /// the top.
    /// </summary>
    const float SecondRow = -104;
    /// <summary>
    /// One button and its gap, 112 + 16 = 128: the buttons of the left column stand at 24, 152 and
    /// 280 above the bottom.
    /// </summary>
    const float Step = ButtonSize + Margin;

    public static Widget Build(MainPageCtr page)
    {
        page.topUI = [DepthSign(page.depthSign = new()).Dock(Align.TopLeft, Margin, -Margin)];
        page.leftUI =
        [
            Counter(HudIcons.Vase, "仓库").Dock(Align.BottomLeft, Margin + Step, Foot).Bind(out page.btnBag),
            Counter(HudIcons.Shards, "遗迹").Dock(Align.BottomLeft, Margin, Foot + Step).Bind(out page.btnFragment),
            MerchantButton().Dock(Align.BottomLeft, Margin, Foot + 2 * Step).Bind(out page.btnMerchan),
            MissionBar(page).Dock(Align.TopLeft, Margin, SecondRow),
        ];
        page.rightUI =
        [
            SettingsButton(page).Dock(Align.TopRight, -Margin, SecondRow),
            NewTreasureButton(page).Dock(Align.BottomRight, -Margin, Foot + Step),
        ];
        page.bottomUI =
        [
            RosterButton(page),
            .. SpeedUpLayout.Build(page),
            SurfaceToggle().Dock(Align.BottomRight, -Margin, Foot).Bind(out page.btnTopOrBottom),
        ];
        // Has to follow bottomUI, because SpeedUpLayout.Build sets page.speedUp while that list is
        // being made.
        page.mannualAcc = page.speedUp.gauge.Node;
        return Page(page);
    }

    /// <summary>
    /// The caption at the right is bound twice, as a text and as a group, so its CanvasGroup is
    /// added before the two binds.
    /// </summary>
    static Widget DepthSign(DepthSign sign) =>
        Pill(
            456,
            72,
            sign,
            Plate(
                    Skins.Button(Palette.Wood),
                    184,
                    88,
                    Picture(HudIcons.Depth, 52).Anchor(Align.Left, 40, FaceLift),
                    Row(2, Caption("1", 38).Bind(out sign._digDepthText), Caption("米", 24)).At(24, FaceLift)
                )
                .Pin(Align.Left, -4, -4),
            Caption("", 24)
                .Boxed(256, 40)
                .Pin(Align.Right, -16)
                .With(new CanvasGroup())
                .Bind(out sign._txtUnlockIntro)
                .Bind(out sign._txtUnlockIntroGroup)
        );

    /// <summary>
    /// The gift stands on the same spot as the scroll and comes after it among the children, so it
    /// covers the scroll while it is shown.
    /// </summary>
    static Widget MissionBar(MainPageCtr page) =>
        Button(
                Theme.Cream,
                320,
                96,
                new Canvas(),
                Picture(HudIcons.Scroll, 60).Anchor(Align.Left, 46, FaceLift),
                Group("Done", Picture(HudIcons.Gift, 62).With(new Pulse(1.15f, 0.4f))).Anchor(Align.Left, 46, FaceLift),
                Label("", Theme.SmallType)
                    .Boxed(220, 30, Align.Left)
                    .Pin(Align.TopLeft, 84, -12)
                    .Bind(out page._txtMissionInfo),
                Bar(Theme.Confirm, 220, 30, Caption("", Theme.SmallType).Boxed(208, 32).Bind(out page._txtMissionPro))
                    .Pin(Align.TopLeft, 82, -44)
                    .Bind(out page._missionPro)
            )
            .Swelling(1.04f)
            .Bind(out page.btnMissionBar);

    /// <summary>A button whose first child is a dot with a number.</summary>
    static Widget Counter(Sprite icon, string words) =>
        HudButton(icon, words).With(CountDot().Hidden()).Do(button => button.Children[^1].SiblingIndex = 0);

    /// <summary>
    /// Counter hides this dot and moves it to the front of the children; the new treasure button
    /// leaves it last and visible, since that whole button starts hidden.
    /// </summary>
    static Widget CountDot() =>
        Plate(Skins.RoundButton(Theme.Red), 44, 44, Caption("0", Theme.SmallType).At(0, 2))
            .Anchor(Align.TopRight, -8, -6);

    static Widget NewTreasureButton(MainPageCtr page) =>
        Shining(Theme.Jade, HudIcons.Clod, Caption("新宝物", 24))
            .With(CountDot().Bind(out page._txtNewTreasure))
            .Bind(out page._btnNewTreasure)
            .Hidden();

    /// <summary>
    /// The caption has no field of its own, so its name is the handle this layout gives for finding
    /// it.
    /// </summary>
    static Widget MerchantButton() =>
        Shining(Theme.Violet, PeopleArt.MerchantIcon, Caption("", 26).Named("TextTime")).Hidden();

    /// <summary>A button in a bright colour, for something that has just turned up.</summary>
    static Widget Shining(Color color, Sprite icon, Widget words) =>
        Button(color, ButtonSize, ButtonSize, Picture(icon, 80).At(0, 14), words.Anchor(Align.Bottom, 0, 14));

    /// <summary>
    /// The arrow is turned half round, so that it points the other way from its drawing and suits
    /// the words, which offer the way back to the surface.
    /// </summary>
    static Widget SurfaceToggle() =>
        Button(
            Theme.Cream,
            ButtonSize,
            ButtonSize,
            Picture(HudIcons.Down, 64).At(0, 12).Turned(0, 0, 180),
            Caption("返回地表", 24).Anchor(Align.Bottom, 0, 14)
        );
}
