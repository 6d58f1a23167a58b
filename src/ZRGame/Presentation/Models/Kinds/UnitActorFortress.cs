/*
 * Aims and fires a gun that is a model of its own, the first of the stage's operators. Gun looks
 * it up at each use and gives null without a stage, an operator or a living gun.
 */
using ZRCommon.Rigs;
using ZRGame.Presentation.Units.Kinds;

namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A fortress's model. Its gun swings to a new bearing for every shot.</summary>
public sealed class UnitActorFortress : BuildingActor
{
    const float Traverse = 45;

    EffectUnit? m_effectCom_Oper;

    SceneObject? Gun => Stage?.GetOperators() is [var gun, ..] ? gun.IfAlive()?.SceneObject : null;

    public override void ReadyForDestroy()
    {
        base.ReadyForDestroy();
        m_effectCom_Oper?.ClearEffect();
    }

    protected override void StartModel()
    {
        base.StartModel();
        m_effectCom_Oper = Gun?.GetComponent<EffectUnitTank>();
    }

    protected override void Play_Attack(object? param)
    {
        // The swing is measured from FirDir, not from the gun's last bearing, so repeated shots
        // stay within 45 degrees to either side.
        if (Stage is UnitStageFortress fortress && Gun is { } gun)
            gun.Forward = Rotation.AngleAxis(Dice.Range(-Traverse, Traverse), gun.Up) * fortress.FirDir;
        Effect_Attack();
    }
}
