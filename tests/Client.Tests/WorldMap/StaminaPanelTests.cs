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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_purchase_that_went_through_sounds_like_one(bool result)
    {
        var sounds = new Client.Tests.Shop.SoundLog();
        ZRGame.Audio.TAudio.Initialize(sounds);
        var panel = BuiltInResources
            .Load<Template>(Content.WorldMap.Windows.StaminaPanel.TemplatePath)!
            .Instantiate(Canvases.Main.Object)
            .GetComponent<NVUIWindowBuyCost>()!;
        Player.Step();
        panel.OnAddCostCallBack(result);
        Assert.Equal(result, sounds.Played.Contains("UI_Recover01"));
    }
}
