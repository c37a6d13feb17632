namespace Strata.Game;

/// <summary>The cave's interface, which takes every pop while the player is in there.</summary>
public sealed class ExploreHoleUIManager() : UIRoot<ExploreHoleUIManager, ExploreHoleMainPage>(UIPlace.Cave)
{
    /// <param name="isFrom3D">The point is one of the cave, and not of the interface.</param>
    public void CollectCoin(Vector3 startPos, int num, bool isFrom3D) =>
        CollectCoin(isFrom3D ? ToUIWorld(startPos, ExploreHoleManager.Instance.exploreCamera.camera) : startPos, num);
}
