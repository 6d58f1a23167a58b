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
        Assert.Null(Text([new(UnitIds.Headquarters, 1, true)], new HashSet<int>(), Reach(new HashSet<int>(), 10)));
    }

    [Fact]
    public void Only_kinds_in_reach_are_named_the_players_own_first()
    {
        int kind = WellCountered;
        var hunters = Tables.UnitRestraint.UnitIdIndex.Find(kind)!.AfraidId.Distinct().ToList();
        int last = hunters.OrderByDescending(id => Tables.UnitInfo.FindById(id)!.NeedPlayerLevel).First();
        var all = Reach(new HashSet<int>(), 99);
        Assert.Contains(last, all);

        var owned = Counters(kind, new HashSet<int> { last }, all);
        Assert.Equal(TypeName(last), owned[0]);
        Assert.InRange(owned.Count, 1, 2);

        // Nothing in reach beats it: no kind is named, and the advice names the next kind that the player can answer.
        Assert.Empty(Counters(kind, new HashSet<int>(), new HashSet<int>()));
        Assert.Null(Text([new(kind, 1, true)], new HashSet<int>(), new HashSet<int>()));
        int other = Tables
            .UnitInfo.GetItems()
            .Select(unit => unit.UnitId)
            .First(id =>
                id != kind
                && Tables.UnitRestraint.UnitIdIndex.Find(id) is { } row
                && row.AfraidId.Any(hunter => !hunters.Contains(hunter) && all.Contains(hunter))
            );
        var answer = Tables.UnitRestraint.UnitIdIndex.Find(other)!.AfraidId.First(id => !hunters.Contains(id));
        var reach = new HashSet<int> { answer };
        Enemy[] both = [new(kind, 9, true), new(other, 1, true)];
        string advice = Text(both, reach, reach)!;
        Assert.Contains(ZR.GetSingleton<ILanguageAdapter>().GetUnitModelNameSim(other, 1), advice);
        Assert.Contains(TypeName(answer), advice);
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
    public void The_guide_sends_to_the_base_only_where_the_cash_buys_a_level(string text, string way)
    {
        int kind = WellCountered;
        Enemy[] enemies = [new(kind, 1, true)];
        var reach = Reach(new HashSet<int>(), 99);
        string advice = Text(enemies, reach, reach, text)!;
        Assert.Contains(TypeName(kind), advice);
        Assert.Contains(way, advice);
        if (text == GuidedAdvice)
            Assert.DoesNotContain("base", advice);
    }
}
