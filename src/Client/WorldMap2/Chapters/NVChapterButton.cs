using Client.Guide;
using Client.WorldMap2.Missions;

namespace Client.WorldMap2.Chapters;

/// <summary>The tap on a chapter's terrain in the overview, which flies the camera into the chapter.</summary>
public sealed class NVChapterButton : NVMapWorldClickable
{
    public NVChapterManager? m_chapterEntity;

    protected override void OnCreate() => BtnType = EClickableType.ChapterBtn;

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
        const int First = UINewbieEventDefine.NewbieStatuePVE1_1;
        const int Last = UINewbieEventDefine.NewbieStatueRefreshPvP;
        if (overview ? s > First && s <= Last : s >= First && s <= Last)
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
