using Engine.Scenes;

namespace ZRCommon.Roams;

/// <summary>Starts and stops the roam events on its object, in the order of their components.</summary>
public abstract class RoamBase : SceneComponent
{
    public void Trigger() => Array.ForEach(SceneObject.GetComponents<IRoamEvent>(), part => part.OnRoamTrigger());

    public void Stop() => Array.ForEach(SceneObject.GetComponents<IRoamEvent>(), part => part.OnRoamStop());
}
