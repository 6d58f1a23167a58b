/*
 * Turns the state of a component and its object into lifecycle steps. Wake, Finish, the Enabled
 * setter and SceneObject.RefreshActivity all lead to Settle, which compares what should run with
 * IsRunning and runs only the steps that close the gap. Run passes each step to its handler and
 * logs an exception instead of letting it reach the caller.
 */
namespace Engine.Scenes;

public abstract partial class SceneComponent
{
    public override void DestroyNow()
    {
        Finish();
        SceneObject.Remove(this);
    }

    internal void Wake()
    {
        CreationDue |= SceneObject.ActiveInHierarchy;
        Settle();
    }

    /// <summary>Runs whichever of the create, enable and disable steps the present state calls for.</summary>
    internal void Settle()
    {
        if (CreationDue && !created && !finishing)
        {
            // Set before the step runs, because OnCreate may change Enabled and so enter Settle
            // again, which would otherwise create twice.
            created = true;
            MissedLookups.Note(MissedLookups.Created, SceneObject, GetType(), found: true);
            Run(LifeStep.Create);
        }
        // Read after creation, so a component that disables itself in OnCreate gets no enable
        // step.
        var shouldRun = created && !finishing && Enabled && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        // Also set before its step: if OnEnable switches the component off, the nested Settle sees
        // it running and runs the disable step.
        IsRunning = shouldRun;
        if (shouldRun)
            Lifecycle.Admit(this);
        Run(shouldRun ? LifeStep.Enable : LifeStep.Disable);
    }

    internal void Finish()
    {
        if (finishing)
            return;
        // Makes shouldRun false in Settle, so a running component is disabled before it is
        // destroyed, and one not yet created never will be.
        finishing = true;
        Settle();
        if (created)
            Run(LifeStep.Destroy);
        IsDestroyed = true;
    }

    internal void Run(LifeStep step)
    {
        long began = FrameProfile.Enter();
        try
        {
            Dispatch(step);
        }
        catch (Exception error)
        {
            EngineLog.Error($"{step} of {this}: {error}");
        }
        finally
        {
            FrameProfile.Leave(began, GetType(), step);
        }
    }

    void Dispatch(LifeStep step)
    {
        // csharpier-ignore
        switch (step)
        {
            case LifeStep.Create: OnCreate(); break;
            case LifeStep.Enable: OnEnable(); break;
            case LifeStep.Start: OnStart(); break;
            case LifeStep.Update: OnUpdate(); break;
            case LifeStep.LateUpdate: OnLateUpdate(); break;
            case LifeStep.Gui: OnGui(); break;
            case LifeStep.CameraRendered: OnCameraRendered(); break;
            case LifeStep.EndOfFrame: OnEndOfFrame(); break;
            case LifeStep.Disable: OnDisable(); break;
            case LifeStep.Destroy: OnDestroy(); break;
            case LifeStep.Pause: OnApplicationPause(true); break;
            case LifeStep.Resume: OnApplicationPause(false); break;
            case LifeStep.Quit: OnApplicationQuit(); break;
            case LifeStep.ParentChanged: OnParentChanged(); break;
            case LifeStep.ChildrenChanged: OnChildrenChanged(); break;
        }
    }
}
