using System.Runtime.InteropServices;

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
    public BlendMode Blend
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draw back faces too.</summary>
    public bool TwoSided
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Show through whatever is nearer, as on an X-ray. For blended materials.</summary>
    public bool ShowsThrough
    {
        get;
        set => Change(ref field, value);
    }

    internal Dictionary<string, Vector4> Values { get; private init; } = new() { [BaseColor] = Vector4.One };
    internal Dictionary<string, Texture?> Textures { get; private init; } = [];
    internal float Outline { get; private set; }
    internal bool IsSolid => Blend == BlendMode.Opaque && !ShowsThrough && Outline == 0;

    /// <summary>Goes up whenever something is set that changes the look.</summary>
    internal int Version { get; private set; }
    internal bool ChangesByItself { get; private set; } = shader.ReadsTime;

    public Material Set(string name, float value) => Set(name, new Vector4(value));

    public Material Set(string name, Color value) => Set(name, value.ToVector());

    public Material Set(string name, Vector4 value)
    {
        Change(ref CollectionsMarshal.GetValueRefOrAddDefault(Values, name, out _), value);
        if (name == OutlineWidth)
            Outline = value.X;
        return this;
    }

    public Material Set(string name, Texture? texture)
    {
        Change(ref CollectionsMarshal.GetValueRefOrAddDefault(Textures, name, out _), texture);
        ChangesByItself |= texture is RenderTexture;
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
            Outline = Outline,
            ChangesByItself = ChangesByItself,
            Values = new(Values),
            Textures = new(Textures),
        };

    void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            (setting, Version) = (value, Version + 1);
    }
}
