using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>One OpenGL context and what lives in it, shared by everything that draws.</summary>
sealed class Gpu
{
    readonly uint _viewBuffer;

    public Gpu(GL gl)
    {
        Gl = gl;
        Shaders = new(gl);
        Meshes = new(mesh => new(gl, mesh));
        Textures = new(gl, new PictureBaker(this));
        ShadowMap = new(gl);
        _viewBuffer = gl.GenBuffer();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewBuffer);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }
    public ShaderLibrary Shaders { get; }
    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public TextureStore Textures { get; }
    public ShadowMap ShadowMap { get; }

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

    /// <summary>Only opaque things write depth.</summary>
    public void SetBlend(BlendMode mode, bool depthTested)
    {
        Switch(EnableCap.DepthTest, depthTested);
        Switch(EnableCap.Blend, mode != BlendMode.Opaque);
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
