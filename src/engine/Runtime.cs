namespace Parlune.Engine;

/// <summary>The frame loop, and the little that the game knows of the application around it.</summary>
public static class Runtime
{
    /// <summary>Where the game may keep files between runs.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>The application is in the background; whoever runs the game runs no frames meanwhile.</summary>
    public static bool IsPaused { get; private set; }

    public static bool WantsToQuit { get; private set; }

    /// <summary>While this is set the game stands still: a frame only reads input, serves the widgets and calls it.</summary>
    public static Action? Interlude { get; set; }

    public static void Quit() => WantsToQuit = true;

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        if (paused)
            InputFeed.ReleaseEverything();
        Lifecycle.AppPause(paused);
        Preferences.Commit();
    }

    /// <summary>Runs one game frame.</summary>
    public static void Frame()
    {
        if (Interlude is not null)
        {
            Stage.RememberPoses();
            Input.BeginFrame();
            UiInput.Dispatch();
            Interlude?.Invoke();
            return;
        }

        Clock.BeginFrame();
        Stage.RememberPoses();
        Input.BeginFrame();
        Dispatcher.RunPosted();
        Lifecycle.StartNewcomers();
        UiInput.Dispatch();

        while (Clock.NextPhysicsStep())
        {
            Lifecycle.PhysicsStep();
            PhysicsWorld.Step(Clock.PhysicsStep);
        }

        Lifecycle.Frame();
        DelayedCalls.RunDue();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        Lifecycle.LateFrame();
        Routines.Resume(endOfFrame: true);
        Lifecycle.DestroyDoomed();
        Scenes.Advance();
        Preferences.Commit();
    }
}
