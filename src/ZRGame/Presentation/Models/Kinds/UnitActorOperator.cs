namespace ZRGame.Presentation.Models.Kinds;

/// <summary>A gunner or a driver. He rides on the model that he serves, which tells him what to play.</summary>
public sealed class UnitActorOperator : UnitActor
{
    static readonly string[] Loops =
    [
        CrewClips.Fire1,
        CrewClips.Fire2,
        CrewClips.Prepare3,
        CrewClips.Prepare4,
        CrewClips.Push,
        CrewClips.Walk,
    ];

    protected override void StartModel()
    {
        FAModelName = "Driver";
        base.StartModel();
        foreach (string clip in Loops)
            AnimSetWrapMode(clip, WrapMode.Loop);
    }

    protected override void OnUpdate() { }
}
