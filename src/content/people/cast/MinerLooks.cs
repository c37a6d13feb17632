/*
 * Describes each miner as a Person: colours, proportions, features, and recipes for hair,
 * trinkets, hat and garment. The recipes are lambdas or methods that run when a figure is cut,
 * once for each detail, and not when these fields are set. Person.Head paints the Hairdo in
 * HairColor, while trinkets and hats have to bring their own paint. ByName reads the fields above
 * it, and static fields are set in the order of the text, so it must stay below them or it would
 * hold nulls.
 */
namespace Strata.Content;

/// <summary>What the miners look like.</summary>
static class MinerLooks
{
    /// <summary>
    /// Eyes, mouth, skin and hair are left at their defaults: round, laughing, Palette.Skin and
    /// short black hair. The slight negative frown lifts the inner ends of the brows to 0.192 and
    /// lowers the outer ones to 0.133.
    /// </summary>
    public static readonly Person Dundun = new(Color.Hex(0xE8543A), Palette.Denim, Color.Hex(0xFFC62E))
    {
        Physique = new(Girth: 1.18, Legs: 0.88, Arms: 1.1) { HeadWidth = 1.04 },
        Face = new()
        {
            Brow = 0.036,
            Frown = -0.012,
            Nose = 0.072,
        },
        Hat = detail => Hats.Straw(detail, Palette.Straw, Palette.Lacquer),
        Garment = detail => Clothes.Frogs(detail, Palette.Plaster) + Clothes.Sash(detail, Palette.Straw),
    };

    /// <summary>
    /// The seven tufts are his Hat, so a helmet takes them away and leaves the default short hair
    /// beneath. As a hat is not painted in HairColor, they name BrownHair themselves; change both
    /// together.
    /// </summary>
    public static readonly Person Ergou = new(Color.Hex(0x4DB84A), Color.Hex(0x6B5240), Color.Hex(0x9BDB3C))
    {
        Physique = new(Girth: 0.8, Trunk: 1.08, Legs: 1.3, Arms: 0.85) { HeadWidth = 0.87 },
        Face = new(Eyes.Wide, Mouth.BuckTeeth)
        {
            Ears = 0.16,
            Freckled = true,
            Frown = -0.02,
        },
        HairColor = Person.BrownHair,
        Hat = detail =>
            Hair.Tufts(detail, 0.33, (0, 52), (50, 55), (-50, 55), (0, 82), (115, 52), (-115, 52), (180, 50))
                .Paint(Person.BrownHair, Person.BrownHair.Lighter(0.2f)),
        Garment = detail => Clothes.Scarf(detail, Theme.Gold) + Clothes.Sash(detail, Palette.DarkWood),
    };

    /// <summary>
    /// The crown of his hair belongs to the Hat, and a helmet leaves him the horseshoe and the
    /// goatee. The brackets keep the black paint off the red headband. That black has to match
    /// HairColor, which is left at its default, or crown and horseshoe would differ.
    /// </summary>
    static readonly Person Tiezhu = new(Color.Hex(0x4E5D78), Color.Hex(0x3D3F4C), Color.Hex(0xE5392D))
    {
        Physique = new(Girth: 1.3, Trunk: 1.2, Legs: 0.95, Arms: 1.45) { HeadWidth = 0.92, HeadHeight = 0.94 },
        Face = new(Eyes.Wide, Mouth.Grin)
        {
            Brow = 0.045,
            Frown = 0.045,
            Nose = 0.075,
        },
        Skin = Person.TannedSkin,
        BareArms = true,
        Hairdo = detail => Hair.Horseshoe(detail) + Hair.Goatee(detail, 0.2).At(0, -0.02, -0.02),
        Hat = detail =>
            Hats.Headband(detail, Color.Hex(0xE5392D), 0.085)
            + (
                Egg.Head.Cap(detail, Egg.Through((0, 40), (180, 15)), 0.05)
                + Hair.Tufts(detail, 0.22, (0, 60), (55, 64), (-55, 64), (180, 80))
            ).Paint(Person.BlackHair),
        Garment = detail => Clothes.Apron(detail, Clothes.Leather),
    };

    /// <summary>
    /// Hair.Braid hangs at x 0.5, and the scale of -1 mirrors it to the other side. As a trinket it
    /// stays on under a helmet, and it is given BlackHair to match the default HairColor of the
    /// parted hair.
    /// </summary>
    static readonly Person Cuihua = new(Color.Hex(0xF2588C), Color.Hex(0x2E9C84), Color.Hex(0xFF8FB8))
    {
        Physique = new(Girth: 1.05, Trunk: 0.97),
        Face = new(Eyes.Lashed)
        {
            Brow = 0.018,
            Frown = 0.012,
            Nose = 0.048,
        },
        Hairdo = Hair.Parted,
        Trinkets = detail => Hair.Braid(detail, Person.BlackHair, Palette.Lacquer).Scaled(-1, 1, 1),
        Hat = detail => Hats.Kerchief(detail, Color.Hex(0x2F9FD8)),
        Garment = detail => Clothes.Blossoms(detail, Color.White) + Clothes.Sash(detail, Color.Hex(0x2F9FD8)),
    };

