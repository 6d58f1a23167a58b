using System.Threading;

namespace ZRGame.Simulation.Stage;

/// <summary>What the logic can tell a unit's presentation.</summary>
public class UnitStageBase : StageObject
{
    internal const string Type = "UnitStage";

    // The unit shown, until this presentation lets go of it; null for one that never does.
    Unit? lent;
    SpareUnits? spares;

    /// <summary>A presentation that never lets go of its unit, which is then never made again.</summary>
    public UnitStageBase(int id)
        : base(id) => m_componentType = Type;

    /// <summary>Made on the logic thread: one that says, with <see cref="LetGo"/>, when it is done with its unit.</summary>
    protected UnitStageBase(int id, Unit unit)
        : this(id) => Lend(unit);

    /// <summary>Logic thread: shows another unit, for a presentation that is used again.</summary>
    private protected void Lend(Unit unit) => (lent, spares) = (unit, UnitManager.GetInstance().Spares);

    /// <summary>
    /// Main thread, once the logic has removed the unit (this presentation has been uninitialised) and nothing here
    /// reads it any more, nor will: the unit may then be made again for a reinforcement. Only the first call counts.
    /// </summary>
    protected void LetGo()
    {
        if (Interlocked.Exchange(ref lent, null) is { } unit)
            spares!.Hand(unit);
    }

    public override int GetLayer() => ObjectLayer.Unit;

    /// <summary>One tick's pose. An empty state means that detection has not changed.</summary>
    public virtual void Sync(Vector2 position, Vector2 direction, string state) { }

    public virtual void EventAnimation(string animationName, object? param) { }

    /// <summary>The gun's new heading. Told as a value, since a turning gun reports every tick.</summary>
    public virtual void TurnGun(Vector2 direction) => OnCommand(GameCommand.Unit_GunDirection, direction);

    /// <summary>Sets the model's uniform scale.</summary>
    public virtual void SetModelScale(float scale) { }
}
