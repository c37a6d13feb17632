using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>
/// Gathers triangles of many meshes, already placed in the world, into few draws. On software OpenGL a draw, and even an
/// instance, costs more than moving a small mesh's vertices here does.
/// </summary>
sealed unsafe class MeshStream
{
    /// <summary>As mesh.glsl reads it.</summary>
    record struct Vertex(
        Vector4 PositionAndLayer,
        Vector3 Normal,
        Vector2 Uv,
        Color Paint,
        Finish Finish,
        Color Colors,
        Vector3 LocalPosition,
        Vector3 LocalNormal
    );

    /// <summary>Few enough to stay in the processor's cache until they are drawn.</summary>
    const int MostIndices = 3 * 1024;

    readonly GL _gl;
    readonly uint _array;
    readonly uint _vertexBuffer;
    readonly ushort[] _indices = new ushort[MostIndices];

    /// <summary>Where each vertex of the mesh in hand has gone, counted from 1.</summary>
    ushort[] _places = [];
    Vertex* _vertices;
    int _vertexCount;
    int _indexCount;

    public MeshStream(GL gl)
    {
        (_gl, _array, _vertexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, BufferSize, null, BufferUsageARB.StreamDraw);
        var (location, offset) = (0u, 0);
        foreach (var floats in (int[])[4, 3, 2, 4, 4, 4, 3, 3])
        {
            gl.VertexAttribPointer(location, floats, GLEnum.Float, false, (uint)sizeof(Vertex), offset);
            gl.EnableVertexAttribArray(location++);
            offset += floats * sizeof(float);
        }
    }

    static nuint BufferSize => (nuint)(MostIndices * sizeof(Vertex));

    /// <param name="hull">Give the directions in which an outline is pushed, in place of the normals.</param>
    public void Add(in MeshItem item, ReadOnlySpan<int> triangles, bool hull = false)
    {
        while (!triangles.IsEmpty)
        {
            if (_indexCount == 0)
                MapVertices();
            var part = triangles[..Math.Min(triangles.Length, MostIndices - _indexCount)];
            Append(item, part, hull ? item.Mesh.Tangents : null);
            triangles = triangles[part.Length..];
            if (_indexCount == MostIndices)
                Flush();
        }
    }

    /// <summary>Draws what has been added, with the shader in use.</summary>
    public void Flush()
    {
        if (_indexCount == 0)
            return;
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
        _gl.BufferData<ushort>(
            BufferTargetARB.ElementArrayBuffer,
            _indices.AsSpan(0, _indexCount),
            BufferUsageARB.StreamDraw
        );
        _gl.DrawElements(PrimitiveType.Triangles, (uint)_indexCount, DrawElementsType.UnsignedShort, null);
        (_vertexCount, _indexCount) = (0, 0);
    }

    void MapVertices()
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        const MapBufferAccessMask anew = MapBufferAccessMask.WriteBit | MapBufferAccessMask.InvalidateBufferBit;
        _vertices = (Vertex*)_gl.MapBufferRange(BufferTargetARB.ArrayBuffer, 0, BufferSize, anew);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Append(in MeshItem item, ReadOnlySpan<int> triangles, Vector4[]? outward)
    {
        var (mesh, world) = (item.Mesh, item.World);
        if (_places.Length < mesh.Positions.Length)
            _places = new ushort[2 * mesh.Positions.Length];
        var places = _places.AsSpan(0, mesh.Positions.Length);
        places.Clear();

        var turn = item.NormalMatrix;
        var indices = _indices.AsSpan(_indexCount, triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
        {
            var index = triangles[i];
            if (places[index] == 0)
            {
                ref var vertex = ref _vertices[_vertexCount++];
                places[index] = (ushort)_vertexCount;
                var (position, normal) = (mesh.Positions[index], mesh.Normals[index]);
                vertex.PositionAndLayer = Vector4.Transform(position, world) with { W = item.Layer };
                vertex.Normal = Vector3.TransformNormal(outward?[index].AsVector3() ?? normal, turn);
                vertex.Uv = mesh.Uvs is { } uvs ? uvs[index] : default;
                vertex.Paint = mesh.Paint is { } paint ? paint[index] : Color.White;
                vertex.Finish = mesh.Finishes is { } finishes ? finishes[index] : new(Textured: 1);
                vertex.Colors = mesh.Colors is { } colors ? colors[index] : Color.White;
                (vertex.LocalPosition, vertex.LocalNormal) = (position, normal);
            }
            indices[i] = (ushort)(places[index] - 1);
        }
        _indexCount += triangles.Length;

        // A mirror turns clockwise into counter-clockwise.
        if (item.IsMirrored)
            indices.Reverse();
    }
}
