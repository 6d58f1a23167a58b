namespace ZRGame.Simulation.Stage;

/// <summary>The simulation's only view of whatever shows it. The Create methods run on the logic thread, the rest on the main one.</summary>
public interface IStageFactory
{
    /// <summary>The scripted events' notes of the current scene, if it has any.</summary>
    IEventBlackboard? Blackboard { get; }

    /// <summary>A new battle starts: forget the last one's presentation objects.</summary>
    void BeginBattle();

    StageObject CreateMapStage(int id, Map.CreateInfo createInfo);

    TeamStageBase CreateTeamStage(int id, Team team);

    UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit);

    StageObject CreateBulletStage(int id, Bullet bullet);

    /// <summary>Keeps animations and frame timers in step with the tick rate.</summary>
    void SetFrameTimeScale(float timeScale);

    /// <summary>Where the camera stands between its nearest distance (0) and <paramref name="start"/> (1).</summary>
    float GetViewDistanceLerp(float start);

    void DrawDebugLine(StageObject? owner, Vector3 from, Vector3 to, Color color);
}
