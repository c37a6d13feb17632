namespace Strata.Platform;

public enum BlendMode
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>A shader and the values of its named properties. Every shader has "_BaseColor" and "_BaseTex".</summary>
public sealed class Material(Shader shader)
{
    public const string BaseColor = "_BaseColor";
    public const string BaseTexture = "_BaseTex";

    /// <summary>A width above 0, in canvas units, draws a line of <see cref="OutlineColor"/> round the mesh.</summary>
    public const string OutlineWidth = "_OutlineWidth";
    public const string OutlineColor = "_OutlineColor";

    public string Name { get; set; } = shader.Name;
    public Shader Shader => shader;
    public BlendMode Blend { get; set; }

    /// <summary>Draw back faces too.</summary>
    public bool TwoSided { get; set; }

    /// <summary>Show through whatever is nearer, as on an X-ray. For blended materials.</summary>
    public bool ShowsThrough { get; set; }

    internal Dictionary<string, Vector4> Values { get; private init; } = new() { [BaseColor] = Vector4.One };
    internal Dictionary<string, Texture?> Textures { get; private init; } = [];

    public Material Set(string name, float value) => Set(name, new Vector4(value));

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    public Material Set(string name, Vector4 value)
    {
        Values[name] = value;
        return this;
    }

    public Material Set(string name, Texture? texture)
    {
        Textures[name] = texture;
        return this;
    }

    public float GetFloat(string name) => Values.GetValueOrDefault(name).X;

    public Color GetColor(string name) => Color.From(Values.GetValueOrDefault(name));

    public Texture? GetTexture(string name) => Textures.GetValueOrDefault(name);

    public Material Copy() =>
        new(shader)
        {
            Name = Name,
            Blend = Blend,
            TwoSided = TwoSided,
            ShowsThrough = ShowsThrough,
            Values = new(Values),
            Textures = new(Textures),
        };
}
