namespace Strata.Platform;

// Where the node is. World values are worked out on demand and kept until something above moves.
public partial class Node
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _world;
    bool _worldIsStale = true;

    /// <summary>The world pose has changed since it was last read.</summary>
    internal event Action? Moved;

    /// <summary>Counts the moves of the node or of its parents, so that what is worked out from the world matrix can be kept.</summary>
    internal int WorldVersion { get; private set; }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidateWorld();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set =>
            LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from here to the root; exact unless a turned parent is stretched.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            if (!Vector3.EqualsAny(above, Vector3.Zero))
                LocalScale = value / above;
        }
    }

    public Vector3 Forward
    {
        get => Rotation.Apply(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldIsStale)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = LocalPosition;
                _world = Parent == null ? local : local * Parent.WorldMatrix;
                _worldIsStale = false;
            }
            return ref _world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node shrunk to nothing has every point at its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    public Vector3 ToLocalDirection(Vector3 worldDirection) => Quaternion.Inverse(Rotation).Apply(worldDirection);

    /// <summary>Turns about an axis of the world.</summary>
    public void Rotate(Vector3 axis, float degrees) => Rotation = Rotations.About(axis, degrees) * Rotation;

    protected void InvalidateWorld()
    {
        if (_worldIsStale)
            return;
        _worldIsStale = true;
        WorldVersion++;
        foreach (var child in _children)
            child.InvalidateWorld();
        Moved?.Invoke();
    }
}
