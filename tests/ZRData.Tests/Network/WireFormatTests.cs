/*
 * Pins the bytes that packets, messages and the PvP defence turn into, and how their readers
 * answer input that is short, damaged or random. The layout test runs the writers against hex
 * text, in which eight digits are one big-endian four-byte integer. The reader tests go the other
 * way and expect null, false or an empty list in place of an exception. A change to field order or
 * width fails here before it meets a peer that still uses the old layout.
 */
using CsCheck;
using ZRData.Network;
using ZRData.Protocol;
using ZRData.Save;

namespace ZRData.Tests.Network;

public sealed class WireFormatTests
{
    [Fact]
    public void MessagesKeepTheirByteLayout()
    {
        // A packet opens with eight integers, 32 bytes, and the first is the total length
        // including itself: 0x20 for an empty body, 0x21 in the next case with its single byte FF.
        AssertBytes("00000020" + new string('0', 56), new Packet(Route.KeepAlive, null).Pack());
        AssertBytes(
            "00000021 00000028 00000001 00000002 00000003 00000004 00000005 00000001 FF",
            new Packet(40, 1, 2, 3, 4, 5, [255]).Pack()
        );
        AssertBytes("00000001 58 00000000", new CommonRequest { Action = "X" }.ToPayload());
        AssertBytes("FFFFFFFF 00000000", new LoginAccountRequest().ToPayload());
        // Path coordinates travel as thousandths cut toward zero: 0.12345 becomes 123 (7B) and
        // -1.0009 becomes -1000 (FFFFFC18), where rounding would give -1001. The integer 2 before
        // them is the path's count, and the final 2 is the AI mode.
        AssertBytes(
            "00000003 00000000 00000001 00000001 61 00000000 00000007 00000000 00000000 00000009 00000002 0000007B FFFFFC18 00000002",
            new DataFile.FilePvP
            {
                shelterTaskId = 3,
                troops =
                [
                    new()
                    {
                        troopId = "a",
                        unitId = 7,
                        position = 9,
                        path = [0.12345f, -1.0009f],
                    },
                ],
                troopInfo = { aiMode = 2 },
            }.ToDefence()
        );
    }

    [Fact]
    public void CountsFromThePeerAreNotTrusted()
    {
        Assert.Empty(ProtocolMail.LoadResponse.FromPayload(Hex("00000000 00000000"))!.Mails);
        // A count of -1, or one far beyond the bytes that follow, makes the whole response null.
        Assert.Null(ProtocolMail.LoadResponse.FromPayload(Hex("00000000 FFFFFFFF")));
        Assert.Null(ProtocolMail.LoadResponse.FromPayload(Hex("00000000 7FFFFFFF")));
        // Here the notify itself survives a count of -1 and just its list is null, so callers have
        // to check both.
        Assert.Null(ArenaTickNotify.FromPayload(Hex("00000005 FFFFFFFF"))!.TickCommands);
        // One byte short of the 32-byte header.
        Assert.Null(Packet.Unpack(new byte[31]));
    }

    /// <summary>
    /// Five of the nine picks give 0 and the others are small or extreme, so that random counts are
    /// often plausible and readers get deep into the data. Results are ignored, since the test
    /// fails just when something throws.
    /// </summary>
    [Fact]
    public void NoBytesMakeAReaderThrow() =>
        Gen.Int[0, 8]
            .Select(pick =>
                (byte)(
                    pick switch
                    {
                        5 => 1,
                        6 => 2,
                        7 => 127,
                        8 => 255,
                        _ => 0,
                    }
                )
            )
            .Array[0, 200]
            .Sample(bytes =>
            {
                Packet.Unpack(bytes);
                ProtocolRank.GetListResponse.FromPayload(bytes);
                new DataFile.FilePvP().LoadDefence(bytes);
                foreach (string name in DataSave.SectionNames)
                    new DataSave().LoadSection(new() { Name = name, Body = bytes });
            });

    [Fact]
    public void ADefenceMayEndBeforeItsAiModeButNoEarlier()
    {
        byte[] defence = new DataFile.FilePvP
        {
            troops = [new() { path = [1.5f, -0.25f] }],
            troopInfo = { aiMode = 2 },
        }.ToDefence();
        var read = new DataFile.FilePvP();

        // The AI mode is the last four bytes. Without them it reads as 0, but a fifth missing byte
        // cuts into the path's last coordinate and the load is refused.
        Assert.True(read.LoadDefence(defence[..^4]));
        Assert.Equal(0, read.troopInfo.aiMode);
        Assert.Equal([1.5f, -0.25f], read.troops[0].path!);
        Assert.False(read.LoadDefence(defence[..^5]));
    }

    [Theory]
    [InlineData(0, "795L63")]
    [InlineData(1, "D32847")]
    public void AnAccountIdReadsAsSixCharacters(int accountId, string text)
    {
        var gate = new DataCenter();
        gate.SetAccountId(accountId);
        Assert.Equal(text, gate.GetAccountIdText());
    }

    static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    static void AssertBytes(string expected, byte[] actual) => Assert.Equal(Hex(expected), actual);
}
