namespace Strata.Tools;

/// <summary>Saves at the caves that have a big treasure, as the balance plans them.</summary>
public static class BigDigSaves
{
    public static HoleStructureVO[] Holes =>
        [.. Saves.Rows<HoleStructureVO>("CaveStructure").Where(hole => hole.BTID > 0)];

    /// <summary>The pit is just past the cave's mouth, and every miner has the level meant for that depth.</summary>
    public static Saves At(HoleStructureVO hole) =>
        Saves
            .AfterTutorial.AtDepth(hole.Depth + 1)
            .WithLift(2)
            .WithStorage(2)
            .WithPorters(2)
            .WithMaterialsFound()
            .With("MyCharacters", string.Join(',', PlannedCrew(hole.Depth)));

    /// <summary>The dig under a cave has a level floor, this many layers below its first.</summary>
    public static Saves WithBigDig(this Saves save, HoleStructureVO hole, int layersDug) =>
        save.With("BTMAP", GameData.GetDebugMap(hole.Depth + Consts.BT_MAP_INIT_BOTTOM + layersDug))
            .With("BTMapHoleDepth", hole.Depth);

    static IEnumerable<string> PlannedCrew(int depth) =>
        Crew
            .Workers.Select((worker, i) => (worker, Id: Crew.FirstId + i))
            .Where(miner => miner.worker.Depth <= depth)
            .Select(miner => $"{miner.Id}|{PlannedLevel(miner.worker, depth)}");

    static int PlannedLevel(Worker worker, int depth) =>
        Enumerable.Range(1, Crew.TopLevel).Last(level => MinerTables.DepthOf(worker, level) <= depth);
}
