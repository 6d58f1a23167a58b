using Client.Guide;

namespace Client.Tests.Guide;

/// <summary>A talk over a screen with a column of gauges at its lower left and a lit part at its upper right.</summary>
public sealed class TalkBesideGaugeTests : TalkTest
{
    /// <summary>
    /// The last gauge of the column reaches down under the band's left end, though no text of it does: the talk stands
    /// where the gauge reads whole, as does the lit part.
    /// </summary>
    [Fact]
    public void TheTalkLeavesAGaugeAtTheSideWhole()
    {
        StartAssets();
        var screen = ScreenWithAWayBack();
        var caption = Text(screen.SceneObject, "Garrison supply", Alignment.LowerLeft, new(80, 170), new(300, 30));
        var gauge = new SceneObject("Gauge", screen.SceneObject);
        gauge.AddComponent<Image>();
        gauge.AddComponent<Slider>().Interactable = false;
        gauge.GetUIRect().Place(Alignment.LowerLeft, new Vector2(80, 100), new Vector2(340, 10));
        screen.Open();

        var target = new Vector2(Screen.Width * 0.7f, Screen.Height * 0.75f);
        var size = new Vector2(Screen.Width * 0.55f, Screen.Height * 0.4f);
        Light(target, size);
        var story = Talk();

        var band = story.band.ScreenArea;
        Assert.False(band.Overlaps(gauge.GetUIRect().ScreenArea), $"the talk {band} at {story.place} covers the gauge");
        Assert.Equal(0, GuidePointers.Covered([band], GuidePointers.ScreenAreas()));
        Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
    }
}
