using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>An OpenGL texture of RGBA bytes.</summary>
sealed class GpuTexture : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Reading only the nearest level is half the work of blending two; leaning to the larger keeps it sharp.</summary>
    const float LevelBias = -0.3f;

    readonly GL _gl;

    public unsafe GpuTexture(GL gl, int width, int height, int levels, bool repeats = false)
    {
        (_gl, Handle) = (gl, gl.GenTexture());
        // Without a current context there is no texture, and every draw with it would go on as if there were.
        if (Handle == 0)
            throw new InvalidOperationException("A texture was made while no OpenGL context was current.");
        Bind();
        // All levels at once: given one by one, software OpenGL makes each apart and later copies them together, which
        // made a new texture cost twice as much.
        if (HasStorage(gl))
            gl.TexStorage2D(Target, (uint)levels, SizedInternalFormat.Rgba8, (uint)width, (uint)height);
        else
        {
            for (var level = 0; level < levels; level++)
            {
                var (across, down) = ((uint)Math.Max(width >> level, 1), (uint)Math.Max(height >> level, 1));
                gl.TexImage2D(
                    Target,
                    level,
                    InternalFormat.Rgba8,
                    across,
                    down,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    null
                );
            }
        }
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, levels - 1);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, LevelBias);
        gl.TexParameter(
            Target,
            TextureParameterName.TextureMinFilter,
            (int)(levels > 1 ? GLEnum.LinearMipmapNearest : GLEnum.Linear)
        );
    }

    static bool? _hasStorage;

    public uint Handle { get; }

    /// <summary>Goes up whenever its pixels change.</summary>
    public int Version { get; private set; }

    public void Bind(int unit = ShaderProgram.QuadTextureUnit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(Target, Handle);
    }

    public void Write(ReadOnlySpan<byte> rows, int width, int x = 0, int y = 0, int level = 0)
    {
        Bind();
        Version++;
        var height = rows.Length / Pixels.Channels / width;
        _gl.TexSubImage2D(
            Target,
            level,
            x,
            y,
            (uint)width,
            (uint)height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            rows
        );
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    /// <summary>From OpenGL 4.2 on, and in most drivers of older ones.</summary>
    static bool HasStorage(GL gl) =>
        _hasStorage ??=
            gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 42
            || gl.IsExtensionPresent("GL_ARB_texture_storage");
}
