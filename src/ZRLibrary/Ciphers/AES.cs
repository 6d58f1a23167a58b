using System.Security.Cryptography;
using System.Text;

namespace ZRLibrary.Ciphers;

/// <summary>AES in CBC mode with PKCS#7 padding. Bad keys, lengths and padding raise <see cref="CryptographicException"/>.</summary>
public static class AES
{
    static byte[] Vector => Encoding.ASCII.GetBytes(Settings.Current.InitializationVector);

    public static byte[] Encrypt(string key, byte[] plain)
    {
        using var aes = Create(key);
        return aes.EncryptCbc(plain, Vector);
    }

    public static byte[] Decrypt(string key, byte[] cipher)
    {
        using var aes = Create(key);
        return aes.DecryptCbc(cipher, Vector);
    }

    static Aes Create(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
