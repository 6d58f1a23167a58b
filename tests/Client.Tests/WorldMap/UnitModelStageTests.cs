using Client.Tests.Support;
using Client.WorldMap.Windows;

namespace Client.Tests.WorldMap;

public sealed class UnitModelStageTests : InterfaceTest
{
    [Fact]
    public void Without_a_stage_scene_one_is_built_and_only_the_last_callback_comes_once()
    {
        StartAssets();
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(21, 1, 0, 0)!;
        var stage = MapUnitModelHelper.Instance;
        stage.InitMapUnitModelScene("A");
        List<string> calls = [];

        // The test screen is 1136 x 640, so the texture is 2048 wide and 1153 high.
        stage.Show(unit, () => calls.Add("first"));
        stage.Show(unit, () => calls.Add("second"));
        Assert.Equal((2048, 1153), (stage.Get3DCameraRenderTexture()?.Width, stage.Get3DCameraRenderTexture()?.Height));
        Player.Advance(3);

        Assert.Equal(["second"], calls);
        stage.Hide();
        Assert.False(stage.m_scene!.ActiveSelf);
    }
}
