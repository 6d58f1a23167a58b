/*
 * Packs bytes into words, scrambles them in place under a four-word key and unpacks them. Encrypt
 * adds a word with the plain length, by which Decrypt drops the zero padding and rejects input
 * that does not fit. The inner methods share Mix and undo each other by running rounds and words
 * in opposite order.
 */
namespace ZRLibrary.Ciphers;

/// <summary>Corrected block TEA over little-endian words, of which the last holds the plain length.</summary>
public static class XXTEAUtils
{
    const uint Delta = 0x9E3779B9;
    const int WordSize = sizeof(uint);
    const int KeyWords = 4;

    public static byte[]? Encrypt(byte[] data, byte[] key)
    {
        if (data.Length == 0)
            return null;

        // Rounds up to whole words and adds one for the length: 5 bytes give 2 + 1 = 3 words, or
        // 12 bytes out.
        var words = ToWords(data, (data.Length + WordSize - 1) / WordSize + 1);
        words[^1] = (uint)data.Length;
        return ToBytes(InnerEncrypt(words, ToWords(key, KeyWords)), words.Length * WordSize);
    }

    public static byte[]? Decrypt(byte[] data, byte[] key)
    {
        if (data.Length == 0 || data.Length % WordSize != 0)
            return null;

        var words = InnerDecrypt(ToWords(data, data.Length / WordSize), ToWords(key, KeyWords));
        // The padding must be 0 to 3 bytes: 12 bytes in with length 5 leave 12 - 4 - 5 = 3. The
        // long keeps a huge length word negative here instead of wrapping.
        long padding = data.Length - WordSize - (long)words[^1];
        return padding is >= 0 and < WordSize ? ToBytes(words, (int)words[^1]) : null;
    }

    public static uint[] InnerEncrypt(uint[] v, uint[] k)
    {
        if (v.Length < 2)
            return v;

        for (uint round = 1; round <= Rounds(v); round++)
        for (int p = 0; p < v.Length; p++)
            v[p] += Mix(v, k, p, round * Delta);
        return v;
    }

    public static uint[] InnerDecrypt(uint[] v, uint[] k)
    {
        if (v.Length < 2)
            return v;

        for (uint round = Rounds(v); round > 0; round--)
        for (int p = v.Length - 1; p >= 0; p--)
            v[p] -= Mix(v, k, p, round * Delta);
        return v;
    }

    /// <summary>
    /// Short blocks get more rounds: 2 words take 32, and 53 or more take 6.
    /// </summary>
    static uint Rounds(uint[] v) => (uint)(6 + 52 / v.Length);

    static uint Mix(uint[] v, uint[] k, int p, uint sum)
    {
        uint z = v[(p + v.Length - 1) % v.Length];
        uint y = v[(p + 1) % v.Length];
        uint keyWord = k[(p ^ (sum >> 2)) & 3];
        return (((z >> 5) ^ (y << 2)) + ((y >> 3) ^ (z << 4))) ^ ((sum ^ y) + (keyWord ^ z));
    }

    /// <summary>
    /// Missing bytes stay zero and those past the count are ignored, so a key always fills exactly
    /// four words.
    /// </summary>
    static uint[] ToWords(byte[] bytes, int count)
    {
        var words = new uint[count];
        for (int i = 0; i < Math.Min(bytes.Length, count * WordSize); i++)
            words[i / WordSize] |= (uint)bytes[i] << (i % WordSize * 8);
        return words;
    }

    static byte[] ToBytes(uint[] words, int count)
    {
        var bytes = new byte[count];
        for (int i = 0; i < count; i++)
            bytes[i] = (byte)(words[i / WordSize] >> (i % WordSize * 8));
        return bytes;
    }
}
