namespace Engine.Hosting;

/// <summary>The order of one frame. Both hosts run it, and the engine's systems hook into its phases.</summary>
public static class FrameLoop
{
    /// <summary>This frame's input has been read; no component has updated yet.</summary>
    public static event Action? InputRead;

    /// <summary>Between the updates and the late updates: animation moves things here.</summary>
    public static event Action? Animating;

    /// <summary>After the late updates: layout and geometry are brought up to date here.</summary>
    public static event Action? PreparingDraw;

    /// <summary>Every object has been destroyed; a system drops whatever else it holds.</summary>
    public static event Action? Resetting;

    public static void Run(float seconds, Action? draw = null)
    {
        FrameProfile.BeginFrame();
        Clock.Advance(seconds);
        Lifecycle.RunStarts();
        Lifecycle.ListStarted();
        long loading = FrameProfile.Enter();
        SceneLoader.RunPending();
        FrameProfile.Leave(loading, "loading scenes");
        Phase(Input.BeginFrame);
        Phase(InputRead);
        Lifecycle.Updates.Run();
        Phase(DelayedCalls.Run);
        Phase(RoutineRunner.RunFrame);
        Phase(Animating);
        Lifecycle.LateUpdates.Run();
        Lifecycle.RunStarts();
        // Before drawing, or a list that was emptied and refilled would show both sets of rows.
        Phase(Lifecycle.RunDestroys);
        Phase(PreparingDraw);
        Audio.AudioSource.AdvanceAll();
        long drawing = FrameProfile.Enter();
        if (draw is null)
            Graphics.DrawFrame();
        else
            draw();
        FrameProfile.Leave(drawing, FrameProfile.Renderer.Drawing);
        Lifecycle.FrameEnds.Run();
        Phase(RoutineRunner.RunEndOfFrame);
        Lifecycle.RunDestroys();
    }

    /// <summary>Destroys everything and returns the engine to the state it starts in.</summary>
    public static void Reset()
    {
        SceneLoader.Clear();
        Lifecycle.Clear();
        RoutineRunner.Clear();
        DelayedCalls.Clear();
        Bundle.CloseAll();
        Input.Clear();
        Lighting.Reset();
        Clock.TimeScale = 1f;
        Application.QuitRequested = false;
        EngineLog.Guard(Resetting);
    }

    static void Phase(Action? work)
    {
        FrameProfile.Guard(work);
        Lifecycle.RunStarts();
    }
}
