using Client.Guide.Machine;
using Client.Tests.Support;

namespace Client.Tests.Guide;

public sealed class LessonFrameListTests : InterfaceTest
{
    /// <summary>
    /// A line of a list that scrolls beside a framed button names nothing of it: the frame leaves it out, though its
    /// edge would cross it, and still takes in a heading of the button's own.
    /// </summary>
    [Fact]
    public void AFrameLeavesOutTheLinesOfAListBesideIt()
    {
        var panel = new SceneObject("Panel", Canvases.Over.Object);
        panel.GetUIRect().Stretch();
        var list = new SceneObject("List", panel);
        list.AddComponent<ScrollView>();
        list.GetUIRect().Place(Alignment.MiddleCenter, new Vector2(0, 120), new Vector2(500, 200));
        var line = new SceneObject("Line", list).AddComponent<Label>();
        line.Text = "Not allowed";
        line.SceneObject.GetUIRect().Place(Alignment.LowerCenter, new Vector2(0, -10), new Vector2(160, 32));
        var button = new SceneObject("Button", panel);
        button.AddComponent<Image>().Color = Color.White;
        button.GetUIRect().Place(Alignment.MiddleCenter, Vector2.Zero, new Vector2(240, 60));
        var heading = new SceneObject("Heading", panel).AddComponent<Label>();
        heading.Text = "Cost";
        heading.SceneObject.GetUIRect().Place(Alignment.MiddleCenter, new Vector2(0, -40), new Vector2(100, 32));
        Player.Step();

        var area = ZRStoryState.ContentArea(button.GetUIRect());
        var lineBox = line.SceneObject.GetUIRect().ScreenArea;
        var headingBox = heading.SceneObject.GetUIRect().ScreenArea;
        Assert.False(area.Overlaps(lineBox) && area.Intersect(lineBox) == lineBox, $"{area} takes in the list's line");
        Assert.True(area.Intersect(headingBox) == headingBox, $"{area} cuts the heading");
    }
}
