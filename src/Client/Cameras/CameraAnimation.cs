using System.Collections;

namespace Client.Cameras;

/// <summary>A keyframed camera flight: prepared frozen on its first frame, then played while a camera follows it; it removes itself at the end.</summary>
public sealed class CameraAnimation : SceneComponent
{
    static CameraAnimation? m_instance;
    ClipPlayer? m_animation;
    string m_animName = "";
    Action? m_onFinish;
    bool prepared;

    /// <summary>The rig that woke last, until it finishes.</summary>
    public static CameraAnimation? Instance => m_instance.IfAlive();

    protected override void OnCreate()
    {
        m_instance = this;
        m_animation = SceneObject.GetOrAddComponent<ClipPlayer>();
    }

    /// <summary>Holds the clip's first pose and calls back after this frame has been drawn.</summary>
    public void PrepareAnimation(AnimationClip animationClip, Action? onFinish)
    {
        if (prepared)
            throw new InvalidOperationException("A camera flight is prepared once.");
        m_animName = animationClip.Name;
        m_animation!.Add(animationClip, m_animName);
        m_animation.Play(m_animName);
        if (m_animation[m_animName] is { } state)
            (state.Speed, state.Time) = (0, 0);
        m_onFinish = onFinish;
        prepared = true;
        StartRoutine(PrepareAnimationFinish());
    }

    IEnumerator PrepareAnimationFinish()
    {
        yield return Wait.EndOfFrame;
        m_onFinish?.Invoke();
    }

    /// <summary>Plays on from the held pose; gives the clip's length in seconds.</summary>
    public float PlayAnimation()
    {
        if (m_animation?[m_animName] is not { } state)
            return 0;
        state.Speed = 1;
        return m_animation.GetClip(m_animName)?.Length ?? 0;
    }

    public void Finish()
    {
        m_instance = null;
        m_animation?.Stop();
        SceneObject.Destroy();
    }

    SceneObject Root => SceneObject.Parent ?? SceneObject;

    public float GetCmrPositionTarX() => Root.Position.X;

    public float GetCmrPositionTarZ() => Root.Position.Z;

    public float GetCmrRotY() => Root.EulerAngles.Y;

    public Vector3 GetCmrPosition() => SceneObject.LocalPosition + new Vector3(0, Root.Position.Y, 0);

    public Quaternion GetCmrRotation() => SceneObject.LocalRotation;

    public float GetCmrFOV() =>
        SceneObject.Children.Count > 0 ? SceneObject.Children[0].GetComponent<Camera>()?.FieldOfView ?? 0 : 0;
}
