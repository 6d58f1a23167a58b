/*
 * Runs the top bar shown during a visit to another base, with the visiting player's own figures
 * rather than the host's. Open fills each part once and binds most of the taps; this class has no
 * update per frame, so a later change shows only when an update method runs again. Half a second
 * after opening, the buttons that popups leave tappable are gathered into a list, which Close
 * empties. The leader board opens in two steps, through an event and its callback, while the way
 * home switches the scene directly.
 */
using System.Globalization;
using Client.Shop;
using Client.Shop.Popups;

namespace Client.UI.PlayerBar;

/// <summary>The top bar while the player visits another base: the player's own standing, the leader board and the way home.</summary>
public sealed class UIWindowPlayerInfoPreview : UIWindow
{
    const float ButtonGroupDelay = 0.5f;

    /// <summary>The strip across the top of the screen, named so in this bar's template and in the player's own bar's.</summary>
    public const string BarName = "Bar";
    static readonly Vector2 StaminaIconSize = new(25, 32);

    [Authored]
    internal UITeamInfoSlider teamInfo = null!;

    [Authored]
    internal UILocalLabel gloryCount = null!;

    [Authored]
    internal UIResourceBar steelInfo = null!;

    [Authored]
    internal UIResourceBar medalInfo = null!;

    [Authored]
    internal UIResourceBar powerInfo = null!;

    [Authored]
    internal Button rankButton = null!;

    [Authored]
    internal Button backBaseButton = null!;

    /// <summary>
    /// Handed to the summary and cash popups as the controls to leave tappable; it stays empty
    /// until InitButtonGroup has run.
    /// </summary>
    readonly List<Selectable> m_selectableGroups = [];

    static IUIGetData UIData => ZR.GetSingleton<IUIGetData>();

