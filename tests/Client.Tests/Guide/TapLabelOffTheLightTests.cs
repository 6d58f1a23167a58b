using Client.Guide.Machine;

namespace Client.Tests.Guide;

/// <summary>A tap's label beside a round light keeps its offset unless its nearer edge would stand inside the light.</summary>
public sealed class TapLabelOffTheLightTests
{
    [Theory]
    // A centred label 100 wide at 160 to the right has its edge at 110: clear of a light of 60, moved out of one of 120.
    [InlineData(160, 0.5f, 100, 60, 160)]
    [InlineData(160, 0.5f, 100, 120, 174)]
    // A wide label reaches back further: its edge at 55 stood inside a light of 60.
    [InlineData(160, 0.5f, 210, 60, 169)]
    // On the left the far edge is the pivot's other side.
    [InlineData(-160, 0.5f, 210, 60, -169)]
    [InlineData(-160, 1f, 100, 150, -160)]
    [InlineData(-160, 1f, 100, 170, -174)]
    // A label on neither side is left where it stands.
    [InlineData(0, 0.5f, 210, 60, 0)]
    public void The_labels_nearer_edge_stands_past_the_light(
        float x,
        float pivotX,
        float width,
        float radius,
        float expected
    )
    {
        var offset = ZRStoryState.OffTheLight(new(x, -40), radius, pivotX, width);
        Assert.Equal(expected, offset.X, 3);
        Assert.Equal(-40, offset.Y);
    }
}
