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
        Assert.Null(Text([new(UnitIds.Headquarters, 1, true)], new HashSet<int>(), 1, guided: false));
    }

    [Fact]
    public void The_players_own_counter_is_named_first_and_the_guide_sends_to_the_map()
    {
        int kind = WellCountered;
        var row = Tables.UnitRestraint.UnitIdIndex.Find(kind)!;
        int last = row
            .AfraidId.Distinct()
            .OrderByDescending(id => Tables.UnitInfo.FindById(id)!.NeedPlayerLevel)
            .First();
        var owned = Counters(kind, new HashSet<int> { last }, headquarters: 1);
        Assert.Equal(TypeName(last), owned[0]);
        Assert.InRange(owned.Count, 1, 2);

        Enemy[] enemies = [new(kind, 1, true)];
        string plain = Text(enemies, new HashSet<int>(), 10, guided: false)!;
        string guided = Text(enemies, new HashSet<int>(), 10, guided: true)!;
        Assert.Contains(TypeName(kind), plain);
        Assert.Contains("at your base", plain);
        Assert.DoesNotContain("base", guided);
        Assert.Contains("from the map", guided);
    }
}
