/*
 * Fills a list of placed shapes and a list of lights while it is constructed, and CaveModel reads
 * both afterwards. Marked places come first, then a coarse lattice of loose props, then a fine one
 * of rim stones, and Put adds each of them. The order matters, because Scatter measures new wall
 * lamps against the lights already there. Random draws are keyed by a lattice corner's index and a
 * channel number from 1 to 9, a different one for each use, so that size, heading and choice don't
 * follow one another.
 */
using static Strata.Content.Growths;

namespace Strata.Content;

/// <summary>Furnishes a cave: what its plan marks, and then whatever grows along its walls and lies about.</summary>
sealed class CaveScenery
{
    /// <summary>
    /// Measured from a light's own place, not from its foot: a light 0.8 up keeps the next wall
    /// lamp about 5.14 away along the floor.
    /// </summary>
    const float LampSpacing = 5.2f;

    /// <summary>Rocks this far apart, this deep in the wall, line its lip where the camera looks down over it.</summary>
    const float RimSpacing = 0.7f;
    /// <summary>
    /// The band runs from 0.1 up to, but not including, 0.8. It is as wide as the lattice spacing,
    /// so about one row of corners falls in it.
    /// </summary>
    const float RimDepth = 0.1f;
    /// <summary>
    /// Taken off the rock's height, so that a stone sits in the ledge and shows no gap beneath it.
    /// </summary>
    const float RimSunk = 0.25f;

    readonly CavePlan _plan;
    readonly List<Shape> _shapes = [];

    public CaveScenery(CavePlan plan, CaveRock rock, CaveLook look)
    {
        _plan = plan;
        PutMarked(look);
        // The running index is the seed, so a change to the spacing or to the lattice's order
        // reshuffles the whole cave.
        foreach (var (seed, corner) in plan.Lattice(1.15f).Index())
        {
            // A shift of up to 0.4 each way on a grid of 1.15 hides its rows.
            var place = corner + new Vector3(Noise.Between(-0.4, 0.4, seed, 1), 0, Noise.Between(-0.4, 0.4, seed, 2));
            Scatter(place, seed, rock, look);
        }
        foreach (var (seed, corner) in plan.Lattice(RimSpacing).Index())
            Rim(corner, seed, rock, look);
    }

    /// <summary>
    /// Grouped anew at each read, so keep the result rather than asking twice.
    /// </summary>
    public Shape Shape => Shape.Group(_shapes);
    public List<CaveLight> Lights { get; } = [];

    /// <summary>
    /// These things keep their modelled size, and all but timbers and rails keep heading 0. A water
    /// cell gets an empty shape, which leaves just a light without a halo, 1 above the middle.
    /// </summary>
    void PutMarked(CaveLook look)
    {
        (char Mark, CaveProp Prop)[] marked =
        [
            (CavePlan.Landmark, look.Landmark),
            (CavePlan.Camp, OldWorkings.Camp()),
            (CavePlan.Start, OldWorkings.Landing()),
            (CavePlan.Spot, CaveEffects.SpotRim(look.Strata[0])),
            (CavePlan.Water, new(Shape.Group(), new CaveLight(Vector3.UnitY, look.Shallows.Darker(0.35f), 5, 0))),
        ];
        foreach (var (mark, prop) in marked)
        foreach (var place in _plan.Places(mark))
            Put(prop, place);
        foreach (var place in _plan.Finds())
            Put(OldWorkings.Dais(look.Strata[1]), place);

        foreach (var place in _plan.Places(CavePlan.Timbers))
            Put(OldWorkings.Timbers(), place, Heading(place));
        // A timbered cell gets rails too, so a track runs on under the frames.
        foreach (var place in _plan.Places(CavePlan.Timbers).Concat(_plan.Places(CavePlan.Rails)))
            Put(OldWorkings.Rails(), place, Heading(place));

        // Frames and rails are modelled along Z. Where rock closes either the north or the south
        // side, they turn by 90 degrees.
        float Heading(Vector3 place) => _plan.RunsNorth(place) ? 0 : 90;
    }

