/*
 * Exercises the data adapter and the unit, headquarters and defence views it hands out, against
 * the save of a newly served player. The constructor resolves the adapter and keeps that player's
 * save, and each test writes straight into the save's fields and then asks the adapter again. This
 * works only while both look at the same save and the views read it when called. The test runner
 * builds a new instance for each test, so the constructor fetches a save again before each one.
 */
using Client.Tests.Support;
using Content.Army;
using Content.Progress;
using static Client.UI.Adapters.ZREnum;

namespace Client.Tests.Adapters;

/// <summary>The adapters over the game's own tables and the save that the server gives a new player.</summary>
public sealed class SaveAdapterTests : InterfaceTest
{
    const int Tank = UnitIds.Tank;
    const int Yeoman = Content.Army.Roster.YeomanId;

    readonly IDataAdapter data;
    readonly DataSave save;

    public SaveAdapterTests()
    {
        data = ZR.GetSingleton<IDataAdapter>();
        // The served player is disposed when the constructor ends, but its save object stays
        // referenced and is what the tests edit.
        using var served = new ServedPlayer();
        save = served.Client.Save;
    }

    /// <summary>
    /// Reads only the steel part of a cost, which is the figure the tests compare with
    /// player.money.
    /// </summary>
    static int Cash(IResource cost) => cost.Get(ResourceType.Steel);

    /// <summary>
    /// Passes null through, so the end of a chain can be compared like any other step.
    /// </summary>
    static (int, int, int)? StepOf(IUnit2ConfItem? item) =>
        item is null ? null : (item.GetGrade(), item.GetReform(), item.GetStar());

    [Fact]
    public void Slots_and_supply_follow_the_troops_and_the_command_level()
    {
        Assert.Equal([0, 1, 2, 3], data.GetUsedSlotList(BaseSlotType.Army));
        Assert.Equal([4], data.GetEmptySlotList(BaseSlotType.Army));
        Assert.Equal(-1, data.GetFirstEmptySlot(BaseSlotType.Air));
        Assert.Equal(5, data.GetLockedSlot(BaseSlotType.Army)[0]);
        // Free supply is what command level 1 grants less the class cost of each troop already
        // held.
        int used = save.troops.Values.Sum(troop => Roster.ById(troop.unitId).Class.Cost);
        Assert.Equal(Ranks.SupplyAt(1) - used, data.GetEmptyTroopCost());

        // One list is expected per entry of SlotTypeAll, in that order: slot 6 for the first type,
        // slot 0 for the second and nothing new for the third.
        save.building.commandLevel = 3;
        Assert.Equal(
            [
                [6],
                [0],
                [],
            ],
            BaseSlotType.SlotTypeAll.Select(data.GetNewSlot)
        );
        Assert.Equal(3, data.GetCurSupplyLevel());
        // Level 99 lies beyond the table, and the lookup then settles on the top level instead of
        // failing.
        Assert.Equal(Roster.MaxLevel, data.GetSupplyConfItemByCommandLv(99).GetLevel());
    }

    /// <summary>
    /// The headquarters window finds a level's raid supplies by walking the supply levels, and the battles and the
    /// server by the supply table's own lookup: at every level they must give the same.
    /// </summary>
    [Fact]
    public void The_headquarters_window_shows_the_raid_supplies_that_the_battles_allow()
    {
        for (int level = 1; level <= Roster.MaxLevel; level++)
        {
            // The save's own lookup goes by its command level while the window's item takes the
            // level as an argument, so both must move together.
            save.building.commandLevel = level;
            var shown = data.GetCommandConfItem(level);
            Assert.Equal(
                (save.GetPvPAttackCost(), save.GetPvPDefenceCost()),
                (shown.GetPvPAttackCost(), shown.GetPvPDefenceCost())
            );
        }
    }

