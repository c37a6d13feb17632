namespace Strata.Game;

/// <summary>
/// An overlay that covers the screen, changes scenes behind it and fades away. It swallows all input meanwhile, and
/// only one runs at a time.
/// </summary>
public abstract class SceneTransition : Component
{
    const string Radius = "_Radius";
    const string Center = "_Center";
    const string Tint = "_Color";
    const float FadeTime = 0.55f;
    const float ShutterTime = 0.5f;

    static SceneTransition? _running;

    /// <summary>Its material, which is its own, draws the iris and the fade.</summary>
    public Image bg = null!;

    /// <summary>Called once, when the screen is covered.</summary>
    public Action? OnShowed;

    public static bool IsUnderWay => _running.IsAlive();

    /// <summary>
    /// The scene beside the dig that the player is in, if any. Only the transitions move him: in as the screen starts
    /// to close on the place, or else once its scene is made, and out once it is gone.
    /// </summary>
    public static UIPlace? PlayerPlace { get; private set; }

    /// <summary>A frame passes before the screen starts to fade.</summary>
    protected virtual bool FadesLate => false;

    Material Shutter => bg.Material!;

    protected static void MovePlayer(UIPlace? place) => PlayerPlace = place;

    /// <summary>Fades out and destroys the overlay.</summary>
    public void Hide() => FadeTo(0).Then(Node.Destroy);

    /// <summary>Makes the overlay <see cref="UIPaths.Transition{T}"/>, unless one is running.</summary>
    /// <param name="change">What to do behind it. It hides itself afterwards.</param>
    /// <returns>The overlay, which has not started yet.</returns>
    protected static T? Begin<T>(Func<T, IEnumerable<Wait>> change)
        where T : SceneTransition
    {
        if (IsUnderWay)
            return null;
        var overlay = Resources.Get<Template>(UIPaths.Transition<T>()).Instantiate<T>();
        overlay.Node.Persist();
        overlay.OnShowed = () => overlay.Run(change(overlay), then: overlay.Hide);
        _running = overlay;
        return overlay;
    }

    protected override void Start()
    {
        bg.Widget.Size = new(Screen.CanvasSize.Y);
        Shutter.Set(Radius, 1).Set(Tint, Color.White);
        Run(Cover(), then: () => OnShowed?.Invoke());
    }

    protected virtual IEnumerable<Wait> Cover() => Fade();

    protected IEnumerable<Wait> Fade()
    {
        Shutter.Set(Radius, 0).Set(Tint, Color.White.WithAlpha(0));
        if (FadesLate)
            yield return Wait.Frame;
        yield return Wait.For(FadeTo(1));
    }

    /// <summary>Closes in on a point of the viewport, lingers and shuts.</summary>
    protected IEnumerable<Wait> Iris(Vector2 center)
    {
        Shutter.Set(Center, new Vector4(center, 0, 0));
        yield return Wait.For(
            new Sequence(this)
                .Append(Shutter.FloatTo(Radius, 0.15f, ShutterTime).Ease(Ease.OutCubic))
                .Wait(0.15f)
                .Append(Shutter.FloatTo(Radius, 0, ShutterTime).Ease(Ease.InCubic))
        );
    }

    Tween FadeTo(float alpha) => Shutter.ColorTo(Tint, Color.White.WithAlpha(alpha), FadeTime).Ease(Ease.InSine);

    void Run(IEnumerable<Wait> steps, Action then)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Run(steps);
            then();
        }
    }
}
