namespace ZRGame.Simulation.Tests.Units;

/// <summary>Notes what the logic tells the presentation of units and bullets.</summary>
internal sealed class RecordingStages : HeadlessStageFactory
{
    public List<(int UnitId, string Name, object? Param)> Events { get; } = [];

    /// <summary>A bullet is used again once it has struck, so what it was fired with is noted as it is fired.</summary>
    public List<(int Tick, Bullet Bullet, int Id, Weapon.Config Config, Bullet.FlyInfo Flight)> Shots { get; } = [];

    public void Install(GameManager game) => game.StageFactory = this;

    public List<object?> Sent(Unit unit, string name) =>
        [.. Events.Where(sent => sent.UnitId == unit.GetId() && sent.Name == name).Select(sent => sent.Param)];

    public override UnitStageBase CreateUnitStage(UnitStageKind kind, int id, Unit unit) => new Listener(id, this);

    public override StageObject CreateBulletStage(int id, Bullet bullet)
    {
        Shots.Add((TimeManager.GetInstance().TickCount, bullet, id, bullet.Config, bullet.Flight));
        return base.CreateBulletStage(id, bullet);
    }

    /// <summary>Keeps what it is sent, so it holds the pooled records among them for good.</summary>
    sealed class Listener(int id, RecordingStages stages) : UnitStageBase(id)
    {
        public override void EventAnimation(string animationName, object? param) => Keep(animationName, param);

        public override void OnCommand(string command, object? param) => Keep(command, param);

        void Keep(string name, object? param)
        {
            (param as ISharedRecord)?.Hold();
            stages.Events.Add((GetId(), name, param));
        }
    }
}
