using System.Globalization;
using System.Runtime.InteropServices;

namespace Strata.Desktop;

/// <summary>
/// Software OpenGL has a raster thread for each core, and wakes them all for every picture it is handed, however small.
/// The lowest quality draws little but what has changed, and a few threads keep up with that; the rest would only
/// spend the cores that its player wants spared. Their number is fixed when OpenGL starts, so it follows the quality
/// that the game starts at, and a change in the settings brings it at the next start.
/// </summary>
static partial class RasterThreads
{
    const string Variable = "LP_NUM_THREADS";

    /// <summary>Enough for a cave, which is drawn anew in every frame, to keep up at the lowest quality.</summary>
    const int AtLowQuality = 4;

    /// <summary>Must come before OpenGL starts. A number that the player has set stands.</summary>
    public static void Choose(QualityLevel starting)
    {
        if (
            starting != QualityLevel.Low
            || !OperatingSystem.IsLinux()
            || Environment.GetEnvironmentVariable(Variable) != null
        )
            return;
        var count = Math.Min(Environment.ProcessorCount, AtLowQuality).ToString(CultureInfo.InvariantCulture);
        try
        {
            // OpenGL reads the C library's environment, which the runtime's own does not reach.
            _ = setenv(Variable, count, overwrite: 0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException) { }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
