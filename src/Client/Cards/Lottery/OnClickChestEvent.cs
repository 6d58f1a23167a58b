/*
 * Carries one lottery chest from the touch to the closing of the lottery, as a chain of callbacks.
 * OnClickBox plays the rise and delays the dialog, whose answer leads to OnCancelClickImplement or
 * OnComitClickImplement. A purchase is posted as an event with two callbacks: OnResult opens the
 * chest window with the answer, and OnCallBack puts the lottery into its bought state. The chest
 * window then reports back through OnMidChestClick, OpenLastCardEnd and OpenChestEnd, the last of
 * which closes the lottery. The animators found on the way are kept in fields that later steps
 * reuse.
 */
using Client.Technology.Chests;
using Client.Technology.Shortage;
using Client.Troops.Items;

namespace Client.Cards.Lottery;

/// <summary>
/// What a touch on a chest of the lottery sets going: the chest rises, its contents are shown for confirmation, it is
/// bought with medals and opened in the chest window, and the lottery closes when the last card has been dealt.
/// </summary>
public sealed partial class OnClickChestEvent
{
    const int Medal = ZREnum.ResourceType.Medal;

    /// <summary>Degrees: the sun stands higher while a chest opens.</summary>
    const float OpeningLightPitch = 165;
    const float OpeningLightSeconds = 0.5f;

    /// <summary>How much faster the chest plays its opening than its idle.</summary>
    const float OpeningSpeed = 5;

    public const string RiseState = "BoxState1";
    public const string SettleState = "BoxState3";
    public const string BoughtState = "EnterState2";
    public const string ChestRiseState = "Briefbag_01_3";
    public const string ChestOpenState = "Briefbag_01_2";
    public const string PanelBoughtState = "CardListAnchor02";

    readonly IBoxConfItem m_boxItem;
    readonly int m_boxId;
    readonly SceneObject m_cardAnchor;
    readonly UICardListItem m_cardItem;
    readonly SceneObject m_chest;
    readonly SceneObject m_selectedAnchor;
    readonly UIUnitBlueprintInfo m_blueprintInfo;
    readonly SceneObject m_blueprintObj;
    readonly SceneObject m_blueprintAnchor;
    readonly SceneObject m_blueprintListAnchor;
    Dictionary<(int UnitId, int Grade), int> m_blueprints = [];
    readonly List<int> m_unitIdLists = [];
    readonly List<int> m_unitGradeLists = [];
    readonly List<int> m_unitBlueprintCounts = [];
    readonly List<SceneObject> m_unitBlueprintObjs = [];
    readonly List<SceneObject> m_anchors;
    /// <summary>
    /// The number on the chest item's counter: how many cards are still to be revealed.
    /// </summary>
    int cardSortCount;
    /// <summary>
    /// Index of the card being revealed; it moves on only when that card is laid in the row.
    /// </summary>
    int order;
    /// <summary>
    /// The animators stay null until a step looks them up, and a missing one just skips its
    /// animation.
    /// </summary>
    Animator? m_chestAnimator;
    Animator? m_cardListItemAnimator;
    Animator? m_cardListAnchorAnimator;
    Animator? m_blueprintAnimator;
    readonly UIWindowCardLottery m_windowCard;
    readonly SceneObject? m_light;
    /// <summary>
    /// Set when a purchase's result arrives and cleared by the first touch on the chest, so that
    /// the opening plays once for each purchase.
    /// </summary>
    bool bFirstEnterChest;

    public OnClickChestEvent(
        IBoxConfItem boxItem,
        int boxId,
        UICardListItem cardItem,
        SceneObject chest,
        UIWindowCardLottery windowCard
    )
    {
        m_light = SceneObject.FindInScene(ScenePartNames.Sun);
        (m_boxItem, m_boxId, m_cardItem, m_chest, m_windowCard) = (boxItem, boxId, cardItem, chest, windowCard);
        m_cardAnchor = windowCard.cardAnchor;
        m_selectedAnchor = windowCard.selectdAnchor;
        m_blueprintInfo = windowCard.blueprintInfo;
        m_blueprintObj = windowCard.unitBlueprintChipObj;
        m_blueprintAnchor = windowCard.showBlueprintAnchor;
        m_blueprintListAnchor = windowCard.blueprintListAnchor;
        m_anchors = windowCard.anchors;
    }

    public int GetBoxId() => m_boxId;

    public IBoxConfItem GetBoxItem() => m_boxItem;

    public SceneObject GetSelectedAnchor() => m_selectedAnchor;

    public IReadOnlyList<SceneObject> GetAnchors() => m_anchors;

    /// <summary>
    /// The buttons of all items go off first, so no second chest can be touched while this one
    /// rises. They come back on when the dialog is cancelled or the purchase is sent.
    /// </summary>
    public void OnClickBox()
    {
        DisableCardItemButton();
        // Drawn last among its siblings, the rising item lies over its neighbours.
        m_cardItem.SceneObject.Parent?.SetAsLastSibling();
        m_cardListItemAnimator = m_cardItem.GetComponent<Animator>();
        m_chestAnimator = m_chest.GetComponentInChildren<Animator>();
        m_cardListItemAnimator?.Play(RiseState);
        m_chestAnimator?.Play(ChestRiseState);
        // The dialog waits for the shorter of the two animations: lengths of 1.2 and 0.8 seconds
        // give 0.8. If either animator is missing, the wait is 0.
        float rise = MathF.Min(m_cardListItemAnimator?.StateLength ?? 0, m_chestAnimator?.StateLength ?? 0);
        InvokeHelper.Invoke(OnClikOpenDialog, rise);
    }

