namespace ZRLibrary.Ciphers;

/// <summary>The digest by which content files are identified.</summary>
public static class MD5
{
    public static byte[] Digest(byte[] data) => System.Security.Cryptography.MD5.HashData(data);
}
