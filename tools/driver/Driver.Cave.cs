namespace Strata.Tools;

// Going into a cave, and steering the hero by the joystick.
public sealed partial class Driver
{
    /// <summary>Way points up to this far apart are neighbours. No wall is thinner.</summary>
    const float WayPointGap = 1.8f;
    const float ArrivalReach = 0.6f;

    public ExploreHoleManager Cave => ExploreHoleManager.Instance;
    public ExploreHoleMainPage CavePage => ExploreHoleUIManager.Instance.mainPage;
    public Vector3[] WayPoints => [.. Cave.terrain!.FindChild("WayPoint")!.Children.Select(point => point.Position)];

    /// <summary>Low in the middle of the screen, clear of the HUD.</summary>
    static Vector2 StickPlace => Screen.Size * new Vector2(0.5f, 0.25f);

    /// <summary>Where the pointer holds the joystick fully over in a direction.</summary>
    public static Vector2 StickTowards(Vector2 way) => StickPlace + way.Normalized() * Screen.Width / 6;

    public EnterHoleAlertPop TapCaveMouth(int depth)
    {
        TapWhenReady(Scenes.Find(HoleMouths.NameAt(depth))!);
        return WaitForPop<EnterHoleAlertPop>();
    }

    /// <summary>Taps the mouth and goes in, after a video if the hero is tired.</summary>
    public void EnterCave(int depth)
    {
        var alert = TapCaveMouth(depth);
        var isRested = HoleDataModel.Instance.EnergyIsFull;
        Tap(isRested ? alert.btnGo : alert.btnVideo);
        if (!isRested)
            WatchVideo();
        WaitUntil(() => Cave.IsAlive() && !SceneTransition.IsUnderWay && CavePage.IsEnabled);
    }

    public void LeaveCave()
    {
        TapWhenReady(CavePage.btnBack);
        WaitUntil(() => !GameData.IsInHole && !SceneTransition.IsUnderWay);
    }

    /// <summary>Holds the joystick fully over for a frame. The pointer stays down.</summary>
    public void PushStick(Vector2 way)
    {
        if (!Input.Held)
            Press(StickPlace);
        MoveTo(StickTowards(way));
    }

    /// <summary>Walks the hero round the walls to a place.</summary>
    /// <param name="watch">Called after each frame of the walk.</param>
    /// <returns>False if a pop stopped him on the way.</returns>
    public bool SteerTo(Vector3 place, Action? watch = null)
    {
        var pops = ExploreHoleUIManager.Instance.popUpManager;
        foreach (var goal in Route(Cave.hero.Position, place))
        {
            var deadline = Seconds + 5;
            while (!pops.HasOpenPop && (goal - Cave.hero.Position).XZ() is var way && way.Length() > ArrivalReach)
            {
                if (Seconds > deadline)
                    throw new TimeoutException($"The hero is stuck at {Cave.hero.Position}, on his way to {goal}.");
                PushStick(way);
                watch?.Invoke();
            }
        }
        if (Input.Held)
            Release();
        return !pops.HasOpenPop;
    }

    /// <summary>The fewest way points that lead there, found by spreading out from the goal.</summary>
    IEnumerable<Vector3> Route(Vector3 from, Vector3 to)
    {
        var points = WayPoints;
        var (first, last) = (Nearest(from), Nearest(to));
        var onward = new Dictionary<Vector3, Vector3> { [last] = last };
        for (var edge = new Queue<Vector3>([last]); !onward.ContainsKey(first); )
        {
            if (!edge.TryDequeue(out var reached))
                throw new InvalidOperationException($"No way leads from {from} to {to}.");
            foreach (var point in points)
                if (Vector3.Distance(point, reached) < WayPointGap && onward.TryAdd(point, reached))
                    edge.Enqueue(point);
        }
        for (var point = first; point != last; point = onward[point])
            yield return onward[point];
        yield return to;

        Vector3 Nearest(Vector3 place) => points.MinBy(point => Vector3.DistanceSquared(point, place));
    }
}
