using Client.Tests.Support;
using Client.UI.PlayerBar;

namespace Client.Tests.Home;

/// <summary>The bar's stamina purchase reads as one, not as a second medal counter beside the player's medals.</summary>
public sealed class StaminaPriceTests : InterfaceTest
{
    public StaminaPriceTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { cost = 0, newbieStatus = UIWindowPlayerInfo.CostBlockNewbieStatus };
        save.building = new() { commandLevel = 3 };
        save.stat = new();
    }

    [Fact]
    public void The_buy_button_shows_what_it_buys_beside_its_price()
    {
        var bar = UIWindowWrapper.GetWindow<UIWindowPlayerInfo>();
        bar.Open();
        Player.Step();
        Assert.True(bar.buyCostButton.SceneObject.ActiveSelf);
        var shown = bar
            .buyCostButton.SceneObject.GetComponentsInChildren<Image>(includeInactive: false)
            .Select(image => image.Sprite?.Name)
            .ToList();
        Assert.Contains(bar.powerInfo.icon.m_icon.Sprite?.Name, shown);
        Assert.Contains(bar.buyCostResources.icon.m_icon.Sprite?.Name, shown);
        Assert.Equal(
            DataCenter.GetInstance().GetDataSave().GetPlayerCostPrice().ToString(),
            bar.buyCostResources.value.m_label?.Text
        );

        // Beside the button, the day's plunder still reads whole at its widest.
        bar.defensiveEarningsValue.SetLabelDirectly("888K/3,000K");
        Player.Step();
        Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
    }
}