    static string Global(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    public override void Open()
    {
        base.Open();
        // A call still waiting from an earlier Open is dropped first, or both would run and add
        // the same buttons twice.
        CancelCalls(InitButtonGroup);
        CallAfter(ButtonGroupDelay, InitButtonGroup);
        SetRankButton();
        UpdateTeamInfo();
        UpdateMedalInfo();
        UpdateSteelInfo();
        UpdatePowerInfo();
        SetBackBaseButton();
    }

    public override void Close()
    {
        m_selectableGroups.Clear();
        base.Close();
    }

    public void InitButtonGroup()
    {
        // The stamina bar joins only if it carries a Button, while the player button is a required
        // field and is added without a check.
        if (powerInfo.GetComponent<Button>() is { } power)
            m_selectableGroups.Add(power);
        m_selectableGroups.Add(teamInfo.playerButton);
    }

    /// <summary>
    /// Where the bar and its two buttons below it stand, in the space of a layer of labels over the visited base: a
    /// label under them would be hidden, as a plane's in the first airfield was under the buttons. None while the bar
    /// is hidden.
    /// </summary>
    public List<Rect> CoverAreasIn(SceneObject layer)
    {
        // A layer without a UIRect gives no space to measure in, so it yields an empty list just
        // as a hidden bar does.
        if (!SceneObject.ActiveInHierarchy || layer.GetComponent<UIRect>() is not { } space)
            return [];
        // The filter drops a cover that is missing, destroyed or hidden, which is what allows the
        // null-forgiving access after it; OfType then drops covers without a UIRect. With the rank
        // button hidden and the other two showing, two areas come back.
        return
        [
            .. ((SceneObject?[])[SceneObject.Find(BarName), rankButton.SceneObject, backBaseButton.SceneObject])
                .Where(cover => cover.IsAlive() && cover.ActiveInHierarchy)
                .Select(cover => cover!.GetComponent<UIRect>())
                .OfType<UIRect>()
                .Select(rect => rect.AreaIn(space)),
        ];
    }

    public void SetRankButton()
    {
        rankButton.SetCaption(Global("BaseUI_Lable_Ranking"));
        rankButton.SetAction(OnClickRank);
    }

    public void UpdateTeamInfo()
    {
        int level = UIData.GetPlayerLevel();
        int maxLevel = UIData.GetPlayerMaxLevel();
        teamInfo.SetPlayerName(UIData.GetPlayerName());
        // The glory label shows the save's combat power, set at once rather than counted up.
        gloryCount.SetLabelDirectly(Amounts.Count(DataCenter.GetInstance().GetDataSave().player.combatPower));
        teamInfo.ShowLevel(level, UIData.GetPlayerCurExp(), maxLevel);
        teamInfo.playerButton.SetAction(OnClickTeamInfo);
    }

    public void UpdateMedalInfo()
    {
        medalInfo.SetAddButton(true);
        medalInfo.SetValue(UIData.GetResource(ZREnum.ResourceType.Medal), true, ZREnum.ResourceType.Medal);
        medalInfo.SetIcon(UIData.GetResourceIcon(ZREnum.ResourceType.Medal), UIResourceBar.ToShop);
        medalInfo.desc?.SetLabelDirectly(Global("BaseUI_Lable_Gold"));
        // This last call decides, so the medal bar ends without its add button, unlike the one on
        // the player's own bar.
        medalInfo.SetAddButton(false);
    }

    public void UpdateSteelInfo()
    {
        steelInfo.SetValue(UIData.GetResource(ZREnum.ResourceType.Steel), true, ZREnum.ResourceType.Steel);
        steelInfo.SetIcon(UIData.GetResourceIcon(ZREnum.ResourceType.Steel), UIResourceBar.ToShop);
        steelInfo.desc?.SetLabelDirectly(Global("BaseUI_Lable_Cash"));
    }

    public void UpdatePowerInfo()
    {
        powerInfo.SceneObject.SetAsFirstSibling();
        powerInfo.SetAddButton(true);
        powerInfo.SetIcon(UIResourceBar.StaminaIcon, UIResourceBar.ToShop);
        powerInfo.SetIconSize(StaminaIconSize.X, StaminaIconSize.Y);
        powerInfo.desc?.SetLabelDirectly(Global("BaseUI_Lable_Stamina"));
        // Counts what is left, so 30 remaining of 80 reads "30/80"; the stamina block of the
        // player's own bar counts what is spent and would read "50/80".
        powerInfo.SetLabelDirectly($"{UIData.GetPlayerCost()}/{UIData.GetPlayerCostMax()}");
        // The bar and its add button open the same popup, and either is passed over if it has no
        // Button.
        powerInfo.GetComponent<Button>()?.SetAction(OnClickPower);
        powerInfo.addButton?.GetComponent<Button>()?.SetAction(OnClickPower);
    }

    /// <summary>The way home has a caption of its own, not the rank button's.</summary>
    public void SetBackBaseButton()
    {
        backBaseButton.SetCaption(Global("BaseUI_Lable_BackBase"));
        backBaseButton.SetAction(OnGoHome);
    }

    public void OnClickRank()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Ranking01");
        // Only asks for fresh standings; the window opens from the callback, once the request has
        // been answered.
        ZRCore.Instance.GetControl()?.PostEvent(new RefreshLeaderboardEvent(OnClickLeaderBoardCallBack));
    }

    /// <summary>
    /// The result is only received, not consulted, so the board opens after a failed refresh too.
    /// </summary>
    public void OnClickLeaderBoardCallBack(bool result)
    {
        ZROutput.Log("OnClickLeaderBoard!");
        UIWindowWrapper.GetWindowAddMask<Client.Home.Ranks.UIWindowLeaderBoard>(null, CanvasNames.Main).Open();
    }

    public void OnGoHome() => State.GetInstance().Switch(SceneKeys.HomePreview, SceneKeys.Home);

    public void OnClickPower()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Info02");
        // Passes no list of tappable controls, unlike the same tap on the player's own bar.
        UIWindowCostSuspension.OpenAt(powerInfo.SceneObject.Position);
    }

    public void OnClickTeamInfo()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Info02");
        TopBarPopups.ShowSummary(SceneObject, teamInfo.anchor, m_selectableGroups, Vector3.Zero);
    }

    public void OnClickSteelInfo() => TopBarPopups.ShowCurrency(steelInfo, m_selectableGroups);

    public void OnClickMedal()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_IAP");
        UIWindowWrapper.GetWindow<UIWindowIAP>(null, CanvasNames.Main).Open(UIWindowIAP.WayCaptured);
    }
}
