using Client.Hud.Panels;

namespace Journeys.Deploy;

/// <summary>
/// The first level's tip to move troops together is not given to a player who has drawn round several of them already.
/// </summary>
sealed class GroupBeforeItsTipJourney : FieldJourney
{
    const string TipHeading = "Move together";

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Howitzer);
        DeployAndStart(Tank, Howitzer);
        Player.WaitForText("towards the enemy");
        var tank = OwnTeams.Single(team => team.unitId == Tank);
        Trace(OnScreen(tank), OnScreen("F5"));
        Release();

        Player.Tap(Player.Find<BattleMultiTeamSelectBtn>());
        Player.PressAt(OnScreen("F1"));
        foreach (var corner in new[] { "F7", "I8", "I1", "F1" })
            Player.MoveTo(OnScreen(corner), frames: 4);
        Player.Release();
        Player.Advance(1);
        Assert.All(OwnTeams, team => Assert.True(Control.IsTeamSelect(team.GetId()), $"team {team.GetId()}"));

        // The tips come one after another: the view's, and then the one for what the player has done.
        Player.WaitForText("The wheel zooms");
        for (int second = 0; second < 20; second++)
        {
            Assert.DoesNotContain(TipHeading, Player.Texts);
            Player.Advance(1);
        }
        Look("no-tip-for-the-group");
    }
}
