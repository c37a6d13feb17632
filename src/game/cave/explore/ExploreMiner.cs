namespace Strata.Game;

/// <summary>The hero: he walks as the joystick says while his energy lasts, and picks up what he touches.</summary>
public sealed class ExploreMiner : Component, ITriggerListener
{
    /// <summary>His run, which is mixed into his idle clip by his speed.</summary>
    public const string moveBlend = "MoveBlend";

    const float DeadZoneSquared = 0.001f;

    public Animator anim = null!;
    public float speed = 5;

    public Node character { get; private set; } = null!;
    public RigidBody rg { get; private set; } = null!;

    /// <summary>Only sets the pace. What stops him is his body's drag.</summary>
    public void OnUpdateJoystickMovement(Joystick joystick, Vector2 movement)
    {
        if (movement.LengthSquared() <= DeadZoneSquared || HoleDataModel.Instance.HoleHeroEnergy <= 0)
            return;
        var way = new Vector3(movement.X, 0, movement.Y);
        rg.Velocity = way * speed;
        character.Rotation = Rotations.Look(way.Normalized());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.ExhibitionHallProp)
            return;
        ExploreHoleManager.Instance.OnTreasurePicked(other.Node);
        other.Enabled = false;
    }

    protected override void Start()
    {
        rg = Node.Get<RigidBody>();
        character = Node.Children[0];
        ExploreHoleUIManager.Instance.mainPage.joystick.Moved += OnUpdateJoystickMovement;
    }

    protected override void Update()
    {
        anim.Mix(moveBlend, Maths.Clamp01(rg.Velocity.Length() / speed));

        // Physics steps fall unevenly on frames. The figure, which the camera follows, makes up the difference.
        character.LocalPosition = rg.Velocity * Time.FixedDelta * (Time.FixedStepProgress - 1);
    }
}
