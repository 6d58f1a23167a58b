/*
 * Checks the stamina popup's refill: what its question offers, when a request is sent, and what
 * follows the answer. The constructor registers handlers that write each purchase event into the
 * sent list, and a SoundLog keeps the sounds. Tests change the save after the popup is open and
 * before the refill is pressed, because the press decides by the save's values at that time.
 */
using Client.Shop;
using Client.Shop.Popups;
using Client.Tests.Support;
using Support.Scenes;
using ZRGame.Audio;

namespace Client.Tests.Shop;

public sealed class StaminaPopupTests : InterfaceTest
{
    readonly List<string> sent = [];
    readonly SoundLog sounds = new();

    public StaminaPopupTests()
    {
        StartAssets();
        TAudio.Initialize(sounds);
        var controller = new Framework.Controls.ControlWrapper();
        controller.control.Register<BuyStaminaEvent>(_ => sent.Add("CostBuy"));
        controller.control.Register<BuyStaminaLimitEvent>(_ => sent.Add("CostBuyExtraSlot"));
        ZRCore.Instance.RegsiterControl(controller);
    }

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    static UIWindowDialog Question => Window<UIWindowDialog>();

    /// <summary>
    /// Unregisters the controller from the shared ZRCore instance before the base class cleans up,
    /// so that it does not outlive the test.
    /// </summary>
    public override void Dispose()
    {
        ZRCore.Instance.UnregsiterControl();
        base.Dispose();
    }

    [Fact]
    public void The_refill_offers_what_a_purchase_gives_and_the_refills_left()
    {
        ShopSamples.Stamina(Canvases).OnClickAddCost();
        LetFadesEnd();
        // What one purchase adds and the purchases left, as the server counts them.
        var (count, left) = (Save.GetPlayerCostBuyAmount(), Save.GetPlayerCostBuysLeft());
        Assert.Equal("x" + count, Question.costPowers.m_label!.Text);
        Assert.True(Player.Shows($"Buy {count} stamina with medals? You can refill {left} more times today."));
        Player.Tap(Question.rightButton);
        // The second tap comes before any answer to the first and must not send another request.
        Player.Tap(Question.rightButton);
        Assert.Equal(["CostBuy"], sent);
    }

    /// <summary>
    /// Five refills use up the day's allowance, and one extra slot makes room for a sixth. In the
    /// last case the stamina of 1000 alone is enough to refuse.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "CostBuy")]
    [InlineData(0, 5, 0, "")]
    // An extra refill bought for good is one more a day, on the server and here alike.
    [InlineData(0, 5, 1, "CostBuy")]
    [InlineData(1000, 0, 0, "")]
    public void Nothing_is_asked_that_the_server_would_refuse(int stamina, int bought, int extra, string request)
    {
        var popup = ShopSamples.Stamina(Canvases);
        (Save.player.cost, Save.player.buyCost, Save.player.extraCostSlot) = (stamina, bought, extra);
        popup.OnClickAddCost();
        LetFadesEnd();
        // When the refill is refused, no question may be open, so there is nothing to confirm and
        // the warning is checked instead.
        if (IsShown(Question))
            Player.Tap(Question.rightButton);
        Assert.Equal(request, string.Join(' ', sent));
        Assert.Equal(request == "", IsShown(Window<UIWindowWarningDialog>()));
    }

    [Fact]
    public void Without_the_medals_the_refill_leads_to_the_shop_and_sends_nothing()
    {
        var popup = ShopSamples.Stamina(Canvases);
        (Save.player.cost, Save.player.medal) = (0, 0);
        popup.OnClickAddCost();
        // Calls the purchase step directly, so its own medal check is tested even if no question
        // came up.
        popup.OnAddCostImplement();
        LetFadesEnd();
        Assert.Empty(sent);
        Assert.True(IsShown(UIWindowWrapper.GetWindow<UIWindowIAP>(null, CanvasNames.Main)));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Only_a_refill_that_went_through_sounds_like_one(bool result, bool sound)
    {
        var popup = ShopSamples.Stamina(Canvases);
        popup.OnAddCostCallBack(result);
        popup.OnTraniningCallBack(result);
        Assert.Equal(sound, sounds.Played.Contains("UI_Recover01"));
        Assert.Equal(sound, sounds.Played.Contains("UI_Expand01"));
    }
}
