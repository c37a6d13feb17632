/*
 * Builds the exhibition hall as one trimmed body, a terrace with the hall set on it, and adds the
 * sign as a separate node. Hall measures heights from the terrace floor, while Terrace and the
 * sign's place in Build count from the ground.
 */
namespace Strata.Content;

/// <summary>The exhibition hall from outside: a palace hall with two golden roofs, on a marble terrace.</summary>
public static class Museum
{
    /// <summary>
    /// Height of the terrace top. Steps, railings and carpet use it too, so they follow when it
    /// changes.
    /// </summary>
    const double Floor = 0.8;
    const double Storey = 3.2;

    static readonly Coat Marble = Coat.Matt(0xE6DDCC);
    static readonly Coat Ridges = Coat.Satin(0xE07A22);
    static readonly Signboard Sign = new("展览馆", 1.3, Signboard.Blue);
    /// <summary>
    /// Stays below Marble and Ridges, which Terrace and Hall read while this field is initialised.
    /// </summary>
    static readonly Shape Body = Shape.Group(Terrace(), Hall().At(0, Floor, 0.9)).Trimmed();

    /// <summary>
    /// At 5.5 the sign is 4.7 above the hall's floor, in front of the three blank bays of the upper
    /// storey.
    /// </summary>
    public static Node Build() => Body.Node("hall").With(Sign.Node().At(0, 5.5f, -1.95f).Turned(12, 0, 0));

    /// <summary>
    /// The terrace's front edge is at 0.5 - 7.8 / 2 = -3.4, where both flights of steps and the
    /// carpet begin. The red flight is 0.03 higher than the marble one, so it shows on top. The
    /// front railings start at x = 1.7, clear of the steps' half width of 1.6.
    /// </summary>
    static Shape Terrace() =>
        Shape.Group(
            Architecture.Terrace(10.8, Floor, 7.8, Marble).At(0, 0, 0.5),
            Architecture.Steps(3.2, Floor, 4, Marble, 0.3).At(0, 0, -3.4),
            Architecture.Steps(1.5, Floor + 0.03, 4, Palette.Lacquer, 0.31).At(0, 0, -3.4),
            Shape.Block(1.5, 0.02, 2.2, 0).At(0, Floor, -2.3).Paint(Palette.Lacquer),
            Architecture.Railing(3.5, 0.6, Marble).At(3.45, Floor, -3.2).Pair(),
            Architecture.Railing(7.4, 0.6, Marble).Sideways().At(-5.2, Floor, 0.5),
            Cauldron().At(2.7, 0, -4.1).Pair()
        );

    /// <summary>
    /// Six columns 1.7 apart put the inner two at x = ±0.85, leaving the middle open for the door.
    /// The upper walls end at Storey + 2.5, just above the start of their roof at Storey + 2.4.
    /// </summary>
    static Shape Hall() =>
        Shape.Group(
            new Walls(8.2, 4.4, Storey)
            {
                Infill = Palette.Lacquer.Lighter(0.1f),
                Timber = Palette.Lacquer.Darker(0.15f),
                Front = [Bay.Screen, Bay.Screen, Bay.Door, Bay.Screen, Bay.Screen],
                Side = [Bay.RoundWindow, Bay.RoundWindow],
            }.Build(),
            Architecture.Column(Storey).Row(6, 1.7).At(0, 0, -2.8),
            Architecture.Frieze(8.9).At(0, Storey - 0.35, -2.85),
            new Roof(10.6, 7, 2.5, Palette.GoldTile)
            {
                Reach = 0.5,
                Trim = Ridges,
                Upturn = 0.85,
            }
                .Build()
                .At(0, Storey, 0),
            Architecture.Lantern.Scaled(1.15).At(4.9, Storey + 0.4, -3.2).Pair(),
            new Walls(7.2, 3.7, 1.9)
            {
                Infill = Palette.Lacquer,
                Timber = Palette.GreenTile,
                Front = [Bay.Window, Bay.Blank, Bay.Blank, Bay.Blank, Bay.Window],
                Side = [Bay.Window, Bay.Window],
            }
                .Build()
                .At(0, Storey + 0.6, 0),
            new Roof(8.8, 5.2, 2.1, Palette.GoldTile)
            {
                Hips = 0.55,
                Trim = Ridges,
                Gable = Palette.Lacquer,
                Upturn = 0.85,
            }
                .Build()
                .At(0, Storey + 2.4, 0)
        );

    /// <summary>A bronze tripod on a pedestal: a hint of what is inside.</summary>
    static Shape Cauldron() =>
        Shape.Block(1, 0.45, 1).Paint(Palette.Stone)
        + Shape
            .Group(
                Shape.Cone(0.07, 0.13, 0.5, 5).At(0.3, 0.7, 0).Ring(3),
                Shape.Lathe(
                    Curve.Line((0, 0.8), (0.4, 0.9), (0.52, 1.15), (0.46, 1.4), (0.56, 1.48), (0.4, 1.48), (0, 1.2)),
                    10
                ),
                Shape.Block(0.08, 0.3, 0.24, 0).At(0.48, 1.46, 0).Pair().Square()
            )
            .Paint(Coat.Patina);
}