    [Fact]
    public void Timers_stop_at_zero_and_medals_buy_cash_and_time()
    {
        var troop = save.troops.Values.First();
        Assert.False(data.CanFactoryRepair());
        // Both cooldowns hold the server time at which they end, not a duration. Only factory 1 is
        // set, so factories 0 and 5 must show no time left.
        troop.cd = save.building.factory1cd = data.GetServerTime() + 3600;
        Assert.True(data.CanTroopRepair(troop.troopId));
        Assert.Equal([false, true, false], new[] { 0, 1, 5 }.Select(factory => data.GetFactoryCD(factory) > 0));
        Assert.Equal([1, 2], data.GetCanBuyFactory());
        Assert.Equal(0, data.GetCurCommandUpgradeRemainTime());
        Assert.True(data.GetCurCommandUpgradeRemainTimeNoClamp() < 0);

        // The 900 is converted to medals, the 2 is already medals and is added as it stands, and
        // the 600 seconds are converted separately. The 7 adds nothing to the price.
        var price = data.GetResource(new ResourceGroup([0, 900, 7, 2]), 600, ImmediateTimeType.Upgrade);
        Assert.Equal(
            new Resource(ResourceType.Medal, DataSave.CalcMoney2Medal(900) + 2 + DataSave.CalcBuildingTime2Medal(600)),
            price
        );
        // With no resources and this time type the price is zero medals, although 600 seconds are
        // still passed.
        Assert.Equal(new Resource(ResourceType.Medal, 0), data.GetResource(null, 600, timeType: 1));
    }

    [Fact]
    public void A_clock_shows_the_two_largest_units()
    {
        var shown = ZR.GetSingleton<IUIGetData>();
        // 90061 seconds are 1 day, 1 hour, 1 minute and 1 second, and the last two units are
        // dropped.
        Assert.Equal("1d 1h", shown.GetClockString(90061).Trim());
        Assert.Equal("2m 0s", shown.GetClockString(120));
        // The map clock has no days: 90000 seconds are 25 hours and show as one.
        Assert.Equal(["01:02:05", "01:00:00"], new[] { 3725, 90000 }.Select(shown.GetMapClockString));
        Assert.Equal("59s", shown.GetClockString(59));
    }

    [Fact]
    public void Steps_lead_through_reforms_and_grades()
    {
        var lastReform = data.GetUnit2ConfItem(Tank, 1, 3, 2);
        // Reform 3 is the last of grade 1, so the next step is grade 2 with reform 0. The stars
        // are carried forward, but stepping back from there gives none.
        Assert.Equal((2, 0, 2), StepOf(lastReform.GetNextLevel()));
        Assert.Equal((1, 3, 0), StepOf(lastReform.GetNextLevel()!.GetPreviousLevel()));
        Assert.Null(data.GetUnit2ConfItem(Tank, 1, 0, 0).GetPreviousLevel());
        Assert.Null(data.GetUnit2ConfItem(Tank, 1, 0, Roster.MaxStars).GetUpStarItem());

        foreach (var unit in Roster.Troops)
        {
            var chain = data.GetUnitTreeNode((int)unit.Class.Branch)[unit.Id];
            // A unit's chain begins at the level that unlocks it: one unlocked at 3 skips the
            // first two levels.
            Assert.Equal(Roster.Levels.Skip(unit.Unlock - 1), chain.Select(step => step.GetLevel()));
            Assert.False(chain[^1].CanUpgradeShow());
            Assert.Contains(
                data.GetCommandConfItem(unit.Unlock).GetUnlockBlueprintWithUnit(),
                item => item.GetUnitId() == unit.Id
            );
            Assert.All(
                chain[0].GetTroopUnitPropertyList(),
                property => Assert.NotNull(chain[0].GetUnitPropertyCur(property))
            );
        }
    }

    [Fact]
    public void An_upgrade_needs_the_command_level_the_cash_and_the_points()
    {
        var tank = data.GetUnit2ConfItem(Tank, 1, 0, 0);
        var next = tank.GetUpLevelItem()!;
        // Cash and points match the price exactly, so only the command level can be what refuses
        // the upgrade.
        save.player.money = Cash(next.GetTroopGradeCost());
        save.researchPoints[Tank] = next.GetTroopReformReformPoint();
        Assert.False(tank.CanUpgrade());

        save.building.commandLevel = 3;
        Assert.True(tank.CanUpgrade());
        // Points equal to the price are enough for the way, as for the step.
        Assert.Equal(2, tank.GetCurCanUpgradeMaxLevel());

        // Points are now plentiful but the cash still covers one step, so the reachable level
        // stays at 2.
        save.researchPoints[Tank] = 1_000_000;
        Assert.Equal(2, tank.GetCurCanUpgradeMaxLevel());
        // One coin too few blocks the upgrade itself but not its hint, which doesn't look at cash.
        save.player.money--;
        Assert.Equal((false, true), (tank.CanUpgrade(), tank.CanUpgradeShow()));
        save.player.money = 1_000_000;
        // With cash and points to spare, command level 3 is the limit.
        Assert.Equal(3, tank.GetCurCanUpgradeMaxLevel());
        Assert.Equal(0, Cash(tank.GetUpLevelCost(tank)));
    }

