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

    [Fact]
    public void TheSweepFindsExactlyTheOverlapsInAnOrderThatInsertionDoesNotChange() =>
        Gen.Select(
                Gen.Int[0, 8],
                Gen.Int[0, 8],
                Gen.Int[0, 3],
                Gen.UInt[1, 2],
                (x, y, radius, layer) => (At: new Vector2(x, y), radius, layer)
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
                    bodies[a].layer == bodies[b].layer
                    && Vector2.Distance(bodies[a].At, bodies[b].At) < bodies[a].radius + bodies[b].radius;

                CollideGroup Sweep(IEnumerable<int> order)
                {
                    var group = new CollideGroup();
                    group.Add(99, new Vector2(4), 9, 1, 3, 3, true);
                    foreach (var id in order)
                        group.Add(id, bodies[id].At, bodies[id].radius, 1, bodies[id].layer, bodies[id].layer, true);
                    group.UpdateCollide();
                    group.Remove(99);
                    group.UpdateCollide();
                    return group;
                }
            });
}
