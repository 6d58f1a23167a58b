using Client.Guide;
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>The search lesson's first step: a hand on the search button, until the search has been made.</summary>
public sealed class NVPvPSearchingTask(object? owner = null) : TTask(owner)
{
    bool pointed;

    public override bool Enter() => true;

    /// <summary>The button shows only once the map is in a chapter's detail: the hand waits for it.</summary>
    public override bool Tick()
    {
        if (!pointed && NVWorldMapManager.Instance is { BtnSearchPvP.ActiveInHierarchy: true } world)
        {
            world.ShowPvPSearchHand();
            pointed = true;
        }
        return Newbie.GetNewbieStatus() != UINewbieEventDefine.NewbieStatueRefreshPvP_End;
    }
}
