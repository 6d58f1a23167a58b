using Client.Guide.Machine;

namespace Client.Tests.Guide;

/// <summary>A tap's label beside a round light keeps its offset unless its box would stand inside the light.</summary>
public sealed class TapLabelOffTheLightTests
{
    [Theory]
    // A centred label 100 by 60 at 160 right and 40 down: its edge at 110 clears a light of 60, not one of 120.
    [InlineData(160, 100, 0, 60, 160)]
    [InlineData(160, 100, 0, 120, 173.596f)]
    // A wide label reaches back further: its edge at 55 stood inside a light of 60.
    [InlineData(160, 210, 0, 60, 168.213f)]
    // A light slid up off the label's height leaves it where it stands.
    [InlineData(160, 210, 100, 60, 160)]
    // On the left the label moves left.
    [InlineData(-160, 210, 0, 60, -168.213f)]
    // A label on neither side is left where it stands.
    [InlineData(0, 210, 0, 60, 0)]
    public void The_labels_box_stands_past_the_light(float x, float width, float lightY, float radius, float expected)
    {
        var offset = ZRStoryState.OffTheLight(new(x, -40), new(0.5f), new(width, 60), new(0, lightY), radius);
        Assert.Equal(expected, offset.X, 2);
        Assert.Equal(-40, offset.Y);
    }
}
