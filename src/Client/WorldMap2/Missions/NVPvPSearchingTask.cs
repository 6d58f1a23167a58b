using Client.Guide;
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>The search lesson's first step: a hand on the search button, until the search has been made.</summary>
public sealed class NVPvPSearchingTask(object? owner = null) : TTask(owner)
{
    public override bool Enter()
    {
        NVWorldMapManager.Instance?.ShowPvPSearchHand();
        return true;
    }

    public override bool Tick() => Newbie.GetNewbieStatus() != UINewbieEventDefine.NewbieStatueRefreshPvP_End;
}
