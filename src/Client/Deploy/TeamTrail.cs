using ZRGame.Simulation.Teams;

namespace Client.Deploy;

/// <summary>The path line that a team keeps the id of.</summary>
static class TeamTrail
{
    const float AttackAlpha = 0.78f;

    static TrailManager3? Trails => TrailManager3.Instance;

    public static void Add(Team team, Vector2 point, bool gliding = false)
    {
        int id = team.DrawLineId;
        if (gliding)
            Trails?.AddPointLerp(ref id, point);
        else
            Trails?.AddPoint(ref id, point);
        team.DrawLineId = id;
    }

    public static void Colour(Team team, bool attacking)
    {
        if (attacking)
            Trails?.SetColorRed(team.DrawLineId, AttackAlpha);
        else
            Trails?.SetColorGreen(team.DrawLineId);
    }

    /// <summary>A line that goes its own way round ground that the troop cannot enter.</summary>
    public static void WentRound(Team team) => Trails?.SetColorYellow(team.DrawLineId);

    public static void Clear(Team team)
    {
        Trails?.ClearPoint(team.DrawLineId);
        team.DrawLineId = 0;
    }
}
