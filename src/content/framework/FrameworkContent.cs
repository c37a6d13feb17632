/*
 * Fills the catalog with factories, keyed by scene name or template path, for the start-up scenes,
 * pops, toast, effects and platform windows. A scene factory returns a list of root nodes, a
 * template factory a single one. The factories that take a view create it inside the lambda, so
 * two builds never share a component or its bound fields. A path here must equal the one used to
 * ask for the template.
 */
namespace Strata.Content;

/// <summary>The start-up screens, the common pops and the small effects that every scene uses.</summary>
public sealed class FrameworkContent : IContentPack
{
    public void Register(Catalog catalog)
    {
        catalog.Scene(GameContent.FirstScene, () => [StartUpLayouts.Launch(new())]);
        catalog.Scene("QuitScene", () => [StartUpLayouts.QuitScreen()]);
        catalog.Template(UIPaths.AdultAlert, () => StartUpLayouts.AgeNotice(new()));
        catalog.Template(UIPaths.QuitAlert, () => StartUpLayouts.QuitNotice(new()));
        // The three save notices share one layout and differ in picture and sky colour; the kind
        // in the path tells them apart.
        catalog.Template(
            UIPaths.SaveAlert(SaveNoticeKind.Restored),
            () => SaveNoticeLayouts.Notice(new(), SaveNoticeLayouts.Restored, Color.Hex(0xA9DDF5))
        );
        catalog.Template(
            UIPaths.SaveAlert(SaveNoticeKind.WriteFailed),
            () => SaveNoticeLayouts.Notice(new(), SaveNoticeLayouts.WriteFailed, Color.Hex(0xFFCF6B))
        );
        catalog.Template(
            UIPaths.SaveAlert(SaveNoticeKind.AllDamaged),
            () => SaveNoticeLayouts.Notice(new(), SaveNoticeLayouts.AllDamaged, Color.Hex(0xE8B7A0))
        );

        // Registers six templates, three kinds of alert for two settings. The loop variables are
        // new in each round, so the lambdas keep their own layouts. Reading Daylight and Cave here
        // also draws on Illustrations during registration, while the other layouts are reached
        // from inside their factories.
        foreach (var (inCave, alerts) in new[] { (false, AlertLayouts.Daylight), (true, AlertLayouts.Cave) })
        {
            catalog.Template(UIPaths.Alert<ConfirmPop>(inCave), () => alerts.Confirm(new()));
            catalog.Template(UIPaths.Alert<InfoAlertPop>(inCave), () => alerts.Info(new()));
            catalog.Template(UIPaths.Alert<VideoConfirmPop>(inCave), () => alerts.VideoConfirm(new()));
        }
        catalog.Template(UIPaths.SpeedAlertPop, () => OfferLayouts.SpeedUp(new()));
        catalog.Template(UIPaths.GetFreeMoneyPop, () => OfferLayouts.FreeMoney(new()));
        catalog.Template(UIPaths.SettingPop, () => SettingsLayout.Build(new()));

        catalog.Template(UIPaths.GlobalGameTip, () => FeedbackLayouts.Toast(new()));
        catalog.Template(UIPaths.Cash, () => Kit.Picture(Icons.Coin, 64));
        catalog.Template(FeedbackLayouts.MoneyEffectPath, () => FeedbackLayouts.MoneyEffect(new()));

        catalog.Template(VideoCard.TemplatePath, () => new VideoCardView().Build());
        catalog.Template(LogViewer.TemplatePath, () => new LogView().Build());
        // Passed as a method, not called, so the window is not built during registration.
        catalog.Template(Publisher.PrivacyTemplatePath, PlatformWindows.Privacy);
    }
}
