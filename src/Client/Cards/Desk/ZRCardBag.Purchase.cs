using Client.Cards.Lottery;
using Client.Cards.Supply;
using Client.Startup.Launching;

namespace Client.Cards.Desk;

public sealed partial class ZRCardBag
{
    const int Medal = ZREnum.ResourceType.Medal;

    /// <summary>The guide's own chests, bought in place of any bag's while it asks for a chest.</summary>
    public static int BoxToBuy(int boxId) =>
        DataSave.GuidedBoxAt(Newbie.GetNewbieStatus(), Newbie.GetNewbieStatusSub()) ?? boxId;

    /// <summary>
    /// The medals that buying a bag's chest takes: the price of the chest that the purchase buys, which in the guide's
    /// step is the guide's own. Every label, dialog and check of a chest's price reads it here, as the server charges it.
    /// </summary>
    public static IResource PriceOf(int boxId) =>
        ZR.GetSingleton<IDataAdapter>().GetBoxConfItem(BoxToBuy(boxId)).GetBoxPrice();

    /// <summary>The bag's chest voice; the poorer boxes have none.</summary>
    public static string? ChestVoice(int boxId) =>
        boxId switch
        {
            2 => "UI_Chest01",
            3 => "UI_Chest02",
            4 => "UI_Chest03",
            5 => "UI_Chest04",
            _ => null,
        };

    /// <summary>Every click counts: the desk has no drag to tell it from.</summary>
    public override void OnPointerClick(PointerEvent eventData)
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        if (m_buying)
            return;
        if (m_boxID == NoBox)
        {
            var words = ZR.GetSingleton<ILanguageAdapter>();
            UIWindowWarningDialog.Warn(
                words.GetGlobal("MsgReinforcementLocked_Text_Desc"),
                words.GetGlobal("MsgReinforcementLocked_Lable_Title")
            );
            return;
        }
        OnClikOpenDialog();
    }

    public void OnClikOpenDialog()
    {
        var dialog = UIWindowWrapper.GetWindow<Client.Technology.Chests.UIWindowCardDialog>(null, CanvasNames.Dialog);
        dialog.Open();
        dialog.SetStyle(OnCancelClickImplement, OnComitClickImplement);
        dialog.SetBlueprintPreview(m_boxID);
    }

    public void OnclickCloseDialogCommit()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        UIWindowWrapper.GetWindow<UIWindowWarningDialog>(null, CanvasNames.Main).Close();
    }

    /// <summary>Also the end of every opening: the bag closes and the camera and labels come back.</summary>
    public void OnCancelClickImplement() => CloseSequence(closeBag: true);

    public void OnComitClickImplement()
    {
        AndroidEscape.Instance.Register(OnHideMsg);
        m_buying = true;
        Window?.buyBagUIAnchor.SetActive(false);
        var price = ZR.GetSingleton<IDataAdapter>().GetResource(PriceOf(m_boxID), 0, 0).Get(Medal);
        if (ZR.GetSingleton<IUIGetData>().GetResource(Medal) < price)
        {
            // Either way the bag's labels come back: a refusal buys nothing.
            Release();
            CloseSequence(closeBag: false);
            if (LaunchApp.PurchasesAvailable)
                OnGotoShopBuyIAP();
            return;
        }
        ZRCore.Instance.GetControl()?.PostEvent(new BuyBoxEvent(BoxToBuy(m_boxID), OnResult, OnCallBack));
    }

    public void OnGotoShopBuyIAP()
    {
        CloseCardDialog();
        Window?.Close();
        Technology.Shortage.ShortageRoutes.OpenShopForMedals();
    }

    /// <summary>A refused or failed purchase ends the sequence at once; nothing has opened.</summary>
    public void OnCallBack(bool success)
    {
        if (!success)
        {
            Release();
            CloseSequence(closeBag: false);
            return;
        }
        if (ChestVoice(m_boxID) is { } voice)
            UIVoiceManager.Instance.PlayUIVoice(voice);
        CloseCardDialog();
        AppLog.Info(m_sceneNode.Name + ":OnPointerClick!");
        DeskSceneHelper.Instance.MoveCamera(this);
        Open();
        InvokeHelper.Release(m_blur);
        m_blur = InvokeHelper.Invoke(BlurOptimizedCamera, BlurDelay);
    }

    public void OnResult(string? boxResult)
    {
        if (
            !GameUIBlueprintChest3.OpenUIBlueprintChestWindow(boxResult ?? "", CanvasNames.Main, "")
            || GameUIBlueprintChest3.UIBlueprintChestWnd is not { } window
        )
        {
            // Nothing to show: end as if the chest had been opened, or the desk stays blurred and the key held.
            Release();
            OnCancelClickImplement();
            return;
        }
        window.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
        window.SetChestImageTexture(BuiltInResources.Load<Texture>(BlankChestPicture));
        window.RegistOpenCardEndEvent(OpenChestEnd);
    }

    public void OpenChestEnd()
    {
        GameUIBlueprintChest3.UIBlueprintChestWnd.IfAlive()?.SceneObject.Destroy();
        GameUIBlueprintChest3.UIBlueprintChestWnd = null;
        OnCancelClickImplement();
        UIControlHelper.Instance.GetControl().PostEvent(new OnOpenCardEndEvent());
        Release();
    }

    public void ShowBagUI() => Window?.buyBagUIAnchor.SetActive(true);

    public void BlurOptimizedCamera()
    {
        if (Window is { } window)
        {
            window.mask.SetActive(true);
            window.anchorTop.SetActive(false);
        }
        SetDeskBlur(true);
    }

    /// <summary>Holds the back key while a chest is bought and opened.</summary>
    public void OnHideMsg() => AppLog.Info("AndroidEscape BackTest!!!");

    static UIWindowMunitionsPlace? Window =>
        UIWindowMunitionsPlace.IsOpen ? UIWindowWrapper.GetWindow<UIWindowMunitionsPlace>() : null;

    void Release()
    {
        m_buying = false;
        AndroidEscape.Release(OnHideMsg);
    }

    void CloseSequence(bool closeBag)
    {
        InvokeHelper.Release(m_blur);
        CloseCardDialog();
        if (closeBag)
            Close();
        if (Window is { } window)
        {
            window.mask.SetActive(false);
            window.anchorTop.SetActive(true);
        }
        SetDeskBlur(false);
        DeskSceneHelper.Instance.BackCamera();
        InvokeHelper.Release(m_showBagUI);
        m_showBagUI = InvokeHelper.Invoke(ShowBagUI, ShowBagUIDelay);
    }

    static void CloseCardDialog()
    {
        Client.Technology.Shortage.ShortageRoutes.CloseIfOpen<Client.Technology.Chests.UIWindowCardDialog>();
    }

    static void SetDeskBlur(bool on)
    {
        if (DeskSceneHelper.Instance.GetCamera()?.SceneObject is { } eye)
            eye.GetOrAddComponent<CameraBlur>().Enabled = on;
    }
}
