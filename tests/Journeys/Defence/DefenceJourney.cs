/*
 * Enters the defence scene, puts units on its cells and waits for the battle's end, for the
 * journeys that derive from it. A campaign level and a garrison layout both go in through
 * EnterDefence, which returns only after the wait for deployment, so Place can follow at once. Log
 * in before a campaign entry, because it reads the save.
 */
using Client.Battle;
using Content.Army;
using Content.Levels;
using Content.Maps;
using Journeys.Battle;
using ZRData.Save;
using ZRGame.Flow;

namespace Journeys.Defence;

/// <summary>A journey through the defence scene.</summary>
abstract class DefenceJourney : AttackJourney
{
    protected static DataSave Save => Gate.GetDataSave();

    /// <summary>
    /// Throws on a name that the roster lacks, so a misspelt unit stops the journey here.
    /// </summary>
    protected static int IdOf(string unit) => Roster.All.First(line => line.Name == unit).Id;

    /// <summary>Reports the level before it as won, which is what gives the save this one's ground.</summary>
    protected void EnterCampaignDefence(int level)
    {
        OpenLevels(Campaign.Chapter, level);
        // For level 5 this reports level 4; the shelter task and weather below are read from the
        // save only afterwards.
        Command(done => Gate.PlayerCampaignComplete(Campaign.Schedule, Campaign.Chapter, level - 1, 2, done));
        EnterDefence(
            Campaign.Schedule,
            Campaign.Chapter,
            level,
            Save.player.shelterTaskId,
            Save.player.shelterWeatherEffectId
        );
    }

    protected void EnterLayout(int shelterTask, string weather) =>
        EnterDefence(
            GameUIDefence.NoCampaign,
            GameUIDefence.NoCampaign,
            GameUIDefence.NoCampaign,
            shelterTask,
            weather
        );

    protected void Place(params (string Unit, Cell Cell)[] plan)
    {
        foreach (var (unit, cell) in plan)
        {
            Drop(IdOf(unit), OnScreen(cell));
            // Checked after each drop, so a refused one is named by its unit and cell.
            Assert.True(
                Deployment.GetPlayerTeamAllLayer().Exists(placed => placed.GridIndex == cell.Id),
                $"{unit} on {cell}"
            );
        }
    }

    protected void WaitForTheEnd() => Player.WaitUntil(() => Battle.m_bGameOver, seconds: 200);

    void EnterDefence(int schedule, int chapter, int level, int shelterTask, string weather)
    {
        State.GetGameDefence().Initialize(schedule, chapter, level, shelterTask, weather);
        Enter(SceneKeys.GameDefence);
        WaitForDeployment();
    }
}
