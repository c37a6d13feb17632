namespace Strata.Content;

/// <summary>A newly hired miner as the interface shows him: a puppet of cut-out pictures that sways, nods and waves.</summary>
sealed class Greeter
{
    const int Side = 560;
    const double Density = 1.25;

    /// <summary>A picture leaves a margin round its frame.</summary>
    const float FrameShare = 0.94f;

    static readonly Bounds Frame = new(new(0.08f, 1.25f, 0), new(2.75f, 2.75f, 0));

    static readonly AnimationClip Greeting = AnimationClip
        .Looping("greet", 2.4f)
        .Scale("Body", (0, 1), (0.25f, 0.99f, 1.02f, 1), (0.5f, 1), (0.75f, 0.99f, 1.02f, 1))
        .Swing("Body", new(0, 0, 1.2f))
        .Swing("Body/Head", new(0, 0, 3), phase: 0.85f)
        .Swing("Body/Arm", new(0, 0, 15), times: 4);

    readonly Person _who;
    readonly Doll _doll;
    readonly (Sprite Body, Sprite Arm, Sprite Head) _cutOuts;

    public Greeter(Person who)
    {
        _who = who;
        _doll = new(
            who,
            detail =>
                Gear.Outfit(
                    who,
                    detail,
                    Consts.CharacterSkinNames.Zip(Gear.FirstOutfit, (slot, number) => slot + number)
                )
        );
        _cutOuts = (CutOut(null), CutOut(Joints.LeftArm), CutOut(Joints.Head));
    }

    public Widget Build()
    {
        var skeleton = new Node("", Joints.Skeleton(_who.Physique));
        var body = Layer("Body", null, Joints.Root)
            .With(
                Layer("Arm", _cutOuts.Arm, Joints.LeftArm),
                Kit.Picture(_cutOuts.Body, Side),
                Layer("Head", _cutOuts.Head, Joints.Head)
            );
        return Kit.Group("Greeter", new Animator(Greeting), body).Sized(Side, Side);

        Widget Layer(string name, Sprite? picture, string joint) =>
            (picture == null ? Kit.Group(name).Sized(Side, Side) : Kit.Picture(picture, Side))
                .Named(name)
                .Do(layer => TurnAbout(layer, skeleton.FindChild(joint)!.Position));
    }

    /// <summary>Moves a layer's pivot to where a point of the model is in its picture, leaving the picture in place.</summary>
    static void TurnAbout(Widget layer, Vector3 point)
    {
        var offset =
            Quaternion.Inverse(Rotations.Euler(PeopleArt.View)).Apply(point - Frame.Center).XY()
            / Frame.Size.Y
            * FrameShare;
        layer.Pivot = new Vector2(0.5f) + offset;
        layer.At(offset.X * Side, offset.Y * Side);
    }

    /// <summary>The picture of one moving joint, or of all the rest.</summary>
    Sprite CutOut(string? joint) =>
        PeopleArt.Picture(
            Side,
            Density,
            () =>
            {
                var model = _doll.Posed(Poses.Greeting);
                foreach (var part in model.Tree().Where(node => node.Find<MeshRenderer>() != null))
                    part.Active =
                        joint == null ? !IsOn(part, Joints.Head) && !IsOn(part, Joints.LeftArm) : IsOn(part, joint);
                return model;

                bool IsOn(Node part, string path) => part.Parent == model.FindChild(path);
            },
            PeopleArt.View,
            Frame
        );
}
