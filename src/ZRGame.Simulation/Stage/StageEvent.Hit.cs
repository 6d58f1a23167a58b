namespace ZRGame.Simulation.Stage;

public sealed partial class StageEvent
{
    /// <summary>What the host hears of one hit.</summary>
    public readonly record struct Hit(int SrcTeamId, int DstTeamId, int HitType, bool KilledUnit, int KilledUnitType);
}
