/*
 * Hands Tween.To a getter and a setter for one camera or material value, so that each tween starts
 * from the value found when its delay is over.
 */
namespace Strata.Platform;

/// <summary>Tweens of cameras and materials, which are their targets.</summary>
public static class RenderingTweens
{
    public static Tween SizeTo(this Camera camera, float size, float seconds) =>
        Tween.To(camera, () => camera.OrthographicSize, value => camera.OrthographicSize = value, size, seconds);

    /// <summary>
    /// The target is the material, not the property, so killing by it stops tweens of its other
    /// properties too.
    /// </summary>
    public static Tween FloatTo(this Material material, string property, float to, float seconds) =>
        Tween.To(material, () => material.GetFloat(property), value => material.Set(property, value), to, seconds);

    public static Tween ColorTo(this Material material, string property, Color to, float seconds) =>
        Tween.To(material, () => material.GetColor(property), value => material.Set(property, value), to, seconds);
}
