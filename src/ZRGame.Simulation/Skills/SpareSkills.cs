namespace ZRGame.Simulation.Skills;

/// <summary>
/// The skills, with their buffs, the skill lists and the buff lists of teams and units that have left the battle, for
/// the owners still to come, which would otherwise each make their own: a long fight makes thousands of owners, and
/// their kinds share few rows. A part is given out only in a tick after the last in which its owner could still reach
/// it, and a skill only to an owner of its own row and sort, team or unit, as the two may have skills of different
/// kinds for one row. For one battle, on the logic thread.
/// </summary>
internal sealed class SpareSkills
{
    readonly Dictionary<(SkillItem Row, bool ForTeam), Kept<Skill>> skills = [];
    readonly Kept<List<Skill>> lists = new();
    readonly Kept<BuffList> buffLists = new();

    /// <summary>Takes an owner's skill; one of a kind that cannot be made new again is let go of.</summary>
    /// <param name="lastReached">The last tick in which the skill's owner could still have reached it.</param>
    public void GiveBack(Skill skill, int lastReached)
    {
        if (!skill.CanBeHandedOn)
            return;
        var key = (skill.Row, skill.Owner.IsTeam());
        if (!skills.TryGetValue(key, out var kept))
            skills.Add(key, kept = new());
        kept.GiveBack(skill, lastReached);
    }

    /// <summary>Takes an owner's emptied list of skills.</summary>
    public void GiveBack(List<Skill> list, int lastReached) => lists.GiveBack(list, lastReached);

    /// <summary>Takes an owner's emptied list of buffs.</summary>
    public void GiveBack(BuffList list, int lastReached) => buffLists.GiveBack(list, lastReached);

    /// <summary>A skill of the row for the owner, as a new one for it stands; null when none is ready.</summary>
    public Skill? Take(SkillItem row, SkillBuffOwner owner)
    {
        if (!skills.TryGetValue((row, owner.IsTeam()), out var kept) || kept.Take() is not { } skill)
            return null;
        skill.Reset(owner);
        return skill;
    }

    /// <summary>An empty list for an owner's skills; null when none is ready.</summary>
    public List<Skill>? TakeList() => lists.Take();

    /// <summary>An empty list for an owner's buffs; null when none is ready.</summary>
    public BuffList? TakeBuffList() => buffLists.Take();

    /// <summary>Parts of one kind: those given back in the tick in which their owner left wait for the next.</summary>
    sealed class Kept<T>
        where T : class
    {
        readonly Stack<T> ready = new();
        readonly List<T> waiting = [];
        int waitingTick;

        public void GiveBack(T part, int lastReached)
        {
            if (lastReached < Tick)
            {
                ready.Push(part);
                return;
            }
            // Whatever waits from an earlier tick is out of reach by now, so what waits is all of this one.
            Settle();
            waitingTick = Tick;
            waiting.Add(part);
        }

        public T? Take()
        {
            Settle();
            return ready.TryPop(out var part) ? part : null;
        }

        void Settle()
        {
            if (waiting.Count == 0 || waitingTick >= Tick)
                return;
            foreach (var part in waiting)
                ready.Push(part);
            waiting.Clear();
        }
    }

    static int Tick => TimeManager.GetInstance()?.TickCount ?? 0;
}
