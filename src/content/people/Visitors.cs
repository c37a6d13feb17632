namespace Strata.Content;

/// <summary>The figures of the hall and the cave, and the merchant. Each has its animator on its root.</summary>
public static class Visitors
{
    public const int TouristCount = 5;

    static readonly Doll[] Tourists =
    [
        Doll.Everyday(Townsfolk.Auntie, Belongings.Handbag),
        Doll.Everyday(Townsfolk.Photographer, detail => Belongings.Camera(detail).At(-0.08, 0.16, 0.05)),
        Doll.Everyday(Townsfolk.Child, Belongings.Balloon),
        Doll.Everyday(Townsfolk.Grandfather, Belongings.PalmFan),
        Doll.Everyday(Townsfolk.Guide, Belongings.Pennant),
    ];

    static readonly AnimationClip[] TouristClips = [Admiring(), Gaits.Striding("walk", 0.7f, vigour: 0.6f).Carrying()];

    static readonly Doll Explorer = new(
        MinerLooks.Dundun,
        detail =>
            Gear.Outfit(MinerLooks.Dundun, detail, "Gloves_2", "Shoes_2", "Lamp_2", "Back_1", "Upper_1", "Lower_1")
                .Append(new(Place.Grip, Belongings.Lantern(detail)))
    );

    static readonly AnimationClip[] HeroClips =
    [
        Gaits.Standing("idle").Carrying(95),
        Gaits.Striding(ExploreMiner.moveBlend, 0.45f, vigour: 1).Carrying(105),
    ];

    static readonly AnimationClip Beckoning = Gaits
        .Standing("idle", 2)
        .Carrying(75)
        .Swing(Joints.Root, new(0, 0, 3))
        .Move(Joints.Grip, (0.1f, 0, 0, 0), (0.25f, 0, -0.1f, 0.45f, Ease.OutQuad), (0.4f, 0, 0, 0, Ease.InQuad));

    internal static Doll MerchantDoll { get; } = Doll.Everyday(Townsfolk.Merchant, Belongings.Ingot);

    /// <summary>Has the clips "idle" and "walk".</summary>
    /// <param name="number">From 1 to <see cref="TouristCount"/>.</param>
    public static Node Tourist(int number) => Tourists[number - 1].Build(Detail.Crowd, TouristClips);

    /// <inheritdoc cref="Tourist"/>
    public static Node TouristPortrait(int number) => Tourists[number - 1].Posed(TouristClips[0]);

    /// <summary>Plays "idle", into which <see cref="ExploreMiner.moveBlend"/> is mixed.</summary>
    public static Node Hero() => Explorer.Build(Detail.World, HeroClips);

    /// <summary>Stands tossing an ingot.</summary>
    public static Node Merchant() => MerchantDoll.Build(Detail.World, Beckoning);

    /// <summary>Leans in for a closer look, and nods.</summary>
    static AnimationClip Admiring() =>
        Gaits
            .Standing("idle", 4)
            .Carrying()
            .Turn(Joints.Trunk, (0.1f, 0, 0, 0), (0.25f, 13, 0, 0), (0.5f, 13, 0, 4), (0.62f, 0, 0, 0))
            .Turn(
                Joints.Head,
                (0.62f, 0, 0, 0),
                (0.7f, 14, 0, 0),
                (0.77f, 0, 0, 0),
                (0.84f, 14, 0, 0),
                (0.92f, 0, 0, 0)
            );
}
