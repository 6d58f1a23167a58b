using Client.Home.Scene;
using Client.Tests.Support;

namespace Client.Tests.Home;

/// <summary>An empty bay's label beside a building's name, whose box is far wider than its words.</summary>
public sealed class BayLabelTests : InterfaceTest
{
    /// <summary>A building's label: a short name centred in a wide box, as the base's buildings have.</summary>
    static SceneObject Building(SceneObject layer)
    {
        var label = layer.AddRect("Workshop");
        label.SizeDelta = new Vector2(242, 32);
        var name = new SceneObject("Name", label.SceneObject).AddComponent<Label>();
        name.Text = "Workshop";
        name.Alignment = Alignment.MiddleCenter;
        name.SceneObject.GetUIRect().SizeDelta = new Vector2(242, 32);
        return label.SceneObject;
    }

    static SceneObject Bay(SceneObject layer, float x, float y)
    {
        var rect = layer.AddRect($"Bay{layer.ChildCount}");
        rect.SizeDelta = new Vector2(60, 40);
        rect.SceneObject.LocalPosition = new Vector3(x, y, 0);
        return rect.SceneObject;
    }

    /// <summary>
    /// Under the empty end of the building's box, the bay's label stays on its bay; under the name itself it rises one
    /// step at most, and with no room there it is left out rather than lifted over the building.
    /// </summary>
    [Theory]
    // Under the box's left end, clear of the name: it stays.
    [InlineData(-95, 0, true, 0)]
    // Under the name: one step up.
    [InlineData(0, 0, true, 42)]
    public void ABaysLabelStaysWithItsBay(float x, float y, bool shown, float rise)
    {
        StartAssets();
        var buildings = Canvases.Main.Object.AddRect("Buildings").SceneObject;
        var workshop = Building(buildings);
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        var bay = Bay(layer, x, y);
        var name = workshop.Children[0].GetComponent<Label>()!;
        Assert.True(name.PreferredWidth < 160, $"the name is {name.PreferredWidth} wide");

        LabelSpread.Spread(layer, standing: [LabelSpread.AreaOf(workshop)], mostSteps: 1);

        Assert.Equal(shown, bay.ActiveSelf);
        Assert.Equal(y + rise, bay.LocalPosition.Y, 1);
        Assert.False(LabelSpread.AreaOf(bay).Overlaps(LabelSpread.AreaOf(workshop)));
    }

    [Fact]
    public void ABaysLabelWithNoRoomOnItsBayIsLeftOut()
    {
        StartAssets();
        var buildings = Canvases.Main.Object.AddRect("Buildings").SceneObject;
        var workshop = Building(buildings);
        var above = Building(buildings);
        above.LocalPosition = new Vector3(0, 42, 0);
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        var bay = Bay(layer, 0, 0);

        LabelSpread.Spread(layer, standing: [LabelSpread.AreaOf(workshop), LabelSpread.AreaOf(above)], mostSteps: 1);

        Assert.False(bay.ActiveSelf);
    }
}
