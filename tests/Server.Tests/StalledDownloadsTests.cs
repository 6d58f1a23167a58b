using System.IO;
using System.Net.Http;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace Server.Tests;

/// <summary>
/// Downloads of published content from the program run alone whose clients read nothing: the program holds a little
/// of the file for each, not the file, and the download of a player beside them comes whole.
/// </summary>
public sealed class StalledDownloadsTests : IDisposable
{
    const int Stalled = 40;

    /// <summary>As long as a map's bundle.</summary>
    const int BundleLength = 25_000_000;

    const string Bundle = "asset/Linux/maps.assetbundle";

    readonly ProgramAlone program = new(ProgramAlone.QuietSeconds, content: true);
    readonly List<Socket> stalled = [];

    public void Dispose()
    {
        stalled.ForEach(socket => socket.Dispose());
        Assert.DoesNotContain("[Error]", program.Told, StringComparison.Ordinal);
        program.Dispose();
    }

    /// <summary>
    /// Each download used to read its whole file into memory and hold it, and a copy, until its client had taken it:
    /// forty that read nothing took the program from some 200 MB to over 2 GB, and the clients that one address may keep
    /// open could take it past any machine's memory.
    /// </summary>
    [Fact]
    public async Task DownloadsThatReadNothingHoldNoWholeFiles()
    {
        byte[] bundle = new byte[BundleLength];
        new Random(7).NextBytes(bundle);
        string path = Path.Combine(program.ContentFolder, Bundle);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bundle);
        var url = new Uri(program.BaseUrl);
        byte[] request = Encoding.ASCII.GetBytes($"GET /{Bundle} HTTP/1.1\r\nHost: {url.Authority}\r\n\r\n");

        long before = program.ResidentBytes;
        for (int n = 0; n < Stalled; n++)
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
            socket.Connect(url.Host, url.Port);
            socket.Send(request);
            stalled.Add(socket);
        }
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(60) };
        Assert.Equal(bundle, await http.GetByteArrayAsync($"{program.BaseUrl}/{Bundle}"));
        long held = program.ResidentBytes;

        Console.WriteLine(
            $"{Stalled} stalled downloads of {BundleLength >> 20} MB: {before >> 20} MB, then {held >> 20} MB"
        );
        Assert.True(
            held - before < (long)Stalled * BundleLength / 10,
            $"the downloads took {(held - before) >> 20} MB"
        );
    }
}