    public void OnClikOpenDialog()
    {
        var dialog = UIWindowWrapper.GetWindow<UIWindowCardDialog>(null, CanvasNames.Dialog);
        dialog.Open();
        dialog.SetStyle(OnCancelClickImplement, OnComitClickImplement);
        dialog.SetBlueprintPreview(m_boxId);
    }

    public void OnCancelClickImplement()
    {
        ActiveCardItemButton();
        ShortageRoutes.CloseIfOpen<UIWindowCardDialog>();
        m_cardListItemAnimator?.Play(SettleState);
        m_chestAnimator?.Play(ChestRiseState);
    }

    /// <summary>
    /// Checks the medals before anything is posted. Exactly the price is enough: at a price of 100,
    /// 100 medals buy the chest and 99 bring the warning and leave the dialog open.
    /// </summary>
    public void OnComitClickImplement()
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        int price = data.GetResource(Desk.ZRCardBag.PriceOf(m_boxId), 0, 0).Get(Medal);
        if (ZR.GetSingleton<IUIGetData>().GetResource(Medal) < price)
        {
            ShortageRoutes.WarnTooFewMedals();
            return;
        }
        ActiveCardItemButton();
        DestroyChestInstantiate();
        // The answer comes back through the two callbacks, so nothing after this call may count on
        // the chest being bought.
        ZRCore
            .Instance.GetControl()
            ?.PostEvent(new BuyBoxEvent(Desk.ZRCardBag.BoxToBuy(m_boxId), OnResult, OnCallBack));
    }

    /// <summary>Success and failure alike: a failure has been reported by the sender, and the lottery waits to be closed.</summary>
    public void OnCallBack(bool result)
    {
        AppLog.Info("OnCallBack:" + result);
        ShortageRoutes.CloseIfOpen<UIWindowCardDialog>();
        // Both animators are looked up here, since the one of the card panel has not been fetched
        // by any earlier step.
        m_cardListAnchorAnimator = m_cardAnchor.GetComponent<Animator>();
        m_cardListItemAnimator = m_cardItem.GetComponent<Animator>();
        m_cardListItemAnimator?.Play(BoughtState);
        m_cardListAnchorAnimator?.Play(PanelBoughtState);
        m_cardListItemAnimator?.SetBool(UIWindowCardLottery.IdleParameter, true);
        UIControlHelper.Instance.GetControl().PostEvent(new RefreshUnitInfoEvent());
        m_windowCard.topAnchor.SetActive(false);
    }

    /// <summary>
    /// Takes the server's answer as text and passes it to the chest window; a null answer goes in
    /// as an empty string. If the window does not open, no handlers are registered.
    /// </summary>
    public void OnResult(string? boxResult)
    {
        SetEnterLight();
        bFirstEnterChest = true;
        if (!GameUIBlueprintChest3.OpenUIBlueprintChestWindow(boxResult ?? "", CanvasNames.Main, ""))
            return;
        // Read only after the opening has succeeded, because the window is reached through this
        // static field and not returned by the call.
        var window = GameUIBlueprintChest3.UIBlueprintChestWnd!;
        window.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
        // The item's picture was only hidden when the purchase was sent, so its texture can still
        // be handed to the window.
        window.SetChestImageTexture(m_cardItem.texture.Texture);
        window.RegistMidChestClickEvent(OnMidChestClick);
        window.RegistOpenLastCardEndEvent(OpenLastCardEnd);
        window.RegistOpenCardEndEvent(OpenChestEnd);
    }

    public void OnMidChestClick()
    {
        if (!bFirstEnterChest)
            return;
        // Usually found already by OnClickBox; the search runs only if the field is still null.
        m_chestAnimator ??= m_chest.GetComponentInChildren<Animator>();
        if (m_chestAnimator is { } chest)
        {
            chest.Speed = OpeningSpeed;
            chest.Play(ChestOpenState);
        }
        bFirstEnterChest = false;
    }

    public void OpenLastCardEnd() => m_chestAnimator?.SetBool(UIWindowCardLottery.IdleParameter, true);

    /// <summary>
    /// Destroys the chest window if it still exists and empties the static field, so that nothing
    /// reaches a destroyed window through it, then closes the lottery itself.
    /// </summary>
    public void OpenChestEnd()
    {
        GameUIBlueprintChest3.UIBlueprintChestWnd.IfAlive()?.SceneObject.Destroy();
        GameUIBlueprintChest3.UIBlueprintChestWnd = null;
        m_windowCard.Close();
    }

    public void DisableCardItemButton() => SetItemButtons(false);

    public void ActiveCardItemButton() => SetItemButtons(true);

    /// <summary>
    /// Switches both ways of choosing a chest, the item's own button and its purchase button, on
    /// every item of the window and not just this one.
    /// </summary>
    void SetItemButtons(bool on)
    {
        foreach (var item in m_windowCard.GetCardItemLists())
        {
            item.GetComponent<Button>()?.Enabled = on;
            item.purchase.Enabled = on;
        }
    }

    /// <summary>The items' pictures go: the chest is about to be opened in its own window.</summary>
    public void DestroyChestInstantiate()
    {
        foreach (var item in m_windowCard.GetCardItemLists())
            item.texture.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Turns the sun to a pitch of 165 degrees over half a second, keeping its other two angles; a
    /// scene without a sun is left as it is.
    /// </summary>
    public void SetEnterLight()
    {
        if (m_light is not { } light)
            return;
        var euler = light.LocalEulerAngles;
        AppLog.Info("LocalEuler:" + euler);
        Lerp.StartLerpRotation(
            light,
            light.LocalRotation,
            Rotation.Euler(euler with { X = OpeningLightPitch }),
            OpeningLightSeconds
        );
    }
}
