/*
 * Drives the shop's gift pack tab, the newbie pack window, the war funds window and the growth
 * gift claim against the shared save and configuration. A test writes the save, and settings where
 * it needs them, before it opens or refills a window, because the layout follows from them.
 * Results are read back from labels, active flags and instance lists.
 */
using Client.Shop;
using Client.Shop.Gifts;
using Client.Shop.Popups;
using Client.Tests.Support;
using Support.Scenes;

namespace Client.Tests.Shop;

public sealed class GiftPackTests : InterfaceTest
{
    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    public override void Dispose()
    {
        Conf.GetInstance().Global.PatchSrc();
        base.Dispose();
    }

    /// <summary>
    /// The bits of bought follow the pack ids: bit 0 is the Recruit's Kit and bit 1 the Tank Crew
    /// Kit. Layout 1 shows one pack, so 0b10 moves it from the Tank Crew Kit on to the Recruit's
    /// Kit; layout 2 shows both until bought; layout 3 adds the packs that level 4 has not reached.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0, "Tank Crew Kit New")]
    [InlineData(1, 4, 0b10, "Recruit's Kit New")]
    [InlineData(1, 4, 0b11, "")]
    [InlineData(2, 4, 0, "Recruit's Kit New, Tank Crew Kit New")]
    [InlineData(2, 4, 0b01, "Tank Crew Kit New")]
    [InlineData(
        3,
        4,
        0b01,
        "Tank Crew Kit New, Gunner's Kit Unlocks at HQ level 5, Air Wing Kit Unlocks at HQ level 7"
    )]
    public void Newbie_packs_follow_their_layout(int layout, int level, int bought, string shown)
    {
        var shop = ShopSamples.Shop();
        Save.building.commandLevel = level;
        Save.player.newbieGiftBag = bought;
        Save.player.upgradeGiftBag = 1;
        Conf.GetInstance()
            .Global.Patch(
                new Dictionary<string, string>
                {
                    ["Shop_NewbieGift_Layout"] = $"{layout}",
                    ["Shop_LevelUpGift_Show"] = "0",
                }
            );
        // The save and settings were written after the shop was made, so it is closed, left to
        // fade and opened again to lay out its packs from them.
        shop.Close();
        LetFadesEnd();
        shop.Open(UIWindowIAP.WayLive);
        shop.OnClickSwitchGiftPack();
        // The list also holds hidden items, which would otherwise be joined into the text and keep
        // the 0b11 case from coming out empty.
        var packs = shop.iapGiftPackItems.Select(item => item.GetComponent<UIIAPGiftBagItem>()!).Where(IsShown);
        Assert.Equal(shown, string.Join(", ", packs.Select(Describe)));

        // The unlock label counts only when its text starts with Unlocks, so a pack on offer reads
        // "Tank Crew Kit New" and a locked one "Gunner's Kit Unlocks at HQ level 5".
        static string Describe(UIIAPGiftBagItem item) =>
            item.giftName.m_label!.Text
            + (IsShown(item.newUnlock) ? " New" : "")
            + (
                item.unlockLevel.m_label!.Text.StartsWith("Unlocks", StringComparison.Ordinal)
                    ? " " + item.unlockLevel.m_label.Text
                    : ""
            );
    }

    [Fact]
    public void The_packs_tab_sells_nothing_for_money_and_a_pack_opens_to_show_what_it_holds()
    {
        var shop = ShopSamples.Shop();
        Save.building.commandLevel = 2;
        Save.player.newbieGiftBag = 0;
        Save.player.upgradeGiftBag = 1;
        Conf.GetInstance().Global.Patch(new Dictionary<string, string> { ["Shop_NewbieGift_Layout"] = "3" });
        shop.Close();
        LetFadesEnd();
        shop.Open(UIWindowIAP.WayLive);
        shop.OnClickSwitchGiftPack();
        LetFadesEnd();
        var packs = shop.iapGiftPackItems.Select(item => item.GetComponent<UIIAPGiftBagItem>()!).ToList();
        // Single fails the test when a name is missing or doubled. The var pattern matches
        // whatever it gets and serves only to name the found item; a hidden HQ label yields an
        // empty string.
        string Named(string name) =>
            packs.Single(item => item.giftName.m_label!.Text == name) is var item && IsShown(item.hqLevel)
                ? item.hqLevel.m_label!.Text
                : "";
        Assert.Equal(("", "Needs HQ level 5"), (Named("Recruit's Kit"), Named("Gunner's Kit")));
        var funds = packs.Single(item => item.giftName.m_label!.Text == "War funds");
        Assert.False(funds.giftRegularPrice.SceneObject.ActiveInHierarchy, "an owned pack still shows a price");

        Player.Tap(packs.Single(item => item.giftName.m_label!.Text == "Recruit's Kit").SceneObject);
        LetFadesEnd();
        var window = Window<UIWindowNewbieGiftBag>();
        Assert.True(IsShown(window), "a pack on offer does not open to show what it holds");
        Assert.False(Player.Shows("NOT SOLD HERE"), "a pack on offer answers with a notice in place of its window");
        Assert.Equal("Recruit's Kit", window.newbiebagTitle.m_label!.Text);
        Assert.NotEmpty(window.m_rewardsInstances);
    }

