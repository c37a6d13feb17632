/*
 * Follows a visit to the hall from the tap on the building to the return to the dig. The tests
 * cover the scene change and its cover, moving between the two zones, and what remains after
 * leaving. Driver.Start leaves the dig running, while InHall holds it still, so the choice between
 * them decides whether the dig works during a visit. Several checks depend on moments within a
 * transition, so the played times are part of the test.
 */
using static Strata.Tests.Hall.HallSaves;

namespace Strata.Tests.Hall;

/// <summary>Going in, looking round and coming back.</summary>
public sealed class HallVisitTests
{
    [Fact]
    public void ADoubleTapOnTheBuildingOpensOneHallAndTheBackButtonGivesTheDigBack()
    {
        using var game = Driver.Start(Showing(1));
        game.ShowSurface(true);
        var digPage = UIManager.Instance.mainPage;
        // The screen point is taken once, so the second tap lands on the same spot even though the
        // first has already started the change.
        var building = game.PointOf(digPage.ExhibitionHall3DArea);

        game.Tap(building);
        game.Tap(building);
        Assert.Single(Scenes.FindAll<HallLoading>());
        game.WaitUntil(() => Scenes.Active.Name == HallLoading.SceneName);
        var tourists = Scenes.FindAll<HallTourist>().ToList();
        // The positions are copied as soon as the scene is active. Comparing them 0.3 seconds
        // later shows that somebody walked while the cover was still there.
        var places = tourists.Select(it => it.Node.Position).ToList();
        game.Play(0.3);

        // The cover lifts on a hall where the piece is on show and the visitors are already about.
        Assert.True(SceneTransition.IsUnderWay);
        // TouristCount holds for one zone, and both are filled on entering.
        Assert.Equal(2 * ExhibitionHallManager.TouristCount, tourists.Count);
        Assert.Equal(tourists.Count, places.Distinct().Count());
        Assert.Contains(tourists.Zip(places), it => it.First.Node.Position != it.Second);
        Assert.NotEmpty(game.Hall.booth1[0].anchor.Children);
        game.WaitForHall();

        Assert.Equal("Audio/BGM_Hall", AudioManager.Instance.BgMusic.Clip?.Name);
        Assert.False(game.CanTap(digPage.btnSetting));
        game.Play(1);
        // Fetched before the first tap, as the button may be on its way out when the second one
        // comes.
        var back = game.PointOf(game.HallPage.btnBack);
        game.Tap(back);
        game.Tap(back);
        game.WaitUntil(() => !SceneTransition.IsUnderWay);

        Assert.True(GameData.IsInMainScene && !ExhibitionHallManager.Instance.IsAlive());
        game.WaitUntil(() => game.CanTap(digPage.btnSetting));
    }

    [Fact]
    public void SwipesAndArrowsChangeTheZoneWhichIsThereAgainNextTime()
    {
        using var game = InHall(Showing(1));
        var firstZone = ScreenPoints(game.Hall.booth1);
        // There is no zone to the left of the first, and a swipe over 8% of the width is too
        // short, so neither may move the camera.
        game.Swipe(0.3f);
        game.Swipe(-0.08f);
        Assert.Equal(0, CameraX());
        game.Swipe(-0.3f);
        // The second swipe finds no further zone, and the camera must stay at 12.
        game.Swipe(-0.3f);
        Assert.Equal(12, CameraX());

        // The second zone lies as far along as the camera moved, and is seen just as the first was.
        Assert.All(
            firstZone.Zip(ScreenPoints(game.Hall.booth2)),
            it => Assert.True((it.First - it.Second).Length() < 1)
        );

        game.LeaveHall();
        game.EnterHall();
        // In the second zone only the left arrow is visible, and the camera starts there because
        // the zone outlived the visit.
        Assert.Equal((12, 1, 0), (CameraX(), game.HallPage.zoneLeft.Alpha, game.HallPage.zoneRight.Alpha));

        game.TapWhenReady(game.HallPage.zoneLeft);
        game.Play(1.2);
        Assert.Equal((0, 0, 1), (CameraX(), game.HallPage.zoneLeft.Alpha, game.HallPage.zoneRight.Alpha));

        float CameraX() => game.Hall.cameraCtr.Node.LocalPosition.X;

        List<Vector2> ScreenPoints(Booth[] booths) => [.. booths.Select(game.PointOf)];
    }

    [Fact]
    public void OnlyTheZoneInViewShowsItsLabelsAndSparkle()
    {
        using var game = Driver.Start(Saves.LateGame.WithFullHall());
        game.EnterHall();
        game.Play(0.1);
        Assert.Equal((true, false), (Shown(game.Hall.booth1), Shown(game.Hall.booth2)));

        game.TapWhenReady(game.HallPage.zoneRight);
        // Stops halfway through the move, when the second booth of one zone and the first of the
        // other both have to show their labels.
        game.Play(0.38);
        Assert.Equal((true, true), (Shown(game.Hall.booth1[1..2]), Shown(game.Hall.booth2[..1])));
        game.Play(1);
        Assert.Equal((false, true), (Shown(game.Hall.booth1), Shown(game.Hall.booth2)));
        Assert.All(game.Hall.booth2, booth => Assert.EndsWith("/秒", booth.txtIncome.Value));

        // Each booth's label and sparkle, which are on only while it shows a piece.
        static bool Shown(Booth[] booths) =>
            booths.Select(booth => booth.infoGroup.Children.All(part => part.IsActiveInTree)).Distinct().Single();
    }

    [Fact]
    public void WhatTheDigMakesDuringAVisitOutlivesTheHall()
    {
        using var game = Driver.Start(Saves.LateGame);
        game.EnterHall();
        // A copy of the list, so later additions to the scene cannot change it as well.
        var ownRoots = Scenes.Get(HallLoading.SceneName)!.Roots.ToList();
        var before = game.Coins;

        // Waits for a payment from the dig, which proves that it is working during the visit.
        // Whatever it makes must not become a root of the hall's scene, because it would go when
        // that scene goes.
        game.WaitUntil(() => game.Coins > before, within: 120);
        game.Play(10);

        Assert.Equal(ownRoots, Scenes.Get(HallLoading.SceneName)!.Roots);
    }

    [Fact]
    public void FiftyVisitsLeakNothing()
    {
        using var game = InHall(Showing(3).With("HallIncome", 100.0));
        // One visit comes before the count, so that nodes made once and kept for good belong to
        // the baseline and are not taken for a leak.
        game.LeaveHall();
        var nodes = CountNodes();
        var halls = new List<WeakReference>();

        for (var visit = 0; visit < 50; visit++)
            halls.Add(Visit(game));
        GC.Collect();

        // Not even the last one: its managers no longer name it.
        Assert.DoesNotContain(halls, hall => hall.IsAlive);
        Assert.Equal(nodes, CountNodes());

        static int CountNodes() => Scenes.Roots.Sum(root => root.Tree().Count());

        // The hall is named only inside this call. A variable in the loop could keep the last hall
        // alive through the collection and fail the test.
        static WeakReference Visit(Driver game)
        {
            game.EnterHall();
            var hall = new WeakReference(game.Hall.Node);
            game.LeaveHall();
            return hall;
        }
    }
}
