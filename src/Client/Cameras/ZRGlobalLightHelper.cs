/*
 * Turns the sun found at creation, one timed rotation at a time. Move stores the rotation to
 * return to and hands over to Turn, and Back turns to that stored rotation, so a second Move
 * replaces the first one's way back.
 */
namespace Client.Cameras;

/// <summary>Turns the scene's sun to suit a screen, and back.</summary>
public sealed class ZRGlobalLightHelper : SingleActorAuto<ZRGlobalLightHelper>
{
    /// <summary>The sun of the troop and defence screens, which lights a model on show from the front.</summary>
    static readonly Vector3 ShowcaseAngles = new(142.178f, 235.646f, 175.452f);

    const float ToShowcaseSeconds = 0.5f;
    const float FromShowcaseSeconds = 0.1f;

    SceneObject? m_light;
    Quaternion m_lastQuaternion;
    Quaternion m_targetQuaternion;
    LerpTimer? m_lerpTimer;

    public void Move(Quaternion rotation, float time)
    {
        if (!m_light.IsAlive())
            return;
        // A sun caught in mid-turn stands at a passing angle, so the end of that turn is stored
        // instead: a Move during Back still returns to the rotation that Back was heading for.
        m_lastQuaternion = m_lerpTimer.IsAlive() ? m_targetQuaternion : m_light.Rotation;
        Turn(rotation, time);
    }

    public void Back(float time) => Turn(m_lastQuaternion, time);

    public void MoveToShowcase() => Move(Rotation.Euler(ShowcaseAngles), ToShowcaseSeconds);

    public void BackFromShowcase() => Back(FromShowcaseSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_light = SceneObject.FindInScene(ScenePartNames.Sun);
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
