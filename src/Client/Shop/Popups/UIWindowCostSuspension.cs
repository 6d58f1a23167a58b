namespace Client.Shop.Popups;

/// <summary>
/// The stamina popup beside a stamina bar: the purchases left today, a purchase of stamina and a raise of the
/// daily limit. It asks the server only for what the player can have, since a refusal ends the session.
/// </summary>
public sealed class UIWindowCostSuspension : UIWindowSticky
{
    [Authored]
    internal UIRect background = null!;

    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal Label extentLimitHint = null!;

    static DataSave Save => DataCenter.GetInstance().GetDataSave();
    static IUIGetData Have => ZR.GetSingleton<IUIGetData>();

    static string Global(string id, params object?[] values) =>
        ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id, values);

    /// <summary>Opens the popup behind a mask that closes it, hanging from a point of the screen.</summary>
    public static UIWindowCostSuspension OpenAt(Vector3 position, IReadOnlyList<Selectable>? selectables = null)
    {
        var popup = selectables is null
            ? UIWindowWrapper.GetWindowAddMask<UIWindowCostSuspension>(null, CanvasNames.Main)
            : UIWindowWrapper.GetWindowAddSuspensionMask<UIWindowCostSuspension>(selectables);
        popup.SceneObject.GetUIRect().Pivot = new Vector2(0.5f, 1);
        popup.SceneObject.Position = position;
        popup.Open();
        return popup;
    }

    public override void Open()
    {
        base.Open();
        InitOrUpdateCostInfo();
    }

    public void InitOrUpdateCostInfo()
    {
        title.SetLabelDirectly(Global("Stamina_Lable_Title"));
        extentLimitHint.Text = Global("Stamina_Text_DailyPurchaseLimit", Save.GetPlayerCostBuysLeft());
    }

    /// <summary>The question that a stamina purchase asks wherever it is offered: what it adds, the purchases left today and its price.</summary>
    public static void AskToBuy(Action onCancel, Action onConfirm)
    {
        int added = Save.GetPlayerCostBuyAmount();
        var dialog = UIWindowWrapper.GetWindowAddMask<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(onCancel, onConfirm);
        dialog.SetLeftButtonText(Global("MsgStaminaRecoverConfirm_Button_Cancel"));
        dialog.SetRightButtonText(Global("MsgStaminaRecoverConfirm_Button_Confirm"));
        dialog.SetTitle(Global("MsgStaminaRecoverConfirm_Lable_Title"));
        dialog.SetContext(
            Global("MsgStaminaRecoverConfirm_Lable_Desc", added, Save.GetPlayerCostBuysLeft()),
            UIWindowDialog.TextHeight
        );
        dialog.SetBuyCostPower(added, Medals(Save.GetPlayerCostPrice()));
    }

    /// <summary>A purchase that would carry the stamina past its maximum, or go over the day's count, is refused here.</summary>
    public void OnClickAddCost()
    {
        if (Have.GetPlayerCost() + Save.GetPlayerCostBuyAmount() > Have.GetPlayerCostMax())
        {
            OnClickUnAddCostMax();
            return;
        }
        if (Save.GetPlayerCostBuysLeft() <= 0)
        {
            OnClickUnAddCostLimit();
            return;
        }
        AskToBuy(OnCancelClickImplement, OnAddCostImplement);
    }

    public void OnCancelClickImplement() => Dialog.Close();

    /// <summary>Without the medals the player is shown the way to the shop, and nothing is sent.</summary>
    public void OnAddCostImplement()
    {
        if (Have.GetResource(ZREnum.ResourceType.Medal) < Save.GetPlayerCostPrice())
        {
            Dialog.Close();
            Technology.Shortage.ShortageRoutes.OpenShopForMedals();
            return;
        }
        ZRCore.Instance.GetControl()?.PostEvent(new BuyStaminaEvent(OnAddCostCallBack));
    }

    /// <summary>Closes the question either way; only stamina that came sounds like it.</summary>
    public void OnAddCostCallBack(bool result)
    {
        if (result)
            UIVoiceManager.Instance.PlayUIVoice("UI_Recover01");
        Dialog.Close();
        InitOrUpdateCostInfo();
    }

    public void OnClickTraining()
    {
        if (Have.GetResource(ZREnum.ResourceType.Medal) < Save.GetPlayerExtraCostPrice())
            OnClickUnTraining();
        else
            OnTraniningImplement();
    }

    public void OnTraniningImplement() =>
        ZRCore.Instance.GetControl()?.PostEvent(new BuyStaminaLimitEvent(OnTraniningCallBack));

    public void OnTraniningCallBack(bool result)
    {
        if (result)
            UIVoiceManager.Instance.PlayUIVoice("UI_Expand01");
        Dialog.Close();
        InitOrUpdateCostInfo();
    }

    public void OnClickUnTraining() => Warn("MsgStaminaExpandLimit_Lable_Desc", "MsgStaminaExpandLimit_Lable_Title");

    public void OnClickUnAddCostMax() => Warn("MsgStaminaRecoverMax_Lable_Desc", "MsgStaminaRecoverMax_Lable_Title");

    public void OnClickUnAddCostLimit() =>
        Warn("MsgStaminaRecoverLimit_Lable_Desc", "MsgStaminaRecoverLimit_Lable_Title");

    static UIWindowDialog Dialog => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);

    static IResource Medals(int count) => new Resource(ZREnum.ResourceType.Medal, count);

    static void Warn(string text, string title) => UIWindowWarningDialog.Warn(Global(text), Global(title));
}
