using System.IO;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;

namespace ZRGame.Downloads;

/// <summary>One HTTP GET that runs in the background and is polled from the frame loop.</summary>
sealed class Transfer : IDisposable
{
    const int MaxBodySize = 512 * 1024 * 1024;
    const int StepSize = 64 * 1024;

    static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(20);
    static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    readonly CancellationTokenSource abandoned = new();
    readonly Task<byte[]?> download;
    volatile float progress;

    public Transfer(string address)
    {
        Address = address;
        download = Task.Run(DownloadOrNull);
    }

    public string Address { get; }
    public bool IsDone => download.IsCompleted;

    /// <summary>From 0 to 1; it stays 0 when the server does not tell the length.</summary>
    public float Progress => progress;

    /// <summary>Null while the transfer runs, and after it has failed.</summary>
    public byte[]? Body => download.IsCompletedSuccessfully ? download.Result : null;

    public void Dispose() => abandoned.Cancel();

    async Task<byte[]?> DownloadOrNull()
    {
        try
        {
            return await Download();
        }
        catch (Exception)
        {
            // A bad address, a refusal, a stall and a broken connection are all the same to the caller.
            return null;
        }
    }

    async Task<byte[]> Download()
    {
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(abandoned.Token);
        stall.CancelAfter(StallLimit);
        using var response = await Client.GetAsync(Address, HttpCompletionOption.ResponseHeadersRead, stall.Token);
        var content = response.EnsureSuccessStatusCode().Content;
        using var source = await content.ReadAsStreamAsync(stall.Token);
        using var body = new MemoryStream();
        var step = new byte[StepSize];
        while (await source.ReadAsync(step, stall.Token) is > 0 and var count)
        {
            if (body.Length + count > MaxBodySize)
                throw new InvalidDataException("The response is too large.");
            body.Write(step, 0, count);
            progress = body.Length / (float?)content.Headers.ContentLength ?? 0;
            stall.CancelAfter(StallLimit);
        }
        return body.ToArray();
    }
}
