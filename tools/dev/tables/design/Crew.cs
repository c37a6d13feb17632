/*
 * Holds the design data for the miners and their equipment, as two arrays built once when the
 * class is first used. Each miner carries only what sets him apart: multipliers that stay at 1
 * unless his entry sets them, and fixed opening prices where he has them. Equipment hangs on level
 * alone, so one list serves the whole crew. Nothing here checks the entries, so their order and
 * numbering have to be kept by hand.
 */
namespace Strata.Tools;

/// <summary>A miner, with the factors by which he differs from the curves.</summary>
sealed record Worker(string Slug, string Name, string Title, int Depth, string Description, string Greeting)
{
    /// <summary>
    /// A multiplier, where 1 leaves the curve's value as it is: the 1.2 of tiezhu puts him a fifth
    /// above it, and his Speed of 0.9 a tenth below.
    /// </summary>
    public double Strength { get; init; } = 1;
    public double Bag { get; init; } = 1;
    public double Speed { get; init; } = 1;
    public double Luck { get; init; } = 1;

    /// <summary>The prices of hiring and of the first levels, where the tutorial counts on them.</summary>
    public double[] OpeningCosts { get; init; } = [];
}

/// <summary>A piece of equipment, which every miner puts on at the same level.</summary>
sealed record Gear(int Level, int Slot, int Id, string Name, string Description);

/// <summary>The miners and what they wear.</summary>
static class Crew
{
    /// <summary>
    /// Workers stands in id order, so this id belongs to its first entry, dundun.
    /// </summary>
    public const int FirstId = 100001;
    /// <summary>
    /// The last piece in Gear comes at this same level, so change the two together.
    /// </summary>
    public const int TopLevel = 40;

    /// <summary>
    /// These slot numbers go into the Slot of each Gear entry, and pieces with the same number
    /// replace one another as the level rises.
    /// </summary>
    const int Tool = 0;
    const int Gloves = 1;
    const int Shoes = 2;
    const int Lamp = 3;
    const int Back = 4;
    const int Upper = 5;
    const int Lower = 6;

    /// <summary>In the order of their ids, which saves hold, so a new one goes at the end.</summary>
    public static readonly Worker[] Workers =
    [
        new(
            "dundun",
            "石墩墩",
            "挖宝带头人",
            1,
            "憨厚结实的庄稼汉，认准了自家地里有宝。",
            "俺爷爷说过，这片地底下埋着好东西！"
        )
        {
            // The hiring price comes first, so 0 makes this miner free, and his first two levels
            // then cost 40 and 150.
            OpeningCosts = [0, 40, 150],
        },
        new(
            "ergou",
            "王二狗",
            "村里飞毛腿",
            1,
            "瘦高个儿，腿脚麻利，哪儿热闹往哪儿钻。",
            "墩墩哥，挖宝这种好事可不能落下我！"
        )
        {
            Strength = 1.1,
            Speed = 1.15,
            Bag = 0.9,
            OpeningCosts = [Consts.GuideCoin2, 120],
        },
        new(
            "tiezhu",
            "李铁柱",
            "打铁的壮汉",
            8,
            "抡了十年大锤的铁匠，胳膊比镐把还粗。",
            "再硬的石头，还能硬得过俺的铁砧？"
        )
        {
            Strength = 1.2,
            Speed = 0.9,
        },
        new(
            "cuihua",
            "赵翠花",
            "麻利大姐",
            20,
            "扎着头巾的种田能手，一趟能背两趟的土。",
            "都让一让，干活还得看大姐我的！"
        )
        {
            Strength = 0.9,
            Bag = 1.3,
        },
        new(
            "laogen",
            "孙老根",
            "白胡子老把式",
            38,
            "打了一辈子井，抓把土就知道底下有什么。",
            "娃娃们别急，挖土讲究的是个巧劲儿。"
        )
        {
            Strength = 0.95,
            Speed = 0.9,
            Luck = 1.6,
        },
        new(
            "xiaoman",
            "林小满",
            "考古系学生",
            68,
            "戴圆眼镜的大学生，笔记本从来不离身。",
            "每一层土都是一页历史，让我也来翻翻！"
        )
        {
            Strength = 0.9,
            Speed = 1.15,
            Luck = 1.3,
        },
        new(
            "dashan",
            "熊大山",
            "络腮胡矿工",
            104,
            "走遍各大矿山的老矿工，嗓门和力气一样大。",
            "这才多深？跟着我，接着往下挖！"
        )
        {
            Strength = 1.25,
            Bag = 1.15,
            Speed = 0.85,
        },
        new(
            "professor",
            "钱教授",
            "地质学泰斗",
            144,
            "满头银发的地质学家，一敲就能找准岩缝。",
            "如此完整的地层，老夫非亲手挖一挖不可。"
        )
        {
            Strength = 1.1,
            Luck = 1.5,
        },
    ];

    /// <summary>
    /// Sorted by level, with Id counting up from 1 within each slot, so only Slot and Id together
    /// name a piece. The tool, for example, is 1 from level 0, 2 from level 6, 3 from level 21 and
    /// 4 at level 40. Gloves and lamp have no entry at level 0, so those slots stay empty until
    /// levels 3 and 9.
    /// </summary>
    public static readonly Gear[] Gear =
    [
        new(0, Tool, 1, "旧锄头", "用了多年，很顺手"),
        new(0, Shoes, 1, "千层底", "一针一线纳的布鞋"),
        new(0, Back, 1, "竹背篓", "轻巧又能装"),
        new(0, Upper, 1, "粗布衫", "吸汗又透气"),
        new(0, Lower, 1, "粗布裤", "打着补丁也耐穿"),
        new(3, Gloves, 1, "线手套", "再也不磨手了"),
        new(6, Tool, 2, "铁镐", "硬土也刨得动"),
        new(9, Lamp, 1, "藤帽油灯", "坑底也看得清"),
        new(12, Back, 2, "木背箱", "箍了铁，更能装"),
        new(15, Shoes, 2, "胶靴", "泥里水里都不滑"),
        new(18, Upper, 2, "工装马甲", "口袋多，真方便"),
        new(21, Tool, 3, "精钢镐", "一镐一串火星"),
        new(24, Lower, 2, "护膝工装裤", "耐磨又护膝"),
        new(27, Gloves, 2, "皮手套", "握得更牢了"),
        new(30, Lamp, 2, "矿灯安全帽", "照得亮如白昼"),
        new(35, Back, 3, "合金背斗", "装得多还不压肩"),
        new(40, Tool, 4, "鎏金神镐", "没有挖不动的石头"),
    ];
}
