/*
 * Feeds dialogue strings to the parser and reads back the lines. Entries are parted by ";", and
 * each holds portrait parts joined by "|", one ":", then an emotion, a text id and an optional
 * voice joined by ",".
 */
using Client.WorldMap2.Chapters;

namespace Client.Tests.WorldMap2;

/// <summary>How a dialogue text of the tables becomes the commander's lines.</summary>
public sealed class DialogueTextTests
{
    const string Officer = "Officer_a_body|Officer_a_hat|Officer_a_head|Officer_a_hand";

    [Fact]
    public void Entries_become_lines_in_order_with_their_parts()
    {
        var lines = NVLevelPlotDialogTask.ParseDialogue(
            $"{Officer}:@Face_a_Morale01_Emotion,Tutorial_PVP_1,UI_dialog01;{Officer}|Map|Pistol:@Talk,Tutorial_PVP_2"
        );
        Assert.Equal(2, lines.Count);
        Assert.Equal(
            ("Officer_a_body", "@Face_a_Morale01_Emotion", "Tutorial_PVP_1", "UI_dialog01"),
            (lines[0].Body, lines[0].Emotion, lines[0].TextId, lines[0].Voice)
        );
        // Officer gives four portrait parts, so Map is the fifth and Pistol the sixth; with only
        // two fields after the colon, the voice is null.
        Assert.Equal(("Map", "Pistol", null), (lines[1].LeftHand, lines[1].RightHand, lines[1].Voice));
        Assert.Equal(ZRGame.ScriptedEvents.GEDialogue.PositionType.BottomLeft, lines[1].Position);
    }

    [Theory]
    [InlineData("a|b|c|d|e:@Talk,Text")] // five portrait parts
    [InlineData("a|b|c|d:@Talk,Text,Voice,More")] // four parts by ","
    [InlineData("a|b|c|d,Text")] // no ":"
    [InlineData("a|b|c|d:@Talk:@Again,Text")] // two of them
    public void A_malformed_entry_is_left_out_rather_than_shown_as_an_empty_line(string bad)
    {
        // The bad entry comes first, so finding Kept shows that parsing goes on past it.
        var lines = NVLevelPlotDialogTask.ParseDialogue($"{bad};{Officer}:@Talk,Kept");
        Assert.Equal("Kept", Assert.Single(lines).TextId);
        Assert.DoesNotContain(null, lines);
    }

    [Fact]
    public void A_text_of_malformed_entries_only_ends_the_step_at_once()
    {
        // Two portrait parts are too few, so no line is left and Enter returns false.
        var step = new NVLevelPlotDialogTask("a|b:@Talk,Text", -1, -1, null);
        Assert.False(step.Enter());
    }
}
