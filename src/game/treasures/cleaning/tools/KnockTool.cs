namespace Strata.Game;

/// <summary>Lets the player hammer the soil off a model. Each tap throws off the clods round it.</summary>
public sealed class KnockTool : Component
{
    const float RayLength = 1000;
    const float SwingTime = 0.12f;
    const float BlowForce = 1400;
    const float ScatterForce = 800;
    const float ClodLife = 4;

    /// <summary>The model is shown many times its real size, so at the world's gravity clods would drift like balloons.</summary>
    const float ClodGravity = 5;

    /// <summary>Radians a second.</summary>
    const float MostTumble = 5;

    /// <summary>A blow drives a clod inwards. Starting this much nearer the eye, it flies off in front of the model.</summary>
    const float Clearance = 16;

    /// <summary>The topmost camera that sees the model, unless set.</summary>
    public Camera knockCamera = null!;

    /// <summary>Each child is a clod with one collider.</summary>
    public Node soilContainer = null!;

    /// <summary>When this share of the clods is off, the rest falls by itself.</summary>
    public float completedProgress = 0.95f;
    public float knockRadius = 1;
    public LayerMask layer;
    public Template? particlePrefab;
    public float particleDestroyTime = 3;
    public Node? hammerTool;
    public Vector3 hammerOffset;
    public Action? OnCompleted;

    /// <summary>Hears the progress, from 0 to 1.</summary>
    public Action<float>? OnProgress;

    int _knockedCount;
    int _totalPiece;
    bool _isPlayHammber;

    public bool KnockEnable { get; set; }

    /// <summary>One tap, where the pointer is.</summary>
    public void Knock()
    {
        if (!Physics.Raycast(knockCamera.ScreenToRay(Input.Position), out var hit, RayLength, layer))
            return;
        if (hammerTool.IsAlive())
            StartRoutine(PlayHammerEffect(hit));
        else
            KnockEffect(hit);
    }

    public IEnumerable<Wait> PlayHammerEffect(RayHit hit)
    {
        var hammer = hammerTool!;
        _isPlayHammber = hammer.Active = true;
        hammer.KillTweens();
        hammer.Forward = -hit.Normal with { Y = 0 };
        hammer.Position = hit.Point + hit.Normal.Z * hammerOffset;
        hammer.Find<Animator>()?.Play("Knock", restart: true);
        yield return Wait.Seconds(SwingTime);
        _isPlayHammber = false;
        KnockEffect(hit);
    }

    public void KnockEffect(RayHit hit)
    {
        PlayBurst(hit.Point);
        foreach (var clod in Physics.OverlapSphere(hit.Point, knockRadius, layer))
        {
            KnockOff(clod, hit.Point);
            clod.Node.Position -= knockCamera.Node.Forward * Clearance;
            _knockedCount++;
        }
        AudioManager.Instance.PlaySoundEffect("Audio/Clean/breakstone");

        var share = (float)_knockedCount / _totalPiece;
        OnProgress?.Invoke(Maths.Clamp01(share / completedProgress));
        if (_knockedCount >= _totalPiece || share >= completedProgress)
            Complete(hit.Point);
    }

    protected override void Start()
    {
        knockCamera ??= Camera.TopmostSeeing(Node)!;
        _totalPiece = soilContainer.Children.Count;
    }

    protected override void Update()
    {
        if (KnockEnable && Input.Pressed && !_isPlayHammber)
            Knock();
    }

    static float Tumble() => Rng.Range(-MostTumble, MostTumble);

    void PlayBurst(Vector3 point)
    {
        if (particlePrefab?.Build().At(point).Spawn() is not { } burst)
            return;
        burst.Get<ParticleSystem>().Play();
        burst.Destroy(particleDestroyTime);
    }

    void Complete(Vector3 lastBlow)
    {
        KnockEnable = false;
        OnProgress?.Invoke(1);
        OnCompleted?.Invoke();
        foreach (var clod in soilContainer.GetAllInChildren<Collider>())
            KnockOff(clod, lastBlow);
    }

    void KnockOff(Collider clod, Vector3 blow)
    {
        clod.Enabled = false;
        var body = clod.Node.Add(
            new RigidBody { GravityScale = ClodGravity, AngularVelocity = new(Tumble(), Tumble(), Tumble()) }
        );
        body.AddExplosionForce(BlowForce, blow, knockRadius * 5);
        body.AddExplosionForce(ScatterForce, Node.Position, knockRadius * 10);
        clod.Node.SetParent(null, keepWorldPose: true);
        clod.Node.Layer = Layers.UI;
        clod.Node.Destroy(ClodLife);
    }
}
