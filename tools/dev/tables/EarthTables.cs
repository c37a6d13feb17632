/*
 * Works out the rows for the earth materials and for the layers made of them. Material fixes a
 * price and a hardness at the middle depth of its earth, and Layer then sets how many units a cube
 * holds at each actual depth. Both rely on SpacePerUnit and UnitsPerCube, so a change there moves
 * price, hardness and layer contents together.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>The layers and their materials. Hardness and price are set so that each material's middle layer is on plan.</summary>
static class EarthTables
{
    /// <summary>Every other layer is a shade darker, so that the walls show their bands.</summary>
    const float BandShade = 0.06f;

    public static IEnumerable<int> Depths => Enumerable.Range(1, Curves.Layers);

    public static IEnumerable<TableRows> All() =>
        [new("EarthMaterial", Geology.Earths.Select(Material)), new("StratumStructure", Depths.Select(Layer))];

    /// <summary>
    /// The square root splits the growth of a cube between larger units and more of them. A middle
    /// cube of 160, against 10 at depth 1, gives units of 4 and so 40 to a cube.
    /// </summary>
    static int SpacePerUnit(EarthKind earth) =>
        (int)Math.Round(Math.Sqrt(Curves.CubeVolume(Geology.MiddleOf(earth)) / Curves.CubeVolume(1)));

    static int UnitsPerCube(EarthKind earth, double depth) => (int)(Curves.CubeVolume(depth) / SpacePerUnit(earth));

    static EarthMaterialVO Material(EarthKind earth, int index)
    {
        var depth = Geology.MiddleOf(earth);
        // Selling all the units of a full middle layer at this price brings in LayerWorth. Each
        // factory stage away from the earth's own multiplies or divides it by FactoryStep.
        var price = Curves.LayerWorth(depth) / (Consts.CUBES_PER_LAYER * UnitsPerCube(earth, depth));

        // The factory has one stage for each stratum, and the plan expects the player to own that stage.
        var stage = Geology.StratumIndexAt(earth.FirstDepth);
        return new()
        {
            EarthMaterialID = Geology.IdOf(earth),
            Level = index + 1,
            Name = earth.Name,
            PricePerUnit =
            [
                .. Geology.Strata.Select(
                    (_, other) => Curves.Leading(price * Math.Pow(Curves.FactoryStep, other - stage), 2)
                ),
            ],
            StrengthDivisor = index == 0 ? 1 : Hardness(earth, depth),
            SpaceUsagePerUnit = SpacePerUnit(earth),
            EarthMaterialDes = earth.Description,
            Type = earth.Type,
        };
    }

    static int Hardness(EarthKind earth, double depth)
    {
        // The crew digs side by side, so each miner has the layer's time times the crew size to
        // share among its cubes.
        var secondsPerCube = Curves.LayerSeconds(depth) * Curves.CrewSize(depth) / Consts.CUBES_PER_LAYER;
        var swings =
            (secondsPerCube - Curves.ErrandSeconds(depth)) * Curves.MinerSwingSpeed(depth) / Curves.SwingSeconds;
        // Critical hits enter as an average, each counting as one extra normal hit: a rate of 0.25
        // gives 1.25.
        var power = Curves.MinerStrength(depth) * Curves.RelicPower(depth) * (1 + Curves.MinerCriticalRate(depth));

        // Divides the power spent on a cube by its units. Tidy keeps the result at 1 or more, even
        // if errands used up all the time.
        return (int)Curves.Tidy(power * swings / UnitsPerCube(earth, depth));
    }

    static StratumStructureVO Layer(int depth)
    {
        var earth = Geology.EarthAt(depth);
        var stratum = Geology.StratumIndexAt(depth);
        var color = depth % 2 == 0 ? Shaded(earth.Color) : earth.Color;
        var texture = $"Env/Earth/{earth.Slug}";
        var (metallic, smoothness) = earth.Type == EarthMaterialType.Mineral ? (0.15f, 0.4f) : (0f, 0.1f);
        return new()
        {
            StratumID = stratum + 1,
            Name = Geology.Strata[stratum].Name,
            Depth = depth,
            EarthMaterialID = Geology.IdOf(earth),
            UnitNumber = (int)(UnitsPerCube(earth, depth) * Caves.DensityAt(depth)),
            TreasureIndex = BurialTables.IndicesAt(depth),
            CommonColor = color,
            CommonTex = texture,
            CommonTexScale = 1,
            CommonTexIntensity = 1,
            CommonMetallic = metallic,
            CommonSmothness = smoothness,
            SpecialColor = color,
            SpecialTex = texture,
            SpecialTexScale = 1,
            SpecialTexIntensity = 1,
            SpecialMetallic = metallic,
            SpecialSmothness = smoothness,
        };
    }

    /// <summary>
    /// Expects "#" and pairs of hex digits. Each channel is scaled by 0.94 and cut to a whole
    /// number, so "#FF8040" becomes "#EF783C".
    /// </summary>
    static string Shaded(string html) =>
        "#"
        + Convert.ToHexString([
            .. Convert.FromHexString(html[1..]).Select(channel => (byte)(channel * (1 - BandShade))),
        ]);
}
