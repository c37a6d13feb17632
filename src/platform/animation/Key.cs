namespace Strata.Platform;

/// <summary>A keyframe, written as <c>(at, x, y, z)</c> or <c>(at, x, y, z, ease)</c>.</summary>
/// <param name="At">The share of the clip that has passed, from 0 to 1.</param>
/// <param name="Arrival">The ease from the key before; null for a smooth curve that never overshoots.</param>
public readonly record struct Key(float At, Vector3 Value, Ease? Arrival = null)
{
    public static implicit operator Key((float At, float X, float Y, float Z) key) =>
        new(key.At, new(key.X, key.Y, key.Z));

    public static implicit operator Key((float At, float X, float Y, float Z, Ease Arrival) key) =>
        new(key.At, new(key.X, key.Y, key.Z), key.Arrival);

    /// <summary>The same value on every axis, for scales.</summary>
    public static implicit operator Key((float At, float All) key) => new(key.At, new(key.All));
}
