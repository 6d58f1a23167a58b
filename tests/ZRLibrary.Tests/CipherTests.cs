/*
 * Checks the cipher and the compressor by round trips over generated data, one fixed known answer,
 * and input that must be refused with null instead of an exception.
 */
using CsCheck;

namespace ZRLibrary.Tests;

public class CipherTests
{
    /// <summary>
    /// Two bytes short of XXTEA's 128-bit key, so each test also covers how a short key is fitted.
    /// </summary>
    static readonly byte[] Key = "fourteen bytes"u8.ToArray();

    [Fact]
    public void XxteaMatchesAKnownAnswer() =>
        Assert.Equal(
            "5AB3E49534674A3D30BB45E01493C3D1CAC5A86E",
            Convert.ToHexString(XXTEA.Encrypt(Key, "Hold the line"u8.ToArray())!)
        );

    [Fact]
    public void XxteaRestoresAnyLength() =>
        Gen.Byte.Array[1, 300].Sample(plain => Assert.Equal(plain, XXTEA.Decrypt(Key, XXTEA.Encrypt(Key, plain)!)));

    [Fact]
    public void XxteaRefusesMalformedInput()
    {
        Assert.Null(XXTEA.Encrypt(Key, []));
        // 6 is not a whole number of 32-bit words; 8 and 64 are, but their content is no valid
        // message.
        Assert.All([0, 6, 8, 64], length => Assert.Null(XXTEA.Decrypt(Key, new byte[length])));
    }

    [Fact]
    public void ZlibRestoresAWholeStreamAndRefusesEveryCut() =>
        Gen.Byte[0, 3]
            .Array[0, 600]
            .Sample(plain =>
            {
                var stream = Zlib.Compress(plain)!;
                Assert.Equal(plain, Zlib.Decompress(stream));
                // Bytes after the end of the stream are ignored.
                Assert.Equal(plain, Zlib.Decompress([.. stream, 1, 2, 3]));
                for (int length = 0; length < stream.Length; length++)
                    Assert.Null(Zlib.Decompress(stream[..length]));
                // A zlib stream ends in a checksum of the plain data, so changing its last byte
                // spoils only that.
                stream[^1]++;
                Assert.Null(Zlib.Decompress(stream));
            });

    [Theory]
    [InlineData(4096)]
    [InlineData(8192)]
    [InlineData(3_000_000)]
    public void ZlibInflatesUpToItsLimitAndNoFurther(int size)
    {
        var stream = Zlib.Compress(new byte[size]);

        Assert.Equal(size, Zlib.Decompress(stream, size)!.Length);
        Assert.Null(Zlib.Decompress(stream, size - 1));
    }
}
