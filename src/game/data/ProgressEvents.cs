namespace Strata.Game;

/// <summary>The analytics events that the progression models have in common.</summary>
static class ProgressEvents
{
    /// <summary>Something other than a miner rose by one level, to <paramref name="level"/>.</summary>
    public static void LevelUp(string kind, string name, int level, int depth) =>
        SendOtherLevelUp(kind, name, "level", level - 1, level, depth);

    /// <summary>A building reached a new stage, and perhaps a higher star rank with it.</summary>
    public static void StageUp(string kind, string name, int stage, int starsBefore, int starsAfter)
    {
        LevelUp(kind, name, stage, GameData.MainTopDepth);
        if (starsAfter > starsBefore)
            SendOtherLevelUp(kind, name, "star", starsBefore, starsAfter, GameData.MainTopDepth);
    }

    public static void SendLevelOutside(string name, int level, int depth) =>
        Analytics.Send(
            name,
            level,
            new()
            {
                ["level"] = level,
                ["sceneid"] = GameData.CurrMap,
                ["depth"] = depth,
            }
        );

    static void SendOtherLevelUp(string kind, string name, string upType, int before, int after, int depth) =>
        TavimoUtil.SendEvent(
            "tavimo_game_otherlevelup",
            new Dictionary<string, object>
            {
                ["sceneid"] = GameData.CurrMap,
                ["subsceneid"] = depth,
                ["othertype"] = kind,
                ["otherid"] = GameData.CurrMap,
                ["othername"] = name,
                ["uptype"] = upType,
                ["bef"] = before,
                ["af"] = after,
            }
        );
}
