using System.Net.Http;
using System.Text;
using System.Threading.Tasks;

namespace Engine.Routines;

/// <summary>An HTTP request that a routine can wait on. It never throws: see <see cref="Error"/>.</summary>
public sealed class WebRequest : Operation
{
    static readonly HttpClient client = new(new SocketsHttpHandler { ConnectTimeout = TimeSpan.FromSeconds(10) })
    {
        Timeout = TimeSpan.FromMinutes(2),
        MaxResponseContentBufferSize = 512 << 20,
    };

    readonly Task transfer;

    WebRequest(HttpMethod method, string url, byte[]? body, string? contentType)
    {
        Url = url;
        transfer = Task.Run(() => Send(method, body, contentType));
    }

    public string Url { get; }
    public override bool IsDone => transfer.IsCompleted;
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
            using var response = await client.SendAsync(request);
            StatusCode = (int)response.StatusCode;
            Bytes = await response.Content.ReadAsByteArrayAsync();
            Error = response.IsSuccessStatusCode ? null : $"{StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception error)
        {
            Error = error.Message;
        }
    }
}
