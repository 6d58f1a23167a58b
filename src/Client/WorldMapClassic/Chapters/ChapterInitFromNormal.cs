/*
 * Fills a chapter's detail view in two stages. WrapTask hangs the level nodes on the chapter while
 * it runs, then returns a chain that confirms won levels before it unlocks the next.
 * ChapterManager.ShowDetail sets the owner first and pushes the chain to the task system; without
 * a chapter as first owner, or without a MissionManager, there is no chain and nothing is placed.
 */
using Client.WorldMap.Tasks;
using Client.WorldMapClassic.Missions;
using Client.WorldMapClassic.Unlock;
using Framework.Tasks;
using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.WorldMapClassic.Chapters;

/// <summary>Builds a chapter's detail view: its level nodes at once, then the confirmation of won levels and the unlock of the next.</summary>
public sealed class ChapterInitFromNormal : TaskWrap
{
    public override TTask? WrapTask()
    {
        if (ownerList.FirstOrDefault() is not ChapterManager chapter || MissionManager.Instance is not { } missions)
            return null;
        int c = chapter.ChapterId;
        var campaign = CampaignChapterDataAdapter.GetInstance();
        var levels = Conf.GetInstance().ChapterLevels(c);
        // Only a row marked ConfirmEffectRemove keeps a won level off the map; a level without a
        // row still gets its node.
        foreach (int l in campaign.GetCompletedLevelsByChapterId(c))
            if (levels?.IndexLevelId.Find(l)?.ConfirmEffect != MapChapterLevelsItem.ConfirmEffectRemove)
                Place(chapter, missions.CreatePVEMission(c, l, true), toKeep: false);
        foreach (int l in campaign.GetOpendLevelsByChapterId(c))
            Place(chapter, missions.CreatePVEMission(c, l, false), toKeep: true);
        foreach (int l in campaign.GetToBeConfirmedLevelsByChapterId(c))
            Place(chapter, missions.CreatePVEMission(c, l, EMissionState.ToBeConfirmed), toKeep: false);
        var chain = new TTask(null);
        chain.InsertTask(new ConfirmLevelTask(chapter));
        chain.InsertTask(new UnlockLevelTask(chapter));
        return chain;
    }

    static void Place(ChapterManager chapter, PVEMission? node, bool toKeep)
    {
        if (node is not null)
            chapter.PlacePVEMissionNode(node, toKeep);
    }
}
