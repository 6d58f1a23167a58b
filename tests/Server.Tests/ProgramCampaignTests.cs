using Server.Storage;
using ZRData.Tables;

namespace Server.Tests;

/// <summary>
/// Campaign wins that a client which is not the game reports to the program run alone: none is taken for a level that
/// the map has not offered, a repeat pays nothing, a win takes its level's stamina, and a refused one leaves the save as
/// it was.
/// </summary>
public sealed class ProgramCampaignTests(ProgramAlone program) : IClassFixture<ProgramAlone>, IDisposable
{
    const int Schedule = 7;
    const int Chapter = 2;
    const int HigherLevel = 3;
    const int Experience = 40;
    const int Money = 900;

    /// <summary>The unit whose three training ranks the tables hold.</summary>
    const int TrainedUnit = 1;

    /// <summary>The stamina that a win of the second level takes; the first takes none.</summary>
    const int Stamina = 3;

    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
    }

    /// <summary>A schedule of one chapter, whose levels follow each other; the third asks for a second headquarters.</summary>
    internal static void AddRows(ConfBuilder tables)
    {
        tables.Add(
            new MapScheduleItem
            {
                ScheduleId = Schedule,
                ["ChapterList"] = $"{Chapter}",
                ["PreAlliedNations"] = 0,
                ["PreAxisNations"] = 0,
                ["PreNeutralNations"] = 0,
                ["PreCominternNations"] = 0,
                ["PreMultiColorNations"] = "",
            },
            new MapChapterItem { ChapterId = Chapter }
        );
        tables.AddChapterLevels(
            Chapter,
            Level(1, needs: 1),
            Level(2, needs: 1),
            Level(HigherLevel, needs: 2, last: true)
        );
        tables.Add(
            Enumerable
                .Range(1, DataSave.TrainingRanks)
                .Select(rank => new CampaignTrainItem
                {
                    ["UnitId"] = TrainedUnit,
                    ["RankId"] = rank,
                    ["NeedCommandLevel"] = 1,
                })
        );
    }

    static MapChapterLevelsItem Level(int id, int needs, bool last = false) =>
        new()
        {
            LevelId = id,
            ["PreIds"] = $"{id - 1}",
            ["NextIds"] = last ? "0" : $"{id + 1}",
            NeedPlayerLevel = needs,
            RewardExp = Experience,
            RewardMoney = Money,
            LevelCost = id == 2 ? Stamina : 0,
        };

    [Fact]
    public void AWinIsTakenOnlyForALevelThatTheMapOffersAndPaysOnce()
    {
        var player = LogIn("campaign of an outside client");
        Assert.Equal(1, player.Save.building.commandLevel);

        // Nothing open yet: no win, and no level ahead of the ones won.
        string before = Stored(player);
        Assert.Equal(ResultCode.Refused, Complete(player, 1));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignUnlockSchedule(Schedule, done)));
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerCampaignUnlockChapter(Schedule, [Chapter], done)));
        Assert.Equal(0, Unlock(player, 1));
        Assert.Equal(ResultCode.Refused, Unlock(player, 2));
        Assert.Equal(ResultCode.Refused, Complete(player, 2));
        foreach (int stars in new[] { -1, DataSave.MostBattleStars + 1 })
            Assert.Equal(ResultCode.Refused, Complete(player, 1, stars));

        // The first win pays the level's reward, and the same win again pays nothing.
        int money = player.Save.player.money;
        Assert.Equal(0, Complete(player, 1));
        Assert.Equal(money + Money, player.Save.player.money);
        Assert.Equal(0, Complete(player, 1));
        Assert.Equal(money + Money, player.Save.player.money);

        // A level that asks for more than the headquarters is greyed on the map: its win is refused, and stores nothing.
        Assert.Equal(0, Unlock(player, 2));
        int stamina = player.Save.player.cost;
        Assert.True(stamina > Stamina, $"a new player holds {stamina} stamina");
        Assert.Equal(0, Complete(player, 2));
        Assert.Equal(stamina - Stamina, player.Save.player.cost);
        Assert.Equal(0, Unlock(player, HigherLevel));
        string ahead = Stored(player);
        Assert.Equal(ResultCode.Refused, Complete(player, HigherLevel));
        // The map greys a level and its orders refuse the battle by the save's rule, which the server's verdicts follow.
        Assert.True(player.Save.ReachesHeadquartersOf(Level(2, needs: 1)));
        Assert.False(player.Save.ReachesHeadquartersOf(Level(HigherLevel, needs: 2)));
        Assert.Equal(ahead, Stored(player));
        Assert.NotEqual(before, ahead);
        Assert.False(player.Save.campaigns[Schedule].chapters[Chapter].levels[HigherLevel].complete);
        Assert.Equal(0, player.Ask((gate, done) => gate.PlayerDataUpdate(done)));
    }

    /// <summary>
    /// The training window offers every rank of a unit at any time, and again once it is won, so each win is taken in
    /// whatever order it comes; a rank that the tables do not hold is refused and stores nothing.
    /// </summary>
    [Fact]
    public void ATrainingRankIsTakenInWhicheverOrderTheWindowOffersIt()
    {
        var player = LogIn("training of an outside client");
        (int Unit, int Rank, int Answer, int[] States)[] wins =
        [
            (TrainedUnit, 3, 0, [DataSave.TrainingOpen, DataSave.TrainingLocked, DataSave.TrainingWon]),
            (TrainedUnit, 1, 0, [DataSave.TrainingWon, DataSave.TrainingOpen, DataSave.TrainingWon]),
            (TrainedUnit, 1, 0, [DataSave.TrainingWon, DataSave.TrainingOpen, DataSave.TrainingWon]),
            (TrainedUnit, DataSave.TrainingRanks + 1, ResultCode.Refused, []),
            (TrainedUnit + 1, 1, ResultCode.Refused, []),
        ];
        foreach (var (unit, rank, answer, states) in wins)
        {
            string before = Stored(player);
            Assert.Equal(
                answer,
                player.AskServer((gate, done) => gate.PlayerCampaignTrainComplete(unit, rank, 2, done))
            );
            if (answer != 0)
                Assert.Equal(before, Stored(player));
            else
                Assert.Equal(states, player.Save.campaignTrains[unit]);
        }
    }

    static int Unlock(TestPlayer player, int level) =>
        player.AskServer((gate, done) => gate.PlayerCampaignUnlockLevel(Schedule, Chapter, [level], done));

    static int Complete(TestPlayer player, int level, int stars = 2) =>
        player.AskServer((gate, done) => gate.PlayerCampaignComplete(Schedule, Chapter, level, stars, done));

    /// <summary>The player's stored sections, read from the program's database as it runs.</summary>
    string Stored(TestPlayer player)
    {
        string database = ServerFolder.FileIn(program.DataFolder, ServerFolder.DatabaseFile);
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={database};Mode=ReadOnly;Pooling=False"
        );
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT name, hex(body) FROM sections WHERE account_id = $account ORDER BY 1";
        query.Parameters.AddWithValue("$account", player.Id);
        using var rows = query.ExecuteReader();
        var stored = new System.Text.StringBuilder();
        while (rows.Read())
            stored.Append(rows.GetString(0)).Append(' ').Append(rows.GetString(1)).Append('\n');
        return stored.ToString();
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
