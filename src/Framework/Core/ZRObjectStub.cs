namespace Framework.Core;

/// <summary>Leads from a scene object back to its logic object.</summary>
public sealed class ZRObjectStub : SceneComponent
{
    ZRObject? owner;

    public static void BindObject(SceneObject sceneNode, ZRObject obj) =>
        sceneNode.AddComponent<ZRObjectStub>().owner = obj;

    /// <summary>Null for a scene object without a stub. A logic object of another type is a failure.</summary>
    public static T? GetObject<T>(SceneObject sceneNode)
        where T : ZRObject => (T?)sceneNode.GetComponent<ZRObjectStub>()?.owner;
}
