namespace Strata.Content;

/// <summary>A building's place on the ground: the middle of its floor, and the box that it stays inside.</summary>
public readonly record struct Plot(Vector3 Center, Vector3 Size)
{
    public Bounds Bounds => new(Center + Vector3.UnitY * Size.Y / 2, Size);

    /// <summary>Where the building's label floats.</summary>
    public Vector3 Above => Center + Vector3.UnitY * (Size.Y + 1.5f);
}

/// <summary>
/// Where everything stands in the main scene. The land is a block of earth seen from one corner, with the pit cut out
/// of that corner and the village on top. On screen +X runs up and to the right, +Z up and to the left.
/// </summary>
public static class SitePlan
{
    /// <summary>The land's two cut faces, and the pit's two open sides, lie at this X and this Z.</summary>
    public const float NearEdge = -0.5f;

    /// <summary>The pit's two walls lie at this X and this Z.</summary>
    public const float PitEdge = 12.5f;

    /// <summary>Along X and Z, the cut faces leave the widest view before this.</summary>
    public const float FarEdge = 27;

    /// <summary>World units across the dig view.</summary>
    public const float ViewWidth = 21;

    /// <summary>How much higher the camera stands for the surface view, which is 32 units across.</summary>
    public const float SurfaceRise = 13;

    public const float MinerHeight = 2.2f;
    const float CameraDistance = 40;

    public static Vector3 CameraAngles => new(35, 45, 0);

    /// <summary>Puts the middle of the first layer just under the middle of the screen.</summary>
    public static Vector3 CameraPosition =>
        new Vector3(6, 1.2f, 6) - Rotations.Euler(CameraAngles).Apply(Vector3.UnitZ) * CameraDistance;

    public static Color Sky => Color.Hex(0xA9DDF5);

    /// <summary>High and to the camera's left: tops are brightest, then faces towards −X, then those towards −Z.</summary>
    public static Vector3 ToSun => new Vector3(-0.55f, 0.8f, -0.16f).Normalized();

    public static Plot LiftHead => new(new(12, 0, 6), new(4, 4, 4));
    public static Plot Storage => new(new(18.5f, 0, 6), new(6, 4, 6));
    public static Plot Depot => new(new(9, 0, 20), new(6, 4, 6));
    public static Plot Factory => new(new(31.5f, 0, 21), new(9, 7, 9));
    public static Plot Hall => new(new(26, 0, 37), new(11, 7, 9));

    /// <summary>In the pit's left corner, well away from the lift.</summary>
    public static Vector3 BusinessMan => new(1, 0, 11);

    /// <summary>The miners' way out of the pit to the storage, while there is no lift.</summary>
    public static Vector3[] BoundaryWalk => [new(12, 0, 2), new(13, 0, 2), new(14, 0, 3), new(14, 0, 5), new(15, 0, 5)];

    /// <summary>The porters' loop: two lanes of one road, from the depot to the storage, the factory and back.</summary>
    public static Vector3[] PorterRoute =>
        [
            new(15.5f, 0, 22),
            new(15.5f, 0, 11),
            new(17.5f, 0, 10.8f),
            new(17.5f, 0, 20),
            new(25.4f, 0, 20),
            new(25.7f, 0, 21),
            new(25.4f, 0, 22),
        ];

    public const int LoadingPoint = 1;
    public const int SellingPoint = 5;

    /// <summary>The point on the ground that lies so far to the right of the screen's middle line, and so far away.</summary>
    public static Vector3 OnGround(float right, float away) =>
        new Vector3(away + right, 0, away - right) / MathF.Sqrt(2);
}
