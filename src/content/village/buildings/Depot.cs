/*
 * Merges the shed and its props into one static body, then hangs the sign and the fluttering flag
 * on it as separate nodes.
 */
namespace Strata.Content;

/// <summary>The transport team's cart shed, open towards the pit.</summary>
public static class Depot
{
    /// <summary>
    /// Used for both the pole and the flag. Their x and z are written twice, in Body and in Build,
    /// and must be changed together.
    /// </summary>
    const float PoleHeight = 5;

    static readonly Signboard Sign = new("运输队", 0.95, Signboard.Blue);

    static readonly Shape Body = Shape
        .Group(
            Architecture.Terrace(5.6, 0.25, 3.9, Palette.Stone).At(0, 0, 0.8),
            new Walls(4.9, 3.2, 2.6) { Front = [Bay.Open, Bay.Open, Bay.Window], Side = [Bay.RoundWindow] }
                .Build()
                .At(0, 0.25, 0.8),
            new Roof(6.2, 4.5, 1.8, Color.Hex(0xDB6F44)) { Hips = 0.4 }
                .Build()
                .At(0, 2.7, 0.8),
            Architecture.Lantern.At(2.6, 2.8, -1.3).Pair(),
            Props.Cart().At(-0.6, 0, -2.2),
            Props.Wheel(0.55).Turned(15, 90, 0).At(-2.95, 0.52, 1.7),
            Props.Crate.At(2.2, 0, -1.8),
            Props.Sack.At(1.4, 0, -2.3),
            Props.FlagPole(PoleHeight).At(-2.9, 0, 2.9)
        )
        .Trimmed();

    public static Node Build() =>
        Body.Node("depot").With(Sign.Node().At(0, 3.2f, -1.5f).Turned(15, 0, 0), Props.Flag(-2.9f, PoleHeight, 2.9f));
}
