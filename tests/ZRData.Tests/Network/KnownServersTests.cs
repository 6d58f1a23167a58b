using System.IO;
using ZRData.Network;
using ZRLibrary.Logging;

namespace ZRData.Tests.Network;

/// <summary>
/// The gate client and the documents folder are process-wide, and these tests each set them: a collection that ran
/// beside the other tests would have a gate client made there take the place of theirs, so these run alone.
/// </summary>
[CollectionDefinition(nameof(DataCenter), DisableParallelization = true)]
public sealed class ProcessGateCollection;

[Collection(nameof(DataCenter))]
public sealed class KnownServersTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("salient-known").FullName;
    readonly LogCapture log = new();

    public KnownServersTests() => KnownServers.Path = Path.Combine(folder, KnownServers.FileName);

    public void Dispose()
    {
        KnownServers.Path = null;
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AServerKeepsTheKeyThatItFirstShowed()
    {
        Assert.True(KnownServers.Accept("http://one", "AB12"));
        Assert.True(KnownServers.Accept("http://one", "ab12"));
        Assert.True(KnownServers.Accept("http://two", "CD34"));
        Assert.Empty(log.Errors);

        Assert.False(KnownServers.Accept("http://one", "CD34"));
        Assert.Contains(log.Errors, error => error.Contains("another key", StringComparison.Ordinal));
        Assert.True(KnownServers.Accept("http://one", "AB12"));
    }

    [Fact]
    public void ADamagedListIsLearntAgain()
    {
        File.WriteAllText(KnownServers.Path!, "{ not json");
        Assert.True(KnownServers.Accept("http://one", "AB12"));
        Assert.False(KnownServers.Accept("http://one", "CD34"));
        Assert.Single(log.Warnings);
    }

    [Fact]
    public void WithoutAListEveryKeyIsTaken()
    {
        KnownServers.Path = null;
        Assert.True(KnownServers.Accept("http://one", "AB12"));
        Assert.True(KnownServers.Accept("http://one", "CD34"));
    }
}
