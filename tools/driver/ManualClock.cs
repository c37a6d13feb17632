namespace Strata.Tools;

/// <summary>A wall clock that moves only when told to. It starts on a spring morning in China.</summary>
public sealed class ManualClock : TimeProvider
{
    static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    public DateTimeOffset Now { get; set; } = new(2026, 4, 1, 9, 0, 0, Offset);

    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("China", Offset, null, null);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan time) => Now += time;
}
