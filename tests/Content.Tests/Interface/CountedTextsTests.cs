/*
 * Builds one-file contents with only the CountedTexts check, to show which texts with a number it
 * refuses: a placeholder before a plural noun needs a form for one, either inside the text or
 * under a key ending in _One.
 */
using Content.Interface;

namespace Content.Tests.Interface;

public class CountedTextsTests
{
    [Theory]
    [InlineData("The enemy struck {0} times.", true)]
    [InlineData("You can refill {1} more times today.", true)]
    [InlineData("Spend {0} medals on it?", true)]
    [InlineData("The enemy struck {0:once|# times}.", false)]
    [InlineData("At level {0} your troops can rise.", false)]
    [InlineData("{0} / {1} experience to level {2}", false)]
    public void A_count_before_a_plural_noun_needs_its_form_for_one(string text, bool faulty)
    {
        // The text is quoted because it may hold commas of its own.
        var check = () =>
            new ContentBuilder([new CountedTexts()], [new("A/A.texts.csv", $"Said,\"{text}\"\n")]).Build();
        // A clean text has no assertion: a build that throws fails the test.
        if (faulty)
            Assert.Contains("text Said:", Assert.Throws<ContentException>(check).Message);
        else
            check();
    }

    [Fact]
    public void A_form_of_its_own_for_one_answers_for_the_text()
    {
        var sources = new SourceFile[] { new("A/A.texts.csv", "Said,Win {0} battles.\nSaid_One,Win a battle.\n") };
        new ContentBuilder([new CountedTexts()], sources).Build();
    }
}
