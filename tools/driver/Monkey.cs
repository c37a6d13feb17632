namespace Strata.Tools;

/// <summary>
/// A seeded restless hand. It taps, double-taps, holds, drags and turns the wheel, half the time on whatever button it
/// can see and half the time anywhere, and now and then quits the game or pulls the plug.
/// </summary>
public sealed class Monkey(Driver game, int seed)
{
    const float LongestHold = 3;

    readonly Random _random = new(seed);

    /// <summary>Where it should go more often than chance alone would take it, as a tutorial's hole.</summary>
    public Func<Rect?>? Focus { get; init; }

    /// <summary>One in this many moves ends the game, by quitting or by a kill; 0 never does.</summary>
    public int RestartOdds { get; init; }

    /// <summary>How many quits and kills it has done.</summary>
    public int Restarts { get; private set; }

    /// <summary>Plays for that long of game time, a move at a time.</summary>
    public void Romp(double seconds)
    {
        for (var end = game.Seconds + seconds; game.Seconds < end; )
            Move();
    }

    /// <summary>A handful of gestures at the most, or none, ending early once the condition holds.</summary>
    public void Meddle(int mostMoves, Func<bool> isDone)
    {
        for (var moves = _random.Next(mostMoves + 1); moves > 0 && !isDone(); moves--)
            Move();
    }

    /// <summary>One gesture, and a few frames' rest after it.</summary>
    public void Move()
    {
        if (RestartOdds > 0 && _random.Next(RestartOdds) == 0)
        {
            Restart();
            return;
        }
        var point = Target();
        switch (_random.Next(10))
        {
            case 0:
                game.Drag(point, Anywhere(), seconds: 0.1f + _random.NextSingle() * 0.5f);
                break;
            case 1:
                game.Press(point);
                game.Play(_random.NextSingle() * LongestHold);
                game.Release();
                break;
            case 2:
                game.Tap(point);
                game.Step(_random.Next(3));
                game.Tap(point);
                break;
            case 3:
                game.Scroll(point, _random.Next(-3, 4));
                break;
            default:
                game.Tap(point);
                break;
        }
        game.Step(_random.Next(12));
    }

    void Restart()
    {
        Restarts++;
        var away = TimeSpan.FromSeconds(_random.Next(3600));
        if (_random.Next(2) == 0)
            game.Restart(away);
        else
            game.Kill(away);
    }

    Vector2 Target() =>
        _random.Next(4) switch
        {
            0 when Focus?.Invoke() is { } area => Within(area),
            0 or 1 when Buttons() is { Count: > 0 } buttons => buttons[_random.Next(buttons.Count)],
            _ => Anywhere(),
        };

    /// <summary>The middle of every button that a tap would reach now.</summary>
    List<Vector2> Buttons() =>
        [.. Scenes.FindAll<ButtonEffect>().Where(game.CanTap).Select(button => game.PointOf(button))];

    Vector2 Anywhere() => Within(new(Vector2.Zero, Screen.Size));

    Vector2 Within(Rect area) => area.Min + area.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
}
