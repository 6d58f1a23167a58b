using Server.Game;
using ZRData.Tables;

namespace Server.Tests;

public sealed class ChestTests
{
    /// <summary>
    /// A chest's points go to the units of the nearest quality that is open, the lower of two as near, which is the
    /// line that the chest's preview shows them on.
    /// </summary>
    [Fact]
    public void Points_go_to_the_nearest_open_quality_and_the_lower_of_two_as_near()
    {
        var tables = new ConfBuilder()
            .Add(
                new UnitInfoItem { UnitId = 1, Quality = 0 },
                new UnitInfoItem { UnitId = 2, Quality = 2 },
                new UnitInfoItem
                {
                    UnitId = 3,
                    Quality = 3,
                    Level = 5,
                }
            )
            .Build();
        var box = new BoxInfoItem { Count1A = 5, Count3G = 2 };
        var save = new DataSave(tables) { building = new() { commandLevel = 1 } };
        Assert.Equal([0, 2], ChestQualities.Open(tables, save.building.commandLevel));
        for (int draw = 0; draw < 40; draw++)
        {
            var chest = Chests.Draw(box, save, tables);
            Assert.Contains(new Reward(RewardType.ResearchPoint, 5) { UnitId = 1 }, chest);
            Assert.Contains(new Reward(RewardType.Blueprint, 2) { UnitId = 2, Grade = 1 }, chest);
        }
    }
}
