/*
 * Wraps a linked program and feeds it a material's values and textures. The constructor asks
 * OpenGL for the active uniforms once and sorts those whose names start with an underscore into
 * plain values and textures. Use(Material) then walks both lists, so drawing needs no more lookups
 * by name.
 */
using Silk.NET.OpenGL;

namespace Strata.Platform;

/// <summary>A linked shader, and where each of a material's properties goes in it.</summary>
sealed class ShaderProgram
{
    /// <summary>
    /// GpuTexture binds here by default, also when it is made or written, so an upload replaces
    /// whatever this unit held.
    /// </summary>
    public const int QuadTextureUnit = 0;
    public const int ShadowMapUnit = 1;
    public const int FirstMaterialUnit = 2;

    readonly GL _gl;
    readonly uint _handle;
    readonly List<(string Name, int Location, UniformType Type)> _values = [];
    readonly List<string> _textures = [];

    public ShaderProgram(GL gl, uint handle)
    {
        (_gl, _handle) = (gl, handle);
        // Uniform1 writes to the program in use, so this must come first; the program stays in use
        // afterwards.
        gl.UseProgram(handle);
        // A program without this uniform gives location -1, which OpenGL silently ignores.
        gl.Uniform1(gl.GetUniformLocation(handle, "quadTexture"), QuadTextureUnit);
        gl.Uniform1(gl.GetUniformLocation(handle, "shadowMap"), ShadowMapUnit);
        for (var i = 0u; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(handle, i, out _, out var type);
            if (!name.StartsWith('_'))
                continue;
            var location = gl.GetUniformLocation(handle, name);
            if (type == UniformType.Sampler2D)
            {
                // The unit follows from the place in the list: the first texture gets unit 2, the
                // second 3. Use(Material) binds by the same sum, so the list must keep its order.
                gl.Uniform1(location, FirstMaterialUnit + _textures.Count);
                _textures.Add(name);
            }
            else
                _values.Add((name, location, type));
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>Values that the material lacks are zero, and textures white.</summary>
    public void Use(Material material, TextureStore textures)
    {
        Use();
        foreach (var (name, location, type) in _values)
            Set(location, type, material.Values.GetValueOrDefault(name));
        for (var i = 0; i < _textures.Count; i++)
            textures.Get(material.GetTexture(_textures[i])).Bind(FirstMaterialUnit + i);
    }

    void Set(int location, UniformType type, Vector4 value)
    {
        if (type == UniformType.Float)
            _gl.Uniform1(location, value.X);
        else if (type == UniformType.FloatVec2)
            _gl.Uniform2(location, value.X, value.Y);
        else if (type == UniformType.FloatVec3)
            _gl.Uniform3(location, value.X, value.Y, value.Z);
        else
            _gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
    }
}
