/*
 * Holds a ready Person for each of the people who do not dig, as fields that callers name
 * directly. Whatever an entry leaves out falls back to the defaults of Person, Face and Physique.
 * Trinkets, hats and garments choose their own colours, so those that should match hair, skin or
 * shirt repeat the value.
 */
namespace Strata.Content;

/// <summary>What everybody looks like who does not dig.</summary>
static class Townsfolk
{
    /// <summary>
    /// The ribbons are rings pinned at the same bearing and latitude as the two buns, 88 and 44,
    /// but with 0.1 against 0.2 as the last number. Move a bun and its ribbon together.
    /// </summary>
    public static readonly Person Zhouyatou = new(Color.Hex(0xF0493E), Color.Hex(0x2E9C84), Theme.Gold)
    {
        Physique = new(Girth: 0.88, Trunk: 0.92, Arms: 0.85),
        Face = new(Eyes.Lashed)
        {
            Brow = 0.016,
            Frown = -0.015,
            Nose = 0.04,
            Ears = 0.06,
        },
        Skin = Person.FairSkin,
        Hairdo = detail => Hair.Bob(detail) + Egg.Head.Pin(detail.Ball(0.21, 8), 88, 44, 0.2).Pair(),
        Trinkets = detail =>
            Egg.Head.Pin(detail.Ring(0.17, 0.045).Turned(90, 0, 0), 88, 44, 0.1).Pair().Paint(Palette.Lacquer),
        Garment = detail =>
            Clothes.Blossoms(detail, Color.White)
            + Clothes.BowTie(detail, Theme.Gold)
            + Clothes.Sash(detail, Theme.Gold),
    };

    /// <summary>
    /// The moustache is stretched sideways only: its tips go from 0.17 to 0.289 while droop and
    /// height stay. The skirt repeats the colour of the shirt, so that the two look like one robe.
    /// </summary>
    public static readonly Person Merchant = new(Color.Hex(0x8B3FB5), Color.Hex(0x39304A), Theme.Gold)
    {
        Physique = new(Girth: 1.45, Trunk: 1.15, Arms: 1.2) { HeadWidth = 1.06 },
        Face = new(Eyes.Smiling, Mouth.Grin)
        {
            Nose = 0.08,
            Ears = 0.14,
            Frown = -0.02,
        },
        Hairdo = detail =>
            Hair.Horseshoe(detail)
            + Hair.Moustache(detail, 0.17, 0.02).Scaled(1.7, 1, 1)
            + Hair.Goatee(detail, 0.2).At(0, -0.02, -0.02),
        Hat = Hats.Melon,
        Garment = detail =>
            Shape.Group(
                Clothes.Skirt(detail, Color.Hex(0x8B3FB5)),
                Clothes.Waistcoat(detail, Coat.Satin(0xF5B324)),
                Clothes.Frogs(detail, Coat.Gold)
            ),
    };

    /// <summary>
    /// Naming the Mouth argument leaves the eyes round. Legs and Trunk stay at 1, so his joints
    /// stand at the standard height, under a head scaled to 0.88 by 0.9.
    /// </summary>
    public static readonly Person PoleBearer = new(Color.Hex(0x2F6FD0), Color.Hex(0x3D3F4C), Palette.Lacquer)
    {
        Physique = new(Girth: 0.92) { HeadWidth = 0.88, HeadHeight = 0.9 },
        Face = new(Mouth: Mouth.Smile),
        Skin = Person.TannedSkin,
        BareArms = true,
        Hat = Hats.Conical,
        Garment = detail => Clothes.Sash(detail, Palette.Lacquer) + Clothes.Frogs(detail, Palette.Plaster),
    };

    /// <summary>
    /// The frown of 0.025 nearly levels the brows: the inner ends drop from 0.18 to 0.155 and the
    /// outer ones rise from 0.145 to 0.17.
    /// </summary>
    public static readonly Person Carter = new(Color.Hex(0x3BA08A), Color.Hex(0x6B5240), Theme.Gold)
    {
        Physique = new(Girth: 1.08, Arms: 1.15) { HeadWidth = 0.92, HeadHeight = 0.94 },
        Face = new(Mouth: Mouth.Grin) { Brow = 0.036, Frown = 0.025 },
        Hat = detail => Hats.Headband(detail, Color.White, 0.1),
        Garment = detail => Clothes.Scarf(detail, Color.White),
    };

    /// <summary>
    /// No Face is given, so he has the default one: round eyes, a laugh and level temper.
    /// </summary>
    public static readonly Person Rider = new(Color.Hex(0xFFB52E), Color.Hex(0x2F5391), Palette.Denim)
    {
        Physique = new(Girth: 0.92, Trunk: 0.95) { HeadWidth = 0.86, HeadHeight = 0.88 },
        Hat = detail => Hats.Peaked(detail, Palette.Denim, Color.White),
        Garment = detail => Clothes.Scarf(detail, Palette.Lacquer),
    };

