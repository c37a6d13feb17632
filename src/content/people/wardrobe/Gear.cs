/*
 * Maps gear names such as "Tools_1" to functions that build the matching parts for one person.
 * Outfit looks up each name in All, calls its Fit with the wearer and the detail, and stamps the
 * name on every part that comes back. Everyday puts together a fixed set of names and adds trouser
 * legs directly, so those legs keep the default part name. Shapes are built when the result is
 * enumerated, and going through it twice builds them twice.
 */
namespace Strata.Content;

/// <summary>A piece of a miner's equipment, named as the level tables name it. Number 0 is what he came with.</summary>
/// <param name="Fit">Its parts, cut for this wearer and in his colours.</param>
sealed record Gear(string Name, Func<Person, Detail, Part[]> Fit)
{
    /// <summary>
    /// Names must be unique here, since Outfit takes the first match. Gloves_0 closes the right
    /// hand to a fist and leaves the left open, while the other gloves give both hands one shape.
    /// Lamp_0 yields no part for someone without a hat.
    /// </summary>
    public static readonly Gear[] All =
    [
        Tool(1, Picks.Hoe),
        Tool(2, Picks.Iron),
        Tool(3, Picks.Steel),
        Tool(4, Picks.Gilded),
        new(
            "Gloves_0",
            (who, detail) =>
                [
                    new(Place.Hand, Limbs.Fist(detail, who.Skin)),
                    new(Place.Hand, Limbs.Hand(detail, who.Skin), Left: true),
                ]
        ),
        new("Gloves_1", (_, detail) => Part.Hands(Limbs.CottonGlove(detail))),
        new("Gloves_2", (_, detail) => Part.Hands(Limbs.LeatherGlove(detail))),
        new("Shoes_1", (_, detail) => Part.Feet(Limbs.ClothShoe(detail, Color.Hex(0x343A58)))),
        new("Shoes_2", (who, detail) => Part.Feet(Limbs.Boot(detail, who.Accent))),
        new("Lamp_0", (who, detail) => who.Hat is { } hat ? [new(Place.Head, hat(detail))] : []),
        new("Lamp_1", (who, detail) => [new(Place.Head, Hats.Rattan(detail, who.Shirt))]),
        new("Lamp_2", (who, detail) => [new(Place.Head, Hats.HardHat(detail, who.Accent))]),
        new("Back_1", (_, detail) => [new(Place.Back, Packs.Basket(detail))]),
        new("Back_2", (_, detail) => [new(Place.Back, Packs.Crate(detail))]),
        new("Back_3", (who, detail) => [new(Place.Back, Packs.Hopper(detail, who.Accent))]),
        new("Upper_1", (who, detail) => Upper(who, detail, who.Garment?.Invoke(detail), Palette.Plaster)),
        new("Upper_2", (who, detail) => Upper(who, detail, Clothes.WorkVest(detail, who.Accent), who.Accent)),
        new("Lower_1", (who, detail) => Part.Legs(Limbs.PatchedLeg(detail, who.Trousers))),
        new("Lower_2", (who, detail) => Part.Legs(Limbs.PaddedLeg(detail, who.Accent))),
    ];

    /// <summary>What a miner wears on the day he is hired, by slot.</summary>
    public static readonly int[] FirstOutfit = [1, 0, 1, 0, 1, 1, 1];

    /// <summary>
    /// A name that isn't in All makes First throw, and that happens during enumeration, not at the
    /// call. "Back_0" is such a name, so an empty back has to be left out of the list.
    /// </summary>
    public static IEnumerable<Part> Outfit(Person who, Detail detail, params IEnumerable<string> names) =>
        names.SelectMany(name =>
            All.First(gear => gear.Name == name).Fit(who, detail).Select(part => part with { Name = name })
        );

    /// <summary>Someone's own clothes, without tool or pack.</summary>
    public static IEnumerable<Part> Everyday(Person who, Detail detail) =>
        Outfit(who, detail, "Gloves_0", "Shoes_1", "Lamp_0", "Upper_1")
            .Concat(Part.Legs(Limbs.TrouserLeg(detail, who.Trousers)));

    /// <summary>
    /// The number becomes part of the name: Tool(3, ...) is found as "Tools_3".
    /// </summary>
    static Gear Tool(int number, Recipe recipe) =>
        new($"Tools_{number}", (_, detail) => [new(Place.Grip, recipe(detail))]);

    /// <summary>
    /// Shirt and outer garment are merged into one trunk part, and a null garment leaves the shirt
    /// alone. The cuff colour has no effect on someone with bare arms.
    /// </summary>
    static Part[] Upper(Person who, Detail detail, Shape? over, Color cuff) =>
        [new(Place.Trunk, Shape.Group(Clothes.Shirt(detail, who), over)), .. Part.Arms(Limbs.Arm(detail, who, cuff))];
}
