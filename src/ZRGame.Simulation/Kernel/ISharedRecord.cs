namespace ZRGame.Simulation.Kernel;

/// <summary>
/// A pooled record that the logic hands to the presentation. Each holder holds it once and releases it once: the logic
/// while it works with it, and each presentation task that carries it until the task has run. It goes back to its pool
/// only when the last holder lets go, so it is never reused while anyone can still read it.
/// </summary>
public interface ISharedRecord
{
    /// <summary>Any thread.</summary>
    void Hold();

    /// <summary>Any thread. The record must not be read after its holder has let go of it.</summary>
    void Release();
}
