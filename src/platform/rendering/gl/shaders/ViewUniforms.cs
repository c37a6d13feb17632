/*
 * Gathers what the shaders need to know about one view into a block of fixed layout, worked out in
 * full when it is constructed. The order and size of the fields are the layout, so a change here
 * needs the same change in the GLSL block.
 */
using System.Runtime.InteropServices;

namespace Strata.Platform;

/// <summary>The "View" block of common.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential, Size = 272)]
readonly struct ViewUniforms(in View view, in ShadowFrame shadows, in GuardBand guard)
{
    /// <summary>Shader time starts over before a float grows too coarse for it.</summary>
    const double TimeLoop = 3600;

    public readonly Matrix4x4 WorldToClip = view.WorldToClip;
    public readonly Matrix4x4 WorldToShadow = shadows.WorldToMap;
    /// <summary>
    /// The fourth component only fills the vector up to sixteen bytes.
    /// </summary>
    public readonly Vector4 Right = new(view.Rotation.Apply(Vector3.UnitX), 0);
    public readonly Vector4 Up = new(view.Rotation.Apply(Vector3.UnitY), 0);
    public readonly Vector4 Forward = new(view.Forward, 0);
    public readonly Vector4 ToSun = new(view.ToSun, 0);
    public readonly Color Sun = view.Lighting.Sun;
    public readonly Color Sky = view.Lighting.Sky;
    public readonly Color Ground = view.Lighting.Ground;
    /// <summary>
    /// Clip space is 2 wide, from -1 to 1, so on a canvas 1000 units wide one unit is 0.002.
    /// </summary>
    public readonly Vector2 CanvasUnit = new Vector2(2) / Screen.CanvasSize;
    /// <summary>
    /// The remainder is taken as a double, before the cast loses precision: 3725 seconds become
    /// 125.
    /// </summary>
    public readonly float Seconds = (float)(Time.Now % TimeLoop);
    public readonly float ShadowTexel = 1f / ShadowMap.Size;
    public readonly float ShadowOffset = shadows.NormalOffset;
    public readonly float GuardShrink = guard.Shrink;
    public readonly Vector2 GuardShift = guard.Shift;
}
