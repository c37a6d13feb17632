/*
 * Lists the relics with the bonus each one carries and the depths where its fragments lie.
 */
using static Strata.Game.Enums;

namespace Strata.Tools;

/// <summary>A relic, with the depth of each of its fragments.</summary>
sealed record Relic(
    string Slug,
    string Name,
    string Description,
    RelicEffectType Effect,
    int Percent,
    int[] FragmentDepths
);

/// <summary>The relics that are pieced together.</summary>
static class Relics
{
    const RelicEffectType Power = RelicEffectType.MinerDigPower;
    const RelicEffectType Price = RelicEffectType.TreasureSellValue;

    /// <summary>
    /// The length of FragmentDepths sets how many pieces a relic has, from three to five. Depths
    /// ascend and no two relics overlap: stone_spade ends at 15 before oracle_shell starts at 21.
    /// Power and Price alternate, each with a rising Percent.
    /// </summary>
    public static readonly Relic[] All =
    [
        new("stone_spade", "穿孔石铲", "先民开荒用的石铲，握着它就有使不完的劲。", Power, 10, [7, 10, 15]),
        new("oracle_shell", "刻辞龟甲", "商王占卜用的龟甲，上面刻着最早的汉字。", Price, 15, [21, 27, 34]),
        new("bronze_axe", "兽面铜钺", "象征威权的大斧，兽面怒目，山石为之让路。", Power, 20, [42, 50, 58, 66]),
        new("picture_brick", "车马画像砖", "汉代的画像砖，印着商旅车马出行的盛况。", Price, 25, [75, 84, 95, 106]),
        new(
            "stone_chime",
            "虎纹石磬",
            "商代的石制乐器，一声清响，众人齐心用力。",
            Power,
            30,
            [112, 120, 129, 137, 147]
        ),
        new("sun_bird", "太阳神鸟金饰", "四只神鸟绕日飞翔，是古蜀人心中的光明。", Price, 40, [156, 163, 175, 184, 192]),
    ];
}
