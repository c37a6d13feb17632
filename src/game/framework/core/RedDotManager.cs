/*
 * Keeps one RedDotNode per key in a static dictionary and links the nodes into trees by the dots
 * in their keys. GetOrAddNode makes a missing node together with its missing ancestors, so callers
 * may ask for keys in any order. RemoveNode takes a node out of both the dictionary and its
 * parent.
 */
namespace Strata.Game;

/// <summary>The counters behind the HUD's badges, one per dotted key. A key's count includes those under it.</summary>
public static class RedDotManager
{
    public const string DOT_MINER = "miner";
    public const string DOT_MINER_HIRE = "miner.hire";
    public const string DOT_MINER_UPGRADE = "miner.upgrade";
    public const string DOT_ELEVATOR = "elevator";
    public const string DOT_ELEVATOR_UPGRADE = "elevator.upgrade";
    public const string DOT_SALESMAN = "saleman";
    public const string DOT_SALESMAN_UPGRADE = "saleman.upgrade";
    public const string DOT_STORAGE = "storage";
    public const string DOT_STORAGE_UPGRADE = "storage.upgrade";
    public const string DOT_MATCOMPANY = "matcompany";
    public const string DOT_MATCOMPANY_UPGRADE = "matcompany.upgrade";
    public const string DOT_HALL = "hall";
    public const string DOT_HALLBOOTH = "hall.booth";
    public const string DOT_COMPASS = "compass";
    public const string DOT_COMPASS_UPGRADE = "compass.upgrade";

    /// <summary>Logs every change of a count.</summary>
    public static bool showLog;

    static readonly Dictionary<string, RedDotNode> _allRedDots = [];

    public static RedDotNode GetOrAddNode(string name)
    {
        if (_allRedDots.TryGetValue(name, out var node))
            return node;

        node = _allRedDots[name] = new RedDotNode { name = name };
        var lastDot = name.LastIndexOf('.');
        // Calls itself with the last part cut off: "miner.hire" attaches to "miner", which has no
        // dot and ends the climb.
        if (lastDot >= 0)
            GetOrAddNode(name[..lastDot]).AddChild(node);
        return node;
    }

    public static void RemoveNode(string name)
    {
        // An unknown key is ignored. Keys under this one stay in the dictionary.
        if (_allRedDots.Remove(name, out var node))
            node.parent?.RemoveChild(name);
    }
}
