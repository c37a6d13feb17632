/*
 * Fills the catalogue with ways to make finds, not with finds. GameContent creates this pack by
 * reflection while it builds the catalogue, so the class needs a constructor without parameters,
 * and then calls Register. Each entry pairs a slug with a recipe, and its own Register turns the
 * slug into resource paths and hands over lambdas. No recipe runs until one of those lambdas is
 * called, and the result is then kept by the piece.
 */
namespace Strata.Content;

/// <summary>Everything that can be dug up: models for the pit, the pops and the hall, and their icons.</summary>
public sealed class AntiqueContent : IContentPack
{
    /// <summary>
    /// Built once, so whoever reads the list shares the shapes that an exhibit has already made.
    /// Lean tips the piece for cleaning and also sets the pitch of its icon, which is never below
    /// 14 degrees: the basin's 42 stays 42, while the teapot's 0 becomes 14. NeedsStand puts a
    /// stand under the booth model.
    /// </summary>
    public static IReadOnlyList<Exhibit> Exhibits { get; } =
    [
        new("teapot", Pottery.Teapot),
        new("eave_tile", Pottery.EaveTile) { NeedsStand = true },
        new("black_goblet", Pottery.BlackGoblet),
        new("painted_basin", Pottery.PaintedBasin) { Lean = 42 },
        new("blue_white_vase", GlazedWares.PlumVase),
        new("celadon_bowl", GlazedWares.LotusBowl) { Lean = 16 },
        new("glazed_horse", GlazedWares.Horse),
        new("lacquer_box", CourtTreasures.LacquerBox) { Lean = 38 },
        new("ingot", CourtTreasures.Ingot) { Lean = 14 },
        new("seal", CourtTreasures.Seal) { Lean = 16 },
        new("tiger_tally", CourtTreasures.TigerTally) { NeedsStand = true },
        new("cauldron", RitualBronzes.Cauldron),
        new("wine_vessel", RitualBronzes.WineVessel),
        new("chime_bell", RitualBronzes.Bell),
        new("bronze_drum", RitualBronzes.Drum) { Lean = 28 },
        new("bronze_mask", RitualBronzes.Mask) { NeedsStand = true },
        new("mirror", BronzeWares.Mirror) { NeedsStand = true },
        new("censer", BronzeWares.Censer),
        new("south_pointer", BronzeWares.SouthPointer) { Lean = 40 },
        new("sword", BronzeWares.Sword) { NeedsStand = true },
        new("ruyi", Jades.Ruyi) { NeedsStand = true },
        new("jade_disc", Jades.Disc) { NeedsStand = true },
        new("jade_tube", Jades.Tube) { Lean = 22 },
        new("jade_dragon", Jades.Dragon) { NeedsStand = true },
        new("quartz", Gems.Quartz),
        new("agate", Gems.Agate),
        new("amber", Gems.Amber),
        new("turquoise", Gems.Turquoise),
        new("ruby", Gems.Ruby) { Lean = 24 },
        new("diamond", Gems.Diamond),
    ];

    /// <summary>
    /// Unlike Exhibits, this makes new objects at each read, with nothing cached in them. The
    /// lambdas that Register leaves in the catalogue keep its set alive.
    /// </summary>
    static Oddment[] Oddments =>
        [
            new("bone", NaturalFinds.Bone),
            new("nugget", NaturalFinds.Nugget),
            new("ammonite", NaturalFinds.Ammonite),
            new("coins", LostGoods.Coins),
            new("clay_jar", LostGoods.Jar),
            new("horseshoe", LostGoods.Horseshoe),
            new("padlock", LostGoods.Padlock),
            new("oil_lamp", LostGoods.OilLamp),
            new("millstone", LostGoods.Millstone),
            new("arrowhead", LostGoods.Arrowhead),
        ];

    /// <summary>
    /// The number of fragments also fixes the paths: 3 for the spade gives "Reflic/stone_spade_1"
    /// to "Reflic/stone_spade_3". The cracks lie about 360 / 3 = 120 degrees apart, and coreRgb
    /// paints the faces they open.
    /// </summary>
    static BrokenRelic[] BrokenRelics =>
        [
            new("stone_spade", Relics.Spade, fragments: 3, coreRgb: 0xB9C4B4),
            new("oracle_shell", Relics.OracleShell, fragments: 3, coreRgb: 0xF1E3BF),
            new("bronze_axe", Relics.Axe, fragments: 4, coreRgb: 0xC79A55),
            new("picture_brick", Relics.PictureBrick, fragments: 4, coreRgb: 0xB9A995),
            new("stone_chime", Relics.Chime, fragments: 5, coreRgb: 0xD9DDD5),
            new("sun_bird", Relics.SunBird, fragments: 5, coreRgb: 0x6B3A22),
        ];

    public void Register(Catalog catalog)
    {
        foreach (var exhibit in Exhibits)
            exhibit.Register(catalog);
        foreach (var oddment in Oddments)
            oddment.Register(catalog);
        foreach (var relic in BrokenRelics)
            relic.Register(catalog);
        // Shares the folder of the relic icons, so no relic may have the slug "frag_none".
        catalog.Add($"{BrokenRelic.IconFolder}/frag_none", () => Art.Sprite(112, 112, DrawMissingFragment));
    }

    static void DrawMissingFragment(Pen pen)
    {
        // The outline runs from 14 to 98 both ways, which leaves a margin of 14 on the 112-pixel
        // sprite.
        Figure shard = "M22 30L52 14L64 26L92 22L98 58L86 68L88 92L46 98L38 84L14 74Z";
        pen.Fill(shard, Theme.Tan.WithAlpha(0.25f))
            .Line(shard, Theme.Tan.WithAlpha(0.6f), 4)
            .Fill(Figure.Text("?", 57, 57, 54), Theme.Tan);
    }
}
