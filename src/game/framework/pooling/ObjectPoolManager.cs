namespace Strata.Game;

/// <summary>Keeps inactive copies of templates for reuse, by name, first in first out.</summary>
public sealed class ObjectPoolManager : Component
{
    const int RefillCount = 5;

    [Lasting]
    static readonly Template EmptyNode = new("Empty", () => new Node());

    readonly Dictionary<string, Queue<Node>> _pool = [];

    /// <summary>This is the scene's pool, not one that belongs to a window.</summary>
    public bool isSingleton;

    /// <summary>The scene's pool. It goes stale with its scene.</summary>
    public static ObjectPoolManager Instance { get; private set; } = null!;

    public bool Contains(string name) => _pool.ContainsKey(name);

    /// <summary>Adds <paramref name="size"/> copies, unless that many are pooled already.</summary>
    public void Init(Template template, int size)
    {
        var pooled = Pooled(template.Name);
        if (pooled.Count >= size)
            return;
        for (var i = 0; i < size; i++)
            pooled.Enqueue(template.Build().Hidden().Spawn(Node));
    }

    public void Init(string resourcesPath, int size)
    {
        if (Resources.Load<Template>(resourcesPath) is { } template)
            Init(template, size);
    }

    /// <summary>An active copy, still a child of the pool. An empty pool first makes <paramref name="createCount"/>.</summary>
    public Node Get(Template template, int createCount = RefillCount) => Get(template.Name, template, createCount);

    /// <summary>Takes from the pool of that name, or else from the template's.</summary>
    public Node Get(string name, Template template, int createCount)
    {
        var node = Get(name);
        for (var count = createCount; node == null; count = RefillCount)
        {
            Init(template, count);
            node = Get(template.Name);
        }
        return node;
    }

    public Node? Get(string name)
    {
        while (_pool.TryGetValue(name, out var pooled) && pooled.TryDequeue(out var node))
        {
            if (!node.IsAlive())
                continue;
            node.Active = true;
            return node;
        }
        return null;
    }

    public void BackToPool(Node tran) => BackToPool(tran.Name, tran);

    public void BackToPool(string name, Node tran)
    {
        tran.Active = false;
        tran.Name = name;
        tran.SetParent(Node, keepWorldPose: true);
        var pooled = Pooled(name);
        if (!pooled.Contains(tran))
            pooled.Enqueue(tran);
    }

    public void BackToPool(Node tran, float delay) =>
        After(
            delay,
            () =>
            {
                if (tran.IsAlive())
                    BackToPool(tran);
            }
        );

    /// <summary>Pools every descendant, each under its own name.</summary>
    public void BackToPoolFromParent(Node trans) => trans.Tree().Skip(1).ToList().ForEach(BackToPool);

    public void InitEmpty(int size) => Init(EmptyNode, size);

    public Node GetEmpty() => Get(EmptyNode);

    public void BackEmptyToPool(Node tran) => BackToPool(EmptyNode.Name, tran);

    public void Clear() => ClearFrom(_ => true);

    /// <summary>Empties each pool that holds a <typeparamref name="T"/>, destroying its copies from the first such on.</summary>
    public void Clear<T>()
        where T : class => ClearFrom(node => node.Find<T>() != null);

    protected override void OnCreate()
    {
        if (!isSingleton)
            return;
        if (Instance.IsAlive())
            throw new InvalidOperationException("此场景已经有一个单例了");
        Instance = this;
    }

    protected override void OnDestroy() => _pool.Clear();

    Queue<Node> Pooled(string name) => _pool.TryGetValue(name, out var pooled) ? pooled : _pool[name] = [];

    void ClearFrom(Func<Node, bool> isFirst)
    {
        foreach (var pooled in _pool.Values)
        {
            var doomed = pooled.Where(node => node.IsAlive()).SkipWhile(node => !isFirst(node)).ToList();
            doomed.ForEach(node => node.Destroy());
            if (doomed.Count > 0)
                pooled.Clear();
        }
    }
}
