using Client.Battle.Director;
using ZRGame.ScriptedEvents;

namespace Journeys.Battle;

/// <summary>
/// A double tap on a one-line talk that stands over the tanks closes the talk and takes nothing under it: the second
/// tap was the talk's. A tap a moment later takes the tanks as any tap does.
/// </summary>
sealed class TalkDoubleTapJourney : AttackJourney
{
    const string Line = "Hold fast, and watch the ford.";
    const float DoubleTapGap = 0.15f;

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Tank, Riflemen);
        EnterCampaignBattle(2, 2);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(4);
        var tank = OwnTeams.First(team => team.unitId == Tank);
        var talk = GameUIDialogManager.Instance!;

        talk.ShowDialogue([new GEDialogue { Text = Line }], null, null, sec: false);
        Player.WaitForText(Line, seconds: 5);
        Player.Advance(1);
        Look("talk-over-the-tanks");
        Player.TapAt(OnScreen(tank));
        Player.Advance(DoubleTapGap);
        Player.TapAt(OnScreen(tank));
        Player.Advance(0.5f);
        Assert.False(talk.IsShowing, "the double tap left the talk on show");
        Assert.False(Control.IsTeamSelect(tank.GetId()), "the double tap that closed the talk took the tanks under it");
        Look("talk-closed-nothing-taken");

        Player.TapAt(OnScreen(tank));
        Player.Advance(0.5f);
        Assert.True(Control.IsTeamSelect(tank.GetId()), "a tap after the talk did not take the tanks");
    }
}
