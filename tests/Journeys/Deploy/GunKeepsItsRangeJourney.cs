using Engine.Maths;
using ZRGame.Simulation.AI;
using ZRGame.Simulation.Teams;

namespace Journeys.Deploy;

/// <summary>
/// A howitzer sent along a line drawn through the enemy and past it, with no enemy at the line's end, sets up as soon
/// as an enemy ahead that it sees is in its range, and shells it from there, instead of rolling on into it.
/// </summary>
sealed class GunKeepsItsRangeJourney : FieldJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        GiveTroops(Howitzer);
        DeployAndStart(Tank, Howitzer);
        var gun = OwnTeams.Single(team => team.unitId == Howitzer);
        var enemy = Enemies
            .Where(team => !team.IsDeath())
            .MinBy(team => Vector2.Distance(team.GetPosition(), gun.GetPosition()))!;
        float range = gun.GetAttackRangeMax(0);
        var start = gun.GetPosition();
        var beyond = enemy.GetPosition() + (enemy.GetPosition() - start) * 0.4f;
        Assert.True(Vector2.Distance(start, enemy.GetPosition()) > range, "the enemy stands in range already");

        Assert.True(
            Client.Deploy.GameUITokenControl3.GetEnemyTeamId(OnScreen(beyond), beyond.OnGround()) < 0,
            "the line ends on an enemy, which makes it an order to attack that enemy"
        );
        Trace(OnScreen(gun), OnScreen((start + enemy.GetPosition()) / 2), OnScreen(beyond));
        Release();
        Player.WaitUntil(() => gun.TeamState == TeamStates.Launch, 10, "the gun to set off");
        Player.WaitUntil(() => gun.TeamState != TeamStates.Launch || gun.IsDeath(), 90, "the gun to stop");

        Assert.Equal(TeamStates.Hold, gun.TeamState);
        float nearest = Enemies
            .Where(team => !team.IsDeath())
            .Min(team => Vector2.Distance(team.GetPosition(), gun.GetPosition()));
        Console.WriteLine($"The gun set up {nearest} from the nearest enemy, with a range of {range}.");
        Assert.True(nearest > gun.GetAttackRangeMin(0), $"the gun rolled to {nearest} of the enemy");
        Assert.True(
            Vector2.Distance(gun.GetPosition(), start) < Vector2.Distance(enemy.GetPosition(), start),
            "the gun drove into the enemy"
        );
        // Set up, it shells what it stopped for.
        float health = EnemyHealth();
        Player.WaitUntil(() => EnemyHealth() < health, 30, "the gun's first hit");
        Look("gun-in-range");
    }

    static float EnemyHealth() => Enemies.Sum(team => team.GetUnit().Sum(unit => unit.GetCurrentHp()));
}
