/*
 * Covers loading a save from a packed block of named sections, and the prices, daily reset and
 * unit queries that DataSave works out. Section builds a raw body from integers, and Load packs
 * such sections with DataSave.PackBlock before handing them to the save, so the container is
 * exercised along with the section readers. xUnit makes a new instance for each test, so every
 * test starts from its own blank save. The tables are different: Install puts them where static
 * methods such as CalcBuildingTime2Medal find them, so a test has to install its own before it
 * calls those.
 */
using ZRData.Network;
using ZRData.Save;
using ZRData.Tables;
using ZRLibrary.IO;

namespace ZRData.Tests.Save;

// These share the process's gate and documents folder, which each sets, so they take turns.
[Collection(nameof(DataCenter))]
public sealed class DataSaveTests
{
    readonly DataSave save = DataSave.CreateBlank();

    [Fact]
    public void ABlockReplacesOnlyTheSectionsThatItCarries()
    {
        // Kept to show that a block without a Player section leaves the very same player object in
        // place.
        var player = save.player;

        // Bodies mix counts, keys and values. Blueprint holds two entries that share the outer key
        // 4: (4, 1, 5, 6) sets count 5 and total 6 under key 1, and (4, 2, 7, 8) does the same
        // under key 2. A section with an unknown name is passed over without failing the load. In
        // PvPTroop the -1 is the path's count and reads as a null path, with the AI mode 2 after
        // it.
        bool loaded = Load(
            Section("Campaign", 1, 7, 1, 0, 1, 8, 1, 0, 1, 9, 2, 3, 2, 12345),
            Section("FromANewerServer", 1, 2, 3),
            Section("Blueprint", 2, 4, 1, 5, 6, 4, 2, 7, 8),
            Section("CampaignTrain", 1, 4, 99, 2, 1, 0),
            Section("PvPTroop", 1, 0, 0, 4, 1, 0, 30, -1, 2),
            Section("Shelter", 0, 11, 12)
        );

        Assert.True(loaded);
        Assert.Same(player, save.player);
        Assert.True(save.campaigns[7].chapters[8].levels[9] is { state: 2, star: 3, complete: true });
        Assert.Equal((5, 8), (save.blueprints[4][1].count, save.blueprints[4][2].total));
        Assert.Equal([2, 1, 0], save.campaignTrains[4]);
        Assert.True(
            save
                is {
                    pvpTroops: [{ position: 30, path: null }],
                    pvpTroopInfo.aiMode: 2,
                    shelterTaskCurrent: 11,
                    shelterTaskMoneyRob: 12
                }
        );
    }

    /// <summary>
    /// The damage is of several kinds: a key that comes twice (1 in ResearchPoint, the pair 4 and 1
    /// in Blueprint), a count of int.MaxValue with two numbers behind it, and bodies that stop
    /// early. PvPTroop ends before its AI mode, which a defence read by LoadDefence may do but this
    /// section may not.
    /// </summary>
    [Theory]
    [InlineData("ResearchPoint", new[] { 2, 1, 5, 1, 6 })]
    [InlineData("ResearchPoint", new[] { int.MaxValue, 1, 5 })]
    [InlineData("Blueprint", new[] { 2, 4, 1, 0, 0, 4, 1, 0, 0 })]
    [InlineData("Shelter", new[] { 0, 11 })]
    [InlineData("PvPTroop", new[] { 1, 0, 0, 4, 1, 0, 30, 0 })]
    [InlineData("Player", new[] { 1, 2, -5 })]
    public void ADamagedSectionKeepsItsOldContents(string name, int[] body)
    {
        // Serialised before the load, so that a section half read and then abandoned would show up
        // as a difference.
        byte[] before = save.GetSection(name).Body;

        // A refused section returns false and logs exactly one error.
        var errors = ConfLog.CollectErrors(() => Assert.False(Load(Section(name, body))));

        Assert.Single(errors);
        Assert.Equal(before, save.GetSection(name).Body);
    }

    [Fact]
    public void APlayerRecordFromBeforeTheFilmFlagReadsAsUnseen()
    {
        save.player = new() { name = "Stoat42", upgradeGiftBagData = [1, 2] };
        save.player.filmSeen = true;
        var seen = save.GetSection("Player");
        // The record as it stood before the flag was added: everything up to the gift bags' bytes.
        var old = new SaveSection { Name = "Player", Body = seen.Body[..^sizeof(int)] };

        // The save still has the flag set at this point, so the false below comes from reading the
        // shorter record and not from a default left untouched.
        Assert.True(Load(old));
        Assert.True(save.player is { name: "Stoat42", filmSeen: false, upgradeGiftBagData: [1, 2] });
        Assert.True(Load(seen));
        Assert.True(save.player.filmSeen);
    }

