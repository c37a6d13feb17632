using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>
/// Fills many patches of a target in one draw, colour and depth alike. Software OpenGL copies a picture at once, on the
/// frame's own thread; a draw is filled in by its own threads, while the frame goes on.
/// </summary>
sealed class PatchPainter(Gpu gpu)
{
    readonly uint _array = gpu.Gl.GenVertexArray();
    readonly uint _buffer = gpu.Gl.GenBuffer();
    readonly List<Vector2> _corners = [];
    ShaderProgram? _eraser;
    ShaderProgram? _copier;

    /// <summary>Clears them to a colour, and to the farthest depth.</summary>
    public void Erase(RenderTarget target, List<Patch> patches, Color color)
    {
        gpu.Gl.VertexAttrib4(1, color.ToVector());
        Fill(target, patches, _eraser ??= gpu.Shaders.Load("patch"));
    }

    /// <summary>Copies them from a target of the same size.</summary>
    public void Copy(RenderTarget from, RenderTarget to, List<Patch> patches)
    {
        // The shader reads the colour as a quad's texture; its one sampler of its own takes the first material unit.
        const int colorUnit = ShaderProgram.QuadTextureUnit;
        const int depthUnit = ShaderProgram.FirstMaterialUnit;
        from.BindTextures(colorUnit, depthUnit);
        Fill(to, patches, _copier ??= gpu.Shaders.Load("patch", define: "COPY"));

        // Left bound, they would tie the source to the draws that follow, and its next change would wait for them.
        foreach (var unit in (ReadOnlySpan<int>)[colorUnit, depthUnit])
        {
            gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
            gpu.Gl.BindTexture(TextureTarget.Texture2D, 0);
        }
    }

    void Fill(RenderTarget target, List<Patch> patches, ShaderProgram program)
    {
        _corners.Clear();
        foreach (var patch in patches)
        {
            var min = new Vector2(patch.Left, patch.Top) / target.Size;
            var max = new Vector2(patch.Right + 1, patch.Bottom + 1) / target.Size;
            _corners.AddRange(min, new(max.X, min.Y), max, min, max, new(min.X, max.Y));
        }

        var gl = gpu.Gl;
        target.Bind();
        gpu.SetBlend(BlendMode.Opaque, depthTested: true);
        gl.DepthFunc(DepthFunction.Always);
        gpu.Switch(EnableCap.CullFace, false);
        program.Use();
        gl.BindVertexArray(_array);
        gpu.Stream(_buffer, _corners);
        gl.VertexAttribPointer(0, 2, GLEnum.Float, false, 0, 0);
        gl.EnableVertexAttribArray(0);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
    }
}
