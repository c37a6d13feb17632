/*
 * Builds the five cave looks, one fresh CaveLook per call, from colours and from shapes made by
 * Growths and OldWorkings. CaveScenery then draws on the arrays by chance and puts the landmark on
 * its mark. A bare shape turns into a CaveProp without light by implicit conversion, while
 * Glowing, here CaveProp's overload, adds a light. Lamps, Clutter and Litter must not be empty,
 * since a prop is picked by a remainder of the array's length, and Strata needs at least two
 * colours, since the scenery reads the first two by index.
 */
using static Strata.Content.CaveProp;
using static Strata.Content.Growths;
using static Strata.Platform.Color;

namespace Strata.Content;

/// <summary>The look of each cave.</summary>
static class CaveLooks
{
    /// <summary>
    /// The mushrooms among the clutter take the default glow of 0 and carry no light, so they don't
    /// count towards the spacing of lamps. The landmark scales its mushroom before clumping it, so
    /// the spread of 0.85 is in final units, and the middle one stands 1.16 * 2.7, about 3.1 high.
    /// </summary>
    public static CaveLook Moss() =>
        new()
        {
            Floor = Hex(0x9A8460),
            Growth = Hex(0x588C48),
            Strata = [Hex(0x7C7466), Hex(0xA08C68), Hex(0x6A6E66), Hex(0x8C8A72)],
            Bedrock = Hex(0x3A4C48),
            Shallows = Hex(0x52C8B4),
            Depths = Hex(0x15607A),
            Ambient = Hex(0x869EAC),
            Fog = Hex(0x11242B),
            Lamps = [Glowing(Mushrooms(0x28C8C8, 0.9f), 0x38D8D0), Glowing(Mushrooms(0xF0B040, 0.9f), 0xC89838)],
            Clutter = [Fern(0x62B84E), Fern(0x3E9E62, 6), Boulders(0x8A9080), Mushrooms(0xE8553C).Scaled(0.8)],
            Litter = [Pebbles(0xA8A490), Flagstones(0xA89C80), Fern(0x7CC456, 5).Scaled(0.42)],
            Afloat = LilyPad(0xFFF0B0),
            Landmark = Glowing(Clump(Mushroom(0x2898D0, 0.85f, 12).Scaled(2.7), 5, 0.85, 24), 0x38D8E0, 2, 7.5f, 3.6f),
        };

    /// <summary>
    /// The landmark's halo of 0 makes CaveLight.Halo return null, so the stone is lit within 6.5
    /// but no haze is drawn. What floats is a stalagmite squashed to half its height: 2 becomes 1
    /// before the scatter scales it by 0.7 to 1.2.
    /// </summary>
    public static CaveLook Dripstone() =>
        new()
        {
            Floor = Hex(0x9C8060),
            Growth = Hex(0xB4AC98),
            Strata = [Hex(0xA87C54), Hex(0xDCC498), Hex(0xB88A5C), Hex(0xCCB088)],
            Bedrock = Hex(0x594A50),
            Shallows = Hex(0x54BCE0),
            Depths = Hex(0x1A62B0),
            Ambient = Hex(0x8890B4),
            Fog = Hex(0x171C33),
            Lamps =
            [
                Glowing(Crystals(0x7CD4FF, 4).Scaled(0.8), 0x50A8F0),
                Glowing(Mushrooms(0xF08C38, 0.9f), 0xE09840),
            ],
            Clutter = [Stalagmites(0xE4CCA0), Stalagmite(0xD0AC7C), Stalagmites(0xC89C6C), Boulders(0xB09878)],
            Litter = [Pebbles(0xD8C8A8), Flagstones(0xC4AC88), Pebbles(0x907860)],
            Afloat = Stalagmite(0xE8DCC0).Scaled(0.7, 0.5, 0.7),
            Landmark = Glowing(
                Clump(Stalagmite(0xF0DCB4, 9).Scaled(2.1), 6, 0.85, 0)
                    + Crystals(0x7CD4FF, 3).Scaled(0.55).At(0, 0, -1.25).Ring(3),
                0x70B8F0,
                height: 2,
                reach: 6.5f,
                halo: 0
            ),
        };

