namespace Strata.Tests.Cave;

/// <summary>What the player sees of a cave: what stops the hero, and the way to each find.</summary>
public sealed class SightTests
{
    /// <summary>From the hero's body to what stops him, at most; farther off, it seems to stop him for nothing.</summary>
    const float Gap = 0.8f;

    /// <summary>Under the frames of old timbers he may pass out of sight for a moment, but not for longer.</summary>
    const double LongestUnseen = 0.6;

    const int Directions = 16;

    /// <summary>
    /// What stands in his way is drawn only on the side that the camera sees, which may be the far side; so a ray may
    /// run on this far through it.
    /// </summary>
    const float Across = 1;

    static readonly float[] Heights = [0.3f, 0.6f, 1, 1.4f];

    public static TheoryData<int> Depths => [.. Saves.Caves.Select(cave => cave.Depth)];

    static HoleDataModel Data => HoleDataModel.Instance;

    [Theory]
    [MemberData(nameof(Depths))]
    public void WhereverTheHeroStopsHeIsSeenToMeetSomething(int depth)
    {
        using var game = InCave(depth);
        var sight = new Sight(game.Cave);
        Vector3[] finds = [.. game.Cave.Treasures.Select(find => find.Position), .. Spot(game)];
        var radius = game.Cave.hero.Get<CapsuleCollider>().Bounds.Size.X / 2;
        List<string> unmarked = [];
        var stopped = 0;
        foreach (
            var (from, way) in Stops(game).Where(stop => finds.All(find => Vector3.Distance(find, stop.From) > 2.5f))
        )
        {
            game.Cave.hero.Position = from;
            Data.HoleHeroEnergy = HoleDataModel.MaxEnergy;
            if (PushedHome(game, way) is not { } hero)
                continue;
            stopped++;

            // From his knees to his chest, and across the width of his body.
            var across = Vector3.Cross(way, Vector3.UnitY) * radius * 0.7f;
            var rays =
                from height in Heights
                from aside in new[] { -1, 0, 1 }
                select hero with { Y = height } + across * aside;
            if (!rays.Any(ray => sight.MeetsSolid(ray, way, radius + Gap)))
                unmarked.Add($"{hero.X:F1},{hero.Z:F1} going {way.X:F2},{way.Z:F2}");
        }
        game.Release();
        Assert.InRange(stopped, 100, 1000);
        Assert.True(
            unmarked.Count == 0,
            $"{unmarked.Count} of {stopped} stops show nothing:\n{string.Join('\n', unmarked)}"
        );
    }

    [Theory]
    [MemberData(nameof(Depths))]
    public void OnTheWayToEachFindTheHeroStaysInSight(int depth)
    {
        using var game = InCave(depth);
        var sight = new Sight(game.Cave);
        var unseenSince = game.Seconds;
        foreach (var goal in game.Cave.Treasures.Select(find => find.Position).Concat(Spot(game)).ToList())
        {
            game.SteerTo(
                goal,
                () =>
                {
                    var hero = game.Cave.hero.Position;
                    if (sight.Sees(hero + Vector3.UnitY) || sight.Sees(hero + Vector3.UnitY * 1.8f))
                        unseenSince = game.Seconds;
                    Assert.True(game.Seconds - unseenSince < LongestUnseen, $"The hero is out of sight at {hero}.");
                    Assert.Equal(1, game.Cave.Fog!.ClearnessAt(hero), tolerance: 0.1);
                }
            );
            ExploreHoleUIManager.Instance.popUpManager.ClearQueue(true);
        }
    }

    static Driver InCave(int depth)
    {
        var game = Driver.Start(Saves.AtCave(Saves.Caves.Single(cave => cave.Depth == depth)));
        game.EnterCave(depth);
        return game;
    }

    static IEnumerable<Vector3> Spot(Driver game) => game.Cave.BigTreasurePos is { } spot ? [spot.Position] : [];

