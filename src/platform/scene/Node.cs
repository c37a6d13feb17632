namespace Strata.Platform;

/// <summary>
/// A place in the scene tree. A new node is dormant, so that a whole tree can be put together first: its components
/// come to life when it gets a parent that is in a scene, or by <see cref="NodeRecipes.Spawn"/>.
/// </summary>
public partial class Node : Entity
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];
    bool _active = true;

    /// <param name="contents">Child nodes and components, in order. Nulls are skipped.</param>
    public Node(string name = "", params IEnumerable<Entity?> contents)
    {
        Name = name;
        this.With(contents);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31; cameras and queries pick nodes by it. Children have their own.</summary>
    public int Layer { get; set; }

    /// <summary>Null while dormant.</summary>
    public Scene? Scene { get; private set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshActive();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>In a scene, with this node and all above it active.</summary>
    public bool IsActiveInTree { get; private set; }

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    List<Node>? Siblings => Parent?._children ?? Scene?.RootList;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    /// <param name="keepWorldPose">Stay put in the world, instead of keeping the local values.</param>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}.");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        Siblings?.Add(this);
        InvalidateWorld();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = pose;
        parent?.OnChildrenChanged();
        Settle(parent?.Scene ?? Scene);
    }

    /// <summary>Makes this a root that outlives every scene load.</summary>
    public void Persist() => MoveTo(Scenes.Persistent);

    /// <summary>Makes this a root of <paramref name="scene"/>.</summary>
    public void MoveTo(Scene scene)
    {
        if (Parent != null)
            SetParent(null, keepWorldPose: true);
        Detach();
        scene.RootList.Add(this);
        Settle(scene);
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.OnAttach();
        if (Scene != null)
            component.Create();
        return component;
    }

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        End();
        Detach();
        Parent = null;
    }

    public override string ToString() => Path;

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved among its siblings or was switched.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Takes a dormant tree into a scene without waking it, so that several can be placed before any hook runs.</summary>
    internal void Join(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.Join(scene);
    }

    internal void Wake()
    {
        RefreshActive();
        // Hooks may add, move or destroy nodes, so work from a list made beforehand.
        foreach (var component in GetAllInChildren<Component>())
            component.Create();
    }

    void Settle(Scene? scene)
    {
        if (scene == null)
            return;
        var wasDormant = Scene == null;
        if (scene != Scene)
            Join(scene);
        if (wasDormant)
            Wake();
        else
            RefreshActive();
    }

    void Detach()
    {
        Siblings?.Remove(this);
        Parent?.OnChildrenChanged();
    }

    void RefreshActive()
    {
        var active = _active && !IsDestroyed && Scene != null && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
            return;
        IsActiveInTree = active;
        RefreshEach(_components, static component => component.RefreshRunning());
        RefreshEach(_children, static child => child.RefreshActive());
    }

    /// <summary>Starts over whenever a hook shifts the list: refreshing twice does no harm, but skipping one would.</summary>
    static void RefreshEach<T>(List<T> entities, Action<T> refresh)
        where T : Entity
    {
        for (var i = 0; i < entities.Count; )
        {
            var entity = entities[i];
            refresh(entity);
            i = i < entities.Count && entities[i] == entity ? i + 1 : 0;
        }
    }

    void End()
    {
        IsDestroyed = true;
        IsActiveInTree = false;
        foreach (var component in _components.ToArray())
            component.End();
        foreach (var child in _children.ToArray())
            if (child.Parent == this && !child.IsDestroyed)
                child.End();
    }
}
