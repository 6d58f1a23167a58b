using Engine.Hosting;

namespace Engine.Tests;

/// <summary>Gives each test a fresh engine, and fails it when the engine logged an error.</summary>
public abstract class HeadlessTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
    }
}
