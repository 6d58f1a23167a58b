/*
 * Checks the byte layout that StreamWriter and StreamReader share, and how reading fails: with
 * EndOfStreamException, without moving the position, and without a large allocation for a length
 * the data cannot hold.
 */
using CsCheck;
using EndOfStreamException = System.IO.EndOfStreamException;

namespace ZRLibrary.Tests;

public class StreamTests
{
    [Fact]
    public void IntegersAreBigEndianAndFloatsLittleEndian()
    {
        var block = new byte[5000];
        var writer = new StreamWriter();
        writer.WriteInt32(1);
        writer.WriteInt16(-2);
        writer.WriteFloat(1);
        // Null is written as length 0, so it reads back as an empty string.
        writer.WriteString(null);
        writer.WriteString("é");
        writer.WriteData(block);

        var data = writer.GetData();
        Assert.StartsWith(
            "00000001" + "FFFE" + "0000803F" + "00000000" + "00000002C3A9" + "00001388",
            Convert.ToHexString(data)
        );

        var reader = new StreamReader(data);
        Assert.Equal((1, -2, 1f), (reader.ReadInt32(), reader.ReadInt16(), reader.ReadFloat()));
        Assert.Equal(("", "é"), (reader.ReadString(), reader.ReadString()));
        Assert.Equal(block, reader.ReadData());
        Assert.Equal(0, reader.Remaining);
    }

    [Fact]
    public void AFailedReadLeavesThePosition()
    {
        var reader = new StreamReader([0, 7, 9]);

        Assert.Throws<EndOfStreamException>(() => reader.ReadInt32());
        // The failed read wanted four bytes of three; from the unmoved start, 00 07 gives 7.
        Assert.Equal(7, reader.ReadInt16());
    }

    [Fact]
    public void NoiseFailsInOneWayAndAllocatesNothingLarge() =>
        Gen.Byte.Array.Sample(
            noise =>
            {
                var reader = new StreamReader(noise);
                long before = GC.GetAllocatedBytesForCurrentThread();
                Assert.Throws<EndOfStreamException>(() =>
                {
                    // A round that succeeds uses up at least two four-byte lengths, so Length + 1
                    // rounds must run out of data, even when the noise is empty.
                    for (int i = 0; i <= noise.Length; i++)
                        _ = (reader.ReadData(), reader.ReadString(), new int[reader.ReadCount(4)]);
                });
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
            },
            iter: 2000
        );
}
