namespace ZRData.Network;

/// <summary>The splitter for <see cref="Packet"/>s.</summary>
public sealed class PacketSplitter : TcpDataSplitterBinary;
