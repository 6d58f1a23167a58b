using Engine.Scenes;

namespace ZRCommon.Roams;

/// <summary>The last word on a roam target's pose in each frame.</summary>
public interface ITargetMove
{
    void OnPoisitonMove(SceneObject target, Vector3 position);
    void OnRotationMove(SceneObject target, Quaternion rotation);
}
