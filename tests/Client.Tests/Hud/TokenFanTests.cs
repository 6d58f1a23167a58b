namespace Client.Tests.Hud;

/// <summary>Tokens over one place, or held at one point of the screen's edge, fan out so that each takes its own tap.</summary>
public sealed class TokenFanTests
{
    static readonly Vector2 Box = new(56, 64);
    static readonly Vector2 Low = new(40, 40),
        High = new(1240, 680);

    /// <summary>
    /// Four troops round the enemy's headquarters, seen at different depths, one inside the room and one held at its
    /// right edge, as a raid's four tokens are; and eight held at a corner.
    /// </summary>
    [Theory]
    [InlineData(640, 360, 4, 12)]
    [InlineData(1240, 400, 4, 0)]
    [InlineData(1240, 680, 8, 0)]
    public void EveryTokenOfACrowdTakesItsOwnTap(float x, float y, int count, float depthStep)
    {
        var points = new Vector3[count];
        for (int i = 0; i < count; i++)
            points[i] = new Vector3(x + i * 0.5f, y, 90 + i * depthStep);
        GameUITeamTokenSpread.SpreadVector(points, Box, GameUITeamTokenManager.SpreadRounds, 0.5f, Low, High);

        for (int i = 0; i < count; i++)
        {
            Assert.Equal(90 + i * depthStep, points[i].Z, 0.01f);
            Assert.True(
                Vector2.Distance(Vector2.Clamp(points[i].XY, Low, High), points[i].XY) < 0.1f,
                $"token {i} at {points[i]} left the room"
            );
            // A tap on a token's middle is taken by the first token whose box holds it: it must be its own.
            for (int j = 0; j < count; j++)
                if (j != i)
                    Assert.False(
                        new Rect(points[j].XY - Box / 2, Box).Contains(points[i].XY),
                        $"token {i} at {points[i].XY} lies under token {j} at {points[j].XY}"
                    );
        }
    }
}
