using System.Diagnostics.CodeAnalysis;

namespace ZRLibrary.Ciphers;

/// <summary>The digest by which content files are identified.</summary>
public static class MD5
{
    [SuppressMessage(
        "Security",
        "CA5351",
        Justification = "Identifies files that the content lists name by this digest; it guards no secret."
    )]
    public static byte[] Digest(byte[] data) => System.Security.Cryptography.MD5.HashData(data);
}
