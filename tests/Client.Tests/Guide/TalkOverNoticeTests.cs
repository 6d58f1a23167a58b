using Client.Guide;
using Client.WorldMap.Windows;

namespace Client.Tests.Guide;

/// <summary>A talk at the base while the base's menu shows a notice of its own along the bottom.</summary>
public sealed class TalkOverNoticeTests : TalkTest
{
    sealed class Menu : UIWindow;

    /// <summary>
    /// A window's own notice, drawn on the guide's paper, is nothing that the guide points at: the talk stays along the
    /// bottom, rather than going up over the base's heading and buttons to make room for it.
    /// </summary>
    [Fact]
    public void AWindowsOwnNoticeLeavesTheTalkAlongTheBottom()
    {
        StartAssets();
        var menu = new SceneObject("Menu", Canvases.Main.Object).AddComponent<Menu>();
        menu.SceneObject.GetUIRect().Stretch();
        var notice = new SceneObject("Notice", menu.SceneObject).AddComponent<NewBieLabelHint>();
        notice.SceneObject.GetUIRect().Place(Alignment.LowerCenter, new Vector2(0, 90), new Vector2(300, 48));
        var paper = new SceneObject("Background", notice.SceneObject);
        paper.AddComponent<Image>();
        paper.GetUIRect().Stretch();
        var words = new SceneObject("Text", paper).AddComponent<Label>();
        words.SceneObject.GetUIRect().Stretch();
        (notice.labelRect, notice.labelBackground, notice.labelText) = (
            notice.SceneObject.GetUIRect(),
            paper.GetUIRect(),
            words
        );
        notice.SetLabelText("A new garrison post is open", 48);
        menu.Open();
        Assert.Empty(GuidePointers.ScreenAreas());

        var story = Talk();

        Assert.Equal(TalkPlace.Below, story.place);
    }
}
