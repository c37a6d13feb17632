using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>Smooths the jagged edges of a finished picture. On software OpenGL it costs a fraction of what multisampling does.</summary>
sealed class EdgeFilter(Gpu gpu)
{
    readonly uint _noVertices = gpu.Gl.GenVertexArray();
    ShaderProgram? _program;
    GpuTexture? _rough;
    Vector2 _size;

    /// <summary>Holds back what is drawn into the target from now on.</summary>
    public void Begin(RenderTarget target)
    {
        if (_size != target.Size)
        {
            _rough?.Dispose();
            (_rough, _size) = (new(gpu.Gl, target.Width, target.Height, levels: 1), target.Size);
        }
        target.Redirect(_rough);
    }

    /// <summary>Gives it to the target, smoothed.</summary>
    public void End(RenderTarget target)
    {
        target.Redirect(null);
        gpu.SetBlend(BlendMode.Opaque, depthTested: false);
        gpu.Switch(EnableCap.CullFace, false);
        (_program ??= gpu.Shaders.Load("edges")).Use();
        _rough!.Bind();
        gpu.Gl.BindVertexArray(_noVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
