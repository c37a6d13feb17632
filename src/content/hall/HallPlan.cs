namespace Strata.Content;

/// <summary>The floor plan of one zone, about its own middle. Places on the floor are X and Z.</summary>
public static class HallPlan
{
    public const float ZoneWidth = ExhibitionHallCameraCtr.ZoneSpacing;
    public const float BackWall = 8;

    /// <summary>The floor's near edge, which is out of view.</summary>
    public const float Threshold = -14;
    public const float WallHeight = 6.6f;
    public const float ColumnX = 4.85f;

    /// <summary>In the order of the table's rows.</summary>
    public static readonly Vector2[] Booths =
    [
        new(-2.45f, 3.4f),
        new(2.45f, 3.4f),
        new(-2.4f, -2.6f),
        new(2.4f, -2.6f),
        new(-2.3f, -8.2f),
        new(2.3f, -8.2f),
    ];

    /// <summary>Where the one treasure of a big-treasure zone stands.</summary>
    public static readonly Vector2 Dais = new(0, 1.2f);

    /// <summary>The Z of each pair of columns down the sides.</summary>
    public static readonly float[] Colonnade = [5.2f, -0.6f];

    /// <summary>Where regulars are met on entering, and where they go back to rest.</summary>
    public static readonly Vector2[] RestingPlaces =
    [
        new(-0.7f, 6.2f),
        new(0.8f, 6),
        new(-3.7f, 0.7f),
        new(3.7f, 0.9f),
        new(-0.4f, 1),
        new(0.5f, -1.4f),
        new(-3.6f, -5.4f),
        new(3.5f, -5.2f),
        new(-0.3f, -5.8f),
        new(0.3f, -10),
    ];

    /// <summary>Just out of view. A fever's crowd queues behind it.</summary>
    public static readonly Vector2 Door = new(0, -14.5f);

    /// <summary>Clear of the columns and the furniture, and long enough for the queue.</summary>
    public static readonly Rect Walkway = Rect.Between(new(-4.25f, -34), new(4.25f, 6.5f));

    public static Vector3 OnFloor(this Vector2 place) => new(place.X, 0, place.Y);
}