    /// <summary>
    /// The first branch that fits decides, so a corner gets at most one prop. One draw serves both
    /// tests on a ledge: less than 6 deep, a chance below 0.022 gives a lamp, from there to 0.14
    /// clutter, and above that nothing. Ledge lamps ignore the spacing but still hold off later
    /// wall lamps.
    /// </summary>
    void Scatter(Vector3 place, int seed, CaveRock rock, CaveLook look)
    {
        var (depth, shore, chance) = (_plan.Rock.At(place), _plan.Shore.At(place), Noise.Hash(seed, 3));
        if (depth is > -0.5f and < 0.4f && shore > 0)
        {
            // Moves the prop to about 0.15 in front of the wall from either side: depth 0.2 goes
            // 0.35 downhill, and depth -0.4 goes 0.25 uphill.
            var foot = place - _plan.Rock.Uphill(place) * (depth + 0.15f);
            if (IsInSight(foot) && Lights.TrueForAll(light => Vector3.Distance(light.Place, foot) > LampSpacing))
                PutOneOf(look.Lamps, foot, 0.95, 1.25);
            else if (chance < 0.62f)
                PutOneOf(look.Clutter, foot, 0.6, 1.05);
        }
        else if (depth > 1.5f && chance < (depth < 6 ? 0.14f : 0.07f))
            PutOneOf(chance < 0.022f ? look.Lamps : look.Clutter, place with { Y = rock.HeightAt(place) }, 0.8, 1.4);
        else if (depth < 0 && shore < -0.7f && chance < 0.12f)
            PutOneOf([look.Afloat], place with { Y = CaveRock.WaterLevel }, 0.7, 1.2);
        else if (depth < 0 && shore is > -0.5f and < 0.3f && chance < 0.8f)
            PutOneOf(look.Clutter, place with { Y = -0.2f }, 0.45, 0.7);
        else if (depth < -0.5f && shore > 0.5f && chance < 0.24f)
            PutOneOf(look.Litter, place, 0.6, 1.3);

        // The remainder catches a hash of exactly 1: with four props 0.6 gives index 2, and 1
        // gives 4, which wraps to 0. Props sink by 0.04 to hide their lower edge.
        void PutOneOf(CaveProp[] props, Vector3 at, double least, double most) =>
            Put(
                props[(int)(Noise.Hash(seed, 4) * props.Length) % props.Length],
                at - Vector3.UnitY * 0.04f,
                Noise.Between(0, 360, seed, 5),
                Noise.Between(least, most, seed, 6)
            );
    }

    /// <summary>
    /// Seen from above, the ledges of a wall on the camera's side look like more floor, and its face is out of sight. A
    /// row of fallen stone on its lip shows where the hero must stop.
    /// </summary>
    void Rim(Vector3 place, int seed, CaveRock rock, CaveLook look)
    {
        var depth = _plan.Rock.At(place);
        if (depth is < RimDepth or >= RimDepth + RimSpacing || !FacesAway(place) || _plan.Shore.At(place) < -0.6f)
            return;
        var stone = look.Strata[1].Lighter(Noise.Between(0, 0.2, seed, 7));
        var foot = place with { Y = rock.HeightAt(place) - RimSunk };
        Put(Boulders(stone), foot, Noise.Between(0, 360, seed, 8), Noise.Between(1.15, 1.5, seed, 9));
    }

    /// <summary>
    /// Rock that rises towards negative Z lies on the camera's side. This limit overlaps that of
    /// IsInSight: a slope of -0.3 passes both, so such a wall can have lamps at its foot and stones
    /// on its lip.
    /// </summary>
    bool FacesAway(Vector3 place) => _plan.Rock.Uphill(place).Z < -0.2f;

    /// <summary>A wall on the camera's side hides its own foot.</summary>
    bool IsInSight(Vector3 foot) => _plan.Rock.Uphill(foot).Z > -0.4f;

    /// <summary>
    /// The light goes through the same scaling, turning and moving as the shape, so it stays at its
    /// spot on the model: 0.8 up at scale 1.25 becomes 1 up. Its reach and halo are not scaled.
    /// </summary>
    void Put(CaveProp prop, Vector3 place, float heading = 0, float scale = 1)
    {
        var turn = Rotations.Euler(0, heading, 0);
        _shapes.Add(prop.Shape.Scaled(scale).Turned(turn).At(place));
        if (prop.Light is { } light)
            Lights.Add(light with { Place = place + turn.Apply(light.Place * scale) });
    }
}
