namespace ZRGame.Simulation.Stage;

/// <summary>A shot's presentation in a battle that shows nothing. Once torn down, it goes back to its factory.</summary>
internal sealed class SilentBulletStage(int id, HeadlessStageFactory factory) : StageObject(id)
{
    bool shown;

    public SilentBulletStage Reuse(int id)
    {
        Renumber(id);
        return this;
    }

    public override void Initialize()
    {
        base.Initialize();
        shown = true;
    }

    public override void Uninitialize()
    {
        // Torn down twice, it would be handed to two shots at once.
        if (!shown)
            return;
        shown = false;
        base.Uninitialize();
        factory.GiveBack(this);
    }
}
