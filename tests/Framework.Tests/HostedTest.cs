namespace Framework.Tests;

/// <summary>A test with a headless engine, which must log no error, and a record of calls.</summary>
public abstract class HostedTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
    }

    protected static T Spawn<T>()
        where T : SceneComponent, new() => new SceneObject().AddComponent<T>();

    protected void LoadScene(string name)
    {
        SceneLoader.Register(new SceneAsset(name));
        SceneLoader.Load(name);
        Host.Step();
    }

    /// <summary>Checks the calls made since the last check.</summary>
    protected void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(", ", Calls));
        Calls.Clear();
    }
}
