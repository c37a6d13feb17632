/*
 * Makes the lights and drifting particles of the caves from one gold and one set of particle
 * settings. The glowing spot comes in two pieces: SpotRim is a prop for the floor, in the stone's
 * colour, and GlowingSpot is the node with the shaft and sparks. FindPoint makes a node that waits
 * for a find to be added as a child, and FindShow then turns it.
 */
using static Strata.Content.Shape;

namespace Strata.Content;

/// <summary>What shines and moves in a cave: the glowing spot, the glint of a find, and dust in the lamplight.</summary>
static class CaveEffects
{
    const int Radiance = 0xFFD75E;

    /// <summary>
    /// Must stay above the shapes and settings that use it: static fields are set in the order in
    /// which they are written, and a later Gold would still be blank for them.
    /// </summary>
    static readonly Color Gold = Color.Hex(Radiance);
    static readonly Shape FindHaze = CaveLight.Haze(Gold.WithAlpha(0.5f), 2).At(0, -0.9, 0);

    /// <summary>
    /// The light fades with the square of the height: alpha is 0.32 at the floor, about 0.18 at 1.2
    /// and 0 at 5. That 5 is the profile's top; a taller shaft would brighten again above it.
    /// </summary>
    static readonly Shape Shaft = Group(
        Lathe(Curve.Line((1, 0), (1.15, 1.2), (1.5, 5)), 16)
            .Paint(vertex => Gold.WithAlpha(0.32f * MathF.Pow(1 - vertex.Position.Y / 5, 2))),
        CaveLight.Haze(Gold.WithAlpha(0.35f), 3.4f).At(0, 0.2, 0)
    );

    /// <summary>
    /// The base that the other effects alter by "with", so a change here reaches them too. Sparks
    /// start and end at size 0, so none pops in or out. At 5 a second, living 1.1 seconds on
    /// average, some 5 or 6 are alive at once.
    /// </summary>
    public static ParticleSettings Sparkles { get; } =
        new()
        {
            Looping = true,
            AutoPlay = true,
            Rate = 5,
            Box = new(1.8f, 1.2f, 1.8f),
            Direction = Vector3.UnitY,
            Cone = 20,
            Lifetime = (0.8f, 1.4f),
            Speed = (0.2f, 0.6f),
            Size = (0.35f, 0.75f),
            SizeOverLife = [0, 1, 0.6f, 0],
            Colors = [Gold, Theme.Cream],
            Texture = ParticleTextures.Spark,
            Additive = true,
        };

    /// <summary>The part of the glowing spot that is built into the floor: a well of light in a ring of stones.</summary>
    public static CaveProp SpotRim(Color stone) =>
        CaveProp.Glowing(
            Group(
                Lathe(Curve.Line((1.15, 0.06), (0.7, 0.06), (0, 0.07)), 16)
                    .Paint(vertex =>
                        Coat.Mix(Coat.Lamp(0xFFFFF0), Coat.Lamp(0xFF9A1E), vertex.Position.XZ().LengthSquared() / 1.3f)
                    ),
                Many(
                    11,
                    i =>
                        Growths
                            .Slab(0.36, Noise.Between(0.12, 0.24, i), stone)
                            .At(0, 0, 1.32)
                            .Turned(0, i * 360.0 / 11, 0)
                ),
                Many(4, i => Growths.Crystals(0xFFC23A, 4).Scaled(0.8).At(0, 0, 2.5).Turned(0, i * 44 - 66, 0))
            ),
            Radiance,
            height: 1.2f,
            reach: 7,
            halo: 0
        );

    /// <summary>
    /// The fastest sparks rise 2.6 * 1.4, or about 3.6, which keeps them within the shaft's height
    /// of 5.
    /// </summary>
    public static Node GlowingSpot() =>
        new(
            "Spot",
            Shaft.Node("Shaft", CaveShaders.Glow()),
            new Node("Sparkles", new ParticleSystem(Sparkles with { Rate = 16, Speed = (1.2f, 2.6f) }))
        );

    /// <summary>
    /// The glint must be the first child, as FindShow switches it by its index.
    /// </summary>
    public static Node FindPoint() =>
        new(
            "Point",
            new FindShow(),
            FindHaze.Node("Glint", CaveShaders.Glow(showsThrough: false)).With(new ParticleSystem(Sparkles))
        );

    /// <summary>
    /// The box goes with the hero, but in world space motes already born stay behind as he walks. A
    /// cone of 180 lets them drift in any direction.
    /// </summary>
    public static Node Dust() =>
        new Node(
            "Dust",
            new ParticleSystem(
                Sparkles with
                {
                    Rate = 7,
                    Box = new(12, 2.5f, 14),
                    Cone = 180,
                    Lifetime = (2.5f, 4),
                    Speed = (0.1f, 0.35f),
                    Size = (0.16f, 0.34f),
                    Texture = ParticleTextures.Glow,
                    WorldSpace = true,
                }
            )
        ).At(0, 2, 0);

    /// <summary>Turns the find on its point, and puts out the glint when there is none.</summary>
    sealed class FindShow : Component
    {
        /// <summary>
        /// Degrees a second: a full turn takes 9 seconds.
        /// </summary>
        const float TurnRate = 40;

        protected override void Update()
        {
            // One child is the glint alone, so it goes out; a second is the find. Checked on each
            // update, so adding or removing a find needs no further call.
            Node.Children[0].Active = Node.Children.Count > 1;
            Node.Rotate(Vector3.UnitY, TurnRate * Time.Delta);
        }
    }
}
