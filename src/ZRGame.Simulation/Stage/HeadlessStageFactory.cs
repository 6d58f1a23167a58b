using System.Threading;

namespace ZRGame.Simulation.Stage;

/// <summary>Lets a battle run with nothing to show it.</summary>
public class HeadlessStageFactory : IStageFactory
{
    // A battle fires thousands of shots and makes up its losses, so a presentation that has been torn down is taken
    // again. Taken on the logic thread, given back on the main one once its uninitialisation has run.
    readonly Lock gate = new();
    readonly Stack<SilentBulletStage> spareBullets = new();
    readonly Stack<SilentUnitStage> spareUnits = new();
    readonly Stack<SilentTeamStage> spareTeams = new();

    public IEventBlackboard? Blackboard { get; init; }

    public void BeginBattle() { }

    public virtual StageObject CreateMapStage(int id, Map.CreateInfo createInfo) => new(id);

    public virtual TeamStageBase CreateTeamStage(int id, Team team)
    {
        lock (gate)
            if (spareTeams.TryPop(out var spare))
                return spare.Reuse(id, team);
        return new SilentTeamStage(id, team, this);
    }

    public virtual UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit)
    {
        lock (gate)
            if (spareUnits.TryPop(out var spare))
                return spare.Reuse(id, unit);
        return new SilentUnitStage(id, unit, this);
    }

    public virtual StageObject CreateBulletStage(int id, Bullet bullet)
    {
        lock (gate)
            if (spareBullets.TryPop(out var spare))
                return spare.Reuse(id);
        return new SilentBulletStage(id, this);
    }

    internal void GiveBack(SilentBulletStage stage)
    {
        lock (gate)
            spareBullets.Push(stage);
    }

    internal void GiveBack(SilentTeamStage stage)
    {
        lock (gate)
            spareTeams.Push(stage);
    }

    internal void GiveBack(SilentUnitStage stage)
    {
        lock (gate)
            spareUnits.Push(stage);
    }

    public void SetFrameTimeScale(float timeScale) { }

    public virtual float GetViewDistanceLerp(float start) => 1;

    public void DrawDebugLine(StageObject? owner, Vector3 from, Vector3 to, Color color) { }
}
