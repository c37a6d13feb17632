namespace Strata.Content;

/// <summary>Small stand-ins for the models that pops and icons show, by which their shaders are compiled ahead of time.</summary>
static class ShaderSamples
{
    public static IEnumerable<Func<Node>> All =>
        from finish in (Coat[])[Color.White, Coat.Gold]
        from material in Materials()
        select (Func<Node>)(() => Sample(finish, material));

    /// <summary>A see-through mesh casts no shadow, yet shadows fall on it: an opaque box lends it one.</summary>
    static Node Sample(Coat finish, Material material)
    {
        var sample = Shape.Box(1, 1, 1).Paint(finish).Node("", material);
        if (material.Blend != BlendMode.Opaque)
            Shape.Box(1, 1, 1).Paint(finish).Node("caster", new Material(Shader.Lit)).SetParent(sample);
        return sample;
    }

    static IEnumerable<Material> Materials()
    {
        // Software OpenGL also tells textures apart by whether they repeat, and whether their sides are powers of two.
        var ornament = Art.Texture(8, 6, _ => { }, repeats: true);
        var picture = Art.Texture(6, 6, _ => { });
        foreach (var texture in (Texture?[])[null, ornament])
        {
            yield return Wearing(Shader.Lit, texture);
            yield return Wearing(CleaningShaders.Dirt, texture);
        }
        yield return Wearing(CleaningShaders.Backdrop, picture);
        yield return Wearing(CleaningShaders.Backdrop, picture, BlendMode.Alpha);
        yield return Wearing(Shader.Lit, picture);
        yield return Wearing(Shader.Lit, picture, BlendMode.Alpha);
    }

    static Material Wearing(Shader shader, Texture? texture, BlendMode blend = BlendMode.Opaque) =>
        new Material(shader) { Blend = blend }.Set(Material.BaseTexture, texture);
}
