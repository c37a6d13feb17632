namespace Strata.Game;

/// <summary>Setters for the opacity alone.</summary>
public static class ColorExtension
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;
}
