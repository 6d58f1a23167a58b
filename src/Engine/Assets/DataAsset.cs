using System.Text;

namespace Engine.Assets;

/// <summary>A file's worth of bytes or text.</summary>
public sealed class DataAsset : Asset
{
    [Authored]
    public byte[] Bytes { get; set; } = [];

    public string Text
    {
        get => Encoding.UTF8.GetString(Bytes);
        set => Bytes = Encoding.UTF8.GetBytes(value);
    }
}
