/*
 * Checks that a file pack comes back whole or as null, and that damaged input raises nothing. A
 * pack is a payload of big-endian counts and lengths, compressed with Zlib and then encrypted with
 * AES. Seal puts those two outer layers around a hand-written payload, while Mutations damages one
 * layer at a time.
 */
using CsCheck;

namespace ZRLibrary.Tests;

public class PackTests
{
    static string Key => Settings.Current.PackKey;

    static readonly Dictionary<string, byte[]> Sample = new() { ["Unit.conf"] = [1, 2, 3], ["Größe"] = [] };

    static byte[] Seal(string payloadHex) => AES.Encrypt(Key, Zlib.Compress(Convert.FromHexString(payloadHex))!);

    [Fact]
    public void ReadsAPackMadeWithOpenSslAndZlib() =>
        Assert.Equal(
            Sample,
            FilePack.Unpack(
                Key,
                Convert.FromBase64String("kNFpB2/W+p+1vuMwz9GJ6435aAc5t5PpdTQOhn8UmzOxuTdaPfDugvmUiHzlQUCP")
            )
        );

    [Fact]
    public void ReadsBackWhatItWritesButOnlyWithTheSameKey()
    {
        var pack = FilePack.Pack(Key, Sample);

        Assert.Equal(Sample, FilePack.Unpack(Key, pack));
        Assert.Null(FilePack.Unpack("sixteen-letters!", pack));
        Assert.Null(FilePack.Unpack("short", pack));
    }

    /// <summary>
    /// A payload is an entry count, then a length-prefixed name and length-prefixed bytes for each
    /// entry: 00000001, 0000000161, 00000000 is one entry named "a" without bytes, and the ABCD
    /// after it is ignored. A count of -1 reads as no entries, while a repeated name or a length
    /// beyond the payload gives null.
    /// </summary>
    [Theory]
    [InlineData("00000000", 0)]
    [InlineData("FFFFFFFF", 0)]
    [InlineData("00000001" + "0000000161" + "00000000" + "ABCD", 1)]
    [InlineData("00000002" + "0000000161" + "00000000" + "0000000161" + "00000000", null)]
    [InlineData("00000001" + "0000000161" + "7FFFFFFF", null)]
    [InlineData("00000001" + "FFFFFFFF", null)]
    [InlineData("7FFFFFFF", null)]
    [InlineData("", null)]
    public void GivesAllEntriesOrNone(string payload, int? entries) =>
        Assert.Equal(entries, FilePack.Unpack(Key, Seal(payload))?.Count);

    [Fact]
    public void DamageAtAnyLayerNeverRaises()
    {
        var pack = FilePack.Pack(Key, Sample);
        var deflated = AES.Decrypt(Key, pack);
        var payload = Zlib.Decompress(deflated)!;

        Gen.Byte.Array.Sample(noise => Assert.Null(FilePack.Unpack(Key, noise)), iter: 2000);
        Mutations(pack).Sample(AssertDoesNotRaise, iter: 2000);
        // Damage made before encryption still decrypts, so it reaches the decompressor; damage
        // made before compression, as below, reaches the reading of entries.
        Mutations(deflated).Select(bytes => AES.Encrypt(Key, bytes)).Sample(AssertDoesNotRaise, iter: 2000);
        Mutations(payload).Select(bytes => Seal(Convert.ToHexString(bytes))).Sample(AssertDoesNotRaise, iter: 2000);
    }

    static void AssertDoesNotRaise(byte[] pack) => Assert.Null(Record.Exception(() => FilePack.Unpack(Key, pack)));

    static Gen<byte[]> Mutations(byte[] original) =>
        Gen.Select(Gen.Int[0, original.Length - 1], Gen.Byte)
            .Array[1, 4]
            .Select(changes =>
            {
                // A copy is changed, as the original serves every sample.
                var bytes = original.ToArray();
                foreach (var (index, value) in changes)
                    bytes[index] = value;
                return bytes;
            });
}
