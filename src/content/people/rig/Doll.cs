namespace Strata.Content;

/// <summary>A person in an outfit. The meshes for the world are made once, and shared by all copies.</summary>
sealed class Doll
{
    readonly Func<Detail, IEnumerable<Part>> _outfit;
    readonly Lazy<Part[]> _worldParts;
    readonly Lazy<Part[]> _crowdParts;

    public Doll(Person who, Func<Detail, IEnumerable<Part>> outfit)
    {
        (Who, _outfit) = (who, outfit);
        _worldParts = new(() => Cut(Detail.World));
        _crowdParts = new(() => Cut(Detail.Crowd));
    }

    public Person Who { get; }

    /// <summary>In his own clothes. They never change, so each joint needs only one mesh.</summary>
    public static Doll Everyday(Person who, Recipe? held = null) =>
        new(
            who,
            detail =>
                Gear.Everyday(who, detail)
                    .Concat(held == null ? [] : [new(Place.Grip, held(detail))])
                    .Select(part => part with { Name = Part.Body })
        );

    /// <summary>A dormant figure with the animator on its root.</summary>
    public Node Build(Detail detail, params IEnumerable<AnimationClip> clips)
    {
        var model = new Node("Model", new Animator(clips) { Smoothing = 0.08f }, Joints.Skeleton(Who.Physique));
        foreach (var part in PartsFor(detail))
            model.FindChild(part.Joint)!.With(part.Shape.Node(part.Name));
        return model;
    }

    /// <summary>Finely made and held in the first moment of a clip, for a picture.</summary>
    public Node Posed(AnimationClip pose) =>
        Build(Detail.Portrait, pose).Do(model => model.Get<Animator>().Pose(pose.Name, 0));

    Part[] PartsFor(Detail detail) =>
        detail == Detail.World ? _worldParts.Value
        : detail == Detail.Crowd ? _crowdParts.Value
        : Cut(detail);

    Part[] Cut(Detail detail) =>
        [
            .. _outfit(detail)
                .Prepend(new(Place.Head, Who.Head(detail)))
                .Select(part => part.Fitted(Who.Physique))
                .GroupBy(part => (part.Joint, part.Name))
                .Select(alike => alike.First() with { Shape = Shape.Group(alike.Select(part => part.Shape)) }),
        ];
}
