using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>The depth of the scene as the sun sees it. Views take turns with it.</summary>
sealed class ShadowMap
{
    public const int Size = 1024;
    const TextureTarget Target = TextureTarget.Texture2D;

    readonly GL _gl;
    readonly uint _framebuffer;

    /// <summary>How many times it has been cleared, so that a view can tell whether what it drew is still there.</summary>
    public int Clearings { get; private set; }

    public unsafe ShadowMap(GL gl)
    {
        (_gl, _framebuffer) = (gl, gl.GenFramebuffer());
        var texture = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowMapUnit);
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent32f,
            Size,
            Size,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            Target,
            texture,
            0
        );
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Clears the map and draws into it from now on. Its rim stays empty, so all beyond it is in the sun.</summary>
    public void Begin()
    {
        Bind();
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        Clearings++;
    }

    /// <summary>Draws into it from now on, over what it holds.</summary>
    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(1, 1, Size - 2, Size - 2);
    }
}
