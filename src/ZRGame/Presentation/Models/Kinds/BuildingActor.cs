namespace ZRGame.Presentation.Models.Kinds;

/// <summary>An emplacement with no clips of its own.</summary>
public abstract class BuildingActor : EmplacementActor
{
    protected override void StartModel()
    {
        base.StartModel();
        PreferFrameAnimation();
    }
}
