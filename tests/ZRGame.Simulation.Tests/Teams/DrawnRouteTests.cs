namespace ZRGame.Simulation.Tests.Teams;

/// <summary>A route drawn by hand is followed point by point, however far it bends from the straight way.</summary>
public sealed class DrawnRouteTests
{
    static readonly Vector2 Start = new(0, -150);
    static readonly Vector2 End = new(0, 150);
    static readonly Vector2 FarPoint = new(150, 0);

    /// <summary>Half a circle round the right, as a finger draws it: a point every few metres.</summary>
    static Vector2[] WideCurve(float spacing)
    {
        var points = new List<Vector2> { Start };
        int steps = (int)(MathF.PI * 150 / spacing);
        for (int i = 1; i <= steps; i++)
        {
            float angle = -MathF.PI / 2 + MathF.PI * i / steps;
            points.Add(new Vector2(150 * MathF.Cos(angle), 150 * MathF.Sin(angle)));
        }
        return [.. points];
    }

    [Theory]
    [InlineData(Troop.Tank, 3f)]
    [InlineData(Troop.Tank, 25f)]
    [InlineData(Troop.Rifles, 3f)]
    [InlineData(Troop.Rifles, 25f)]
    public void A_wide_curve_passes_its_far_point_before_its_end(Troop troop, float spacing)
    {
        using var battle = new TestBattle();
        var team = battle.Add(troop, ArmySide.Player, Start.X, Start.Y);
        battle.Launch(team, WideCurve(spacing));

        float nearest = float.MaxValue;
        bool arrived = battle.RunUntil(
            () =>
            {
                nearest = MathF.Min(nearest, Vector2.Distance(team.GetPosition(), FarPoint));
                return Vector2.Distance(team.GetPosition(), End) < 20;
            },
            seconds: 300
        );
        Assert.True(arrived, $"{troop} stopped at {team.GetPosition()}");
        Assert.InRange(nearest, 0, 30);
        Assert.Empty(battle.Errors);
    }
}
