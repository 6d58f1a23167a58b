using ZRGame.Maps;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;

namespace Journeys.Battle;

/// <summary>
/// Harrow Wood, a wide curve drawn with the mouse from the tank and from a rifle troop, bowed well away from the straight
/// way over open ground: each troop passes near the curve's far point before it reaches the curve's end.
/// </summary>
sealed class DrawnCurveJourney : AttackJourney
{
    /// <summary>From the straight way to the curve's far point, in metres.</summary>
    const float Bow = 55;

    /// <summary>From the troop to the curve's end, in metres.</summary>
    const float Reach = 110;

    /// <summary>How near to the far point a troop must pass.</summary>
    const float NearEnough = 30;

    const int CurvePoints = 16;

    protected override void Play()
    {
        StartHarrowWood();
        Player.Advance(2);
        var tank = OwnTeams.First(team => !team.IsDeath() && team.GetPathType() == (int)PathType.Tank);
        Follow(tank, "tank");
        var rifles = OwnTeams.First(team => !team.IsDeath() && team.GetPathType() == (int)PathType.Infantry);
        Follow(rifles, "riflemen");
        // A quick hand gives the drag a few far-apart moves only.
        Follow(tank, "tank-quick", quick: true);
    }

    void Follow(Team team, string name, bool quick = false)
    {
        var at = team.GetPosition();
        Console.WriteLine(
            $"{name} at ({at.X:0},{at.Y:0}) {OnScreen(at)}, 100 m east at {OnScreen(at + new Vector2(100, 0))}, enemies "
                + Show([.. Enemies.Where(enemy => !enemy.IsDeath()).Select(enemy => enemy.GetPosition())])
        );
        var curve = OpenCurve(team) ?? throw new InvalidOperationException($"no open ground round the {name}");
        var (far, end) = (curve[CurvePoints / 2], curve[^1]);
        Console.WriteLine($"{name} drawn: {Show(curve)}");

        if (quick)
        {
            Player.PressAt(OnScreen(curve[0]));
            foreach (var point in curve.Where((_, i) => i % 4 == 0).Skip(1))
                Player.MoveTo(OnScreen(point), frames: 1);
            Player.MoveTo(OnScreen(end) + Vector2.UnitY);
        }
        else
            Trace([.. curve.Select(point => OnScreen(point))]);
        Release();
        Console.WriteLine($"{name} given: {Show(team.LaunchPoints ?? [])}");
        Look($"drawn-curve-{name}");

        var went = new List<Vector2> { team.GetPosition() };
        float nearest = float.MaxValue;
        bool arrived = false;
        for (int step = 0; step < 200 && !team.IsDeath() && !arrived; step++)
        {
            Player.Advance(0.25f);
            went.Add(team.GetPosition());
            arrived = Vector2.Distance(team.GetPosition(), end) < NearEnough;
            if (!arrived)
                nearest = MathF.Min(nearest, Vector2.Distance(team.GetPosition(), far));
        }
        Console.WriteLine($"{name} went: {Show(went.Where((_, i) => i % 4 == 0).ToList())}");
        Look($"drawn-curve-{name}-went");
        Assert.True(arrived, $"the {name} stopped at {team.GetPosition()}, short of {end}");
        Assert.True(nearest < NearEnough, $"the {name} passed {nearest:0} m from the curve's far point {far}");
    }

    /// <summary>Half an ellipse from the troop over free ground that no enemy stands near, or null.</summary>
    static Vector2[]? OpenCurve(Team team)
    {
        var start = team.GetPosition();
        var map = Map.GetInstance();
        for (int turn = 0; turn < 16; turn++)
        {
            float angle = MathF.PI * 2 * turn / 16;
            var ahead = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            foreach (int side in new[] { 1, -1 })
            {
                var aside = new Vector2(-ahead.Y, ahead.X) * side;
                var curve = Enumerable
                    .Range(0, CurvePoints + 1)
                    .Select(i =>
                    {
                        float t = (float)i / CurvePoints;
                        return start + ahead * Reach * t + aside * Bow * MathF.Sin(MathF.PI * t);
                    })
                    .ToArray();
                bool open = curve
                    .Skip(1)
                    .All(point =>
                        !map.PathPointBlock(team.GetPathType(), point)
                        && MapGround.Required.StrictPathPointInMap(point) == point
                        && Enemies.All(enemy => Vector2.Distance(enemy.GetPosition(), point) > 80)
                        && OnScreen(point) is { X: > 10, Y: > 10 } screen
                        && screen.X < Screen.Width - 10
                        && screen.Y < Screen.Height - 10
                    );
                if (open)
                    return curve;
            }
        }
        return null;
    }

    static string Show(IReadOnlyList<Vector2> points) =>
        $"{points.Count} points " + string.Join(" ", points.Select(point => $"({point.X:0},{point.Y:0})"));
}
