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
            GuideProcess.GetTreasure1SaleStep => GetTreasure1SaleStep.Instance(),
            GuideProcess.AccelerateStep => AccelerateStep.Instance(),
            GuideProcess.GetTreasure2SaleStep => GetTreasure2SaleStep.Instance(),
            GuideProcess.UpgradeMiner1Step => UpgradeMiner1Step.Instance(),
            GuideProcess.GetTreasure3SaleStep => GetTreasure3SaleStep.Instance(),
            GuideProcess.UpgradeMiner2Step => UpgradeMiner2Step.Instance(),
            GuideProcess.UnlockTransportStep => UnlockTransportStep.Instance(),
            GuideProcess.UpgradeStroageStep => UpgradeStroageStep.Instance(),
            GuideProcess.HireMinerStep => HireMinerStep.Instance(),
            GuideProcess.UnlockLiftStep => UnlockLiftStep.Instance(),
            GuideProcess.CleanTreasureStep => GuideCleanStep.Instance(),
            GuideProcess.ExhibitionHallStep => GuideExhibitionHallStep.Instance(),
            _ => GuideFinishStep.Instance(),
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
