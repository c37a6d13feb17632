namespace Strata.Tools;

// Each cave is visited once: all its finds, then the glowing spot if it has one.
sealed partial class Player
{
    /// <summary>For so many layers below it, a mouth is sure to stay on the screen.</summary>
    const int MouthInViewLayers = 4;

    static Node? NewCaveMouth()
    {
        var (caves, data) = (HoleStructureModel.Instance, HoleDataModel.Instance);
        var cave = caves.Holes.FirstOrDefault(hole =>
            !data.HoleIsEntered(hole.Depth)
            && GameData.MainTopDepth <= hole.Depth + MouthInViewLayers
            && caves.HoleIsUnlocked(hole.Depth)
        );
        return cave != null && data.EnergyIsFull ? Scenes.Find(HoleMouths.NameAt(cave.Depth)) : null;
    }

    void ExploreCave()
    {
        var cave = game.Cave;
        var nearest = cave
            .Treasures.Where(find => find.IsAlive() && find.IsWithin(cave.terrain!))
            .MinBy(find => Vector3.Distance(find.Position, cave.hero.Position));
        if ((nearest ?? cave.BigTreasurePos) is { } goal)
            game.SteerTo(goal.Position);
        else if (game.CanTap(game.CavePage.btnBack))
            game.LeaveCave();
        game.Play(Beat);
    }
}
