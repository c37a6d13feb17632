namespace Strata.Content;

/// <summary>What follows from the village being seen from one direction only.</summary>
static class Diorama
{
    const float PatchSize = 12;

    static readonly Vector3 ToViewer = Rotations.Euler(SitePlan.CameraAngles).Apply(-Vector3.UnitZ);

    /// <summary>Without the faces that neither the camera nor the sun can see.</summary>
    public static Shape Trimmed(this Shape shape) => shape.Facing(ToViewer, SitePlan.ToSun);

    /// <summary>Trimmed, and cut into squares of land, so that those out of view cost nothing.</summary>
    public static Shape[] Patches(this Shape shape) =>
        shape.Trimmed().Split(point => (Maths.Floor(point.X / PatchSize), Maths.Floor(point.Z / PatchSize)));

    /// <summary>Moved to a place given as seen: so far right of the screen's middle line, and so far away.</summary>
    public static Shape Seen(this Shape shape, double right, double away, double height = 0) =>
        shape.At(SitePlan.OnGround((float)right, (float)away) + Vector3.UnitY * (float)height);

    /// <summary>Turned from facing −Z to facing −X.</summary>
    public static Shape Sideways(this Shape shape) => shape.Turned(0, 90, 0);

    /// <summary>Turned from facing −Z to facing the viewer.</summary>
    public static Shape Square(this Shape shape) => shape.Turned(0, SitePlan.CameraAngles.Y, 0);

    /// <summary>Lit like the ground whichever way it faces, as thin leaves are.</summary>
    public static Shape Sunlit(this Shape shape) => shape.Map(vertex => vertex with { Normal = Vector3.UnitY });

    public static Node Shadowless(this Node node) => node.Do(it => it.Get<MeshRenderer>().CastsShadow = false);

    /// <summary>For things too far, high or thin to show a shadow on them: looking one up doubles a pixel's cost.</summary>
    public static Node Unshaded(this Node node) =>
        node.Shadowless().Do(it => it.Get<MeshRenderer>().ReceivesShadow = false);
}
