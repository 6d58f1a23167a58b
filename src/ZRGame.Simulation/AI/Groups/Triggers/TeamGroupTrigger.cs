namespace ZRGame.Simulation.AI.Groups.Triggers;

/// <summary>A condition that moves a group to another state, by chance and no more often than its cooldown allows.</summary>
public abstract class TeamGroupTrigger(TeamGroup group, AIStateTriggerItem row, Action action)
{
    float m_lastTime;
    float m_curInterval;

    protected TeamGroup Group => group;

    /// <summary>Null, with a logged error, when the tables do not define it.</summary>
    public static TeamGroupTrigger? CreateTrigger(string triggerId, TeamGroup group, Action action)
    {
        var row = DataInScript.Tables.AIStateTrigger.IndexTriggerId.Find(triggerId);
        var kind = row is { Rate.Length: >= 2, Interval.Length: >= 2 } ? row.Class : null;
        TeamGroupTrigger? trigger = $"{nameof(TeamGroup)}{kind}" switch
        {
            nameof(TeamGroupTriggerBaseAttack) => new TeamGroupTriggerBaseAttack(group, row!, action),
            nameof(TeamGroupTriggerTeamBeingAttack) => new TeamGroupTriggerTeamBeingAttack(group, row!, action),
            nameof(TeamGroupTriggerEnemyDead) => new TeamGroupTriggerEnemyDead(group, row!, action),
            nameof(TeamGroupTriggerEnemyHP) => new TeamGroupTriggerEnemyHP(group, row!, action),
            _ => null,
        };
        if (trigger == null)
            ZROutput.LogError($"The AI tables do not define the trigger {triggerId}");
        return trigger;
    }

    /// <summary>True when it fired. A condition that loses the roll still starts a cooldown.</summary>
    public bool Update()
    {
        if (!UpdateCD() || !Trigger())
            return false;
        EnterCD();
        if (!IsInRate())
            return false;
        action();
        return true;
    }

    /// <summary>Called when the trigger's state is left.</summary>
    public virtual void Clear() { }

    protected abstract bool Trigger();

    bool UpdateCD() => (m_lastTime += TimeManager.DeltaTime) >= m_curInterval;

    void EnterCD() => (m_curInterval, m_lastTime) = (GenerateInterval(), 0);

    float GenerateInterval() => AIRandom.GetRandom(row.Interval[0], row.Interval[1]);

    bool IsInRate() => AIRandom.GetRandom(0f, 100f) <= AIRandom.GetRandom((float)row.Rate[0], row.Rate[1]);
}
