using System.Threading;

namespace ZRData.Network;

public sealed partial class Connection
{
    /// <summary>One report of the socket, on its way to the main thread.</summary>
    sealed class TcpEvent(TcpEvent.EventType eventType, byte[]? data = null)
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
    }

    /// <summary>Queues the reports of the socket threads until the main thread takes them.</summary>
    sealed class TcpHandler : TcpEventHandler
    {
        readonly Lock gate = new();
        List<TcpEvent> reading = [];
        List<TcpEvent> writing = [];

        public void OnConnectComplete() => Add(new(TcpEvent.EventType.ConnectComplete));

        public void OnConnectError() => Add(new(TcpEvent.EventType.ConnectError));

        public void OnData(byte[] data) => Add(new(TcpEvent.EventType.Data, data));

        public void OnClose() => Add(new(TcpEvent.EventType.Disconnect));

        public void OnException() => Add(new(TcpEvent.EventType.Disconnect));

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
