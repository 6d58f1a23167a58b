namespace ZRGame.Simulation.Skills;

/// <summary>
/// The skills, with their buffs, and the skill lists of teams and units that have left the battle, for the owners still
/// to come, which would otherwise each make their own: a long fight makes thousands of owners, and their kinds share
/// few rows. A part is given out only in a tick after the last in which its owner could still reach it, and a skill
/// only to an owner of its own row and sort, team or unit, as the two may have skills of different kinds for one row.
/// For one battle, on the logic thread.
/// </summary>
internal sealed class SpareSkills
{
    readonly Dictionary<(SkillItem Row, bool ForTeam), Stack<Skill>> ready = [];
    readonly Stack<List<Skill>> readyLists = new();

    // Given back in the tick in which their owner left, so not yet to be given out, all of that one tick.
    readonly List<Skill> waiting = [];
    readonly List<List<Skill>> waitingLists = [];
    int waitingTick;

    /// <summary>Takes an owner's skills; those of a kind that cannot be made new again are let go of.</summary>
    /// <param name="lastReached">The last tick in which the skill's owner could still have reached it.</param>
    public void GiveBack(Skill skill, int lastReached)
    {
        if (!skill.CanBeHandedOn)
            return;
        if (lastReached < Tick)
            Ready(skill);
        else
            Wait().waiting.Add(skill);
    }

    /// <summary>Takes an owner's emptied list of skills.</summary>
    public void GiveBack(List<Skill> list, int lastReached)
    {
        if (lastReached < Tick)
            readyLists.Push(list);
        else
            Wait().waitingLists.Add(list);
    }

    /// <summary>A skill of the row for the owner, as a new one for it stands; null when none is ready.</summary>
    public Skill? Take(SkillItem row, SkillBuffOwner owner)
    {
        Settle();
        if (!ready.TryGetValue((row, owner.IsTeam()), out var skills) || !skills.TryPop(out var skill))
            return null;
        skill.Reset(owner);
        return skill;
    }

    /// <summary>An empty list for an owner's skills; null when none is ready.</summary>
    public List<Skill>? TakeList()
    {
        Settle();
        return readyLists.TryPop(out var list) ? list : null;
    }

    /// <summary>Readies what waits from an earlier tick, so that whatever waits is of this one.</summary>
    SpareSkills Wait()
    {
        Settle();
        waitingTick = Tick;
        return this;
    }

    void Settle()
    {
        if (waiting.Count + waitingLists.Count == 0 || waitingTick >= Tick)
            return;
        foreach (var skill in waiting)
            Ready(skill);
        foreach (var list in waitingLists)
            readyLists.Push(list);
        waiting.Clear();
        waitingLists.Clear();
    }

    void Ready(Skill skill)
    {
        var key = (skill.Row, skill.Owner.IsTeam());
        if (!ready.TryGetValue(key, out var skills))
            ready.Add(key, skills = new Stack<Skill>());
        skills.Push(skill);
    }

    static int Tick => TimeManager.GetInstance()?.TickCount ?? 0;
}
