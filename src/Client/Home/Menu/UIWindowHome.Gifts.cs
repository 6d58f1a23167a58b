/*
 * Decides when the menu's gift-pack and growth-gift buttons show and what their taps do. For gift
 * packs, marks kept per account in the DataCache go from Shown to Seen: SetNewbieGift writes the
 * unlock marks and applies the configured GiftMode, and a tap opens the shop, marks what was seen
 * and runs SetNewbieGift again. For the growth gift, SetGrowthGift finds the level to offer, the
 * claim is posted as an event, and GrowthGetCallBack shows the reward and looks for the next
 * level. m_claimedRewards links the claim to its answer.
 */
using System.Globalization;
using Client.Home.Views;
using Client.Shop;
using Client.Shop.Gifts;
using Client.Shop.Popups;
using ZRGame.Downloads;

namespace Client.Home.Menu;

public sealed partial class UIWindowHome
{
    /// <summary>From this guide step on the gift buttons follow their rules.</summary>
    public const int GiftNewbieStatus = 76;
    /// <summary>
    /// The login and daily marks are read only after this delay; the button stays hidden until
    /// then.
    /// </summary>
    const float GiftCheckDelay = 0.1f;

    /// <summary>Which rule shows the gift-pack button, by "Index_Button_Gift".</summary>
    public enum GiftMode
    {
        Unlocked = 1,
        OncePerLogin = 2,
        OncePerDay = 3,
        Always = 4,
        /// <summary>
        /// SetNewbieGift has no case for this value, so the button stays hidden, as it does for a
        /// number outside the enum.
        /// </summary>
        Never = 5,
        WhileOnOffer = 6,
    }

    /// <summary>How the gift-pack button was reached, for what its tap marks as seen.</summary>
    public const int ShowUnlocked = 1,
        ShowLogin = 2,
        ShowDaily = 3,
        ShowPlain = 4;

    static DataCache Cache => DataCache.GetInstance();
    static IEnumerable<NewbieGiftBagItem> GiftPacks => Conf.GetInstance().NewbieGiftBag.GetItems();

    /// <summary>
    /// The mark belongs to the unlock level, not to the pack: packs that unlock at the same level
    /// share one and are seen together.
    /// </summary>
    static string UnlockKey(NewbieGiftBagItem pack) =>
        NewbieGiftFlags.UnlockLevelPrefix + pack.UnlockBaseLevel.ToString(CultureInfo.InvariantCulture);

    public void SetNewbieGift()
    {
        // Hidden first, so each early return and each rule that finds nothing leaves it hidden.
        newbieGift.SceneObject.SetActive(false);
        if (ZRLibrary.Settings.Current.TestBuild)
            return;

        var mode = (GiftMode)Conf.GetInstance().GlobalValueInt("Index_Button_Gift");
        var texts = Language.GetInstance();
        newbieGiftInfo.SetLabelDirectly(texts.GetText("G_BaseUI_Hint_PackageDiscount"));
        newbieGiftText.SetLabelDirectly(texts.GetText("G_BaseUI_Lable_Package"));

        int command = Save.building.commandLevel;
        using (Cache.BeginBatch())
        {
            foreach (var pack in GiftPacks.Where(pack => pack.UnlockBaseLevel <= command))
            {
                // Only a missing mark is written, so a pack already Seen does not turn back to
                // Shown at the next opening. This runs before the guide check below, so levels
                // reached during the guide are marked too.
                if (Cache.GetString(AccountId, UnlockKey(pack)) is null)
                    Cache.SetString(AccountId, UnlockKey(pack), NewbieGiftFlags.Shown);
            }
        }
        if (Newbie.GetNewbieStatus() < GiftNewbieStatus)
            return;

        switch (mode)
        {
            case GiftMode.Unlocked:
                // Takes the first pack in table order still marked Shown. With unseen packs for
                // levels 3 and 5, the tap on the first marks it Seen, and the refresh then offers
                // the second.
                if (
                    GiftPacks.FirstOrDefault(pack =>
                        Cache.GetString(AccountId, UnlockKey(pack)) == NewbieGiftFlags.Shown
                    ) is
                    { } unseen
                )
                    ShowGift(unseen, ShowUnlocked);
                break;
            case GiftMode.OncePerLogin:
                CallAfter(GiftCheckDelay, SetLoginNewbieGiftShowState);
                break;
            case GiftMode.OncePerDay:
                CallAfter(GiftCheckDelay, SetDailyNewbieGiftShowState);
                break;
            case GiftMode.Always:
                ShowGift(null, ShowPlain);
                break;
            case GiftMode.WhileOnOffer:
                ShowGift(null, ShowPlain);
                // ShowGift has just set the tap and shown the button; this line then has the last
                // word on whether it stays visible.
                newbieGift.SceneObject.SetActive(IsPackOnOffer() || Save.player.upgradeGiftBag == 0);
                break;
        }
    }

