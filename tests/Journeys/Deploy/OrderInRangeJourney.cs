using Client.Cameras;
using Engine.Maths;
using ZRGame.Simulation.Teams;

namespace Journeys.Deploy;

/// <summary>
/// A press just behind a tank on the move, where it stood a moment ago, still takes the tank; and an anti-tank gun
/// ordered onto an enemy that it has in range fires from where it stands, with the order's mark on the enemy to show
/// that the order was taken.
/// </summary>
sealed class OrderInRangeJourney : FieldJourney
{
    readonly List<(int[] Teams, int Target)> orders = [];

    protected override void Play()
    {
        LogInAsGuest();
        DeployAndStart(Tank, Gun);
        Control.OnTeamLaunch += (teams, target) => orders.Add(([.. teams], target));
        PressWhereTheTankStood(OwnTeams.Single(team => team.unitId == Tank));
        OrderTheGunInRange(OwnTeams.Single(team => team.unitId == Gun));
    }

    void PressWhereTheTankStood(Team tank)
    {
        Trace(OnScreen(tank), OnScreen("C5"));
        Release();
        Player.WaitUntil(() => tank.IsTeamMoving(), 5, "the tank to set off");
        Player.Advance(1);
        // Behind the tank's pick, on the strip that its middle has just left.
        float reach = tank.GetSizeSelect();
        float trail = Math.Min(tank.unitAttributeItem.Speed * UIGestures3.GraceSeconds, reach);
        // Past its units' pick too where the strip reaches that far.
        var back = Enumerable
            .Range(1, 9)
            .Select(step => reach + trail * step / 10)
            .FirstOrDefault(
                away =>
                    !Client.Hud.GameUIStatic.IsPickTeam(
                        tank,
                        (tank.GetPosition() - tank.GetDirection() * away).OnGround()
                    ),
                reach + trail / 2
            );
        var behind = tank.GetPosition() - tank.GetDirection() * back;
        bool plainPick = Client.Hud.GameUIStatic.IsPickTeam(tank, behind.OnGround());
        Console.WriteLine(
            $"A press {back:0.0} behind the tank, which picks within {reach:0.0} and {trail:0.0} behind: "
                + (plainPick ? "its units' pick took it" : "only the grace took it")
        );
        Assert.Equal(UIGestures3.State.Down_TeamPlayer, UIGestures3.WhatToTouch(OnScreen(behind), behind.OnGround()));

        var view = CameraController3.Instance!.GetCameraInfoCurrent();
        Trace(OnScreen(behind), OnScreen("E5"));
        Look("press-where-the-tank-stood");
        Release();
        Assert.Contains(tank.GetId(), orders[^1].Teams);
        Assert.Equal(view, CameraController3.Instance.GetCameraInfoCurrent());
    }

    void OrderTheGunInRange(Team gun)
    {
        float range = gun.GetAttackRangeMax(0);
        // The nearest enemy that a line can end on: one that is seen.
        Team? Nearest() =>
            Enemies
                .Where(team => !team.IsDeath() && Marked(team))
                .MinBy(team => Vector2.Distance(team.GetPosition(), gun.GetPosition()));
        Player.WaitUntil(() => Nearest() is not null, 60, "an enemy in sight");
        var enemy = Nearest()!;
        if (Vector2.Distance(enemy.GetPosition(), gun.GetPosition()) > range)
        {
            // Up to the edge of its range first, by a line that ends on bare ground.
            var way = (gun.GetPosition() - enemy.GetPosition()).Normalized;
            Trace(OnScreen(gun), OnScreen(enemy.GetPosition() + way * range * 0.8f));
            Release();
            Player.WaitUntil(
                () => Vector2.Distance(enemy.GetPosition(), gun.GetPosition()) < range || gun.IsDeath(),
                60,
                "the gun to come in range"
            );
            Player.WaitUntil(() => !gun.IsTeamMoving(), 20, "the gun to stop");
        }
        // The one it came for may have fallen to the tank meanwhile.
        Player.WaitUntil(() => Nearest() is not null, 30, "an enemy in sight");
        enemy = Nearest()!;
        Console.WriteLine(
            $"The gun stands {Vector2.Distance(enemy.GetPosition(), gun.GetPosition()):0} from the enemy, range {range}."
        );
        var stood = gun.GetPosition();
        float health = enemy.GetTeamHP();
        int given = orders.Count;
        Trace(OnScreen(gun), Drawn(enemy));
        // The mark stays a little over a second.
        Player.Release();
        Player.Advance(0.4f);
        Look("gun-ordered-in-range");
        Assert.True(orders.Count > given, "the drag from the gun gave no order");
        Assert.Contains(gun.GetId(), orders[^1].Teams);
        Assert.True(Control.AttackMarksShown > 0, "the order left no mark on its target");
        Player.WaitUntil(() => enemy.GetTeamHP() < health || enemy.IsDeath(), 20, "the gun's first hit");
        Console.WriteLine(
            $"The gun fired from {Vector2.Distance(gun.GetPosition(), stood):0.0} of where it stood, range {range}."
        );
    }

    /// <summary>Where the enemy is drawn, on the ground's relief, which the finger's ray meets.</summary>
    static Vector2 Drawn(Team team) =>
        team.GetUnit()
            .Select(unit => unit.GetUnitStage()?.GetActorObject() as SceneObject)
            .FirstOrDefault(model => model.IsAlive())
            is { } model
            ? CameraController3.Instance!.PlanePointToScreenPoint(model.Position)
            : OnScreen(team);

    static bool Marked(Team enemy) =>
        Client.Deploy.GameUITokenControl3.GetEnemyTeamId(
            Drawn(enemy),
            UIGestures3.FingerPointToGroundPosition(Drawn(enemy))
        ) == enemy.GetId();
}
