using Engine.Maths;
using ZRGame.Simulation.AI;
using ZRGame.Simulation.Teams;

namespace Journeys.Deploy;

/// <summary>
/// A howitzer alone, sent by a line drawn onto an enemy that it outranges and nobody sees, closes in until it sees
/// that enemy, and shells it, instead of setting up out of sight, where it would neither fire nor move again.
/// </summary>
sealed class GunCannotSeeJourney : FieldJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Howitzer);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Drop(Howitzer, OnScreen("H5"));
        Player.Tap("StartBattle");
        Player.Advance(4);

        var gun = OwnTeams.Single(team => team.unitId == Howitzer);
        var enemy = Enemies
            .Where(team => !team.IsDeath())
            .MinBy(team => Vector2.Distance(team.GetPosition(), gun.GetPosition()))!;
        Assert.False(enemy.IsDetected(), "the enemy is seen already");

        Trace(OnScreen(gun), OnScreen((gun.GetPosition() + enemy.GetPosition()) / 2), OnScreen(enemy));
        Release();
        Player.WaitUntil(() => gun.TeamState == TeamStates.Launch, 10, "the gun to set off");
        float health = Health(enemy);
        Player.WaitUntil(() => Health(enemy) < health || gun.IsDeath(), 120, "the gun's first hit on its target");

        float distance = Vector2.Distance(gun.GetPosition(), enemy.GetPosition());
        Console.WriteLine(
            $"The gun shelled its target from {distance:0}, with a range of {gun.GetAttackRangeMax(0):0} and a view of {gun.GetViewRange():0}."
        );
        Assert.False(gun.IsDeath(), "the gun fell before it fired");
        Assert.True(distance <= gun.GetViewRange() + 1, $"the gun fired from {distance:0}, out of its own sight");
        Look("gun-shells-what-it-closed-on");
    }

    static float Health(Team team) => team.GetUnit().Sum(unit => unit.GetCurrentHp());
}
