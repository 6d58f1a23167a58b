/*
 * Runs the asset download against a local server and compares the phases it reports, as one line
 * of text, with the expected sequence. Every test starts with bundles A, B and C on the server and
 * nothing downloaded. Tests then change, break or remove served files, or stop a run midway, and
 * sync again to see what is fetched. Because the counts in the text are of files still needed, "b
 * 1/2" means that one of three was already in place. Where it matters, the bundle is also loaded
 * to see whose content it gives.
 */
using System.IO;
using Engine.Assets;
using ZRGame.Downloads;

namespace ZRGame.Tests.Downloads;

public class AssetDownloadTests : ContentTest
{
    /// <summary>
    /// The base constructor has already created the served folder and started the server, so these
    /// files can be fetched at once.
    /// </summary>
    public AssetDownloadTests()
    {
        foreach (var bundle in new[] { "A", "B", "C" })
            Publish(Served, bundle, "Old");
    }

    [Fact]
    public void OnlyWhatChangedIsFetched()
    {
        Assert.Equal("check, a 1/3, b 2/3, c 3/3, complete", SyncAssets());
        Assert.Equal("check, complete", SyncAssets());
        // A matching version ends the check: neither the list nor any bundle is requested.
        Assert.Equal("asset.ver", Shorten(Server.Requests));

        // The deletion comes before Publish, which renews the list, so the new list no longer
        // names C and the sync drops the local copy.
        File.Delete($"{Served}/c.assetbundle");
        Publish(Served, "B", "New");

        Assert.Equal("check, b 1/1, complete", SyncAssets());
        Assert.Equal("asset.ver, asset.dat, b", Shorten(Server.Requests));
        Assert.False(Files.CheckAsset("c.assetbundle"));
        AssertGives("B", "New");
    }

    /// <summary>
    /// The tenth request is the last attempt: nine cuts leave it whole, ten spoil it too, and then
    /// the run ends without trying C.
    /// </summary>
    [Theory]
    [InlineData(9, "check, a 1/3, b 2/3, c 3/3, complete")]
    [InlineData(10, "check, a 1/3, b 2/3, download error")]
    public void ABrokenTransferIsTriedTenTimes(int cuts, string expected)
    {
        Server.Cuts["b.assetbundle"] = cuts;

        Assert.Equal(expected, SyncAssets());
        Assert.Equal(10, Server.Requests.Count(file => file == "b.assetbundle"));
    }

    [Theory]
    [InlineData("a 1/3", "a 1/3, b 2/3, c 3/3")]
    [InlineData("b 2/3", "b 1/2, c 2/2")]
    [InlineData("c 3/3", "c 1/1")]
    public void ARunThatWasKilledIsTakenUp(string killAt, string rest)
    {
        // The run stops just after the listener hears that this file has begun, so that file is
        // not yet stored. Killed at "b 2/3", A is kept and the next run counts B and C as 1/2 and
        // 2/2.
        SyncAssets(killAt);

        Assert.Equal($"check, {rest}, complete", SyncAssets());
    }

