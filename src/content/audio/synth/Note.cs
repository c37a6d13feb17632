namespace Strata.Content;

/// <summary>A note to play, perhaps slid into from the tone below, perhaps with a vibrato that grows as it is held.</summary>
public readonly record struct Note(float Hertz, float Seconds, bool Slides = false, bool Wavers = false)
{
    const float SlideSeconds = 0.14f;
    const float WholeToneDown = -0.109f;
    const float WaverHertz = 5.2f;
    const float WaverDepth = 0.009f;
    const float WaverGrowsSeconds = 0.6f;

    public float Pitch(float t)
    {
        var slide = Slides ? WholeToneDown * (1 - Sound.Ease(t / SlideSeconds)) : 0;
        var waver = Wavers ? WaverDepth * Sound.Ease(t / WaverGrowsSeconds) * MathF.Sin(MathF.Tau * WaverHertz * t) : 0;
        return Hertz * (1 + slide + waver);
    }
}
