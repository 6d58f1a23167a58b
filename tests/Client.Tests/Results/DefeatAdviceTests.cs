using Client.Hud.Results;
using Client.Tests.Support;
using static Client.Hud.Results.DefeatAdvice;

namespace Client.Tests.Results;

public sealed class DefeatAdviceTests : InterfaceTest
{
    static Conf Tables => Conf.GetInstance();

    /// <summary>A kind that more than one other kind beats, so that the order of its counters shows.</summary>
    static int WellCountered =>
        Tables
            .UnitInfo.GetItems()
            .Select(unit => unit.UnitId)
            .First(id => Tables.UnitRestraint.UnitIdIndex.Find(id) is { } row && row.AfraidId.Distinct().Count() >= 2);

    static string TypeName(int unit) => ZR.GetSingleton<ILanguageAdapter>().GetUnitTypeNameSim(unit, 1);

    [Fact]
    public void What_still_stands_decides_and_else_what_cost_the_most()
    {
        Enemy[] lost = [new(UnitIds.Tank, 1, Standing: false), new(UnitIds.Riflemen, 1, Standing: true)];
        Assert.Equal(UnitIds.Riflemen, KindsByStrength(lost).First());

        // All fallen, and three troops of riflemen against one tank: the dearer side leads.
        Enemy[] fallen = [.. Enumerable.Repeat(new Enemy(UnitIds.Riflemen, 1, false), 3), new(UnitIds.Tank, 1, false)];
        int Cost(int unit) => Tables.UnitAttribute.Find(unit, 1)!.TroopCost;
        int dearer = 3 * Cost(UnitIds.Riflemen) >= Cost(UnitIds.Tank) ? UnitIds.Riflemen : UnitIds.Tank;
        Assert.Equal(dearer, KindsByStrength(fallen).First());

        // A headquarters is no troop to counter.
        Assert.Empty(KindsByStrength([new(UnitIds.Headquarters, 1, true)]));
        Assert.Null(Find([new(UnitIds.Headquarters, 1, true)], new HashSet<int>(), Reach(new HashSet<int>(), 10)));
    }

    static readonly Words Guided = new(GuidedAdvice, GuidedLater, "G_results_failed_pve_guide");
    static readonly Words Free = new(Advice, Later, "G_results_failed_pve");

    [Fact]
    public void Kinds_in_reach_are_named_the_players_own_first()
    {
        int kind = WellCountered;
        var hunters = Tables.UnitRestraint.UnitIdIndex.Find(kind)!.AfraidId.Distinct().ToList();
        int last = hunters.OrderByDescending(id => Tables.UnitInfo.FindById(id)!.NeedPlayerLevel).First();
        var all = Reach(new HashSet<int>(), 99);
        Assert.Contains(last, all);

        var owned = Find([new(kind, 1, true)], new HashSet<int> { last }, all)!;
        Assert.True(owned.InReach);
        Assert.Equal(Name(last), Name(owned.Counters[0]));
        Assert.InRange(owned.Counters.Count, 1, 2);
        Assert.All(owned.Counters, unit => Assert.Contains(unit, all));
    }

    /// <summary>
    /// The enemy's strongest kind is named even when nothing in reach beats it, and the advice says plainly that its
    /// counters are not the player's yet, and why; a weaker kind that the player could answer does not take its place.
    /// </summary>
    [Fact]
    public void A_counter_out_of_reach_is_named_as_not_yet_the_players()
    {
        int kind = WellCountered;
        var hunters = Tables.UnitRestraint.UnitIdIndex.Find(kind)!.AfraidId.Distinct().ToList();
        int other = Tables
            .UnitInfo.GetItems()
            .Select(unit => unit.UnitId)
            .First(id =>
                id != kind
                && Tables.UnitRestraint.UnitIdIndex.Find(id) is { } row
                && row.AfraidId.Any(hunter => !hunters.Contains(hunter))
            );
        var answer = Tables.UnitRestraint.UnitIdIndex.Find(other)!.AfraidId.First(id => !hunters.Contains(id));
        var reach = new HashSet<int> { answer };
        Enemy[] both = [new(kind, 9, true), new(other, 1, true)];

        var counsel = Find(both, reach, reach)!;
        Assert.Equal(kind, counsel.Kind);
        Assert.False(counsel.InReach);
        Assert.All(counsel.Counters, unit => Assert.Contains(unit, hunters));

        string free = Text(counsel, Free, "it opens at headquarters level 7");
        Assert.Contains(ZR.GetSingleton<ILanguageAdapter>().GetUnitModelNameSim(kind, 9), free);
        Assert.Contains($"{Name(counsel.Counters[0])}", free);
        Assert.Contains("not yours yet: it opens at headquarters level 7.", free);
        Assert.DoesNotContain(Name(answer) + ".", free);

        string guided = Text(counsel, Guided);
        Assert.Contains("which you do not have yet", guided);
        Assert.Contains("try again from the map", guided);
        Assert.DoesNotContain("base", guided);
    }

