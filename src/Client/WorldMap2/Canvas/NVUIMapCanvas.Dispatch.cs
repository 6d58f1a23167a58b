/*
 * Opens the dispatch windows of campaign levels and enemy bases. For a campaign level the window
 * is filled first; then a story preview is queued if one is due, and PreviewDone runs when that
 * task ends, or at once without one. PreviewDone sets previewTextCompleted and starts the guide's
 * lessons, so each path must reach it once. An enemy base has no preview and instead writes its
 * battle into the cross-scene cache.
 */
using Client.Guide;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Framework.Tasks;
using ZRGame.Downloads;

namespace Client.WorldMap2.Canvas;

public sealed partial class NVUIMapCanvas
{
    /// <summary>The first level and the sixth tell their story every time, for the guide.</summary>
    static bool PreviewAlwaysDue(int chapter, int level) => chapter == 1 && level is 1 or 6;

    /// <summary>
    /// Searched for on first use and then kept; inactive objects are included because the window
    /// may still be hidden. A search that finds nothing is repeated at the next use.
    /// </summary>
    NVUIWindowPVETask? PvEWindow =>
        m_pveTaskWnd ??= SceneObject.GetComponentInChildren<NVUIWindowPVETask>(includeInactive: true);

    NVUIWindowPVPTask? PvPWindow =>
        m_pvpTaskWnd ??= SceneObject.GetComponentInChildren<NVUIWindowPVPTask>(includeInactive: true);

    /// <summary>The dispatch window of a campaign level, after the level's story when it has one still to tell.</summary>
    public void OpenPvEDispatchWnd(NVPVEMission mission)
    {
        previewTextCompleted = false;
        if (PvEWindow is not { } window || mission.MissionData is not NVPVEMissionData data)
            return;
        window.SceneObject.SetActive(true);
        // Under a common parent the window takes the index one below the shade's, so 5 gives 4;
        // Math.Max keeps it from going below 0.
        if (ShadyManager.Instance is { } shade && shade.SceneObject.Parent == window.SceneObject.Parent)
            window.SceneObject.SiblingIndex = Math.Max(shade.SceneObject.SiblingIndex - 1, 0);
        window.SetWindowData(new NVUIMapWndPvEData(data));

        int c = data.ChapterId;
        int l = data.LevelId;
        int s = CampaignChapterDataAdapter.GetInstance()?.GetScheduleIdByChapterId(c) ?? -1;
        string key = $"LevelPlotPreview_{s}_{c}_{l}";
        int account = DataCenter.GetInstance().GetAccountId();
        bool due = string.IsNullOrEmpty(DataCache.GetInstance().GetString(account, key)) || PreviewAlwaysDue(c, l);
        if (
            due
            && Conf.GetInstance().LevelPlot?.IndexLevelPlotText.Find([$"{s}", $"{c}", $"{l}"])
                is { Preview.Length: > 0 } row
        )
        {
            // Marked as told when the dialog is queued, not when it has been read. Levels without
            // preview text are never marked.
            DataCache.GetInstance().SetString(account, key, "1");
            TTaskSystem.Required.PushTask(
                new NVLevelPlotDialogTask(row.Preview, c, l, window),
                () => PreviewDone(c, l)
            );
            // PreviewDone is left to the task's callback; falling through would report the text as
            // read while it is still showing.
            return;
        }
        PreviewDone(c, l);
    }

    void PreviewDone(int c, int l)
    {
        previewTextCompleted = true;
        if (c == GuideLevels.Chapter && l == GuideLevels.First)
        {
            // The first level always notifies the window, either to start the lesson or to say
            // that it has been read; the stronghold below does so only when its lesson is taken.
            if (GuideLevels.TakeFirstLevelLesson())
                PvEWindow?.SetNV1_1True();
            else
                PvEWindow?.FirstLessonRead();
        }
        if (c == GuideLevels.Chapter && l == GuideLevels.Stronghold && GuideLevels.TakeStrongholdLesson())
            PvEWindow?.SetNV1_6True();
    }

    /// <summary>The dispatch window of an enemy base; the map's cache takes the attack as a battle of the chapter.</summary>
    public void OpenPvPDispatchWnd(NVPVPMission mission)
    {
        ZROutput.Log("OpenPvPDispatchWnd!");
        if (mission.MissionData is not NVPVPMissionData data)
            return;
        var cache = UIMapCrossSceneDataCache.Instance;
        cache.CurBattleChapterId = NVWorldMapManager.Instance?.GetCurActiveChapterId() ?? 1;
        cache.CurBattleChapterLevelId = 2;
        cache.curBattleDone = true;
        cache.FromBattleScene = true;
        // Set before the window is looked up, so CurOpenPVPMission names this enemy even when the
        // scene has no such window.
        curOpenPVPMission = mission;
        if (PvPWindow is not { } window)
            return;
        window.SceneObject.SetActive(true);
        window.SceneObject.SetAsLastSibling();
        window.SetWindowData(new NVUIMapWndPvPData(data));
    }
}
