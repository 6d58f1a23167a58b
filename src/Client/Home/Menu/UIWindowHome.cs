using Client.Guide;
using Client.WorldMap;

namespace Client.Home.Menu;

/// <summary>The menu over the home base. Every opening rebuilds its labels, badges and taps from the save.</summary>
public sealed partial class UIWindowHome : UIWindow
{
    [Authored]
    internal Image foldArrow = null!;

    [Authored]
    internal SceneObject menuAnchor = null!;

    [Authored]
    internal Button achievementButton = null!;

    [Authored]
    internal UILocalLabel achievementButtonText = null!;

    [Authored]
    internal UIDigitHintItem achievementCountItem = null!;

    [Authored]
    internal Button leaderBoardButton = null!;

    [Authored]
    internal Button mailButton = null!;

    [Authored]
    internal UILocalLabel mailHintText = null!;

    [Authored]
    internal UIDigitHintItem mailCount = null!;

    [Authored(Optional = true)]
    internal UIDigitHintItem? mailCount1;

    [Authored]
    internal Button optionButton = null!;

    [Authored]
    internal Button evaluateButton = null!;

    [Authored]
    internal Button forumButton = null!;

    [Authored(Optional = true)]
    internal SceneObject? rightAnchor;

    [Authored]
    internal Button loginAwardButton = null!;

    [Authored]
    internal UIDigitHintItem loginAwardCount = null!;

    [Authored]
    internal Button growthGiftButton = null!;

    [Authored]
    internal UILocalLabel growthGiftButtonText = null!;

    [Authored(Optional = true)]
    internal Button? timeLimitedAward;

    [Authored(Optional = true)]
    internal Button? weeklyAward;

    [Authored]
    internal Button signInAwardButton = null!;

    [Authored]
    internal UILocalLabel signInButtonText = null!;

    [Authored]
    internal UIDigitHintItem signInAwardCount = null!;

    [Authored(Optional = true)]
    internal Button? payAward;

    [Authored]
    internal Button newbieGift = null!;

    [Authored]
    internal UILocalLabel newbieGiftText = null!;

    [Authored]
    internal UILocalLabel newbieGiftInfo = null!;

    [Authored]
    internal UILocalLabel defenseHintText = null!;

    [Authored]
    internal Button defenseButton = null!;

    [Authored]
    internal NewBieLabelHint defenseCostUpHint = null!;

    /// <summary>A clear cover over the menu and the base, shown for a moment after a pop-up goes.</summary>
    [Authored]
    internal Image tapGuard = null!;

    [Authored]
    internal UIDigitHintItem defenseCount = null!;

    [Authored]
    internal UIMapButton mapButton = null!;

    [Authored]
    internal UIDigitHintItem mapHintCount = null!;

    [Authored]
    internal Button training = null!;

    [Authored]
    internal Button warehouseButton = null!;

    [Authored(Optional = true)]
    internal SceneObject? unitAnchor;

    [Authored]
    internal Button repairButton = null!;

    [Authored]
    internal Button storyButton = null!;

    [Authored(Optional = true)]
    internal SceneObject? storyHint;

    readonly Dictionary<int, Button> unitButtonLists = [];

    /// <summary>The growth gift's rewards while their claim is on its way.</summary>
    string? m_claimedRewards;

    /// <summary>The troops of the base as they stood when the menu was made, by id.</summary>
    List<string> m_zrTroop = [];

    /// <summary>The garrison's bubble had something to say when a pop-up covered the base, and says it once none does.</summary>
    bool garrisonHintWaits;

    /// <summary>Unscaled seconds that the tap guard still shows.</summary>
    float tapGuardLeft;

    static IUIGetData UIData => ZR.GetSingleton<IUIGetData>();
    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();
    static DataSave Save => DataCenter.GetInstance().GetDataSave();
    static int AccountId => DataCenter.GetInstance().GetAccountId();

    static string Global(string id, params object?[] values) =>
        ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id, values);

    protected override void OnCreate()
    {
        base.OnCreate();
        unitButtonLists.Clear();
        UIWindowWrapper.GetWindow<Client.Troops.Camp.UIWindowUnitBaseInfo>().Open();
        UIWindowWrapper.GetWindow<Client.Troops.Camp.UIWindowTroopCamp>(null, CanvasNames.Models).Open();
        m_zrTroop = Save.troops is { } troops ? [.. troops.Keys] : [];

        // Buttons that the opening leaves alone, set up once.
        SetTrainingButton();
        SetStoryButton();
        SetRepairTroopButton();
    }

    protected override void OnDestroy()
    {
        UIControlHelper.Instance.GetControl().Unregister<OpenWindowCardLotteryEvent>(OnCallBack);
        base.OnDestroy();
    }

    public override void Open()
    {
        base.Open();
        SetAchievementButton();
        SetLeaderBoardButton();
        SetMailButton();
        SetOptionButton();
        SetEvaluateButton();
        SetForumButton();
        var control = UIControlHelper.Instance.GetControl();
        control.Unregister<OpenWindowCardLotteryEvent>(OnCallBack);
        control.Register<OpenWindowCardLotteryEvent>(OnCallBack);
        SetNewbieGift();
        SetSignIn();
        SetGrowthGift();
        SetLoginAward();
        SetMapButton();
        SetWarehouseButton();
        SetDefenseButton();
        UpdateDefenceTask();
    }

    public void OnCallBack(OpenWindowCardLotteryEvent evt) => Open();

    /// <summary>The technology tree has no badge on the menu.</summary>
    public static int GetTreePageUnlockCount() => 0;

    public void SetFoldState() => menuAnchor.SetActive(false);

    public void SetUnfoldState() => menuAnchor.SetActive(true);

    public void OnClickFoldMenu()
    {
        SetFoldState();
        TurnArrow();
    }

    public void OnClickUnFoldMenu()
    {
        SetUnfoldState();
        TurnArrow();
    }

    /// <summary>The arrow's one tap: folds an open menu and opens a folded one.</summary>
    public void OnClickFoldArrow()
    {
        if (menuAnchor.ActiveSelf)
            OnClickFoldMenu();
        else
            OnClickUnFoldMenu();
    }

    void TurnArrow()
    {
        var arrow = foldArrow.SceneObject;
        arrow.LocalEulerAngles = arrow.LocalEulerAngles with { Z = (arrow.LocalEulerAngles.Z + 180) % 360 };
    }

    /// <summary>Sets the button's label, the first one among its children.</summary>
    static void Caption(Button button, string textId) => button.SetCaption(Global(textId));

    static void Icon(Button button, string sprite)
    {
        if (button.SceneObject.GetComponentInChildren<UIIcon>(includeInactive: true) is not { } icon)
            return;
        icon.SetIcon(UIData.LocalSprite(sprite));
        icon.SetSize();
    }
}
