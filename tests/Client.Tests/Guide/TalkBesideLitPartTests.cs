using Client.Guide;
using Client.Guide.Machine;
using Client.Guide.Story;
using Client.Tests.Support;
using Client.WorldMap.Windows;
using ZRGame.ScriptedEvents;

namespace Client.Tests.Guide;

/// <summary>A talk over a window whose lit part reaches from under its headings down to the bottom.</summary>
public sealed class TalkBesideLitPartTests : InterfaceTest
{
    sealed class TallScreen : UIWindowExit;

    /// <summary>
    /// Below, the band would cover the lit part's foot and, above, the heading that the talk names: it stands beside
    /// the lit part instead, covering neither, and the line still fits.
    /// </summary>
    [Fact]
    public void TheTalkStandsBesideALitPartThatReachesTheBottom()
    {
        StartAssets();
        var screen = new SceneObject("Screen", Canvases.Over.Object).AddComponent<TallScreen>();
        screen.SceneObject.GetUIRect().Stretch();
        var back = new SceneObject("Back", screen.SceneObject);
        back.AddComponent<Image>();
        screen.exitButton = back.AddComponent<Button>();
        back.GetUIRect().Place(Alignment.UpperLeft, new Vector2(16, -16), new Vector2(140, 48));
        var heading = new SceneObject("Heading", screen.SceneObject).AddComponent<Label>();
        heading.Text = "HEADQUARTERS LEVEL";
        heading.SceneObject.GetUIRect().Place(Alignment.UpperLeft, new Vector2(180, -110), new Vector2(320, 40));
        screen.Open();

        var target = new Vector2(Screen.Width * 0.2f, Screen.Height * 0.42f);
        var size = new Vector2(Screen.Width * 0.36f, Screen.Height * 0.56f);
        Assert.NotNull(ZRStoryState.CreateHandle(() => target, size, true, false, null, true, null, null, true, 0, 0));
        var story = Window<UIWindowStory>();
        var line = new UIStoryItem("Orders.", StoryEnterHome.Secretary, GEDialogue.PositionType.BottomLeft, "");
        ZRStoryState.OpenTalk(story, line);
        Player.Advance(0.6f);

        Assert.Equal(TalkPlace.Beside, story.place);
        var band = story.band.ScreenArea;
        Assert.Equal(0, GuidePointers.Covered([band], GuidePointers.ScreenAreas()));
        Assert.False(band.Overlaps(heading.SceneObject.GetUIRect().ScreenArea), $"the talk {band} covers the heading");
        Assert.Null(Client.Battle.Director.GameUIIcon3DManager.Instance?.Speaking);
        Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
    }
}
