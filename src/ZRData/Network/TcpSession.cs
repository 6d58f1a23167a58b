using System.Security.Cryptography;
using ZRData.Protocol;

namespace ZRData.Network;

/// <summary>The keys of one connection, and when the server's keep-alive last came. Main thread only.</summary>
public sealed class TcpSession
{
    State state;
    long remoteKeepliveTime;
    byte[] modulus = [];
    byte[] exponent = [];
    PayloadCipher? requestCipher;
    PayloadCipher? responseCipher;

    /// <summary>How far the key exchange has come.</summary>
    public enum State
    {
        Idle,
        Connect,
        OuterConnect1,
        OuterConnect2,
        Ready,
    }

    /// <summary>What identifies a server's public key in the settings: a SHA-256 digest in hexadecimal.</summary>
    public static string Fingerprint(OuterConnect1Response publicKey) =>
        Convert.ToHexStringLower(SHA256.HashData(publicKey.ToPayload()));

    public void SetState(State value) => state = value;

    public State GetState() => state;

    public void SetRemoteKeepliveTime(long seconds) => remoteKeepliveTime = seconds;

    public long GetRemoteKeepliveTime() => remoteKeepliveTime;

    public void SetRSAPublicKeyModulus(byte[] bytes) => modulus = bytes;

    public void SetRSAPublicKeyExponent(byte[] bytes) => exponent = bytes;

    public void CreateResponseKey() => responseCipher = PayloadCipher.CreateRandom();

    public byte[] GetResponseKey() => responseCipher!.Key;

    /// <summary>False for a key of the wrong length.</summary>
    public bool SetRequestKey(byte[] bytes) => (requestCipher = PayloadCipher.FromPeer(bytes)) != null;

    /// <summary>Null when the server's numbers are no usable key.</summary>
    public byte[]? EncryptRequestRSA(byte[] plain)
    {
        // With an exponent of one the "cipher text" would be the plain text.
        if (modulus.Length == 0 || new BigInteger(exponent, isUnsigned: true, isBigEndian: true) < 3)
            return null;

        try
        {
            using var rsa = RSA.Create(new RSAParameters { Modulus = modulus, Exponent = exponent });
            return rsa.Encrypt(plain, RSAEncryptionPadding.Pkcs1);
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    public byte[] EncryptRequest(byte[]? plain) => requestCipher!.Encrypt(plain);

    /// <summary>Null when the payload does not decipher.</summary>
    public byte[]? DecryptResponse(byte[] cipher) => responseCipher!.Decrypt(cipher);
}
