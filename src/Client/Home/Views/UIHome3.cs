using Client.DevTools.Controls;
using Client.DevTools.Windows;
using Client.Home.Controllers;
using Client.Home.Menu;
using Client.Shop.Login;
using Client.UI.PlayerBar;
using Framework.Controls;
using ZRData.Protocol;

namespace Client.Home.Views;

/// <summary>The home screen's view: it opens the menu and the player bar, queues the home pop-ups, and has a developer panel under "--dev".</summary>
public sealed class UIHome3 : ZRView
{
    const string CanvasName = CanvasNames.Main;
    internal const float AchievementCheckSeconds = 2;

    /// <summary>The status that the panel's "Newbie:" button sets: the guide done.</summary>
    const int DeveloperNewbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
    const int DeveloperExp = 1000;

    /// <summary>The developer panel's controls of the current frame; null before start.</summary>
    GUIContainer? m_ui;
    int m_step = DeveloperNewbieStatus;
    bool showTestButton;
    bool showDeveloperWindows;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();
    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    protected override ControlWrapper CreateUIControl() => new UIHome3Control();

    /// <summary>Events posted while a battle entered from the base runs still reach the base's controller.</summary>
    protected override bool ReleasesControlOnDestroy => false;

    protected override void OnStart()
    {
        UIWindowWrapper.GetWindow<UIWindowHome>(null, CanvasName).Open();
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>(null, CanvasName).Open();
        AskForTheNewDay();
        // The server writes letters while the player is away (achievements, the day's ranks) and says nothing of them:
        // the list held since the last fetch is asked for again on each return to the base, so that the mail button
        // counts them. The login has just fetched it.
        if (State.GetInstance().GetSwitchFrom() != SceneKeys.Login)
            DataCenter.GetInstance().MailLoad(OnMailLoaded);
        m_ui = new GUIContainer();
        SetLoginRewards();
        Client.UI.ServerEvents.OwedMedalsReport.OfferAtTheBase();
        SetGiftButton();
        CallRepeating(AchievementCheckSeconds, AchievementCheckSeconds, SupervisionAchievement);
        // A player who stays at the base over the day's turn is brought the new day too.
        CallRepeating(AchievementCheckSeconds, AchievementCheckSeconds, AskForTheNewDay);
    }

    /// <summary>
    /// The day may have turned with nothing sent since, so that only the update's answer brings the new day's drop and
    /// stamina: they are offered then, and not only at the next visit.
    /// </summary>
    void AskForTheNewDay()
    {
        if (Save.NeedDataUpdate())
            DataCenter.GetInstance().PlayerDataUpdate(OnDataUpdated);
    }

    protected override void OnUpdate()
    {
        m_ui?.ClearControl();
        if (TestFlag.Enable())
            UpdateTestButton();
    }

    protected override void OnGui() => m_ui?.OnGUI();

    protected override void OnDestroy()
    {
        CancelCalls(SupervisionAchievement);
        CancelCalls(AskForTheNewDay);
        base.OnDestroy();
    }

    /// <summary>True when the login reward should pop up: the feature is on and today's entry, the last, is unclaimed.</summary>
    public static bool IsLoginRewardWaiting() =>
        Conf.GetInstance().GlobalValueInt("Index_Gift_Login") >= 1 && Save.loginReward?.ClaimableDay is not null;

    public void SetLoginRewards()
    {
        if (!IsLoginRewardWaiting())
            return;
        BusinessProcessorHelper.Instance.RegisterInsertHead(
            UIWindowWrapper.GetWindow<UIWindowLoginReward>(null, CanvasNames.Main).Open
        );
    }

    void OnMailLoaded(int code)
    {
        if (code == ResultCode.Success && this.IsAlive())
            UIMain.GetInstance()?.Get<UIWindowHome>(nameof(UIWindowHome))?.SetMailButton();
    }

    void OnDataUpdated(int code)
    {
        // A drop that is already on show is not opened twice.
        if (
            code == ResultCode.Success
            && this.IsAlive()
            && !UIWindowWrapper.GetWindow<UIWindowLoginReward>(null, CanvasNames.Main).SceneObject.ActiveInHierarchy
        )
            SetLoginRewards();
    }

    public void SetGiftButton()
    {
        if (State.GetInstance().GetSwitchFrom() == SceneKeys.Login)
            NewbieGiftFlags.ArmOnLogin(DataCenter.GetInstance().GetAccountId());
    }

