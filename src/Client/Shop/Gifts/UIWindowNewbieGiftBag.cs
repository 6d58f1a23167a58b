/*
 * Shows one newbie gift pack: its texts, its rewards and its state for this player. Callers use
 * the Open that takes a pack; it stores the pack, calls InitGiftInfo and then captures the
 * background. InitGiftInfo refills the reward slots through ParseJson and picks the state from the
 * saved headquarters level and the saved list of bought packs. Close brings the scene camera back,
 * and CloseImp clears the captured background.
 */
using Client.Shop.Popups;

namespace Client.Shop.Gifts;

/// <summary>What one newbie gift pack holds, and whether it is offered, taken or locked for this player.</summary>
public sealed class UIWindowNewbieGiftBag : UIWindowExit
{
    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal Template rewardsObj = null!;

    [Authored]
    internal SceneObject rewardsAnchor = null!;

    [Authored]
    internal UILocalLabel newbiebagTitle = null!;

    [Authored]
    internal UILocalLabel newbiebagValue = null!;

    [Authored]
    internal UILocalLabel newbiebagDsc = null!;

    [Authored]
    internal UILocalLabel newbiebagUnlockLevel = null!;

    [Authored]
    internal SceneObject purchased = null!;

    [Authored]
    internal UILocalLabel purchasedText = null!;

    /// <summary>
    /// The slots now on show; Refill destroys them and empties the list before it makes those of
    /// the next pack.
    /// </summary>
    internal readonly List<SceneObject> m_rewardsInstances = [];
    /// <summary>
    /// Null until the first Open with a pack, and InitGiftInfo then does nothing. It is kept after
    /// Close, until another pack replaces it.
    /// </summary>
    internal NewbieGiftBagItem? m_viewGiftItem;
    SceneSnapshot m_blurrrrCamera = null!;

    static ILanguageAdapter Texts => ZR.GetSingleton<ILanguageAdapter>();

    public void Open(NewbieGiftBagItem item)
    {
        // Calls the inherited Open without a pack, which runs first; the steps below add what this
        // window needs.
        Open();
        AndroidEscape.Instance.Register(Close);
        EnterCameraBlurrr();
        m_viewGiftItem = item;
        InitGiftInfo();
        m_blurrrrCamera.Capture(backgroundImage);
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Close01");
        ExitCameraBlurrr();
        ShowSceneCamera();
        AndroidEscape.Release(Close);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        SceneSnapshot.Clear(backgroundImage);
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void EnterCameraBlurrr() => m_blurrrrCamera.EnterCameraBlurrr();

    public void ExitCameraBlurrr() => m_blurrrrCamera.ExitCameraBlurrr();

    public void HideSceneCamera() => m_blurrrrCamera.HideSceneCamera();

    public void ShowSceneCamera() => m_blurrrrCamera.ShowSceneCamera();

    /// <summary>A pack below its headquarters level shows as locked, whatever the player's bought set says; one on offer says that it is not sold for money.</summary>
    public void InitGiftInfo()
    {
        if (m_viewGiftItem is not { } pack)
            return;
        // The window is used for one pack after another, so both marks of the previous pack are
        // hidden first, and the branches below only turn on their own.
        newbiebagUnlockLevel.SetShown(false);
        purchased.SetActive(false);
        var language = Language.GetInstance();
        newbiebagTitle.Show(language.GetText(pack.NewbiePackageTitle));
        newbiebagValue.Show(language.GetText(pack.NewbiePackageValue));
        // This text lasts only for a locked pack: a bought one hides the label, and one on offer
        // overwrites it. Showing it here also brings the label back after a bought pack has hidden
        // it.
        newbiebagDsc.Show(language.GetText("G_RecruitPackage_Lable_BuyOnce"));
        ParseJson(pack.NewbiePackageList);

        var save = DataCenter.GetInstance().GetDataSave();
        // The level itself counts as enough: a pack for level 5 is unlocked at 5 and locked at 4.
        bool unlocked = save.building.commandLevel >= pack.UnlockBaseLevel;
        bool bought = UIWindowIAP.IsNewbiePackBought(pack.NewbiePackageId, save.player.newbieGiftBag);
        // Both conditions are needed, so a pack that is marked as bought but still below its level
        // falls through to the locked branch.
        if (unlocked && bought)
        {
            newbiebagDsc.SetShown(false);
            purchased.SetActive(true);
            purchasedText.SetLabelDirectly(Texts.GetGlobal("Iap_Lable_Purchased"));
        }
        else if (!unlocked)
            newbiebagUnlockLevel.Show(Texts.GetGlobal("IapPackage_Lable_NeedHQLevel", pack.UnlockBaseLevel));
        else
            // The shop's price button leads here, and the window offers no purchase: it says why, as a medal pack does.
            newbiebagDsc.Show(language.GetText("G_RecruitPackage_Lable_NotSold"));
    }

    /// <summary>A list with any fault shows no reward at all.</summary>
    public void ParseJson(string itemRewards) =>
        GiftRewardSlots.Refill<UINewbieGiftItem>(
            m_rewardsInstances,
            rewardsObj,
            rewardsAnchor,
            itemRewards,
            (item, type, count, group, unit) => item.InitGiftItem(type, count, group, unit)
        );

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = new SceneSnapshot(this);
        m_blurrrrCamera.TakeMainCamera();
    }

    protected override void OnDestroy()
    {
        // Gives the back key up when the window is destroyed while still open.
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }
}
