namespace ZRGame.Simulation.Stage;

/// <summary>Lets a battle run with nothing to show it.</summary>
public class HeadlessStageFactory : IStageFactory
{
    public IEventBlackboard? Blackboard { get; init; }

    public void BeginBattle() { }

    public virtual StageObject CreateMapStage(int id, Map.CreateInfo createInfo) => new(id);

    public virtual TeamStageBase CreateTeamStage(int id, Team team) => new(id, team);

    public virtual UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit) => new(id);

    public virtual StageObject CreateBulletStage(int id, Bullet bullet) => new(id);

    public void SetFrameTimeScale(float timeScale) { }

    public virtual float GetViewDistanceLerp(float start) => 1;

    public void DrawDebugLine(StageObject? owner, Vector3 from, Vector3 to, Color color) { }
}
