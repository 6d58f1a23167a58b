using Client.Hud.Results;
using Content.Levels;
using Content.Maps;
using Engine.Maths;

namespace Journeys.Defence;

/// <summary>Loses a campaign defence by placing nothing, then wins it with the army of a second-level headquarters.</summary>
abstract class CampaignDefenceJourney(int level, params (string Unit, Cell Cell)[] plan) : DefenceJourney
{
    bool IsWon =>
        Save.campaigns[Campaign.Schedule].chapters[Campaign.Chapter].levels.GetValueOrDefault(level)?.complete == true;

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(IdOf("Yeoman"));
        EditSave(save => save.troops.Values.ToList().ForEach(troop => troop.level = 2));

        EnterCampaignDefence(level);
        Assert.Single(OwnTeams);
        Fight();
        WaitForTheEnd();
        var defeat = Player.Find<GameUISettlementDefeat>();
        Player.Advance(1);
        Look("defeat");
        AdviceNamesWhatTookTheHeadquarters(defeat.textDefeatReason.Text);
        Assert.False(IsWon);

        int money = Save.player.money;
        EnterCampaignDefence(level);
        Place(plan);
        Look("deployed");
        Fight();
        Player.Advance(20);
        Look("assault");
        Counterattack();
        Player.Find<GameUISettlementVictory>();
        Player.Advance(3);
        Look("victory");
        Assert.True(IsWon);
        Assert.True(Save.player.money >= money + Campaign.Level(level).Reward.Money);
    }

    /// <summary>With nothing placed, the headquarters fell: the advice names the kind that took it, where anything beats it.</summary>
    void AdviceNamesWhatTookTheHeadquarters(string advice)
    {
        Console.WriteLine($"The defeat's advice: {advice}");
        Assert.True(Journeys.Results.DefeatWords.Opens(advice), $"the advice names no enemy's kind: {advice}");
        var taker = Battle.Harm.HeadquartersTakenBy;
        Assert.True(taker is not null, "the battle recorded nothing that took the headquarters");
        if (DefeatAdvice.Counters(taker!.Value, new HashSet<int>(), new HashSet<int>()).Count == 0)
            return;
        Assert.StartsWith("What took your headquarters: ", advice);
        Assert.Contains($"({DefeatAdvice.Name(taker.Value)})", advice);
    }

    /// <summary>Lets the attack run into the line, and then sends everyone at whoever is nearest.</summary>
    void Counterattack()
    {
        Player.WaitUntil(() => Battle.m_bGameOver || EnemyHealth < 0.85f, seconds: 200);
        while (!Battle.m_bGameOver)
        {
            Charge();
            Player.Advance(8);
        }
    }

    /// <summary>The attackers are drawn by lot, so the lot is fixed.</summary>
    void Fight()
    {
        Dice.Seed(1);
        Player.Tap("Button_Save");
    }
}
