namespace ZRGame.Simulation.Teams;

/// <summary>
/// What a team's update reads of every one of its units each tick, held beside the team in the order of its units:
/// by then the units' own updates have passed, and in a large battle their objects have left the caches again. Each
/// unit writes its entry as the value changes. Held in a field of the team and never copied. Logic thread only.
/// </summary>
struct MemberValues()
{
    /// <summary>One unit's entry: a quarter of a cache line.</summary>
    struct Member
    {
        public Vector2 Position;
        public float Hp;
        public int WayPointIndex;
    }

    Member[] members = new Member[4];

    int count;

    public readonly int Count => count;

    /// <summary>Adds an entry after the others and returns its slot.</summary>
    public int Add(Vector2 position, float hp, int wayPointIndex)
    {
        if (count == members.Length)
            Array.Resize(ref members, 2 * members.Length);
        members[count] = new Member
        {
            Position = position,
            Hp = hp,
            WayPointIndex = wayPointIndex,
        };
        return count++;
    }

    /// <summary>Takes out an entry: those after it move up a slot, as the units do in the team's list.</summary>
    public void RemoveAt(int slot)
    {
        Array.Copy(members, slot + 1, members, slot, count - slot - 1);
        count--;
    }

    public void Clear() => count = 0;

    public readonly void Moved(int slot, Vector2 position) => members[slot].Position = position;

    public readonly void SetHp(int slot, float hp) => members[slot].Hp = hp;

    public readonly void SetWayPointIndex(int slot, int index) => members[slot].WayPointIndex = index;

    /// <summary>The units' hit points added in their order, those below one counted as none, as a unit tells them.</summary>
    public readonly float SumHp()
    {
        var sum = 0f;
        foreach (ref readonly var member in members.AsSpan(0, count))
            sum += member.Hp >= 1 ? member.Hp : 0;
        return sum;
    }

    /// <summary>The units' places added in their order.</summary>
    public readonly Vector2 SumPositions()
    {
        var sum = Vector2.Zero;
        foreach (ref readonly var member in members.AsSpan(0, count))
            sum += member.Position;
        return sum;
    }

    /// <summary>The furthest way point that any unit has reached; -1 for none.</summary>
    public readonly int MostWayPointIndex()
    {
        var index = -1;
        foreach (ref readonly var member in members.AsSpan(0, count))
            index = Math.Max(index, member.WayPointIndex);
        return index;
    }

    /// <summary>In a debug build, that the entries are those of the units, in the team's order.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    public readonly void Check(ReadOnlySpan<Unit> units)
    {
        if (units.Length != count)
            throw new InvalidOperationException("The team's values are out of step with its units");
        for (int i = 0; i < units.Length; i++)
            if (
                units[i].TeamSlot != i
                || !members[i].Position.Equals(units[i].GetPosition())
                || members[i].WayPointIndex != units[i].WayPointIndex
                || !members[i].Hp.Equals(units[i].GetHp())
            )
                throw new InvalidOperationException("The team's values are out of step with its units");
    }
}
