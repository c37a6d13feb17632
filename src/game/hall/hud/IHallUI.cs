namespace Strata.Game;

/// <summary>What a hall's world asks of its interface.</summary>
public interface IHallUI
{
    void CollectCoin(Vector3 startPos, int num, bool isFrom3D);

    /// <summary>Offers a coin to the hint that teaches the player to tap them. A tap on the hint is one on the coin.</summary>
    void CreateMoney3DGuideTip(Node money3D, IHall hall);

    void ClearMoney3DGuideTip();

    void OnUpdate();
}
