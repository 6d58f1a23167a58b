using Engine.Maths;
using ZRGame.ScriptedEvents.Markers;
using ZRLibrary;

namespace ZRGame.ScriptedEvents.Handlers;

/// <summary>One action of a scripted event. The event ends when all of its handlers have completed.</summary>
public abstract class GEHandler : ScriptPart
{
    bool HandlerBegin;
    bool HandlerEnd;

    protected int[] Cells => [.. SceneObject.GetComponentsInChildren<GECell>().Select(cell => cell.GetCellId())];
    protected Vector2[]? Path => Below<GEPath>()?.GetPath();

    /// <summary>Where this object stands within its parent.</summary>
    protected Vector2 Spot => SceneObject.LocalPosition.XZ;
    protected float SpotTurn => SceneObject.LocalEulerAngles.Y;

    public void RunHandler()
    {
        if (HandlerBegin)
            return;
        HandlerBegin = true;
        try
        {
            OnHandler();
        }
        catch (Exception error)
        {
            // The rest of the script must still run, or the battle could never end.
            ZROutput.LogError($"{this}: {error}");
            SetComplete();
        }
    }

    /// <summary>Does nothing unless the handler is running, so a callback from before a reset is harmless.</summary>
    public void SetComplete() => HandlerEnd |= HandlerBegin;

    public bool CheckComplete() => HandlerEnd;

    public void OnReset() => HandlerBegin = HandlerEnd = false;

    protected abstract void OnHandler();

    protected T? Below<T>()
        where T : class => SceneObject.GetComponentInChildren<T>();
}
