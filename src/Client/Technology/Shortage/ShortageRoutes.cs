using Client.Cards.Supply;
using Client.Shop;
using Client.Startup.Launching;

namespace Client.Technology.Shortage;

/// <summary>
/// Where a screen sends a player who lacks something: to the supply centre for blueprints and points, to the shop
/// for medals. The caller closes its own screens first, since only it knows which of them are open.
/// </summary>
public static class ShortageRoutes
{
    public const string Prompt = "PROMPT";
    public const string SupplyVoice = "UI_SPC01";

    /// <summary>The global text that tells a player that a purchase or a repair costs more medals than they have.</summary>
    public const string TooFewMedalsText = "troop_tips6";

    /// <summary>The global text that tells a player that a troop could not be formed.</summary>
    public const string FormingFailedText = "TroopsForm_Hint_Failed";

    static ILanguageAdapter Words => ZR.GetSingleton<ILanguageAdapter>();

    /// <summary>Opens the supply centre with a notice whose text is <paramref name="descKey"/>, given the title key as its argument.</summary>
    public static UIWindowLackCardDialog GotoMunitionsPlace(string descKey, string titleKey, string buttonKey)
    {
        UIVoiceManager.Instance.PlayUIVoice(SupplyVoice);
        UIWindowMunitionsPlace.ShowOverDesk();
        var notice = UIWindowWrapper.GetWindow<UIWindowLackCardDialog>(null, CanvasNames.Dialog);
        notice.Open(Words.GetGlobal(descKey, titleKey, false), Prompt);
        notice.SetMiddleButtonText(Words.GetGlobal(buttonKey));
        notice.SetStyle(notice.Close);
        return notice;
    }

    /// <summary>Opens the shop behind the hint that medals are lacking; a build without purchases stays where it is.</summary>
    public static void GotoShop()
    {
        if (LaunchApp.PurchasesAvailable)
            OpenShopForMedals();
    }

    /// <summary>Opens the shop behind the hint that medals are lacking.</summary>
    public static void OpenShopForMedals()
    {
        UIWindowWrapper.GetWindow<UIWindowIAP>(null, CanvasNames.Main).Open(UIWindowIAP.WayCaptured);
        UIWindowWrapper.GetWindow<UIWindowLackIAPDialog>(null, CanvasNames.Dialog).Open();
    }

    /// <summary>What the player's stock lacks of <paramref name="cost"/>; a type held in full is absent.</summary>
    public static IResource Missing(IResource cost) =>
        ResourceOperator.Co(cost, ZR.GetSingleton<IDataAdapter>().GetResource());

    /// <summary>The medals that make up <paramref name="missing"/>: medals one for one, cash at the exchange rate.</summary>
    public static int MedalPrice(IResource missing) =>
        ZR.GetSingleton<IDataAdapter>().GetResource(missing, 0, 0).Get(ZREnum.ResourceType.Medal);

    /// <summary>
    /// Offers to pay what is missing in medals. Confirm pays the price when the player holds at least that many
    /// medals, else leads to the shop through <paramref name="shop"/>. No action closes the dialog by itself.
    /// </summary>
    public static UIWindowDialog OfferExchange(
        ExchangeOffer offer,
        IResource missing,
        Action cancel,
        Action<int> pay,
        Action shop
    )
    {
        int price = MedalPrice(missing);
        bool affordable = ZR.GetSingleton<IUIGetData>().GetResource(ZREnum.ResourceType.Medal) >= price;
        var dialog = ShortageDialog;
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(cancel, affordable ? () => pay(price) : shop);
        if (offer.TitleKey is { } title)
            dialog.SetTitle(Words.GetGlobal(title));
        dialog.SetLeftButtonText(Words.GetGlobal(offer.CancelKey));
        dialog.SetRightButtonText(Words.GetGlobal(offer.ConfirmKey));
        dialog.SetContext(Words.GetGlobal(offer.BodyKey), UIWindowDialog.TextHeight);
        dialog.SetResourceExchange(missing, new Resource(ZREnum.ResourceType.Medal, price));
        return dialog;
    }

    /// <summary>The generic dialog, where it stands, so that closing it does not move it.</summary>
    public static UIWindowDialog ShortageDialog => UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog);

    /// <summary>Closes the generic dialog if it is open.</summary>
    public static void CloseShortageDialog() => CloseIfOpen<UIWindowDialog>();

    /// <summary>Closes a window that has been made and is showing, wherever it stands, and makes none.</summary>
    public static void CloseIfOpen<T>()
        where T : UIWindow
    {
        if (UIMain.GetInstance()?.Get<T>(typeof(T).Name) is { } window && window.SceneObject.ActiveSelf)
            window.Close();
    }

    /// <summary>The confirm that no slot of the kind is free: the airfield for planes, the camp for the rest.</summary>
    public static void WarnSlotsFull(int page) =>
        Warn(page == ZREnum.UIUnitPageType.Air ? "BaseZone_Hint_AircraftFull" : "BaseZone_Hint_CampFull");

    /// <summary>Warns with a text key, in the one-button form.</summary>
    public static void Warn(string textKey) => UIWindowWarningDialog.Warn(Words.GetGlobal(textKey), Prompt);

    public static void WarnTooFewMedals() => Warn(TooFewMedalsText);
}
