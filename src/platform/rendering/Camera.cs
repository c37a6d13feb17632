namespace Strata.Platform;

/// <summary>Looks along its node's +Z. A disabled camera draws nothing but still projects.</summary>
public sealed class Camera : Component
{
    internal static readonly RunningSet<Camera> Running = new();

    /// <summary>The camera has moved, turned or zoomed.</summary>
    internal event Action? ViewChanged;

    public bool Orthographic
    {
        get;
        set => Reframe(ref field, value);
    } = true;

    /// <summary>Half the height of the orthographic view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set => Reframe(ref field, value);
    } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => Reframe(ref field, value);
    } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Ignore the nodes of other scenes, which may lie in the same place.</summary>
    public bool OwnSceneOnly { get; set; }

    /// <summary>Cameras draw from the lowest order up, each with a fresh depth buffer.</summary>
    public int Order { get; set; }

    /// <summary>Null draws over what lower cameras drew.</summary>
    public Color? Background { get; set; }
    public Lighting Lighting { get; set; } = new();

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Node.Rotation));

    /// <summary>To OpenGL's clip space, whose depth runs from −1 to 1.</summary>
    public Matrix4x4 Projection =>
        (
            Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfView(0).X, 2 * OrthographicSize, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    FieldOfView * Maths.Radians,
                    Screen.Aspect,
                    Near,
                    Far
                )
        ) * new Matrix4x4(1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 2, 0, 0, 0, -1, 1);

    public Frustum Frustum => new(View * Projection);

    public bool Sees(Node node) => CullingMask.Contains(node.Layer) && (!OwnSceneOnly || node.Scene == Node.Scene);

    /// <summary>The enabled camera of the highest order that sees a node.</summary>
    public static Camera? TopmostSeeing(Node node)
    {
        Camera? top = null;
        foreach (var camera in Running.Items)
            if (camera.Sees(node) && (top == null || camera.Order > top.Order))
                top = camera;
        return top;
    }

    /// <summary>X and Y in pixels from the bottom left; Z is the distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Node.ToLocalDirection(point - Node.Position);
        return new((local.XY() / HalfView(local.Z) + Vector2.One) / 2 * Screen.Size, local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var local = (ScreenToViewport(point.XY()) * 2 - Vector2.One) * HalfView(point.Z);
        return Node.Position + Node.Rotation.Apply(new(local, point.Z));
    }

    public static Vector2 ScreenToViewport(Vector2 point) => point / Screen.Size;

    public Ray ScreenToRay(Vector2 point)
    {
        var origin = ScreenToWorld(new(point, Near));
        return new(origin, Orthographic ? Node.Forward : (origin - Node.Position).Normalized());
    }

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfView(float distance) =>
        new Vector2(Screen.Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.Radians / 2));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    internal override void OnAttach() => Node.Moved += () => ViewChanged?.Invoke();

    void Reframe<T>(ref T setting, T value)
    {
        setting = value;
        ViewChanged?.Invoke();
    }
}
