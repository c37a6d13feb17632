namespace Strata.Tools;

/// <summary>Something that is dug up. Its slug names its models and icons.</summary>
/// <param name="Depth">Where it lies, or for things found more than once, where it first does.</param>
sealed record Item(int Depth, string Slug, string Name, string Description, int Rarity = 1)
{
    /// <summary>A gem is only knocked free, and lies in a seam of several layers and in the caves.</summary>
    public bool IsGem { get; init; }
}

/// <summary>
/// The finds, each list in the order of their ids, which saves hold: a new one goes at the end of its list. The deeper
/// they lie, the older they are.
/// </summary>
static class Antiques
{
    /// <summary>What can be shown on a booth: antiques, which are brushed clean, and gems.</summary>
    public static readonly Item[] Exhibits =
    [
        new(3, "teapot", "紫砂壶", "清代宜兴茶壶，不施釉彩，越用越温润。"),
        new(3, "ingot", "金元宝", "两头翘起的金锭，明清时是财富的象征。"),
        new(4, "blue_white_vase", "青花梅瓶", "明代瓷瓶，小口丰肩，白底上绘着蓝色的游龙和莲花。", 2),
        new(6, "lacquer_box", "剔红漆盒", "元代漆器，髹上百道朱漆，再雕出满盒花纹。"),
        new(9, "celadon_bowl", "青瓷莲瓣碗", "宋代龙泉窑烧造，釉色如青玉，外壁刻着莲瓣。"),
        new(13, "ruyi", "白玉如意", "头作灵芝，长柄微曲，寓意万事如意。", 2),
        new(18, "glazed_horse", "唐三彩马", "唐代陶马，黄、绿、白三色釉彩流淌交融。", 3),
        new(24, "mirror", "海兽葡萄镜", "唐代铜镜，镜背铸满瑞兽和葡萄藤蔓。"),
        new(30, "bronze_drum", "太阳纹铜鼓", "南方先民的礼乐重器，鼓面正中铸着太阳。"),
        new(37, "censer", "博山炉", "汉代香炉，炉盖如层叠仙山，烟从山间升起。", 2),
        new(45, "seal", "龟钮金印", "汉代列侯的官印，方寸之上伏着一只金龟。", 2),
        new(53, "eave_tile", "云纹瓦当", "秦汉宫殿的檐头瓦，圆面上卷着四朵祥云。"),
        new(62, "south_pointer", "司南", "磁勺置于方盘之上，相传勺柄总是指向南方。", 2),
        new(71, "tiger_tally", "错金虎符", "战国调兵的凭证，左右两半相合才能发兵。", 3),
        new(81, "sword", "青铜剑", "春秋宝剑，剑身布满菱形暗纹，至今锋利。", 2),
        new(92, "chime_bell", "青铜编钟", "周代乐器，钟体如合瓦，一钟能敲出两个音。", 2),
        new(103, "jade_disc", "谷纹玉璧", "圆而有孔的礼天之玉，表面排满谷粒纹。"),
        new(115, "cauldron", "兽面纹铜鼎", "三足两耳的商周礼器，是权力的象征。", 3),
        new(127, "wine_vessel", "青铜爵", "商代酒器，前有流，后有尾，三足细长。", 2),
        new(140, "bronze_mask", "青铜纵目面具", "古蜀人铸造的神面，双眼外凸，大耳如翼。", 3),
        new(153, "black_goblet", "蛋壳黑陶杯", "龙山文化的高柄杯，黑如漆，薄如蛋壳。", 2),
        new(167, "jade_tube", "神人纹玉琮", "良渚文化的礼器，外方内圆，四角刻着神面。", 3),
        new(181, "jade_dragon", "红山玉龙", "五千多年前的玉龙，身如弯钩，长鬃飞扬。", 3),
        new(196, "painted_basin", "人面鱼纹彩陶盆", "仰韶文化的红陶盆，用黑彩画着人面和游鱼。", 3),
        new(11, "quartz", "水晶簇", "一丛六棱晶柱，清澈得像不会融化的冰。") { IsGem = true },
        new(33, "agate", "红玛瑙", "剖面上红白相间，纹带一圈套着一圈。") { IsGem = true },
        new(64, "amber", "虫珀", "远古的一滴松脂，恰好裹住了一只小虫。", 2) { IsGem = true },
        new(98, "turquoise", "绿松石", "天蓝色的石头上，爬着细细的黑色铁线。", 2) { IsGem = true },
        new(132, "ruby", "红宝石", "色如鸽血，对着光看像一团火。", 3) { IsGem = true },
        new(172, "diamond", "金刚石", "天然的八面体晶体，没有比它更硬的宝石。", 3) { IsGem = true },
    ];

    public static readonly Item[] CulturalRelics = [.. Exhibits.Where(item => !item.IsGem)];

    public static readonly Item[] Gems = [.. Exhibits.Where(item => item.IsGem)];

    /// <summary>Finds that are only sold.</summary>
    public static readonly Item[] Oddments =
    [
        new(1, "bone", "兽骨", "不知是谁家的狗埋下的，居然也有人收。"),
        new(1, "coins", "一串铜钱", "外圆内方，绳子都快烂了，钱还在。"),
        new(1, "clay_jar", "粗陶罐", "从前腌咸菜的罐子，缺了个口。"),
        new(1, "horseshoe", "马蹄铁", "锈迹斑斑，听说挂在门上能带来好运。"),
        new(2, "padlock", "老铜锁", "锁还结实，就是钥匙再也找不着了。"),
        new(5, "oil_lamp", "旧油灯", "灯盏里还留着一圈黑黑的油渍。"),
        new(15, "millstone", "小石磨", "磨齿都平了，不知磨过多少豆子。"),
        new(28, "arrowhead", "青铜箭镞", "古战场上的遗物，两翼依然锋利。"),
        new(41, "nugget", "狗头金", "天然长成的金块，疙疙瘩瘩，分量十足。"),
        new(60, "ammonite", "菊石化石", "一圈圈的螺壳，说明这里曾经是大海。"),
    ];
}
