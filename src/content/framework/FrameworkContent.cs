namespace Strata.Content;

/// <summary>The start-up screens, the common pops and the small effects that every scene uses.</summary>
public sealed class FrameworkContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(GameContent.FirstScene, () => [StartUpLayouts.Launch(new())]);
        catalog.Scene("QuitScene", () => [StartUpLayouts.QuitScreen()]);
        catalog.Template("UI/Alert/AdultAlert", () => StartUpLayouts.AgeNotice(new()));
        catalog.Template("UI/Alert/QuitAlert", () => StartUpLayouts.QuitNotice(new()));

        foreach (var (prefix, alerts) in new[] { ("", AlertLayouts.Daylight), ("ExploreHole", AlertLayouts.Cave) })
        {
            catalog.Template($"UI/Alert/{prefix}ConfirmPop", () => alerts.Confirm(new()));
            catalog.Template($"UI/Alert/{prefix}InfoAlertPop", () => alerts.Info(new()));
            catalog.Template($"UI/Alert/{prefix}VideoConfirmPop", () => alerts.VideoConfirm(new()));
        }
        catalog.Template("UI/Alert/SpeedAlertPop", () => OfferLayouts.SpeedUp(new()));
        catalog.Template("UI/Alert/GetFreeMoneyPop", () => OfferLayouts.FreeMoney(new()));
        catalog.Template("UI/SettingPop", () => SettingsLayout.Build(new()));

        catalog.Template("UI/GlobalGameTip", () => FeedbackLayouts.Toast(new()));
        catalog.Template("UI/Comm/Cash", () => Kit.Picture(Icons.Coin, 64));
        catalog.Template(FeedbackLayouts.MoneyEffectPath, () => FeedbackLayouts.MoneyEffect(new()));

        catalog.Template(VideoCard.TemplatePath, () => new VideoCardView().Build());
        catalog.Template(LogViewer.TemplatePath, () => new LogView().Build());
        catalog.Template(Publisher.PrivacyTemplatePath, PlatformWindows.Privacy);
    }
}