    /// <summary>
    /// The pale pebbles have a glow of 0.8 but no light: they look bright themselves and leave the
    /// stone round them as it was. The landmark's middle crystal is 1.65 * 2.2, about 3.6 high, so
    /// its light at 1.8 sits halfway up.
    /// </summary>
    public static CaveLook Crystal() =>
        new()
        {
            Floor = Hex(0x847CA4),
            Growth = Hex(0x5E64AC),
            Strata = [Hex(0x5C5490), Hex(0x9484BC), Hex(0x525C98), Hex(0x8078B0)],
            Bedrock = Hex(0x36325E),
            Shallows = Hex(0x8CA8FF),
            Depths = Hex(0x3A2C9C),
            Ambient = Hex(0x9490BC),
            Fog = Hex(0x181233),
            Lamps =
            [
                Glowing(Crystals(0xC078FF), 0xA858F8),
                Glowing(Crystals(0x58DCFF), 0x38B8F0),
                Glowing(Crystals(0xFF84CC, 4), 0xE858B0),
            ],
            Clutter =
            [
                Boulders(0x7C74A8),
                Crystals(0x8C68D8, 3).Scaled(0.6),
                Stalagmites(0x7870A8),
                Boulders(0x605C94),
            ],
            Litter = [Pebbles(0xA49CC8), Flagstones(0x948CB8), Pebbles(0x9CE0FF, 0.8f).Scaled(0.7)],
            Afloat = Crystals(0xB8E8FF, 3).Scaled(0.5),
            Landmark = Glowing(Crystals(0xA860F0, 8).Scaled(2.2), 0xB868FF, 1.8f, 8, 3.8f),
        };

    /// <summary>
    /// Depths are brighter than Shallows here, the reverse of the other looks, and the light over
    /// each water cell is a darkened Shallows, so it turns orange. The landmark's light must clear
    /// the vent: the molten top is at 0.9 * 2.8, about 2.5, and the light is at 2.7. If the vent's
    /// upward scale changes, the light's height has to follow.
    /// </summary>
    public static CaveLook Ember() =>
        new()
        {
            Floor = Hex(0x96796A),
            Growth = Hex(0x6C6066),
            Strata = [Hex(0x544448), Hex(0xA85838), Hex(0x484048), Hex(0x80584C)],
            Bedrock = Hex(0x3A2C34),
            Shallows = Hex(0xF0541A),
            Depths = Hex(0xFFB42C),
            Ambient = Hex(0xB0949C),
            Fog = Hex(0x261114),
            Lamps = [Glowing(Vent(0x50424A), 0xFF7020), Glowing(Crystals(0xFF6838, 4).Scaled(0.9), 0xFF5028)],
            Clutter = [Basalt(0x6C606C), Basalt(0x585060, 3), Boulders(0x78544C)],
            Litter = [Pebbles(0x484048), Flagstones(0x6C5C5C), Pebbles(0xFF8830, 0.9f).Scaled(0.7)],
            Afloat = Flagstones(0x50383A),
            Landmark = Glowing(
                Vent(0x585060).Scaled(1.5, 2.8, 1.5) + Basalt(0x6C606C, 3).Scaled(0.7).At(0, 0, 0.95).Ring(5),
                0xFF7820,
                2.7f,
                8,
                2.8f
            ),
        };

    /// <summary>
    /// Light heights follow the lit chambers in OldWorkings. The stone lamp's chamber spans 0.8 to
    /// 1.3, so its light is at 1.1. The pagoda's second chamber spans 1.6 to 2.35, so its light is
    /// at 1.8.
    /// </summary>
    public static CaveLook Jade()
    {
        // One colour for the lamp, the column and the pagoda, so that they look cut from the same
        // stone.
        var stone = Hex(0xC4CCBC);
        return new()
        {
            Floor = Hex(0x96988A),
            Growth = Hex(0x588878),
            Strata = [Hex(0x4A6864), Hex(0x6CC49C), Hex(0x546C6C), Hex(0xA4BCAC)],
            Bedrock = Hex(0x284448),
            Shallows = Hex(0x4CCCA8),
            Depths = Hex(0x0E7068),
            Ambient = Hex(0x88A4AC),
            Fog = Hex(0x0B2226),
            Lamps =
            [
                Glowing(Boulders(0x5CF0A8, 0.8f).Scaled(1.3), 0x38E090),
                Glowing(OldWorkings.StoneLamp(stone, 0xFFE090), 0xF0B858, height: 1.1f, halo: 1.3f),
            ],
            Clutter =
            [
                OldWorkings.BrokenColumn(stone),
                Boulders(0x6C8C84),
                OldWorkings.Jar(0x8CC8B0),
                Fern(0x48A884, 6),
            ],
            Litter = [Flagstones(0xA0B0A0), Flagstones(0x90A498), Pebbles(0x78E8B0, 0.6f).Scaled(0.8)],
            Afloat = LilyPad(0xFF9CC0),
            Landmark = Glowing(OldWorkings.Pagoda(stone, 0xFFE090), 0xE0B060, 1.8f, 7.5f, 2.2f),
        };
    }
}