    /// <summary>
    /// The straw hat is raised by 0.03, which is what the cap of a bob has over that of short hair:
    /// 0.085 against 0.055.
    /// </summary>
    public static readonly Person Auntie = new(Color.Hex(0xB565D8), Color.Hex(0xFFF3DC), Theme.Gold)
    {
        Physique = new(Girth: 1.2, Legs: 0.9),
        Face = new(Eyes.Lashed, Mouth.Grin)
        {
            Brow = 0.016,
            Nose = 0.05,
            Ears = 0.06,
        },
        HairColor = Color.Hex(0x8A3B2C),
        Hairdo = Hair.Bob,
        Hat = detail => Hats.Straw(detail, Color.Hex(0xFFF3DC), Color.Hex(0xF2588C)).At(0, 0.03, 0),
        Garment = detail => Clothes.Scarf(detail, Theme.Gold) + Clothes.Blossoms(detail, Color.White),
    };

    /// <summary>
    /// Longer legs raise the hip, and trunk, head and arms go up with it, as their joints hang from
    /// the trunk.
    /// </summary>
    public static readonly Person Photographer = new(Color.Hex(0x3FA7E0), Color.Hex(0xB89B6A), Palette.Lacquer)
    {
        Physique = new(Girth: 0.92, Legs: 1.2) { HeadWidth = 0.92 },
        Face = new(Eyes.Wide, Mouth.Smile),
        Hat = detail => Hats.Peaked(detail, Palette.Lacquer, Color.White),
        Garment = detail => Clothes.Waistcoat(detail, Color.Hex(0xE8D5A0)),
    };

    /// <summary>
    /// Trunk and legs shrink more than the head, 0.72 and 0.65 against 0.88, which makes the head
    /// look large as a child's does. The two tufts are a Hat and name BlackHair to match the
    /// default hair.
    /// </summary>
    public static readonly Person Child = new(Theme.Gold, Palette.Denim, Palette.Lacquer)
    {
        Physique = new(Girth: 0.8, Trunk: 0.72, Legs: 0.65, Arms: 0.8) { HeadWidth = 0.88, HeadHeight = 0.88 },
        Face = new()
        {
            Brow = 0.018,
            Nose = 0.04,
            Freckled = true,
        },
        Skin = Person.FairSkin,
        Hat = detail => Hair.Tufts(detail, 0.28, (70, 80), (-70, 80)).Paint(Person.BlackHair),
        Garment = detail => Clothes.Scarf(detail, Palette.Lacquer),
    };

    /// <summary>
    /// There is no Hat, so the bald crown above the horseshoe shows. The frown of -0.035 puts the
    /// inner ends of the brows at 0.215 and the outer ones at 0.11.
    /// </summary>
    public static readonly Person Grandfather = new(Color.Hex(0xF4EFE4), Color.Hex(0x4E5D78), Palette.DarkWood)
    {
        Physique = new(Girth: 1.1, Legs: 0.88),
        Face = new(Eyes.Smiling)
        {
            Brow = 0.04,
            Frown = -0.035,
            Nose = 0.08,
            Ears = 0.13,
        },
        HairColor = Color.Hex(0xC4C8D0),
        Hairdo = detail => Hair.Horseshoe(detail) + Hair.Moustache(detail, 0.18, 0.05),
        Trinkets = detail => Hair.Spectacles(detail, Palette.Ink, 0.14),
        Garment = detail => Clothes.Waistcoat(detail, Color.Hex(0x8A5632)) + Clothes.Frogs(detail, Palette.Ink),
    };

    /// <summary>
    /// The trousers have the colour of the skin, so the legs look bare below the skirt; change both
    /// together. The braids are trinkets, and are given the same brown as HairColor.
    /// </summary>
    public static readonly Person Guide = new(Color.Hex(0x58C06A), Person.FairSkin, Theme.Gold)
    {
        Physique = new(Girth: 0.84, Trunk: 0.95, Legs: 1.2, Arms: 0.85) { HeadWidth = 0.94 },
        Face = new(Eyes.Lashed) { Brow = 0.016, Nose = 0.042 },
        Skin = Person.FairSkin,
        HairColor = Person.BrownHair,
        Hairdo = Hair.Parted,
        Trinkets = detail => Hair.Braid(detail, Person.BrownHair, Theme.Gold).Pair(),
        Garment = detail => Clothes.Skirt(detail, Color.White) + Clothes.BowTie(detail, Theme.Gold),
    };
}
