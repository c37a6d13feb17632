namespace Strata.Game;

/// <summary>A scene's interface, whichever scene it is.</summary>
public interface IUIRoot
{
    Node Node { get; }
    Camera UICamera { get; }
    BaseMainPage Page { get; }
    PopupManager Pops { get; }
    Widget Tips { get; }
    Vector2 CanvasSize { get; }

    void CollectCoin(Vector3 startPos, int num);
}

/// <summary>The interface of either dig.</summary>
public interface IDigUIRoot : IUIRoot
{
    /// <summary>What the player can afford may have changed. Raised at most once a second.</summary>
    Signal OnDataChanged { get; }

    ToolTip ToolTip { get; }
}