    /// <summary>The stick held over until he gets no farther that way; null if he slides on round whatever he met.</summary>
    static Vector3? PushedHome(Driver game, Vector3 way)
    {
        var hero = game.Cave.hero;
        for (var (last, deadline) = (hero.Position - way, game.Seconds + 2); game.Seconds < deadline; )
        {
            if (Vector3.Dot(hero.Position - last, way) < 0.01f)
                return hero.Position;
            last = hero.Position;
            for (var end = game.Seconds + 0.2; game.Seconds < end; )
                game.PushStick(way.XZ());
        }
        return null;
    }

    /// <summary>From each way point near the edge, the middle of each run of directions in which the hero is soon stopped.</summary>
    static IEnumerable<(Vector3 From, Vector3 Way)> Stops(Driver game)
    {
        var barrier = game.Cave.terrain!.Get<Collider>();
        foreach (var point in game.WayPoints)
        {
            var blocked = Enumerable
                .Range(0, Directions)
                .Select(i => barrier.Raycast(new(point + Vector3.UnitY, Way(i)), out _, 1.5f))
                .ToArray();
            if (blocked.All(is_ => is_))
                continue;
            var first = Array.FindIndex(blocked, is_ => !is_);
            for (var i = 1; i <= Directions; i++)
            {
                var at = (first + i) % Directions;
                if (!blocked[at])
                    continue;
                var length = 0;
                while (blocked[(at + length) % Directions])
                    length++;
                yield return (point, Way(at + (length - 1) / 2f));
                i += length;
            }
        }
    }

    /// <summary>One of <see cref="Directions"/> round the compass, or between two.</summary>
    static Vector3 Way(float i)
    {
        var (sin, cos) = MathF.SinCos(i * 2 * MathF.PI / Directions);
        return new(sin, 0, cos);
    }

    /// <summary>The cave as drawn, with rays for the camera's eye.</summary>
    sealed class Sight
    {
        readonly Collider[] _drawn;
        readonly Collider[] _water;
        readonly Camera _camera;

        public Sight(ExploreHoleManager cave)
        {
            var scenery = cave.terrain!.FindChild("Scenery")!;
            _drawn = [.. Shells(scenery.Children.Where(part => part.Name == "Stone"))];
            _water = [.. Shells(scenery.Children.Where(part => part.Name == "Water"))];
            _camera = cave.exploreCamera.camera;
        }

        /// <summary>
        /// Whether a ray meets, within reach, something drawn, or passes over open water. The stone's faces that the
        /// camera never sees are not drawn.
        /// </summary>
        public bool MeetsSolid(Vector3 from, Vector3 way, float reach) =>
            First(_drawn, new(from, way), reach + Across) is not null
            || Enumerable.Range(1, 10).Any(step => ShowsWater(from + way * reach * step / 10));

        bool ShowsWater(Vector3 place)
        {
            var fromAbove = new Ray(place with { Y = 3 }, -Vector3.UnitY);
            return First(_water, fromAbove, 5) is { } water
                && (First(_drawn, fromAbove, 5) is not { } above || above.Distance > water.Distance - 0.1f);
        }

        /// <summary>Whether nothing drawn lies between a place and the camera.</summary>
        public bool Sees(Vector3 place)
        {
            var eye = _camera.Node.Position;
            return First(_drawn, new(place, (eye - place).Normalized()), Vector3.Distance(eye, place)) is null;
        }

        static RayHit? First(Collider[] shells, Ray ray, float reach)
        {
            RayHit? first = null;
            foreach (var shell in shells)
                if (shell.Raycast(ray, out var hit, reach) && hit.Distance < (first?.Distance ?? reach))
                    first = hit;
            return first;
        }

        static IEnumerable<Collider> Shells(IEnumerable<Node> parts) =>
            parts.Select(part =>
                new Node("Shell", new MeshCollider(part.Get<MeshRenderer>().Mesh)).At(part.Position).Get<Collider>()
            );
    }
}
