using System.Globalization;
using Client.Guide;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using ZRData.Protocol;
using ZRGame.Downloads;
using ZRGame.Flow;
using ZRGame.Maps.Preview;

namespace Client.WorldMap2.Windows;

/// <summary>The dispatch window of another player's base: who, where, what a win brings, a preview of the defence, and the attack.</summary>
public sealed partial class NVUIWindowPVPTask : UIMapWnd
{
    const int BeatenState = DataSave.PvPEnemy.Beaten;
    const string PvPTeachKey = "PvPTeach_1";

    [Authored]
    internal Button m_btnBattle = null!;

    [Authored]
    internal Label m_txtPlayerName = null!;

    [Authored]
    internal Label m_txtPlayerLv = null!;

    [Authored]
    internal Label m_txtCombatNum = null!;

    [Authored]
    internal SceneObject m_canvasMaskPanel = null!;

    [Authored]
    internal SceneObject m_pvpTaskPanel = null!;

    [Authored]
    internal SceneObject m_msgBlock = null!;

    [Authored(Optional = true)]
    internal UIRect? rtAward;

    [Authored]
    internal Label BattleAddress = null!;

    [Authored]
    internal Label BattleData = null!;

    internal SceneObject? m_mapPreview;
    internal readonly List<UIMapPreviewTroop> m_previewTroops = [];

    /// <summary>Arrows and targets drawn over the picture, gone with it.</summary>
    readonly List<SceneObject> m_previewMarks = [];

    /// <summary>The base's picture while it is made over a few frames.</summary>
    readonly PreviewOverFrames m_preview = new();

    [Authored]
    internal UIRect rtWeatherDetail = null!;

    [Authored]
    internal Label LevelCostText = null!;

    [Authored]
    internal Button btnClose = null!;

    [Authored]
    internal Label ShelterTaskIdText = null!;

    [Authored]
    internal UIRect rtImgMap = null!;

    [Authored]
    internal SceneObject objNoReward1 = null!;

    [Authored]
    internal SceneObject objNoReward2 = null!;

    [Authored]
    internal Label textEnemyPower = null!;

    [Authored]
    internal Label textCash = null!;

    [Authored]
    internal Label textMoneyNum = null!;

    [Authored]
    internal Label textExpNum = null!;

    [Authored(Optional = true)]
    internal Label? textCupNum;

    [Authored(Optional = true)]
    internal Label? textBoxNum;

    [Authored]
    internal Label textMoneyNum2 = null!;

    [Authored(Optional = true)]
    internal Label? textExpNum2;

    /// <summary>Under the rewards, the two parts of what a win pays: the raid's prize and the garrison's plunder.</summary>
    [Authored]
    internal Label payNote = null!;

    [Authored]
    internal Label textCupNum2 = null!;

    [Authored]
    internal Label textBoxNum2 = null!;

    [Authored]
    internal SceneObject objBoxInfo = null!;

    [Authored]
    internal UIRect rtBoxInfoContent = null!;

    /// <summary>Closes the box's contents, the way back to the orders.</summary>
    [Authored]
    internal Button btnBoxClose = null!;

    [Authored]
    internal Button moneyButton = null!;

    [Authored]
    internal SceneObject objPvPRewardCompare = null!;

    /// <summary>The first raid's lesson pages, whose end presses the attack button.</summary>
    [Authored(Optional = true)]
    public Client.Guide.NewbieGuideManager1? newbieManagerPvP;

    /// <summary>The guide's hand on the attack button, for the lesson's enemies after the first.</summary>
    SceneObject? guideHand;

    /// <summary>The lesson's pages run over this opening of the window, and lead into the attack themselves.</summary>
    bool pagesRunning;

    [Authored]
    internal NVUIWindowPVPMoneyDesc pvpmoneyDesc = null!;

    /// <summary>The terrain letter of the map shown last, for the weather's terrain line.</summary>
    string? m_group;

    /// <summary>The rival's file asked for and not answered yet: only its answer fills the orders.</summary>
    string? awaitedFile;

    static Conf Tables => Conf.GetInstance();
    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    NVPVPMissionData? Target => (m_wndData as NVUIMapWndPvPData)?.PvPMissionData;

    static int AttackCost => Save.GetPvPStaminaCost();

    // The window is placed by the canvas that owns it, not moved under the main canvas.
    protected override void OnCreate() { }

    /// <summary>A window put away by other means than its back button leaves no copy of the map in the preview's scene.</summary>
    protected override void OnDisable()
    {
        m_preview.Stop();
        base.OnDisable();
    }

