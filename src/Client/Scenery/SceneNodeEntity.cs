using Framework.Players;

namespace Client.Scenery;

/// <summary>One model of the home base, which appears, idles and leaves by the clips of its table row.</summary>
public sealed class SceneNodeEntity
{
    readonly string m_name;
    readonly EngineObject? m_resource;
    readonly SceneObject instance;
    InvokeHelper? m_helper;
    bool errorFlag;

    public SceneNodeEntity(string name, EngineObject? resource)
    {
        (m_name, m_resource) = (name, resource);
        instance = Create();
    }

    BuildingUIModelItem? Clips => Conf.GetInstance().BuildingUIModel.IndexModelName.Find(m_name);

    public static SceneNodeEntity CreateEntity(string name, EngineObject? resource) => new(name, resource);

    public SceneObject GetSceneNode() => instance;

    public string GetName() => m_name;

    /// <summary>Whether an empty object stands in for a template that was missing.</summary>
    public bool ErrorFlag() => errorFlag;

    public bool IsSame(string name) => m_name == name;

    public bool IsSame(EngineObject? obj) => m_resource == obj;

    /// <summary>Gives the seconds it takes, as do <see cref="Disappear"/> and <see cref="PlayAnimation"/>.</summary>
    public float Appear()
    {
        if (Clips is not { } clips)
            return 0;
        var seconds = PlayAnimation(clips.ShowAni);
        InvokeHelper.Release(m_helper);
        m_helper = InvokeHelper.Invoke(Idle, seconds);
        return seconds;
    }

    public void Idle()
    {
        if (Clips is { } clips && instance.IsAlive())
            PlayAnimation(clips.StayAni);
    }

    public float Disappear() => Clips is { } clips ? PlayAnimation(clips.HideAni) : 0;

    /// <summary>Destroys the object once it has disappeared.</summary>
    public void Destroy()
    {
        InvokeHelper.Release(m_helper);
        m_helper = null;
        InvokeHelper.Invoke(DestroyImmediate, Disappear());
    }

    public void DestroyImmediate() => instance.Destroy();

    public float PlayAnimation(string ani)
    {
        var animation = new ZRAnimationCreator(instance, ani, null, null).CreateAnimation();
        animation.GetAnimation().Play(ani);
        return animation.GetAnimationClip()?.Length ?? 0;
    }

    SceneObject Create()
    {
        if (((m_resource as Template)?.Root ?? m_resource as SceneObject) is { } prototype)
            return prototype.Instantiate();
        errorFlag = true;
        ZROutput.Log($"Name:{m_name} Prototype:{m_resource}");
        return new SceneObject(m_name);
    }
}
