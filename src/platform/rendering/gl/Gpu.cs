using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>One OpenGL context and what lives in it, shared by everything that draws.</summary>
sealed class Gpu
{
    /// <summary>As many times a target's width and height as software OpenGL's viewport may span around it.</summary>
    const int GuardTimes = 4;

    readonly uint _viewBuffer;
    readonly int _largestViewport;

    /// <param name="isStudio">For a <see cref="PictureStudio"/>'s thread, beside the frame's own.</param>
    public Gpu(GL gl, bool isStudio = false)
    {
        Gl = gl;
        IsSoftware =
            gl.GetStringS(StringName.Renderer) is var name && (name.Contains("pipe") || name.Contains("Software"));
        Shaders = new(gl);
        Meshes = new(gl, overlaps: IsSoftware, sharesCrew: !isStudio);
        Textures = new(gl, new PictureBaker(this), marksUploads: !isStudio);
        ShadowMap = new(gl);
        _viewBuffer = gl.GenBuffer();
        Span<int> largest = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, largest);
        _largestViewport = Math.Min(largest[0], largest[1]);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewBuffer);
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }
    public ShaderLibrary Shaders { get; }
    public MeshStream Meshes { get; }
    public TextureStore Textures { get; }
    public ShadowMap ShadowMap { get; }

    /// <summary>Binds a target and sets the view that draws into it.</summary>
    public void Aim(RenderTarget target, in View view, in ShadowFrame shadows)
    {
        var times = IsSoftware ? GuardTimes : 1;
        while (times > 1 && times * Math.Max(target.Width, target.Height) > _largestViewport)
            times /= 2;
        SetView(new(view, shadows, target.Bind(times)));
    }

    public void SetView(in ViewUniforms view) =>
        Gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<ViewUniforms>(in view),
            BufferUsageARB.StreamDraw
        );

    /// <summary>Replaces the contents of a vertex buffer, and leaves it bound.</summary>
    public void Stream<T>(uint buffer, List<T> items)
        where T : unmanaged
    {
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        Gl.BufferData<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(items), BufferUsageARB.StreamDraw);
    }

    public void Use(Material material, ShaderVariant variant) =>
        Shaders.Get(material.Shader, variant).Use(material, Textures);

    /// <summary>Adds as much of a mesh to the <see cref="Meshes"/> as can show in a region.</summary>
    public void Draw(in MeshItem item, Region region, bool multisampled)
    {
        var facing =
            item.Style.Material.TwoSided ? 0
            : item.IsMirrored ? -1
            : 1;
        Meshes.Add(item, region, facing, multisampled);
    }

    /// <summary>Only opaque things write depth.</summary>
    public void SetBlend(BlendMode mode, bool depthTested)
    {
        Switch(EnableCap.DepthTest, depthTested);
        Switch(EnableCap.Blend, mode != BlendMode.Opaque);
        Gl.DepthFunc(mode == BlendMode.Opaque ? DepthFunction.Less : DepthFunction.Lequal);
        Gl.DepthMask(mode == BlendMode.Opaque);
        Gl.BlendFunc(
            BlendingFactor.One,
            mode == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha
        );
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }
}
