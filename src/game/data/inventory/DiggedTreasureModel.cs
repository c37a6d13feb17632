namespace Strata.Game;

/// <summary>The finds that are out of the earth but not yet dealt with, each named by its depth and position index.</summary>
public sealed class DiggedTreasureModel : TableModel<DiggedTreasureModel>
{
    const string KEY_DIGGED_TREASURE = "TempDiggedTreasure";

    /// <summary>Hears the new length of the queue. The page that started last owns it.</summary>
    public Action<int>? OnTempTreasureChanged;

    SavedList diggedTreasureStr = null!;

    public string GetDiggedTreasureStr() => PlayerPrefsJSON.GetString(KEY_DIGGED_TREASURE);

    public int GetDiggedTreasureCount() => diggedTreasureStr.Count;

    public bool HaveTreasure() => diggedTreasureStr.Count > 0;

    public void AddTreasure(string treasureName)
    {
        if (diggedTreasureStr.Add(treasureName))
            OnTempTreasureChanged?.Invoke(diggedTreasureStr.Count);
    }

    public bool GetFirstTreasure(out int depth, out int positionIdx)
    {
        var first = HaveTreasure() ? Parse(diggedTreasureStr[0]) : null;
        (depth, positionIdx) = first ?? (1, 0);
        return first is not null;
    }

    public void RemoveFirstTreasure()
    {
        if (HaveTreasure())
            RemoveFirstTreasure(diggedTreasureStr[0]);
    }

    /// <summary>Removes the find of this name, wherever it stands in the queue.</summary>
    public void RemoveFirstTreasure(string firstTreasure)
    {
        if (!HaveTreasure())
            return;
        diggedTreasureStr.Remove(firstTreasure);
        PrepareFirst();
        OnTempTreasureChanged?.Invoke(diggedTreasureStr.Count);
    }

    public void ClearData()
    {
        diggedTreasureStr.Clear();
        OnTempTreasureChanged?.Invoke(0);
    }

    /// <summary>Brings the first find of this <see cref="Enums.TreasureType"/> to the front; false if there is none.</summary>
    public bool CheckTreasure(int type)
    {
        if (diggedTreasureStr.FirstOrDefault(name => (int?)PositionOf(name)?.TreasureType == type) is not { } wanted)
            return false;
        diggedTreasureStr.MoveToFront(wanted);
        return true;
    }

    protected override void Load()
    {
        diggedTreasureStr = new SavedList(KEY_DIGGED_TREASURE, Repair, mayEmpty: true);
        PrepareFirst();
    }

    /// <summary>Has the models of the find that is next made in good time.</summary>
    void PrepareFirst()
    {
        if (HaveTreasure())
            Resources.Prepare(PositionOf(diggedTreasureStr[0])?.GetModelPath());
    }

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
