using Client.WorldMap.Tasks;
using Framework.Tasks;

namespace Client.WorldMapClassic.Init;

/// <summary>The second tutorial stage enters chapter 1's detail at its first open level, as after a battle.</summary>
public sealed class WorldMapInitFromNewbieBattle : TaskWrap
{
    public override TTask? WrapTask()
    {
        if (ownerList.FirstOrDefault() is not WorldMapManager manager)
            return null;
        var levels = CampaignChapterDataAdapter.GetInstance().GetUncompletedLevelsByChapterId(1);
        WorldMapInitFromBattleEnd.Enter(manager, 1, levels is [int first, ..] ? first : 1);
        return null;
    }
}
