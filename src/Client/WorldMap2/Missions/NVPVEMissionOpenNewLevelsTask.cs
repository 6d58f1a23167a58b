/*
 * Enter creates a node for each uncompleted level of the owner's chapter and collects an
 * appearance task for those that the local archive reports as first entries. The collected tasks
 * run inside one synchronized task, whose completion callback sets the flag that Tick waits for.
 * With nothing to animate, Enter returns false at once.
 */
using Client.WorldMap.Archives;
using Client.WorldMap2.Chapters;
using Framework.Tasks;

namespace Client.WorldMap2.Missions;

/// <summary>Puts every unfinished level of a chapter on the map, and lets those never seen before appear together.</summary>
public sealed class NVPVEMissionOpenNewLevelsTask(NVChapterManager owner) : TTask(owner)
{
    public readonly List<NVPVEMissionFirstEnterTask> DynamicAppearTaskList = [];
    bool bEnd;

    public override bool Enter()
    {
        ZROutput.Log("Enter PVEMissionOpenNewLevelsTask:" + Clock.Time);
        int chapter = owner.ChapterId;
        var archive = MapLocalArchive.GetInstance() ?? MapLocalArchive.CreateInstance();
        foreach (int level in CampaignChapterDataAdapter.GetInstance()?.GetUncompletedLevelsByChapterId(chapter) ?? [])
        {
            // A level that yields no node is passed over before the archive is touched, so it is
            // not marked as seen.
            if (
                NVMissionManager.Instance?.CreatePVEMission(
                    chapter,
                    level,
                    NVMapMissionData.EMissionState.Opened,
                    false
                )
                is not { } node
            )
                continue;
            owner.PlacePVEMissionNode(node, false);
            if (!archive.LevelIsFirstEnter(chapter, level))
                continue;
            archive.SetLevelDirty(chapter, level);
            DynamicAppearTaskList.Add(new NVPVEMissionFirstEnterTask(node));
        }
        if (DynamicAppearTaskList.Count == 0)
            return false;
        // The parent has no owner or work of its own: it groups the appearances so that one
        // callback covers them.
        var together = new TTask(null, EChainType.Synchronize);
        DynamicAppearTaskList.ForEach(together.InsertTask);
        TTaskSystem.Instance?.PushTask(together, () => bEnd = true);
        return true;
    }

    public override bool Tick() => !bEnd;

    public override void Exit() => ZROutput.Log("Exit PVEMissionOpenNewLevelsTask:" + Clock.Time);
}