    public override void RefreshWindow()
    {
        if (Target is not { } target)
            return;
        m_btnBattle.SceneObject.SetActive(target.StateId != BeatenState);
        // A cancelled warning or an earlier attack left the button deaf; a new fill starts afresh.
        m_btnBattle.Enabled = true;
        pointsAtAttack = false;
        bool guided = InRivalLesson;
        btnClose.Interactable = !guided;
        if (guided)
        {
            AndroidEscape.Release(OnCloseClick);
            // The map's hand on the enemy goes at once, so that it is not followed twice while the file comes.
            NVWorldMapManager.Instance?.userClickPvPTearchPoint = true;
        }
        else
            AndroidEscape.Instance.Register(OnCloseClick);
        ZROutput.Log("fileId=" + target.FileId);
        m_canvasMaskPanel.SetActive(true);
        m_msgBlock.SetActive(true);
        m_pvpTaskPanel.SetActive(false);
        var file = awaitedFile = target.FileId;
        DataCenter.GetInstance().FileGet(file, code => OnFileCame(file, code));
    }

    /// <summary>
    /// Only the answer for the rival on show fills the orders: a late one for a rival shown before would clear them as a
    /// bad file, and a second one for the same rival, as the window asks when it opens and again with its rival, is
    /// the same file.
    /// </summary>
    void OnFileCame(string file, int code)
    {
        if (file != awaitedFile)
            return;
        awaitedFile = null;
        OnCommandComplete(code);
    }

    public void OnCommandComplete(int code)
    {
        if (!this.IsAlive())
            return;
        m_canvasMaskPanel.SetActive(false);
        if (code != ResultCode.Success)
        {
            ZROutput.LogError(" FileGet Error!");
            return;
        }
        if (Target is not { } target)
            return;
        m_pvpTaskPanel.SetActive(true);
        var files = DataCenter.GetInstance().GetDataFile();
        ZROutput.Log("file=" + files.GetFile(target.FileId)?.metadata);
        if (files.GetFilePvP(target.FileId) is not { } enemy)
        {
            // Nothing of the last enemy may stay on show as if it were this one's.
            ZROutput.LogError("===>FilePvP is null!!!FileId=" + target.FileId);
            ClearPreview();
            m_pvpTaskPanel.SetActive(false);
            return;
        }
        ZROutput.Log("filePvP.name=" + enemy.name);
        target.CombatLevel = enemy.level;
        Fill(target, enemy);
    }

    void Fill(NVPVPMissionData target, DataFile.FilePvP enemy)
    {
        m_txtPlayerName.Text = enemy.name;
        m_txtPlayerLv.Text = target.EnemyBaseLV.ToString(CultureInfo.InvariantCulture);
        m_txtCombatNum.Text = Amounts.Count(target.CombatPower);
        BattleAddress.Text = Language.GetInstance().GetText(TextKeys.ShelterTaskName(enemy.shelterTaskId));
        BattleData.Text = NVWorldMapManager.GetCurPvPTime();
        ShelterTaskIdText.Text = "ShelterTaskId(" + enemy.shelterTaskId + ")";
        // The garrison's number is a developer's reading, not a player's.
        ShelterTaskIdText.SceneObject.SetActive(TestFlag.Enable());

        ShowPreview(enemy);
        ShowWeather(enemy.weatherEffectId);

        LevelCostText.Text = AttackCost.ToString(CultureInfo.InvariantCulture);
        LevelCostText.SceneObject.Parent?.SetActive(AttackCost != 0);
        var reward = Tables.PvPReward.Find(Save.player.combatPower);
        MapPreviewSteps.FillAwards(rtBoxInfoContent, reward?.Box1 ?? 0, truncate: true);
        StartGuide();
        ShowWinnings(target, reward);
        // The rival's cups stand in their own row; its strength is that of the garrison the attack meets.
        textEnemyPower.Text = Global.GetSI(DataSave.Strength(enemy.troops, Tables));
        Group(textBoxNum2)?.SetActive(Save.GetPvPWinBox() != 0);
        textBoxNum2.Text = "1";
        int cups = Save.GetPvPWinCups(target.CombatIndex);
        textCupNum2.Text = cups.ToString(CultureInfo.InvariantCulture);
        Group(textCupNum2)?.SetActive(cups >= 1);
        objNoReward1.SetActive(false);
        objNoReward2.SetActive(false);
        Group(textMoneyNum)?.SetActive(false);
        Group(textExpNum)?.SetActive(false);
    }

    /// <summary>A label's row: the node two above it.</summary>
    static SceneObject? Group(Label? label) => label?.SceneObject.Parent?.Parent;

