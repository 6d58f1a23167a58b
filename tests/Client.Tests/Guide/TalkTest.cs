using Client.Guide.Machine;
using Client.Guide.Story;
using Client.Tests.Support;
using Client.WorldMap.Windows;
using ZRGame.ScriptedEvents;

namespace Client.Tests.Guide;

/// <summary>A talk of the guide over a screen that the test lays out: the screen, the lesson's lit part, the talk.</summary>
public abstract class TalkTest : InterfaceTest
{
    sealed class TalkScreen : UIWindowExit;

    /// <summary>A screen over the whole canvas with its way back at the upper left, to be laid out and then opened.</summary>
    protected UIWindowExit ScreenWithAWayBack()
    {
        var screen = new SceneObject("Screen", Canvases.Over.Object).AddComponent<TalkScreen>();
        screen.SceneObject.GetUIRect().Stretch();
        var back = new SceneObject("Back", screen.SceneObject);
        back.AddComponent<Image>();
        screen.exitButton = back.AddComponent<Button>();
        back.GetUIRect().Place(Alignment.UpperLeft, new Vector2(16, -16), new Vector2(140, 48));
        return screen;
    }

    /// <summary>A text on a screen or in a part of it, named by what it says, in a place from one of its corners.</summary>
    protected static Label Text(SceneObject parent, string text, Alignment corner, Vector2 at, Vector2 size)
    {
        var item = new SceneObject(text, parent);
        var label = item.AddComponent<Label>();
        label.Text = text;
        item.GetUIRect().Place(corner, at, size);
        return label;
    }

    /// <summary>The lesson's lit part: a frame of a size round a point of the screen, with the hand on it.</summary>
    protected static void Light(Vector2 middle, Vector2 size) =>
        Assert.NotNull(ZRStoryState.CreateHandle(() => middle, size, true, false, null, true, null, null, true, 0, 0));

    /// <summary>The secretary's talk of a line, once it has come in and found its place.</summary>
    protected UIWindowStory Talk(string text = "Orders.")
    {
        var story = Window<UIWindowStory>();
        var line = new UIStoryItem(text, StoryEnterHome.Secretary, GEDialogue.PositionType.BottomLeft, "");
        ZRStoryState.OpenTalk(story, line);
        Player.Advance(0.6f);
        return story;
    }
}
