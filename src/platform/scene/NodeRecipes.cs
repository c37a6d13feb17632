namespace Strata.Platform;

/// <summary>Chainable setters, so that a scene or a layout is one nested expression that reads like its tree.</summary>
public static class NodeRecipes
{
    /// <summary>Adds child nodes and components, skipping nulls.</summary>
    public static T With<T>(this T node, params IEnumerable<Entity?> contents)
        where T : Node
    {
        foreach (var entity in contents)
            if (entity is Node child)
                child.SetParent(node);
            else if (entity is Component component)
                node.Add(component);
        return node;
    }

    /// <summary>Hands out the node itself, or the first component of the target's type on or below it.</summary>
    public static T Bind<T, TTarget>(this T node, out TTarget target)
        where T : Node
        where TTarget : class?
    {
        target =
            node as TTarget
            ?? node.FindInChildren<TTarget>()
            ?? throw new InvalidOperationException($"{node.Path} has no {typeof(TTarget).Name} to bind.");
        return node;
    }

    /// <summary>Brings a dormant tree to life under <paramref name="parent"/>, or as a root of the active scene.</summary>
    public static T Spawn<T>(this T node, Node? parent = null)
        where T : Node
    {
        if (parent == null)
            node.MoveTo(Scenes.Active);
        else
            node.SetParent(parent);
        return node;
    }

    public static T Do<T>(this T node, Action<T> change)
        where T : Node
    {
        change(node);
        return node;
    }

    public static T Named<T>(this T node, string name)
        where T : Node => node.Do(it => it.Name = name);

    public static T Hidden<T>(this T node)
        where T : Node => node.Do(it => it.Active = false);

    public static T At<T>(this T node, Vector3 localPosition)
        where T : Node => node.Do(it => it.LocalPosition = localPosition);

    public static T At<T>(this T node, float x, float y, float z)
        where T : Node => node.At(new Vector3(x, y, z));

    public static T Turned<T>(this T node, float x, float y, float z)
        where T : Node => node.Do(it => it.LocalEuler = new(x, y, z));

    public static T Scaled<T>(this T node, float scale)
        where T : Node => node.Do(it => it.LocalScale = new(scale));

    /// <summary>Puts the node and everything now below it on a layer.</summary>
    public static T OnLayer<T>(this T node, int layer)
        where T : Node
    {
        foreach (var member in node.Tree())
            member.Layer = layer;
        return node;
    }
}
