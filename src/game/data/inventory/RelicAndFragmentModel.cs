using static Strata.Game.Enums;

namespace Strata.Game;

/// <summary>The fragments found, the relics pieced together from them, and what those relics do.</summary>
public sealed class RelicAndFragmentModel : TableModel<RelicAndFragmentModel>
{
    const string KEY_FRAGMENT = "MY_FRAGMENT";
    const string KEY_RELIC = "MY_RELIC";

    /// <summary>Hears the number of relics ready to assemble. The page that started last owns it.</summary>
    public Action<int>? OnRelicChanged;

    RelicFragmentVO[] fragments = [];
    SavedList myRelicStr = null!;

    public RelicVO[] Relics { get; private set; } = [];

    /// <summary>The finished relics, in the order they were finished.</summary>
    public List<RelicVO> MyRelicList { get; private set; } = [];

    public RelicFragmentVO? GetFragment(int fragID) => fragments.RowAt(fragID - fragments[0].FragmentID);

    public RelicVO? GetRelic(int treasureId) => Relics.RowAt(treasureId - Relics[0].RelicID);

    public string GetMyRelicStr() => myRelicStr.Text;

    public List<RelicVO> GetMyRelics() => [.. myRelicStr.Select(id => GetRelic(int.Parse(id))).OfType<RelicVO>()];

    public bool IsCollectedRelic(int treasureId) => myRelicStr.Contains(treasureId);

    public int GetMyFragCount(int fragID) => Saved.Within(KEY_FRAGMENT + fragID, 0, 1, int.MaxValue - 1);

    public void AddFragment(int fragID)
    {
        Saved.Put(KEY_FRAGMENT + fragID, GetMyFragCount(fragID) + 1);
        OnRelicChanged?.Invoke(GetCanCombineRelicCount());
    }

    public int GetCanCombineRelicCount() =>
        Relics.Count(relic =>
            !IsCollectedRelic(relic.RelicID) && relic.FragmentID.All(id => id < 0 || GetMyFragCount(id) > 0)
        );

    public void AddRelic(int treasureId)
    {
        if (GetRelic(treasureId) is not { } relic || !myRelicStr.Add(treasureId))
            return;
        MyRelicList.Add(relic);
        OnRelicChanged?.Invoke(GetCanCombineRelicCount());
    }

    /// <summary>1, plus the effect of each finished relic of this type.</summary>
    public float GetEffectValue(RelicEffectType effectType)
    {
        var factor = 1f;
        foreach (var relic in MyRelicList)
        {
            if (relic.RelicEffectType == effectType)
                factor += relic.RelicEffect;
        }
        return factor;
    }

    protected override void Load()
    {
        fragments = Table.Load<RelicFragmentVO>("Treasure_RelicFragment");
        Relics = Table.Load<RelicVO>("Treasure_Relic");
        myRelicStr = SavedList.OfIds(KEY_RELIC, id => GetRelic(id) is not null);
        MyRelicList = GetMyRelics();
    }
}
