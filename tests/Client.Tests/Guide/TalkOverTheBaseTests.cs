/*
 * Opens a window with a button at each lower corner, starts a talk over it and compares screen
 * rectangles: neither the talk's band nor the speaker's frame may overlap either button. The check
 * runs at three screen sizes, from wide to 4:3. The buttons must be laid out and the window opened
 * before the talk starts, because the talk settles its place as it comes in.
 */
using Client.Battle.Director;
using Client.UI.Windows;
using Client.WorldMap.Windows;

namespace Client.Tests.Guide;

/// <summary>
/// A talk over the base, where no screen with a way back is open: it keeps off the buttons of the base's left column
/// and its corner, and so does the speaker's portrait.
/// </summary>
public sealed class TalkOverTheBaseTests : TalkTest
{
    /// <summary>
    /// A plain UIWindow, not a UIWindowExit, so it has no exit button to set.
    /// </summary>
    sealed class Base : UIWindow;

    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void TheTalkAndItsSpeakerLeaveTheBaseButtonsFree(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            StartAssets();
            var home = new SceneObject("Base", Canvases.Main.Object).AddComponent<Base>();
            home.SceneObject.GetUIRect().Stretch();
            var options = Button(home.SceneObject, "Options", Alignment.LowerLeft, new(8, 200), new(88, 84));
            // Offsets count from the named corner, so a button at the right needs a negative x to
            // lie inside the screen.
            var map = Button(home.SceneObject, "World map", Alignment.LowerRight, new(-8, 16), new(180, 180));
            home.Open();
            Player.Step();

            var story = Talk(
                "Two victories. The enemy will answer by raiding this base: it is time to post a garrison."
            );

            var band = story.band.ScreenArea;
            foreach (var button in (SceneObject[])[options, map])
            {
                var area = button.GetUIRect().ScreenArea;
                Assert.False(band.Overlaps(area), $"the talk {band} at {story.place} covers {button.Name} {area}");
                // A talk can stand without a speaker; then the band alone is checked.
                if (
                    GameUIIcon3DManager.Instance is { Speaking: { } side } portraits
                    && portraits.FrameArea(side) is { } figure
                )
                {
                    Assert.False(
                        figure.Overlaps(area),
                        $"the speaker {figure} at {story.place} covers {button.Name} {area}"
                    );
                }
            }
        }
        finally
        {
            // The size is static state: without the finally, a failed assertion would leave this
            // case's size to later tests.
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    static SceneObject Button(SceneObject parent, string name, Alignment corner, Vector2 at, Vector2 size)
    {
        var button = new SceneObject(name, parent);
        button.AddComponent<Image>().Color = Color.White;
        button.AddComponent<Button>();
        button.GetUIRect().Place(corner, at, size);
        Text(button, name, Alignment.MiddleCenter, Vector2.Zero, size);
        return button;
    }
}
