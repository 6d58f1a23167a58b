using ZRData.Protocol;

namespace Client.Shop.Reports;

/// <summary>One battle report: its title when folded, the attacker and a replay button when unfolded.</summary>
public sealed class UIReportItem : SceneComponent
{
    public const float FoldedHeight = 50;
    public const float UnfoldedHeight = 320;

    public static readonly Color fallColor = new(56 / 255f, 40 / 255f, 32 / 255f, 1);
    public static readonly Color successColor = new(185 / 255f, 57 / 255f, 0, 1);
    public static readonly Color tiemColor = new(111 / 255f, 95 / 255f, 84 / 255f, 1);
    public static readonly Color readColor = new(56 / 255f, 40 / 255f, 32 / 255f, 1);

    [Authored]
    internal UIIcon arrow = null!;

    [Authored]
    internal UILocalLabel reportName = null!;

    [Authored]
    internal UILocalLabel reportTime = null!;

    [Authored]
    internal UILocalLabel reportStatus = null!;

    [Authored]
    internal Button pulldown = null!;

    [Authored(Optional = true)]
    internal Button? foldupButton;

    [Authored]
    internal UIRect destoryTroopAnchor = null!;

    [Authored]
    internal UILocalLabel enemyName = null!;

    [Authored]
    internal UIIcon medalIcon = null!;

    [Authored]
    internal UILocalLabel enemyCombatPower = null!;

    [Authored]
    internal UILocalLabel offensiveTitle = null!;

    [Authored]
    internal UILocalLabel enemyTitle = null!;

    [Authored]
    internal SceneObject reportDetail = null!;

    [Authored]
    internal Button replay = null!;

    /// <summary>Claims the medals of a held raid; shown only while they are owed.</summary>
    [Authored(Optional = true)]
    internal Button? claim;

    /// <summary>The medals that the claim pays.</summary>
    [Authored(Optional = true)]
    internal Label? claimMedals;

    /// <summary>Says that the medals were claimed.</summary>
    [Authored(Optional = true)]
    internal SceneObject? claimed;

    internal LayoutSize m_element = null!;
    internal UICopy m_destoryTroopCopy = null!;
    internal IReportConfItem m_reportConfItem = null!;
    internal string m_reportId = "";
    bool claiming;

    protected override void OnCreate()
    {
        m_element = SceneObject.RequireComponent<LayoutSize>();
        m_destoryTroopCopy = destoryTroopAnchor.GetComponent<UICopy>()!;
    }

    public void Init(string reportId)
    {
        m_reportConfItem = ZR.GetSingleton<IDataAdapter>().GetReportConfItem(reportId);
        reportDetail.SetActive(false);
        SetFoldState();
        SetReplay(reportId);
        InitReportTitle();
        SetOffensiveForce();
        SetDestoryEnemy();
        SetClaim();
        // Without it the entry would show the template's stand-in instead of the battle's age.
        UpdateReportTime();
    }

    public void SetFoldState()
    {
        m_element.MinHeight = FoldedHeight;
        pulldown.SetAction(OnClickUnFold);
    }

    public void SetUnfoldState()
    {
        m_element.MinHeight = UnfoldedHeight;
        pulldown.SetAction(OnClickFold);
    }

    public void OnClickUnFold()
    {
        ZROutput.Log("OnClickUnfold");
        SetUnfoldState();
        reportDetail.SetActive(true);
        replay.SetCaption("REPLAY");
        TurnArrow();
    }

    public void OnClickFold()
    {
        SetFoldState();
        reportDetail.SetActive(false);
        TurnArrow();
    }

    void TurnArrow() => arrow.SceneObject.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI);

    public void SetReplay(string reportId)
    {
        m_reportId = reportId;
        replay.SetAction(OnClickReplay);
    }

    public void OnClickReplay()
    {
        ZROutput.Log("PlayReplay:" + m_reportId);
        ZR.GetSingleton<IUIAdapter>().PlayReplay(m_reportId);
    }

    public void InitReportTitle() => reportName.SetLabelDirectly(m_reportConfItem.GetName());

    /// <summary>
    /// The attacker's name. The log keeps no power of the attacker that the report could show, only a fixed stand-in,
    /// so the power and its medal stay hidden rather than show a made-up figure.
    /// </summary>
    public void SetOffensiveForce()
    {
        enemyName.SetLabelDirectly(m_reportConfItem.GetEnemyName());
        medalIcon.SceneObject.SetActive(false);
        enemyCombatPower.SceneObject.SetActive(false);
    }

    /// <summary>The log keeps no losses either, so the report lists none rather than invented ones.</summary>
    public void SetDestoryEnemy()
    {
        enemyTitle.SceneObject.SetActive(false);
        m_destoryTroopCopy.UpdateCopy(0, UpdateDestoryEnemy);
    }

    /// <summary>
    /// The medals of a held raid are claimed where its report is read: a player who reads his reports on the map would
    /// otherwise wait for the base to open the war reports for them.
    /// </summary>
    public void SetClaim()
    {
        var log = DataCenter.GetInstance().GetDataSave().GetPvPLog(m_reportId);
        bool owed = log is { OwesMedals: true };
        if (claim is not null)
        {
            claim.SceneObject.SetActive(owed);
            claim.SetAction(OnClickClaim);
        }
        if (claimMedals is not null)
        {
            claimMedals.Text = (log?.rewardMedal ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
            claimMedals.SceneObject.Parent?.SetActive(log?.rewardMedal > 0);
        }
        claimed?.SetActive(log is not null && log.claim != DataSave.PvPLog.Unclaimed && log.rewardMedal > 0);
    }

    public void OnClickClaim()
    {
        var log = DataCenter.GetInstance().GetDataSave().GetPvPLog(m_reportId);
        if (log is not { OwesMedals: true } || claiming)
            return;
        claiming = true;
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        DataCenter.GetInstance().PvPGetLogReward(log.logId, OnClaimed);
    }

    internal void OnClaimed(int code)
    {
        claiming = false;
        if (code == ResultCode.Success && this.IsAlive())
            SetClaim();
    }

    public void UpdateDestoryEnemy(int index, SceneObject copy) =>
        copy.SetParent(destoryTroopAnchor.SceneObject, keepWorldPose: false);

    public void UpdateReportTime() =>
        Client.UI.Widgets.RunningAge.Keep(
            reportTime.SceneObject,
            m_reportConfItem.GetTime,
            reportTime.SetLabelDirectly
        );
}
