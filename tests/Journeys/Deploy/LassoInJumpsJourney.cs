using Client.Hud.Panels;

namespace Journeys.Deploy;

/// <summary>
/// A loop round the troops drawn as a mouse that jumps, or a slow frame, reports it: one drag step for each side, and
/// the last side only at the lift. The loop is as long as any other, and the group is made.
/// </summary>
sealed class LassoInJumpsJourney : FieldJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Howitzer);
        DeployAndStart(Tank, Howitzer);

        Player.Tap(Player.Find<BattleMultiTeamSelectBtn>());
        Player.PressAt(OnScreen("F1"));
        foreach (var corner in new[] { "F7", "I8", "I1", "F1" })
            Player.MoveTo(OnScreen(corner), frames: 1);
        Player.Release();
        Player.Advance(1);
        Look("lasso-in-jumps");
        Assert.All(OwnTeams, team => Assert.True(Control.IsTeamSelect(team.GetId()), $"team {team.GetId()}"));
    }
}
