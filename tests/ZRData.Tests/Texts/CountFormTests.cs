/*
 * Checks placeholders of the form {0:one|many}, where a count picks its wording and "#" stands for
 * the number. With loads a one-text pack, and GetText fills the text through its array and
 * separate-argument forms.
 */
using ZRData.Texts;
using ZRLibrary;
using ZRLibrary.IO;

namespace ZRData.Tests.Texts;

public class CountFormTests
{
    static Language With(string text)
    {
        var language = new Language();
        language.Load(LanguagePack.Write(("en", new Dictionary<string, string> { ["T"] = text })));
        return language;
    }

    /// <summary>
    /// The first form is for exactly 1: 0, -1, 11 and 21 take the second. The text "1" and the long
    /// 1 count as one, but the double 1.0 doesn't. Formats without "|", such as N0 and D3, keep
    /// their usual meaning.
    /// </summary>
    [Theory]
    [InlineData("struck {0:once|# times}", 1, "struck once")]
    [InlineData("struck {0:once|# times}", 2, "struck 2 times")]
    [InlineData("struck {0:once|# times}", 0, "struck 0 times")]
    [InlineData("struck {0:once|# times}", -1, "struck -1 times")]
    [InlineData("{0} {0:medal|medals}", 1, "1 medal")]
    [InlineData("{0} {0:medal|medals}", 11, "11 medals")]
    [InlineData("{0:# cup|# cups}", "1", "1 cup")]
    [InlineData("{0:# cup|# cups}", "21", "21 cups")]
    [InlineData("{0:# cup|# cups}", 1L, "1 cup")]
    [InlineData("{0:a day|# days}", 1000, "1000 days")]
    [InlineData("{0:N0} and {0:D3}", 1234, "1,234 and 1234")]
    [InlineData("{0:# part|# parts}", 1.0, "1 parts")]
    public void A_count_chooses_its_form_for_one_and_leaves_other_formats_as_they_were(
        string text,
        object value,
        string shown
    ) => Assert.Equal(shown, With(text).GetText("T", [value]));

    [Fact]
    public void Each_count_of_a_text_chooses_for_itself_and_the_unguarded_forms_choose_too()
    {
        var language = With("{0} stamina, {1:once more|# more times}");
        Assert.Equal("5 stamina, once more", language.GetText("T", 5, 1));
        Assert.Equal("1 stamina, 3 more times", language.GetText("T", 1, 3));
        Assert.Equal("1 stamina, 3 more times", language.GetText<int, string>("T", 1, "3"));
    }

    [Fact]
    public void A_form_with_a_broken_placeholder_is_still_shown_in_braces()
    {
        var language = With("{0:once|# times");
        // The closing brace is missing, so the raw text comes back inside an added pair of braces
        // instead of an exception.
        Assert.Equal("{{0:once|# times}", language.GetText("T", [1]));
    }
}
