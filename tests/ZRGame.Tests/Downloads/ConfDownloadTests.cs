/*
 * Runs the conf download against a local server holding two entries, "first" and "abc", and checks
 * what is stored and what can be read back. Files stay scrambled on the server and on disk, and
 * ReadConf gives the plain bytes. The failure tests alter served files after publishing, so that
 * they no longer agree with the published list.
 */
using System.IO;
using ZRGame.Downloads;

namespace ZRGame.Tests.Downloads;

public class ConfDownloadTests : ContentTest
{
    /// <summary>
    /// The file name under which the entry "abc" is both served and stored.
    /// </summary>
    const string AbcFile = "d013a95da7546671c8807d4b3ff1dad0.dat";

    static readonly byte[] Plain = [.. Enumerable.Range(0, 100).Select(i => (byte)i)];

    public ConfDownloadTests()
    {
        Files.confLocal = false;
        PublishAbc(Plain);
    }

    [Fact]
    public void FilesArriveScrambledAndAreReadPlain()
    {
        Assert.Null(Files.ReadConf("abc"));
        // Nine cut answers still leave a tenth attempt, so the sync completes.
        Server.Cuts[AbcFile] = 9;

        Assert.Equal("conf check, conf download, 1/2, 2/2, conf complete", SyncConf());
        Assert.NotEqual(Plain, Documents.Read("data_conf", AbcFile));
        Assert.Equal(Plain, Files.ReadConf("abc"));
        // Ids are case-sensitive.
        Assert.Null(Files.ReadConf("ABC"));

        PublishAbc([7]);
        // Only "abc" has changed, so the total is one file.
        Assert.Equal("conf check, conf download, 1/1, conf complete", SyncConf());
        Assert.Equal([7], Files.ReadConf("abc"));
    }

    [Fact]
    public void AFileServedUnscrambledIsRefused()
    {
        File.WriteAllBytes($"{Served}/{AbcFile}", Plain);

        Assert.Equal("conf check, conf download, 1/2, 2/2, conf download error", SyncConf());
        // One refused file does not discard the other, which arrived intact.
        Assert.Equal([1], Files.ReadConf("first"));
    }

    [Fact]
    public void ADamagedFileIsRefusedAndNotStored()
    {
        var body = File.ReadAllBytes($"{Served}/{AbcFile}");
        // Changing one byte keeps the length the same, so a check of size alone would not notice
        // it.
        body[40] ^= 0x5A;
        File.WriteAllBytes($"{Served}/{AbcFile}", body);

        Assert.Equal("conf check, conf download, 1/2, 2/2, conf download error", SyncConf());
        Assert.Null(Files.ReadConf("abc"));
    }

    [Theory]
    [InlineData("../Cache")]
    [InlineData("conf")]
    public void AListWithAHostileIdIsUnreadable(string id)
    {
        File.WriteAllBytes($"{Served}/conf.dat", FileDownloader.Conf2Data(new() { [id] = new(id, new byte[16]) }));

        Assert.Equal("conf check, conf check error", SyncConf());
    }

    /// <summary>
    /// "first" has the same content on each call, so republishing changes only "abc".
    /// </summary>
    void PublishAbc(byte[] content) => ContentPublisher.PublishConf(Served, [new("first", [1]), new("abc", content)]);
}
