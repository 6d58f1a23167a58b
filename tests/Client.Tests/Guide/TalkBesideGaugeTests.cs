using Client.Guide;
using Client.Guide.Machine;
using Client.Guide.Story;
using Client.Tests.Support;
using Client.WorldMap.Windows;
using ZRGame.ScriptedEvents;

namespace Client.Tests.Guide;

/// <summary>A talk over a screen with a column of gauges at its lower left and a lit part at its upper right.</summary>
public sealed class TalkBesideGaugeTests : InterfaceTest
{
    sealed class GaugeScreen : UIWindowExit;

    /// <summary>
    /// The last gauge of the column reaches down under the band's left end, though no text of it does: the talk stands
    /// where the gauge reads whole, as does the lit part.
    /// </summary>
    [Fact]
    public void TheTalkLeavesAGaugeAtTheSideWhole()
    {
        StartAssets();
        var screen = new SceneObject("Screen", Canvases.Over.Object).AddComponent<GaugeScreen>();
        screen.SceneObject.GetUIRect().Stretch();
        var back = new SceneObject("Back", screen.SceneObject);
        back.AddComponent<Image>();
        screen.exitButton = back.AddComponent<Button>();
        back.GetUIRect().Place(Alignment.UpperLeft, new Vector2(16, -16), new Vector2(140, 48));
        var caption = new SceneObject("Garrison", screen.SceneObject).AddComponent<Label>();
        caption.Text = "Garrison supply";
        caption.SceneObject.GetUIRect().Place(Alignment.LowerLeft, new Vector2(80, 170), new Vector2(300, 30));
        var gauge = new SceneObject("Gauge", screen.SceneObject);
        gauge.AddComponent<Image>();
        gauge.AddComponent<Slider>().Interactable = false;
        gauge.GetUIRect().Place(Alignment.LowerLeft, new Vector2(80, 100), new Vector2(340, 10));
        screen.Open();

        var target = new Vector2(Screen.Width * 0.7f, Screen.Height * 0.75f);
        var size = new Vector2(Screen.Width * 0.55f, Screen.Height * 0.4f);
        Assert.NotNull(ZRStoryState.CreateHandle(() => target, size, true, false, null, true, null, null, true, 0, 0));
        var story = Window<UIWindowStory>();
        var line = new UIStoryItem("Orders.", StoryEnterHome.Secretary, GEDialogue.PositionType.BottomLeft, "");
        ZRStoryState.OpenTalk(story, line);
        Player.Advance(0.6f);

        var band = story.band.ScreenArea;
        Assert.False(band.Overlaps(gauge.GetUIRect().ScreenArea), $"the talk {band} at {story.place} covers the gauge");
        Assert.Equal(0, GuidePointers.Covered([band], GuidePointers.ScreenAreas()));
        Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
    }
}
