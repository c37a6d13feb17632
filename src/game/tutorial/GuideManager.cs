using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>Holds the tutorial's present step, and hands it what the rest of the game reports.</summary>
public sealed class GuideManager
{
    public GuideStep? currentGuideStep;

    /// <summary>Null for the step that this run began with.</summary>
    public GuideStep? previousGuideStep;

    public void GuideInit() => ChangeGuideStep(LoadGuideStep());

    public GuideStep LoadGuideStep() =>
        (GuideProcess)GuideData.GuideStep switch
        {
            GuideProcess.GetTreasure1SaleStep => new GetTreasure1SaleStep(),
            GuideProcess.AccelerateStep => new AccelerateStep(),
            GuideProcess.GetTreasure2SaleStep => new GetTreasure2SaleStep(),
            GuideProcess.UpgradeMiner1Step => new UpgradeMiner1Step(),
            GuideProcess.GetTreasure3SaleStep => new GetTreasure3SaleStep(),
            GuideProcess.UpgradeMiner2Step => new UpgradeMiner2Step(),
            GuideProcess.UnlockTransportStep => new UnlockTransportStep(),
            GuideProcess.UpgradeStroageStep => new UpgradeStroageStep(),
            GuideProcess.HireMinerStep => new HireMinerStep(),
            GuideProcess.UnlockLiftStep => new UnlockLiftStep(),
            GuideProcess.CleanTreasureStep => new GuideCleanStep(),
            GuideProcess.ExhibitionHallStep => new GuideExhibitionHallStep(),
            _ => new GuideFinishStep(),
        };

    public void ChangeGuideStep(GuideStep newStep)
    {
        previousGuideStep = currentGuideStep;
        currentGuideStep?.StepExit();
        currentGuideStep = newStep;
        newStep.StepEnter();
    }

    /// <summary>Enters the saved step, which the one that finishes has raised already.</summary>
    public void StepFinished() => ChangeGuideStep(LoadGuideStep());

    /// <summary>The step may be another one when this returns.</summary>
    /// <returns>Whether the step took the message up.</returns>
    public bool GuideMsg(string str, object? obj) => currentGuideStep?.StepMsg(str, obj) ?? false;

    public void GuideStepUpdate() => currentGuideStep?.StepUpdate();

    public void UpgradeGuideStepTo(GuideProcess step) => GuideData.UpgradeGuideStepTo((int)step);
}
