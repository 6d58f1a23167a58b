/*
 * Checks how a Language loads its texts from a pack, fills them in and falls back when something
 * is missing. The constructor loads the shared pack into a new Language for each test, with en as
 * the starting code.
 */
using System.IO;
using System.Text.Json;
using CsCheck;
using ZRData.Tests.Tables;
using ZRData.Texts;
using ZRLibrary;
using ZRLibrary.IO;

namespace ZRData.Tests.Texts;

public class LanguageTests
{
    /// <summary>
    /// The verbatim string holds a backslash and an n, which must be shown as a line break. Bad
    /// asks for a third argument that the tests don't pass.
    /// </summary>
    static readonly byte[] Pack = LanguagePack.Write(
        (
            "en",
            new Dictionary<string, string>
            {
                ["Lines"] = @"One\nTwo",
                ["Empty"] = "",
                ["Count"] = "{0} of {1}",
                ["Bad"] = "{0} of {2}",
            }
        ),
        ("zh", new Dictionary<string, string> { ["Lines"] = "一" })
    );

    readonly Language language = new();

    public LanguageTests() => language.Load(Pack);

    /// <summary>
    /// An empty text shows its id in brackets, an unknown id gives one space, and a text that can't
    /// be filled comes back in braces.
    /// </summary>
    [Theory]
    [InlineData("Lines", "One\nTwo")]
    [InlineData("Empty", "[Empty]")]
    [InlineData("Unknown", " ")]
    [InlineData("Count", "3 of 10")]
    [InlineData("Bad", "{{0} of {2}}")]
    public void TextsAreFilledIn(string id, string text)
    {
        Assert.Equal(text, language.GetText(id, new object[] { 3, 10 }));
        Assert.Equal(text, language.GetText(id, "3,10".Split(',')));
    }

    [Fact]
    public void ANewCodeReachesThePacksTextsAtTheNextLoad()
    {
        language.SetLanguageCode("zh");
        // The built-in local texts follow the new code at once, while the pack's texts stay
        // English until Load runs again.
        Assert.Equal(
            ("One\nTwo", "重试"),
            (language.GetText("Lines"), language.GetTextLocal("MessageDisconnect_Button_Retry"))
        );

        language.Load(Pack);
        // Count exists in en alone. Its blank shows that the load replaced the English texts
        // rather than adding to them.
        Assert.Equal(("一", " "), (language.GetText("Lines"), language.GetText("Count")));

        language.SetLanguageCode("fr");
        Assert.Throws<InvalidDataException>(() => language.Load(Pack));
        // The pack has no fr, and the failed load also drops the Chinese texts.
        Assert.Equal((" ", ""), (language.GetText("Lines"), language.GetTextLocal("MessageDisconnect_Button_Retry")));
    }

    [Fact]
    public void ServerTextsFallBackToTheirDefault()
    {
        Assert.Equal("Hello", language.GetTextFromJson("""{"en":"Hello","default":"Hi"}"""));
        Assert.Equal("Hi", language.GetTextFromJson("""{"zh":"你好","default":"Hi"}"""));
        Assert.All(["{}", "[]", "Hi"], json => Assert.ThrowsAny<JsonException>(() => language.GetTextFromJson(json)));
    }

    [Fact]
    public void ADamagedEntryGivesOnlyTheLoadFailure()
    {
        var key = Settings.Current.PackKey;

        // The entry is unpacked, damaged and packed again, so the damage reaches the reader of the
        // texts instead of stopping at the outer pack.
        Damage
            .To(FilePack.Unpack(key, Pack)!["en"])
            .Sample(
                entry => Damage.LoadsOrIsRefused(() => language.Load(FilePack.Pack(key, [new("en", entry)]))),
                iter: 1000,
                threads: 1
            );
    }
}
