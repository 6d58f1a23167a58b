using static ZRGame.Simulation.Units.UnitMove;

namespace ZRGame.Simulation.Tests.Units;

public sealed class UnitMoveTests
{
    [Theory]
    [InlineData(10, 4, 6, 4)]
    [InlineData(6, 3, 3, 3.464f)]
    public void AStraightPathSpeedsUpAndBrakes(float length, float cruiseFrom, float brakeFrom, float speed)
    {
        var nodes = RecalPath(90, 4, 2, [Vector2.Zero, new(length, 0)], false).ToArray();

        Assert.Equal([0, cruiseFrom, brakeFrom, length], nodes.Select(node => node.Position.X));
        Assert.Equal([0, speed, speed, 0], nodes.Select(node => MathF.Round(node.Velocity, 3)));
    }

    [Theory]
    [InlineData(200, 1, false, PathNodeType.End, 5)]
    [InlineData(100, 100, false, PathNodeType.RuWan, 8)]
    [InlineData(0, 30, false, PathNodeType.RuWan, 8)]
    [InlineData(0, 30, true, PathNodeType.TurnBack, 8)]
    [InlineData(0, 0, false, PathNodeType.End, 8)]
    [InlineData(100, 0, false, PathNodeType.End, 4)] // The same point twice.
    public void AUnitGetsRoundACornerAndStopsNearTheEnd(
        float x,
        float y,
        bool canMoveBack,
        PathNodeType expected,
        int count
    )
    {
        var end = new Vector2(x, y);
        var nodes = RecalPath(90, 10, 10, [Vector2.Zero, new(100, 0), end], canMoveBack).ToArray();
        var (position, direction, speed, index) = (Vector2.Zero, Vector2.UnitX, 0f, 0);

        for (var tick = 0; tick < 1000 && index < nodes.Length; tick++)
        {
            var reverse = false;
            if (
                Move(
                    nodes[index],
                    TimeManager.DeltaTime,
                    ref position,
                    ref direction,
                    ref speed,
                    90,
                    10,
                    canMoveBack,
                    ref reverse,
                    1
                )
            )
                index++;
            direction = reverse ? -direction : direction;
        }

        Assert.Contains(nodes, node => node.NodeType == expected);
        Assert.Equal((count, count), (nodes.Length, index));
        Assert.InRange(Vector2.Distance(position, end), 0, 5);
    }
}
