namespace Client.Cameras;

/// <summary>Turns the scene's sun to suit a screen, and back.</summary>
public sealed class ZRGlobalLightHelper : SingleActorAuto<ZRGlobalLightHelper>
{
    SceneObject? m_light;
    Quaternion m_lastQuaternion;
    Quaternion m_targetQuaternion;
    LerpTimer? m_lerpTimer;

    public void Move(Quaternion rotation, float time)
    {
        if (!m_light.IsAlive())
            return;
        m_lastQuaternion = m_lerpTimer.IsAlive() ? m_targetQuaternion : m_light.Rotation;
        Turn(rotation, time);
    }

    public void Back(float time) => Turn(m_lastQuaternion, time);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_light = SceneObject.FindInScene("Directional light");
        m_lastQuaternion = m_light?.Rotation ?? Quaternion.Identity;
    }

    void Turn(Quaternion rotation, float time)
    {
        m_lerpTimer.IfAlive()?.Remove();
        m_targetQuaternion = rotation;
        if (m_light.IsAlive())
            m_lerpTimer = Lerp.StartLerpRotation(m_light, m_light.Rotation, rotation, time);
    }
}
