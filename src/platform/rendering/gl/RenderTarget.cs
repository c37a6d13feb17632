using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>A colour and a depth buffer to draw into.</summary>
sealed class RenderTarget(GL gl)
{
    readonly uint _framebuffer = gl.GenFramebuffer();
    readonly uint _color = gl.GenRenderbuffer();
    readonly uint _depth = gl.GenRenderbuffer();
    int _samples;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    public void Resize(int width, int height, int samples = 0)
    {
        if ((width, height, samples) == (Width, Height, _samples))
            return;
        (Width, Height, _samples) = (width, height, samples);
        Bind();
        Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Draws colour into a texture of this size from now on, or with null into its own buffer again. The depth stays.</summary>
    public void Redirect(GpuTexture? texture)
    {
        Bind();
        const FramebufferAttachment color = FramebufferAttachment.ColorAttachment0;
        if (texture == null)
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, color, RenderbufferTarget.Renderbuffer, _color);
        else
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, color, texture.Handle, 0);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(Color color)
    {
        Bind();
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <summary>Stretches the picture over an area of another target, or of the window when that is null.</summary>
    public void CopyTo(RenderTarget? other, Rect area)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other?._framebuffer ?? 0);
        var filter = area.Size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        var (min, max) = (area.Min, area.Max);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            (int)min.X,
            (int)min.Y,
            (int)max.X,
            (int)max.Y,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    public Pixels Read()
    {
        Bind();
        var pixels = new Pixels(Width, Height);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Bytes.AsSpan());

        // OpenGL gives the bottom row first.
        var spare = new uint[Width];
        for (var y = 0; y < Height / 2; y++)
        {
            pixels.Row(y).CopyTo(spare);
            pixels.Row(Height - 1 - y).CopyTo(pixels.Row(y));
            spare.CopyTo(pixels.Row(Height - 1 - y));
        }
        return pixels;
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)_samples,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
