/*
 * Pins the arithmetic and limits of the rules held in DataSave, its LoginReward, AchievementKind
 * and a few table lookups. Where a rule needs tables, the test builds a small Conf with just the
 * settings or rows concerned and compares the answer with worked figures. Those tables reach the
 * rule as an argument or through DataSave.CreateBlank(tables), and nothing here is installed for
 * the whole process. Many theory rows sit on an edge, such as a level without a row, a zero
 * divisor or a count beyond its cap.
 */
using ZRData.Save;
using ZRData.Tables;

namespace ZRData.Tests.Save;

/// <summary>The rules that the screens show and the server applies, each reckoned once in the save.</summary>
public sealed class SharedRuleTests
{
    static readonly PvPRewardItem Rank = new()
    {
        MoneyPer3 = 0.5f,
        DailyMoneyMax = 60,
        ShelterTaskMoney = 125,
    };

    /// <summary>
    /// The share is half of what is held, and the day's room is 60 less what was taken. For 100
    /// held, 30 taken leaves room for 30 of the 50 and the loot is capped, while 80 taken leaves no
    /// room and gives 0, not -20. A negative garrison yields nothing and does not count as capped.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 30, true)]
    [InlineData(100, 0, 50, false)]
    [InlineData(100, 80, 0, true)]
    [InlineData(-40, 0, 0, false)]
    public void A_win_takes_its_share_of_the_garrison_up_to_what_is_left_today(
        int held,
        int takenToday,
        int loot,
        bool capped
    ) => Assert.Equal((loot, capped), DataSave.PvPLoot(held, Rank, takenToday));

    [Fact]
    public void Without_a_reward_row_a_win_takes_nothing() => Assert.Equal((0, false), DataSave.PvPLoot(500, null, 0));

    /// <summary>
    /// The rate is the rank's 125 times the recover setting, cut down: 62.5 gives 62.
    /// </summary>
    [Theory]
    [InlineData(0.5, 62)]
    // An hour's money is cut to whole money, as it is paid: 37.5 is 37, on the map's panel too.
    [InlineData(0.3, 37)]
    [InlineData(0, 0)]
    public void A_garrison_gathers_whole_money_an_hour(double recover, int rate)
    {
        var tables = new ConfBuilder().SetGlobal("ShelterMoneyRecover", recover).Build();
        Assert.Equal(rate, DataSave.ShelterMoneyRate(Rank, tables));
    }

    /// <summary>Searches that are free <paramref name="free"/> times a day, then cost 2 and 2 more a step, for 5 steps.</summary>
    static Conf SearchPrices(int free) =>
        new ConfBuilder()
            .SetGlobal("PvPFreeRefreshTimes", free)
            .SetGlobal("PvPBuyRefreshCount", 5)
            .SetGlobal("CostMedalRefreshEnemyBase", 2)
            .SetGlobal("CostMedalRefreshEnemyGrow", 2)
            .Build();

    /// <summary>
    /// The first paid search already includes one step: with 5 free, a count of 5 costs 2 + 2 x 1 =
    /// 4 and a count of 6 costs 6. Step 5 costs 12 and is reached at 9, after which the price stays
    /// there.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 4)]
    [InlineData(6, 6)]
    [InlineData(9, 12)]
    [InlineData(40, 12)]
    public void Searches_are_free_at_first_then_rise_to_a_cap(int searchesToday, int medals)
    {
        var tables = SearchPrices(free: 5);
        Assert.Equal(medals, DataSave.CalcPvPRefreshPrice(searchesToday, tables));
    }

    /// <summary>
    /// Two methods work from the same free count, one for the number left and one for the price.
    /// The check ties them together, so that a search with none left never shows a price of 0 and
    /// the number left never goes below 0.
    /// </summary>
    [Fact]
    public void A_search_is_free_exactly_while_free_searches_are_left()
    {
        var tables = SearchPrices(free: 3);
        int[] searched = [0, 1, 2, 3, 4, 9];
        Assert.Equal([3, 2, 1, 0, 0, 0], searched.Select(count => DataSave.FreePvPRefreshesLeft(count, tables)));
        Assert.All(
            searched,
            count =>
                Assert.Equal(
                    DataSave.FreePvPRefreshesLeft(count, tables) > 0,
                    DataSave.CalcPvPRefreshPrice(count, tables) == 0
                )
        );
    }

