namespace Strata.Content;

/// <summary>The interface's pictures of people and their equipment, all taken from the models.</summary>
public static class PeopleArt
{
    /// <summary>Each miner's portrait by his name, and each piece of equipment by its slot and number.</summary>
    public const string MinerAtlas = "Texture/Icon/Miner";

    /// <summary>"Cart_" and the type of the transport team.</summary>
    public const string PorterAtlas = "Texture/Icon/Salesman";

    const int BustSize = 400;
    const int PortraitSize = 160;
    const int GearSize = 64;
    const int PorterSize = 192;

    /// <summary>From the front and a little aside, so that the sitter looks towards the right of the picture.</summary>
    internal static readonly Vector3 View = new(4, 194, 0);

    public static Sprite Dundun { get; } = Bust(Doll.Everyday(MinerLooks.Dundun), Poses.Eager);
    public static Sprite Ergou { get; } = Bust(Doll.Everyday(MinerLooks.Ergou), Poses.Waving);
    public static Sprite Zhouyatou { get; } = Bust(Doll.Everyday(Townsfolk.Zhouyatou), Poses.Cheering);
    public static Sprite Merchant { get; } = Bust(Visitors.MerchantDoll, Poses.Offering);

    /// <summary>The merchant's head, for a button.</summary>
    public static Sprite MerchantIcon { get; } = Portrait(Townsfolk.Merchant);

    internal static Sprite Portrait(Person who) =>
        Picture(
            PortraitSize,
            1.5,
            () => new Doll(who, detail => Gear.Outfit(who, detail, "Lamp_0", "Upper_1")).Posed(Poses.AtEase),
            View,
            AroundHead(who, 1.7, 0.07)
        );

    internal static Sprite Porter(int type) =>
        Picture(
            PorterSize,
            2,
            () =>
            {
                var (model, load) = PorterFigure.Of(type, Detail.Portrait);
                load.Active = true;
                model.Get<Animator>().Pose("move", 0.2f);
                return model;
            },
            new(14, 232, 0)
        );

    internal static Sprite Icon(Gear gear) => Picture(GearSize, 2.5, () => Display(gear).Node(), new(24, 200, 0));

    internal static Sprite Picture(int size, double density, Func<Node> model, Vector3 angles, Bounds? focus = null) =>
        Art.Picture(model, angles, Maths.Round(size * density), focus) with
        {
            Size = new(size),
        };

    static Sprite Bust(Doll doll, AnimationClip pose) =>
        Picture(BustSize, 1.5, () => doll.Posed(pose), View, AroundHead(doll.Who, 1.95, -0.04));

    /// <summary>A square that faces the camera, with its middle this far above the eyes.</summary>
    static Bounds AroundHead(Person who, double side, double above)
    {
        var neck = Joints.Skeleton(who.Physique).Tree().First(joint => joint.Name == "Head").Position;
        return new(neck + Shape.Vector((0, Joints.NeckToEyes + above, 0)), Shape.Vector((side, side, 0)));
    }

    static Shape Waisted(Shape leg) =>
        Shape.Group(
            leg.Scaled(1, 1.3, 0.8).Turned(0, 0, 8).At(0.15, 0, 0),
            Shape.Box(0.33, 0.14, 0.29).At(0.15, 0.09, 0).Paint(Clothes.Leather),
            Shape.Box(0.14, 0.12, 0.04).At(0, 0.09, 0.15).Paint(Coat.Gold)
        );

    /// <summary>Lays a piece out as a shop would.</summary>
    static Shape Display(Gear gear) =>
        Shape.Group(
            gear.Fit(MinerLooks.Dundun, Detail.Portrait)
                .Select(part =>
                {
                    var shape = part.Place switch
                    {
                        Place.Grip => part.Shape.Turned(-90, 0, 0).Turned(0, -50, 0).Turned(0, 0, 38),
                        Place.Back => part.Shape.Turned(0, 180, 0),
                        Place.Arm => part.Shape.Turned(0, 0, 35).At(0.35, 0.22, 0),
                        Place.Hand => part.Shape.Turned(0, 0, 168).Scaled(-1, 1, 1).Turned(0, 0, -24).At(0.2, 0, 0),
                        Place.Leg => Waisted(part.Shape),
                        Place.Foot => part
                            .Shape.Turned(0, -55, 0)
                            .At(part.Left ? 0.08 : -0.08, 0, part.Left ? -0.2 : 0.2),
                        _ => part.Shape,
                    };
                    return part.Left && part.Place != Place.Foot ? shape.Scaled(-1, 1, 1) : shape;
                })
        );
}