    /// <summary>
    /// The player holds the way from forming up to <paramref name="target"/>, less some cash or points. The Terrier
    /// forms for cash alone; the Yeoman's first level, which a higher headquarters opens, costs points as well.
    /// </summary>
    [Theory]
    [InlineData(Tank, 3, 0, 0, 3)]
    [InlineData(Tank, 3, 1, 0, 2)]
    [InlineData(Tank, 3, 0, 1, 2)]
    [InlineData(Tank, 1, 0, 0, 0)]
    [InlineData(Yeoman, 3, 0, 0, 3)]
    [InlineData(Yeoman, 3, 0, 1, 0)]
    [InlineData(Yeoman, 2, 1, 0, 0)]
    public void A_new_troop_rises_only_as_far_as_what_is_left_once_it_is_formed(
        int unitId,
        int target,
        int cashShort,
        int pointsShort,
        int expected
    )
    {
        save.building.commandLevel = 5;
        var first = data.GetUnit2ConfItem(unitId, 1, 0, 0);
        int points = 0;
        // Adds up the points of each step whose level is within the target, the first step's own
        // included. The bound is the level, not the number of steps, so a unit that starts higher
        // is counted from its own first level.
        for (IUnit2ConfItem? step = first; step is not null && step.GetLevel() <= target; step = step.GetUpLevelItem())
            points += step.GetTroopReformReformPoint();
        // A tank with the exact price of level 3 reaches 3, and one coin or one point less leaves
        // it at 2.
        save.player.money = Cash(data.GetUpgradeCost(unitId, 1, target)) - cashShort;
        save.researchPoints[unitId] = points - pointsShort;
        Assert.Equal(expected, first.GetCurCanFormMaxLevel());
    }

    [Fact]
    public void The_headquarters_is_hinted_before_it_is_affordable_and_defences_end_at_their_top()
    {
        // The second level is the guide's lesson and asks for no mission; the third asks for 1-2.
        save.building.commandLevel = 2;
        var headquarters = data.GetCurCommandConfItem();
        (save.player.level, save.player.money) = (Ranks.PlayerLevelFor(3), 0);
        Assert.False(headquarters.CanUpgradeShow());

        // Completing level 2 of chapter 1 in campaign 1 is the one change between the hidden hint
        // and the shown one.
        save.campaigns[1] = new() { chapters = { [1] = new() { levels = { [2] = new() { complete = true } } } } };
        Assert.Equal((true, false), (headquarters.CanUpgradeShow(), headquarters.CanUpgrade()));
        save.player.money = Cash(headquarters.GetUpgradeItem().GetCost());
        Assert.True(headquarters.CanUpgrade());

        var top = data.GetDefenceConfItem(data.GetCurDefenceList().Single(), Roster.MaxLevel - 1);
        // At the top the upgrade item is the item itself, not null, so callers can't use null to
        // detect the end.
        Assert.Same(top, top.GetUpgradeItem());
        Assert.False(top.CanUpgradeShow());
        Assert.Null(data.GetCurDefenceConfItem(Tank));
    }

    /// <summary>The qualities that the screens call open are those of the units whose points the server's chests give.</summary>
    [Fact]
    public void The_open_qualities_of_the_two_sides_are_the_chests_at_every_headquarters_level()
    {
        foreach (int level in Roster.Levels)
        {
            save.building.commandLevel = level;
            // Union drops a quality that both sides share, and the sorting below makes the
            // comparison independent of which side listed it first.
            List<int> sides = [.. data.GetCurUnlockGermanQualityList().Union(data.GetCurUnlockAlliedQualityList())];
            Assert.Equal(ChestQualities.Open(Conf.GetInstance(), level), sides.Order());
        }
    }
}
