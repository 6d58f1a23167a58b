namespace Client.Hud.Tokens;

/// <summary>The ring that runs down while a team reloads.</summary>
public sealed class TokenReloading : SceneComponent
{
    const float ShortestSeconds = 0.1f;

    [Authored]
    internal SceneObject objNode = null!;

    [Authored]
    internal Image imgLoading = null!;

    float m_time;
    float m_timeMax;

    /// <summary>A countdown that is running goes on.</summary>
    public void SetReloadTime(float time)
    {
        if (m_time <= 0)
            m_time = m_timeMax = MathF.Max(time, ShortestSeconds);
    }

    protected override void OnCreate() => objNode.SetActive(false);

    protected override void OnUpdate()
    {
        if (m_time <= 0)
            return;
        m_time = MathF.Max(m_time - Clock.DeltaTime, 0);
        objNode.SetActive(m_time > 0);
        imgLoading.FillAmount = m_time / m_timeMax;
    }
}
