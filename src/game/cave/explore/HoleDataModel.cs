/*
 * Keeps cave progress in the saved preferences, keyed by depth or by treasure id. The constructor
 * runs Init, which starts the energy recovery, opens the lists of entered and completed depths,
 * and rebuilds the big treasures from their saved ids. A cave's collected treasures and hero
 * position are not held in fields: each call goes to the store under a key that ends in the depth.
 */
using System.Globalization;

namespace Strata.Game;

/// <summary>What the caves remember between visits: where the hero has been and stood, and what he found.</summary>
public sealed partial class HoleDataModel : Singleton<HoleDataModel>
{
    SavedList _entered = null!;
    SavedList _completed = null!;
    SavedList _bigTreasureIds = null!;

    public HoleDataModel() => Init();

    /// <summary>In the order in which they were dug out.</summary>
    public List<BigTreasureVO> MyBigTreasures { get; } = [];

    public override void Init()
    {
        StartRecovery();
        _entered = new("EnteredHoles", entry => entry);
        _completed = new("CompletedHoles", entry => entry);
        _bigTreasureIds = SavedList.OfIds("MyBigTreasures", isKnown: _ => true);
        // Init fills this same list each time it runs, so without clearing it a second run would
        // list each treasure twice.
        MyBigTreasures.Clear();
        foreach (var id in _bigTreasureIds)
            Own(int.Parse(id));
    }

    public void SetHoleEntered(int depth) => _entered.Add(DepthCode(depth));

    public bool HoleIsEntered(int depth) => _entered.Contains(DepthCode(depth));

    public void SetHoleFinished(int depth) => _completed.Add(DepthCode(depth));

    public bool HoleIsCompleted(int depth) => _completed.Contains(DepthCode(depth));

    /// <summary>Kept to a tenth of a unit, and saved with the next flush.</summary>
    public void SaveHeroPos(int depth, Vector3 pos) =>
        PlayerPrefsJSON.SetString(
            HeroPosKey(depth),
            string.Create(CultureInfo.InvariantCulture, $"({pos.X:F1}, {pos.Y:F1}, {pos.Z:F1})")
        );

    public bool HasHeroPos(int depth) => PlayerPrefsJSON.HasKey(HeroPosKey(depth));

    /// <summary>Null when none is saved, or when it is damaged.</summary>
    public Vector3? GetHeroPos(int depth) =>
        PlayerPrefsJSON.Read(
            HeroPosKey(depth),
            () =>
            {
                if (!PlayerPrefsJSON.WasSaved(HeroPosKey(depth)))
                    return null;
                // "(1.5, 0.0, -2.0)" loses its brackets and splits into "1.5", " 0.0" and " -2.0";
                // the parser accepts the leading spaces. Any other number of parts, or one that is
                // no finite number, fails the match and is reported as damage.
                if (
                    PlayerPrefsJSON.GetString(HeroPosKey(depth)) is ['(', .. var inside, ')']
                    && Array.ConvertAll(inside.Split(','), Coordinate) is [{ } x, { } y, { } z]
                )
                    return new Vector3(x, y, z);
                PlayerPrefsJSON.ReportDamage(HeroPosKey(depth));
                return (Vector3?)null;
            },
            mend: _ => PlayerPrefsJSON.Drop(HeroPosKey(depth))
        );

    public void RemoveHeroPos(int depth) => PlayerPrefsJSON.DeleteKeyFromString(HeroPosKey(depth));

    public string[] GetCollectedTreasures(int depth) => [.. Collected(depth)];

    public void CollectTreasure(string treasureName, int depth) => Collected(depth).Add(treasureName);

    public void RemoveTreasures(int depth) => Collected(depth).Clear();

    public void CollectBigTreasure(int id)
    {
        // Only an id new to the saved list is owned, so finding a treasure again adds no second
        // entry.
        if (_bigTreasureIds.Add(id))
            Own(id);
    }

    /// <summary>
    /// Pads to five digits, so 90 becomes "00090". Entries are written and looked up in this form,
    /// so changing it would orphan the saved ones.
    /// </summary>
    static string DepthCode(int depth) => $"{depth:D5}";

    static string HeroPosKey(int depth) => $"HoleHeroPos{depth}";

    /// <summary>Cleared when a cave is dug out again.</summary>
    static SavedList Collected(int depth) => new($"HoleCollected{depth}", entry => entry, mayEmpty: true);

    static float? Coordinate(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    void Own(int id)
    {
        // An id that the table lacks is passed over here but stays in the saved list.
        if (BigTreasureModel.Instance.GetBigTreasureByID(id) is { } treasure)
            MyBigTreasures.Add(treasure);
    }
}
