using System.Globalization;
using System.IO;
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

    /// <exception cref="InvalidDataException">
    /// The digest does not read, as a hand edit or a failing disk leaves it: nobody can be let in with it, and the
    /// owner is not to be told that his password is wrong.
    /// </exception>
    public static bool Matches(string password, string? hash)
    {
        if (hash is null)
            return false;
        if (
            hash.Split('.') is not [var count, var salt, var digest]
            || !int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out int iterations)
            || iterations is < 1 or > MostIterations
            || Hex(salt) is not { Length: SaltLength } saltBytes
            || Hex(digest) is not { Length: DigestLength } digestBytes
        )
            throw new InvalidDataException("The digest does not read.");
        return CryptographicOperations.FixedTimeEquals(Derive(password, saltBytes, iterations), digestBytes);
    }

    /// <summary>Far above what a digest is made with: a damaged count must not hold a thread for hours.</summary>
    const int MostIterations = 10 * Iterations;

    static byte[]? Hex(string text)
    {
        try
        {
            return Convert.FromHexString(text);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA512, DigestLength);
}
