/*
 * Builds small text files with only the NameRuleTexts check, to show that a text about names must
 * give both bounds, 4 and 15, and the letters A–Z.
 */
using Content.Interface;

namespace Content.Tests.Interface;

public class NameRuleTextsTests
{
    /// <summary>
    /// Valid texts for the other keys, so that a refusal can come only from the text under test.
    /// </summary>
    const string Others =
        "G_barracks_rename_info,A–Z, 4 to 15\nTutorial_Base_InputName,A–Z, 4 to 15\nTutorial_Base_NameNeeded,A–Z, 4 to 15\n";

    [Theory]
    [InlineData("A name needs 4 to 15 letters A–Z or digits.", false)]
    [InlineData("A name needs 4 to 15 letters or digits.", true)]
    [InlineData("A name needs 3 to 12 letters A–Z or digits.", true)]
    [InlineData("A name needs letters or digits.", true)]
    public void A_text_on_names_gives_the_rules_bounds_and_letters(string text, bool faulty)
    {
        var sources = new SourceFile[] { new("A/A.texts.csv", $"{Others}G_MsgTroopsNameIllegal_Text_Desc,{text}\n") };
        var check = () => new ContentBuilder([new NameRuleTexts()], sources).Build();
        if (faulty)
            Assert.Contains("text G_MsgTroopsNameIllegal_Text_Desc:", Assert.Throws<ContentException>(check).Message);
        else
            check();
    }
}
