namespace Strata.Platform;

// Finding components and relatives. These see inactive nodes too; Scenes.Find does not.
public partial class Node
{
    /// <summary>The component of that type, which must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    public T? Find<T>()
        where T : class?
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first match on this node or below it, depth first.</summary>
    public T? FindInChildren<T>()
        where T : class?
    {
        var match = Find<T>();
        for (var i = 0; match == null && i < _children.Count; i++)
            match = _children[i].FindInChildren<T>();
        return match;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Every match on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        var matches = new List<T>();
        Collect(matches);
        return matches;
    }

    /// <summary>The descendant at a path of names such as "Body/Arm".</summary>
    public Node? FindChild(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?._children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    void Collect<T>(List<T> matches)
    {
        foreach (var component in _components)
            if (component is T match)
                matches.Add(match);
        foreach (var child in _children)
            child.Collect(matches);
    }
}
