namespace Strata.Platform;

/// <summary>
/// What a surface looks like before light falls on it. <see cref="Source"/> is GLSL that declares the material's
/// properties as uniforms (float, vec2 to vec4 or sampler2D, named with a leading "_") and defines
/// <c>void surface(inout Surface s)</c>; the renderer supplies the rest.
/// <code>
/// struct Surface {
///     // To change. They start as the mesh's paint and finish, times "_BaseColor" and "_BaseTex".
///     vec3 color; float alpha, gloss, metal, glow; vec3 emission, normal;
///     // To read. Directions are in the world unless they say local.
///     vec3 position, localPosition, localNormal, toEye; vec2 uv;
///     vec4 colors;  // Mesh.Colors, white without them
///     float layer;  // the node's
///     float time;   // scaled seconds
/// };
/// float hash(vec3 p), noise(vec3 p), noise(vec2 p);  // from 0 to 1
/// </code>
/// A shader that declares <c>uniform vec4 _BaseColor</c> or <c>uniform sampler2D _BaseTex</c> itself also applies it
/// itself. What it does not read costs nothing, but on software OpenGL every texture, noise and discard counts.
/// </summary>
public sealed record Shader(string Name, string Source = "void surface(inout Surface s) {}")
{
    /// <summary>The mesh's paint and finish under the camera's light.</summary>
    public static Shader Lit { get; } = new("Lit");

    /// <summary>The mesh's paint as it is.</summary>
    public static Shader Unlit { get; } = new("Unlit") { IsLit = false };

    /// <summary>Nothing but the material's outline, for a <see cref="RenderFeature"/>.</summary>
    public static Shader Outline { get; } = new("Outline") { IsLit = false };

    public bool IsLit { get; init; } = true;

    internal bool SetsShine { get; } = Source.Contains(".gloss") || Source.Contains(".metal");
    internal bool ReadsTime { get; } = Source.Contains(".time");
}
