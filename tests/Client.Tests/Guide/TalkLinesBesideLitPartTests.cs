using Client.Guide;
using Client.WorldMap.Windows;

namespace Client.Tests.Guide;

/// <summary>A long talk beside a lit part that reaches the bottom, on a screen with a button below the free column.</summary>
public sealed class TalkLinesBesideLitPartTests : TalkTest
{
    const string LongLine =
        "Advancing a troop raises its level by one. It costs cash and blueprints of its unit, and every level adds to "
        + "its armour, its health and its firepower, so that it holds out longer in the field. A troop at the "
        + "headquarters' level can go no higher until the headquarters itself rises.";

    /// <summary>
    /// Above, the talk would cover the heading, and below, the lit part: narrowed beside the lit part, it grows to
    /// hold every line of its text, and stands over neither the lit part nor the button that the lesson asks for.
    /// </summary>
    [Fact]
    public void ANarrowedTalkHoldsItsLinesClearOfTheButton()
    {
        StartAssets();
        var screen = ScreenWithAWayBack();
        var heading = Text(screen.SceneObject, "TROOP DETAIL", Alignment.UpperLeft, new(180, -110), new(320, 40));
        var advance = new SceneObject("Advance", screen.SceneObject);
        advance.AddComponent<Image>();
        advance.AddComponent<Button>();
        advance.GetUIRect().Place(Alignment.LowerRight, new Vector2(-120, 60), new Vector2(240, 56));
        var caption = new SceneObject("Caption", advance).AddComponent<Label>();
        caption.Text = "ADVANCE";
        caption.SceneObject.GetUIRect().Stretch();
        screen.Open();

        var target = new Vector2(Screen.Width * 0.2f, Screen.Height * 0.42f);
        var size = new Vector2(Screen.Width * 0.36f, Screen.Height * 0.56f);
        Light(target, size);
        float ownHeight = Window<UIWindowStory>().band.Size.Y;
        var story = Talk(LongLine);

        Assert.Equal(TalkPlace.Beside, story.place);
        var band = story.band.ScreenArea;
        Assert.True(story.band.Size.Y > ownHeight, $"the band kept its height {ownHeight} for a longer text");
        Assert.False(story.content.m_label!.Overflows, $"the talk cuts its line in {band}");
        Assert.Equal(0, GuidePointers.Covered([band], GuidePointers.ScreenAreas()));
        Assert.False(band.Overlaps(advance.GetUIRect().ScreenArea), $"the talk {band} covers the button");
        Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
    }
}