    /// <summary>True when some achievement is complete and its reward not yet claimed.</summary>
    public static bool IsAchievementClaimable() =>
        Data.GetAchievementList()
            .Any(group => group.Any(achievement => achievement.GetState() == DataSave.Achievement.Reached));

    public void SupervisionAchievement()
    {
        // The check repeats on a timer, which may fall in the frames of a switch to another scene.
        if (SceneObject.FindInScene(CanvasNames.Main) is null || !IsAchievementClaimable())
            return;
        BusinessProcessorHelper.Instance.Register(
            UIWindowWrapper.GetWindow<Client.Shop.Achievements.UIWindowGetMedal>(null, CanvasNames.Main).Open
        );
    }

    public void UpdateTestButton()
    {
        if (m_ui is null || !PanelFold.Add(m_ui, showTestButton, open => showTestButton = open))
            return;
        var panel = new GUIContainer();
        var player = Save.player;
        panel.AddControl(new GUIButton("UpgradeCommandTest:", new Rect(110, 40, 100, 30), UpgradeCommand));
        panel.AddControl(
            new GUIButton(
                $"Newbie:{Newbie.GetNewbieStatus()}",
                new Rect(110, 100, 100, 30),
                () => DataCenter.GetInstance().PlayerNewbieSet(m_step, 0, null)
            )
        );
        panel.AddControl(new GUIButton($"PL:{player.level} E:{player.exp}", new Rect(110, 10, 100, 30), OnGetExp));
        panel.AddControl(new GUIButton("RefreshTask", new Rect(110, 70, 100, 30), OnPlayerTestRefreshShelterTask));
        panel.AddControl(new GUIButton("GoPreview", new Rect(110, 130, 100, 30), OnGoPreview));
        panel.AddControl(
            new GUIButton("Windows", new Rect(110, 160, 100, 30), () => showDeveloperWindows = !showDeveloperWindows)
        );
        if (showDeveloperWindows)
            AddDeveloperWindows(panel);
        m_ui.AddControl(panel);
    }

    /// <summary>
    /// Columns of buttons, one for each window that nothing in the game opens; a column that reaches the bottom of the
    /// screen goes on in the next, so that every button can be pressed.
    /// </summary>
    static void AddDeveloperWindows(GUIContainer panel)
    {
        const float Left = 220,
            Top = 10,
            Width = 220,
            Height = 30;
        int perColumn = Math.Max(1, (int)((Gui.Height - Top) / Height));
        foreach (var (index, entry) in DeveloperWindows.All.Index())
        {
            var (column, row) = Math.DivRem(index, perColumn);
            panel.AddControl(
                new GUIButton(
                    entry.Caption,
                    new Rect(Left + Width * column, Top + Height * row, Width, Height),
                    entry.Open
                )
            );
        }
    }

    public void OnGetExp() => Post(new AddPlayerExpEvent(DeveloperExp, OnCallBack));

    public void OnPlayerTestRefreshShelterTask() => Post(new PlayerRefreshShelterEvent(OnCallBack));

    /// <summary>Raises the headquarters in the local save only, to see its upgrade.</summary>
    public void UpgradeCommand()
    {
        var building = Save.building;
        building.commandLevel++;
        building.commandUpgradeStatus = DataSave.Building.Idle;
        building.commandUpgradeTime = 0;
        ZRCore.Instance.GetGame()?.GetScene<Scene.ZRSceneHome3>()?.GetCommand()?.PlayUpgradeEffect();
        var data = ZR.GetSingleton<IDataAdapter>();
        BusinessProcessorHelper.Instance.ShowNow(() =>
            UIWindowWrapper
                .GetWindow<Client.Technology.Headquarters.UIWindowCommandUnlock>(null, CanvasNames.Over)
                .Open(
                    data.GetCommandConfItem(building.commandLevel),
                    data.GetCommandConfItem(building.commandLevel - 1)
                )
        );
    }

    public void OnGoPreview() => State.GetInstance().Switch(SceneKeys.Home, SceneKeys.HomePreview);

    public void OnCallBack(bool result) => ZROutput.Log($"{nameof(UIHome3)}:{result}");

    static void Post(Event evt) => ZRCore.Instance.GetControl()?.PostEvent(evt);
}
