namespace Strata.Platform;

/// <summary>From where, and in what light, a picture is taken.</summary>
readonly record struct View(Matrix4x4 WorldToClip, Quaternion Rotation, Lighting Lighting, Color? Background = null)
{
    static Vector3 OverLeftShoulder => Vector3.Normalize(new(-0.55f, 0.62f, -0.56f));

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);
    public Vector3 ToSun => Lighting.ToSun?.Normalized() ?? Rotation.Apply(OverLeftShoulder);

    public static View Of(Camera camera) =>
        new(camera.View * camera.Projection, camera.Node.Rotation, camera.Lighting, camera.Background);

    /// <summary>Looks along +Z at a box, which is given in the turned space and fills clip space exactly.</summary>
    public static Matrix4x4 Framing(Quaternion rotation, Bounds box) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
        * Matrix4x4.CreateTranslation(-box.Center)
        * Matrix4x4.CreateScale(Vector3.One / box.Extents);
}
