/*
 * Checks the launch rules: which game version may run, which address a first pack names, and what
 * launch data is accepted and read. Pack builds the input in memory with the current pack key, so
 * no server or file is needed. Entries is one complete set that loads, and each refusal case
 * copies it and spoils a single entry, so that the refusal comes from that entry alone.
 */
using System.Text;
using Client.Startup;
using Client.Startup.Launching;
using Client.Tests.Support;
using ZRLibrary.IO;
using Settings = ZRLibrary.Settings;

namespace Client.Tests.Startup;

public class LaunchTests : InterfaceTest
{
    /// <summary>
    /// Url.json and Notice.json also carry keys with a language suffix, to tell a match from a
    /// fallback: License-en wins over License, while NoticeText-zh is passed over for the plain
    /// NoticeText.
    /// </summary>
    static readonly Dictionary<string, string> Entries = new()
    {
        ["App.json"] = """{"AppVersion":"1.2","AppUpdate":"u"}""",
        ["Url.json"] = """{"Contact":"c","Forum":"f","Rating":"r","Help":"h","License":"any","License-en":"english"}""",
        ["Maintenance.json"] = """{"MaintenanceStatus":2,"MaintenanceText":"m"}""",
        ["Notice.json"] = """{"NoticeId":7,"NoticeText":"plain","NoticeText-zh":"other"}""",
        ["Server.json"] =
            """{"ServerName":"n","ServerAsset":"a","ServerConf":"c","ServerVQ":"v","ServerLogin":[],"ServerGate":["h:1"]}""",
    };

    /// <summary>
    /// Parts compare as numbers from the left, so 1.9 is older than 1.10, and a missing part counts
    /// as zero, so 1.2 satisfies 1.2.0.0. A server text that is no version holds nobody back.
    /// </summary>
    [Theory]
    [InlineData("1.2.0.0", "1.2", true)]
    [InlineData("1.2.1", "1.2.0.1", false)]
    [InlineData("1.9", "1.10", true)]
    [InlineData("1.9.9.9", "2.0", true)]
    [InlineData("1.0.0.0.5", "1", true)]
    [InlineData("soon", "0", true)]
    public void AVersionRunsUnlessItIsOlder(string server, string local, bool runs) =>
        Assert.Equal(runs, SceneLaunch.CheckVersion(server, local));

    /// <summary>
    /// A server tells the game the version of its own build, which the game of that build reads as its own, and a
    /// game of an older build is told to update before it can send what the server does not know.
    /// </summary>
    [Fact]
    public void AServerLetsInTheGameOfItsOwnBuildAndTellsAnOlderOneToUpdate()
    {
        string game = typeof(SceneEntry).Assembly.GetName().Version!.ToString(fieldCount: 3);
        Assert.Equal(game, Server.Web.LaunchInfo.BuildVersion);
        Assert.Equal(game, new Server.Web.LaunchInfo().AppVersion);
        Assert.True(SceneLaunch.CheckVersion(Server.Web.LaunchInfo.BuildVersion, game));
        // Holds only while the build's own version is above 0.9.9.
        Assert.False(SceneLaunch.CheckVersion(Server.Web.LaunchInfo.BuildVersion, "0.9.9"));
    }

    /// <summary>
    /// "bundle" has no key of its own, so its level falls to Default; there 1.2 matches and 1.3
    /// falls to Default again. The platform level has no Default, so iOS gets null.
    /// </summary>
    [Theory]
    [InlineData("Android", "1.2", "exact")]
    [InlineData("Android", "1.3", "fallback")]
    [InlineData("iOS", "1.2", null)]
    public void TheFirstPackFallsBackLevelByLevel(string platform, string version, string? address)
    {
        byte[] pack = Pack(
            new() { ["Platform.json"] = """{"Android":{"Default":{"1.2":"exact","Default":"fallback"}}}""" }
        );
        Assert.Equal(address, LaunchData.GetUrl(pack, platform, "bundle", version));
    }

    [Fact]
    public void TextsOfTheCurrentLanguageComeFirst()
    {
        var data = new LaunchData();
        Assert.True(data.Load(Pack(Entries)));
        Assert.Equal(("english", "plain"), (data.GetLicenseUrl(), data.GetNoticeText()));
    }

    [Theory]
    [InlineData("App.json", """{"AppVersion":"1.2"}""")]
    [InlineData("App.json", "[]")]
    [InlineData("Notice.json", """{"NoticeId":1.5,"NoticeText":""}""")]
    [InlineData("Server.json", "<html>")]
    public void AnUnusablePackIsRefused(string entry, string json) =>
        Assert.False(new LaunchData().Load(Pack(new(Entries) { [entry] = json })));

    /// <summary>
    /// Bytes that cannot be unpacked, such as a network's sign-in page, must give null and not an
    /// exception.
    /// </summary>
    [Fact]
    public void APageThatIsNoPackNamesNoAddress() =>
        Assert.Null(LaunchData.GetUrl("<html>Sign in to this network</html>"u8.ToArray(), "Windows", "b", "1"));

    static byte[] Pack(Dictionary<string, string> entries) =>
        FilePack.Pack(Settings.Current.PackKey, entries.ToDictionary(e => e.Key, e => Encoding.UTF8.GetBytes(e.Value)));
}
