using System.Globalization;
using Client.Home.Scene;
using Client.Shop.Popups;
using Client.WorldMap;
using Client.WorldMap.Windows;
using ZRGame.ScriptedEvents;

namespace Client.UI.ServerEvents;

/// <summary>What the garrison earned and lost while the player was away, and the report of the first raid not yet read.</summary>
public sealed class ShelterMoneyHandler : ServerEventHandler
{
    const int RaidWon = DataSave.PvPLog.Won;

    /// <summary>The secretary who reads out the garrison's report, saluting.</summary>
    const string Secretary =
        "Secretaryfemale01_a_body|Secretaryfemale01_a_hat|Secretaryfemale01_a_head|Secretaryfemale01_a_hand"
        + "|Secretaryfemale01_a_Notebook|Secretaryfemale01_a_Pen:F@Emotion_Salute";

    bool m_isExecute;
    SceneObject? ShelterMapObj;

    /// <summary>The report's figures as last read from the save.</summary>
    GarrisonReport m_report;

    /// <summary>The figures that the secretary or the open report window shows; null while neither is open.</summary>
    GarrisonReport? m_shown;

    /// <summary>The raid line that the secretary last read out, while her talk or the report after it is open.</summary>
    string? m_told;

    /// <summary>Whether the secretary's talk is up, the report to follow it.</summary>
    bool m_talking;

    public int m_gainMoney => Latest().Gained;
    public int m_attackedCount => Latest().Raids;
    public int m_lossMoney => Latest().Lost;

    /// <summary>Seconds by which a report raised by the login itself may seem to follow it, the clocks being estimates.</summary>
    const int LoginSlack = 5;

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    public ShelterMoneyHandler(DataSave.Event evt)
        : base(evt)
    {
        m_hold = false;
        m_isExecute = false;
        ZROutput.Log($"ShelterMoneyHandler:{evt.data}");
        m_report =
            GarrisonReport.Parse(evt.data) ?? throw new FormatException($"\"{evt.data}\" is no garrison report.");
        BusinessProcessorHelper.Instance.Register(ShowRevenue);
        BusinessProcessorHelper.Instance.Register(ShowRaidReport);
    }

    /// <summary>
    /// The report as the save holds it now. A raid while the report waits to be shown or claimed writes its figures into
    /// the same report on the server, which pays what it holds then, and the next answer brings them; once the claim has
    /// taken the report out of the save, the figures last read stand.
    /// </summary>
    GarrisonReport Latest()
    {
        if (
            DataCenter.GetInstance().GetDataSave().events?.GetValueOrDefault(m_evt.eventId) is { } now
            && now.type == m_evt.type
            && GarrisonReport.Parse(now.data) is { } report
        )
            m_report = report;
        return m_report;
    }

    /// <summary>
    /// The line that tells how the raids went. Who won a raid is the war report's to say, not the money: a raid that
    /// broke through a garrison with nothing gathered took nothing, and was still lost.
    /// </summary>
    public string RaidLine() =>
        m_attackedCount == 0 ? Texts.GetGlobal("OfflineGarrison_Text_NoRaid")
        // The report's figure is what is left to claim: one that reads nothing earned says that all of it was taken.
        : m_lossMoney > 0 && m_gainMoney <= 0
            ? Texts.GetGlobal(
                "OfflineGarrison_Text_StrippedDesc",
                m_attackedCount,
                Client.Global.GetMoneyText(m_lossMoney)
            )
        : m_lossMoney > 0
            ? Texts.GetGlobal(
                "OfflineGarrison_Text_DefeatDesc",
                m_attackedCount,
                Client.Global.GetMoneyText(m_lossMoney)
            )
        : RaidsLost() is var lost && lost >= m_attackedCount
            ? Texts.GetGlobal("OfflineGarrison_Text_BreachDesc", m_attackedCount)
        // Some raids held and some broke through, taking nothing: each is told, so neither reads as all of them.
        : lost > 0 ? Texts.GetGlobal("OfflineGarrison_Text_SplitDesc", m_attackedCount, m_attackedCount - lost, lost)
        : Texts.GetGlobal("OfflineGarrison_Text_VictoryDesc", m_attackedCount);

    /// <summary>
    /// The raids of this report that the enemy won. The server files each raid's war report as it counts the raid in
    /// the waiting report, so this report's raids are the newest war reports since it was raised.
    /// </summary>
    int RaidsLost() =>
        (DataCenter.GetInstance().GetDataSave().pvpLogs ?? [])
            .Where(log => log.time >= m_evt.time)
            .OrderByDescending(log => log.time)
            .Take(m_attackedCount)
            .Count(log => log.result == RaidWon);

    /// <summary>The reward popup's list: the money claimed.</summary>
    public string RewardText() =>
        $"[{{\"Type\":\"Money\",\"Count\":{m_gainMoney.ToString(CultureInfo.InvariantCulture)}}}]";

    /// <summary>
    /// Whether the report was raised while this game was logged in, by a raid while the player played: it then tells
    /// what happened since the last report, and not while he was away.
    /// </summary>
    public bool CameWhileOnline()
    {
        int login = DataCenter.GetInstance().GetGameLoginTime();
        return login > 0 && m_evt.time > login + LoginSlack;
    }

