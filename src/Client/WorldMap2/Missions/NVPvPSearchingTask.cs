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
    /// The button shows only while the map is in a chapter's detail, and takes a tap only once the map's blocks have
    /// lifted for good: the hand waits for both, and goes when either fails, as a level opens or the view zooms out.
    /// </summary>
    public override bool Tick()
    {
        var world = NVWorldMapManager.Instance;
        if (world is not null && Newbie.GetNewbieStatus() != UINewbieEventDefine.NewbieStatueRefreshPvP_End)
            NVWorldMapManager.BackIntoTheChapter();
        bool canPoint = world is not null && open.IsOpen(world) && world.BtnSearchPvP is { ActiveInHierarchy: true };
        if (!pointed && canPoint)
        {
            world!.ShowPvPSearchHand();
            pointed = true;
        }
        else if (pointed && !canPoint && Newbie.GetNewbieStatus() != UINewbieEventDefine.NewbieStatueRefreshPvP_End)
        {
            world?.CloseAllHand();
            pointed = false;
        }
        if (Newbie.GetNewbieStatus() != UINewbieEventDefine.NewbieStatueRefreshPvP_End)
            return true;
        // The search is made: its hand goes, for the next step's hand on a found enemy.
        NVWorldMapManager.Instance?.CloseAllHand();
        return false;
    }
}
