using System.Globalization;

namespace Strata.Game;

/// <summary>
/// The marks that cover a cave's floor. Those that the hero has reached are hidden and listed in the cave's file, three
/// digits each, so that the fog can be lifted from them on his next visit.
/// </summary>
public sealed class WayPoints(Node group, int depth)
{
    const int Digits = 3;
    const float Reach = 1;

    readonly Vector3[] _places = [.. group.Children.Select(point => point.Position)];
    readonly string _file = $"{depth}.txt";
    string _visited = "";
    bool _isSaved;

    public Vector3 NearestTo(Vector3 place) => _places.MinBy(point => Vector3.DistanceSquared(point, place));

    /// <summary>Reads the file, passing over whatever in it names no way point, and gives the places visited.</summary>
    public List<Vector3> Restore()
    {
        List<Vector3> places = [];
        foreach (var entry in (DataFiles.Read(_file) ?? "").Chunk(Digits))
            if (
                entry.Length == Digits
                && int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
                && index < _places.Length
                && TryMark(index)
            )
                places.Add(_places[index]);
        return places;
    }

    /// <summary>Marks those within the hero's reach, and writes the file if it is out of date.</summary>
    public void Visit(Vector3 hero)
    {
        for (var index = 0; index < _places.Length; index++)
            if (Vector3.DistanceSquared(hero, _places[index]) < Reach * Reach)
                TryMark(index);
        if (!_isSaved)
            DataFiles.Write(_file, _visited);
        _isSaved = true;
    }

    bool TryMark(int index)
    {
        var point = group.Children[index];
        if (!point.Active)
            return false;
        point.Active = _isSaved = false;
        _visited += index.ToString($"D{Digits}");
        return true;
    }
}
