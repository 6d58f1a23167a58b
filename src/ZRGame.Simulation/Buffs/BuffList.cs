using System.Runtime.CompilerServices;

namespace ZRGame.Simulation.Buffs;

/// <summary>Running buffs, oldest first. A buff is entered as it joins and exited however it leaves.</summary>
internal sealed class BuffList
{
    /// <summary>The buffs in the first <see cref="Count"/> entries; held here rather than in a list, as the tick reads them.</summary>
    Buff[] buffs = [];

    public int Count { get; private set; }

    Span<Buff> Held => buffs.AsSpan(0, Count);

    public bool Contains(Buff buff) => IndexOf(buff) >= 0;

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
        if (Count == buffs.Length)
            Array.Resize(ref buffs, buffs.Length * 2 + 2);
        buffs[Count++] = buff;
        buff.OnEnter();
    }

    public void Remove(Buff buff)
    {
        int index = IndexOf(buff);
        if (index >= 0)
            RemoveAt(index);
    }

    public bool RemoveOldest()
    {
        if (Count == 0)
            return false;
        RemoveAt(0);
        return true;
    }

    /// <summary>Drops every buff without ending it, for an owner that is gone.</summary>
    public void Forget()
    {
        Held.Clear();
        Count = 0;
    }

    public void Clear()
    {
        while (Count > 0)
            RemoveAt(0);
    }

    /// <summary>Updates the buffs, newest first, and drops those that have ended.</summary>
    public void Update()
    {
        // A heal runs skill hooks that add and remove buffs, so a copy is walked: on the stack for the few that an owner
        // mostly holds, else a lent list, as owners come and go all through a battle and each would otherwise grow a
        // copy of its own.
        switch (Count)
        {
            case 0:
                return;
            case 1:
                // Nothing has run before the one buff's update, so the copy would hold what the list does.
                UpdateOne(buffs[0], 0);
                return;
            case <= FewBuffs.Length:
                var few = new FewBuffs();
                Held.CopyTo(few);
                for (int i = Count - 1; i >= 0; i--)
                    UpdateOne(few[i], i);
                return;
        }
        var walk = LentList<Buff>.Lend();
        walk.AddRange(Held);
        for (int i = walk.Count - 1; i >= 0; i--)
            UpdateOne(walk[i], i);
        LentList<Buff>.GiveBack(walk);
    }

    void UpdateOne(Buff buff, int expected)
    {
        if (Locate(buff, expected) < 0)
            return;
        buff.OnUpdate();
        if (!buff.Actived && Locate(buff, expected) is >= 0 and int index)
            RemoveAt(index);
    }

    int IndexOf(Buff buff)
    {
        for (int i = 0; i < Count; i++)
            if (buffs[i] == buff)
                return i;
        return -1;
    }

    int LastIndexOf(Buff buff)
    {
        for (int i = Count - 1; i >= 0; i--)
            if (buffs[i] == buff)
                return i;
        return -1;
    }

    [InlineArray(Length)]
    struct FewBuffs
    {
        public const int Length = 4;
        Buff first;
    }

    int Locate(Buff buff, int expected) => expected < Count && buffs[expected] == buff ? expected : LastIndexOf(buff);

    int FindRival(Buff buff)
    {
        for (int i = 0; i < Count; i++)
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
        Array.Copy(buffs, index + 1, buffs, index, Count - index - 1);
        buffs[--Count] = null!;
        buff.OnExit();
    }
}
