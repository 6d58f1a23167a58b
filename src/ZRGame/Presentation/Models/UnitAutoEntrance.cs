namespace ZRGame.Presentation.Models;

/// <summary>Drives a model in a straight line from off the field to where its unit already stands.</summary>
public sealed class UnitAutoEntrance : SceneComponent
{
    const float ArrivedSquared = 0.1f;

    Vector2 m_posV2;
    Vector2 m_tarPosV2;
    Vector2 m_dir;
    float m_speed;
    Action? m_finishCallBack;

    /// <summary>Puts the model as far out as it drives in the entrance's time. The callback must remove this component.</summary>
    public void SetInit(Vector2 targetPosition, float speed, TeamStageInfo teamStageInfo, Action onFinish)
    {
        (m_tarPosV2, m_speed, m_finishCallBack) = (targetPosition, speed, onFinish);
        m_posV2 = targetPosition + teamStageInfo.EntranceOffset.Normalized * speed * teamStageInfo.EntranceTime;
        m_dir = (targetPosition - m_posV2).Normalized;
        SceneObject.Position = GameTool.OnTerrain(m_posV2);
    }

    protected override void OnUpdate()
    {
        m_posV2 += m_dir * m_speed * Clock.DeltaTime;
        Facing.Settle(SceneObject, m_posV2.OnGround(), Facing.Towards(m_dir));

        var rest = m_tarPosV2 - m_posV2;
        if (rest.LengthSquared() < ArrivedSquared || Vector2.Dot(m_dir, rest) < 0)
            m_finishCallBack?.Invoke();
    }
}
