/*
 * Takes one battle from an empty deployment to a retreat, checking each state before moving on.
 * The two pause routines run once the fighting has begun, and each leaves the battle running for
 * the step after it. PauseAndResume goes first and hands on normal speed; PauseByTheButton then
 * works through the menu, as the retreat does. Both judge a pause by Tick, which must stand still
 * while the player's time advances.
 */
using Client.Hud.Panels;
using Client.Hud.Results;
using ZRGame.Flow;
using ZRGame.ScriptedEvents;

namespace Journeys.Battle;

/// <summary>Deploys, fights, pauses and retreats in the campaign's first level.</summary>
sealed class RetreatJourney : AttackJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.player.newbieStatus = Client.Guide.UINewbieEventDefine.NewbieStatuePVE0_End);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Look("deployment");

        // With nothing placed, the start is answered by a message, and closing it must leave the
        // battle unstarted.
        Player.Tap("StartBattle");
        Player.WaitForText("No troops deployed");
        Look("no-troops");
        Player.Tap("OK");
        Player.Advance(0.5f);
        Assert.False(Battle.IsGameStart);

        DeployAll();
        // The battle's running cost must equal the sum over the teams really on the field, and the
        // event manager must count the same teams.
        Assert.Equal(OwnTeams.Sum(team => team.GetTeamCostAttack()), Battle.GetCurrentCost());
        Assert.Equal(OwnTeams.Count, GameEventManager.GetInstance()!.GetPlayerTeamCount());
        Look("deployed");

        Player.Tap("StartBattle");
        Player.Advance(3);
        Charge();
        Look("advance");
        Player.WaitUntil(() => EnemyHealth < 0.8f, 120);
        Look("fight");

        PauseAndResume();
        PauseByTheButton();
        // A retreat loses the battle, so it asks first; Fight on goes back to the battle as it was.
        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        Player.WaitForText("Fight on");
        Look("retreat-question");
        Assert.False(Battle.m_bGameOver, "the retreat lost the battle before its question was answered");
        Player.Tap("Fight on");
        Player.Advance(1);
        Assert.False(Battle.m_bGameOver || IsPaused, "Fight on left the battle lost or paused");
        Player.Tap("Pause");
        Player.Tap("PauseMenu/Retreat");
        Player.WaitForText("Fight on");
        // The longer path picks the question's own button, since the pause menu has a Retreat too.
        Player.Tap("UIWindowDialog/Retreat");
        // The defeat says so before the map.
        Player.WaitUntil(
            () => SceneObject.FindComponent<GameUISettlementDefeat>() is { SceneObject.ActiveInHierarchy: true },
            30,
            "the defeat of the retreat"
        );
        Look("retreat-defeat");
        Assert.False(Player.Exists("Pause"), "the pause button stays on a decided battle");
        Player.Tap(SceneObject.FindComponent<GameUISettlementDefeat>()!.btnGotoMap);
        WaitToLeaveFor(SceneKeys.Map);
    }

    /// <summary>A click on the pause button opens the menu and stops the clock, and a second one keeps it stopped.</summary>
    void PauseByTheButton()
    {
        Player.Tap("Pause");
        Assert.True(IsPaused, "a click on pause opened no menu");
        int tick = Tick;
        Player.Advance(3);
        Assert.Equal(tick, Tick);
        // Asks for a pause already in force: if this call toggled, the battle would resume and
        // Tick would move during the next three seconds.
        BattleInfoManager.Instance!.OnGamePause();
        Player.Advance(3);
        Assert.True(IsPaused && Battle.IsPausedByThePlayer);
        Assert.Equal(tick, Tick);
        Look("paused-by-the-button");
        Player.Tap("PauseMenu/Resume");
        Player.Advance(1);
        Assert.False(IsPaused || Battle.IsPausedByThePlayer);
        Assert.True(Tick > tick);
    }

    void PauseAndResume()
    {
        var speed = Player.Find<AccelerateButton>();
        // Taken before the tap, while the button still shows normal speed, to compare with at the
        // end.
        var normal = speed.img.Sprite;
        Player.Tap(speed);
        Assert.Equal(2, Clock.TimeScale);

        Player.Press(Key.Escape);
        Look("paused");
        Assert.True(IsPaused);
        int tick = Tick;
        Player.Advance(5);
        Assert.Equal(tick, Tick);

        Player.Press(Key.Escape);
        Look("resumed");
        Assert.False(IsPaused);
        Assert.True(Tick > tick);
        // Resuming drops the doubled speed: the scale was 2 before the pause and is 1 after it,
        // with the button's first picture back.
        Assert.Equal(1, Clock.TimeScale);
        Assert.Same(normal, speed.img.Sprite);
    }
}
