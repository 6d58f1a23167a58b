/*
 * Builds three small pieces of the buildings' interface on the test canvas and checks what the
 * player would read. The price row and the name label are each fed twice, because the second call
 * has to undo or replace what the first one showed. The quality sign is a plain function from a
 * number to an icon name and needs no scene.
 */
using Client.Home.Buildings;
using Client.Home.Buildings.Items;
using Client.Tests.Support;
using Content.Interface.Kit;

namespace Client.Tests.Home;

/// <summary>The small items of the buildings: the price row, the quality sign, the name label and the time left.</summary>
public sealed class BuildingItemTests : InterfaceTest
{
    [Fact]
    public void A_price_row_skips_what_costs_nothing_and_groups_digits_only_for_what_the_player_can_pay()
    {
        DataCenter.GetInstance().GetDataSave().player = new() { money = 5000 };
        var row = new Panel(Canvases.Main.Group("Row"));
        var button = row.Object.AddComponent<UIBuildingUpgradeButton>();
        button.item = row.ResourceLabel();
        // The second resource costs 0, so it must get no label of its own.
        var cost = new ResourceGroup([new Resource(1, 1200), new Resource(3, 0)]);

        button.SetResource(cost);
        Player.Step();
        Assert.Contains("1,200", Player.Texts);

        // With 500 against a price of 1200 the digits lose their comma, which tells this text from
        // the "1,200" of the first price.
        DataCenter.GetInstance().GetDataSave().player.money = 500;
        button.SetResource(cost);
        Player.Step();
        Assert.Contains("1200", Player.Texts);
        // The template and one copy for each costly resource of the two prices.
        Assert.Equal(3, row.Object.GetComponentsInChildren<UIResourceLabel>(includeInactive: true).Length);
    }

    /// <summary>
    /// The -1 case shows that silver belongs to 0 alone and not to whatever lies below gold.
    /// </summary>
    [Theory]
    [InlineData(0, UIBuildUnitConsumeItem.SilverQuality)]
    [InlineData(2, UIBuildUnitConsumeItem.GoldQuality)]
    [InlineData(-1, UIBuildUnitConsumeItem.GoldQuality)]
    public void Only_the_plain_quality_is_silver(int quality, string icon) =>
        Assert.Equal(icon, UIBuildUnitConsumeItem.QualityIcon(quality));

    [Fact]
    public void A_name_alone_hides_the_level_line_again()
    {
        var label = BuiltInResources.Load<Template>(ZRBuilding3.InfoItemResource)!.Instantiate(Canvases.Main);
        var item = label.GetComponent<UIBuildingInfoItem>()!;
        item.SetBuildingInfo("Depot", 4);
        Assert.True(item.buildingLevelPro.SceneObject.ActiveSelf);
        Player.Step();
        Assert.True(Player.Shows("Level 4"));
        item.SetBuildingInfo("Depot");
        Assert.False(item.buildingLevelPro.SceneObject.ActiveSelf);
    }
}
