namespace Strata.Game;

/// <summary>The finds that are out of the earth but not yet dealt with, each named by its depth and position index.</summary>
public sealed class DiggedTreasureModel : TableModel<DiggedTreasureModel>
{
    const string KEY_DIGGED_TREASURE = "TempDiggedTreasure";

    /// <summary>Hears the new length of the queue. The page that started last owns it.</summary>
    public Action<int>? OnTempTreasureChanged;

    SavedList _queue = null!;

    public string GetDiggedTreasureStr() => PlayerPrefsJSON.GetString(KEY_DIGGED_TREASURE);

    public int GetDiggedTreasureCount() => _queue.Count;

    public bool HaveTreasure() => _queue.Count > 0;

    public void AddTreasure(string treasureName)
    {
        if (_queue.Add(treasureName))
            OnTempTreasureChanged?.Invoke(_queue.Count);
    }

    public bool GetFirstTreasure(out int depth, out int positionIdx)
    {
        var first = HaveTreasure() ? Parse(_queue[0]) : null;
        (depth, positionIdx) = first ?? (1, 0);
        return first is not null;
    }

    public void RemoveFirstTreasure()
    {
        if (HaveTreasure())
            RemoveFirstTreasure(_queue[0]);
    }

    /// <summary>Removes the find of this name, wherever it stands in the queue.</summary>
    public void RemoveFirstTreasure(string firstTreasure)
    {
        if (!HaveTreasure())
            return;
        _queue.Remove(firstTreasure);
        OnTempTreasureChanged?.Invoke(_queue.Count);
    }

    public void ClearData()
    {
        _queue.Clear();
        OnTempTreasureChanged?.Invoke(0);
    }

    /// <summary>Brings the first find of this <see cref="Enums.TreasureType"/> to the front; false if there is none.</summary>
    public bool CheckTreasure(int type)
    {
        if (_queue.FirstOrDefault(name => (int?)PositionOf(name)?.TreasureType == type) is not { } wanted)
            return false;
        _queue.MoveToFront(wanted);
        return true;
    }

    protected override void Load() => _queue = new SavedList(KEY_DIGGED_TREASURE, Repair);

    static string? Repair(string name) =>
        Parse(name) is var (depth, index) && PositionOf(name) is not null ? $"{depth}_{index}" : null;

    static TreasurePositionVO? PositionOf(string name) =>
        Parse(name) is var (_, index) ? TreasurePositionModel.Instance.GetTreasureByIndex(index) : null;

    static (int Depth, int Index)? Parse(string name) =>
        name.Split('_', StringSplitOptions.RemoveEmptyEntries) is [var first, var second]
        && int.TryParse(first, out var depth)
        && int.TryParse(second, out var index)
            ? (depth, index)
            : null;
}
