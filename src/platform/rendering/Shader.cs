namespace Strata.Platform;

/// <summary>
/// What a surface looks like before light falls on it. <see cref="Source"/> is GLSL that declares the material's
/// properties as uniforms and defines <c>void surface(inout Surface s)</c>; the renderer supplies the rest.
/// </summary>
public sealed record Shader(string Name, string Source = "void surface(inout Surface s) {}")
{
    /// <summary>The mesh's paint and finish under the camera's light.</summary>
    public static Shader Lit { get; } = new("Lit");

    /// <summary>The mesh's paint as it is.</summary>
    public static Shader Unlit { get; } = new("Unlit") { IsLit = false };

    public bool IsLit { get; init; } = true;
}
