using static Strata.Content.Kit;

namespace Strata.Content;

/// <summary>The things in the halls that the game works with: booths, coins and tourists.</summary>
static class HallModels
{
    const float TouristScale = 0.62f;

    /// <summary>World units to a canvas unit, at the middle of the exhibition hall.</summary>
    const float LabelScale = 1 / 78f;

    static readonly Shape DaisRopes = Furniture.Ropes(2.85, 10, 0.8).Clipped(point => point.Z + 0.1f);

    static readonly ParticleSettings Glitter = new()
    {
        Looping = true,
        AutoPlay = true,
        Rate = 2.5f,
        Box = new(2.2f, 1.8f, 1),
        Cone = 10,
        Speed = 0.2f,
        Lifetime = (0.9f, 1.4f),
        Size = (0.3f, 0.5f),
        SizeOverLife = [0, 1, 0],
        Angle = 0,
        Texture = ParticleTextures.Spark,
    };

    /// <summary>Its piece stands still, so that the booth is drawn once and then kept.</summary>
    public static Node Booth(Booth booth)
    {
        booth.lockFlagPrefab = Resources.Get<Template>(HallContent.LockFlagPath);
        Widget tag;
        Node glitter;
        return new(
            "Booth",
            booth,
            // Slim, so that it hides no coin from a tap. The floor round it counts as the booth too.
            new BoxCollider(Bounds.Between(new(-0.85f, 0, -0.6f), new(0.85f, 2.35f, 0.6f))),
            new BoxCollider(new Vector3(2.16f, 0.01f, 3.4f)),
            new WalkObstacle(2.2f, 2.7f),
            Furniture.Plinth.Node("Plinth"),
            new Node("Anchor").At(0, Furniture.PlinthHeight, 0).Bind(out booth.anchor),
            new Node(
                "Info",
                Tag(booth).Bind(out tag).Bind(out booth.tag),
                new Node("Glitter", new ParticleSystem(Glitter)).At(0, 2.4f, -0.5f).Bind(out glitter)
            ).Bind(out booth.infoGroup),
            new InView(tag, glitter)
        );
    }

    /// <summary>Level with the floor, since a big treasure's coins land close round it.</summary>
    public static Node Dais(BTBooth booth) =>
        new(
            "Booth",
            booth,
            new BoxCollider(new Vector3(4, 0.02f, 4)),
            DaisRopes.Node("Ropes"),
            new Node("Anchor").Bind(out booth.anchor)
        );

    /// <summary>Its collider is generous, and reaches out of the plinth that it may lie against.</summary>
    /// <remarks>
    /// It turns and throbs all the time, so a shadow of its own would have the floor drawn again in every frame; lying
    /// flat, it would hardly cast one.
    /// </remarks>
    public static Node Coin() =>
        new Node(
            "Coin",
            new MeshRenderer(Furniture.Coins.Mesh) { CastsShadow = false, ReceivesShadow = false },
            new SphereCollider(0.6f, new(0, 0.4f, 0))
        ).OnLayer(Layers.ExhibitionHallProp);

    public static Node Tourist(int number)
    {
        var tourist = new HallTourist();
        var figure = Visitors.Tourist(number).Scaled(TouristScale).Bind(out tourist._animator);
        return new Node("Tourist", tourist, new PathAgent(), figure, Blot.Under(figure)).OnLayer(Layers.ExhibitionHall);
    }

    /// <summary>Faces the camera on the plinth's rim, and is not hidden by those who stand before it.</summary>
    static Widget Tag(Booth booth) =>
        Group("Tag", new Canvas { SortingOrder = 1, DepthTested = false }, BoothLabels.Tag(booth))
            .Scaled(LabelScale)
            .Turned(HallScenes.Pitch, 0, 0)
            .At(0, 1.18f, -1.05f);
}
