/*
 * Builds a single text with only the OneWordTexts check, to show that the verdict hangs on key and
 * wording together: "Medal Crate" passes under G_Iap_Lable_GoldName5, while "Crate" under
 * Preview_BoxTitle is refused.
 */
using Content.Interface;

namespace Content.Tests.Interface;

public class OneWordTextsTests
{
    /// <summary>
    /// "in case" must pass though "a case" is refused, so the word alone does not decide.
    /// </summary>
    [Theory]
    [InlineData("Supply_Hint", "Tap a chest to see what it holds", false)]
    [InlineData("Supply_Hint", "Tap a case to see what it holds", true)]
    [InlineData("Preview_BoxTitle", "What the Crate may hold", true)]
    [InlineData("G_Notice", "Keep a spare troop in case the line breaks.", false)]
    [InlineData("G_WarSupplyCenter_Lable_BoxName2", "OFFICER'S CASE", false)]
    [InlineData("G_Iap_Lable_GoldName5", "Medal Crate", false)]
    [InlineData("G_Iap_Text_NotSold", "Medals are earned with honours.", false)]
    [InlineData("G_Iap_Text_NotSold", "Medals are earned with achievements.", true)]
    [InlineData("G_AchievementGet_Lable_Title", "ACHIEVEMENT EARNED", true)]
    public void Every_text_but_a_name_gives_a_thing_the_games_word(string key, string text, bool faulty)
    {
        // The key is part of the expected message, so an unrelated build error cannot satisfy the
        // test.
        var sources = new SourceFile[] { new("A/A.texts.csv", $"{key},{text}\n") };
        var check = () => new ContentBuilder([new OneWordTexts()], sources).Build();
        if (faulty)
            Assert.Contains($"text {key}:", Assert.Throws<ContentException>(check).Message);
        else
            check();
    }
}
