/*
 * Sends short bursts of random input to a running game. Meddle draws the number of moves, Move
 * picks the kind of input, and Within picks a point, in the hole about half the time when there is
 * one. All draws come from one seeded generator, so the same seed and game states repeat the same
 * moves.
 */
namespace Strata.Tests.Tutorial;

/// <summary>A restless hand: it taps, swipes and turns the wheel, all over the screen and all over the hole.</summary>
sealed class Fidget(Driver game, int seed)
{
    const int MostMoves = 4;

    readonly Random _random = new(seed);

    public void Meddle()
    {
        // Next excludes its upper bound, so the extra 1 allows 0 to 4 moves. A burst ends early
        // once the tutorial is finished.
        for (var moves = _random.Next(MostMoves + 1); moves > 0 && !GuideData.IsGuideFinished; moves--)
        {
            Move(Pupil.Mask.HasHole && _random.Next(2) == 0 ? Within(Pupil.Mask.touchZone.ScreenRect) : Anywhere());
            game.Step(_random.Next(8));
        }
    }

    void Move(Vector2 point)
    {
        // Of eight equal draws, one drags, one scrolls by -3 to 3 notches and six tap.
        switch (_random.Next(8))
        {
            case 0:
                game.Drag(point, Anywhere());
                break;
            case 1:
                game.Scroll(point, _random.Next(-3, 4));
                break;
            default:
                game.Tap(point);
                break;
        }
    }

    Vector2 Anywhere() => Within(new(Vector2.Zero, Screen.Size));

    Vector2 Within(Rect area) => area.Min + area.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
}
