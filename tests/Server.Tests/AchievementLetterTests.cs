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
        List<DataSave.Achievement> reached =
        [
            .. Enumerable
                .Range(1, count)
                .Select(id => new DataSave.Achievement { achievementId = id, achievementLevel = 2 }),
        ];
        var letter = Achievements.Letter(accountId: 7, name: "Officer1", reached, now: 0);
        Assert.Contains($"\"{title}\"", letter.Title);
        Assert.Contains(words, letter.Content);
        Assert.DoesNotContain("waits", letter.Content);
        // The mailbox names each one from the letter's mark.
        Assert.Equal(reached.Select(level => (level.achievementId, 2)), letter.ToldOf());
    }
}
