using Server.Game;

namespace Server.Tests;

public sealed class AchievementLetterTests
{
    /// <summary>
    /// The heading and the letter count the same honours: "2 new honours" above "a new one" read wrong. They say honours,
    /// as the base's button does, and send the player to it by its name.
    /// </summary>
    [Theory]
    [InlineData(1, "A new honour", "recorded a new honour. Its reward")]
    [InlineData(3, "3 new honours", "recorded 3 new honours. Their rewards")]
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
        Assert.Contains("under Honours.", letter.Content);
        Assert.DoesNotContain("chievement", letter.Title + letter.Content);
        // The mailbox names each one from the letter's mark.
        Assert.Equal(reached.Select(level => (level.achievementId, 2)), letter.ToldOf());
    }
}
