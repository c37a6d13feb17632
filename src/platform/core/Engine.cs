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
        Time.BeginFrame(seconds);
        Scenes.RunPendingLoads();
        Input.BeginFrame();
        Services.BeginFrame();
        Lifecycle.RunStarts();
        PointerEvents.Dispatch();

        while (Time.BeginFixedStep())
        {
            Lifecycle.Run(Phase.FixedUpdate);
            RigidBody.StepAll();
            Routines.ResumeAfterPhysics();
        }

        Lifecycle.Run(Phase.Update);
        Routines.Resume();
        Tweens.Step();
        Animator.StepAll();
        Lifecycle.Run(Phase.LateUpdate);

        Lifecycle.FinishFrame();
        draw?.Invoke();
        Storage.EndFrame(Time.UnscaledDelta);
    }

    public static void SetFocus(bool focused) => Lifecycle.Focus(focused);

    /// <summary>Asks the host to close the game when this frame is over.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Saves and lets go of the data folder. Call it between frames.</summary>
    public static void Shutdown() => Storage.Close();
}
