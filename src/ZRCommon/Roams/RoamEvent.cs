using Engine.Scenes;
using ZRLibrary;

namespace ZRCommon.Roams;

/// <summary>Logs the start and stop of a roam.</summary>
public sealed class RoamEvent : SceneComponent, IRoamEvent
{
    public void OnRoamTrigger() => ZROutput.Log($"{SceneObject.Name}:RoamTrigger");

    public void OnRoamStop() => ZROutput.Log($"{SceneObject.Name}:RoamStop");
}
