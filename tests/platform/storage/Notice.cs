namespace Strata.Tests.Platform;

static class Notice
{
    /// <summary>The next notice for the player, as one line to compare.</summary>
    public static string Next() =>
        Prefs.TakeNotice() is { } notice ? $"{notice.Kind}: {string.Join(", ", notice.SetAside)}" : "none";
}
