/*
 * Keeps one mesh in OpenGL buffers so that many copies of it are drawn in one instanced call. The
 * constructor uploads what stays fixed, and Refresh what goes by the mesh's version. Refresh must
 * run before the first Draw, since only it fills the colour and outward attributes.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>A mesh's buffers, laid out as mesh.glsl reads them.</summary>
sealed class GpuMesh : IDisposable
{
    const uint ColorsLocation = 5;
    const uint OutwardLocation = 6;
    const uint FirstInstanceLocation = 7;
    /// <summary>
    /// A matrix takes four attribute locations, 7 to 10, one for each row.
    /// </summary>
    const int InstanceRows = 4;

    readonly GL _gl;
    readonly uint _array;
    readonly uint _indexCount;

    /// <summary>One for each attribute of a vertex, and the last for the indices.</summary>
    readonly uint[] _buffers = new uint[FirstInstanceLocation + 1];
    /// <summary>
    /// Null until the first Refresh, which therefore uploads whatever the mesh's version is.
    /// </summary>
    int? _version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (_gl, _array, _indexCount) = (gl, gl.GenVertexArray(), (uint)mesh.Indices.Length);
        IsShiny = mesh.Finishes?.Any(finish => finish.Gloss > 0 || finish.Metal > 0) ?? false;
        gl.GenBuffers(_buffers.AsSpan());
        gl.BindVertexArray(_array);
        // The vertex array remembers this binding, so Draw need not bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _buffers[^1]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        Fill(0, mesh.Positions);
        Fill(1, mesh.Normals);
        Fill(2, mesh.Uvs ?? Everywhere(mesh, Vector2.Zero));
        Fill(3, mesh.Paint ?? Everywhere(mesh, Color.White));
        Fill(4, mesh.Finishes ?? Everywhere(mesh, new Finish(Textured: 1)));
        for (var location = FirstInstanceLocation; location < FirstInstanceLocation + InstanceRows; location++)
        {
            gl.EnableVertexAttribArray(location);
            // Steps on once per instance instead of once per vertex; Draw sets the pointers, as
            // the matrices' buffer comes from its caller.
            gl.VertexAttribDivisor(location, 1);
        }
    }

    public bool IsShiny { get; }

    /// <summary>Takes in the mesh's colours and tangents if they have changed.</summary>
    public void Refresh(Mesh mesh)
    {
        if (_version == mesh.Version)
            return;
        _version = mesh.Version;
        _gl.BindVertexArray(_array);
        Fill(ColorsLocation, mesh.Colors ?? Everywhere(mesh, Color.White));
        if (mesh.Tangents is { } tangents)
            Fill(OutwardLocation, tangents);
        else
            Fill(OutwardLocation, mesh.Normals);
    }

    /// <summary>Draws once for each of a run of matrices in a buffer.</summary>
    public unsafe void Draw(uint instances, int first, int count)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, instances);
        for (var row = 0; row < InstanceRows; row++)
        {
            // The run's start goes into the offset, as the draw call takes no first instance: for
            // first 10 and row 2 it is 10 * 64 + 2 * 16 = 672 bytes.
            var offset = first * sizeof(Matrix4x4) + row * sizeof(Vector4);
            _gl.VertexAttribPointer(
                FirstInstanceLocation + (uint)row,
                4,
                GLEnum.Float,
                false,
                (uint)sizeof(Matrix4x4),
                offset
            );
        }
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            _indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)count
        );
    }

    /// <summary>
    /// The instance buffers given to Draw are the caller's and are not deleted here.
    /// </summary>
    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers(_buffers);
    }

    static T[] Everywhere<T>(Mesh mesh, T value) => [.. Enumerable.Repeat(value, mesh.Positions.Length)];

    /// <summary>
    /// The vertex array must already be bound, as it records the pointer together with the buffer
    /// bound at that moment.
    /// </summary>
    void Fill<T>(uint location, T[] values)
        where T : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[location]);
        _gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values, BufferUsageARB.StaticDraw);
        // The component count comes from the type's size, so T must consist of one to four floats:
        // a Vector3 gives 12 / 4 = 3. Stride 0 means tightly packed.
        _gl.VertexAttribPointer(location, Marshal.SizeOf<T>() / sizeof(float), GLEnum.Float, false, 0, 0);
        _gl.EnableVertexAttribArray(location);
    }
}
