namespace Framework.Core;

/// <summary>A logic object with a scene object of its own, copied from a template.</summary>
public class ZRObject
{
    protected SceneObject m_sceneNode = null!;

    public virtual void Initialize(Template prototype, string name, Vector3 position, Quaternion rotation)
    {
        m_sceneNode = prototype.Instantiate(position, rotation);
        m_sceneNode.Name = name;
        ZRObjectStub.BindObject(m_sceneNode, this);
    }

    public SceneObject GetSceneNode() => m_sceneNode;

    /// <summary>The same object as <see cref="GetSceneNode"/>: a scene object carries its own pose.</summary>
    public SceneObject GetTransform() => m_sceneNode;
}