    /// <summary>
    /// The secretary reads out how the raids went, and the report with its claim follows once she is done, so that
    /// each is read in turn and a tap meant for the report's button is never taken by her talk.
    /// </summary>
    void ShowRevenue()
    {
        m_shown = Latest();
        m_told = RaidLine();
        m_talking = true;
        UIWindowWrapper
            .GetWindow<UIWindowStory>(null, CanvasNames.Main)
            .Open(
                [new UIStoryItem(m_told, Secretary, GEDialogue.PositionType.BottomLeft, "")],
                OpenReport,
                hideExit: true
            );
    }

    /// <summary>The secretary's talk has ended: the report opens, unless the claim has already been sent.</summary>
    void OpenReport()
    {
        m_talking = false;
        if (m_hold || m_shown is null)
            return;
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Main);
        dialog.Open(blur: false, audio: false);
        Fill(dialog);
    }

    /// <summary>Puts the report's figures in the window.</summary>
    void Fill(UIWindowDialog dialog)
    {
        m_shown = Latest();
        string texts = CameWhileOnline() ? "GarrisonReport" : "OfflineRevenue";
        dialog.SetStyle(Claim);
        dialog.SetTitle(Texts.GetGlobal(texts + "_Lable_Title"));
        // A garrison that gathered nothing, or had all of it taken, has nothing to claim: the window only says so.
        if (m_gainMoney > 0)
        {
            dialog.SetContext(
                Texts.GetGlobal(texts + "_Text_Desc", Client.Global.GetMoneyText(m_gainMoney)),
                UIWindowDialog.TextAbovePanel
            );
            dialog.SetMiddleButtonText(Texts.GetGlobal("OfflineRevenue_Button_Claim"));
            dialog.SetShelterMoney(m_gainMoney);
        }
        else
        {
            dialog.SetContext(Texts.GetGlobal(texts + "_Text_Nothing"), UIWindowDialog.TextAbovePanel);
            dialog.SetMiddleButtonText(Texts.GetGlobal("OfflineRevenue_Button_Understood"));
        }
    }

    /// <summary>The first raid that the garrison lost and the player has not read.</summary>
    public static DataSave.PvPLog? FirstUnreadRaid() =>
        DataCenter
            .GetInstance()
            .GetDataSave()
            .pvpLogs?.FirstOrDefault(log => log.result == RaidWon && log.read == DataSave.PvPLog.Unread);

    /// <summary>
    /// The report that the base opens the war reports for: the first lost raid not yet read, or else a held one whose
    /// medals are still to be claimed, as only the war reports pay them and the map's list of reports does not.
    /// </summary>
    public static DataSave.PvPLog? ReportToShow() =>
        FirstUnreadRaid() ?? DataCenter.GetInstance().GetDataSave().pvpLogs?.FirstOrDefault(log => log.OwesMedals);

    void ShowRaidReport()
    {
        if (ReportToShow() is null)
            return;
        ShelterMapObj = UIMapStaticFunction.OpenWarReportWindow(CanvasNames.Dialog, OnReportClosed);
        if (ShelterMapObj != null)
            ZRSceneHome3.Current?.SetSceneHomeIdle(ShelterMapObj);
        ZRCore.Instance.GetControl()?.PostEvent(new ReportReadEvent(null));
    }

    /// <summary>The report shows once: closing it takes its step off the queue and the base is idle again.</summary>
    void OnReportClosed()
    {
        BusinessProcessorHelper.Instance.Unregister(ShowRaidReport);
        if (!ShelterMapObj.IsAlive())
            return;
        ZRSceneHome3.Current?.RemoveSceneHomeIdle(ShelterMapObj!);
        ShelterMapObj!.Destroy();
        ShelterMapObj = null;
    }

    void Claim()
    {
        if (m_isExecute)
            return;
        m_isExecute = true;
        Complete();
    }

    public override void OnCompleteCallBack()
    {
        (m_shown, m_told) = (null, null);
        // The secretary's talk ended before the report opened, and the talk now up, if any, is another's.
        UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Main).Close();
        // A garrison that gathered nothing, or had all of it taken, pays nothing: no window of "0 Cash" follows.
        if (m_gainMoney > 0)
            UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main).Open(RewardText());
        BusinessProcessorHelper.Instance.Unregister(ShowRevenue);
    }

    /// <summary>
    /// A raid that lands while the secretary talks, or the report is open, is told at once, so that the claim pays what
    /// the report shows: a new raid line has her read it out again before the report comes back.
    /// </summary>
    protected override void UpdateHandlerImplement(float time)
    {
        if (m_shown is not { } shown || Latest() == shown)
            return;
        bool newLine = RaidLine() != m_told;
        if (m_talking)
        {
            if (newLine)
                ShowRevenue();
            else
                m_shown = Latest();
            return;
        }
        var dialog = UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Main);
        if (!dialog.SceneObject.ActiveInHierarchy)
            return;
        if (newLine)
        {
            dialog.Close();
            ShowRevenue();
        }
        else
            Fill(dialog);
    }
}
