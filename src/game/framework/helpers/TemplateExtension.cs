namespace Strata.Game;

/// <summary>Lets one layout serve the interfaces of all scenes, whose cameras see different layers.</summary>
public static class TemplateExtension
{
    /// <summary>A live copy on its parent's layer. Parts that have a special layer keep it.</summary>
    public static Node InstantiateUI(this Template template, Node parent)
    {
        var root = template.Build();
        foreach (var node in root.Tree().Where(node => node.Layer is Layers.Default or Layers.UI))
            node.Layer = parent.Layer;
        return root.Spawn(parent);
    }
}
