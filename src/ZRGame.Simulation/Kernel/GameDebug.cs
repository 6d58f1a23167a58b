namespace ZRGame.Simulation.Kernel;

/// <summary>Picks the teams and units whose state changes are logged; -1 picks none. Never changes behaviour.</summary>
public static class GameDebug
{
    public static int DebugTeamType { get; set; } = -1;
    public static int DebugUnitType { get; set; } = -1;
    public static int DebugTeamId { get; set; } = -1;
    public static int DebugUnitId { get; set; } = -1;
    public static bool DebugSkillBuff { get; set; }
}
