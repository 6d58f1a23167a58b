using Client.Guide.Machine;
using Client.Tests.Support;
using Client.WorldMap.Windows;

namespace Client.Tests.Guide;

/// <summary>
/// A lesson that lights what to tap and says why in its talk: a tap on the lit part acts at once and closes the talk,
/// the talk's arrow closes the talk alone, and a tap beside both is held.
/// </summary>
public sealed class TapUnderTheTalkTests : InterfaceTest
{
    const string Line = "Guide_58_1";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLitPartTakesTheTapThatTheTalkStandsOver(bool readFirst)
    {
        StartAssets();
        int clicks = 0;
        var item = new SceneObject("Chest", Canvases.Over.Object);
        item.AddComponent<Image>().Color = Color.White;
        item.AddComponent<Button>().OnClick.Add(() => clicks++);
        item.GetUIRect().Place(Alignment.MiddleCenter, new Vector2(-200, 80), new Vector2(160, 120));
        Player.Step();

        new ZRStoryState(1, 0).ShowTarget(item, Line, "Click(Outline)Rect", Vector2.Zero);
        Player.Advance(0.6f);
        var talk = SceneObject.FindComponent<UIWindowStory>()!;
        Assert.True(talk.SceneObject.ActiveInHierarchy, "the lesson's talk does not show");

        // Beside the lit part and the talk's panel, the tap is the lesson's to hold.
        Player.TapAt(new Vector2(Screen.Width - 60, Screen.Height - 60));
        Player.Advance(0.3f);
        Assert.True(talk.SceneObject.ActiveInHierarchy, "a tap beside the lit part closed the talk");
        Assert.Equal(0, clicks);

        if (readFirst)
        {
            Player.Tap(talk.close.SceneObject);
            Player.Advance(0.5f);
            Assert.False(talk.SceneObject.ActiveInHierarchy, "the talk's arrow does not close it");
            Assert.Equal(0, clicks);
        }
        Player.TapAt(item.GetUIRect().ScreenArea.Center);
        Player.Advance(0.5f);
        Assert.Equal(1, clicks);
        Assert.False(talk.SceneObject.ActiveInHierarchy, "the talk stays after the lit part was tapped");
    }
}
