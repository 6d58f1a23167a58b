namespace ZRGame.Simulation.Buffs;

/// <summary>Running buffs, oldest first. A buff is entered as it joins and exited however it leaves.</summary>
internal sealed class BuffList
{
    readonly List<Buff> buffs = [];

    public int Count => buffs.Count;

    public bool Contains(Buff buff) => buffs.Contains(buff);

    /// <summary>Of buffs that do not stack, only the highest level of a name and category runs.</summary>
    public void Add(Buff buff)
    {
        int rival = buff.GetBuffStackable() ? -1 : FindRival(buff);
        if (rival >= 0)
        {
            if (buffs[rival].GetBuffLevel() >= buff.GetBuffLevel())
                return;
            RemoveAt(rival);
        }
        Enter(buff);
    }

    public void Enter(Buff buff)
    {
        buffs.Add(buff);
        buff.OnEnter();
    }

    public void Remove(Buff buff)
    {
        int index = buffs.IndexOf(buff);
        if (index >= 0)
            RemoveAt(index);
    }

    public bool RemoveOldest()
    {
        if (buffs.Count == 0)
            return false;
        RemoveAt(0);
        return true;
    }

    /// <summary>Drops every buff without ending it, for an owner that is gone.</summary>
    public void Forget() => buffs.Clear();

    public void Clear()
    {
        while (buffs.Count > 0)
            RemoveAt(0);
    }

    /// <summary>Updates the buffs, newest first, and drops those that have ended.</summary>
    public void Update()
    {
        if (buffs.Count == 0)
            return;

        // A heal runs skill hooks that add and remove buffs, so a copy is walked: a lent one, as owners come and go
        // all through a battle and each would otherwise grow a copy of its own.
        var walk = LentList<Buff>.Lend();
        walk.AddRange(buffs);
        for (int i = walk.Count - 1; i >= 0; i--)
        {
            Buff buff = walk[i];
            if (Locate(buff, i) < 0)
                continue;
            buff.OnUpdate();
            if (!buff.Actived && Locate(buff, i) is >= 0 and int index)
                RemoveAt(index);
        }
        LentList<Buff>.GiveBack(walk);
    }

    int Locate(Buff buff, int expected) =>
        expected < buffs.Count && buffs[expected] == buff ? expected : buffs.LastIndexOf(buff);

    int FindRival(Buff buff)
    {
        for (int i = 0; i < buffs.Count; i++)
        {
            Buff held = buffs[i];
            if (
                !held.GetBuffStackable()
                && held.GetBuffName() == buff.GetBuffName()
                && held.GetBuffCategory() == buff.GetBuffCategory()
            )
                return i;
        }
        return -1;
    }

    void RemoveAt(int index)
    {
        Buff buff = buffs[index];
        buffs.RemoveAt(index);
        buff.OnExit();
    }
}
