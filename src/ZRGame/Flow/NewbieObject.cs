/*
 * Keeps one scene object across scene loads, made by the first GetInstance and made anew if it is
 * no longer alive. Initialize resets its local position and scale, and can be repeated.
 */
namespace ZRGame.Flow;

/// <summary>An anchor for the guide that outlives scenes.</summary>
public sealed class NewbieObject : SceneComponent
{
    static NewbieObject? instance;

    public static NewbieObject GetInstance()
    {
        if (instance.IsAlive())
            return instance;
        var node = new SceneObject(nameof(Newbie));
        node.KeepAcrossScenes();
        instance = node.AddComponent<NewbieObject>();
        instance.Initialize();
        return instance;
    }

    public void Initialize() => (SceneObject.LocalPosition, SceneObject.LocalScale) = (Vector3.Zero, Vector3.One);
}
