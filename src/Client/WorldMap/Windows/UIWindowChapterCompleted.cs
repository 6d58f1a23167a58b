using Client.UI.Arranging;
using Client.WorldMap2;

namespace Client.WorldMap.Windows;

/// <summary>The poster of a new schedule or a finished chapter: it plays the schedule's film and, when it closes, lets the map go on.</summary>
public sealed class UIWindowChapterCompleted : UIEntity
{
    [Authored]
    internal Button exitButton = null!;

    [Authored]
    internal SceneObject WindowPanel = null!;

    [Authored(Optional = true)]
    internal TyperEffect? typeEffect;

    [Authored(Optional = true)]
    internal Animator? AniCmp;

    [Authored]
    internal SceneObject Block = null!;

    /// <summary>The least time, in seconds, between the film's start and the close.</summary>
    [Authored]
    internal float videoDurTime = 1;

    internal float videoStartTime;
    internal bool openState;

    [Authored]
    internal Label m_txtDes = null!;

    [Authored]
    internal Image m_imgPaper = null!;

    [Authored]
    internal Label m_txtPic = null!;

    internal string m_chapterDes = "";
    internal string m_chapterPic = "";
    internal int m_scheduleId;

    /// <summary>Whether a film is playing for this poster, so that a close can stop it.</summary>
    bool playing;

    /// <summary>Whether the poster that stands is the campaign's closing one.</summary>
    bool closesTheCampaign;

    public override void Load()
    {
        RegisterMessage(EUIMessageID.ChapterCompleted, this, HandleChapterCompleted);
        RegisterMessage(EUIMessageID.NewScheduleStart, this, HandleNewScheduleStart);
        RegisterMessage(EUIMessageID.RebulitWorldPrepare, this, HandleRebulitWorldPrepare);
        RegisterMessage(EUIMessageID.NewspaperBurnCompleted, this, HandleNewspaperBurnCompleted);
    }

    public override void UnLoad()
    {
        UnregisterMessage(EUIMessageID.ChapterCompleted, this);
        UnregisterMessage(EUIMessageID.NewScheduleStart, this);
        UnregisterMessage(EUIMessageID.RebulitWorldPrepare, this);
        UnregisterMessage(EUIMessageID.NewspaperBurnCompleted, this);
    }

    public bool HandleChapterCompleted(UIMessage msg)
    {
        SetParam(Extra(msg, 0), Extra(msg, 1), 0);
        OpenInTurn();
        return true;
    }

    /// <summary>A poster that waits for a level-up, with its chest, to be seen to the end.</summary>
    bool waiting;

    /// <summary>
    /// Opens the poster, or, while a level-up won in the same battle still stands with its chest, once that has
    /// closed: the poster would otherwise come up over the level-up before the player had read it.
    /// </summary>
    void OpenInTurn()
    {
        waiting = LevelUpShowing;
        if (!waiting)
            Open();
    }

    static bool LevelUpShowing =>
        SceneObject.FindComponent<Client.Hud.Results.GameUISettlementPlayerUpgrade>()
            is { SceneObject.ActiveInHierarchy: true };

    /// <summary>A message without a schedule id plays the film of schedule 0, as a finished chapter does.</summary>
    public bool HandleNewScheduleStart(UIMessage msg)
    {
        int schedule = msg._pExtraInfoList.ElementAtOrDefault(2) is int id ? id : 0;
        SetParam(Extra(msg, 0), Extra(msg, 1), schedule);
        OpenInTurn();
        return true;
    }

    const string CampaignWonNote = "WorldMap_CampaignWon_Note",
        CampaignWonHeadline = "WorldMap_CampaignWon_Picture";

    /// <summary>
    /// Raises the shade under which the map is rebuilt at a schedule's end, which the next schedule's poster lifts as it
    /// closes. After the campaign's last schedule no such poster comes, and the shade would hold the map for good, so
    /// the campaign's closing poster stands in for it.
    /// </summary>
    public static void PrepareForRebuild(bool campaignWon)
    {
        if (campaignWon && SceneObject.FindComponent<UIWindowChapterCompleted>() is { } poster)
            poster.ShowCampaignWon();
        else
            TMessageDispatcher.Instance?.SendMessage(EUIMessageID.RebulitWorldPrepare, null);
    }

