namespace Strata.Content;

/// <summary>
/// A dormant miner with all his equipment, but without the components that make him work in one dig or another. Down
/// the pit he stands a few dozen pixels tall and every frame moves each of his vertices anew, so he is cut as coarsely
/// as a figure in a crowd, which looks the same at that size.
/// </summary>
public sealed class MinerFigure
{
    const float ShadowWidth = 1.9f;

    static readonly IReadOnlyDictionary<string, Doll> Dolls = MinerLooks
        .ByName.ToDictionary(
            miner => miner.Key,
            miner => new Doll(
                miner.Value,
                detail => Gear.Outfit(miner.Value, detail, Gear.All.Select(gear => gear.Name))
            )
        )
        .AsReadOnly();

    static readonly Detail Cut = Detail.Crowd;

    static readonly Shape SmallLoad = Packs.Heap(Cut, 0.31, 0.31).At(0, Packs.Rim - 0.03, 0);
    static readonly Shape LargeLoad = Packs.Heap(Cut, 0.37, 0.28).At(0, Packs.Rim - 0.03, 0);

    static readonly ParticleSettings Spill = new()
    {
        Looping = true,
        Rate = 55,
        Box = new(0.3f, 0, 0.3f),
        Cone = 28,
        Speed = (2.5f, 4f),
        Gravity = 14,
        Lifetime = (0.3f, 0.42f),
        Size = (0.3f, 0.5f),
        Colors = [Palette.Soil, Palette.Soil.Lighter(0.35f), Palette.Soil.Darker(0.2f)],
        WorldSpace = true,
    };

    /// <param name="name">The last word of his model's path.</param>
    public MinerFigure(string name)
    {
        Model = Dolls[name].Build(Cut, MinerClips.All);
        Root = new(name, Model);
        new CharacterSkin { model = Model }.Wear(Gear.FirstOutfit);
        var pack = Model
            .FindChild(Joints.Back)!
            .With(Clod1, Clod5, new Node("Spill", PourParticle).At(0, (float)Packs.Rim, 0));
        Back1 = pack.FindChild("Back_1")!;
        Root.With(Blot.Under(Model, ShadowWidth));
    }

    public Node Root { get; }

    /// <summary>Holds the animator and all parts.</summary>
    public Node Model { get; }
    public Animator Animator => Model.Get<Animator>();
    public Node Back1 { get; }
    public Node Clod1 { get; } = SmallLoad.Node("Clod1").Hidden();
    public Node Clod5 { get; } = LargeLoad.Node("Clod5").Hidden();
    public ParticleSystem PourParticle { get; } = new(Spill);
}