    /// <summary>
    /// A null replacement leaves the file missing; otherwise it is present with unusable content.
    /// </summary>
    [Theory]
    [InlineData("asset.ver", null, "check, check error")]
    [InlineData("asset.dat", null, "check, check error")]
    [InlineData("asset.dat", "noise", "check, check error")]
    [InlineData("b.assetbundle", null, "check, b 1/1, download error")]
    [InlineData("b.assetbundle", "noise", "check, b 1/1, download error")]
    public void AFaultyServerLeavesTheInstallationUsable(string file, string? replacement, string expected)
    {
        Publish(Packaged, "B", "Shipped");
        SyncAssets();
        Publish(Served, "B", "New");
        File.Delete($"{Served}/{file}");
        if (replacement != null)
            File.WriteAllText($"{Served}/{file}", replacement);

        Assert.Equal(expected, SyncAssets());
        AssertGives("A", "Old");
        // A failed check leaves the earlier download of B in use. Once fetching B has failed, that
        // download no longer serves and the packaged B takes over.
        AssertGives("B", expected.EndsWith("check error") ? "Old" : "Shipped");
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../Cache.dat")]
    [InlineData("..\\Cache.dat")]
    [InlineData("/tmp/file")]
    [InlineData("C:file")]
    [InlineData("Asset.ver")]
    public void AListWithAHostileNameIsUnreadable(string name)
    {
        SyncAssets();
        // The list is encoded by the downloader's own method, so the name is the only thing in it
        // that can be refused.
        File.WriteAllBytes(
            $"{Served}/asset.dat",
            FileDownloader.Asset2Data(new() { [name] = new(name, new byte[16], 1) })
        );
        // A changed version makes the client ask for the list; with the old text the run would end
        // before reading it.
        File.WriteAllText($"{Served}/asset.ver", "next");

        Assert.Equal("check, check error", SyncAssets());
        AssertGives("A", "Old");
    }

    [Fact]
    public void TheVersionCountsOnlyTogetherWithTheList()
    {
        // A directory in the list's place keeps the list from being stored, and then the version
        // must not be stored either.
        var blocker = Directory.CreateDirectory($"{Downloaded}/asset.dat");
        SyncAssets();
        Assert.False(File.Exists($"{Downloaded}/asset.ver"));

        blocker.Delete();
        // The version now equals the server's but has no list beside it, so the sync must not stop
        // early.
        File.Copy($"{Served}/asset.ver", $"{Downloaded}/asset.ver");
        Assert.Equal("check, a 1/3, b 2/3, c 3/3, complete", SyncAssets());
    }

    [Fact]
    public void AServerThatGoesBackAfterAFailedUpdateIsNotTakenAsInSync()
    {
        SyncAssets();
        Publish(Served, "B", "New");
        SyncAssets(killAt: "b 1/1");
        Publish(Served, "B", "Old");

        // The served content is again that of the first sync, but the killed run had already
        // started on B, so B has to be fetched once more.
        Assert.Equal("check, b 1/1, complete", SyncAssets());
    }

    /// <summary>
    /// A is the same in the package and on the server, while B differs. Desktop downloads A
    /// regardless, iPhone uses it from the package without a copy, and Android extracts it into the
    /// documents folder.
    /// </summary>
    [Theory]
    [InlineData(ContentPlatform.Desktop, "a 1/3, b 2/3, c 3/3", true)]
    [InlineData(ContentPlatform.IPhone, "b 1/2, c 2/2", false)]
    [InlineData(ContentPlatform.Android, "extract a 1/1, b 1/2, c 2/2", true)]
    public void APhoneTakesWhatItsPackageHas(ContentPlatform platform, string expected, bool copied)
    {
        FileDownloader.Platform = platform;
        Publish(Packaged, "A", "Old");
        Publish(Packaged, "B", "Older");

        Assert.Equal($"check, {expected}, complete", SyncAssets());
        Assert.Equal(copied, File.Exists($"{Downloaded}/a.assetbundle"));
        AssertGives("A", "Old");
    }

    [Fact]
    public void ADownloadedBundleIsOpenedHeldAndReleased()
    {
        SyncAssets();
        Run(Bundles.LoadAssetBundleProc("A"));
        var template = Bundles.CacheAsset<Template>("A", "Old")!;

        Bundles.HoldAssetBundle("A", true);
        Bundles.UnloadAssetBundle("A");
        // The hold makes the unload before it ineffective, so the template can still be
        // instantiated.
        Assert.Equal("Old(Clone)", Bundles.LoadAsset<Template>("Old")?.Instantiate().Name);

        Bundles.HoldAssetBundle("A", false);
        Bundles.UnloadAssetBundle("A");
        // With the hold released, the same unload destroys the cached template and closes the
        // bundle.
        Assert.True(template.IsDestroyed);
        Assert.Null(Bundle.FindOpen("A"));
    }

    void AssertGives(string bundle, string template)
    {
        Bundles.LoadAssetBundle(bundle);
        Assert.NotNull(Bundles.LoadAsset<Template>(bundle, template));
    }
}
