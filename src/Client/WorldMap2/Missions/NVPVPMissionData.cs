namespace Client.WorldMap2.Missions;

/// <summary>Another player's base as its node on the map knows it. The combat level is the defence file's, -1 until read.</summary>
public sealed class NVPVPMissionData
{
    public string CombatId { get; init; } = "";
    public int CombatIndex { get; init; }
    public int CombatPower { get; init; }
    public int CombatLevel { get; set; } = -1;
    public string FileId { get; init; } = "";
    public int StateId { get; init; }
    public int EnemyBaseLV { get; init; }
}
