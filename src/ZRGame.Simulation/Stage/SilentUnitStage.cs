namespace ZRGame.Simulation.Stage;

/// <summary>
/// A unit's presentation in a battle that shows nothing. Torn down, it lets go of its unit at once and goes back to its
/// factory, to show another.
/// </summary>
internal sealed class SilentUnitStage(int id, Unit unit, HeadlessStageFactory factory) : UnitStageBase(id, unit)
{
    SilentShowing showing;

    public SilentUnitStage Reuse(int id, Unit unit)
    {
        Renumber(id);
        Lend(unit);
        return this;
    }

    public override void Initialize()
    {
        base.Initialize();
        showing.Begin();
    }

    public override void Uninitialize()
    {
        if (!showing.End())
            return;
        base.Uninitialize();
        LetGo();
        factory.GiveBack(this);
    }
}
