using System.Globalization;
using Client.Shop;
using Client.Shop.Popups;

namespace Client.WorldMap2.Windows;

/// <summary>The map's stamina panel: what is left, when it refills, the shelter's earnings today, and buying more.</summary>
public sealed class NVUIWindowBuyCost : SceneComponent
{
    /// <summary>The stamina shows from the guide's step on at which the player bar shows it.</summary>
    const int ShowFromStatus = Client.UI.PlayerBar.UIWindowPlayerInfo.CostBlockNewbieStatus;

    /// <summary>
    /// The panel opens at the player's tap on the bar's stamina, or by itself as the map opens when the stamina left
    /// pays for no raid; it folds away after this while, or at its close button, so that it covers the map's corner
    /// only while the player reads it.
    /// </summary>
    public const float ShowSeconds = 10;
    const int Medal = ZREnum.ResourceType.Medal;
    static readonly Vector3 HintOffset = new(65, 20, 0);

    [Authored]
    internal UILocalLabel costHintText = null!;

    [Authored]
    internal Button costHintButton = null!;

    [Authored]
    internal Button buyCostButton = null!;

    [Authored]
    internal UIResourceLabel buyCostResources = null!;

    [Authored]
    internal UILocalLabel costRemainTime = null!;

    [Authored]
    internal UISlider defensiveEarningsSlider = null!;

    [Authored]
    internal UIValueLerp defensiveEarningsValue = null!;

    [Authored]
    internal UISlider costSlider = null!;

    [Authored]
    internal UILocalLabel costValue = null!;

    [Authored]
    internal SceneObject objPanel = null!;

    [Authored(Optional = true)]
    internal Image[] costLists = [];

    [Authored(Optional = true)]
    internal Button? closeButton;

    /// <summary>The countdown's caption, which goes with it when the stamina is full.</summary>
    [Authored(Optional = true)]
    internal SceneObject? refillCaption;

    /// <summary>The row of the countdown and the purchase, which folds away when neither shows.</summary>
    [Authored(Optional = true)]
    internal SceneObject? refillRow;

    float foldIn;

    /// <summary>Whether the heading says that the stamina is full; unknown until it is first shown.</summary>
    bool? shownFull;

    /// <summary>The panel's figures as last shown; unknown until they are first shown.</summary>
    Client.UI.PlayerBar.StaminaFigures? shownFigures;

    static IUIGetData Data => ZR.GetSingleton<IUIGetData>();
    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static string Global(string id, params object?[] values) =>
        ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id, values);

    protected override void OnStart()
    {
        if (Newbie.GetNewbieStatus() >= ShowFromStatus)
        {
            if (ShortOfStamina)
                Unfold();
            else
                Fold();
        }
        closeButton?.SetAction(Fold);
        SetPlayerCost();
    }

    /// <summary>Whether the stamina left pays for no raid, the cheapest battle that the map offers.</summary>
    public static bool ShortOfStamina => Data.GetPlayerCost() < Math.Max(1, Save.GetPvPStaminaCost());

    /// <summary>Opens the panel at the player's asking, or folds it when it already stands open.</summary>
    public void Toggle()
    {
        if (objPanel.ActiveSelf)
            Fold();
        else
        {
            SetPlayerCost();
            Unfold();
        }
    }

    /// <summary>Shows the panel for its while.</summary>
    public void Unfold()
    {
        objPanel.SetActive(true);
        foldIn = ShowSeconds;
    }

    public void Fold()
    {
        objPanel.SetActive(false);
        foldIn = 0;
    }

    /// <summary>The purchase's dialog or the stamina pop-up keeps the panel open while it stands.</summary>
    static bool InUse =>
        UIMain.GetInstance()?.Get<UIWindowDialog>(nameof(UIWindowDialog)) is { SceneObject.ActiveInHierarchy: true }
        || UIMain.GetInstance()?.Get<UIWindowCostSuspension>(nameof(UIWindowCostSuspension))
            is { SceneObject.ActiveInHierarchy: true };

    protected override void OnUpdate()
    {
        if (foldIn > 0 && objPanel.ActiveSelf && !InUse && (foldIn -= Clock.UnscaledDeltaTime) <= 0)
            Fold();
        ShowCostState();
    }

    /// <summary>The panel's heading, and when its words or the save's figures change, the figures and the purchase under it too.</summary>
    void ShowCostState()
    {
        bool figuresChanged = Client.UI.PlayerBar.StaminaFigures.Changed(ref shownFigures, Save, Data);
        if (
            Client.UI.PlayerBar.UIWindowPlayerInfo.ShowRefill(
                ref shownFull,
                costHintText,
                costRemainTime,
                refillCaption
            ) || figuresChanged
        )
        {
            UpdateAddCostButton();
            Client.UI.PlayerBar.UIWindowPlayerInfo.ShowSpentAndTaken(
                costSlider,
                costValue,
                defensiveEarningsSlider,
                defensiveEarningsValue
            );
        }
        // With no refill to count down and no purchase to offer, as with the stamina full, the row would stand blank.
        refillRow?.SetActive(costRemainTime.SceneObject.ActiveSelf || buyCostButton.SceneObject.ActiveSelf);
    }

    public void SetPlayerCost()
    {
        costRemainTime.SceneObject.SetActive(false);
        costHintButton.OnClick.Clear();
        buyCostButton.OnClick.Clear();
        costHintButton.OnClick.Add(OnClickCostInfo);
        buyCostButton.OnClick.Add(OnClickBuyCost);
        shownFull = null;
        ShowCostState();
    }

    public void UpdateAddCostButton()
    {
        int price = Save.GetPlayerCostPrice();
        buyCostResources.SetResource(new Resource(Medal, price), standard: true, UIResourceLabel.AlwaysWhite);
        bool offered = Save.CanBuyPlayerCost();
        buyCostButton.SceneObject.SetActive(offered);
        // Without its button the price would stand alone as a figure that means nothing.
        buyCostResources.SceneObject.SetActive(offered);
    }

    /// <summary>Seconds until the daily refill, 0 once it is due: the player bar's own countdown.</summary>
    public int GetCostRecoverRemianTime() => Client.UI.PlayerBar.UIWindowPlayerInfo.GetCostRecoverRemianTime();

    public void OnClickCostInfo()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Info02");
        UIWindowCostSuspension.OpenAt(costRemainTime.SceneObject.Position + HintOffset);
    }

    public void OnClickBuyCost() => UIWindowCostSuspension.AskToBuy(OnCancelClickImplement, OnAddCostImplement);

    public void OnAddCostImplement()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        if (Data.GetResource(Medal) < Save.GetPlayerCostPrice())
        {
            OnGotoShopBuyIAP();
            return;
        }
        ZRCore.Instance.GetControl()?.PostEvent(new BuyStaminaEvent(OnAddCostCallBack));
    }

    public void OnCancelClickImplement()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        CloseDialog();
    }

    public void OnGotoShopBuyIAP()
    {
        CloseDialog();
        Technology.Shortage.ShortageRoutes.OpenShopForMedals();
    }

    /// <summary>Whatever the server said, the dialog goes and the panel shows the save as it now is; only stamina that came sounds like it.</summary>
    public void OnAddCostCallBack(bool result)
    {
        if (result)
            UIVoiceManager.Instance.PlayUIVoice("UI_Recover01");
        CloseDialog();
        SetPlayerCost();
    }

    static void CloseDialog() => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();
}
