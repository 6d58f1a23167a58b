using Client.Home.Menu;
using Client.Home.Scene;
using Client.Tests.Support;

namespace Client.Tests.Home;

public sealed class LabelSpreadTests : InterfaceTest
{
    const float Width = 148;
    const float Height = 56;

    /// <summary>A label of the base's size with its pivot at its middle, at a point of the layer.</summary>
    static SceneObject Label(SceneObject layer, float x, float y)
    {
        var rect = layer.AddRect($"Label{layer.ChildCount}");
        rect.SizeDelta = new Vector2(Width, Height);
        rect.SceneObject.LocalPosition = new Vector3(x, y, 0);
        return rect.SceneObject;
    }

    static void AssertNoneCovers(SceneObject layer)
    {
        var shown = layer.Children.Where(label => label.ActiveSelf).ToList();
        var areas = shown.Select(LabelSpread.AreaOf).ToList();
        for (int i = 0; i < areas.Count; i++)
        for (int j = i + 1; j < areas.Count; j++)
            Assert.False(areas[i].Overlaps(areas[j]), $"{shown[i].Name} covers {shown[j].Name}");
    }

    [Fact]
    public void Labels_of_neighbouring_bays_are_raised_in_turn()
    {
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        // Four bays side by side, closer than a label is wide.
        SceneObject[] labels = [.. Enumerable.Range(0, 4).Select(i => Label(layer, i * 76, 0))];
        LabelSpread.Spread(layer);
        AssertNoneCovers(layer);
        Assert.Equal([0f, Height + 2, 0f, Height + 2], labels.Select(label => label.LocalPosition.Y));
        Assert.All(labels, label => Assert.True(label.ActiveSelf));
    }

    [Fact]
    public void A_label_with_no_free_step_is_left_out()
    {
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        SceneObject[] labels = [.. Enumerable.Range(0, LabelSpread.MostSteps + 2).Select(_ => Label(layer, 0, 0))];
        LabelSpread.Spread(layer);
        AssertNoneCovers(layer);
        Assert.Equal(LabelSpread.MostSteps + 1, labels.Count(label => label.ActiveSelf));
    }

    [Fact]
    public void Labels_far_apart_stay_where_they_were_placed()
    {
        var layer = Canvases.Main.Object.AddRect("Labels").SceneObject;
        var (left, right) = (Label(layer, -200, 0), Label(layer, 200, 0));
        LabelSpread.Spread(layer);
        Assert.Equal((-200f, 200f), (left.LocalPosition.X, right.LocalPosition.X));
        Assert.Equal((0f, 0f), (left.LocalPosition.Y, right.LocalPosition.Y));
    }
}
