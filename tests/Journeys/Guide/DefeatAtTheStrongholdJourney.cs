using Client.Guide;
using Client.Hud.Results;

namespace Journeys.Guide;

/// <summary>
/// The stronghold level lost past the guide: the defeat names the enemy's strongest kind, and of what beats it only
/// kinds that the player has or can raise now, or else says plainly that they are not the player's yet, and why, as it
/// does once the player holds neither those kinds nor the cash and points to raise them.
/// </summary>
sealed class DefeatAtTheStrongholdJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipPastTheGuide();
        Lose(GuideLevels.Chapter, GuideLevels.Stronghold, "stronghold-defeat");
        // A later chapter's heavier enemy, met with the guide's headquarters.
        Lose(5, 1, "later-chapter-defeat");
        // With riflemen alone, and neither cash nor points, what beats the heavy tanks is no kind that the player can
        // have now.
        EditSave(save =>
        {
            save.player.money = 0;
            save.researchPoints.Clear();
            foreach (
                string id in save.troops.Where(pair => pair.Value.unitId != Riflemen).Select(pair => pair.Key).ToList()
            )
                save.troops.Remove(id);
        });
        string advice = Lose(5, 1, "later-chapter-defeat-out-of-reach");
        Assert.Contains(", not yours yet: ", advice);
    }

    string Lose(int chapter, int level, string look)
    {
        EnterCampaignBattle(chapter, level);
        WaitForDeployment();
        var defeat = LoseAtOnce();
        string advice = defeat.textDefeatReason.Text;
        Console.WriteLine($"The defeat's advice: {advice}");
        Assert.True(Journeys.Results.DefeatWords.Opens(advice), $"the advice names no enemy's kind: {advice}");

        var save = Gate.GetDataSave();
        var own = save.troops.Values.Select(troop => troop.unitId).ToHashSet();
        var reach = DefeatAdvice.Reach(own, save.building.commandLevel, DefeatAdvice.CanRaiseNow);
        var named = Named(advice);
        bool later = advice.Contains(", not yours yet: ", StringComparison.Ordinal);
        var inReach = reach.Select(DefeatAdvice.Name).ToHashSet();
        var owned = own.Select(DefeatAdvice.Name).ToHashSet();
        if (later)
            Assert.All(named, kind => Assert.DoesNotContain(kind, owned));
        else
            Assert.All(named, kind => Assert.Contains(kind, inReach));
        Look(look);
        return advice;
    }

    /// <summary>The kinds that the advice names as what beats the enemy.</summary>
    static string[] Named(string advice)
    {
        const string Lead = "What beats it: ";
        int start = advice.IndexOf(Lead, StringComparison.Ordinal) + Lead.Length;
        Assert.True(start >= Lead.Length, $"the advice names no counter: {advice}");
        int end = advice.IndexOfAny(['.', ':'], start);
        string list = advice[start..end];
        if (list.EndsWith(", not yours yet", StringComparison.Ordinal))
            list = list[..^", not yours yet".Length];
        return list.Split(", ");
    }
}
