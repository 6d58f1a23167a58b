using Client.Hud.Results;
using Client.Tests.Support;

namespace Client.Tests.Results;

/// <summary>
/// What a defeat's cash buys in the guide: as many troops' next levels as the cash, and the points that troops of one
/// kind share, pay for one after another, never more than they do together.
/// </summary>
public sealed class DefeatSpendingTests : InterfaceTest
{
    const int Troops = 3;
    const int GuidedStatus = GuideSteps.ToLevel6;

    readonly DataSave save;

    public DefeatSpendingTests()
    {
        save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            name = "Kestrel",
            level = 5,
            newbieStatus = GuidedStatus,
        };
        save.building = new() { commandLevel = 5 };
        (save.troops, save.researchPoints) = ([], []);
        for (int i = 0; i < Troops; i++)
            save.troops[$"t{i}"] = new()
            {
                troopId = $"t{i}",
                unitId = UnitIds.Riflemen,
                grade = 1,
                level = 1,
            };
        DefeatSpending.Name(null);
        DefeatSpending.Fought(null);
    }

    /// <summary>
    /// The advice named a bomber that had not fitted the supply: the cash goes on a troop that fought first, and a
    /// troop that stayed out is named only where none that fought can rise, with the words saying it stayed out.
    /// </summary>
    [Theory]
    [InlineData(new[] { "t2" }, "t2", false)]
    [InlineData(new[] { "t1", "t2" }, "t1", false)]
    [InlineData(new[] { "gone" }, "t0", true)]
    public void The_cash_goes_on_a_troop_that_fought_first(string[] fought, string led, bool stayedOut)
    {
        var next = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem("t0").GetUpLevelItem()!;
        save.player.money = next.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel);
        save.researchPoints[UnitIds.Riflemen] = next.GetTroopReformReformPoint();
        DefeatSpending.Fought(fought);

        var spend = DefeatSpending.Find();
        Assert.Equal((led, stayedOut), (spend?.TroopId, spend?.StayedOut ?? false));
        var words = DefeatSpending.Words(spend)!;
        Assert.Equal(stayedOut, words.Contains("level, though it stayed out of this battle", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(Troops, Troops, Troops)]
    // The cash pays for two, or the points of the kind for one: the words promise no more.
    [InlineData(2, Troops, 2)]
    [InlineData(Troops, 1, 1)]
    // Nothing pays for a level: nothing is advised.
    [InlineData(0, Troops, 0)]
    [InlineData(Troops, 0, 0)]
    public void The_levels_promised_are_those_paid_for_together(int cashFor, int pointsFor, int promised)
    {
        var next = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem("t0").GetUpLevelItem()!;
        int cash = next.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel);
        int points = next.GetTroopReformReformPoint();
        Assert.True(cash > 0 && points > 0, "the first level of riflemen costs nothing to raise");
        save.player.money = cash * cashFor;
        save.researchPoints[UnitIds.Riflemen] = points * pointsFor;

        var spend = DefeatSpending.Find();
        Assert.Equal(promised, spend?.Troops ?? 0);
        if (spend is { } found)
            Assert.Equal((DefeatSpending.Where.Troop, "t0"), (found.Where, found.TroopId));
    }

    /// <summary>
    /// In the guide, which holds every other way to points, the medals that make up a troop's missing points count as
    /// paying for its level, as the lead through the upgrade spends them, and the words say that the cash alone is not
    /// enough; without the medals nothing is advised.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(0, false)]
    public void Medals_that_make_up_the_points_advise_the_level_in_the_guide(int medals, bool advised)
    {
        var next = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem("t0").GetUpLevelItem()!;
        save.player.money = next.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel) * Troops;
        save.researchPoints[UnitIds.Riflemen] = 0;
        save.player.medal = medals;

        var spend = DefeatSpending.Find();
        Assert.Equal(advised, spend is { Where: DefeatSpending.Where.Troop, TroopId: "t0" });
        if (advised)
            Assert.Contains("with medals for the research points that are short", DefeatSpending.Words(spend));
    }

    /// <summary>
    /// The advice named the tank as what beats the enemy: where its points and the cash raise it, the way to the base
    /// opens it first, the count starts from it and the words name it; where they do not, the way opens the cheapest
    /// troop that they raise, and the words name that one.
    /// </summary>
    [Theory]
    [InlineData(true, "tank", 1)]
    [InlineData(false, "t0", Troops)]
    public void The_way_to_the_base_opens_the_named_counter_first_where_the_cash_raises_it(
        bool tankPoints,
        string led,
        int promised
    )
    {
        save.troops["tank"] = new()
        {
            troopId = "tank",
            unitId = UnitIds.Tank,
            grade = 1,
            level = 1,
        };
        var data = ZR.GetSingleton<IDataAdapter>();
        static int Cash(IUnit2ConfItem next) => next.GetTroopGradeCost().Get(ZREnum.ResourceType.Steel);
        var tank = data.GetUnit2ConfItem("tank").GetUpLevelItem()!;
        var rifles = data.GetUnit2ConfItem("t0").GetUpLevelItem()!;
        // Just the tank's level, which leaves nothing for the riflemen; or plenty where the tank cannot rise.
        save.player.money = tankPoints ? Cash(tank) : 10 * Math.Max(Cash(tank), Cash(rifles));
        save.researchPoints[UnitIds.Tank] = tankPoints ? tank.GetTroopReformReformPoint() : 0;
        save.researchPoints[UnitIds.Riflemen] = rifles.GetTroopReformReformPoint() * Troops;
        DefeatSpending.Name([UnitIds.Tank]);

        var spend = DefeatSpending.Find()!.Value;
        Assert.Equal((led, promised, tankPoints), (spend.TroopId, spend.Troops, spend.Counter));
        string kind = DefeatAdvice.Name(tankPoints ? UnitIds.Tank : UnitIds.Riflemen);
        string words = DefeatSpending.Words(spend)!;
        Assert.Contains(
            // Where the cash goes past the kind named, the words say that it goes on other troops.
            (tankPoints, promised) switch
            {
                (true, 1) => $"raise your {kind} a level:",
                (true, _) => $"raise {promised} troops a level, your {kind} first:",
                (false, 1) => $"raise your {kind} a level instead:",
                _ => $"raise {promised} other troops a level, your {kind} first:",
            },
            words
        );
    }

    /// <summary>
    /// Past the guide, with every troop at the headquarters' cap and nothing for the cash to raise, bays that stand
    /// empty still take new troops: of the kind named where the cash forms it, else of another, with the bays counted.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void At_the_cap_the_cash_forms_a_troop_in_an_empty_bay(bool riflemenNamed)
    {
        save.player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
        save.player.money = 100_000;
        var line = Content.Army.Roster.All.First(unit => unit.Id == UnitIds.Riflemen);
        foreach (var troop in save.troops.Values)
            (troop.level, troop.grade, troop.reform) = (5, line.GradeAt(5), line.ReformAt(5));
        DefeatSpending.Name(riflemenNamed ? [UnitIds.Riflemen] : null);
        var data = ZR.GetSingleton<IDataAdapter>();
        int bays = data.GetEmptySlotList(data.GetUnit2ConfItem(UnitIds.Riflemen, 1, 0, 0).GetSlotType()).Count;
        Assert.True(bays > 0, "the headquarters leaves no bay empty");

        var spend = DefeatSpending.Find()!.Value;
        Assert.Equal(DefeatSpending.Where.Form, spend.Where);
        Assert.Equal(riflemenNamed, spend.UnitId == UnitIds.Riflemen);
        Assert.Equal(riflemenNamed, spend.Counter);
        string unit = DefeatAdvice.NameWithKind(spend.UnitId);
        Assert.Contains($"{bays} bays stand empty: your ", DefeatSpending.Words(spend));
        Assert.EndsWith($"cash forms a new {unit} troop there, and BASE takes you there.", DefeatSpending.Words(spend));
    }

    /// <summary>
    /// In the guide, with every troop at the headquarters' cap, the cash grows the army where it can: by the
    /// headquarters' next level where the player's level lets it rise, else by a new troop of the kind named; the guide
    /// leads to no other kind, and to nothing where none is named.
    /// </summary>
    [Theory]
    [InlineData(true, true, DefeatSpending.Where.Headquarters)]
    [InlineData(false, true, DefeatSpending.Where.Form)]
    [InlineData(false, false, null)]
    public void In_the_guide_at_the_cap_the_cash_grows_the_army(
        bool headquartersRises,
        bool riflemenNamed,
        DefeatSpending.Where? where
    )
    {
        // The first headquarters' levels ask for no battle won first.
        const int Cap = 1;
        save.building.commandLevel = Cap;
        save.player.money = 100_000;
        save.player.level = headquartersRises ? Content.Progress.Ranks.PlayerLevelFor(Cap + 1) : 0;
        var line = Content.Army.Roster.All.First(unit => unit.Id == UnitIds.Riflemen);
        foreach (var troop in save.troops.Values)
            (troop.level, troop.grade, troop.reform) = (Cap, line.GradeAt(Cap), line.ReformAt(Cap));
        DefeatSpending.Name(riflemenNamed ? [UnitIds.Riflemen] : null);
        Assert.True(DefeatSpending.NoTroopRises(), "a troop can still rise under the headquarters");

        var spend = DefeatSpending.Find();
        Assert.Equal(where, spend?.Where);
        if (spend is { Where: DefeatSpending.Where.Form } form)
            Assert.Equal(UnitIds.Riflemen, form.UnitId);
        if (spend is { Where: DefeatSpending.Where.Headquarters } up)
            Assert.Contains("raise your headquarters a level: BASE takes you there.", DefeatSpending.Words(up));
    }
}
