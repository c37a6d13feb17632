namespace Strata.Platform;

/// <summary>
/// The parts of a shader that one draw needs. Each is a macro in the GLSL (<c>TwoSided</c> is <c>TWO_SIDED</c>):
/// software OpenGL runs both sides of every branch, so what is not needed must not be compiled.
/// </summary>
[Flags]
enum ShaderVariant
{
    None = 0,
    Quad = 1 << 0,
    Gray = 1 << 1,
    DepthOnly = 1 << 2,
    Hull = 1 << 3,
    Lit = 1 << 4,
    Shiny = 1 << 5,
    Shadows = 1 << 6,
    SoftShadows = 1 << 7,
    Textured = 1 << 8,
    Blended = 1 << 9,
    TwoSided = 1 << 10,
}