    /// <summary>Some pack that the headquarters has unlocked is not yet owned.</summary>
    static bool IsPackOnOffer() =>
        GiftPacks.Any(pack =>
            !UIWindowIAP.IsNewbiePackBought(pack.NewbiePackageId, Save.player.newbieGiftBag)
            && pack.UnlockBaseLevel <= Save.building.commandLevel
        );

    void ShowGift(NewbieGiftBagItem? pack, int showType)
    {
        newbieGift.SceneObject.SetActive(true);
        newbieGift.SetAction(() => OnClickOpenShopPackLable(pack, showType));
    }

    public void SetLoginNewbieGiftShowState()
    {
        if (Cache.GetString(AccountId, NewbieGiftFlags.LoginShowState) == NewbieGiftFlags.Shown)
            ShowGift(null, ShowLogin);
    }

    public void SetDailyNewbieGiftShowState()
    {
        if (Cache.GetString(AccountId, NewbieGiftFlags.DailyKey()) == NewbieGiftFlags.Shown)
            ShowGift(null, ShowDaily);
    }

    public void OnClickOpenShopPackLable(NewbieGiftBagItem? item, int showType)
    {
        var shop = UIWindowWrapper.GetWindow<UIWindowIAP>(null, CanvasNames.Main);
        shop.Open(UIWindowIAP.WayCaptured);
        shop.OnClickSwitchGiftPack();
        // Stays open to the end of the method, so the batch that SetNewbieGift opens is nested in
        // this one.
        using var seen = Cache.BeginBatch();
        // Only the Unlocked rule passes a pack; the other rules pass null and leave the unlock
        // marks alone.
        if (item is not null)
            Cache.SetString(AccountId, UnlockKey(item), NewbieGiftFlags.Seen);
        if (showType == ShowDaily)
            Cache.SetString(AccountId, NewbieGiftFlags.DailyKey(), NewbieGiftFlags.Seen);
        else if (showType == ShowLogin)
            Cache.SetString(AccountId, NewbieGiftFlags.LoginShowState, NewbieGiftFlags.Seen);
        // Applies the rule again with the new marks, which hides the button or moves it on to the
        // next pack.
        SetNewbieGift();
    }

    public void SetGrowthGift()
    {
        growthGiftButtonText.SetLabelDirectly(Global("BaseUI_Lable_WarFunds"));
        growthGiftButton.SceneObject.SetActive(false);
        if (Newbie.GetNewbieStatus() < GiftNewbieStatus || Save.player.upgradeGiftBag == 0)
            return;

        var table = Conf.GetInstance().UpgradeGiftBag;
        // Offers one level at a time, the lowest that is offered, unclaimed and in the table. At
        // command level 5 with 1 and 2 claimed, the search goes on from 3.
        for (int level = 1; level <= Data.GetCurCommandLevel(); level++)
        {
            if (Save.player.IsGrowthGiftClaimed(level) || !Save.IsGrowthGiftOffered(level))
                continue;
            if (table.IndexCommandLevel.Find(level) is { } row)
            {
                // The tap's closure takes this copy, because a for loop has a single variable for
                // all its rounds.
                int offered = level;
                growthGiftButton.SceneObject.SetActive(true);
                growthGiftButton.SetAction(() => GetGrowthGift(row.GiftBagContent, offered));
                return;
            }
        }
    }

    /// <summary>Shows the level's reward and offers its claim; a level of blueprints alone can be claimed too.</summary>
    public void GetGrowthGift(string itemRewards, int level) =>
        GrowthGiftClaim.Open(itemRewards, level, () => OnClickGetRewards(level, itemRewards));

    public void OnClickGetRewards(int level, string rewards)
    {
        // Stored before the event is posted, because the callback takes the rewards from this
        // field.
        m_claimedRewards = rewards;
        ZRCore.Instance.GetControl()?.PostEvent(new GrowthRewardReceiveEvent(level, GrowthGetCallBack));
        UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();
    }

    /// <summary>The reward shows only once the server has granted it.</summary>
    public void GrowthGetCallBack(bool result)
    {
        string? rewards = m_claimedRewards;
        m_claimedRewards = null;
        if (result && rewards is not null)
            UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main).Open(rewards);
        // Runs after a refusal as well, so the button is worked out afresh from the save either
        // way.
        SetGrowthGift();
    }

    public void OpenGrowthGift()
    {
        UIWindowWrapper.GetWindow<UIWindowGrowthGiftBag>(null, CanvasNames.Dialog).Open();
    }
}
