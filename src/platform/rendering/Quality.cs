namespace Strata.Platform;

public enum QualityLevel
{
    /// <summary>No shadows, and no smoothing of edges.</summary>
    Low,

    /// <summary>Shadows, and edges smoothed by a filter: what software OpenGL can draw at full speed.</summary>
    Medium,

    /// <summary>Softer shadows, and four samples to a pixel.</summary>
    High,
}

/// <summary>What the game asks of the renderer and the frame loop.</summary>
public static class Quality
{
    public static QualityLevel Level { get; set; } = QualityLevel.Medium;
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The share of the screen's resolution at which the world is drawn by a graphics card.</summary>
    public static float RenderScale { get; private set; } = 1;

    public static int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The window keeps its size; a lower resolution means a lower render scale.</summary>
    public static void RequestResolution(int width, int height) =>
        RenderScale = Math.Clamp(MathF.Max((float)width / Screen.Width, (float)height / Screen.Height), 0.25f, 1);
}
