namespace Strata.Platform;

/// <summary>A recipe for a tree of nodes. Every copy is built afresh and carries the template's name.</summary>
public sealed class Template(string name, Func<Node> recipe)
{
    public string Name => name;

    /// <summary>A dormant copy: to look at, or to adjust before it is spawned.</summary>
    public Node Build()
    {
        FrameWatch.Note(name);
        using (FrameWatch.Time("building"))
            return recipe().Named(name);
    }

    /// <summary>A live copy. Its creation hooks have run; its starts come later.</summary>
    public Node Instantiate(Node? parent = null) => Build().Spawn(parent);

    /// <summary>A live copy's component of that type.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class => Instantiate(parent).Get<T>();
}
