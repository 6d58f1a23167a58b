/*
 * Opens the shop through ShopSamples and taps through buying, switching tabs and closing. The
 * constructor routes purchase events into the sent list and sounds into a SoundLog, so a test can
 * tell what was requested and what was played without a server. A purchase takes two steps: the
 * question's right button sends the event, and CallBack later brings the answer.
 */
using Client.Shop;
using Client.Shop.Store;
using Client.Tests.Support;
using Support.Scenes;
using ZRGame.Audio;

namespace Client.Tests.Shop;

public sealed class ShopTests : InterfaceTest
{
    readonly List<string> sent = [];
    readonly SoundLog sounds = new();

    public ShopTests()
    {
        StartAssets();
        TAudio.Initialize(sounds);
        var controller = new Framework.Controls.ControlWrapper();
        controller.control.Register<IAPMoneyEvent>(evt => sent.Add($"StoreBuy {evt.id}"));
        ZRCore.Instance.RegsiterControl(controller);
    }

    /// <summary>
    /// The controller is registered on the shared ZRCore instance, so it is taken off here, or it
    /// would stay registered after this test.
    /// </summary>
    public override void Dispose()
    {
        ZRCore.Instance.UnregsiterControl();
        base.Dispose();
    }

    static UIWindowIAP Shop => Window<UIWindowIAP>();

    static UIWindowDialog Question => Window<UIWindowDialog>();

    [Fact]
    public void Packs_are_named_by_their_row_and_a_medal_pack_says_that_it_is_not_sold()
    {
        var shop = ShopSamples.Shop();
        // The list mixes medal and cash entries; GetComponent gives null for the other kind, and
        // OfType drops those nulls.
        var medals = shop
            .iapResourcesItems.Select(item => item.GetComponent<UIStoreCrystalItem>())
            .OfType<UIStoreCrystalItem>();
        var cash = shop
            .iapResourcesItems.Select(item => item.GetComponent<UIStoreResourceItem>())
            .OfType<UIStoreResourceItem>();
        Assert.Equal(
            ["Medal Pouch", "$ 0.99"],
            [medals.First().medalDec1.m_label!.Text, medals.First().medalPrice.m_label!.Text]
        );
        Assert.Equal("200K", cash.First().resourceCount.m_label!.Text);
        Assert.All(cash, item => Assert.NotNull(item.GetComponent<Button>()));
        LetFadesEnd();
        Player.Tap(medals.First().SceneObject);
        Assert.True(Player.Shows("NOT SOLD HERE"), "a medal pack's tap says nothing");
        Assert.False(Question.SceneObject.ActiveSelf, "a medal pack asks to be bought");
    }

    [Theory]
    [InlineData(140, "StoreBuy 1", true)]
    [InlineData(9, "", false)]
    public void A_cash_pack_is_asked_for_only_with_the_medals_for_it(int medals, string request, bool asked)
    {
        ShopSamples.Shop();
        // Set once the shop is open, so the outcome depends on the medals held when the player
        // buys and not on those at opening.
        DataCenter.GetInstance().GetDataSave().player.medal = medals;
        LetFadesEnd();
        Player.Tap(CashPack(0));
        LetFadesEnd();
        Player.Tap(Question.rightButton);
        LetFadesEnd();
        Assert.Equal(request, string.Join(' ', sent));
        // After a sent request the question stays open until the answer comes; with too few medals
        // it gives way to the warning.
        Assert.Equal(asked, IsShown(Question));
        Assert.Equal(!asked, IsShown(Window<UIWindowWarningDialog>()));
    }

    [Fact]
    public void Too_few_medals_for_a_cash_pack_tell_where_medals_are_earned_since_the_shop_sells_none()
    {
        ShopSamples.Shop();
        DataCenter.GetInstance().GetDataSave().player.medal = 9;
        LetFadesEnd();
        Player.Tap(CashPack(0));
        LetFadesEnd();
        Player.Tap(Question.rightButton);
        LetFadesEnd();
        Assert.True(Player.Shows("earned"), "the notice leaves the player without a way to more medals");
        Assert.False(Player.Shows("shop"), "the notice sends the player to a shop that sells no medals");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_purchase_that_went_through_sounds_like_one(bool result, bool sound)
    {
        ShopSamples
            .Shop()
            .OnClickBuyResource(
                1,
                new IAPMoneyItem
                {
                    ["StoreId"] = 1,
                    Medal = 10,
                    Money = 200,
                }
            );
        // Drops the sounds made by opening the shop and the question, so that only those that
        // follow the answer are checked.
        sounds.Reset();
        Shop.CallBack(result);
        LetFadesEnd();
        Assert.False(IsShown(Question));
        Assert.Equal(sound, sounds.Played.Contains("UI_Buy02"));
    }

    [Fact]
    public void Closing_at_once_wakes_the_scene_camera_that_the_shop_would_rest()
    {
        // The sample shop is closed first, so that the next opening starts from a closed window
        // that already holds the test's camera.
        ShopSamples.Shop().Close();
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        var shop = Window<UIWindowIAP>();
        shop.m_camera.TakeCamera(camera);
        shop.Open(UIWindowIAP.WayCaptured);
        Player.Advance(0.2f);
        Assert.False(camera.Enabled);
        shop.Close();
        Assert.True(camera.Enabled);

        // The camera is rested a little after opening, so this close comes before it. The 0.5 s
        // outlasts the 0.2 s that sufficed above, and shows that the pending rest no longer
        // happens.
        shop.Open(UIWindowIAP.WayCaptured);
        shop.Close();
        Player.Advance(0.5f);
        Assert.True(camera.Enabled);
    }

    [Fact]
    public void The_tabs_swap_lists_and_the_bars_never_open_the_shop_again()
    {
        var shop = ShopSamples.Shop();
        shop.OnClickSwitchGiftPack();
        Assert.Equal((false, true), (IsShown(shop.iapResourcesRect), IsShown(shop.iapGiftPackRect)));
        var bar = shop.medal.GetComponent<Button>()!;
        bool opened = false;
        // The check runs within the click itself, so it catches a dialog that opens at once.
        bar.OnClick.Add(() => opened = IsShown(Window<UIWindowLackIAPDialog>()));
        bar.Click();
        Assert.False(opened);
    }

    /// <summary>
    /// The index counts cash entries only, since medal packs share the same list.
    /// </summary>
    SceneObject CashPack(int index) =>
        Shop.iapResourcesItems.Where(item => item.GetComponent<UIStoreResourceItem>() is not null).ElementAt(index);
}
