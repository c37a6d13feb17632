namespace Strata.Game;

/// <summary>
/// The bubble that points at a coin until the player has tapped one. A tap on it collects its coin. It stands on the
/// side of the coin where it covers no label and no part of the HUD, and keeps to that side while it can.
/// </summary>
public sealed class CoinHint : WidgetComponent
{
    /// <summary>Canvas units between the point of the tail and the bubble's edge.</summary>
    const float TailReach = 19;

    /// <summary>About half a coin's width on the canvas, so that a tail from the side stops at the coin's rim.</summary>
    const float CoinRim = 30;

    /// <summary>How far a bubble over or under the coin may slide along its tail's base.</summary>
    const float Slide = 48;

    /// <summary>First the sides that point up the hall, where the coin lies in front of its booth's label.</summary>
    static readonly (Side Side, float Slide)[] Places =
    [
        (Side.Above, 0),
        (Side.Right, 0),
        (Side.Left, 0),
        (Side.Below, 0),
        (Side.Above, Slide),
        (Side.Above, -Slide),
        (Side.Below, Slide),
        (Side.Below, -Slide),
    ];

    public Widget bubble = null!;
    public Widget tail = null!;
    public ButtonEffect button = null!;

    (Side Side, float Slide) _place = Places[0];

    enum Side
    {
        Above,
        Right,
        Left,
        Below,
    }

    /// <summary>Places the bubble by a coin, given points of the canvas on the coin's top, middle and foot.</summary>
    /// <param name="overlap">Says how much a screen rectangle would cover of what the bubble must leave in view.</param>
    public void Follow(Vector2 top, Vector2 middle, Vector2 foot, float bob, Func<Rect, float> overlap)
    {
        var (best, least, placed) = (_place, float.MaxValue, _place);
        for (var i = -1; i < Places.Length && least > 0; i++)
        {
            placed = i < 0 ? _place : Places[i];
            Place(placed, top, middle, foot, bob);
            var covered = overlap(HudCover.Extent(Widget));
            if (covered < least)
                (best, least) = (placed, covered);
        }
        if (placed != best)
            Place(best, top, middle, foot, bob);
        _place = best;
    }

    void Place((Side Side, float Slide) place, Vector2 top, Vector2 middle, Vector2 foot, float bob)
    {
        var side = place.Side;
        var half = bubble.Size / 2;
        var (toward, tip, turn) = side switch
        {
            Side.Above => (-Vector2.UnitY, top, 0f),
            Side.Below => (Vector2.UnitY, foot, 180f),
            Side.Right => (-Vector2.UnitX, middle + new Vector2(CoinRim, 0), -90f),
            _ => (Vector2.UnitX, middle - new Vector2(CoinRim, 0), 90f),
        };
        var reach = MathF.Abs(Vector2.Dot(half, toward)) + TailReach;
        Widget.AnchoredPosition = tip + new Vector2(0, bob);
        bubble.AnchoredPosition = -toward * reach + new Vector2(place.Slide, 0);
        tail.AnchoredPosition = -toward * tail.Size.Y / 2;
        tail.LocalEuler = new(0, 0, turn);
    }
}
