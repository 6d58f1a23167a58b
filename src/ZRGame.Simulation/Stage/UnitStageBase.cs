namespace ZRGame.Simulation.Stage;

/// <summary>What the logic can tell a unit's presentation.</summary>
public class UnitStageBase : StageObject
{
    internal const string Type = "UnitStage";

    public UnitStageBase(int id)
        : base(id) => m_componentType = Type;

    public override int GetLayer() => ObjectLayer.Unit;

    /// <summary>One tick's pose. An empty state means that detection has not changed.</summary>
    public virtual void Sync(Vector2 position, Vector2 direction, string state) { }

    public virtual void EventAnimation(string animationName, object? param) { }

    /// <summary>The gun's new heading. Told as a value, since a turning gun reports every tick.</summary>
    public virtual void TurnGun(Vector2 direction) => OnCommand(GameCommand.Unit_GunDirection, direction);

    /// <summary>Sets the model's uniform scale.</summary>
    public virtual void SetModelScale(float scale) { }
}