    /// <summary>
    /// Moustache and goatee are part of the Hairdo, so they are painted white with the rest and
    /// stay when the hat goes. The goatee of 0.55 reaches down to y -0.38 - 0.55 = -0.93. A frown
    /// of -0.05 puts the inner ends of the brows at 0.23 and the outer ones at 0.095.
    /// </summary>
    static readonly Person Laogen = new(Color.Hex(0x3F5FB0), Color.Hex(0x5C5550), Color.Hex(0x4FB4F0))
    {
        Physique = new(Girth: 0.92, Trunk: 0.92, Legs: 0.8, Arms: 0.92) { HeadWidth = 0.95 },
        Face = new(Eyes.Smiling, Mouth.Smile)
        {
            Brow = 0.048,
            Frown = -0.05,
            Nose = 0.08,
        },
        Skin = Color.Hex(0xF5BE8E),
        HairColor = Person.WhiteHair,
        Hairdo = detail => Hair.Horseshoe(detail) + Hair.Moustache(detail, 0.25, 0.17) + Hair.Goatee(detail, 0.55),
        Hat = detail => Hats.Towel(detail, Palette.Denim),
        Garment = detail => Clothes.Sash(detail, Palette.Lacquer),
    };

    /// <summary>
    /// Hair.Bob has the signature of a Recipe and is passed without a lambda; Person.Head paints
    /// it. The spectacles name no lens, so they are bare frames of the default radius, 0.16.
    /// </summary>
    static readonly Person Xiaoman = new(Color.Hex(0xFFF3DC), Color.Hex(0x3C6FB4), Color.Hex(0x27C2B4))
    {
        Physique = new(Girth: 0.84, Trunk: 0.92, Legs: 1.05, Arms: 0.85) { HeadWidth = 0.96, HeadHeight = 0.98 },
        Face = new(Eyes.Round, Mouth.Smile)
        {
            Brow = 0.016,
            Frown = -0.01,
            Nose = 0.042,
            Ears = 0.06,
        },
        Skin = Person.FairSkin,
        HairColor = Color.Hex(0x8F4E2C),
        Hairdo = Hair.Bob,
        Trinkets = detail => Hair.Spectacles(detail, Palette.Lacquer),
        Hat = detail => Hats.Beret(detail, Color.Hex(0x27B5A8)),
        Garment = detail =>
            Clothes.Waistcoat(detail, Color.Hex(0x27B5A8)) + Clothes.Slung(detail, Belongings.Notebook(detail)),
    };

    /// <summary>
    /// The beard is 0.1 thick, so the mouth is lifted by 0.115 to clear it, and the moustache is
    /// brought 0.08 forward, from z 0.49 to 0.57. If the beard grows thicker, both must follow.
    /// </summary>
    static readonly Person Dashan = new(Color.Hex(0xD9772B), Color.Hex(0x4B5B3A), Color.Hex(0xFF8A1E))
    {
        Physique = new(Girth: 1.45, Trunk: 1.18, Legs: 0.9, Arms: 1.35) { HeadWidth = 1.02, HeadHeight = 0.97 },
        Face = new(Mouth: Mouth.Grin)
        {
            Brow = 0.046,
            Frown = 0.008,
            Nose = 0.095,
            MouthLift = 0.115,
        },
        Skin = Color.Hex(0xF7BC90),
        HairColor = Color.Hex(0x6B3C22),
        Hairdo = detail =>
            Hair.Horseshoe(detail) + Hair.FullBeard(detail, 0.1) + Hair.Moustache(detail, 0.2, 0.02).At(0, 0.03, 0.08),
        Hat = detail => Hats.BearSkin(detail, Color.Hex(0x8A5632), Color.Hex(0xF0D7AE)),
        Garment = detail => Clothes.Waistcoat(detail, Color.Hex(0x5F7040)) + Clothes.Sash(detail, Palette.Ink),
    };

    /// <summary>
    /// The curls are split by what a helmet hides: three on each side belong to the Hairdo and
    /// stay, while two higher ones on each side and the lock across the crown go with the Hat. The
    /// hat repeats the hex value of HairColor, so the two must be changed together.
    /// </summary>
    static readonly Person Professor = new(Color.Hex(0x8A5FD0), Color.Hex(0xB89B6A), Color.Hex(0xB98CFF))
    {
        Physique = new(Girth: 0.98, Trunk: 1.04, Legs: 1.05, Arms: 0.92) { HeadWidth = 0.94, HeadHeight = 1.04 },
        Face = new(Eyes.Round, Mouth.Smile)
        {
            Brow = 0.04,
            Frown = -0.025,
            Nose = 0.078,
        },
        Skin = Person.FairSkin,
        HairColor = Color.Hex(0xD9DEE8),
        Hairdo = detail =>
            Hair.Horseshoe(detail)
            + Hair.Curls(detail, 0.16, (88, 14), (116, -6), (155, -8)).Pair()
            + Hair.Moustache(detail, 0.29, 0.03),
        Trinkets = detail => Hair.Spectacles(detail, Coat.Gold, 0.145),
        Hat = detail =>
            (
                Hair.Curls(detail, 0.15, (84, 36), (130, 26)).Pair()
                + detail.Lock(0.09, (0.2, 0.44, 0.1), (0, 0.55, 0.14), (-0.22, 0.52, 0.14), (-0.33, 0.6, 0.12))
            ).Paint(Color.Hex(0xD9DEE8), Person.WhiteHair),
        Garment = detail =>
            Egg.Trunk.Stick(detail.Spot(0.12, 0.24, Color.White).At(0, 0.1, 0.025))
            + Clothes.BowTie(detail, Palette.Lacquer)
            + Clothes.Sash(detail, Palette.DarkWood),
    };

    /// <summary>By the last word of their model's path.</summary>
    public static readonly IReadOnlyDictionary<string, Person> ByName = new Dictionary<string, Person>
    {
        ["dundun"] = Dundun,
        ["ergou"] = Ergou,
        ["tiezhu"] = Tiezhu,
        ["cuihua"] = Cuihua,
        ["laogen"] = Laogen,
        ["xiaoman"] = Xiaoman,
        ["dashan"] = Dashan,
        ["professor"] = Professor,
    }.AsReadOnly();
}
