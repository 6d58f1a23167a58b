using System.IO;
using System.Security.Cryptography;
using System.Text;
using ZRData.Network;
using ZRLibrary.IO;

namespace Server;

/// <summary>The server's one secret: its RSA key, from which the account-service ids are derived as well.</summary>
sealed class ServerKey
{
    const int Bits = 2048;
    const int SignatureLength = 16;

    readonly RSA rsa;
    readonly byte[] signingKey;

    ServerKey(RSA rsa)
    {
        this.rsa = rsa;
        var numbers = rsa.ExportParameters(includePrivateParameters: false);
        PublicKey = new() { RSAPublicKeyModulus = numbers.Modulus!, RSAPublicKeyExponent = numbers.Exponent! };
        signingKey = SHA256.HashData(rsa.ExportRSAPrivateKey());
    }

    public OuterConnect1Response PublicKey { get; }

    public string Fingerprint => TcpSession.Fingerprint(PublicKey);

    public static ServerKey LoadOrCreate(string path)
    {
        var rsa = RSA.Create(Bits);
        if (!File.Exists(path))
        {
            AtomicFile.Write(path, Encoding.ASCII.GetBytes(rsa.ExportRSAPrivateKeyPem()));
            return new(rsa);
        }

        try
        {
            rsa.ImportFromPem(File.ReadAllText(path));
            return new(rsa);
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            throw new IOException($"{path} is damaged. Delete it to have a new key made; no account is lost.", error);
        }
    }

    /// <summary>Null when the bytes were not made for this key.</summary>
    public byte[]? Decrypt(byte[] cipher)
    {
        try
        {
            lock (rsa)
                return rsa.Decrypt(cipher, RSAEncryptionPadding.Pkcs1);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>A user's account-service id. It opens the game account, so it is signed and never stored.</summary>
    public string IdOfUser(int userId)
    {
        byte[] signature = HMACSHA256.HashData(signingKey, Encoding.ASCII.GetBytes($"user {userId}"));
        return $"{userId}-{Convert.ToHexStringLower(signature, 0, SignatureLength)}";
    }

    /// <summary>The user that <see cref="IdOfUser"/> made this id for; null for a forgery.</summary>
    public int? UserOfId(string id) =>
        int.TryParse(id.Split('-')[0], out int userId)
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(id), Encoding.UTF8.GetBytes(IdOfUser(userId)))
            ? userId
            : null;
}
