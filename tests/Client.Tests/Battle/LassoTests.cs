using Client.Deploy;

namespace Client.Tests.Battle;

/// <summary>A loop drawn round troops holds what it goes round, however the hand closes it.</summary>
public sealed class LassoTests
{
    /// <summary>A lap and then some, round the middle, from a start at the right; each lap a little further out.</summary>
    static List<Vector2> Laps(float turns, float growth)
    {
        const int Steps = 60;
        return
        [
            .. Enumerable
                .Range(0, Steps + 1)
                .Select(step =>
                {
                    float share = step / (float)Steps;
                    float angle = share * turns * MathF.Tau;
                    return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (100 * (1 + growth * share));
                }),
        ];
    }

    [Theory]
    // Closed just short of its start, or just past it, as a hand does.
    [InlineData(0.95f, 0f)]
    [InlineData(1.35f, 0.15f)]
    // Past its start and inside the first lap, then a second lap all round.
    [InlineData(1.35f, -0.15f)]
    [InlineData(2.1f, 0.1f)]
    public void Everything_inside_the_first_lap_is_held(float turns, float growth)
    {
        var loop = Laps(turns, growth);
        var inside = new[] { new Vector2(0, 0), new Vector2(80, 10), new Vector2(60, 50), new Vector2(-70, -30) };
        Assert.All(inside, point => Assert.True(GameUITokenControl3.Encloses(loop, point), $"{point} is left out"));
        Assert.All(
            new[] { new Vector2(200, 0), new Vector2(0, -160), new Vector2(-150, 150) },
            point => Assert.False(GameUITokenControl3.Encloses(loop, point), $"{point} is taken")
        );
    }

    /// <summary>A hook that turns back on itself holds the pocket that it closes, and nothing of the bay it leaves open.</summary>
    [Fact]
    public void A_bent_loop_holds_its_own_shape()
    {
        List<Vector2> hook =
        [
            new(0, 0),
            new(100, 0),
            new(100, 100),
            new(60, 100),
            new(60, 40),
            new(40, 40),
            new(40, 100),
            new(0, 100),
        ];
        Assert.True(GameUITokenControl3.Encloses(hook, new Vector2(20, 80)));
        Assert.True(GameUITokenControl3.Encloses(hook, new Vector2(80, 80)));
        Assert.False(GameUITokenControl3.Encloses(hook, new Vector2(50, 80)));
    }
}
