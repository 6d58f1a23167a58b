using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace ZRGame.Simulation.Teams;

/// <summary>
/// The observers of the side that is looking, in the order in which they joined, with where each looks from and how far
/// side by side in arrays of their own: every team looked at is tested against all of them, and most are far out of
/// range, so a pass over the arrays rules those out several at a time without a visit to the observers.
/// </summary>
sealed class Lookouts
{
    /// <summary>How much farther than its range, squared, an observer must be to be ruled out without the exact test.</summary>
    const float FarBeyondRange = 1.0001f;

    static int Width => Vector256<float>.Count;

    Team[] observers = [];
    float[] eyeX = [];
    float[] eyeY = [];
    float[] ranges = [];

    /// <summary>All bits set for an observer whose range the concealment of what it looks at shortens, else none.</summary>
    int[] concealable = [];
    bool[] hawkeye = [];
    int count;

    /// <summary>The first observer that sees any team that is firing, or <see cref="count"/> while there is none.</summary>
    int firstHawkeye;

    public void Clear() => count = firstHawkeye = 0;

    public void Add(Team observer)
    {
        if (count == observers.Length)
            Grow();
        var isDiving = observer is { UnitType: UnitTypes.Fighter, IsTeamAttacking: true };
        // A fighter on its run sees what is around its target, whatever it is.
        var eye = isDiving ? observer.PlaneTargetPosition : observer.GetPosition();
        var range = isDiving ? observer.unitAttributeItem.AirAttackRange : observer.GetViewRange();
        (observers[count], eyeX[count], eyeY[count], ranges[count]) = (observer, eye.X, eye.Y, range);
        concealable[count] = isDiving ? 0 : -1;
        hawkeye[count] = observer.GetBuffedHawkeye() != null;
        if (firstHawkeye == count && !hawkeye[count])
            firstHawkeye++;
        count++;
    }

    void Grow()
    {
        // Whole vectors, so that the last of them reads no further than the arrays.
        int capacity = Math.Max(2 * observers.Length, 4 * Width);
        Array.Resize(ref observers, capacity);
        Array.Resize(ref eyeX, capacity);
        Array.Resize(ref eyeY, capacity);
        Array.Resize(ref ranges, capacity);
        Array.Resize(ref concealable, capacity);
        Array.Resize(ref hawkeye, capacity);
    }

    /// <summary>
    /// The first observer that sees the team: one that sees any team firing, if the team is, or one within its range,
    /// shortened by the concealment where it may be, with nothing on the ground between.
    /// </summary>
    public Team? FindSpotter(Team team, float least, Map map)
    {
        var (concealment, attacking, position) = (team.GetViewDown(), team.IsTeamAttacking, team.GetPosition());
        // Any observer after the first with a hawkeye comes too late for a team that is firing.
        int end = attacking ? firstHawkeye : count;
        for (int first = 0; first < end; first += Width)
        {
            for (uint near = NearEnough(first, end, position, concealment, least); near != 0; near &= near - 1)
            {
                int at = first + BitOperations.TrailingZeroCount(near);
                var range = concealable[at] != 0 ? Math.Max(ranges[at] - concealment, least) : ranges[at];
                var eye = new Vector2(eyeX[at], eyeY[at]);
                if (SimMath.DistanceSquared(position, eye) > range * range * FarBeyondRange)
                    continue;
                if (map.CheckViewRange(eye, position, range))
                    return observers[at];
            }
        }
        return end < count ? observers[end] : null;
    }

    /// <summary>
    /// One bit for each observer of the vector from <paramref name="first"/> on, before <paramref name="end"/>, that the
    /// squared distance does not rule out: the sums and products are those of the exact test, done the same way, so no
    /// observer that the exact test would keep is ruled out here, whatever is or is not a number.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    uint NearEnough(int first, int end, Vector2 position, float concealment, float least)
    {
        uint inVector = end - first >= Width ? (1u << Width) - 1 : (1u << (end - first)) - 1;
        if (!Vector256.IsHardwareAccelerated)
            return inVector;
        var x = Vector256.LoadUnsafe(ref eyeX[0], (nuint)first);
        var y = Vector256.LoadUnsafe(ref eyeY[0], (nuint)first);
        var range = Vector256.LoadUnsafe(ref ranges[0], (nuint)first);
        var hides = Vector256.LoadUnsafe(ref concealable[0], (nuint)first).AsSingle();
        var leastRange = Vector256.Create(least);
        // As Math.Max: the shortened range unless it falls below the least, and no number stays no number.
        var shortened = range - Vector256.Create(concealment);
        shortened = Vector256.ConditionalSelect(Vector256.LessThan(shortened, leastRange), leastRange, shortened);
        range = Vector256.ConditionalSelect(hides, shortened, range);
        var (dx, dy) = (Vector256.Create(position.X) - x, Vector256.Create(position.Y) - y);
        var distance = dx * dx + dy * dy;
        var beyond = Vector256.GreaterThan(distance, range * range * Vector256.Create(FarBeyondRange));
        return ~beyond.ExtractMostSignificantBits() & inVector;
    }
}
