using System.Security.Cryptography;
using System.Text;
using ZRLibrary;

namespace ZRData.Network;

/// <summary>The AES key of one direction of a connection. Nothing chains from one payload to the next.</summary>
public sealed class PayloadCipher
{
    public const int KeyLength = 16;

    readonly Aes aes = Aes.Create();
    readonly byte[] vector = Encoding.UTF8.GetBytes(Settings.Current.InitializationVector);

    public PayloadCipher(byte[] key) => aes.Key = key;

    public byte[] Key => aes.Key;

    public static PayloadCipher CreateRandom() => new(RandomNumberGenerator.GetBytes(KeyLength));

    /// <summary>Null for a key of the wrong length.</summary>
    public static PayloadCipher? FromPeer(byte[]? key) => key?.Length == KeyLength ? new(key) : null;

    public byte[] Encrypt(byte[]? plain) => aes.EncryptCbc(plain ?? [], vector);

    /// <summary>Null when the bytes were not made with this key.</summary>
    public byte[]? Decrypt(byte[] cipher)
    {
        try
        {
            return aes.DecryptCbc(cipher, vector);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