    /// <summary>
    /// The campaign's closing poster. No schedule opens after it, so its close does not send the map to wait for one
    /// to be unlocked.
    /// </summary>
    void ShowCampaignWon()
    {
        closesTheCampaign = true;
        SetParam(CampaignWonNote, CampaignWonHeadline, 0);
        OpenInTurn();
    }

    public bool HandleRebulitWorldPrepare(UIMessage msg)
    {
        ZROutput.LogWarning("HandleRebulitWorldPrepare");
        Block.SetActive(true);
        return true;
    }

    public bool HandleNewspaperBurnCompleted(UIMessage msg)
    {
        Close();
        return true;
    }

    static string Extra(UIMessage msg, int index) => msg._pExtraInfoList.ElementAtOrDefault(index) as string ?? "";

    /// <summary>The tables give text ids; anything else is shown as it stands.</summary>
    public void SetParam(string des, string pic, int id)
    {
        (m_chapterDes, m_chapterPic, m_scheduleId) = (des, pic, id);
        m_txtDes.Text = Shown(des);
        m_txtPic.Text = Shown(pic);
    }

    static string Shown(string text) =>
        Language.GetInstance().HasText(text) ? Language.GetInstance().GetText(text) : text;

    /// <summary>Without a map to play it, the film ends at once and the poster stays for its least time.</summary>
    public void Open()
    {
        string videoName = $"data_video/ScheduleVideo{m_scheduleId}.mp4";
        ZROutput.Log("videoName=" + videoName);
        (m_txtDes.Enabled, m_imgPaper.Enabled) = (true, true);
        WindowPanel.SetActive(true);
        videoStartTime = Clock.Time;
        if (NVWorldMapManager.Instance is { AndroidMediaPlayCtrl: { } player } map)
        {
            player.OnEnd -= OnEnd;
            player.OnEnd += OnEnd;
            map.PlayMediaVideo(videoName);
            playing = true;
        }
        else
        {
            OnEnd();
        }
        videoStartTime = Clock.Time;
        // In front of the film's backdrop and of any pop-up already up, which then waits under it.
        SceneObject.SetAsLastSibling();
    }

    /// <summary>The end of the film.</summary>
    public void OnEnd()
    {
        StopFilm();
        Block.SetActive(true);
        openState = true;
    }

    public override void Tick()
    {
        if (waiting && !LevelUpShowing)
        {
            waiting = false;
            Open();
        }
        if (openState && Clock.Time - videoStartTime >= videoDurTime)
            Close();
    }

    /// <summary>Ends the newspaper's typing: the panel shows and the paper burns.</summary>
    public void TyperFinished(int code)
    {
        m_imgPaper.Enabled = false;
        WindowPanel.SetActive(true);
        AniCmp?.SetBool("Burn", true);
    }

    /// <summary>
    /// A close during the film stops it and drops its end, so that the film cannot close the poster a second time
    /// and send the map on twice.
    /// </summary>
    public void Close()
    {
        StopFilm();
        openState = false;
        m_txtDes.Enabled = false;
        m_imgPaper.Enabled = false;
        WindowPanel.SetActive(false);
        Block.SetActive(false);
        if (!closesTheCampaign)
            TMessageDispatcher.Required.IfAlive()?.SendMessage(EUIMessageID.PosterClosed, null);
        closesTheCampaign = false;
    }

    void StopFilm()
    {
        if (NVWorldMapManager.Instance is { } map)
        {
            if (map.AndroidMediaPlayCtrl is { } player)
                player.OnEnd -= OnEnd;
            if (playing)
                map.CloseMediaVideo();
        }
        playing = false;
    }

    public string GetName() => nameof(UIWindowChapterCompleted);

    /// <summary>Whether a poster stands in the scene, which pop-ups wait for.</summary>
    public static bool IsShowing =>
        SceneObject.FindComponent<UIWindowChapterCompleted>() is { WindowPanel.ActiveInHierarchy: true };

    protected override void OnCreate() => exitButton.OnClick.Add(Close);

    protected override void OnDestroy()
    {
        StopFilm();
        base.OnDestroy();
    }
}