    [Fact]
    public void The_headquarters_level_bounds_the_reach()
    {
        var first = Reach(new HashSet<int>(), 1);
        var later = Reach(new HashSet<int>(), 99);
        Assert.NotEmpty(first);
        Assert.True(first.IsProperSubsetOf(later), "a higher headquarters opens more kinds");
        int beyond = later.Except(first).First();
        Assert.Contains(beyond, Reach(new HashSet<int> { beyond }, 1));
        foreach (int unit in first)
            Assert.True(ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(unit, 1, 0, 0).GetUnlockCommandLevel() <= 1);
    }

    [Theory]
    [InlineData(Advice, "at your base")]
    [InlineData(GuidedAdvice, "from the map")]
    [InlineData(GuidedStrengthen, "at your base, then try again from the map")]
    [InlineData(GuidedStrengthenOthers, "rise yet, but your other troops can at your base")]
    public void The_guide_sends_to_the_base_only_where_the_cash_buys_a_level(string text, string way)
    {
        int kind = WellCountered;
        Enemy[] enemies = [new(kind, 1, true)];
        var reach = Reach(new HashSet<int>(), 99);
        string advice = Text(Find(enemies, reach, reach)!, new(text, Later, ""));
        Assert.Contains(TypeName(kind), advice);
        Assert.Contains(way, advice);
        if (text == GuidedAdvice)
            Assert.DoesNotContain("base", advice);
    }

    /// <summary>What the player cannot raise now stays out of the reach, though the headquarters opens it.</summary>
    [Fact]
    public void Only_what_can_be_raised_now_is_in_reach()
    {
        var opened = Reach(new HashSet<int>(), 99);
        int owned = opened.First();
        var raisable = Reach(new HashSet<int> { owned }, 99, unit => unit != opened.Last());
        Assert.Contains(owned, raisable);
        Assert.DoesNotContain(opened.Last(), raisable);
        Assert.Equal([owned], Reach(new HashSet<int> { owned }, 99, _ => false));
    }

    /// <summary>
    /// What the battle recorded decides before what things cost: the kind that took the headquarters, then the one that
    /// destroyed the most, then the strongest; and the advice opens with why it names the one that it names.
    /// </summary>
    [Fact]
    public void The_kind_that_did_the_harm_is_named_before_the_strongest()
    {
        int kind = WellCountered;
        int other = Tables
            .UnitInfo.GetItems()
            .Select(unit => unit.UnitId)
            .First(id => id != kind && Tables.UnitRestraint.UnitIdIndex.Find(id) is { AfraidId.Length: > 0 });
        // The well-countered kind is the stronger by far; the other did the harm.
        Enemy[] enemies = [.. Enumerable.Repeat(new Enemy(kind, 9, true), 4), new(other, 1, true)];
        var reach = Reach(new HashSet<int>(), 99);
        Assert.Equal(kind, Find(enemies, reach, reach)!.Kind);

        var harm = new Client.Battle.BattleHarm();
        Assert.Equal(
            (kind, Reason.Strongest),
            (Find(enemies, reach, reach, harm)!.Kind, Find(enemies, reach, reach, harm)!.Why)
        );
        harm.Destroyed(other, 30);
        harm.Destroyed(kind, 10);
        var hurt = Find(enemies, reach, reach, harm)!;
        Assert.Equal((other, Reason.MostHarm), (hurt.Kind, hurt.Why));
        Assert.StartsWith("What hurt you most: ", Text(hurt, Free));

        harm.TookHeadquarters(kind);
        var took = Find(enemies, reach, reach, harm)!;
        Assert.Equal((kind, Reason.TookHeadquarters), (took.Kind, took.Why));
        Assert.StartsWith("What took your headquarters: ", Text(took, Free));

        // Harm done by the enemy's headquarters names nothing.
        var stray = new Client.Battle.BattleHarm();
        stray.Destroyed(UnitIds.Headquarters, 50);
        stray.TookHeadquarters(UnitIds.Headquarters);
        Assert.Equal(Reason.Strongest, Find(enemies, reach, reach, stray)!.Why);
        Assert.StartsWith("Their strongest: ", Text(Find(enemies, reach, reach, stray)!, Free));
    }

