/*
 * Holds a count in a tree of badges. Setting Num to a new value notifies this node's watchers
 * first and then makes the parent recount, so a change climbs to the root and stops where a sum
 * stays the same.
 */
namespace Strata.Game;

/// <summary>One badge's count. The badge shows while it is above 0.</summary>
public sealed class RedDotNode
{
    public string name = "";
    public RedDotNode? parent;

    readonly Dictionary<string, RedDotNode> _chidren = [];
    int _num;

    public Signal<RedDotNode> OnValueChanged { get; } = new();

    public int Num
    {
        get => _num;
        set
        {
            if (value == _num)
                return;
            _num = value;
            if (RedDotManager.showLog)
                Log.Info($"[RedDot] {name} -> {value}");
            OnValueChanged.Invoke(this);
            parent?.OnNumChanged();
        }
    }

    /// <summary>
    /// Replaces the count with the children's sum: 2 and 3 give 5.
    /// </summary>
    public void OnNumChanged() => Num = _chidren.Values.Sum(child => child.Num);

    public void AddChild(RedDotNode node)
    {
        // The name is the key, so set it before adding.
        _chidren[node.name] = node;
        node.parent = this;
    }

    public void AddChild(string name)
    {
        if (_chidren.TryAdd(name, new RedDotNode { parent = this }))
            OnNumChanged();
    }

    public void RemoveChild(string name)
    {
        if (_chidren.Remove(name))
            OnNumChanged();
    }
}