    /// <summary>
    /// State 0 is a standing rival and 1 is one that is not. With 3 free searches, a count of 9 is
    /// past the fifth paid step and costs 12, unless no rival stands, which includes an empty list.
    /// In the last row a rival stands but the free searches are not used up.
    /// </summary>
    [Theory]
    // Searched past the free ones: a standing rival makes the search cost, none standing makes it free.
    [InlineData(new[] { 0, 1 }, 9, 12)]
    [InlineData(new[] { 1, 1 }, 9, 0)]
    [InlineData(new int[0], 9, 0)]
    [InlineData(new[] { 0 }, 1, 0)]
    public void The_next_search_is_free_while_no_rival_stands(int[] states, int searchesToday, int medals)
    {
        var tables = SearchPrices(free: 3);
        // The save keeps these tables, which is why GetPvPRefreshPrice needs no argument for them.
        var save = DataSave.CreateBlank(tables);
        save.player.enemyRefreshCount = searchesToday;
        save.pvpEnemies = [.. states.Select(state => new DataSave.PvPEnemy { state = state })];
        Assert.Equal(medals, save.GetPvPRefreshPrice());
    }

    /// <summary>
    /// The reduction comes off first and the minimum of 1 is applied last: 5 - 9 gives 1, and so
    /// does a troop whose cost is 0.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(5, 3, 2)]
    [InlineData(5, 9, 1)]
    [InlineData(0, 0, 1)]
    public void A_troop_takes_its_cost_of_the_supply_and_never_less_than_the_least(int cost, int lowered, int taken)
    {
        var tables = new ConfBuilder().SetGlobal("G_Cost_Min", 1).Build();
        Assert.Equal(taken, DataSave.DeployCost(cost, tables, lowered));
    }

    /// <summary>
    /// The share is exp over the level's NeedExp, held between 0 and 1: 150 of 100 is 1 and -20 is
    /// 0. Level 2 needs 0, so the division must be skipped, and level 7 has no row. Both give 0.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 0.5f)]
    [InlineData(1, 0, 0f)]
    [InlineData(1, 150, 1f)]
    [InlineData(1, -20, 0f)]
    [InlineData(2, 10, 0f)]
    [InlineData(7, 10, 0f)]
    public void A_badge_fills_with_the_share_of_its_level_earned_and_stays_empty_without_a_need(
        int level,
        int exp,
        float share
    )
    {
        var tables = new ConfBuilder()
            .Add(new PlayerExpItem { ["Level"] = 1, NeedExp = 100 }, new PlayerExpItem { ["Level"] = 2, NeedExp = 0 })
            .Build();
        Assert.Equal(share, tables.PlayerExp.ShareOf(level, exp));
    }

