using ZRGame.Simulation.Stage;
using ZRGame.Simulation.Units;
using static ZRGame.Simulation.Stage.StageUnitAnimationStateDefine;

namespace Server.Battles;

/// <summary>
/// A unit's death and collapse as its model in the game reports them: a mine reports neither, and a decoy, which
/// only vanishes, reports its death alone.
/// </summary>
sealed class JudgedUnitStage(UnitStageKind kind, int id, Unit unit) : UnitStageBase(id)
{
    public override void EventAnimation(string animationName, object? param)
    {
        if (kind == UnitStageKind.ATMine)
            return;
        if (animationName == Die)
            StageEvent.GetInstance().FireOnUnitDie(unit);
        else if (animationName == Dispear && kind != UnitStageKind.Ghost)
            StageEvent.GetInstance().FireOnUnitCollapse(unit);
    }
}
