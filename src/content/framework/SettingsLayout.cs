/*
 * Builds the settings pop: a column of four rows, a privacy button, the device number and a debug
 * panel. Build makes the controls and binds them to the view's fields, Setting frames a control
 * with its icon and name, and Choice groups Option buttons into a pick-one row. The icons are
 * drawn once and shared.
 */
using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The settings pop, with the debug panel hanging under it.</summary>
static class SettingsLayout
{
    const float Width = 640;
    /// <summary>
    /// 568, which leaves 36 on either side of the pop.
    /// </summary>
    const float RowWidth = Width - 72;

    static readonly Sprite Speaker = Icons.Draw(pen =>
        pen.Solid("M12 38H28L52 18V82L28 62H12Z", Theme.Neutral)
            .Line("M66 36Q76 50 66 64M78 24Q98 50 78 76", Theme.Brown, 7)
    );

    static readonly Sprite Phone = Icons.Draw(pen =>
        pen.Solid(Figure.Box(30, 14, 40, 72, 9), Theme.Video)
            .Fill(Figure.Box(36, 22, 28, 46, 3), Theme.Cream)
            .Line("M17 30L9 43L17 56L9 69M83 30L91 43L83 56L91 69", Theme.Brown, 5)
    );

    /// <summary>
    /// The hills run from 4 to 96 across and down to 86, past the frame's 10 to 90 and 82, so they
    /// are clipped to it.
    /// </summary>
    static readonly Sprite Landscape = Icons.Draw(pen =>
        pen.Solid(Figure.Box(10, 18, 80, 64, 10), Theme.Video.Lighter(0.4f), lip: 0)
            .Within(
                Figure.Box(10, 18, 80, 64, 10),
                _ => pen.Solid("M4 86L36 44L56 68L68 56L96 86Z", Theme.Confirm, outline: 2.5)
            )
            .Fill(Figure.Circle(70, 36, 8), Theme.Gold)
    );

    /// <summary>
    /// Four rows of 104 with three gaps of 16 make 464, so the column ends 544 below the top of 752
    /// and leaves the rest to the button and device number. Another row would need a taller pop.
    /// </summary>
    public static Widget Build(SettingPop view) =>
        Pop(
            view,
            Width,
            752,
            Title("设置"),
            Column(
                    16,
                    Setting(Speaker, "声音", Switch().Bind(out view.soundToggle)),
                    Setting(Phone, "震动", Switch().Bind(out view.vibrateToggle)),
                    Setting(Landscape, "画质", Choice("流畅", "均衡", "精美").Bind(out view.groupGraphic)),
                    Setting(Icons.Bolt, "帧率", Choice("30 帧", "60 帧").Bind(out view.groupFPS))
                )
                .Pin(Align.Top, 0, -80),
            Button(Theme.Neutral, "隐私设置", width: 280).Anchor(Align.Bottom, 0, 136).Bind(out view.btnPrivacy),
            Row(8, Label("设备号", 24, Theme.Tan), Label("", 24, Theme.Tan).Bind(out view.deviceId))
                .Anchor(Align.Bottom, 0, 56),
            DebugPanel(new()).Anchor(Align.Bottom, 0, -136).Bind(out view.gm),
            CloseButton().Bind(out view.btnClose)
        );

    /// <summary>
    /// Inside the margins of 24 there is room for 520. The widest control, three options, takes
    /// 344, and the icon with its gap 76, which leaves about 100 for the name.
    /// </summary>
    static Widget Setting(Sprite icon, string name, Widget control) =>
        Inset(
            RowWidth,
            104,
            Row(12, Picture(icon, 64), Label(name, Theme.ButtonType)).Pin(Align.Left, 24, 0),
            control.Pin(Align.Right, -24, 0)
        );

    /// <summary>
    /// The buttons come out in the order of the words, and the group sits on the row that holds
    /// them.
    /// </summary>
    static Widget Choice(params string[] options) => Row(4, [new ToggleGroup(), .. options.Select(Option)]);

    static Widget Option(string words)
    {
        const float width = 112;
        const float height = 80;
        // Made before the button because it is used twice, as the button's child and as the
        // toggle's mark. It has the button's full size and the same words at the same place, so it
        // covers the plain face when shown.
        var chosen = Plate(Skins.Button(Theme.Confirm), width, height, Caption(words, 26).At(0, FaceLift));
        return Button(
            Theme.Cream,
            width,
            height,
            Label(words, 26).At(0, FaceLift),
            chosen,
            new Toggle { OnMark = chosen }
        );
    }

    /// <summary>
    /// The panel component goes on the widget and also receives the taps, so both must be the same
    /// instance. Three buttons of 184 with two gaps of 8 fill 568, the width of a settings row.
    /// </summary>
    static Widget DebugPanel(GMPanel panel) =>
        Panel(
            Skins.CavePanel,
            Width,
            232,
            panel,
            Label("调试：播放视频").Pin(Align.TopLeft, 48, -48),
            Switch().Pin(Align.TopRight, -48, -32).Bind(out panel.adsToggle),
            Row(
                    8,
                    Button(Theme.Confirm, "加钱", 184, 88).OnTap(panel.OnClickAddCoin),
                    Button(Theme.Video, "查看日志", 184, 88).OnTap(panel.OnClickShowRepoter),
                    Button(Theme.Red, "清除存档", 184, 88).OnTap(panel.OnClickClearData)
                )
                .Anchor(Align.Bottom, 0, 72)
        );
}