    /// <summary>
    /// A day is the one-based place in the status list, where 0 is unclaimed. Just the last entry
    /// matters: 1, 1, 0 gives day 3, but 0, 1 gives null, because an earlier day left unclaimed can
    /// no longer be claimed.
    /// </summary>
    [Theory]
    [InlineData(new int[0], null)]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 1, 1, 0 }, 3)]
    [InlineData(new[] { 1, 1 }, null)]
    [InlineData(new[] { 0, 1 }, null)]
    public void Only_the_last_day_opened_waits_for_its_login_reward_and_only_until_it_is_claimed(
        int[] days,
        int? day
    ) => Assert.Equal(day, new DataSave.LoginReward { status = [.. days] }.ClaimableDay);

    [Fact]
    public void A_level_counts_as_won_in_whichever_schedule_holds_its_chapter()
    {
        var save = DataSave.CreateBlank();
        // The chapter sits under schedule 2, while the query names a chapter and a level and no
        // schedule, so every schedule has to be searched.
        save.campaigns[2] = new()
        {
            scheduleId = 2,
            chapters =
            {
                [3] = new()
                {
                    chapterId = 3,
                    levels =
                    {
                        [1] = new() { levelId = 1, complete = true },
                        [2] = new() { levelId = 2 },
                    },
                },
            },
        };
        // In order: a completed level, one present but not completed, a level that is missing, and
        // a chapter that is missing. The missing ones have to read as false and not throw.
        Assert.Equal(
            [true, false, false, false],
            new[] { (3, 1), (3, 2), (3, 4), (1, 1) }.Select(at => save.IsCampaignLevelWon(at.Item1, at.Item2))
        );
    }

    /// <summary>
    /// The extra spots are numbered from 1. Null, not 0, marks a spot that is not for sale, so a
    /// caller cannot take it for a free one.
    /// </summary>
    [Fact]
    public void An_attack_buys_two_extra_spots_at_their_own_prices_and_no_more()
    {
        var tables = new ConfBuilder().SetGlobal("param_cost_price1", 10).SetGlobal("param_cost_price2", 25).Build();
        Assert.Equal([null, 10, 25, null], new[] { 0, 1, 2, 3 }.Select(nth => DataSave.FightGridPrice(nth, tables)));
    }

    /// <summary>
    /// Supply is divided by the supply per spot and the remainder dropped: 20 / 8 gives 2 and 24 /
    /// 8 gives 3. The supply comes from the row whose CommandLevel matches the building's.
    /// </summary>
    [Theory]
    [InlineData(8, 20, 2)]
    [InlineData(8, 24, 3)]
    // No supply a spot stands for reads as one, so that a spot still costs something and the count stays whole.
    [InlineData(0, 5, 5)]
    public void The_attack_supply_opens_a_spot_for_each_share_of_a_spots_supply(int perSpot, int supply, int spots)
    {
        var tables = new ConfBuilder()
            .SetGlobal("param_cost", perSpot)
            .Add(
                new BuildingInfoSupplyItem
                {
                    ["Level"] = 1,
                    CommandLevel = 1,
                    PvPAttackCost = supply,
                }
            )
            .Build();
        var save = DataSave.CreateBlank(tables);
        save.building.commandLevel = 1;
        Assert.Equal(spots, save.GetPvPAttackSpots());
    }

    /// <summary>
    /// Both numbers have to match: status 15 gives chest 10000 with sub 1 and nothing with sub 0.
    /// </summary>
    [Theory]
    [InlineData(15, 1, 10000)]
    [InlineData(18, 1, 10001)]
    [InlineData(25, 1, 10002)]
    [InlineData(15, 0, null)]
    [InlineData(16, 1, null)]
    [InlineData(0, 0, null)]
    public void The_guide_buys_its_own_chest_only_at_its_steps(int status, int sub, int? box)
    {
        Assert.Equal(box, DataSave.GuidedBoxAt(status, sub));
        // When a chest is named, IsGuidedBox has to recognise it too, so a chest added to one
        // method and not to the other fails here. A null box passes.
        Assert.True(box is not { } id || DataSave.IsGuidedBox(id));
    }

    /// <summary>
    /// The row is found by exact level, and a level without one costs 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(9, 0)]
    public void A_raid_spends_the_stamina_of_the_headquarters_level(int level, int stamina)
    {
        var tables = new ConfBuilder()
            .Add(
                new BuildingInfoCommandItem { Level = 1, PvPCost = 2 },
                new BuildingInfoCommandItem { Level = 2, PvPCost = 3 }
            )
            .Build();
        var save = DataSave.CreateBlank(tables);
        save.building.commandLevel = level;
        Assert.Equal(stamina, save.GetPvPStaminaCost());
    }

    /// <summary>
    /// The amount spent is the smaller of the cost and what is held, so 1 held against a cost of 2
    /// spends 1 and leaves 0.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 2, 8)]
    [InlineData(1, 2, 1, 0)]
    [InlineData(0, 2, 0, 0)]
    [InlineData(5, 0, 0, 5)]
    public void A_battle_takes_its_stamina_down_to_none_and_says_what_it_took(int held, int cost, int spent, int left)
    {
        var save = DataSave.CreateBlank(new ConfBuilder().Build());
        save.player.cost = held;
        // The field player.cost is the stamina held. The tuple is evaluated from left to right, so
        // the spending happens before the remainder is read.
        Assert.Equal((spent, left), (save.SpendStamina(cost), save.player.cost));
    }

    /// <summary>
    /// A level equal to the headquarters level counts as reached, as with level 2 at 2. Level 4 has
    /// a row but lies above 2, and level 0 is not offered.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, true)]
    [InlineData(1, 2, 2, true)]
    // A level not reached yet, one whose row is empty, one with no row, and a player without the gift.
    [InlineData(1, 2, 4, false)]
    [InlineData(1, 5, 3, false)]
    [InlineData(1, 5, 9, false)]
    [InlineData(0, 2, 1, false)]
    [InlineData(1, 2, 0, false)]
    public void The_growth_gift_pays_for_each_level_reached_whose_row_holds_a_reward(
        int ownsGift,
        int commandLevel,
        int level,
        bool offered
    )
    {
        var tables = new ConfBuilder()
            .Add(Row(1, "[{\"Type\":\"Medal\",\"Count\":50}]"), Row(2, "[]"), Row(3, ""), Row(4, "[]"))
            .Build();
        var save = DataSave.CreateBlank(tables);
        (save.player.upgradeGiftBag, save.building.commandLevel) = (ownsGift, commandLevel);
        Assert.Equal(offered, save.IsGrowthGiftOffered(level));

        static UpgradeGiftBagItem Row(int level, string content) =>
            new() { CommandLevel = level, GiftBagContent = content };
    }

    /// <summary>
    /// One point of stamina is enough for the crate, whatever a raid costs. The same threshold,
    /// below 1, makes IsTiredForPvP true, so both are checked together.
    /// </summary>
    [Theory]
    [InlineData(5, 7)]
    [InlineData(1, 7)]
    // The orders show no crate to an attacker without stamina, and the win brings none.
    [InlineData(0, 0)]
    public void A_won_raid_brings_its_ranks_crate_to_an_attacker_with_stamina_left(int stamina, int box)
    {
        var tables = new ConfBuilder()
            .Add(
                new PvPRewardItem
                {
                    ["Id"] = 1,
                    Cup = [0, 9999],
                    Box1 = 7,
                }
            )
            .Build();
        var save = DataSave.CreateBlank(tables);
        save.player.cost = stamina;
        Assert.Equal((box, stamina < 1), (save.GetPvPWinBox(), save.IsTiredForPvP()));
    }

    /// <summary>
    /// Money goes through the curve and points through the unit's own rate, then the two are added:
    /// 1000 x 0.08 = 80, and 2 points at 7 make 14, so 94 in all. A negative shortfall counts as
    /// none on either side and earns no refund.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 3, 21)]
    [InlineData(1000, 0, 80)]
    [InlineData(1000, 2, 94)]
    [InlineData(-50, -2, 0)]
    public void A_shortfall_is_bought_by_the_money_curve_and_the_units_point_rate(int money, int points, int medals)
    {
        var tables = new ConfBuilder()
            .Add(new UnitInfoItem { UnitId = 4, BuyMedal = 7 })
            .SetGlobal("MoneyParamA", 0.08)
            .SetGlobal("MoneyParamB", 0)
            .SetGlobal("MoneyParamK", 0)
            .Build();
        Assert.Equal(medals, DataSave.CalcShortfallMedals(tables, 4, money, points));
    }

    /// <summary>
    /// Levels 4 and 5 both name star 1 and the lower one is taken. Star 3 has no row and gives
    /// int.MaxValue, a level that no headquarters reaches, so comparisons against it stay false.
    /// </summary>
    [Fact]
    public void A_star_opens_at_the_lowest_headquarters_level_that_names_it()
    {
        var tables = new ConfBuilder()
            .Add(
                new BuildingInfoCommandItem { Level = 1, UnlockStar = 0 },
                new BuildingInfoCommandItem { Level = 4, UnlockStar = 1 },
                new BuildingInfoCommandItem { Level = 5, UnlockStar = 1 },
                new BuildingInfoCommandItem { Level = 8, UnlockStar = 2 }
            )
            .Build();
        Assert.Equal([4, 8, int.MaxValue], new[] { 1, 2, 3 }.Select(star => DataSave.StarCommandLevel(tables, star)));
    }

    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 7)]
    public void Each_extra_slot_bought_is_one_more_refill_a_day(int extraSlots, int refills)
    {
        var tables = new ConfBuilder().SetGlobal("MaxCountBuyCost", 5).Build();
        var save = DataSave.CreateBlank(tables);
        save.player.extraCostSlot = extraSlots;
        Assert.Equal(refills, save.GetPlayerCostBuyCountMax());
    }

    /// <summary>
    /// The first value is the target and the second is read by index, with 0 where there is none.
    /// Tutorial is the exception: its target is 1 whatever the row says, here 5. Text that is not a
    /// number reads as 0.
    /// </summary>
    [Theory]
    [InlineData(AchievementKind.Troops, "5,3", 5, 3)]
    [InlineData(AchievementKind.Tutorial, "5", 1, 0)]
    [InlineData(AchievementKind.Cash, "", 0, 0)]
    [InlineData(AchievementKind.Cash, "lots", 0, 0)]
    public void An_achievement_level_is_reached_at_the_first_of_its_values(
        int achievementId,
        string values,
        int target,
        int second
    )
    {
        var row = new AchievementItem { Value = values };
        Assert.Equal((target, second), (AchievementKind.Target(achievementId, row), AchievementKind.Value(row, 1)));
    }

    /// <summary>
    /// The order of precedence is medals, money, research points, elite points, then experience,
    /// and one reward is paid even if the row holds more. The pairs are stored with the amount
    /// second, so [4, 12] comes out as 12 with 4 behind it. A list with a single entry is not a
    /// usable pair and gives null.
    /// </summary>
    [Fact]
    public void A_done_achievement_level_pays_the_first_kind_that_its_row_holds()
    {
        AchievementItem[] rows =
        [
            new() { RewardMedal = 5, RewardMoney = 300 },
            new() { RewardMoney = 300, RewardExp = 9 },
            new() { RewardResearchPoint = [4, 12], RewardElitePoint = [2, 3] },
            new() { RewardElitePoint = [2, 3], RewardExp = 9 },
            new() { RewardExp = 9 },
            new() { RewardResearchPoint = [4] },
        ];
        Assert.Equal(
            [
                ("Medal", 5, 0),
                ("Money", 300, 0),
                ("ResearchPoint", 12, 4),
                ("ElitePoint", 3, 2),
                ("ExpPlayer", 9, 0),
                null,
            ],
            rows.Select(AchievementKind.Reward)
        );
    }

    /// <summary>
    /// Level 3 costs 100 + 200 + 300 = 600 money, but just its own 5 points, not 2 + 5.
    /// </summary>
    [Theory]
    [InlineData(3, 600, 5)]
    [InlineData(1, 100, 0)]
    [InlineData(0, 0, 0)]
    // A level beyond the table costs what the table holds up to it, and no points.
    [InlineData(4, 600, 0)]
    public void Forming_a_troop_costs_the_money_of_every_level_up_to_it_and_the_points_of_that_level(
        int level,
        int money,
        int points
    )
    {
        var tables = new ConfBuilder().Add(Cost(1, 100, 0), Cost(2, 200, 2), Cost(3, 300, 5)).Build();
        Assert.Equal((money, points), DataSave.CalcTroopCreationPrice(tables, 4, level));

        static UnitCostItem Cost(int level, int money, int points) =>
            new()
            {
                ["UnitId"] = 4,
                ["Level"] = level,
                UpgradeMoney = money,
                UpgradeReformPoint = points,
            };
    }

    /// <summary>
    /// A goal met exactly counts: 0.25 left is 75% destroyed and earns two stars, while 0.26 left
    /// falls to one. In the second set 0.6 left is 40% destroyed, which passes 30 but not 50.
    /// Settings A, B and C are the goals for three, two and one star.
    /// </summary>
    [Theory]
    // The goals of the content: all, three quarters and half of the enemy's health destroyed.
    [InlineData(100, 75, 50, new[] { 0, 0.01f, 0.25f, 0.26f, 0.5f, 0.51f, 1 }, new[] { 3, 2, 2, 1, 1, 0, 0 })]
    [InlineData(50, 30, 10, new[] { 0.5f, 0.6f, 0.85f, 0.95f }, new[] { 3, 2, 1, 0 })]
    public void An_attack_earns_a_star_for_each_goal_of_the_enemys_health_destroyed(
        int three,
        int two,
        int one,
        float[] healthLeft,
        int[] stars
    )
    {
        var tables = new ConfBuilder()
            .SetGlobal("PvPResoultA", three)
            .SetGlobal("PvPResoultB", two)
            .SetGlobal("PvPResoultC", one)
            .Build();
        Assert.Equal(stars, healthLeft.Select(left => DataSave.BattleStars(left, tables)));
    }

    [Fact]
    public void An_armys_health_left_is_its_teams_health_over_what_they_brought()
    {
        Dictionary<int, float> teams = new()
        {
            [4] = 30,
            [1] = 0,
            [9] = 15,
        };
        // Healed past what it brought, none brought, and all of it lost.
        (Dictionary<int, float> Teams, float Brought)[] armies =
        [
            (teams, 90),
            (teams, 30),
            ([], 0),
            (new() { [1] = 0 }, 40),
        ];
        // The teams hold 45 together, so 45 / 90 is 0.5 and 45 / 30 is held at 1. An army that
        // brought nothing reads as 1, which also avoids dividing by zero.
        Assert.Equal([0.5f, 1, 1, 0], armies.Select(army => DataSave.HealthLeft(army.Teams, army.Brought)));
    }

    /// <summary>
    /// The lead is the opponent's combat power less the attacker's. A lead of 100 adds 5 to the 20,
    /// -1000 would give -30 and is raised to 5, and 1000 would give 70 and is lowered to 40.
    /// </summary>
    [Theory]
    // Twenty cups for an equal, a cup more for each twenty behind, within five and forty.
    [InlineData(0, 20)]
    [InlineData(100, 25)]
    [InlineData(-1000, 5)]
    [InlineData(1000, 40)]
    public void The_cups_at_stake_are_those_that_an_untired_attacker_at_the_first_headquarters_would_win(
        int lead,
        int cups
    )
    {
        var tables = new ConfBuilder()
            .SetGlobal("CombatIndexParamA", 20)
            .SetGlobal("CombatIndexParamB", 15)
            .SetGlobal("CombatIndexParamC", 20)
            .SetGlobal("CombatIndexParamD", 40)
            .SetGlobal("CombatIndexParamG", 5)
            .SetGlobal("CombatIndexParamH", 2)
            .SetGlobal("ExhaustedPvPCombatPower", 0.5)
            .Build();
        var save = DataSave.CreateBlank(tables);
        (save.building.commandLevel, save.player.combatPower, save.player.cost) = (1, 300, 5);
        Assert.Equal(
            (cups, cups),
            (DataSave.PvPCupsAtStake(lead, tables), save.GetPvPWinCups(save.player.combatPower + lead))
        );
    }

    [Theory]
    [InlineData("weather4", "weather4")]
    [InlineData("", ShelterTaskWeatherEffectTable.ClearId)]
    [InlineData(null, ShelterTaskWeatherEffectTable.ClearId)]
    [InlineData("weather9", ShelterTaskWeatherEffectTable.ClearId)]
    public void A_battle_that_names_no_known_weather_is_fought_in_the_clear(string? named, string fought)
    {
        var tables = new ConfBuilder()
            .Add(
                new ShelterTaskWeatherEffectItem { WeatherEffectId = ShelterTaskWeatherEffectTable.ClearId },
                new ShelterTaskWeatherEffectItem { WeatherEffectId = "weather4" }
            )
            .Build();
        Assert.Equal(fought, tables.ShelterTaskWeatherEffect.FindOrClear(named)?.WeatherEffectId);
        // With no rows there is no clear weather to fall back on and the result is null, so
        // callers have to allow for it.
        Assert.Null(new ConfBuilder().Build().ShelterTaskWeatherEffect.FindOrClear(named));
    }
}
