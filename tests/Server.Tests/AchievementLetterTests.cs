using Server.Game;

namespace Server.Tests;

public sealed class AchievementLetterTests
{
    /// <summary>The heading and the letter count the same achievements: "2 new achievements" above "a new one" read wrong.</summary>
    [Theory]
    [InlineData(1, "A new achievement", "recorded a new achievement. Its reward")]
    [InlineData(3, "3 new achievements", "recorded 3 new achievements. Their rewards")]
    public void The_letter_counts_what_its_heading_counts(int count, string title, string words)
    {
        var letter = Achievements.Letter(accountId: 7, name: "Officer1", count, now: 0);
        Assert.Contains($"\"{title}\"", letter.Title);
        Assert.Contains(words, letter.Content);
        Assert.DoesNotContain("waits", letter.Content);
    }
}
