/*
 * Ties the shared hall interface to the big-treasure place, its guide step and its hall's camera.
 */
namespace Strata.Game;

/// <summary>The big-treasure hall's interface.</summary>
public sealed class BTHallUIManager()
    : HallUIRoot<BTHallUIManager, BTHallMainPage>(UIPlace.BTHall, Enums.GuideStep.BTHallMoney3D)
{
    protected override Camera HallCamera => BTHallCameraCtr.Instance.MainCamera;
}
