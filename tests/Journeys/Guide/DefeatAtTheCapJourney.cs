using Client.Hud.Results;

namespace Journeys.Guide;

/// <summary>
/// Pine Hollow lost with every troop as high as the headquarters lets it rise and millions in hand: the advice names
/// what beats the enemy, says that the headquarters, not cash, holds those troops and which level lifts them, and still
/// says what the cash is.
/// </summary>
sealed class DefeatAtTheCapJourney : SkippedRoadJourney
{
    const int HeadquartersLevel = 3;

    /// <summary>In thousands, as the save holds cash.</summary>
    const int Cash = 11_792;

    protected override void Play()
    {
        SkipPastTheGuide();
        EditSave(save => (save.building.commandLevel, save.player.money) = (HeadquartersLevel, Cash));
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
        string advice = LoseAtOnce().textDefeatReason.Text;
        Console.WriteLine($"The defeat's advice: {advice}");
        Look("defeat-at-the-cap");

        Assert.True(Results.DefeatWords.Opens(advice), $"the advice names no enemy's kind: {advice}");
        Assert.Contains("What beats it: ", advice);
        Assert.Contains("highest level that your headquarters allows", advice);
        Assert.Matches(@"headquarters level \d+", advice);
        Assert.DoesNotContain("Bring those", advice);
        Assert.Contains($"headquarters level {HeadquartersLevel + 1}", advice);
        Assert.Contains($"You hold {Client.Global.GetMoneyText(Gate.GetDataSave().player.money)} cash", advice);
    }
}
