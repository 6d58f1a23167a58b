namespace ZRData.Network;

/// <summary>Finds packet boundaries in received bytes.</summary>
public interface TcpDataSplitter
{
    /// <summary>The length of the whole packet at <paramref name="offset"/>; below 1 while there is none.</summary>
    int Split(byte[] buffer, int offset, int size);
}
