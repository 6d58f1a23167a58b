namespace ZRGame.Simulation.Tests.Units;

/// <summary>Notes what the logic tells the presentation of units and bullets.</summary>
internal sealed class RecordingStages : HeadlessStageFactory
{
    public List<(int UnitId, string Name, object? Param)> Events { get; } = [];
    public List<(int Tick, Bullet Bullet)> Shots { get; } = [];

    public void Install(GameManager game) => game.StageFactory = this;

    public List<object?> Sent(Unit unit, string name) =>
        [.. Events.Where(sent => sent.UnitId == unit.GetId() && sent.Name == name).Select(sent => sent.Param)];

    public override UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit) => new Listener(id, this);

    public override StageObject CreateBulletStage(int id, Bullet bullet)
    {
        Shots.Add((TimeManager.GetInstance().TickCount, bullet));
        return base.CreateBulletStage(id, bullet);
    }

    sealed class Listener(int id, RecordingStages stages) : UnitStageBase(id)
    {
        public override void EventAnimation(string animationName, object? param) =>
            stages.Events.Add((GetId(), animationName, param));

        public override void OnCommand(string command, object? param) => stages.Events.Add((GetId(), command, param));
    }
}
