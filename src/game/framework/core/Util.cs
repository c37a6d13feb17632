namespace Strata.Game;

/// <summary>The table loader, and small helpers for screens, child nodes and the horizontal plane.</summary>
public static class Util
{
    const float NotchAspect = 1.99f;

    /// <summary>Reads a JSON array of rows into a record whose only field is <c>list</c>.</summary>
    /// <exception cref="TableException">The table is missing or malformed.</exception>
    public static T LoadJson<T>(string jsonPath)
        where T : class, new()
    {
        try
        {
            return RecordJson.FromJson<T>("{\"list\":" + Resources.Get<string>(jsonPath) + "}");
        }
        catch (Exception cause)
        {
            throw new TableException(jsonPath, cause.Message, cause);
        }
    }

    public static bool HaveNotch() => (float)Screen.Height / Screen.Width > NotchAspect;

    public static void ClearChildren(Node parent)
    {
        foreach (var child in GetChildren(parent))
            child.DestroyNow();
    }

    /// <summary>The first child that is switched on, or else the parent itself.</summary>
    public static Node GetActiveChild(Node parent) => parent.Children.FirstOrDefault(child => child.Active) ?? parent;

    public static Node[] GetChildren(Node parent) => [.. parent.Children];

    public static Vector2 ToXZ(Vector3 position) => new(position.X, position.Z);

    public static float DistanceXZ(Vector3 a, Vector3 b) => DistanceXZ(a, ToXZ(b));

    public static float DistanceXZ(Vector3 a, Vector2 b) => Vector2.Distance(ToXZ(a), b);

    /// <summary>The level direction from one place to another; zero when one lies straight above the other.</summary>
    public static Vector3 GetForwardXZ(Vector3 from, Vector3 to)
    {
        var offset = (to - from) with { Y = 0 };
        return offset.LengthSquared() > 1e-10f ? Vector3.Normalize(offset) : Vector3.Zero;
    }
}