    /// <summary>
    /// A kill reaches the screen after its tick, when the troop that it wiped out, or the one that fired, may have left
    /// the battle: it counts by what was known of them. The kind that did the harm is named though none of it stands at
    /// the end, at the level that it fought at.
    /// </summary>
    [Fact]
    public void Harm_counts_the_troops_that_have_gone_and_names_the_kind_that_did_it()
    {
        int kind = WellCountered;
        var harm = new Client.Battle.BattleHarm();
        harm.Know(1, new(ZRGame.Simulation.Kernel.ArmySide.Enemy, false, kind, 7, 0));
        harm.Know(2, new(ZRGame.Simulation.Kernel.ArmySide.Player, false, UnitIds.Tank, 1, 4));
        harm.Know(3, new(ZRGame.Simulation.Kernel.ArmySide.Player, true, UnitIds.Headquarters, 1, 0));
        harm.Know(4, new(ZRGame.Simulation.Kernel.ArmySide.Player, false, UnitIds.Riflemen, 1, 1));
        harm.Note(1, 2, _ => null);
        harm.Note(2, 4, _ => null);
        harm.Note(9, 2, _ => null);
        Assert.Equal((4f, 7, null), (harm.WorthByKind[kind], harm.LevelOf(kind), harm.HeadquartersTakenBy));
        Assert.Single(harm.WorthByKind);
        harm.Note(1, 3, _ => null);
        Assert.Equal(kind, harm.HeadquartersTakenBy);

        int other = Tables
            .UnitInfo.GetItems()
            .Select(unit => unit.UnitId)
            .First(id => id != kind && Tables.UnitRestraint.UnitIdIndex.Find(id) is { AfraidId.Length: > 0 });
        var reach = Reach(new HashSet<int>(), 99);
        var hurt = Find([new(other, 1, true)], reach, reach, harm)!;
        Assert.Equal((kind, 7, Reason.TookHeadquarters), (hurt.Kind, hurt.Level, hurt.Why));
        Assert.Contains(ZR.GetSingleton<ILanguageAdapter>().GetUnitModelNameSim(kind, 7), Text(hurt, Free));
    }

