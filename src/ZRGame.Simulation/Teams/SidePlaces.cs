using System.Runtime.Intrinsics;

namespace ZRGame.Simulation.Teams;

/// <summary>
/// Where each team of a side stands, in the order of the side's list, across and down in arrays of their own: a walk of
/// the whole side for those within a range reads these, several at a time, and visits only the teams that are within
/// it. Each team knows its place here, which moves up as those before it leave. Logic thread only.
/// </summary>
sealed class SidePlaces
{
    static int Width => Vector256<float>.Count;

    float[] across = new float[4 * Width];
    float[] down = new float[4 * Width];

    public int Count { get; private set; }

    /// <summary>Places the team after all the others.</summary>
    public void Add(Team team)
    {
        if (Count == across.Length)
        {
            Array.Resize(ref across, 2 * across.Length);
            Array.Resize(ref down, 2 * down.Length);
        }
        (team.Places, team.PlaceIndex) = (this, Count);
        Count++;
        Moved(team);
    }

    /// <summary>Takes out the team, whose side's list has just lost it: those after it move up a place, as there.</summary>
    public void Remove(Team team, ReadOnlySpan<Team> side)
    {
        int at = team.PlaceIndex;
        Array.Copy(across, at + 1, across, at, Count - at - 1);
        Array.Copy(down, at + 1, down, at, Count - at - 1);
        Count--;
        for (int i = at; i < side.Length && i < Count; i++)
            side[i].PlaceIndex = i;
        (team.Places, team.PlaceIndex) = (null, -1);
    }

    public void Moved(Team team)
    {
        var at = team.GetPosition();
        (across[team.PlaceIndex], down[team.PlaceIndex]) = (at.X, at.Y);
    }

    /// <summary>
    /// One bit for each team of the vector from <paramref name="first"/> on whose squared distance from the centre is
    /// below the limit, computed as <see cref="SimMath.DistanceSquared"/> computes it from the team's place first.
    /// </summary>
    public uint Within(int first, Vector2 centre, float limit)
    {
        uint inVector = Count - first >= Width ? (1u << Width) - 1 : (1u << (Count - first)) - 1;
        if (!Vector256.IsHardwareAccelerated)
        {
            uint bits = 0;
            for (int i = 0; i < Width && first + i < Count; i++)
                if (SimMath.DistanceSquared(new Vector2(across[first + i], down[first + i]), centre) < limit)
                    bits |= 1u << i;
            return bits;
        }
        var dx = Vector256.LoadUnsafe(ref across[0], (nuint)first) - Vector256.Create(centre.X);
        var dy = Vector256.LoadUnsafe(ref down[0], (nuint)first) - Vector256.Create(centre.Y);
        var near = Vector256.LessThan(dx * dx + dy * dy, Vector256.Create(limit));
        return near.ExtractMostSignificantBits() & inVector;
    }

    /// <summary>
    /// One bit for each team of the vector from <paramref name="first"/> on whose squared distance from the centre,
    /// computed as <see cref="Within"/> computes it, is neither above the far limit nor below the near one: as a
    /// comparison leaves out what is no number, a team at such a place is in the band.
    /// </summary>
    public uint InBand(int first, Vector2 centre, float nearLimit, float farLimit)
    {
        uint inVector = Count - first >= Width ? (1u << Width) - 1 : (1u << (Count - first)) - 1;
        if (!Vector256.IsHardwareAccelerated)
        {
            uint bits = 0;
            for (int i = 0; i < Width && first + i < Count; i++)
            {
                float distance = SimMath.DistanceSquared(new Vector2(across[first + i], down[first + i]), centre);
                if (!(distance > farLimit || distance < nearLimit))
                    bits |= 1u << i;
            }
            return bits;
        }
        var dx = Vector256.LoadUnsafe(ref across[0], (nuint)first) - Vector256.Create(centre.X);
        var dy = Vector256.LoadUnsafe(ref down[0], (nuint)first) - Vector256.Create(centre.Y);
        var squared = dx * dx + dy * dy;
        var outside =
            Vector256.GreaterThan(squared, Vector256.Create(farLimit))
            | Vector256.LessThan(squared, Vector256.Create(nearLimit));
        return ~outside.ExtractMostSignificantBits() & inVector;
    }

    /// <summary>In a debug build, that the places are those of the side's teams, in the side's order.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    public void Check(ReadOnlySpan<Team> side)
    {
        for (int i = 0; i < side.Length; i++)
            if (
                side[i].Places != this
                || side[i].PlaceIndex != i
                || !new Vector2(across[i], down[i]).Equals(side[i].GetPosition())
            )
                throw new InvalidOperationException("The teams' places are out of step with the side");
    }
}
