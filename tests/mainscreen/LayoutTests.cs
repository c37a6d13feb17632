/*
 * Guards what code elsewhere relies on in the layouts: markers that share their building's
 * position, fixed places in the edge lists, and rows within reach. A layout edit can break these
 * without any compile error.
 */
using static Strata.Tests.MainScreen.Fixtures;

namespace Strata.Tests.MainScreen;

/// <summary>What the controllers and the tutorial take for granted about the layouts.</summary>
public sealed class LayoutTests
{
    [Fact]
    public void TheTutorialsMarkersStayOverTheirBuildingsWhenEverythingIsHidden()
    {
        using var game = Paused(Plain);
        var hud = game.Hud;
        Assert.True(hud.mannualAcc.IsActiveInTree);

        hud.GuideUISet_1();

        (string Marker, Node Area)[] buildings =
        [
            ("Env/SalesmanUI", hud.Transport3DClickArea),
            ("Env/StorageUI", hud.Storage3DClik3DArea),
            ("Env/ElevatorUI", hud.Elevator3DClickArea),
        ];
        // Compared after GuideUISet_1 has hidden the parts, so the positions must hold for
        // inactive areas as well.
        Assert.All(buildings, it => Assert.Equal(it.Area.Position, Scenes.Find(it.Marker)!.Position));
    }

    [Fact]
    public void TheButtonsThatTheTutorialFramesArriveFirstAndNeedNoScrolling()
    {
        using var game = Paused(Plain.WithMiners(2));
        var hud = game.Hud;
        // Order in these lists matters: both buttons must stay at index 0.
        Assert.Equal((hud.btnCharacter.Node, hud.btnBag.Node), (hud.bottomUI[0], hud.leftUI[0]));
        Assert.DoesNotContain(hud.coinBar, (Widget[])[.. hud.leftUI, .. hud.rightUI, .. hud.topUI, .. hud.bottomUI]);

        var roster = game.Open<MinerPop>(hud.btnCharacter);

        Assert.All(roster.Items.Take(2), row => Assert.True(game.CanTap(row.btnUnlockAndUpgrade)));
        Assert.True(roster.btnClose.Widget.Height > 60);
    }
}
