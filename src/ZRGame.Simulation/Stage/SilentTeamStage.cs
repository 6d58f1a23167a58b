namespace ZRGame.Simulation.Stage;

/// <summary>
/// A team's presentation in a battle that shows nothing. Torn down, after the last task that the logic posted to it,
/// it goes back to its factory, to show another.
/// </summary>
internal sealed class SilentTeamStage(int id, Team team, HeadlessStageFactory factory) : TeamStageBase(id, team)
{
    SilentShowing showing;

    public SilentTeamStage Reuse(int id, Team team)
    {
        Renumber(id);
        Show(team);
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
        factory.GiveBack(this);
    }
}
