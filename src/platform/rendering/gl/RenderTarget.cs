using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>
/// A colour and a depth buffer to draw into. They hold the top row first, and blue before red, as a window does: software
/// OpenGL then shows a picture by copying memory.
/// </summary>
/// <param name="sharesColorWith">A target of the same size whose colour buffer this one draws into.</param>
/// <param name="sharesDepthWith">A target of the same size whose depth this one draws with.</param>
sealed class RenderTarget(GL gl, RenderTarget? sharesColorWith = null, RenderTarget? sharesDepthWith = null)
{
    const FramebufferAttachment ColorAttachment = FramebufferAttachment.ColorAttachment0;

    readonly uint _framebuffer = gl.GenFramebuffer();
    readonly uint _color = sharesColorWith?._color ?? gl.GenTexture();
    readonly uint _colorSamples = gl.GenRenderbuffer();
    readonly uint _depthSamples = sharesDepthWith?._depthSamples ?? gl.GenRenderbuffer();
    readonly uint _depth = sharesDepthWith?._depth ?? gl.GenTexture();
    int _samples;

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public Patch Whole => new(0, 0, Width - 1, Height - 1);
    public bool IsMultisampled => _samples > 0;

    public unsafe void Resize(int width, int height, int samples = 0)
    {
        if ((width, height, samples) == (Width, Height, _samples))
            return;
        (Width, Height, _samples) = (width, height, samples);
        Bind();
        if (IsMultisampled)
        {
            if (sharesDepthWith == null)
                Attach(_depthSamples, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
            else
                gl.FramebufferRenderbuffer(
                    FramebufferTarget.Framebuffer,
                    FramebufferAttachment.DepthAttachment,
                    RenderbufferTarget.Renderbuffer,
                    _depthSamples
                );
            Attach(_colorSamples, InternalFormat.Rgba8, ColorAttachment);
            return;
        }

        // The depth is a texture, so that a draw can copy it.
        if (sharesDepthWith == null)
        {
            Bind(_depth, ShaderProgram.QuadTextureUnit);
            gl.TexImage2D(
                GLEnum.Texture2D,
                0,
                InternalFormat.DepthComponent32f,
                (uint)width,
                (uint)height,
                0,
                GLEnum.DepthComponent,
                GLEnum.Float,
                null
            );
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        }
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _depth, 0);
        BindColor();
        if (sharesColorWith == null)
            gl.TexImage2D(
                GLEnum.Texture2D,
                0,
                InternalFormat.Rgba,
                (uint)width,
                (uint)height,
                0,
                GLEnum.Bgra,
                GLEnum.UnsignedByte,
                null
            );
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, ColorAttachment, _color, 0);
    }

    public void Bind() => Bind(guardTimes: 1);

    /// <summary>Binds it for a view to draw into, with a <see cref="GuardBand"/> so many times its size.</summary>
    public GuardBand Bind(int guardTimes)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        var (left, bottom, width, height, band) = GuardBand.Around(Width, Height, guardTimes);
        gl.Viewport(left, bottom, (uint)width, (uint)height);
        return band;
    }

    /// <summary>Null keeps the colour.</summary>
    public void Clear(Color? color, bool depth = false)
    {
        Bind();
        var (r, g, b, a) = color ?? default;
        gl.ClearColor(r, g, b, a);
        gl.DepthMask(true);
        gl.Clear((color == null ? 0 : ClearBufferMask.ColorBufferBit) | (depth ? ClearBufferMask.DepthBufferBit : 0));
    }

    /// <summary>Stretches the picture over another target.</summary>
    public void CopyTo(RenderTarget other) => Blit(other._framebuffer, Vector2.Zero, other.Size);

    /// <summary>The same, moved by whole pixels: what leaves the picture is lost, and what comes in is left as it was.</summary>
    public void CopyTo(RenderTarget other, int right, int down) =>
        CopyTo(other, Whole.Inside(new(-right, -down, Width - 1 - right, Height - 1 - down)), right, down);

    void CopyTo(RenderTarget other, Patch patch, int right, int down)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other._framebuffer);
        var (x0, y0, x1, y1) = (patch.Left, patch.Top, patch.Right + 1, patch.Bottom + 1);
        const ClearBufferMask both = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        gl.BlitFramebuffer(
            x0,
            y0,
            x1,
            y1,
            x0 + right,
            y0 + down,
            x1 + right,
            y1 + down,
            both,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Stretches the picture over an area of the window, in pixels from its bottom left.</summary>
    public void Show(Rect area) => Blit(0, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y));

    public Pixels Read()
    {
        var pixels = new Pixels(Width, Height);
        Read(Whole, pixels.Bytes.AsSpan(), GLEnum.Rgba, GLEnum.UnsignedByte);
        return pixels;
    }

    /// <summary>Copies a patch to its place in a whole picture.</summary>
    public void Read(Patch patch, Span<uint> picture) => Read(patch, picture, GLEnum.Bgra, GLEnum.UnsignedByte);

    /// <inheritdoc cref="Read(Patch, Span{uint})"/>
    public void ReadDepth(Patch patch, Span<float> picture) =>
        Read(patch, picture, GLEnum.DepthComponent, GLEnum.Float);

    /// <summary>Copies a patch from its place in a whole picture.</summary>
    public void Write(Patch patch, ReadOnlySpan<uint> picture)
    {
        BindColor();
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, Width);
        var (width, height) = ((uint)patch.Width, (uint)patch.Height);
        var place = picture[(patch.Top * Width + patch.Left)..];
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            patch.Left,
            patch.Top,
            width,
            height,
            GLEnum.Bgra,
            GLEnum.UnsignedByte,
            place
        );
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    void Read<T>(Patch patch, Span<T> picture, GLEnum format, GLEnum type)
        where T : unmanaged
    {
        Bind();
        gl.PixelStore(PixelStoreParameter.PackRowLength, Width);
        var place = picture[(patch.Top * Width + patch.Left)..];
        gl.ReadPixels(patch.Left, patch.Top, (uint)patch.Width, (uint)patch.Height, format, type, place);
    }

    /// <summary>Binds the colour and the depth for a shader to read.</summary>
    public void BindTextures(int colorUnit, int depthUnit)
    {
        Bind(_color, colorUnit);
        Bind(_depth, depthUnit);
    }

    void BindColor() => Bind(_color, ShaderProgram.QuadTextureUnit);

    void Bind(uint texture, int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(GLEnum.Texture2D, texture);
    }

    void Blit(uint framebuffer, Vector2 from, Vector2 to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = Vector2.Abs(to - from) == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            (int)from.X,
            (int)from.Y,
            (int)to.X,
            (int)to.Y,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)_samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
