using Client.Tests.Support;
using Client.WorldMap2.Windows;
using Support.Scenes;

namespace Client.Tests.WorldMap;

/// <summary>The map's stamina panel and what its purchase says.</summary>
public sealed class StaminaPanelTests : InterfaceTest
{
    public StaminaPanelTests()
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        (save.player, save.building, save.stat) = (new() { newbieStatus = 151 }, new() { commandLevel = 3 }, new());
        MapWindowSamples.SetStage(Canvases);
    }

    /// <summary>
    /// The panel covers the map's corner: it opens by itself only when no raid can be paid for, else at the bar's tap,
    /// and a second tap folds it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(100, false)]
    public void Opens_by_itself_only_when_stamina_is_short(int stamina, bool opens)
    {
        DataCenter.GetInstance().GetDataSave().player.cost = stamina;
        var panel = Panel();
        Player.Step();
        Assert.Equal(opens, panel.objPanel.ActiveSelf);
        panel.Toggle();
        Assert.Equal(!opens, panel.objPanel.ActiveSelf);
        panel.Toggle();
        Assert.Equal(opens, panel.objPanel.ActiveSelf);
    }

    /// <summary>Before the guide's step at which the player bar shows stamina, the map's panel does not open either.</summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Opens_from_the_guides_step_at_which_the_player_bar_shows_stamina(int fromStep, bool opens)
    {
        var player = DataCenter.GetInstance().GetDataSave().player;
        (player.cost, player.newbieStatus) = (
            0,
            Client.UI.PlayerBar.UIWindowPlayerInfo.CostBlockNewbieStatus + fromStep
        );
        var panel = Panel();
        Player.Step();
        Assert.Equal(opens, panel.objPanel.ActiveSelf);
    }

    /// <summary>The medal price belongs to the buy button: with no purchase to offer it goes with it.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(100, false)]
    public void The_price_shows_only_beside_its_button(int stamina, bool offered)
    {
        DataCenter.GetInstance().GetDataSave().player.cost = stamina;
        var panel = Panel();
        Player.Step();
        panel.UpdateAddCostButton();
        Assert.Equal(
            (offered, offered),
            (panel.buyCostButton.SceneObject.ActiveSelf, panel.buyCostResources.SceneObject.ActiveSelf)
        );
    }

    /// <summary>
    /// A refill bought from the stamina pop-up, or a raid's spending, changes the save while the panel stands: it counts
    /// the stamina and asks the next price at once, where it kept its first figures until the heading changed.
    /// </summary>
    [Fact]
    public void Follows_the_saves_figures_while_it_stands()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player.cost = 3;
        var panel = Panel();
        Player.Step();
        int most = save.GetPlayerCostMax();
        Assert.Equal($"{most - 3}/{most}", panel.costValue.m_label!.Text);
        (save.player.cost, save.player.buyCost) = (13, 1);
        Player.Step();
        Assert.Equal($"{most - 13}/{most}", panel.costValue.m_label!.Text);
        Assert.Equal(save.GetPlayerCostPrice().ToString(), panel.buyCostResources.value.m_label?.Text);
    }

    NVUIWindowBuyCost Panel() =>
        BuiltInResources
            .Load<Template>(Content.WorldMap.Windows.StaminaPanel.TemplatePath)!
            .Instantiate(Canvases.Main.Object)
            .GetComponent<NVUIWindowBuyCost>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_purchase_that_went_through_sounds_like_one(bool result)
    {
        var sounds = new Client.Tests.Shop.SoundLog();
        ZRGame.Audio.TAudio.Initialize(sounds);
        var panel = Panel();
        Player.Step();
        panel.OnAddCostCallBack(result);
        Assert.Equal(result, sounds.Played.Contains("UI_Recover01"));
    }
}
