using Client.Battle;
using Client.Cameras;

namespace Journeys.Battle;

/// <summary>
/// A bomber in the first plane slot and a fighter in the second: in the battle their buttons read in the same order from
/// the left, where the first slot's plane used to stand on the right.
/// </summary>
sealed class PlaneBarJourney : AttackJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Fighter, Bomber);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Drop(Tank, OnScreen("H4"));
        Drop(Bomber, GameDriver.PositionOf(Player.Find("Aircraft1")));
        Drop(Fighter, GameDriver.PositionOf(Player.Find("Aircraft2")));
        Player.Tap("StartBattle");
        Player.Advance(3);

        var buttons = BattleSkillManager
            .Instance!.skillItems.Where(item => item.SceneObject.ActiveInHierarchy)
            .OrderBy(item => item.SceneObject.GetUIRect().ScreenArea.Center.X)
            .Select(item => BattleTeams.Snapshot.GetTeam(item.TeamID)?.unitId);
        Assert.Equal([Bomber, Fighter], buttons);
        Look("plane-bar");
    }
}
