namespace Client.Tests.Hud;

/// <summary>
/// In a crowd of tokens each name still stands beside its own token, at most a row from it, and no two names overlap:
/// a name two rows above its token reads as another troop's.
/// </summary>
public sealed class TokenNameCrowdTests
{
    static readonly Rect Screen = new(0, 0, 1280, 720);

    /// <summary>Tokens of 30 pixels, as the battle draws them at 1280 by 720, with names of 44 by 16 above them.</summary>
    static (Rect[] Names, Rect[] Tokens) Group(params (float X, float Y)[] centres)
    {
        var tokens = centres.Select(at => new Rect(at.X - 15, at.Y - 15, 30, 30)).ToArray();
        var names = tokens.Select(box => new Rect(box.Center.X - 22, box.YMax + 2, 44, 16)).ToArray();
        return (names, tokens);
    }

    public static TheoryData<string, (float X, float Y)[]> Crowds =>
        new()
        {
            // The battle's group sent to one spot: a column of tokens a little more than a token apart.
            { "column", [(600, 345), (608, 308), (620, 270), (592, 188)] },
            { "tight column", [(600, 400), (600, 366), (600, 332), (600, 298), (600, 264)] },
            { "block", [(600, 400), (636, 400), (672, 400), (600, 364), (636, 364), (672, 364)] },
            { "heap", [(600, 400), (610, 392), (620, 384), (590, 410), (605, 420)] },
            { "by the top", [(600, 705), (600, 671), (636, 705), (636, 671)] },
            { "by the right edge", [(1265, 400), (1265, 366), (1265, 332), (1230, 366)] },
        };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void EachNameStaysBesideItsToken(string crowd, (float X, float Y)[] centres)
    {
        var (names, tokens) = Group(centres);
        var placed = Place(names, tokens);
        for (var i = 0; i < placed.Length; i++)
        {
            Assert.True(Inside(placed[i]), $"{crowd}: name {i} at {placed[i]} is off the screen");
            Assert.True(Beside(placed[i], tokens[i]), $"{crowd}: name {i} at {placed[i]} is far from {tokens[i]}");
            Assert.False(placed[i].Overlaps(tokens[i]), $"{crowd}: name {i} covers its own token");
            for (var j = i + 1; j < placed.Length; j++)
                Assert.False(placed[i].Overlaps(placed[j]), $"{crowd}: names {i} and {j} overlap");
        }
    }

    [Fact]
    public void InAColumnANameGoesBesideItsTokenBeforeItClimbs()
    {
        var (names, tokens) = Group((600, 400), (600, 366), (600, 332));
        var placed = Place(names, tokens);
        Assert.Equal(names[0], placed[0]);
        // The name of the middle token can go neither above nor below, where the other tokens stand.
        Assert.True(
            placed[1].YMin < tokens[1].YMax && placed[1].YMax > tokens[1].YMin,
            $"the middle name at {placed[1]} is not beside {tokens[1]}"
        );
    }

    /// <summary>Whether a name stands by its token: touching it, or a row of names off at most.</summary>
    public static bool Beside(Rect name, Rect token)
    {
        float row = name.Height + 2 * TokenNameLayout.Gap;
        float apart = MathF.Max(
            MathF.Max(token.XMin - name.XMax, name.XMin - token.XMax),
            MathF.Max(token.YMin - name.YMax, name.YMin - token.YMax)
        );
        return apart <= row + TokenNameLayout.Gap;
    }

    static bool Inside(Rect area) =>
        area.XMin >= Screen.XMin && area.XMax <= Screen.XMax && area.YMin >= Screen.YMin && area.YMax <= Screen.YMax;

    static Rect[] Place(Rect[] names, Rect[] tokens)
    {
        var shifts = new Vector2[names.Length];
        int[] owners = [.. Enumerable.Range(0, names.Length)];
        TokenNameLayout.Place(names, owners, tokens, Screen, shifts);
        return [.. names.Select((name, i) => name with { X = name.X + shifts[i].X, Y = name.Y + shifts[i].Y })];
    }
}
