namespace Strata.Content;

/// <summary>A big treasure's model: one mesh at the size of any other find, centred, with all that the dig asks of it.</summary>
sealed class BigTreasure(string slug, Func<Decor, Shape> recipe) : Antique(slug, decor => recipe(decor).Fitted(Size))
{
    const double Size = 1.6;
    const float GridSize = 0.1f;

    static readonly ParticleSettings Glory = new()
    {
        Looping = true,
        Rate = 26,
        Box = new((float)Size),
        Speed = (0.02f, 0.1f),
        Lifetime = (0.7f, 1.3f),
        Size = (0.1f, 0.26f),
        SizeOverLife = [0, 1, 0.7f, 0],
        Angle = 0,
        Colors = [Color.White, Color.Hex(0xFFE58A)],
        Texture = Art.Texture(
            64,
            64,
            pen =>
                pen.Glow(32, 32, 22, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0))
                    .Fill("M32 2Q35 29 62 32Q35 35 32 62Q29 35 2 32Q29 29 32 2Z", Color.White)
        ),
    };

    Bounds[] Body => field ??= SolidSpace.Of(Shape, GridSize);

    /// <summary>Seen a little from above and from the side, as it stands in the hall.</summary>
    static readonly Vector3 IconAngles = new(14, -24, 0);

    /// <summary>Large enough for the card that ends its dig.</summary>
    public Sprite Icon() => Art.Picture(() => Show(Shape), IconAngles, size: 384);

    public Node Build() =>
        Show(Shape)
            .With(
                new MeshCollider(),
                new ModelInZone { data = Body, gridSize = GridSize },
                new Node("Glory", new ParticleSystem(Glory))
            )
            .OnLayer(Layers.MapTreasure);
}
