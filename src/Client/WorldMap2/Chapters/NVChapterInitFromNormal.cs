using Client.WorldMap.Tasks;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Unlock;
using Framework.Tasks;
using ZRGame.Downloads;
using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.WorldMap2.Chapters;

/// <summary>
/// Builds a chapter's detail view: its level nodes at once, then in turn the level's story after a battle, the
/// confirmation of every won level and the unlocking of the next ones.
/// </summary>
public sealed class NVChapterInitFromNormal : TaskWrap
{
    /// <summary>Values of a level's story entry in the cache.</summary>
    public const string PlotUnlocked = "0";
    public const string PlotWon = "1";
    public const string PlotLost = "2";

    public override TTask? WrapTask()
    {
        if (ownerList.FirstOrDefault() is not NVChapterManager chapter)
            return null;
        int c = chapter.ChapterId;
        var campaign = CampaignChapterDataAdapter.GetInstance();
        var missions = NVMissionManager.Instance;
        if (campaign is not null && missions is not null)
        {
            foreach (int l in campaign.GetCompletedLevelsByChapterId(c))
                if (LevelRow(c, l)?.ConfirmEffect != MapChapterLevelsItem.ConfirmEffectRemove)
                    Place(chapter, missions.CreatePVEMission(c, l, EMissionState.Done, false), toKeep: false);
            foreach (int l in campaign.GetOpendLevelsByChapterId(c))
                Place(chapter, missions.CreatePVEMission(c, l, EMissionState.Opened, false), toKeep: true);
            foreach (int l in campaign.GetToBeConfirmedLevelsByChapterId(c))
                Place(chapter, missions.CreatePVEMission(c, l, EMissionState.ToBeConfirmed, false), toKeep: false);
        }

        var chain = new TTask(null);
        if (campaign is not null && PlotAfterBattle(chapter, campaign) is { } plot)
            chain.InsertTask(plot);
        chain.InsertTask(new NVConfirmLevelTask(chapter));
        chain.InsertTask(new NVUnlockLevelTask(chapter));
        return chain;
    }

    static void Place(NVChapterManager chapter, NVPVEMission? node, bool toKeep)
    {
        if (node is not null)
            chapter.PlacePVEMissionNode(node, toKeep);
    }

    static MapChapterLevelsItem? LevelRow(int chapterId, int levelId) =>
        Conf.GetInstance().ChapterLevel(chapterId, levelId);

    /// <summary>
    /// The story of the level just fought: its win on a victory, its loss on a defeat. Only after a campaign
    /// battle of this chapter: a PvP return has no level, and a victory with no level waiting has none either.
    /// </summary>
    static NVLevelPlotDialogTask? PlotAfterBattle(NVChapterManager chapter, CampaignChapterDataAdapter campaign)
    {
        var cache = UIMapCrossSceneDataCache.Instance;
        // The chapter clears its flag on its first frame; the map's cache still tells until the view is settled.
        if (!chapter.IsFromBattleEnd && !cache.FromBattleScene)
            return null;
        EngineLog.Info("FromeBattleScene:BattleResult=" + chapter.BattleResult);
        int c = chapter.ChapterId;
        // The map's cache holds a chapter for a PvP attack too; only the attack itself tells its kind.
        if (
            !State.HasInstance
            || State.GetInstance().GetGameAttack() is not { } attack
            || !attack.IsPvE()
            || attack.GetChapterId() != c
        )
            return null;
        int s = campaign.GetScheduleIdByChapterId(c);
        int l;
        string value;
        if (chapter.BattleResult)
        {
            l = campaign.GetToBeConfirmedLevelsByChapterId(c).FirstOrDefault();
            value = PlotWon;
        }
        else
        {
            l = campaign.GetOpendLevelsByChapterId(c).LastOrDefault();
            value = PlotLost;
        }
        if (l == 0)
            return null;
        DataCache.GetInstance().SetString(DataCenter.GetInstance().GetAccountId(), PlotKey(s, c, l), value);
        var row = Conf.GetInstance().LevelPlot?.IndexLevelPlotText.Find([$"{s}", $"{c}", $"{l}"]);
        string text = chapter.BattleResult ? row?.Win ?? "" : row?.Lose ?? "";
        return text.Length == 0 ? null : new NVLevelPlotDialogTask(text, -1, -1, null);
    }

    public static string PlotKey(int schedule, int chapter, int level) => $"LevelPlot9999_{schedule}_{chapter}_{level}";
}
