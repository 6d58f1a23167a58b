using Engine.Maths;
using ZRGame.Simulation.AI;
using ZRGame.Simulation.Teams;

namespace Journeys.Deploy;

/// <summary>
/// In the fog of Kettle Farm a howitzer alone, sent by a line onto the enemy's guns among the farm buildings, which it
/// outranges and cannot see, moves off and closes in until it can shell them, and the battle goes on to its end.
/// </summary>
sealed class KettleFarmJourney : FieldJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Howitzer);
        EnterCampaignBattle(2, 4);
        WaitForDeployment();
        Drop(Howitzer, OnScreen("H5"));
        Player.Tap("StartBattle");
        Player.Advance(4);

        var gun = OwnTeams.Single(team => team.unitId == Howitzer);
        var start = gun.GetPosition();
        var target = Enemies
            .Where(team => !team.IsDeath())
            .MinBy(team => Vector2.Distance(team.GetPosition(), gun.GetPosition()))!;
        Console.WriteLine(
            $"The gun aims at {target.troopName} {Vector2.Distance(start, target.GetPosition()):0} away, with a range of "
                + $"{gun.GetAttackRangeMax(0):0} and a view of {gun.GetViewRange():0}; seen: {target.IsDetected()}"
        );
        Trace(OnScreen(gun), OnScreen((start + target.GetPosition()) / 2), OnScreen(target));
        Release();
        float health = Health(target);
        Player.WaitUntil(
            () => Health(target) < health || gun.IsDeath() || target.IsDeath(),
            120,
            $"the gun to shell its target, from {gun.TeamState} at {Vector2.Distance(gun.GetPosition(), target.GetPosition()):0}"
        );
        Console.WriteLine(
            $"The gun moved {Vector2.Distance(start, gun.GetPosition()):0} and stands "
                + $"{Vector2.Distance(gun.GetPosition(), target.GetPosition()):0} from its target, which has "
                + $"{Health(target):0} of {health:0} left; the gun has fallen: {gun.IsDeath()}"
        );
        Assert.True(Vector2.Distance(start, gun.GetPosition()) > 10 || gun.IsDeath(), "the gun never moved");
        Look("gun-at-kettle-farm");
    }

    static float Health(Team team) => team.GetUnit().Sum(unit => unit.GetCurrentHp());
}
