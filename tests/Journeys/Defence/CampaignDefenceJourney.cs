using Client.Hud.Results;
using Content.Levels;
using Content.Maps;
using Engine.Maths;

namespace Journeys.Defence;

/// <summary>Loses a campaign defence by placing nothing, then wins it with the army of a second-level headquarters.</summary>
abstract class CampaignDefenceJourney(int level, params (string Unit, Cell Cell)[] plan) : DefenceJourney
{
    bool IsWon => Save.campaigns[Campaign.Schedule].chapters[Campaign.Chapter].levels.GetValueOrDefault(level)?.complete == true;

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(IdOf("Yeoman"));
        EditSave(save => save.troops.Values.ToList().ForEach(troop => troop.level = 2));
        if (Environment.GetEnvironmentVariable("SEEDS") is { } seeds)
        {
            for (int seed = 0; seed < int.Parse(seeds); seed++)
            {
                EnterCampaignDefence(level);
                if (seed % 4 != 0) Place(plan);
                int cost = Battle.GetCurrentCost();
                Fight(seed);
                Player.Advance(1);
                var army = string.Join(",", Enemies.Select(e => Content.Army.Roster.ById(e.unitId).Name));
                WaitForTheEnd();
                var info = Client.Hud.Panels.BattleInfoManager.Instance!;
                var hq = OwnTeams.Find(t => t.unitId == 1001);
                Console.WriteLine($"seed {seed} cost {cost} t={Client.Battle.GameTimer.Instance!.GetTimeUsed()} hq={hq?.GetTeamHP()} own={info.GetTotalBloodBar(0):F2} enemy={info.GetTotalBloodBar(1):F2} {army}");
                Player.Advance(6);
            }
            return;
        }

        EnterCampaignDefence(level);
        Fight(seed: 1);
        WaitForTheEnd();
        Player.Find<GameUISettlementDefeat>();
        Look("defeat");
        Assert.False(IsWon);

        int money = Save.player.money;
        EnterCampaignDefence(level);
        Place(plan);
        Look("deployed");
        Fight(seed: 1);
        Player.Advance(20);
        Look("assault");
        WaitForTheEnd();
        Player.Find<GameUISettlementVictory>();
        Player.Advance(3);
        Look("victory");
        Assert.True(IsWon);
        Assert.True(Save.player.money >= money + Campaign.Level(level).Reward.Money);
    }

    void Fight(int seed)
    {
        Dice.Seed(seed);
        Player.Tap("Button_Save");
    }
}