    /// <summary>
    /// An empty weather id, or one that the table lacks, shows no weather: the area keeps no other enemy's weather
    /// or icons. The ground's name fits the raid's date: "Autumn country" beside a date in March read as a mistake.
    /// </summary>
    void ShowWeather(string weatherId)
    {
        string group = Missions.LevelSigns.RaidGroundName(
            m_group,
            BattleData.Text,
            NVWorldMapManager.GetCurPvPGround()
        );
        if (
            weatherId.Length == 0
            || Tables.ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(weatherId) is not { } weather
        )
        {
            MapPreviewSteps.FillBans(rtWeatherDetail, NoWeather);
            MapPreviewSteps.ShowWeatherLayout(rtWeatherDetail, "", "", group);
            return;
        }
        MapPreviewSteps.FillBans(rtWeatherDetail, weather);
        MapPreviewSteps.ShowWeatherLayout(
            rtWeatherDetail,
            weather.WeatherEffectId,
            Language.GetInstance().GetText(weather.DescId),
            group
        );
    }

    static readonly ShelterTaskWeatherEffectItem NoWeather = new();

    /// <summary>The guide's turn at the first three rivals, in which a hand points at each rival in turn.</summary>
    static bool InRivalLesson =>
        (Newbie.GetNewbieStatus(), Newbie.GetNewbieStatusSub())
        == (NVChapterManager.NewbieStatusPvP, NVChapterManager.InTurnPvPSub);

    void StartGuide()
    {
        // The rival lesson's hand waits for this too: left standing, its mask would cover the raid guide's pages.
        if (Newbie.GetNewbieStatus() == UINewbieEventDefine.NewbieStatueRefreshPvP_End || InRivalLesson)
            NVWorldMapManager.Instance?.userClickPvPTearchPoint = true;
        var cache = DataCache.GetInstance();
        long account = DataCenter.GetInstance().GetAccountId();
        if (cache.GetString(account, PvPTeachKey) is { Length: > 0 } || newbieManagerPvP is null)
        {
            // The lesson's pages come once; at its later enemies a hand shows the way into the attack.
            pointsAtAttack = InRivalLesson && !pagesRunning;
            Tick();
            return;
        }
        cache.SetString(account, PvPTeachKey, "1");
        pagesRunning = true;
        newbieManagerPvP.ShowNewbieStep(OnBattleClick);
    }

    /// <summary>Whether the hand shows the way into the attack, whenever nothing of the window covers the button.</summary>
    bool pointsAtAttack;

    /// <summary>
    /// Pages left by one of the window's own buttons hand the lesson to the hand on the attack; the hand waits while a
    /// box's contents, the reward comparison or the day's takings stand over the window, and comes back when they go.
    /// </summary>
    public override void Tick()
    {
        base.Tick();
        if (pagesRunning && newbieManagerPvP is { PassedOn: true })
            (pagesRunning, pointsAtAttack) = (false, InRivalLesson);
        if (!pointsAtAttack)
            return;
        bool covered = objBoxInfo.ActiveSelf || objPvPRewardCompare.ActiveSelf || pvpmoneyDesc.SceneObject.ActiveSelf;
        if (covered)
            CloseGuideHand();
        else if (
            !guideHand.IsAlive()
            && m_pvpTaskPanel.ActiveSelf
            && m_btnBattle.SceneObject.ActiveSelf
            && m_btnBattle.Enabled
        )
            guideHand = UIMapStaticFunction.CreateUIHandOnButton(m_btnBattle.SceneObject);
    }

    void CloseGuideHand()
    {
        guideHand.IfAlive()?.Destroy();
        guideHand = null;
    }

    /// <summary>The shelter money that a win takes, never more than is left of the day's limit, nor below none.</summary>
    void ShowWinnings(NVPVPMissionData target, PvPRewardItem? reward)
    {
        int held = DataCenter.GetInstance().GetParameterShelterMoney(target.CombatId);
        textCash.Text = Global.GetMoneyText(held);
        var (amount, capped) = DataSave.PvPLoot(held, reward, Save.shelterTaskMoneyRob);
        moneyButton.SceneObject.SetActive(capped);
        Group(textMoneyNum2)?.SetActive(true);
        // The whole of what a win pays, the headquarters' prize with the loot, as the battle's banner shows it.
        int paid = Save.pvpEnemies?.Find(one => one.combatId == target.CombatId) is { } enemy
            ? Save.GetPvPWinMoney(enemy, held)
            : amount;
        textMoneyNum2.Text = Global.GetMoneyText(paid);
        payNote.Text = PayNote(paid, amount, capped, held);
    }

    /// <summary>
    /// The sum of a win split into the raid's prize and the plunder from the garrison's funds, so that a pay above the
    /// funds, and the "Plunder today" that counts only the plunder, both read right. A garrison is paid by the hour,
    /// so one that holds nothing yet says so, where "plunder 0K" read as a figure gone wrong.
    /// </summary>
    public static string PayNote(int paid, int plunder, bool capped, int held) =>
        Language
            .GetInstance()
            .GetText(
                capped ? "Preview_PayNoteCapped"
                    : held <= 0 ? "Preview_PayNoteNoFunds"
                    : "Preview_PayNote",
                Global.GetMoneyText(Math.Max(0, paid - plunder)),
                Global.GetMoneyText(plunder)
            );
}
