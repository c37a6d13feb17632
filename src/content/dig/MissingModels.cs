// STAND-IN
namespace Strata.Content;

/// <summary>
/// Registers plain shapes for model paths that have no template in the catalog yet, so it should
/// run after the templates that are to take precedence.
/// </summary>
static class MissingModels
{
    public static void Fill(Catalog catalog)
    {
        // The check also copes with a path that the data names repeatedly: the first use registers
        // it and later ones do nothing.
        void Add(string path, Func<Node> make)
        {
            if (!catalog.Contains<Template>(path))
                catalog.Template(path, make);
        }
        // Model paths are read from the text of embedded resources by pattern. The pattern allows
        // no space round the colon and needs a path of at least one character: "Model":"a/b"
        // yields a/b, while "Model":"" yields nothing. Resources whose names end in Character get
        // miners, the others golden balls.
        var assembly = typeof(MissingModels).Assembly;
        foreach (
            var name in assembly
                .GetManifestResourceNames()
                .Where(name => name.Contains("Treasure") || name.EndsWith("Character"))
        )
        foreach (
            System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(
                new StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd(),
                "\"(ClodsModel|FragmentModel|TreasureModel|Model)\":\"([^\"]+)\""
            )
        )
            Add(
                m.Groups[2].Value,
                name.EndsWith("Character")
                    ? Miner
                    : () => Shape.Ball(0.7).Paint(Coat.Gold).Node().With(new BoxCollider(new Vector3(1.3f)))
            );
        Add("People/Merchant", () => Figure().Node());
        for (var i = 1; i <= 3; i++)
            Add($"Salesman/0/{i}", Porter);
    }

    static Shape Figure() => Shape.Pillow(0.9, 2.2, 0.7).Standing().Paint(Palette.Denim);

    static Node Porter()
    {
        // The unit's animation and clod must be the same objects that are attached to the node.
        var unit = new TransportUnit
        {
            anim = new(AnimationClip.Looping("idle", 1), AnimationClip.Looping("move", 1)),
            clod = new(),
        };
        return Figure().Node().With(unit, unit.anim, unit.clod);
    }

    static Node Miner()
    {
        var miner = new Miner
        {
            back1 = new(),
            clod1 = new(),
            clod5 = new(),
            skin = new() { model = new() },
        };
        // Only down1 plays once; the other clips loop.
        miner.anim = new(
            AnimationClip.Looping("idle1", 1),
            AnimationClip.Looping("run1", 1),
            AnimationClip.Looping("work1", 0.8f).Event(0.625f, "DiggingEvent"),
            AnimationClip.Once("down1", 0.6f).Event(0.92f, "PourFinish")
        );
        return Figure().Node().With(miner, miner.anim, miner.skin, new MinerEvent { miner = miner });
    }
}
