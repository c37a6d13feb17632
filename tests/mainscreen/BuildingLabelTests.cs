/*
 * Checks that the HUD covers no visible part of the tags over the buildings. Each view is a depth,
 * seen from the pit or from the surface, because the depth decides where the tags lie on the
 * screen. Shown and Clashes compare their boxes with those of the HUD.
 */
using static Strata.Tests.Framework.Covering;

namespace Strata.Tests.MainScreen;

/// <summary>The tags over the village's buildings, which scroll under the HUD as the pit deepens.</summary>
public sealed class BuildingLabelTests
{
    public static TheoryData<int, bool> Views =>
        new()
        {
            { 1, false },
            { 4, false },
            { 6, false },
            { 8, false },
            { 11, false },
            { 14, false },
            { 18, false },
            { 40, true },
        };

    [Theory]
    [MemberData(nameof(Views))]
    public void NoPartOfTheHudHidesAnyOfATagThatShows(int depth, bool onSurface)
    {
        var save = Saves.LateGame.AtDepth(depth).With("HallIncome", 9.99e15);
        using var game = Driver.Start(save);
        game.PlayWithoutPops(3);
        game.ShowSurface(onSurface);
        game.PlayWithoutPops(1);
        var hud = game.Hud;
        Node[] tags = [hud.ElevatorUI, hud.TransportUI, hud.FactoryUI, hud.StorageUI, hud.ExhibitionHallUI];

        var shown = Shown(tags);

        Assert.Empty(Clashes(shown, Shown([hud.Node])));
        // Where the storage building is in view its tag has to be found. Otherwise hiding all the
        // tags would pass the check above.
        if (depth == 1 || onSurface)
            Assert.Contains(shown, part => part.What.Contains("仓储中心"));
    }
}
