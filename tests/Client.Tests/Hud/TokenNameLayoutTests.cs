namespace Client.Tests.Hud;

/// <summary>
/// The names over a selected group's tokens that stand close read whole: none covers another name or another token,
/// each stays beside its own token, and names with room keep their place.
/// </summary>
public sealed class TokenNameLayoutTests
{
    const float Top = 720;

    /// <summary>A row of tokens, 40 pixels square, whose names of 60 by 16 pixels stand just above them.</summary>
    static (Rect[] Names, Rect[] Tokens) Row(float spacing, float tokenTop, int count)
    {
        var tokens = Enumerable
            .Range(0, count)
            .Select(i => new Rect(400 + i * spacing, tokenTop - 40, 40, 40))
            .ToArray();
        var names = tokens.Select(box => new Rect(box.X - 10, box.YMax + 2, 60, 16)).ToArray();
        return (names, tokens);
    }

    [Theory]
    [InlineData(40f, 400f, 4)] // the group of the battle: four tokens side by side
    [InlineData(44f, 400f, 6)]
    [InlineData(40f, 700f, 4)] // the same group at the top of the screen
    [InlineData(20f, 400f, 3)] // tokens that overlap
    public void CloseNamesReadWhole(float spacing, float tokenTop, int count)
    {
        var (names, tokens) = Row(spacing, tokenTop, count);
        var placed = Stack(names, tokens);
        for (var i = 0; i < placed.Length; i++)
        {
            Assert.True(placed[i].YMax <= Top && placed[i].YMin >= 0, $"name {i} at {placed[i]} is off the screen");
            Assert.True(
                TokenNameCrowdTests.Beside(placed[i], tokens[i]),
                $"name {i} at {placed[i]} is far from {tokens[i]}"
            );
            for (var j = 0; j < placed.Length; j++)
            {
                if (j != i)
                    Assert.False(placed[i].Overlaps(placed[j]), $"names {i} and {j} overlap: {placed[i]}, {placed[j]}");
                if (j != i)
                    Assert.False(placed[i].Overlaps(tokens[j]), $"name {i} covers token {j}");
            }
        }
    }

    [Fact]
    public void NamesWithRoomKeepTheirPlace()
    {
        var (names, tokens) = Row(100, 400, 4);
        Assert.Equal(names, Stack(names, tokens));
    }

    [Fact]
    public void ByTheTopNamesGoUnderTheirTokens()
    {
        var (names, tokens) = Row(40, 700, 2);
        var placed = Stack(names, tokens);
        Assert.Equal(names[0], placed[0]);
        Assert.True(placed[1].YMax <= tokens[1].YMin, "the second name did not go under its token");
    }

    static Rect[] Stack(Rect[] names, Rect[] tokens)
    {
        var shifts = new Vector2[names.Length];
        int[] owners = [.. Enumerable.Range(0, names.Length)];
        TokenNameLayout.Place(names, owners, tokens, new Rect(0, 0, 1280, Top), shifts);
        return [.. names.Select((name, i) => name with { X = name.X + shifts[i].X, Y = name.Y + shifts[i].Y })];
    }
}
