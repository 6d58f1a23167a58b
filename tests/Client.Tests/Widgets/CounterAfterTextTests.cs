using Content.Interface.Kit;

namespace Client.Tests.Widgets;

/// <summary>A counting figure that showed a text before it is given a number, as a troop's bar over an advance.</summary>
public sealed class CounterAfterTextTests : WidgetTest
{
    /// <summary>
    /// The count goes from the figure that the text read to the new one, each frame between the two; it must not start
    /// from the number that the counter held before the text, which the player never saw.
    /// </summary>
    [Fact]
    public void A_count_after_a_text_starts_from_the_figure_the_text_read()
    {
        var counter = Show(root => root.Counter());
        counter.SetLabel(0);
        counter.SetLabelDirectly("960");
        counter.SetLabel(1056);
        var seen = new List<int>();
        for (int frame = 0; frame < 60; frame++)
        {
            seen.Add(int.Parse(counter.m_label!.Text));
            Player.Step();
        }
        Assert.All(seen, figure => Assert.InRange(figure, 960, 1056));
        Assert.Equal((960, 1056), (seen[0], seen[^1]));
    }

    [Fact]
    public void A_text_that_reads_no_figure_gives_way_to_the_new_one_at_once()
    {
        var counter = Show(root => root.Counter());
        counter.SetLabelDirectly("MAX");
        counter.SetLabel(1200);
        Assert.Equal("1200", counter.m_label!.Text);
    }

    [Theory]
    [InlineData("1,200 m", 1200)]
    [InlineData(" 45/min", 45)]
    [InlineData("-3", -3)]
    [InlineData("MAX", null)]
    [InlineData(",5", null)]
    [InlineData("", null)]
    public void The_figure_a_text_starts_with(string text, int? figure) =>
        Assert.Equal(figure, UIValueLerp.ShownFigure(text));
}
