/*
 * Deploys twice within one battle, each time through StartWith, which puts a plane on a slot and
 * starts the fight. StartPlayerTeamCreate opens the second deployment between the two. SendFighter
 * comes last, when both planes are on the field, and picks the fighter out by its unit id.
 */
using Client.Battle;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>Brings a plane with each of two waves, and sends the first one, a fighter, on a sortie.</summary>
[HeadlessOnly]
sealed class SecondWaveJourney : AttackJourney
{
    const int Supply = 100;

    static IEnumerable<Team> Planes => OwnTeams.Where(team => team.unitId is Fighter or Bomber);

    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Fighter, Bomber);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Drop(Tank, OnScreen("H4"));
        StartWith(Fighter, "Aircraft1");
        Assert.Equal([Fighter], Planes.Select(team => team.unitId));

        Battle.StartPlayerTeamCreate(Supply, null, null, null);
        Player.Advance(2);
        Assert.DoesNotContain(Cards, card => card.m_unitInfo.Id == Fighter);
        StartWith(Bomber, "Aircraft2");
        // Sorting frees the check from the order in which teams are listed, but it needs Fighter's
        // id to be the lower one.
        Assert.Equal([Fighter, Bomber], Planes.Select(team => team.unitId).Order());

        SendFighter();
    }

    void StartWith(int plane, string slot)
    {
        Drop(plane, GameDriver.PositionOf(Player.Find(slot)));
        Player.Tap("StartBattle");
        Player.Advance(3);
    }

    void SendFighter()
    {
        var (bar, fighter) = (BattleSkillManager.Instance!, Planes.Single(team => team.unitId == Fighter));
        Content.Maps.Cell target = "H3";
        Player.Tap("Plane1");
        Assert.True(bar.IsReadyForPlane());
        Player.TapAt(OnScreen(target));
        // Tapping the plane makes the bar ready, and the tap on the ground must use that up.
        Assert.False(bar.IsReadyForPlane());
        Player.WaitUntil(() => Vector2.Distance(fighter.GetPosition(), target.Position) < 60, 30, "the fighter");
        AwaitRefuelled();
    }
}
