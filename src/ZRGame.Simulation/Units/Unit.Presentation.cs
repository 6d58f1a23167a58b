/*
 * Reports the unit's state to its stage, by posting tasks to TaskManager. CreateStage runs last in
 * Initialize and DropStage runs in Uninitialize; without a stage the animation, command and sync
 * helpers do nothing, so their callers need no check. Each tick UpdateDetectedAndTransform sends
 * position and facing, and for enemies also whether their team is detected.
 */
namespace ZRGame.Simulation.Units;

public abstract partial class Unit
{
    /// <summary>The longest an enemy unit lags behind its team in showing up or vanishing, in seconds.</summary>
    public const float DetectedDelay = 1;

    protected abstract UnitStageKind StageKind { get; }

    public UnitStageBase? GetUnitStage() => m_unitStage;

    public virtual void HidePlane() { }

    public virtual void ShowPlane() { }

    /// <summary>Makes an aircraft's model jump to its position instead of gliding there.</summary>
    public void StageForeceUpdate()
    {
        if (IsInCategory(UnitCategories.Aircraft))
            PostSync(GameCommand.Team_ForceUpdate);
    }

    public void StageForeceUpdateEnemy()
    {
        if (m_armySide == ArmySide.Enemy)
            PostSync(GameCommand.Team_ForceUpdate);
    }

    public void UpdateDetectedAndTransform()
    {
        // Player units send an empty state, so just their position and facing go out.
        if (!m_death)
            PostSync(m_armySide == ArmySide.Enemy ? NextDetectedState() : "");
    }

    /// <summary>Empty while a change is held back, so that a spotted team appears unit by unit.</summary>
    string NextDetectedState()
    {
        string state = m_team.IsDetected() ? GameCommand.Team_Detected : GameCommand.Team_UnDetected;
        // The first state of a unit's life goes out without delay, since there is nothing to
        // change from.
        if (m_detectedState.Length > 0 && state != m_detectedState)
            m_detectedDelay = GameManager.GetRandom(0f, DetectedDelay);
        m_detectedState = state;

        if (m_detectedDelay <= 0)
            return state;
        // A delay of 0.5 at 0.1 seconds a tick holds the state back for about five ticks, while
        // position and facing still go out.
        m_detectedDelay -= TimeManager.DeltaTime;
        return "";
    }

    internal void PostAnimation(string animationName, object? param = null)
    {
        if (m_unitStage != null)
            TaskManager.GetInstance().PostTaskStageUnitEventAnimation(m_unitStage, animationName, param);
    }

    void PostCommand(string command, object? param)
    {
        if (m_unitStage != null)
            TaskManager.GetInstance().PostTaskStageCommand(m_unitStage, command, param);
    }

    void PostSync(string state)
    {
        if (m_unitStage != null)
            TaskManager.GetInstance().PostTaskStageUnitSync(m_unitStage, m_position, m_direction, state);
    }

    internal void ShowPathOverlay()
    {
        if (
            WayPoints is not { Length: > 0 } nodes
            || !(m_armySide == ArmySide.Player ? GizmosMode.Player : GizmosMode.Enemy)
        )
            return;
        // Copied because the next SetWayPoints may overwrite the array behind WayPoints.
        var points = new Vector2[nodes.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = nodes[i].Position;
        TaskManager.GetInstance().PostTaskStageGizmos(m_unitStage, points, Color.Yellow);
    }

    void ShowHealing(float hpAdd)
    {
        var healing = Bullet.HitInfo.Rent();
        // Healing travels as a hit with a positive hpChange, where TakeDamage writes zero or a
        // negative one.
        healing.hpChange = hpAdd;
        PostAnimation(StageUnitAnimationStateDefine.Damage, healing);
        m_team.PostStageCommand(GameCommand.Team_BeAttacked, healing);
        healing.Release();
    }

    void CreateStage()
    {
        m_unitStage = StageManager.Factory.CreateUnitStage(StageKind, GetId(), this);
        TaskManager.GetInstance().PostTaskStageObjectInitialize(m_unitStage);
    }

    void DropStage()
    {
        if (m_unitStage != null)
            TaskManager.GetInstance().PostTaskStageObjectUninitialize(m_unitStage);
        // Cleared so that later posts from the removed unit, or a second call, do nothing.
        m_unitStage = null;
    }

    /// <summary>Logs a state change when a developer has singled this unit or its type out.</summary>
    internal void Trace(string change)
    {
        if (IsTraced)
            AppLog.Info($"Unit {GetId()} {change}");
    }

    internal bool IsTraced => GetUnitType() == GameDebug.DebugUnitType || GetId() == GameDebug.DebugUnitId;
}