    [Fact]
    public void ABlockThatDoesNotInflateWithinReasonIsRefused()
    {
        Assert.False(save.Load([1, 2, 3]));
        // Twenty mebibytes of zeros compress to a small block, so the refusal has to rest on the
        // inflated size, not on the size received.
        Assert.False(save.Load(Zlib.Compress(new byte[20 << 20])!));
    }

    /// <summary>
    /// The rows with b at 0 and k at 1 or 3 fit a times x to the power 1 + k: 2 gives 4, and a
    /// million gives 10^24, which is held at int.MaxValue. Rounding up is not a bare ceiling, as
    /// 2.005 costs 2 while 0.005 still costs 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1, 0)]
    [InlineData(2, 1, 0, 1, 4)]
    [InlineData(1, 2.005, 0, 1, 2)]
    [InlineData(1, 0.005, 0, 1, 1)]
    [InlineData(1, 1, 5, 0.5, 1)]
    [InlineData(1_000_000, 1, 0, 3, int.MaxValue)]
    public void MedalPricesRoundUpAndStayInRange(int x, double a, double b, double k, int medals) =>
        Assert.Equal(medals, DataSave.CalcX2Medal(x, a, b, k));

    [Fact]
    public void TimeIsPricedInWholeMinutes()
    {
        new ConfBuilder()
            .SetGlobal("BuildingTimeParamA", 10)
            .SetGlobal("BuildingTimeParamB", 0)
            .SetGlobal("BuildingTimeParamK", 0)
            .Install();
        // With these settings each started minute costs 10, so 1 and 60 seconds cost the same and
        // 61 seconds count as two minutes.
        Assert.Equal([0, 10, 10, 20], new[] { 0, 1, 60, 61 }.Select(DataSave.CalcBuildingTime2Medal));
    }

    [Fact]
    public void TheDailyUpdateIsDueOnceHoweverManyDaysHavePassed()
    {
        new ConfBuilder().SetGlobal("RefreshOffsetDaily", 5).Install();
        // Places the present one hour into a period, so the last update below lies three days and
        // an hour back.
        int periodStart = save.ToDailyClock(DataCenter.CreateInstance().GetServerTime()) - 3600;
        save.player.dailyTime = periodStart - 3 * DataSave.SecondsPerDay;

        // NeedDataUpdate also records the update: it moves dailyTime on by the three whole days,
        // which lands on periodStart and keeps the hour of the reset. The second call is therefore
        // false.
        Assert.True(save.NeedDataUpdate());
        Assert.Equal(periodStart, save.player.dailyTime);
        Assert.False(save.NeedDataUpdate());
    }

    [Fact]
    public void UnitQueriesReadTheTables()
    {
        var tables = new ConfBuilder()
            .Add(
                new UnitInfoItem
                {
                    UnitId = 1,
                    Skill2 = "10;Fire,1",
                    Skill3 = "20;Fire,2;Armor,1",
                }
            )
            .Add(
                new TroopNameUnitItem
                {
                    ["UnitId"] = 1,
                    ["A"] = "Able",
                    ["B"] = "Baker",
                    ["C"] = "Cobra",
                }
            )
            .Add(
                new CampaignTrainItem { ["UnitId"] = 1, ["RankId"] = 1 },
                new CampaignTrainItem
                {
                    ["UnitId"] = 1,
                    ["RankId"] = 2,
                    NeedCommandLevel = 1,
                }
            )
            .Install();
        save.troops = new[] { "Alpha", "Bravo", "charlie", "" }.ToDictionary(
            name => name,
            name => new DataSave.Troop { troopName = name }
        );

        // A name is free when no troop's name starts with its letter. Alpha takes A and Bravo
        // takes B, while the lower-case charlie leaves C open, so the random choice has one
        // candidate.
        Assert.Equal("Cobra", save.RandomTroopName(1));
        // The number before the first semicolon is the level a skill line opens at, and that level
        // itself counts. At 20 both lines apply, yet Fire is counted once, giving Fire and Armor.
        Assert.Equal([0, 1, 2], new[] { 5, 15, 20 }.Select(level => DataSave.GetNormalSkill(1, level, tables).Count));
        Assert.Equal(1, save.GetCampaignTrainStatus(1, 1));
        save.campaignTrains[1] = [2, 1, 0];
        // Rank 1 reads the first stored value, 2. Rank 2 has 1 stored, but its row asks for a
        // command level and it reads as 0.
        Assert.Equal((2, 0), (save.GetCampaignTrainStatus(1, 1), save.GetCampaignTrainStatus(1, 2)));
    }

    /// <summary>
    /// Every body starts with the integer 77, ahead of the values given. The writer is the one from
    /// ZRLibrary.IO, which has WriteInt32 and GetData.
    /// </summary>
    static SaveSection Section(string name, params int[] body)
    {
        var writer = new StreamWriter();
        writer.WriteInt32(77);
        Array.ForEach(body, writer.WriteInt32);
        return new() { Name = name, Body = writer.GetData() };
    }

    bool Load(params List<SaveSection> sections) => save.Load(DataSave.PackBlock(sections));
}
