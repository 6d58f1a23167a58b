namespace Engine.Hosting;

/// <summary>Owns a fresh engine and steps its clock by hand. One exists at a time.</summary>
public abstract class Host : IDisposable
{
    /// <summary>The frames of a hand-stepped second, as the game draws them.</summary>
    public const int FramesPerSecond = 30;

    public const float FrameTime = 1f / FramesPerSecond;

    readonly Action<string> outerSink = EngineLog.ErrorSink;

    protected Host(int width, int height)
    {
        FrameLoop.Reset();
        Screen.Resize(width, height);
        EngineLog.ErrorSink = Errors.Add;
    }

    /// <summary>What the engine has logged as errors, exceptions in steps included.</summary>
    public List<string> Errors { get; } = [];

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
            RunFrame(frameTime);
    }

    public void Advance(float seconds) => Step(Scalar.CeilToInt(seconds / FrameTime));

    public virtual void Dispose()
    {
        Application.ShutDown();
        EngineLog.ErrorSink = outerSink;
    }

    protected virtual void RunFrame(float seconds) => FrameLoop.Run(seconds);
}
