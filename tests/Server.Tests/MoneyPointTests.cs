/*
 * Plays out the life of money points on a player's map: when they come, how many may lie there,
 * what one pays and that it pays once. A test prepares a player, moves the time with Wait,
 * forwards or back, and asks for an update before it looks at the points in the client's save.
 * Expected counts and amounts are taken from MoneyPoints.Rule, so they follow the rule when its
 * numbers change.
 */
using Server.Game;

namespace Server.Tests;

public sealed class MoneyPointTests : ServerTest
{
    static readonly TimeSpan Period = TimeSpan.FromSeconds(MoneyPoints.Rule.Period);

    /// <summary>
    /// The headquarters level is part of the device id, so a test that asks for two levels, as 1
    /// and 6, logs in as device1 and device6 and neither inherits the other's points.
    /// </summary>
    TestPlayer PastTheGuide(int headquarters = 1)
    {
        var player = LogIn($"device{headquarters}");
        Running.EditSave(
            player.Id,
            save =>
            {
                (save.player.newbieStatus, save.player.newbieStatusSub) = NewbieRoad.Done;
                save.building.commandLevel = headquarters;
            }
        );
        return player;
    }

    static int Update(TestPlayer player) => player.Ask((gate, done) => gate.PlayerDataUpdate(done));

    [Fact]
    public void NoPointComesWhileTheGuideLeadsHoweverLongThePlayerIsAway()
    {
        var player = LogIn();
        // Both steps are tried on one player, so by the second check twenty periods have gone by
        // and the map must still be empty.
        foreach (var step in new[] { (71, 0), (120, 0) })
        {
            Running.EditSave(player.Id, save => (save.player.newbieStatus, save.player.newbieStatusSub) = step);
            Wait(Period * 10);
            Assert.Equal(0, Update(player));
            Assert.Empty(player.Save.resources);
        }
    }

    /// <summary>
    /// A server clock set ten days on and then right again leaves the next point due within a period, and lays none for
    /// the setting back: the player used to wait out the ten days for it.
    /// </summary>
    [Fact]
    public void AClockSetFarOnAndBackDelaysTheNextPointByAPeriodAtMost()
    {
        var player = PastTheGuide();
        Wait(TimeSpan.FromDays(10));
        Assert.Equal(0, Update(player));
        // The keys are copied first, as collecting may change the dictionary being walked.
        // Clearing the map lets the counts below show new points alone.
        foreach (string tag in player.Save.resources.Keys.ToList())
            Assert.Equal(0, player.Ask((gate, done) => gate.MapResourceCollect(tag, done)));

        Wait(-TimeSpan.FromDays(10));
        Assert.Equal(0, Update(player));
        Assert.Empty(player.Save.resources);
        Wait(Period);
        Assert.Equal(0, Update(player));
        Assert.Single(player.Save.resources);
    }

    [Fact]
    public void PointsComeByTheClockUpToTheCapAndNoneIsLostOrRepeated()
    {
        var player = PastTheGuide();
        Assert.Equal(0, Update(player));
        Assert.Equal(MoneyPoints.Rule.FirstPoints, player.Save.resources.Count);

        // One second short of the period brings nothing, and the update asked then must not start
        // the period again: a single second more brings the point.
        Wait(Period - TimeSpan.FromSeconds(1));
        Assert.Equal(0, Update(player));
        Assert.Equal(MoneyPoints.Rule.FirstPoints, player.Save.resources.Count);

        Wait(TimeSpan.FromSeconds(1));
        Assert.Equal(0, Update(player));
        Assert.Equal(MoneyPoints.Rule.FirstPoints + 1, player.Save.resources.Count);

        // A week away fills the map to the cap, and no further.
        Wait(TimeSpan.FromDays(7));
        Assert.Equal(0, Update(player));
        Assert.Equal(MoneyPoints.Rule.Cap, player.Save.resources.Count);
        Assert.All(player.Save.resources, entry => Assert.Equal(entry.Key, entry.Value.resourceId));
        Assert.Equal(MoneyPoints.Rule.Cap, player.Save.resources.Keys.Distinct().Count());
    }

    [Fact]
    public void APointIsPaidOnceAndItsPlaceIsTakenOnlyByTheNextPointDue()
    {
        var player = PastTheGuide();
        Assert.Equal(0, Update(player));
        var (tag, point) = player.Save.resources.First();
        int money = player.Save.player.money;

        Assert.Equal(0, player.Ask((gate, done) => gate.MapResourceCollect(tag, done)));
        Assert.Equal(money + point.value, player.Save.player.money);
        Assert.Equal(-1, player.Ask((gate, done) => gate.MapResourceCollect(tag, done)));

        // No time has passed since the collection, so this update must leave the place empty, one
        // below FirstPoints. Only a full period fills it, under a new tag.
        Assert.Equal(0, Update(player));
        Assert.DoesNotContain(tag, player.Save.resources.Keys);
        Assert.Equal(MoneyPoints.Rule.FirstPoints - 1, player.Save.resources.Count);

        Wait(Period);
        Assert.Equal(0, Update(player));
        Assert.Equal(MoneyPoints.Rule.FirstPoints, player.Save.resources.Count);
        Assert.DoesNotContain(tag, player.Save.resources.Keys);
    }

    [Fact]
    public void APointIsWorthMoreAtAHigherHeadquarters()
    {
        int Worth(int headquarters)
        {
            var player = PastTheGuide(headquarters);
            Assert.Equal(0, Update(player));
            // Single fails both on an empty map and on differing values, so all points of one
            // level must be worth the same.
            var worth = player.Save.resources.Values.Select(point => point.value).Distinct();
            return Assert.Single(worth);
        }

        int low = Worth(1);
        Assert.Equal(MoneyPoints.Rule.Amount(1), low);
        Assert.True(Worth(6) > low);
    }
}
