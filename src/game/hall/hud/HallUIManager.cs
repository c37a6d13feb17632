/*
 * Ties the shared hall interface to the exhibition hall's page, place, hint step and camera.
 */
namespace Strata.Game;

/// <summary>The exhibition hall's interface.</summary>
public sealed class HallUIManager()
    : HallUIRoot<HallUIManager, HallMainPage>(UIPlace.ExhibitionHall, Enums.GuideStep.ExtabitionHallMoney3D)
{
    protected override Camera HallCamera => ExhibitionHallCameraCtr.Instance.MainCamera;
}
