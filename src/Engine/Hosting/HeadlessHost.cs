namespace Engine.Hosting;

/// <summary>Runs the engine with a hand-stepped clock, no window and no sound. One exists at a time.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 30f;

    readonly Action<string> outerSink = EngineLog.ErrorSink;

    public HeadlessHost(int width = 1136, int height = 640)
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
            FrameLoop.Run(frameTime);
    }

    public void Advance(float seconds) => Step(Scalar.CeilToInt(seconds / FrameTime));

    public void Dispose()
    {
        Application.ShutDown();
        EngineLog.ErrorSink = outerSink;
    }
}