    /// <summary>
    /// Pack n is bit n - 1, so pack 32 is the sign bit, the one bit set in int.MinValue. Pack 33
    /// reads bit 0 again, because C# takes an int shift count modulo 32.
    /// </summary>
    [Theory]
    [InlineData(1, 0b1, true)]
    [InlineData(2, 0b1, false)]
    [InlineData(32, int.MinValue, true)]
    [InlineData(33, 0b1, true)]
    public void A_pack_is_bought_by_its_bit(int id, int bought, bool isBought) =>
        Assert.Equal(isBought, UIWindowIAP.IsNewbiePackBought(id, bought));

    /// <summary>
    /// The bought bit is the same in the taken and the locked case: at level 0 the lock wins over
    /// the purchase.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "offered")]
    [InlineData(1, 0b10, "taken")]
    [InlineData(0, 0b10, "locked")]
    public void A_newbie_pack_window_tells_offered_taken_and_locked(int level, int bought, string state)
    {
        ShopSamples.NewbiePack(level);
        var window = Window<UIWindowNewbieGiftBag>();
        Save.player.newbieGiftBag = bought;
        window.InitGiftInfo();
        // Offered and locked both show the description, so the unlock label tells them apart; a
        // mix outside the three becomes "?" and fails.
        var seen = (
            IsShown(window.newbiebagDsc),
            window.purchased.ActiveInHierarchy,
            IsShown(window.newbiebagUnlockLevel)
        ) switch
        {
            (true, false, false) => "offered",
            (false, true, false) => "taken",
            (true, false, true) => "locked",
            _ => "?",
        };
        Assert.Equal(state, seen);
        Assert.Equal(3, window.m_rewardsInstances.Count);
    }

    [Fact]
    public void The_war_funds_list_every_level_with_a_reward_and_what_they_give_at_once()
    {
        var window = Window<UIWindowGrowthGiftBag>();
        // Opened twice so that rows or rewards added again by the second opening would show as
        // doubled counts below.
        window.Open();
        window.Open();
        Player.Step();
        var rows = Conf.GetInstance().UpgradeGiftBag.GetItems().Skip(1).Count(row => row.GiftBagContent != "");
        Assert.Equal(rows, window.m_giftBagItems.Count);
        Assert.Equal(2, window.m_rewardsInstances.Count);
        Assert.Equal(2, window.immediatelyAnchor.Children.Count(child => child.IsAlive()));
    }

    [Theory]
    [InlineData("""[{"Type":"Blueprint","UnitId":3,"Grade":1,"Count":2}]""", false)]
    [InlineData("""[{"Type":"Blueprint","UnitId":3,"Grade":1,"Count":2},{"Type":"Medal","Count":20}]""", true)]
    public void A_growth_gift_level_is_offered_for_its_claim_even_with_blueprints_alone(string rewards, bool panel)
    {
        var shop = ShopSamples.Shop();
        shop.GetGrowthGift(rewards, 3);
        LetFadesEnd();
        var dialog = Window<UIWindowDialog>();
        Assert.True(IsShown(dialog));
        Assert.Equal(panel, dialog.growthGiftBag.ActiveSelf);
        Player.Tap(dialog.middleButton);
        LetFadesEnd();
        Assert.False(IsShown(dialog));
        Assert.False(IsShown(shop));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_claimed_level_shows_its_rewards_only_when_the_server_granted_them(bool result, bool popup)
    {
        var shop = ShopSamples.Shop();
        // The callback carries only the result, so the rewards to show have to be handed over by
        // this click first.
        shop.OnClickGetRewards(1, """[{"Type":"Medal","Count":20}]""");
        shop.GrowthGetCallBack(result);
        LetFadesEnd();
        Assert.False(IsShown(shop));
        Assert.Equal(popup, IsShown(UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main)));
    }
}
