using Client.Battle.Director;
using Client.WorldMap.Windows;

namespace Client.Tests.Guide;

/// <summary>A talk over a screen that explains itself in a column at its side.</summary>
public sealed class TalkBesideTextTests : TalkTest
{
    /// <summary>A screen with a way back, a column of explanation at its lower left, and a card that the guide frames.</summary>
    Label OpenScreen(float noteWidth)
    {
        var screen = ScreenWithAWayBack();
        var note = Text(
            screen.SceneObject,
            "Each column is a level of the headquarters.",
            Alignment.LowerLeft,
            new(16, 60),
            new(noteWidth, 200)
        );
        screen.Open();
        Light(new Vector2(Screen.Width * 0.3f, Screen.Height * 0.7f), new(120, 100));
        return note;
    }

    /// <summary>
    /// The band draws in its end beside the column, and its panel with it: the column reads whole, the speaker stands
    /// nowhere over it, and the line still fits.
    /// </summary>
    [Fact]
    public void TheBandNarrowsBesideAColumnAtTheSide()
    {
        StartAssets();
        var note = OpenScreen(noteWidth: 200);
        var story = Talk();

        Assert.Equal(TalkPlace.BelowBeside, story.place);
        Assert.Null(GameUIIcon3DManager.Instance?.Speaking);
        var band = story.band.ScreenArea;
        Assert.False(band.Overlaps(note.SceneObject.GetUIRect().ScreenArea), $"the talk {band} covers the note");
        var panel = story.band.SceneObject.Children[0].GetUIRect().ScreenArea;
        Assert.Equal(band.Width, panel.Width, 1);
        Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
    }

    /// <summary>
    /// A column so wide that a band along the bottom would be left too narrow to read: the band does not draw in, and
    /// the talk stands beside the framed card instead, over none of the column, its line whole.
    /// </summary>
    [Fact]
    public void AColumnTooWideSendsTheTalkBesideTheCard()
    {
        StartAssets();
        var note = OpenScreen(noteWidth: 600);
        var story = Talk();

        Assert.Equal(TalkPlace.Beside, story.place);
        var band = story.band.ScreenArea;
        Assert.False(band.Overlaps(note.SceneObject.GetUIRect().ScreenArea), $"the talk {band} covers the note");
        Assert.Empty(Player.OverflowingLabels.Select(label => label.Text));
    }
}
