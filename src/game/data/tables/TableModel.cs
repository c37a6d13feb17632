namespace Strata.Game;

/// <summary>A model that loads its tables and its saved state once, when it is first used.</summary>
public abstract class TableModel<T> : Singleton<T>
    where T : TableModel<T>, new()
{
    protected TableModel() => Init();

    public bool Inited { get; private set; }
    public bool IsInited => Inited;

    public sealed override void Init()
    {
        if (Inited)
            return;
        Load();
        Inited = true;
    }

    protected abstract void Load();

    /// <summary>The row with this id. Asking for one that the table lacks is a fault, and is logged.</summary>
    protected static TRow? Find<TRow>(Dictionary<int, TRow> rows, int id)
        where TRow : class
    {
        if (!rows.TryGetValue(id, out var row))
            Log.Error($"{typeof(T).Name}没有找到:{id}");
        return row;
    }
}
