using System.Threading;

namespace Engine.Scenes;

/// <summary>Anything the engine can destroy. Its fields stay readable afterwards.</summary>
public abstract class EngineObject
{
    static int lastInstanceId;

    public int InstanceId { get; } = Interlocked.Increment(ref lastInstanceId);
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which the scaled delay runs out.</summary>
    public void Destroy(float delay = 0f) => Lifecycle.ScheduleDestroy(this, delay);

    public abstract void DestroyNow();
}