    /// <summary>
    /// Past the guide, counters that the player has and that stand as high as the headquarters lets them are told to
    /// wait for the headquarters, with the level that lifts them; one that can still rise is not.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Counters_held_by_the_headquarters_say_what_lifts_them(bool atTheCap, bool building)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            name = "Kestrel",
            level = 20,
            newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus,
        };
        save.building = new() { commandLevel = 3 };
        save.troops = new()
        {
            ["t0"] = new()
            {
                troopId = "t0",
                unitId = UnitIds.Riflemen,
                grade = 1,
                level = 1,
            },
        };
        if (atTheCap)
        {
            var line = Content.Army.Roster.All.First(unit => unit.Id == UnitIds.Riflemen);
            var troop = save.troops["t0"];
            (troop.level, troop.grade, troop.reform) = (3, line.GradeAt(3), line.ReformAt(3));
        }
        int? lift = HeadquartersLift([UnitIds.Riflemen], save);
        if (!atTheCap)
        {
            Assert.Null(lift);
            return;
        }
        Assert.True(lift > save.building.commandLevel, $"riflemen at grade {save.troops["t0"].grade} rise at {lift}");

        var own = new HashSet<int> { UnitIds.Riflemen };
        int kind = Tables
            .UnitInfo.GetItems()
            .Select(unit => unit.UnitId)
            .First(id => Counters(id, own, own).FirstOrDefault() == UnitIds.Riflemen);
        var counsel = Find([new(kind, 1, true)], own, own)!;
        string advice = Text(counsel, new(building ? CappedBuilding : Capped, Later, ""), lift: lift);
        Assert.Contains($"headquarters level {lift}", advice);
        Assert.Contains(building ? "now being built" : "build it up at your base", advice);
        Assert.DoesNotContain("Bring those", advice);
    }

    /// <summary>
    /// The headquarters' cap is the reason only where it holds every troop: with counters at the cap and another troop
    /// that rises now, the advice says the others can rise, and the cash goes on them, with what it costs, rather than
    /// on the headquarters.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Counters_at_the_cap_beside_troops_that_rise_send_the_cash_to_those(bool othersAtTheCap)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            name = "Kestrel",
            level = 20,
            money = 50_000,
            newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus,
        };
        save.building = new() { commandLevel = 3 };
        (save.troops, save.researchPoints) = ([], new() { [UnitIds.Tank] = 10_000 });
        // The headquarters' next level can be built: the cash could go there instead.
        save.campaigns = new()
        {
            [1] = new()
            {
                scheduleId = 1,
                chapters = new()
                {
                    [1] = new()
                    {
                        chapterId = 1,
                        levels = new()
                        {
                            [3] = new() { levelId = 3, complete = true },
                        },
                    },
                },
            },
        };
        foreach (
            var (id, unit, level) in new[] { ("t0", UnitIds.Riflemen, 3), ("t1", UnitIds.Tank, othersAtTheCap ? 3 : 1) }
        )
        {
            var line = Content.Army.Roster.All.First(kind => kind.Id == unit);
            save.troops[id] = new()
            {
                troopId = id,
                unitId = unit,
                level = level,
                grade = line.GradeAt(level),
                reform = line.ReformAt(level),
            };
        }
        Assert.NotNull(HeadquartersLift([UnitIds.Riflemen], save));
        Assert.Equal(othersAtTheCap ? 0 : 1, OthersThatCanRise([UnitIds.Riflemen], save));

        DefeatSpending.Name([UnitIds.Riflemen]);
        var spend = DefeatSpending.Find();
        DefeatSpending.Name(null);
        if (othersAtTheCap)
        {
            Assert.Equal(DefeatSpending.Where.Headquarters, spend?.Where);
            return;
        }
        Assert.True(
            spend is { Where: DefeatSpending.Where.Troop, TroopId: "t1", Cost: > 0 },
            $"the cash goes on {spend}"
        );
        string words = DefeatSpending.Words(spend)!;
        Assert.Contains($"and {Client.Global.GetMoneyText((int)spend!.Value.Cost)} of it is enough to ", words);

        var own = new HashSet<int> { UnitIds.Riflemen, UnitIds.Tank };
        int kind = Tables
            .UnitInfo.GetItems()
            .Select(unit => unit.UnitId)
            .First(id => Counters(id, own, own).FirstOrDefault() == UnitIds.Riflemen);
        // One other troop is one, not "troops": the words follow the count.
        foreach (
            var (others, said) in new[] { (1, "your other troop can rise now"), (2, "your other troops can rise now") }
        )
        {
            var counsel = Find([new(kind, 1, true)], own, own)!;
            string advice = Text(counsel, new(CappedOthers, Later, ""), lift: 4, othersRise: others);
            Assert.Contains(said, advice);
            Assert.DoesNotContain("build it up", advice);
        }
    }

    /// <summary>
    /// At the cap, a headquarters' next level that asks for a player level or a win that the player lacks is named with
    /// what it asks for, in place of sending the player to build it; one that can be built gives none.
    /// </summary>
    [Theory]
    [InlineData(
        6,
        false,
        "Headquarters level 4 needs player level 7: you are at 6, and battles won and raids raise it. It also asks for this: Win mission 1-3."
    )]
    [InlineData(
        6,
        true,
        "Headquarters level 4 needs player level 7: you are at 6, and battles won and raids raise it."
    )]
    [InlineData(7, false, "Headquarters level 4 asks for this first: Win mission 1-3.")]
    [InlineData(7, true, null)]
    public void A_headquarters_level_out_of_reach_says_what_it_waits_for(int playerLevel, bool won, string? needs)
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            name = "Kestrel",
            level = playerLevel,
            newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus,
        };
        save.building = new() { commandLevel = 3 };
        save.campaigns = new()
        {
            [1] = new()
            {
                scheduleId = 1,
                chapters = new()
                {
                    [1] = new()
                    {
                        chapterId = 1,
                        levels = new()
                        {
                            [3] = new() { levelId = 3, complete = won },
                        },
                    },
                },
            },
        };
        Assert.Equal(needs, HeadquartersNeeds(3, 4));
        if (needs is null)
            return;

        var own = new HashSet<int> { UnitIds.Riflemen };
        int kind = Tables
            .UnitInfo.GetItems()
            .Select(unit => unit.UnitId)
            .First(id => Counters(id, own, own).FirstOrDefault() == UnitIds.Riflemen);
        string advice = Text(
            Find([new(kind, 1, true)], own, own)!,
            new(CappedLocked, Later, ""),
            lift: 4,
            needs: needs
        );
        Assert.EndsWith($"headquarters level 4 lets them rise. {needs}", advice);
        Assert.DoesNotContain("build it up", advice);
    }

    /// <summary>
    /// Cash held while the headquarters holds every troop: the words count the levels held back that it pays for once
    /// the headquarters rises, at their own prices, the kind named first, and promise no more. The headquarters' own
    /// next level is paid first out of the same cash; cash short of it says so.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "the cheapest next level of the troops held back till then asks")]
    [InlineData(
        1,
        1,
        "what is left pays for the next level of one of the 3 troops held back till then, your Tank first."
    )]
    [InlineData(
        2,
        1,
        "what is left pays for the next level of 2 of the 3 troops held back till then, your Tank first."
    )]
    [InlineData(3, 0, "what is left pays for the next level of each of the 3 troops held back till then.")]
    [InlineData(-1, 0, "short of the")]
    public void Cash_held_by_the_headquarters_counts_the_levels_it_pays_for(int levels, int spare, string words)
    {
        const int Headquarters = 3;
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            name = "Kestrel",
            level = 20,
            newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus,
        };
        save.building = new() { commandLevel = Headquarters };
        (save.troops, save.researchPoints) = ([], new() { [UnitIds.Tank] = 10_000, [UnitIds.Riflemen] = 10_000 });
        foreach (var (id, unit) in new[] { ("t0", UnitIds.Riflemen), ("t1", UnitIds.Riflemen), ("t2", UnitIds.Tank) })
        {
            var line = Content.Army.Roster.All.First(kind => kind.Id == unit);
            save.troops[id] = new()
            {
                troopId = id,
                unitId = unit,
                level = Headquarters,
                grade = line.GradeAt(Headquarters),
                reform = line.ReformAt(Headquarters),
            };
        }
        var data = ZR.GetSingleton<IDataAdapter>();
        int Price(string id) =>
            data.GetUnit2ConfItem(id).GetUpLevelItem()!.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel);
        // The tank is named, so it is paid first; the riflemen after it.
        int[] prices = [Price("t2"), Price("t0"), Price("t1")];
        Assert.All(prices, price => Assert.True(price > 0));
        int rise = data.GetCurCommandConfItem().GetUpgradeItem().GetCost().Get(ZREnum.ResourceType.Steel);
        Assert.True(rise > 0);
        save.player.money =
            levels < 0 ? rise - 1 : rise + prices.Take(levels).Sum() + (levels == 0 ? prices.Min() - 1 : spare);

        DefeatSpending.Name([UnitIds.Tank]);
        string? held = DefeatSpending.HeldWords();
        DefeatSpending.Name(null);
        Assert.NotNull(held);
        string money = Client.Global.GetMoneyText(save.player.money);
        string price = Client.Global.GetMoneyText(rise);
        Assert.StartsWith(
            levels < 0
                ? $"You hold {money} cash, short of the {price} "
                : $"You hold {money} cash: once your headquarters rises for {price}",
            held
        );
        Assert.Contains(words.Replace("Tank", Name(UnitIds.Tank)), held);
    }
}
