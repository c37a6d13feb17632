/*
 * Turns each patch into two triangles, in fractions of the target's size, and streams them all
 * into one buffer for a single draw.
 */
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>Clears the colour and the depth of many patches in one draw.</summary>
sealed class Eraser(Gpu gpu)
{
    readonly uint _array = gpu.Gl.GenVertexArray();
    readonly uint _buffer = gpu.Gl.GenBuffer();
    readonly List<Vector2> _corners = [];
    ShaderProgram? _program;

    public void Erase(RenderTarget target, List<Patch> patches, Color color)
    {
        _corners.Clear();
        foreach (var patch in patches)
        {
            var min = new Vector2(patch.Left, patch.Top) / target.Size;
            // Right and Bottom are the last pixels inside, hence the one added: columns 0 to 7 of
            // a target 16 wide span 0 to 0.5.
            var max = new Vector2(patch.Right + 1, patch.Bottom + 1) / target.Size;
            _corners.AddRange(min, new(max.X, min.Y), max, min, max, new(min.X, max.Y));
        }

        var gl = gpu.Gl;
        target.Bind();
        gpu.SetBlend(BlendMode.Opaque, depthTested: true);
        // OpenGL writes depth only while the depth test is on, so the test stays on but passes
        // everything.
        gl.DepthFunc(DepthFunction.Always);
        gpu.Switch(EnableCap.CullFace, false);
        (_program ??= gpu.Shaders.Load("erase")).Use();
        gl.BindVertexArray(_array);
        gpu.Stream(_buffer, _corners);
        gl.VertexAttribPointer(0, 2, GLEnum.Float, false, 0, 0);
        gl.EnableVertexAttribArray(0);
        // No array feeds attribute 1, so every vertex takes this colour.
        gl.VertexAttrib4(1, color.ToVector());
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
    }
}
