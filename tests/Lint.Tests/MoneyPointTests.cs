using Content.WorldMap;
using Server.Game;

namespace Lint;

/// <summary>The map places each money point that the server lays out on an anchor of its own.</summary>
public sealed class MoneyPointTests
{
    [Fact]
    public void TheServerLaysNoMoreMoneyPointsThanAWorldHasAnchorsFor() =>
        Assert.InRange(MoneyPoints.Rule.Cap, MoneyPoints.Rule.FirstPoints, WorldLayout.PvPAnchors);
}
