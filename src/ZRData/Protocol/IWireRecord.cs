namespace ZRData.Protocol;

/// <summary>Something with a fixed layout of bytes.</summary>
public interface IWireRecord
{
    /// <summary>Names every field once, in wire order.</summary>
    void Transfer(Wire wire);
}
