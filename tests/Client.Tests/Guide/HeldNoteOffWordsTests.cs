using Client.Guide;
using Client.Tests.Results;

namespace Client.Tests.Guide;

/// <summary>
/// The line that answers a held tap leaves the names and badges round the tap to be read: where it would stand over a
/// building's name and level, or over a row of bays' badges, it goes elsewhere round the tap.
/// </summary>
public sealed class HeldNoteOffWordsTests : RewardTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHeldLineStandsOffTheWordsRoundTheTap(bool names)
    {
        GuideHands.MaskedSquareAt(new Vector2(1000, 560));
        var tap = new Vector2(500, 320);
        List<Rect> taken = [];
        if (names)
            foreach (var (text, above) in (ReadOnlySpan<(string, float)>)[("Headquarters", 80), ("Level 2", 50)])
            {
                var label = new SceneObject(text, Canvases.Main.Object).AddComponent<Label>();
                label.Text = text;
                label.Alignment = Alignment.MiddleCenter;
                label.SceneObject.GetUIRect().Place(Alignment.LowerLeft, tap + new Vector2(40, above), new(200, 28));
            }
        else
            for (int at = 0; at < 4; at++)
            {
                var badge = new SceneObject("Badge", Canvases.Main.Object).AddComponent<Image>();
                badge.Color = Color.White;
                badge
                    .SceneObject.GetUIRect()
                    .Place(Alignment.LowerLeft, tap + new Vector2(20 + at * 88, 44), new(40, 48));
            }
        Player.Step(2);
        foreach (var item in Canvases.Main.Object.Children)
            taken.Add(
                item.GetComponent<Label>() is { } words
                    ? Client.Guide.Overlays.HandRoom.WordArea(
                        words,
                        item.GetUIRect().ScreenArea,
                        item.GetUIRect().Size.X
                    )
                    : item.GetUIRect().ScreenArea
            );

        Player.TapAt(tap);
        Player.Step();

        var note = HeldNote.Shown!.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
        foreach (var area in taken)
            Assert.False(note.Overlaps(area), $"the line {note} covers {area}");
        Assert.True(note.XMin >= 0 && note.XMax <= Screen.Width && note.YMin >= 0 && note.YMax <= Screen.Height);
    }
}
