using CsCheck;

namespace ZRGame.Simulation.Tests.Units;

public sealed class CollideGroupTests
{
    [Theory]
    [InlineData(1.5f, 1, 3, -0.525f, 1.675f)]
    [InlineData(0, 0, 0, 0.35f, -0.35f)]
    [InlineData(2, 1, 1, 0, 2)]
    public void OverlappingBodiesGiveWayByTheirMass(float x, float massA, float massB, float newA, float newB)
    {
        var group = new CollideGroup();
        group.Add(1, Vector2.Zero, 1, massA, 1, 1, true);
        group.Add(2, new Vector2(x, 0), 1, massB, 1, 1, true);

        group.UpdateCollide();
        group.UpdateSeparate();

        Assert.Equal(newA, group.GetPosition(1).X, 4);
        Assert.Equal(newB, group.GetPosition(2).X, 4);
    }

    // A unit sets its place through the circle it was given; once removed and swept out, the circle serves the next
    // unit added, and the first unit's hold on it must no longer move it.
    [Fact]
    public void ACircleTakenForAnotherNoLongerStandsForItsFirstUnit()
    {
        var group = new CollideGroup(listsOverlaps: false);
        group.Add(1, Vector2.Zero, 1, 1, 1, 1, true);
        var circle = group.CircleOf(1);
        Assert.True(circle.StandsFor(1));

        group.Remove(1);
        Assert.False(circle.StandsFor(1));
        group.UpdateCollide();
        group.Add(2, new Vector2(5, 0), 1, 1, 1, 1, true);

        Assert.Same(circle, group.CircleOf(2));
        Assert.False(circle.StandsFor(1));
        Assert.True(circle.StandsFor(2));
    }

    [Fact]
    public void ACrowdWiderThanAWordOfSlotsFindsEveryOverlap()
    {
        // A column of circles all open at once, so that the sweep holds more than 64 of them.
        var group = new CollideGroup();
        const int Count = 200;
        for (var id = 0; id < Count; id++)
            group.Add(id, new Vector2(id % 7 * 0.1f, id * 0.3f), 1, 1, Kinds[id % 2].Layer, Kinds[id % 2].Mask, true);
        group.UpdateCollide();

        for (var id = 0; id < Count; id++)
        {
            var expected = Enumerable
                .Range(0, Count)
                // Rows 0.3 apart and at most 0.6 aside: circles of radius 1 up to six rows away overlap, seven never.
                .Where(other => other != id && (other - id) % 2 == 0 && Math.Abs(other - id) <= 6)
                .ToList();
            Assert.Equal(expected, group.GetCollide(id)?.Order().ToList() ?? []);
        }
    }

    [Fact]
    public void A_crowd_let_go_hands_its_room_for_pairs_to_the_next_whose_first_sweep_finds_the_same_pairs()
    {
        static (CollideGroup Group, long Allocated) FirstSweep()
        {
            var group = new CollideGroup(listsOverlaps: false);
            for (var id = 0; id < 2000; id++)
                group.Add(id, new Vector2(id % 40 * 0.5f, id / 40 * 0.5f), 1, 1, 1, 1, true);
            long before = GC.GetAllocatedBytesForCurrentThread();
            group.UpdateCollide();
            return (group, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        var (first, grown) = FirstSweep();
        int pairs = first.PairCount;
        first.LetGo();
        var (next, taken) = FirstSweep();

        Assert.Equal(pairs, next.PairCount);
        // Some 50,000 pairs, whose list took 1.6 MB as it doubled; the next sweep's own lists are a small part of that.
        Assert.InRange(pairs, 40_000, 60_000);
        Assert.True(taken < grown / 4, $"{taken} bytes in the second sweep against {grown} in the first");
    }

    /// <summary>Layers and masks as units and teams use them: alike, and crossed as plain teams and buildings are.</summary>
    static readonly (uint Layer, uint Mask)[] Kinds = [(1, 1), (2, 2), (4, 8), (8, 4), (16, 12)];

    [Fact]
    public void TheSweepFindsExactlyTheOverlapsInAnOrderThatInsertionDoesNotChange() =>
        Gen.Select(
                Gen.Int[0, 8],
                Gen.Int[0, 8],
                Gen.Int[0, 3],
                Gen.Int[0, Kinds.Length - 1],
                (x, y, radius, kind) => (At: new Vector2(x, y), radius, Kinds[kind].Layer, Kinds[kind].Mask)
            )
            .Array[1, 30]
            .Sample(bodies =>
            {
                var ids = Enumerable.Range(0, bodies.Length).ToArray();
                var (forward, backward) = (Sweep(ids), Sweep(Enumerable.Reverse(ids)));
                foreach (var id in ids)
                {
                    Assert.Equal(
                        ids.Where(other => other != id && Overlap(id, other)),
                        forward.GetCollide(id)?.Order().ToList() ?? []
                    );
                    Assert.Equal(forward.GetCollide(id), backward.GetCollide(id));
                }

                bool Overlap(int a, int b) =>
                    ((bodies[a].Layer & bodies[b].Mask) | (bodies[b].Layer & bodies[a].Mask)) != 0
                    && Vector2.Distance(bodies[a].At, bodies[b].At) < bodies[a].radius + bodies[b].radius;

                CollideGroup Sweep(IEnumerable<int> order)
                {
                    var group = new CollideGroup();
                    group.Add(1000, new Vector2(4), 9, 1, 3, 3, true);
                    foreach (var id in order)
                        group.Add(id, bodies[id].At, bodies[id].radius, 1, bodies[id].Layer, bodies[id].Mask, true);
                    group.UpdateCollide();
                    group.Remove(1000);
                    group.UpdateCollide();
                    return group;
                }
            });
}
