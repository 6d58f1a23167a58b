using System.Threading;

namespace ZRData.Network;

public sealed partial class Connection
{
    /// <summary>One report of the socket, on its way to the main thread.</summary>
    sealed class TcpEvent(TcpEvent.EventType eventType, byte[]? data = null, string? cause = null)
    {
        public enum EventType
        {
            ConnectComplete,
            ConnectError,
            Data,
            Disconnect,
        }

        public EventType GetEventType() => eventType;

        public byte[]? GetData() => data;

        /// <summary>Why a connection ended, in words for the log.</summary>
        public string? GetCause() => cause;
    }

    /// <summary>Queues the reports of the socket threads until the main thread takes them.</summary>
    sealed class TcpHandler : TcpEventHandler
    {
        readonly Lock gate = new();
        List<TcpEvent> reading = [];
        List<TcpEvent> writing = [];
        long lastHeard = QuietClock.GetTimestamp();

        /// <summary>
        /// When the server last sent anything, on <see cref="QuietClock"/>. Taken as the bytes arrive, so that a main
        /// thread held up by a long load does not make a server that kept answering look silent.
        /// </summary>
        public long LastHeard => Interlocked.Read(ref lastHeard);

        public void OnConnectComplete() => Add(new(TcpEvent.EventType.ConnectComplete));

        public void OnConnectError() => Add(new(TcpEvent.EventType.ConnectError));

        public void OnData(byte[] data)
        {
            Interlocked.Exchange(ref lastHeard, QuietClock.GetTimestamp());
            Add(new(TcpEvent.EventType.Data, data));
        }

        public void OnClose() => Add(new(TcpEvent.EventType.Disconnect, cause: "the server closed the connection"));

        public void OnException() => Add(new(TcpEvent.EventType.Disconnect, cause: "the connection failed"));

        /// <summary>The queued events in order, or null when there are none.</summary>
        public TcpEvent[]? GetEvents()
        {
            lock (gate)
                (reading, writing) = (writing, reading);

            if (reading.Count == 0)
                return null;

            var events = reading.ToArray();
            reading.Clear();
            return events;
        }

        void Add(TcpEvent tcpEvent)
        {
            lock (gate)
                writing.Add(tcpEvent);
        }
    }
}
