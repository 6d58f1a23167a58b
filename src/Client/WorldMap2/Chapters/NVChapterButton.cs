using Client.Guide;
using Client.WorldMap2.Missions;

namespace Client.WorldMap2.Chapters;

/// <summary>The tap on a chapter's terrain in the overview, which flies the camera into the chapter.</summary>
public sealed class NVChapterButton : NVMapWorldClickable
{
    public NVChapterManager? m_chapterEntity;

    protected override void OnCreate() => BtnType = EClickableType.ChapterBtn;

    const int First = UINewbieEventDefine.NewbieStatuePVE1_1;
    const int Last = UINewbieEventDefine.NewbieStatueRefreshPvP;

    /// <summary>
    /// Whether the chapters take no tap in the overview at a guide status: past the first level the guide keeps the
    /// player inside the first chapter until the attack lesson.
    /// </summary>
    public static bool DeafInTheOverview(int status) => status > First && status <= Last;

    public override void OnClick()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Deploymap02");
        var world = NVWorldMapManager.Instance;
        int s = Newbie.GetNewbieStatus();
        if (UIMapNewbieHelp.IsPvE1_1())
        {
            if (world?.HasHandGuide() != true)
            {
                EngineLog.Info("No Hand Guide!");
                return;
            }
            world.CloseNewbieWindow(s);
            world.CloseHand(0);
        }
        bool overview = UIMapStaticFunction.MapCameraIsInGeneralLod();
        if (overview ? DeafInTheOverview(s) : s >= First && s <= Last)
            return;
        if (UIMapNewbieHelp.IsLimitedChapterButtonClick())
        {
            ZROutput.Log("LimitedChapterButtonClick.");
            return;
        }
        ZROutput.Log("Chapter Button Click");
        if (m_chapterEntity is null)
            return;
        if (Conf.GetInstance().MapChapter?.IndexChapterId.Find(m_chapterEntity.ChapterId) is { ChapterOpen: 0 })
        {
            ZROutput.LogError("Cannot Open");
            return;
        }
        if (!overview)
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Click03");
        TMessageDispatcher.Instance?.SendMessage(EUIMessageID.ChapterOverviewButtonClick, null, [m_chapterEntity]);
    }
}
