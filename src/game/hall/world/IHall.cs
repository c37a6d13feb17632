namespace Strata.Game;

/// <summary>Either hall, as its booths and its account see it.</summary>
public interface IHall
{
    /// <summary>The parent of the coins.</summary>
    Node Node { get; }
    IHallUI UI { get; }

    /// <summary>What floats over the booths and must stay in view.</summary>
    IEnumerable<Widget> Labels { get; }

    /// <summary>Pays a coin that was tapped; anything else is not for the hall.</summary>
    void OnClick3D(Node tapped);

    /// <summary>Books a coin that a booth has just dropped.</summary>
    void Record(int boothID, Node coin);

    /// <summary>Takes a claimed coin off the floor and flies it to the coin bar.</summary>
    void PickUp(int boothID, Node coin);
}
