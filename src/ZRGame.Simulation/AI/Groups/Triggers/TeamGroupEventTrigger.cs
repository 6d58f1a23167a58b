/*
 * Links a trigger to the event manager from its construction until Clear.
 */
namespace ZRGame.Simulation.AI.Groups.Triggers;

/// <summary>A trigger that remembers an event until its next check.</summary>
public abstract class TeamGroupEventTrigger<T> : TeamGroupTrigger
    where T : AIEvent
{
    readonly AIEventManager events = TeamManager.GetInstance().GetAIEventManager();
    bool isTrigger;

    protected TeamGroupEventTrigger(TeamGroup group, AIStateTriggerItem row, Action action)
        : base(group, row, action) => events.Register<T>(Hear);

    public override void Clear() => events.Unregister<T>(Hear);

    protected abstract bool Concerns(T evt);

    protected override bool Trigger()
    {
        // Reading forgets the event. Trigger is not called during a cooldown, so an event heard
        // then still counts afterwards.
        var heard = isTrigger;
        isTrigger = false;
        return heard;
    }

    /// <summary>
    /// An event that does not concern the group leaves an earlier one remembered.
    /// </summary>
    void Hear(T evt) => isTrigger |= Concerns(evt);
}
