// STAND-IN
using static Strata.Content.Kit;

namespace Strata.Content;

public static class MainPageLayout
{
    public static Widget Build()
    {
        // Made before the tree because building the tree fills it: Bind writes coinBar, and Do
        // sets leftUI to a list holding just the settings button.
        var page = new MainPageCtr();
        return Group(
            "MainPage",
            page,
            Pill(232, 56, Picture(Icons.Coin, 64).At(-96, 0), Group("AddFlag"), Caption().At(16, 0))
                .Pin(Align.TopRight, -16, -24)
                .Bind(out page.coinBar),
            HudButton(Icons.Gear, "设置")
                .Pin(Align.TopLeft, 16, -16)
                .OnTap(() => UIManager.ShowPop(new SettingPopController()))
                .Do(it => page.leftUI = [it])
        );
    }
}
