using Framework.Tasks;
using static Client.Guide.UINewbieEventDefine;

namespace Client.WorldMap2.Init;

/// <summary>The tutorial's first stage is over: the server is told, and the way to the base shows.</summary>
public sealed class NVWorldMapGuideToBase(NVWorldMapManager owner) : TTask(owner)
{
    readonly NVWorldMapManager manager = owner;
    bool com;

    public override bool Enter()
    {
        DataCenter.GetInstance().PlayerNewbieComplete(NewbieStatuePVE0_5_End, 0, _ => com = true);
        return true;
    }

    public override bool Tick() => !com;

    public override void Exit() => manager.ShowBtnFoundation(true);
}
