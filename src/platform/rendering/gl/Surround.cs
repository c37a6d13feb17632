using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>
/// The window round a letterboxed picture. Its backdrop is handed over once for each size of the window, and each frame
/// copies only the bars beside the picture from it, which costs about what clearing them would.
/// </summary>
sealed class Surround(GL gl)
{
    readonly uint _framebuffer = gl.GenFramebuffer();
    readonly uint _texture = gl.GenTexture();
    Pixels? _uploaded;

    /// <summary>Copies the bars round the picture from the backdrop, which has the window's size and its top row first.</summary>
    /// <param name="picture">In pixels from the window's bottom left.</param>
    public void Show(Pixels backdrop, Rect picture)
    {
        if (backdrop != _uploaded)
            Upload(backdrop);
        var (width, height) = (backdrop.Width, backdrop.Height);
        var (left, bottom) = ((int)picture.Min.X, (int)picture.Min.Y);
        var (right, top) = ((int)picture.Max.X, (int)picture.Max.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        if (left > 0)
            Copy(0, 0, left, height);
        if (right < width)
            Copy(right, 0, width, height);
        if (bottom > 0)
            Copy(left, 0, right, bottom);
        if (top < height)
            Copy(left, top, right, height);

        // The backdrop's rows run down from the top, and the window's up from the bottom.
        void Copy(int x0, int y0, int x1, int y1) =>
            gl.BlitFramebuffer(
                x0,
                height - y0,
                x1,
                height - y1,
                x0,
                y0,
                x1,
                y1,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest
            );
    }

    unsafe void Upload(Pixels backdrop)
    {
        gl.BindTexture(GLEnum.Texture2D, _texture);
        fixed (byte* bytes = backdrop.Bytes)
            gl.TexImage2D(
                GLEnum.Texture2D,
                0,
                InternalFormat.Rgba,
                (uint)backdrop.Width,
                (uint)backdrop.Height,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                bytes
            );
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _texture, 0);
        _uploaded = backdrop;
    }
}
