using Client.Guide.Skipper;
using Client.Tests.Support;
using Client.WorldMap2;
using Client.WorldMap2.Missions;

namespace Client.Tests.WorldMap2;

/// <summary>What the map tells a player whom the guide has left at the end of the first chapter, over the real tables.</summary>
public sealed class AfterTheGuideTests : InterfaceTest
{
    [Fact]
    public void Every_level_label_names_the_battle_that_its_window_starts()
    {
        // The window starts a defence level as the base's defence, and every other kind as an attack.
        var rows = Conf.GetInstance().MapChapterLevels.SelectMany(Levels).ToList();
        Assert.Contains(rows, row => row.IsDefence);
        Assert.All(rows, row => Assert.Equal(row.IsDefence ? "Defence" : "Assault", NVPVEMission.KindText(row)));
    }

    [Fact]
    public void Every_defence_level_names_the_post_that_the_server_readies_for_it_and_no_attack_names_one()
    {
        // The map starts a defence on the post that the save holds, which the server sets from the level's posts as the
        // level before it is won: a defence without one would be fought on whatever post the save held last.
        Assert.All(
            Conf.GetInstance().MapChapterLevels.SelectMany(Levels),
            row => Assert.Equal(row.IsDefence, row.GetFirstShelterTaskId() is not null)
        );
    }

    [Fact]
    public void The_first_chapter_pays_for_the_headquarters_that_the_second_asks_for()
    {
        var tables = Conf.GetInstance();
        var (first, second) = (Levels(tables.MapChapterLevels[0]), Levels(tables.MapChapterLevels[1]));
        int needed = second.Min(row => row.NeedPlayerLevel);
        int built = first.Max(row => row.NeedPlayerLevel);
        Assert.True(needed > built, "the second chapter opens with the headquarters that the first needs");
        int pay = first.Sum(row => row.RewardMoney);
        int cost = tables
            .BuildingInfoCommand.GetItems()
            .Where(row => row.Level > built && row.Level <= needed)
            .Sum(row => row.UpgradeMoney);
        Assert.True(pay >= cost, $"the first chapter pays {pay}K, and the headquarters {needed} costs {cost}K");
    }

    /// <summary>A chapter's levels, without the row that only starts its road.</summary>
    static List<MapChapterLevelsItem> Levels(MapChapterLevelsTable? chapter) =>
        [.. chapter!.GetItems().Where(row => row.LevelId > 0)];

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_hint_to_upgrade_the_headquarters_waits_out_an_upgrade_under_way(bool upgrading, bool shown)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { level = 10, newbieStatus = ZRSkipNewbie.DoneStatus };
        save.building = new() { commandLevel = 1 };
        save.building.commandUpgradeStatus = upgrading ? 1 : 0;
        Assert.Equal(shown, NVWorldMapManager.ShowsUpgradeHint(ZRSkipNewbie.DoneStatus));
        // Within the guide its own line says what to do.
        Assert.False(NVWorldMapManager.ShowsUpgradeHint(ZRSkipNewbie.DoneStatus - 1));
    }
}
