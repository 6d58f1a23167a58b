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

    public string WTP_animName { get; private set; } = "";
    public WrapMode WTP_wm { get; private set; }

    /// <summary>Names a clip to play when the model starts.</summary>
    public void WaitingToPlayAnimation(string animName, WrapMode wm) => (WTP_animName, WTP_wm) = (animName, wm);

    protected override void StartModel()
    {
        FAModelName = "Driver";
        base.StartModel();
        foreach (string clip in Loops)
            AnimSetWrapMode(clip, WrapMode.Loop);
        if (WTP_animName.Length == 0)
            return;
        AnimSetWrapMode(WTP_animName, WTP_wm);
        AnimPlay(WTP_animName);
    }

    protected override void OnUpdate() { }
}
