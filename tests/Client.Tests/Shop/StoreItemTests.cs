/*
 * Tests the shop's small entries, built from StoreItemTemplates without opening the shop. The
 * constructor gives the player 20 medals, the amount that the price tests measure against. The
 * last test opens the developer sheet, which is found in the scene by its name and is gone after a
 * click.
 */
using Client.DevTools.Windows;
using Client.Shop.Store;
using Client.Tests.Support;

namespace Client.Tests.Shop;

/// <summary>The shop's small entries: the power entry's price and the sheet that shows them all.</summary>
public sealed class StoreItemTests : InterfaceTest
{
    public StoreItemTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new()
        {
            name = "Kestrel",
            level = 3,
            medal = 20,
        };
    }

    static UIStorePowerItem Power() =>
        StoreItemTemplates
            .Load(nameof(UIStorePowerItem))
            .Instantiate<UIStorePowerItem>(SceneObject.FindInScene(CanvasNames.Main));

    /// <summary>
    /// The player holds 20 medals, so a price of exactly 20 still counts as affordable and 21 is
    /// the first that does not.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void The_price_is_coloured_by_whether_the_player_has_it(int price, bool enough)
    {
        var item = Power();
        item.SetBuyPowerResource(new Resource(ZREnum.ResourceType.Medal, price));
        var label = item.buyResource;
        Assert.Equal($"{price}", label.value.m_label!.Text);
        Assert.Equal(enough ? label.enoughColor1 : label.lackColor1, label.value.m_label.Color);
    }

    [Fact]
    public void A_price_of_nothing_leaves_the_label_as_it_was()
    {
        var item = Power();
        var before = item.buyResource.value.m_label!.Text;
        // With every amount at zero there is no price to show, so the text from the template has
        // to stay.
        item.SetBuyPowerResource(new ResourceGroup([0, 0, 0, 0]));
        Assert.Equal(before, item.buyResource.value.m_label.Text);
    }

    [Fact]
    public void The_developers_sheet_shows_each_entry_until_a_click()
    {
        DeveloperWindows.Get("Store items")!.Open();
        Player.Step();
        var sheet = SceneObject.FindInScene(StoreItemTemplates.SheetName)!;
        Assert.Equal(StoreItemTemplates.Names.Length, sheet.Find("Row")!.Children.Count);
        Assert.True(Player.Shows("STAMINA") && Player.Shows("FACTORY"), string.Join(" | ", Player.Texts));
        // The factory's price is the one that its purchase asks, in medals.
        var factory = sheet.GetComponentInChildren<UIStoreFactoryItem>()!.resourceLabel;
        // The expected price is taken from the purchase window's own calculation, so the entry and
        // the purchase cannot drift apart unnoticed.
        int price = Client.Technology.Repair.UIWindowBuildingFactory.FactoryPrice().Get(ZREnum.ResourceType.Medal);
        Assert.Equal(($"{price}", ZREnum.ResourceType.Medal), (factory.value.m_label!.Text, factory.m_resourceType));
        Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
        // The tap lands near the screen's corner and not on a chosen entry; the sheet is looked up
        // again two steps later.
        Player.TapAt(new Vector2(40, 40));
        Player.Step(2);
        Assert.Null(SceneObject.FindInScene(StoreItemTemplates.SheetName));
    }
}
