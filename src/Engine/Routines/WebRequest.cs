/*
 * Runs one HTTP exchange on a background task and shows its state through properties that a
 * routine can poll. The constructor starts the task at once; Send fills in the status, the body
 * and the error, while Receive reads the body in steps and reports progress. Every failure inside
 * Send ends up as text in Error, so the task itself completes normally. Read the results only once
 * IsDone is true, as Error is also null while the transfer runs.
 */
using System.IO;
using System.Net.Http;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Engine.Routines;

/// <summary>An HTTP request that a routine can wait on. It never throws: see <see cref="Error"/>.</summary>
public sealed class WebRequest : Operation
{
    const int MaxBodySize = 512 << 20;
    const int StepSize = 64 << 10;

    /// <summary>A slow transfer may take any time; one that brings nothing for this long has failed.</summary>
    static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(30);
    static readonly HttpClient client = new(new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(10) });

    readonly Task transfer;
    volatile float received;

    WebRequest(HttpMethod method, string url, byte[]? body, string? contentType)
    {
        Url = url;
        // Url must be set before this, since the task reads it.
        transfer = Task.Run(() => Send(method, body, contentType));
    }

    public string Url { get; }
    public override bool IsDone => transfer.IsCompleted;
    public override float Progress => IsDone ? 1f : received;
    public int StatusCode { get; private set; }

    /// <summary>Null when a success status and the whole body arrived.</summary>
    public string? Error { get; private set; }
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null, null);

    public static WebRequest Post(string url, byte[] body, string contentType = "application/octet-stream") =>
        new(HttpMethod.Post, url, body, contentType);

    async Task Send(HttpMethod method, byte[]? body, string? contentType)
    {
        try
        {
            using var request = new HttpRequestMessage(method, Url);
            if (body is not null)
                request.Content = new ByteArrayContent(body) { Headers = { { "Content-Type", contentType } } };
            // The limit covers connecting, sending and waiting for headers, and runs on until the
            // first piece of the body.
            using var stall = new CancellationTokenSource(StallLimit);
            // Returning at the headers leaves the body to Receive; otherwise it would be buffered
            // here, with no progress or size check.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stall.Token);
            StatusCode = (int)response.StatusCode;
            Bytes = await Receive(response.Content, stall);
            // An error status still keeps its body: a 404 fills both Bytes and Error.
            Error = response.IsSuccessStatusCode ? null : $"{StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception error)
        {
            Error = error.Message;
        }
    }

    async Task<byte[]> Receive(HttpContent content, CancellationTokenSource stall)
    {
        using var source = await content.ReadAsStreamAsync(stall.Token);
        using var body = new MemoryStream();
        var step = new byte[StepSize];
        while (await source.ReadAsync(step, stall.Token) is > 0 and var count)
        {
            // Tested before writing; the exception leaves Bytes empty but StatusCode set.
            if (body.Length + count > MaxBodySize)
                throw new InvalidDataException("The response is too large.");
            body.Write(step, 0, count);
            // 65536 bytes of 262144 give 0.25; without a declared length the division gives null,
            // and so 0.
            received = body.Length / (float?)content.Headers.ContentLength ?? 0f;
            // Each piece restarts the clock: one arriving at 25 seconds moves the deadline to 55.
            stall.CancelAfter(StallLimit);
        }
        return body.ToArray();
    }
}
