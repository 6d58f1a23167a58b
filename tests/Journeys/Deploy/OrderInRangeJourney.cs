using Client.Cameras;
using Engine.Maths;
using ZRGame.Simulation.Teams;

namespace Journeys.Deploy;

/// <summary>
/// A press behind a tank on the move, where it stood a few seconds ago and the player last saw it, still takes the tank; and an anti-tank gun
/// ordered onto an enemy that it has in range fires from where it stands, with the order's mark on the enemy to show
/// that the order was taken.
/// </summary>
sealed class OrderInRangeJourney : FieldJourney
{
    /// <summary>How long ago a troop may have stood where a press lands, in seconds, and still be taken.</summary>
    const float TroopTrailSeconds = 8;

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
        // Where the player saw it a few seconds ago, which it has left behind by the time that the press comes.
        var behind = tank.GetDrawnPosition();
        Player.WaitUntil(
            () => !Client.Hud.GameUIStatic.IsPickTeam(tank, behind.OnGround()),
            TroopTrailSeconds / 2,
            "the tank to leave its pick behind"
        );
        Console.WriteLine(
            $"A press {Vector2.Distance(behind, tank.GetPosition()):0.0} behind the tank, which picks within "
                + $"{tank.GetSizeSelect():0.0}"
        );
        Assert.Equal(UIGestures3.State.Down_TeamPlayer, UIGestures3.WhatToTouch(OnScreen(behind), behind.OnGround()));

        var (view, before) = (CameraController3.Instance!.GetCameraInfoCurrent(), orders.Count);
        Trace(OnScreen(behind), OnScreen("E5"));
        Look("press-where-the-tank-stood");
        Release();
        Assert.True(orders.Count > before, "the press where the tank stood gave no order");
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
