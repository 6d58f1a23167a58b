/*
 * Watches the runtime's HTTP diagnostics, so requests are counted without touching the code that
 * sends them. The constructor subscribes to the list of listeners; the first OnNext picks out the
 * HTTP handler's and subscribes to it, and the second OnNext inspects each event from it.
 */
using System.Diagnostics;
using System.Net.Http;
using System.Threading;
using ZRData.Account;

namespace Support.Server;

/// <summary>Counts the game's requests to the account service that carry a password, as they leave for the server.</summary>
public sealed class PasswordsSent : IDisposable, IObserver<DiagnosticListener>, IObserver<KeyValuePair<string, object?>>
{
    readonly IDisposable listeners;
    readonly List<IDisposable> subscriptions = [];
    int count;

    public PasswordsSent() => listeners = DiagnosticListener.AllListeners.Subscribe(this);

    public int Count => Volatile.Read(ref count);

    public void OnNext(DiagnosticListener listener)
    {
        if (listener.Name == "HttpHandlerDiagnosticListener")
            lock (subscriptions)
                subscriptions.Add(listener.Subscribe(this));
    }

    public void OnNext(KeyValuePair<string, object?> happening)
    {
        if (happening.Key != "System.Net.Http.HttpRequestOut.Start")
            return;
        // The payload's type is not public, so its request is read by reflection.
        var request =
            happening.Value?.GetType().GetProperty("Request")?.GetValue(happening.Value) as HttpRequestMessage;
        if (request?.Content is not ByteArrayContent content)
            return;
        // Reading buffers the content, which can still be sent afterwards.
        var members = VQProtocol.UnpackMembers(content.ReadAsByteArrayAsync().GetAwaiter().GetResult());
        if (members?.GetValueOrDefault("password") is { Length: > 0 })
            Interlocked.Increment(ref count);
    }

    public void OnCompleted() { }

    public void OnError(Exception error) { }

    public void Dispose()
    {
        // Ends the supply of new listeners before the existing subscriptions are released.
        listeners.Dispose();
        lock (subscriptions)
            subscriptions.ForEach(subscription => subscription.Dispose());
    }
}
