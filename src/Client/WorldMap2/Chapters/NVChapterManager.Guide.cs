using Client.Guide;
using Client.WorldMap.Archives;
using Client.WorldMap2.Camera;
using Client.WorldMap2.Missions;
using Framework.Tasks;
using ZRData.Protocol;

namespace Client.WorldMap2.Chapters;

public sealed partial class NVChapterManager
{
    const string OfficerTalk = "Officer_a_body|Officer_a_hat|Officer_a_head|Officer_a_hand:@Face_a_Happy01_Emotion,";
    const string OfficerEmotion =
        "Officer_a_body|Officer_a_hat|Officer_a_head|Officer_a_hand:@Face_a_Urgent01_Emotion,";
    const string DialogVoice = ",UI_dialog01";
    internal const int NewbieStatusPvP = UINewbieEventDefine.NewbieStatueGarrison;

    /// <summary>The sub-status at which a hand points at each of the first rivals in turn.</summary>
    internal const int InTurnPvPSub = UINewbieEventDefine.NewbieStatueGarrisonRivals;
    const float InTurnDelay = 1f;
    const float NewbieShowSeconds = 0.5f;

    /// <summary>Canvas units between a level's marker and the light round it, on each side.</summary>
    const float LevelLightRoom = 16;

    /// <summary>The map's part of the guide, once the detail view has been built.</summary>
    public void ProcessNewbieGuide()
    {
        int s = Newbie.GetNewbieStatus();
        int u = Newbie.GetNewbieStatusSub();
        ZROutput.LogWarning("newbieStatusN=" + s);
        if (s == NewbieStatusPvP && u == UINewbieEventDefine.NewbieStatueGarrisonSearch)
            TTaskSystem.Instance?.PushTask(
                new NVLevelPlotDialogTask(OfficerTalk + "Tutorial_PVP_0" + DialogVoice, -1, -1, null),
                () =>
                {
                    NVWorldMapManager.Instance?.CloseAllHand();
                    NewbieRefreshPvP();
                }
            );
        else if (s == NewbieStatusPvP && u == InTurnPvPSub)
            InTurnPvPTeaching();
        else
            ProcessOtherNewbieGuide();
    }

    public void NewbieRefreshPvP()
    {
        NVWorldMapManager.Instance?.BlockAll(true);
        (MapPVPArchive.GetInstance() ?? MapPVPArchive.CreateInstance()).RestoreMapPVPArchive();
        DataCenter.GetInstance().PlayerNewbiePvPRefresh(OnPlayerNewbieComplete);
    }

    public void OnPlayerNewbieComplete(int code)
    {
        ZROutput.Log("OnPlayerNewbieComplete=" + code);
        NVWorldMapManager.Instance?.BlockAll(false);
        if (code != ResultCode.Success || !this.IsAlive())
            return;
        if (NVMissionManager.Instance is { } missions)
        {
            missions.SetPvPDataReady();
            bool shown = false;
            missions.DynamicShowPVPMission(NewbieShowSeconds, ref shown);
        }
        CallAfter(InTurnDelay, InTurnPvPTeaching);
    }

    /// <summary>The officer counts the enemies left, and a hand points at the next one.</summary>
    public void InTurnPvPTeaching()
    {
        if (NVInTurnPvPTeachingTask.UnderWayIn(this))
            return;
        var enemies = DataCenter.GetInstance().GetDataSave().pvpEnemies ?? [];
        int n = enemies.Count(e => e.IsStanding);
        // The officer speaks first: the hand's mask, raised beside the talk, would cover the talk's own button.
        var chain = new TTask(null, TTask.EChainType.Sequence);
        // The officer's lines count down the rivals that a search offers: the first for all of them standing.
        if (n <= DataSave.PvPEnemiesOffered)
            chain.InsertTask(
                new NVLevelPlotDialogTask(
                    OfficerEmotion + "Tutorial_PVP_" + (DataSave.PvPEnemiesOffered + 1 - n) + DialogVoice,
                    -1,
                    -1,
                    null
                )
            );
        chain.InsertTask(new NVInTurnPvPTeachingTask(this));
        TTaskSystem.Instance?.PushTask(chain, ProcessOtherNewbieGuide);
    }

    /// <summary>Whether the first chapter's level is won, when a hand would point at it once more.</summary>
    static bool IsWon(int level) =>
        DataCenter
            .GetInstance()
            .GetDataSave()
            .campaigns.GetValueOrDefault(1)
            ?.chapters.GetValueOrDefault(1)
            ?.levels.GetValueOrDefault(level)
            is { complete: true };

    /// <summary>The first chapter's level that the guide leads to now; null when it leads elsewhere.</summary>
    public static int? GuidedLevel()
    {
        int s = Newbie.GetNewbieStatus();
        int u = Newbie.GetNewbieStatusSub();
        int early = Array.IndexOf(UINewbieEventDefine.NewbieStatuesPvELevel1, s);
        if (early >= 0 && UINewbieEventDefine.NewbieStatuesPvELevel2[early] == u)
            return early + 1;
        return u == 0 && GuideLevels.LedTo(s) is int next && !IsWon(next) ? next : null;
    }

    /// <summary>A hand on the level that the guide leads to, if it leads to one.</summary>
    public static void PointAtTheGuidedLevel(NVWorldMapManager world)
    {
        // The level's orders, once open, point at their own battle button: a hand on the level beside it would be a
        // second one. The map points again once they are closed.
        if (
            GuidedLevel() is not { } level
            || world.GetChapterManagerById(1) is not { } firstChapter
            || NVUIMapCanvas.Instance?.m_pveTaskWnd?.m_pveTaskPanel.ActiveInHierarchy == true
        )
            return;
        var place = firstChapter.GetBattlePos(level);
        // The player may have dragged the level out of sight before its hand comes back.
        if (NVMapMainCameraManager.Instance is { } camera)
            NVInTurnPvPTeachingTask.BringIntoClearView(camera, place);
        NVInTurnPvPTeachingTask.PointAt(world, place, LevelLight(place), "Guide_Map_Level");
    }

    /// <summary>
    /// Canvas units across the light round a level's marker as it stands on the screen now, with a little room: the
    /// light grows from there to take in the level's card, and no further.
    /// </summary>
    internal static float LevelLight(Vector3 place)
    {
        float smallest = LitCircleKeeper.SmallestCircle;
        if (Engine.Rendering.Camera.Main is not { } eye || MapMarkerAreas.Nearest(eye, place) is not { } node)
            return smallest;
        float across = node.Size.Length() / Math.Max(NVInTurnPvPTeachingTask.DialogScale(), 0.01f);
        return Math.Max(across + 2 * LevelLightRoom, smallest);
    }

    public void ProcessOtherNewbieGuide()
    {
        var world = NVWorldMapManager.Instance;
        if (world is not null)
            PointAtTheGuidedLevel(world);
        if (UIMapNewbieHelp.IsLevelEndAutoGuideToBase())
            world?.ShowBtnFoundation(true);
    }
}
