namespace Strata.Content;

/// <summary>What follows from the village being seen from one direction only.</summary>
static class Diorama
{
    public static Vector3 ToViewer { get; } = Rotations.Euler(SitePlan.CameraAngles).Apply(-Vector3.UnitZ);

    /// <summary>Without the faces that neither the camera nor the sun can see.</summary>
    public static Shape Trimmed(this Shape shape) => shape.Facing(ToViewer, SitePlan.ToSun);

    /// <summary>Moved to a place given as seen: so far right of the screen's middle line, and so far away.</summary>
    public static Shape Seen(this Shape shape, double right, double away, double height = 0) =>
        shape.At(SitePlan.OnGround((float)right, (float)away) + Vector3.UnitY * (float)height);

    /// <summary>Turned from facing −Z to facing −X.</summary>
    public static Shape Sideways(this Shape shape) => shape.Turned(0, 90, 0);

    /// <summary>Turned from facing −Z to facing the viewer.</summary>
    public static Shape Square(this Shape shape) => shape.Turned(0, SitePlan.CameraAngles.Y, 0);

    public static Node Shadowless(this Node node) => node.Do(it => it.Get<MeshRenderer>()!.CastsShadow = false);
}
