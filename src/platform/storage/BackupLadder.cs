namespace Strata.Platform;

/// <summary>
/// The backups a few minutes, an hour and a day of play old. Whenever the play clock passes a whole number of its
/// rung's age, a rung takes over what the next younger one holds, and the youngest the save as it was when it last
/// turned, so that each is at least its age old. The oldest turns first, and each file only ever holds a sound copy.
/// </summary>
sealed class BackupLadder(double played)
{
    static readonly (string Name, double Seconds)[] Rungs =
    [
        (SaveFile.DayName, 24 * 3600),
        (SaveFile.HourName, 3600),
        (SaveFile.MinutesName, 5 * 60),
    ];

    readonly long[] _turns = [.. Rungs.Select(rung => Turn(played, rung.Seconds))];
    byte[]? _held;

    /// <summary>Keeps a save for the youngest rung to take at its next turn.</summary>
    public void Hold(byte[] save) => _held = save;

    /// <param name="contents">The sound contents of a rung, or null.</param>
    public void Climb(double played, byte[] save, Func<string, byte[]?> contents, Action<string, byte[]> write)
    {
        for (var i = 0; i < Rungs.Length; i++)
        {
            var (name, seconds) = Rungs[i];
            if (Turn(played, seconds) <= _turns[i])
                continue;
            _turns[i] = Turn(played, seconds);
            var youngest = i == Rungs.Length - 1;
            if ((youngest ? _held : contents(Rungs[i + 1].Name)) is { } younger)
                write(name, younger);
            if (youngest)
                _held = save;
        }
    }

    static long Turn(double played, double seconds) => (long)Math.Floor(played / seconds);
}
