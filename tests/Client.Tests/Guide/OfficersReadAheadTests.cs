using Client.Battle.Director;
using Client.Guide.Machine;
using Client.Guide.Story;
using Client.WorldMap.Windows;
using Engine.Hosting;
using ZRGame.ScriptedEvents;

namespace Client.Tests.Guide;

/// <summary>The officers' figures, read ahead under a cover so that the first line of talk does not read them.</summary>
public sealed class OfficersReadAheadTests : TalkTest
{
    public override void Dispose()
    {
        FrameProfile.Enabled = false;
        base.Dispose();
    }

    /// <summary>Whether any frame from the opening of a talk until its speaker stands read a template.</summary>
    bool TheFirstLineReadsATemplate()
    {
        var story = Window<UIWindowStory>();
        Player.Step();
        FrameProfile.Enabled = true;
        var line = new UIStoryItem("Orders.", StoryEnterHome.Secretary, GEDialogue.PositionType.BottomLeft, "");
        ZRStoryState.OpenTalk(story, line);
        bool read = false;
        for (int frame = 0; frame < 20; frame++)
        {
            read |= FrameProfile.Costliest(int.MaxValue).Any(work => work.What == "reading Template");
            Player.Step();
        }
        Assert.NotNull(GameUIIcon3DManager.Instance?.Speaking);
        return read;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_talk_before_the_read_ahead_reads_its_speakers_figure(bool readAhead)
    {
        StartAssets();
        if (readAhead)
            GameUIIcon3DManager.ReadAhead();
        Assert.Equal(!readAhead, TheFirstLineReadsATemplate());
    }
}
