namespace ZRGame.Simulation.Teams;

/// <summary>
/// What a team holds that its tick seldom or never reads: names and rows for the presentation, an aircraft's orders and
/// the marks that the main thread draws. Kept beside the team, so that the tick's reads of a team meet fewer lines.
/// </summary>
sealed class TeamDetails
{
    public string TroopName = "";
    public int UnitStar;
    public UnitModelItem? ModelItem;
    public string? Model;
    public IReadOnlyList<Vector2>? LaunchPoints;
    public FighterAttackGound.AttackParam? PlaneFighterAttackParam;
    public Vector2 PlaneStartPosition;
    public Vector2 PlaneTargetPosition;
    public Vector2 BeaconPosition;
    public bool PlaneEndTargetEffect;
    public bool CalCost;

    // The morale the team left the battle with, read by the presentation once the morale serves another team.
    public float MoraleLeftWith = Morale.Full;

    // The main thread's own; the logic never reads these.
    public int DrawDotId;
    public int DrawLineId;
    public Vector2 TokenLocalPos;
}
