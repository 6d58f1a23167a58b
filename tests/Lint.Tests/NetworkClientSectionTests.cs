/*
 * Holds one section of docs/network.md against the code, by reflection and by constants. The
 * section is cut out once, into a static field that the tests share, with its whitespace collapsed
 * so that a phrase may wrap on the page. Mostly the tests build the words that the code calls for
 * and look for them there. Routes and actions go the other way too: a generated pattern takes
 * their names from the page, and the test checks them against the types.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Content.Interface;
using Server.Web;
using ZRData.Account;
using ZRData.Network;
using ZRData.Protocol;
using ZRLibrary;

namespace Lint;

/// <summary>
/// The network page's section for a client of one's own names routes, actions, members, entries and settings that a
/// developer types into his program: each is the code's own, so that a program written from the page speaks what the
/// server takes.
/// </summary>
public sealed partial class NetworkClientSectionTests
{
    /// <summary>
    /// Single throws if the page is missing or there twice, and SectionOf asserts the heading. As
    /// this runs in the type's initialization, either failure reaches whichever test reads the
    /// section.
    /// </summary>
    static readonly string Section = SectionOf(
        SourceTree.Docs().Single(doc => doc.Path == "docs/network.md").Text,
        "## A client of your own"
    );

    [Fact]
    public void EachRouteThatTheSectionNumbersIsTheProtocolsOwn()
    {
        // Keyed by the field's name, which is what the page puts in backticks; the type filter
        // drops public statics that are not routes.
        var routes = typeof(Route)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(Route))
            .ToDictionary(field => field.Name, field => (Route)field.GetValue(null)!);
        var named = NamedRoute().Matches(Section);
        // Assert.All passes on an empty collection, so a pattern that finds nothing has to fail
        // here.
        Assert.NotEmpty(named);
        Assert.All(
            named,
            match =>
            {
                Assert.True(routes.TryGetValue(match.Groups["name"].Value, out var route), $"no route {match.Value}");
                Assert.Equal($"{route.Protocol}.{route.Command}", match.Groups["number"].Value);
            }
        );
    }

    [Fact]
    public void TheSectionNamesTheAccountServicesActionsMembersAndTheLaunchEntriesAsTheCodeDoes()
    {
        string[] actions =
        [
            .. typeof(VQProtocol)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(VQProtocol)) && !type.IsAbstract)
                .Select(type => (string)type.GetField("ActionName")!.GetValue(null)!),
        ];
        // Equality works both ways: an action missing from the page fails, and so does one that
        // only the page has. Distinct is on the page's side alone, so the page may repeat an
        // action, but two classes may not share one.
        Assert.Equal(
            actions.Order(),
            Action().Matches(Section).Select(match => match.Groups["action"].Value).Distinct().Order()
        );

        // The action member is left out here because the POST line at the end of this test holds
        // it.
        string[] members =
        [
            .. ConstantsOf(typeof(VQProtocol), "Member").Where(name => name != VQProtocol.ActionMember),
        ];
        Assert.All(members, member => Assert.Contains($"`{member}`", Section));

        string[] entries = [.. ConstantsOf(typeof(ContentServerFiles), "Entry")];
        Assert.All(entries, entry => Assert.Contains($"`{entry}`", Section));
        Type[] records =
        [
            typeof(LaunchEntries.Addresses),
            typeof(LaunchEntries.App),
            typeof(LaunchEntries.Maintenance),
            typeof(LaunchEntries.Notice),
        ];
        Assert.All(
            records.SelectMany(record => record.GetProperties()),
            property => Assert.Contains($"`{property.Name}`", Section)
        );
        Assert.Contains($"`GET ADDRESS/{ContentServerFiles.LaunchPack}`", Section);
        Assert.Contains($"`{ContentServerFiles.AnyKey}` three times over", Section);
        Assert.Contains($"`?{ContentServerFiles.VersionQuery}=`", Section);
        Assert.Contains($"`POST SERVERVQ?{VQProtocol.ActionMember}=ACTION`", Section);
    }

    [Fact]
    public void TheSectionsKeysAndSizesAreThoseOfTheCode()
    {
        foreach (var setting in (string[])["PackKey", "AccountServiceKey", "InitializationVector"])
        {
            Assert.Contains($"`{setting}`", Section);
            Assert.NotNull(typeof(Settings).GetProperty(setting));
        }
        Assert.Equal(PayloadCipher.KeyLength, Settings.Current.InitializationVector.Length);
        Assert.Contains($"the same {PayloadCipher.KeyLength} characters for every AES cipher", Section);
        Assert.Contains($"The client makes {PayloadCipher.KeyLength} random bytes", Section);
        Assert.Contains($"a block with {PayloadCipher.KeyLength} bytes of its own", Section);
        Assert.Contains($"the frame's whole length ({Packet.HeaderLength} and the payload's)", Section);
        Assert.Equal(8 * sizeof(int), Packet.HeaderLength);
        // The cast drops any part of a minute. A count that NumberWords has no word for is null
        // and leaves a gap in the phrase, which then is not found.
        Assert.Contains(
            $"within {NumberWords.Of((int)Server.Peers.Lobby.TokenLifetime.TotalMinutes)} minutes",
            Section
        );
        Assert.Contains($"`code` \"{VQProtocol.SuccessCode}\" for success", Section);
    }

    /// <summary>
    /// IsLiteral keeps constants and drops static readonly fields; a constant with the suffix that
    /// is not a string would fail the cast.
    /// </summary>
    static IEnumerable<string> ConstantsOf(Type type, string suffix) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.Name.EndsWith(suffix, StringComparison.Ordinal))
            .Select(field => (string)field.GetRawConstantValue()!);

    static string SectionOf(string page, string heading)
    {
        int start = page.IndexOf(heading, StringComparison.Ordinal);
        Assert.True(start >= 0, $"the network page has no \"{heading}\"");
        // Searched before the whitespace is collapsed, since the line break marks a heading. A
        // "### " heading does not match and stays in the section; the page's last section runs to
        // its end.
        int end = page.IndexOf("\n## ", start + heading.Length, StringComparison.Ordinal);
        return Regex.Replace(page[start..(end < 0 ? page.Length : end)], @"\s+", " ");
    }

    /// <summary>
    /// `Name` (3.12) gives the name "Name" and the number "3.12", the form in which the test writes
    /// protocol and command.
    /// </summary>
    [GeneratedRegex(@"`(?<name>[A-Za-z0-9]+)` \((?<number>\d+\.\d+)\)")]
    private static partial Regex NamedRoute();

    [GeneratedRegex(@"`(?<action>vqHandler\.[A-Za-z]+)`")]
    private static partial Regex Action();
}
