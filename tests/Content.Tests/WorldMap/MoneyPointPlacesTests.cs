using Content.WorldMap;
using Server.Game;

namespace Content.Tests.WorldMap;

public sealed class MoneyPointPlacesTests
{
    /// <summary>
    /// The server lays money points up to its cap and lays no more until they are collected; a point beyond a
    /// schedule's places would show nowhere, and with the map's places full none would ever come again.
    /// </summary>
    [Fact]
    public void Every_schedule_has_a_place_for_each_money_point_that_may_wait() =>
        Assert.InRange(MoneyPoints.Rule.Cap, 1, WorldLayout.PvPAnchors);
}
