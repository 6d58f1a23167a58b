namespace ZRLibrary.Ciphers;

/// <summary>The cipher of the account service's message bodies.</summary>
public static class XXTEA
{
    /// <summary>Null for empty input.</summary>
    public static byte[]? Encrypt(byte[] key, byte[] plain) => XXTEAUtils.Encrypt(plain, key);

    /// <summary>Null for malformed input.</summary>
    public static byte[]? Decrypt(byte[] key, byte[] cipher) => XXTEAUtils.Decrypt(cipher, key);
}
