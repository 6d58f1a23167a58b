using System.Security.Cryptography;

namespace Server.Web;

/// <summary>Salted PBKDF2 digests, stored as "iterations.salt.digest". Slow on purpose: keep it off the database thread.</summary>
static class PasswordHash
{
    const int Iterations = 210_000;
    const int SaltLength = 16;
    const int DigestLength = 32;

    /// <summary>
    /// A digest that no password matches, and that costs as much to check as a real one: an unknown address is checked
    /// against it, so that the answer's time does not tell it apart.
    /// </summary>
    public static readonly string Decoy =
        $"{Iterations}.{Convert.ToHexString(RandomNumberGenerator.GetBytes(SaltLength))}."
        + Convert.ToHexString(RandomNumberGenerator.GetBytes(DigestLength));

    public static string Create(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(SaltLength);
        return $"{Iterations}.{Convert.ToHexString(salt)}.{Convert.ToHexString(Derive(password, salt, Iterations))}";
    }

    public static bool Matches(string password, string? hash) =>
        hash?.Split('.') is [var iterations, var salt, var digest]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromHexString(salt), int.Parse(iterations)),
            Convert.FromHexString(digest)
        );

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, DigestLength);
}
