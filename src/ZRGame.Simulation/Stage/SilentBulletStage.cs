namespace ZRGame.Simulation.Stage;

/// <summary>A shot's presentation in a battle that shows nothing. Once torn down, it goes back to its factory.</summary>
internal sealed class SilentBulletStage(int id, HeadlessStageFactory factory) : StageObject(id)
{
    SilentShowing showing;

    public SilentBulletStage Reuse(int id)
    {
        Renumber(id);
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
