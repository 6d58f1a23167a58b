using Client.WorldMap2.Missions;

namespace Client.Guide;

/// <summary>A page of a guide series: a part of the window that pops when the page shows, and a reward panel.</summary>
public class NewbieGuideStep : SceneComponent
{
    [Authored(Optional = true)]
    public UIRect? transScale;

    [Authored(Optional = true)]
    public NVPvPRewardCompare? objPvPRewardCompare;

    public bool ShowCall;
    public bool ExitCall;

    protected readonly StepPop vib = new();

    public bool playScaleAni => vib.Playing;

    protected override void OnEnable()
    {
        if (Targets().Any())
            vib.Start();
    }

    protected override void OnUpdate() => vib.Apply(Targets());

    // A page tapped away before its pop ends would leave the part enlarged.
    protected override void OnDisable() => vib.Settle(Targets());

    protected virtual IEnumerable<SceneObject> Targets() => transScale.IsAlive() ? [transScale!.SceneObject] : [];

    public void OnShowCall()
    {
        if (!objPvPRewardCompare.IsAlive() || !ShowCall)
            return;
        objPvPRewardCompare!.SceneObject.SetActive(true);
        objPvPRewardCompare.Init();
        objPvPRewardCompare.ShowNewbie(true);
    }

    public void OnExitCall()
    {
        if (!objPvPRewardCompare.IsAlive() || !ExitCall)
            return;
        objPvPRewardCompare!.ShowNewbie(false);
        objPvPRewardCompare.SceneObject.SetActive(false);
    }
}
