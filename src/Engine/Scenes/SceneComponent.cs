using System.Collections;

namespace Engine.Scenes;

/// <summary>A behaviour on a scene object. The engine drives it through the <c>On…</c> steps.</summary>
public abstract partial class SceneComponent : EngineObject
{
    public SceneObject SceneObject { get; internal set; } = null!;

    [Authored]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                Settle();
        }
    } = true;

    /// <summary>Added by the game's code as it runs, not copied from a template or read from a scene.</summary>
    public bool AddedByCode { get; internal set; }

    /// <summary>True between the enable step and the disable step.</summary>
    public bool IsRunning { get; private set; }

    bool created;
    bool finishing;

    /// <summary>Set once the object has been active: creation still runs if an earlier step switched it off again.</summary>
    internal bool CreationDue { get; set; }
    internal bool Started { get; set; }

    /// <summary>One bit for each per-frame step whose list holds this component.</summary>
    internal int ListedSteps { get; set; }

    /// <summary>Components with a lower order update first; equal ones in order of creation.</summary>
    protected internal virtual int UpdateOrder => 0;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs the routine up to its first wait. On an inactive object it ends without running.</summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineRunner.Start(this, steps);

    public void StopRoutines() => RoutineRunner.StopAll(this);

    /// <summary>Calls after scaled seconds, also while the object is inactive, unless this is destroyed first.</summary>
    public void CallAfter(float seconds, Action call) => DelayedCalls.Add(this, call, seconds, null);

    public void CallRepeating(float firstAfter, float interval, Action call) =>
        DelayedCalls.Add(this, call, firstAfter, interval);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    public override string ToString() => $"{SceneObject?.Path} ({GetType().Name})";

    /// <summary>When code adds this component, in a template too, but not in a copy: add the ones it needs here.</summary>
    protected internal virtual void OnAdded() { }

    /// <summary>Once, when the object is first active, whether or not this component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after all creations and before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Once a frame, to declare the controls of a developer overlay with <see cref="Gui"/>.</summary>
    protected virtual void OnGui() { }

    /// <summary>After the camera on this object has drawn.</summary>
    protected virtual void OnCameraRendered() { }

    protected virtual void OnEndOfFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>This object or one above it has a new parent. Runs on inactive objects and in templates too.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, moved in order or was switched. Runs on inactive objects and in templates too.</summary>
    protected virtual void OnChildrenChanged() { }
}
