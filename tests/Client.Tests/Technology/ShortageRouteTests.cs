/*
 * Exercises the ways out that ShortageRoutes offers a player who lacks something: paying a medal
 * price, a notice about supplies, and a notice that leads to the shop. Each test sets up the save
 * or a launch flag, calls a route, lets the fades end, and then reads or taps the screen by its
 * text. Expected texts come from the language adapter by key, so rewording an entry does not break
 * them, while renaming a key does.
 */
using Client.Startup.Launching;
using Client.Technology.Shortage;
using Client.Tests.Support;
using Support.Scenes;

namespace Client.Tests.Technology;

public sealed class ShortageRouteTests : InterfaceTest
{
    /// <summary>
    /// Each callback writes its own word here, so one comparison shows both which callback ran and
    /// that no other ran with it.
    /// </summary>
    readonly List<string> log = [];

    static string Global(string key) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(key);

    [Theory]
    [InlineData(0, 50, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 0, true)]
    public void Confirm_pays_the_price_only_with_enough_medals(int extraMedals, int shortBy, bool pays)
    {
        var missing = new Resource(ZREnum.ResourceType.Steel, 400);
        int price = ShortageRoutes.MedalPrice(missing);
        Assert.True(price > 0);
        // The three cases stand around the price P: P - 50 medals leads to the shop, P + 1 pays,
        // and exactly P pays too, so the comparison must include equality.
        DataCenter.GetInstance().GetDataSave().player = new() { medal = price + extraMedals - shortBy };

        ShortageRoutes.OfferExchange(
            ExchangeOffer.Resources("MessageResourcesNotEnough_Text_Desc"),
            missing,
            () => log.Add("cancel"),
            medals => log.Add($"pay {medals}"),
            () => log.Add("shop")
        );
        LetFadesEnd();
        Assert.True(Player.Shows($"{price}"));
        Player.Tap($"{price}");
        Assert.Equal([pays ? $"pay {price}" : "shop"], log);
    }

    [Fact]
    public void The_supply_notice_reads_go_closes_at_its_button_and_else_by_itself()
    {
        HomeViews.Load(3);
        Player.Step(3);
        var notice = ShortageRoutes.GotoMunitionsPlace(
            "MessageLisenceNotEnough_Text_Desc",
            "MessageLisenceNotEnough_Lable_Title",
            "MessageLisenceNotEnough_Button_Confirm"
        );
        LetFadesEnd();
        Assert.True(Player.Shows(Global("MessageLisenceNotEnough_Text_Desc")));
        Player.Tap(Global("MessageGoToIap_Button_Confirm"));
        LetFadesEnd();
        Assert.False(IsShown(notice));

        ShortageRoutes.GotoMunitionsPlace(
            "MessageLisenceNotEnough_Text_Desc",
            "MessageLisenceNotEnough_Lable_Title",
            "MessageLisenceNotEnough_Button_Confirm"
        );
        // Nobody taps this time; the passing of ShownSeconds alone has to close the notice.
        Player.Advance(Client.UI.Dialogs.UIWindowLackCardDialog.ShownSeconds);
        LetFadesEnd();
        Assert.False(IsShown(notice));
    }

    [Fact]
    public void Without_purchases_the_shop_route_leaves_the_player_where_they_are()
    {
        // The flag is static and outlives the test, so the finally block restores it even when the
        // assertion fails. The second call then shows the notice, which proves that the flag held
        // it back.
        LaunchApp.PurchasesAvailable = false;
        try
        {
            ShortageRoutes.GotoShop();
            LetFadesEnd();
            Assert.False(Player.Shows(Global("MessageGoToIapSpecial_Text_Desc")));
        }
        finally
        {
            LaunchApp.PurchasesAvailable = true;
        }
        ShortageRoutes.GotoShop();
        LetFadesEnd();
        Assert.True(Player.Shows(Global("MessageGoToIapSpecial_Text_Desc")));
    }

    /// <summary>
    /// Every way here lacks medals, which the shop sells for no money: a note that sent the player to the shop to make
    /// up the difference promised what it could not give.
    /// </summary>
    [Fact]
    public void The_note_over_the_shop_says_that_medals_are_earned_not_bought()
    {
        ShortageRoutes.GotoShop();
        LetFadesEnd();
        string medals = Global("CurrencyInfo_Lable_Golds");
        Assert.Contains(medals, Global("Iap_Lable_SpecialTitle"), StringComparison.OrdinalIgnoreCase);
        string body = Global("MessageGoToIapSpecial_Text_Desc");
        Assert.Contains(medals, body, StringComparison.OrdinalIgnoreCase);
        // Takes what follows the last ": " and stops at the first comma, so "a: b, c" gives "b";
        // the notice's body must repeat that phrase exactly, case included.
        Assert.Contains(Global("Iap_Text_NotSold").Split(": ")[^1].Split(',')[0], body);
        Assert.True(Player.Shows(body));
    }
}
