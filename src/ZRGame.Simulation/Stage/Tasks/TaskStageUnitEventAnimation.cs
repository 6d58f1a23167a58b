/*
 * Passes an animation name and its parameter to UnitStageBase.EventAnimation, doing nothing when
 * there is no unit. Set takes a hold on a parameter that is an ISharedRecord and Release drops it,
 * so the record stays held until the animation event has been played.
 */
namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>Plays an animation on a unit's model. Posted for most shots and hits, so it is reused.</summary>
public sealed class TaskStageUnitEventAnimation : TaskQueue.IReusable
{
    TaskPool<TaskStageUnitEventAnimation>? m_pool;
    UnitStageBase? m_unitStage;
    string m_animationName = "";
    object? m_param;

    internal TaskStageUnitEventAnimation Set(
        TaskPool<TaskStageUnitEventAnimation> pool,
        UnitStageBase? unitStage,
        string animationName,
        object? param
    )
    {
        (m_pool, m_unitStage, m_animationName, m_param) = (pool, unitStage, animationName, param);
        (param as ISharedRecord)?.Hold();
        return this;
    }

    public void Run() => m_unitStage?.EventAnimation(m_animationName, m_param);

    public void Release()
    {
        (m_param as ISharedRecord)?.Release();
        // Saved first because the next line clears the field that names the pool.
        var pool = m_pool;
        (m_pool, m_unitStage, m_animationName, m_param) = (null, null, "", null);
        pool?.Return(this);
    }
}
