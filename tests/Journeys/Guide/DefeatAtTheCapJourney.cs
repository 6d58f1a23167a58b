using Client.Hud.Results;
using ZRData.Tables;

namespace Journeys.Guide;

/// <summary>
/// Pine Hollow lost with every troop as high as the headquarters lets it rise, millions in hand, bays standing empty and
/// a player level short of the headquarters' next level: the advice names what beats the enemy, says that the
/// headquarters holds those troops, which level lifts them and the player level that it waits for, and that the cash
/// forms a new troop in an empty bay; BASE opens that forming.
/// </summary>
sealed class DefeatAtTheCapJourney : SkippedRoadJourney
{
    const int HeadquartersLevel = 3;

    /// <summary>In thousands, as the save holds cash.</summary>
    const int Cash = 11_792;

    /// <summary>One short of what the headquarters' next level asks for.</summary>
    static int PlayerLevel => Content.Progress.Ranks.PlayerLevelFor(HeadquartersLevel + 1) - 1;

    protected override void Play()
    {
        SkipPastTheGuide();
        EditSave(save =>
            (save.building.commandLevel, save.player.money, save.player.level) = (HeadquartersLevel, Cash, PlayerLevel)
        );
        // Each troop at the level of the headquarters, the highest that it lets a troop reach.
        EditSave(save =>
        {
            foreach (var troop in save.troops.Values)
            {
                var line = Content.Army.Roster.All.First(unit => unit.Id == troop.unitId);
                (troop.level, troop.grade, troop.reform) = (
                    HeadquartersLevel,
                    line.GradeAt(HeadquartersLevel),
                    line.ReformAt(HeadquartersLevel)
                );
            }
        });
        EnterCampaignBattle(2, 2);
        WaitForDeployment();
        var defeat = LoseAtOnce();
        string advice = defeat.textDefeatReason.Text;
        Console.WriteLine($"The defeat's advice: {advice}");
        Look("defeat-at-the-cap");

        Assert.True(Results.DefeatWords.Opens(advice), $"the advice names no enemy's kind: {advice}");
        Assert.Contains("What beats it: ", advice);
        Assert.Contains("highest level that your headquarters allows", advice);
        Assert.Matches(@"headquarters level \d+", advice);
        Assert.DoesNotContain("Bring those", advice);
        Assert.Contains($"headquarters level {HeadquartersLevel + 1}", advice);
        Assert.Contains(
            $"headquarters level {HeadquartersLevel + 1} needs player level {PlayerLevel + 1}: you are at {PlayerLevel}",
            advice,
            StringComparison.OrdinalIgnoreCase
        );
        Assert.Contains("battles won and raids raise it", advice);
        Assert.DoesNotContain("build it up", advice);

        // The cash buys no level at the cap, but it forms a new troop in a bay that stands empty.
        var spend = DefeatSpending.Find();
        Assert.True(spend is { Where: DefeatSpending.Where.Form, Bays: > 0 }, $"the cash forms no troop: {advice}");
        string unit = DefeatAdvice.NameWithKind(spend!.Value.UnitId);
        string cash = Client.Global.GetMoneyText(Gate.GetDataSave().player.money);
        Assert.Matches(@"(A bay stands|\d+ bays stand) empty: your ", advice);
        Assert.Contains($"your {cash} cash forms a new {unit} troop there, and BASE takes you there.", advice);
        Assert.True(defeat.LeadsToTheBase);

        Assert.Equal(spend.Value.UnitId, FollowToTheForming(defeat).SelectedUnit?.GetUnitId());
        Look("defeat-at-the-cap-base");
    }
}

/// <summary>
/// Pine Hollow lost with the troops that beat the enemy as high as the headquarters lets them rise, but another troop
/// still at its first level: the cap is no reason for that one, so the advice says the other troop can rise now, and
/// the cash goes on them, with what it costs, and not on the headquarters.
/// </summary>
sealed class DefeatBesideTroopsThatRiseJourney : SkippedRoadJourney
{
    const int HeadquartersLevel = 3;

    /// <summary>
    /// In thousands, as the save holds cash: enough for a troop's next level, and far below the headquarters' upgrade
    /// (7,200K) with what the game pays on the way to the battle.
    /// </summary>
    const int Cash = 3_000;

    /// <summary>More research points than a troop's next level asks for, whatever the chests of the skip gave.</summary>
    const int Points = 100;

    protected override void Play()
    {
        SkipPastTheGuide();
        EditSave(save =>
            (save.building.commandLevel, save.player.money, save.player.level) = (
                HeadquartersLevel,
                Cash,
                Content.Progress.Ranks.PlayerLevelFor(HeadquartersLevel + 1)
            )
        );
        // The kinds that beat the grenadiers that hold Pine Hollow stand at the cap; one troop of another kind does not.
        var beats = Conf.GetInstance().UnitRestraint.UnitIdIndex.Find(UnitIds.Grenadiers)!.AfraidId.ToHashSet();
        string? low = null;
        EditSave(save =>
        {
            foreach (var troop in save.troops.Values)
            {
                var line = Content.Army.Roster.All.First(unit => unit.Id == troop.unitId);
                int level =
                    !beats.Contains(troop.unitId) && (low ??= troop.troopId) == troop.troopId ? 1 : HeadquartersLevel;
                (troop.level, troop.grade, troop.reform) = (level, line.GradeAt(level), line.ReformAt(level));
            }
            save.researchPoints[save.troops[low!].unitId] = Points;
        });
        Assert.NotNull(low);
        EnterCampaignBattle(2, 2);
        WaitForDeployment();
        var defeat = LoseAtOnce();
        string advice = defeat.textDefeatReason.Text;
        Console.WriteLine($"The defeat's advice: {advice}");
        Look("defeat-beside-troops-that-rise");

        Assert.Contains("What beats it: ", advice);
        Assert.Contains("your other troop can rise now", advice);
        Assert.DoesNotContain("Yours stand at the highest level", advice);
        Assert.DoesNotContain("build it up", advice);
        Assert.DoesNotContain("raise your headquarters", advice);
        var spend = DefeatSpending.Find();
        Assert.True(spend is { Where: DefeatSpending.Where.Troop, Cost: > 0 }, $"the cash goes on {spend}");
        Assert.Contains($"and {Client.Global.GetMoneyText((int)spend!.Value.Cost)} of it is enough to ", advice);
    }
}
