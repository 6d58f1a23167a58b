/*
 * Checks the lookups of the individual tables: which row a key finds, what comes back when nothing
 * fits, and how packed cells are split. Most tests write a small table through Rows.Load, which
 * builds a whole Conf, and then query one table of it. A miss may give null, an empty text, 0 or a
 * fallback row depending on the table, so callers rely on the exact results here.
 */
using ZRData.Tables;

namespace ZRData.Tests.Tables;

public class LookupTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(200)]
    public void ARowIsFoundByNameAndLevelHoweverLongTheName(int length)
    {
        var name = new string('B', length);
        var buffs = Rows.Load("Buff.conf", "BuffName|BuffLevel", $"{name}|2", $"{name}|13").Buff;

        // Levels 2 and 13 under one name must stay apart. Level 1 finds nothing although 13 starts
        // with the same digit, and a name one letter shorter finds nothing either.
        Assert.Equal((2, 13), (buffs.Find(name, 2)?.BuffLevel, buffs.Find(name, 13)?.BuffLevel));
        Assert.Null(buffs.Find(name, 1));
        Assert.Null(buffs.Find(name[1..], 2));
    }

    [Fact]
    public void ModelsOfNegativeGradeAreDropped()
    {
        // Grade -1 drops the row from both the lookup and the item list; grade 0 is kept.
        var models = Rows.Load("UnitModel.conf", "UnitId|Level|Grade", "1|1|-1", "1|2|0").UnitModel;

        Assert.Null(models.Find(1, 1));
        Assert.Same(models.Find(1, 2), Assert.Single(models.GetItems()));
    }

    /// <summary>
    /// Extras are written as weapon id and share, with ";" between weapons. Both an empty cell and
    /// "0" mean no extras, so the main weapon stands alone.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("0", 1)]
    [InlineData("7,0.25;8,0.5", 3)]
    public void ATroopsWeaponsAreItsMainOneAndItsExtras(string extras, int count)
    {
        var conf = new ConfBuilder()
            .Add(
                new UnitAttributeItem
                {
                    UnitId = 1,
                    ["Level"] = 2,
                    WeaponEx = extras,
                }
            )
            .Add(
                new UnitWeaponItem
                {
                    ["UnitId"] = 1,
                    ["Level"] = 2,
                    Config = new() { ATK = 10 },
                }
            )
            .AddCells("UnitWeaponEx.conf", Rows.Of("WeaponId|ATK", "7|70", "8|80"))
            .Build();
        (int, float)[] all = [(10, 1), (70, 0.25f), (80, 0.5f)];

        // The expected list is cut to count, so one array serves the three cases. The main weapon
        // comes first with share 1, followed by the extras in the order of the cell.
        Assert.Equal(all[..count], conf.GetUnitWeapons(1, 2).Select(weapon => (weapon.Config.ATK, weapon.Share)));
        Assert.Empty(conf.GetUnitWeapons(1, 3));
    }

    [Fact]
    public void BulletsAreRatedByArmour()
    {
        // In the cell, the first number is the part of armour ignored and the second the damage
        // factor. ArmorType3 has no column here and gives 0.
        var bullets = Rows.Load("UnitBullet.conf", "BulletId|ArmorType2", "5|0.3,1.5").UnitBullet;

        Assert.Equal(
            (0.3f, 1.5f, 0f),
            (bullets.GetArmorIgnore(5, 2), bullets.GetDamageFix(5, 2), bullets.GetDamageFix(5, 3))
        );
        Assert.Equal(["No bulletId in DamageFix Sheet!! 6"], ConfLog.CollectErrors(() => bullets.GetDamageFix(6, 2)));
    }

    /// <summary>
    /// ";" separates hit types counted from 0: dust, spark, smoke. Hit type 5 is past the end and
    /// takes dust, the first. Armour types 0, 10 and -1 give an empty text, even though the row has
    /// an ArmorType10 column.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "spark")]
    [InlineData(2, 2, "smoke")]
    [InlineData(2, 5, "dust")]
    [InlineData(0, 0, "")]
    [InlineData(10, 0, "")]
    [InlineData(-1, 0, "")]
    public void HitEffectsFallBackToTheFirstKind(int armorType, int hitType, string effect)
    {
        // "%" separates alternatives within one hit type. Both are smoke here, so the result
        // doesn't depend on which is picked.
        var conf = Rows.Load(
            "UnitBulletEffect.conf",
            "BulletType|ArmorType2|ArmorType10",
            "1|dust;spark;smoke%smoke|never"
        );

        Assert.Equal(effect, conf.UnitBulletEffect.FindItemByType(1)!.GetArmorTypeValue(armorType, hitType));
    }

    /// <summary>A fight asks for these at every shot and hit: once their cells are split, asking again makes nothing.</summary>
    [Fact]
    public void ShotAndHitLookupsAllocateNothingOnceAsked()
    {
        var effects = Rows.Load(
                "UnitBulletEffect.conf",
                "BulletType|TemplateName|ArmorType2",
                "1|fly_a,fly_b|dust;spark;smoke%smoke"
            )
            .UnitBulletEffect.FindItemByType(1)!;
        var hits = Rows.Load("UnitHitAudio.conf", "UnitId|Rifle", "1|ping,thud").UnitHitAudio.FindItem(1)!;
        // The first call splits the cells and lets the rows keep the parts; the measured call
        // below must reuse them.
        Ask();

        // The counter covers this thread alone, so tests running beside this one don't disturb it.
        // The results are compared after the reading, as asserting may allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var (flight, hit, sound) = Ask();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((true, "smoke", "thud"), (flight is "fly_a" or "fly_b", hit, sound));

        (string, string, string) Ask() =>
            (effects.GetTemplateName(), effects.GetArmorTypeValue(2, 2), hits.GetHitAudioByBulletType(0, 1));
    }

    [Fact]
    public void BuildingLookupsFindTheLevelThatAllows()
    {
        var command = Rows.Load(
            "BuildingInfoCommand.conf",
            "Level|BoxList",
            "3|1,1",
            "2|1,1",
            "4|1,1"
        ).BuildingInfoCommand;
        var supply = Rows.Load("BuildingInfoSupply.conf", "Level|CommandLevel", "1|2", "2|5").BuildingInfoSupply;

        // Asking for 2 gives level 2, the lowest that fits, although the row for level 3 stands
        // first. Asking for 1 gives 0.
        Assert.Equal([0, 2], Enumerable.Range(1, 2).Select(command.GetUnlockBoxCountNeedLevel));
        // The row with the highest CommandLevel not above the one asked is taken: 4 still finds
        // the row for 2, 5 finds its own, and 1 lies below both and gives null.
        Assert.Equal(
            [null, 2, 2, 2, 5, 5],
            Enumerable.Range(1, 6).Select(level => supply.FindByCommandLevel(level)?.CommandLevel)
        );
    }

    /// <summary>
    /// Cups 10 to 39 are covered by three ranks. A cup outside them, 5 or 99, gets the last rank,
    /// 3. The next rank differs: from 5 it is the first, while 99 stays at 3 because nothing
    /// follows.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 1)]
    [InlineData(10, 1, 2)]
    [InlineData(19, 1, 2)]
    [InlineData(20, 2, 3)]
    [InlineData(99, 3, 3)]
    public void RanksFallBackToTheLast(int cup, int rank, int next)
    {
        var ranks = Rows.Load("PvPReward.conf", "Id|Cup", "1|10,19", "2|20,29", "3|30,39").PvPReward;

        Assert.Equal((rank, next), (ranks.Find(cup)!.GetFieldInt("Id"), ranks.FindNext(cup)!.GetFieldInt("Id")));
    }

    [Fact]
    public void AScheduleListsNationsWithoutZeros()
    {
        const string Header =
            "ScheduleId|ChapterList|PreAlliedNations|PreAxisNations|PreNeutralNations|PreCominternNations|PreMultiColorNations";

        // GetItem takes a position, not the ScheduleId, so 0 is the first row.
        var schedule = Rows.Load("MapSchedule.conf", Header, "1|1,2|0|0,12,0|0|0|3,1,2;4").MapSchedule.GetItem(0);

        Assert.Equal([12], schedule.GetPreAxisNations());
        // Groups are split at ";", and the first number of a group is its key: "3,1,2;4" gives 3
        // with 1 and 2, and 4 with an empty list.
        Assert.Equal(new() { ["3"] = [1, 2], ["4"] = [] }, schedule.GetPreMultiColorNations());
    }

    [Fact]
    public void TheFirstRowWinsOverlappingLevels()
    {
        // The first two ranges share level 5. The third runs backwards and so covers no level, not
        // even 8 or 9.
        string[] ranges = ["1,5", "5,6", "9,8"];
        var rows = ranges.Select(range =>
            new BattleUnitShowItem { UnitId = 1, Lv = [.. range.Split(',').Select(int.Parse)] }.ToCells()
        );
        BattleUnitShowTable table = null!;

        // The table is built inside the callback so that the error its constructor logs is
        // collected.
        Assert.Equal(["Id:1 Lv:5"], ConfLog.CollectErrors(() => table = new(rows)));
        // Lv[0] tells which row was found for levels 5 to 9: level 5 stays with the first row, 6
        // belongs to the second, and the rest are empty.
        Assert.Equal(
            [1, 5, null, null, null],
            Enumerable.Range(5, 5).Select(level => table.GetItemByIdLv(1, level)?.Lv[0])
        );
    }

    /// <summary>
    /// UnitState in a row is a set of bits, where 5 holds 1 and 4: state 1 fits "fall", state 2
    /// doesn't. Asking for -1 skips the test, so even the row with state 0 joins in. For state 1
    /// the weights are 2 and 3, total 5: draws 0 and 1 give "fall", 2 to 4 give "burn,smoke", and 6
    /// is past the end and gives null.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 5, "fall")]
    [InlineData(1, 0, 1, 5, "fall")]
    [InlineData(1, 0, 2, 5, "burn,smoke")]
    [InlineData(1, 0, 4, 5, "burn,smoke")]
    [InlineData(1, 0, 6, 5, null)]
    [InlineData(2, 0, 0, 3, "burn,smoke")]
    [InlineData(-1, 0, 0, 9, "fall")]
    [InlineData(-1, 0, 8, 9, "never")]
    [InlineData(0, 0, 0, 0, null)]
    [InlineData(1, 1, 0, 0, null)]
    [InlineData(1, 14, 0, 0, null)]
    public void DeathsAreDrawnByWeightAmongTheRowsThatFit(int state, int bullet, int draw, int total, string? steps)
    {
        const string Header = "UnitDeathEffect|UnitState|UnitHitFace|UnitHitMode|BulletId0";
        // The first two rows fit in every column but add no weight, one for its empty cell and one
        // for its 0, so they must not be drawn. Bullets 1 and 14 have no column and total 0.
        var deaths = Rows.Load(
            "EffectDeath.conf",
            Header,
            "1|-1|-1|-1|",
            "1|-1|-1|-1|quiet,0",
            "1|5|-1|1|fall,2",
            "1|-1|1|-1|burn,smoke,3",
            "1|0|-1|-1|never,4"
        ).UnitDieManifestation;

        Assert.Equal(total, deaths.GetTotalP(1, state, 1, 1, bullet));
        Assert.Equal(steps, deaths.FindItem(1, state, 1, 1, bullet, draw)?.GetValues(bullet));
    }

    [Fact]
    public void SoundsOutsideTheirListsAreSilent()
    {
        // Bullet type 12 reads the MachineGun_Fighter column. Index 2 is past its two sounds and
        // gives an empty text, not an exception.
        var hits = Rows.Load("UnitHitAudio.conf", "UnitId|MachineGun_Fighter", "1|ping,thud").UnitHitAudio.FindItem(1)!;
        var voices = Rows.Load("UnitVoice.conf", "UnitId|State16", "1|yes").UnitVoice;

        Assert.Equal(
            ("thud", "", ""),
            (
                hits.GetHitAudioByBulletType(12, 1),
                hits.GetHitAudioByBulletType(12, 2),
                hits.GetHitAudioByBulletType(13, 0)
            )
        );
        Assert.Equal(
            ("yes", "", ""),
            (voices.GetVoiceString(1, 16), voices.GetVoiceString(1, 17), voices.GetVoiceString(2, 16))
        );
    }
}
