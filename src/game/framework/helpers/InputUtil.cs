namespace Strata.Game;

/// <summary>Tells whether the pointer is over the interface, so that the scene behind can ignore it.</summary>
public static class InputUtil
{
    /// <summary>While set, the pointer counts as over the interface wherever it is.</summary>
    public static bool isOnUI;

    public static bool CheckMouseOnUI() => isOnUI || IsPointerOverGameObject();

    public static bool IsPointerOverGameObject() => Picking.IsPointerOverUI;

    public static bool IsPointerOverGameObject(Canvas canvas, Vector2 screenPosition) =>
        isOnUI || Picking.At(screenPosition, canvas) != null;
}
