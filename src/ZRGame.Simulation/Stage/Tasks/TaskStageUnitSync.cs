namespace ZRGame.Simulation.Stage.Tasks;

/// <summary>
/// One unit's place, heading and sighting in a tick, kept by value on its tick's <see cref="UnitSyncPage"/> and played
/// by the run of <see cref="TaskStageUnitSyncs"/> that holds it.
/// </summary>
internal readonly struct TaskStageUnitSync(UnitStageBase? unitStage, Vector2 position, Vector2 direction, string state)
{
    readonly UnitStageBase? m_unitStage = unitStage;
    readonly Vector2 m_position = position;
    readonly Vector2 m_direction = direction;
    readonly string m_state = state;

    // As a task of its own would, a failing sync costs only itself.
    public void Run()
    {
        if (m_unitStage == null)
        {
            ZROutput.LogWarning("m_unitStage is null!!");
            return;
        }
        try
        {
            m_unitStage.Sync(m_position, m_direction, m_state);
        }
        catch (Exception error)
        {
            ZROutput.LogError($"task.Run error:{nameof(TaskStageUnitSync)} {error}");
        }
    }
}
