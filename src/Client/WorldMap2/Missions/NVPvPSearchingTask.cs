using Client.Guide;
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>The search lesson's first step: a hand on the search button, until the search has been made.</summary>
public sealed class NVPvPSearchingTask(object? owner = null) : TTask(owner)
{
    bool pointed;

    readonly MapOpenWait open = new();

    public override bool Enter() => true;

    /// <summary>
    /// The button shows only once the map is in a chapter's detail, and takes a tap only once the map's blocks have
    /// lifted for good: the hand waits for both.
    /// </summary>
    public override bool Tick()
    {
        bool isOpen = NVWorldMapManager.Instance is { } map && open.IsOpen(map);
        if (!pointed && isOpen && NVWorldMapManager.Instance is { BtnSearchPvP.ActiveInHierarchy: true } world)
        {
            world.ShowPvPSearchHand();
            pointed = true;
        }
        // A block that comes up after the hand, as a level opens, would leave the hand pointing at a dead button.
        else if (
            pointed
            && NVWorldMapManager.Instance is { IsBlocked: true } blocked
            && Newbie.GetNewbieStatus() != UINewbieEventDefine.NewbieStatueRefreshPvP_End
        )
        {
            blocked.CloseAllHand();
            pointed = false;
        }
        if (Newbie.GetNewbieStatus() != UINewbieEventDefine.NewbieStatueRefreshPvP_End)
            return true;
        // The search is made: its hand goes, for the next step's hand on a found enemy.
        NVWorldMapManager.Instance?.CloseAllHand();
        return false;
    }
}
