namespace Strata.Platform;

/// <summary>Runs the frame. Whoever owns the clock, the desktop window or the headless driver, calls <see cref="Step"/>.</summary>
public static class Engine
{
    /// <summary>A longer stall counts as one frame of this length.</summary>
    public const float LongestFrame = 1f / 3;

    public static bool QuitRequested { get; private set; }

    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public static void Boot(EngineOptions options)
    {
        Clock.Provider = options.Clock;
        Rng.Seed(options.Seed ?? Random.Shared.Next());
        Resources.Use(options.Catalog);
        Services.Boot(options);
    }

    /// <summary>Plays one frame that took <paramref name="seconds"/>. Drawing only reads, so it may be left out.</summary>
    public static void Step(float seconds, Action? draw = null)
    {
        FrameWatch.BeginFrame();
        Time.BeginFrame(seconds);
        FrameWatch.Enter("loading scenes");
        Scenes.RunPendingLoads();
        FrameWatch.Enter("input");
        Input.BeginFrame();
        Services.BeginFrame();
        FrameWatch.Enter("starts");
        Lifecycle.RunStarts();
        FrameWatch.Enter("input");
        PointerEvents.Dispatch();

        FrameWatch.Enter("fixed steps");
        while (Time.BeginFixedStep())
        {
            Lifecycle.Run(Phase.FixedUpdate);
            RigidBody.StepAll();
            Routines.ResumeAfterPhysics();
        }

        FrameWatch.Enter("updates");
        Lifecycle.Run(Phase.Update);
        FrameWatch.Enter("routines");
        Routines.Resume();
        FrameWatch.Enter("tweens");
        Tweens.Step();
        Animator.StepAll();
        FrameWatch.Enter("late updates");
        Lifecycle.Run(Phase.LateUpdate);

        FrameWatch.Enter("destroying");
        Lifecycle.FinishFrame();
        FrameWatch.Enter("drawing");
        draw?.Invoke();
        FrameWatch.Enter("saving");
        Storage.EndFrame(Time.UnscaledDelta);
        FrameWatch.EndFrame(Scenes.Describe);
    }

    public static void SetFocus(bool focused) => Lifecycle.Focus(focused);

    /// <summary>Asks the host to close the game when this frame is over.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Saves and lets go of the data folder. Call it between frames.</summary>
    public static void Shutdown() => Storage.Close();
}
