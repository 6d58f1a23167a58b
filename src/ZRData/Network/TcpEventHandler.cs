namespace ZRData.Network;

/// <summary>Hears what happens to a <see cref="TcpSocket"/>, on any thread.</summary>
public interface TcpEventHandler
{
    void OnConnectComplete();

    void OnConnectError();

    /// <summary>One whole packet, header included.</summary>
    void OnData(byte[] data);

    void OnClose();

    void OnException();
}
