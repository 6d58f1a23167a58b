using Client.Guide;
using Client.WorldMap.Windows;

namespace Client.Tests.Guide;

/// <summary>A talk over a window whose lit part reaches from under its headings down to the bottom.</summary>
public sealed class TalkBesideLitPartTests : TalkTest
{
    /// <summary>
    /// Below, the band would cover the lit part's foot and, above, the heading that the talk names: it stands beside
    /// the lit part instead, covering neither, and the line still fits.
    /// </summary>
    [Fact]
    public void TheTalkStandsBesideALitPartThatReachesTheBottom()
    {
        StartAssets();
        var screen = ScreenWithAWayBack();
        var heading = Text(screen.SceneObject, "HEADQUARTERS LEVEL", Alignment.UpperLeft, new(180, -110), new(320, 40));
        screen.Open();

        var target = new Vector2(Screen.Width * 0.2f, Screen.Height * 0.42f);
        var size = new Vector2(Screen.Width * 0.36f, Screen.Height * 0.56f);
        Light(target, size);
        var story = Talk();

        Assert.Equal(TalkPlace.Beside, story.place);
        var band = story.band.ScreenArea;
        Assert.Equal(0, GuidePointers.Covered([band], GuidePointers.ScreenAreas()));
        Assert.False(band.Overlaps(heading.SceneObject.GetUIRect().ScreenArea), $"the talk {band} covers the heading");
        Assert.Null(Client.Battle.Director.GameUIIcon3DManager.Instance?.Speaking);
        Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
    }
}
