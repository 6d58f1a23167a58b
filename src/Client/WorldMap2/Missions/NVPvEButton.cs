using Client.Guide;
using ZRGame.ScriptedEvents;
using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.WorldMap2.Missions;

/// <summary>The tap on a campaign level: checks the tutorial and the level, then opens the level's dispatch window.</summary>
public sealed class NVPvEButton : NVMapWorldClickable
{
    /// <summary>The tutorial's second level is tapped only at its own step.</summary>
    const int NewbieStatusSecondLevel = (int)UINewbieEventDefine.NewbieStatuePVE1_2;

    const string SearchFirstText = "Guide_Held_Search";

    public NVPVEMission? m_pveMission;

    protected override void OnCreate() => BtnType = EClickableType.PvEBtn;

    /// <summary>Only an open level opens its orders: a won or locked one lets a tap through to what stands behind.</summary>
    public override bool TakesTaps =>
        m_pveMission?.MissionData is NVPVEMissionData { MissionState: EMissionState.Opened };

    public override void OnClick()
    {
        ZROutput.Log("PVEMission Button Click");
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap03");
        if (m_pveMission?.MissionData is not NVPVEMissionData data)
            return;
        int s = Newbie.GetNewbieStatus();
        if (s == UINewbieEventDefine.NewbieStatueRefreshPvP && Newbie.GetNewbieStatusSub() == 0)
        {
            // The search lesson comes before the next level: the tap says so, also before the lesson's hand has come.
            HeldTap.Held();
            HeldNote.Show(TappedAt, SearchFirstText);
            return;
        }
        if (
            s != NewbieStatusSecondLevel
            && data.ChapterId == GuideLevels.Chapter
            && data.LevelId == GuideLevels.LedTo(NewbieStatusSecondLevel)
        )
            return;
        var row = Conf.GetInstance().ChapterLevel(data.ChapterId, data.LevelId);
        if (row is { LevelOpen: 0 })
        {
            EngineLog.Info("Coming Soon!");
            return;
        }
        if (data.MissionState != EMissionState.Opened)
            return;
        if (s <= UINewbieEventDefine.NewbieStatuePVE1_End)
            NVWorldMapManager.Instance?.CloseHand(0);
        var cache = UIMapCrossSceneDataCache.Instance;
        cache.CurBattleChapterId = data.ChapterId;
        cache.CurBattleChapterLevelId = data.LevelId;
        cache.curBattleDone = true;
        cache.FromBattleScene = true;
        NVUIMapCanvas.Instance?.OpenPvEDispatchWnd(m_pveMission);
    }

    /// <summary>One line of the commander; nothing on this map calls it.</summary>
    public void OpenCommandDialog(string textId, string iconId) =>
        NVUIMapCanvas.Instance?.OpenCommandDialog(
            [new GEDialogue { TextId = textId, IconId = "Commander_p01:Morale_p_Emotion02" }],
            static () => { }
        );
}
