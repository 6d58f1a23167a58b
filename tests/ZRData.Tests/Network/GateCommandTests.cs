/*
 * Writes commands to bytes and reads them back through the same Transfer method, finding their
 * fields by reflection so that a new command is covered without a test of its own. The other tests
 * cut or forge the bytes to pin how a missing last argument, a torn one and a negative list count
 * are read.
 */
using System.Reflection;
using ZRData.Protocol;

namespace ZRData.Tests.Network;

/// <summary>The one description of each command, by which the game writes it and the server reads it.</summary>
public sealed class GateCommandTests
{
    [Fact]
    public void EveryCommandReadsBackWhatItWrites()
    {
        var commands = GateCommand.Described().Where(command => command is not PlainCommand).ToList();
        // Shows that the filter still leaves real commands, since an empty list would pass the
        // loop unchecked.
        Assert.Contains(commands, command => command is ProtocolPvP.PvPFightComplete);
        foreach (var command in commands)
        {
            var fields = command.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
            Assert.NotEmpty(fields);
            // Seeds start at 1, so no sample equals the default that an unread field would keep.
            foreach (var (index, field) in fields.Index())
                field.SetValue(command, SampleOf(field.FieldType, index + 1));

            byte[] sent = command.ToRequest().Parameter;
            var read = (GateCommand)Activator.CreateInstance(command.GetType())!;
            Wire.Read(sent, read.Transfer);

            foreach (var field in fields)
                Assert.Equivalent(field.GetValue(command), field.GetValue(read), strict: true);
            Assert.Equal(sent, read.ToRequest().Parameter);
        }
    }

    /// <summary>A value that no other field of the command holds, so that two fields swapped on the wire show.</summary>
    static object SampleOf(Type type, int seed) =>
        type == typeof(int) || type == typeof(int?) ? seed
        : type == typeof(string) ? $"text {seed}"
        : type == typeof(List<int>) ? new List<int> { seed, -seed }
        : type == typeof(byte[]) ? new byte[] { (byte)seed, 0, 255 }
        : throw new InvalidOperationException($"No sample of {type.Name}: add one.");

    [Fact]
    public void AnArgumentAddedAtTheEndReadsAsAbsentFromAnOlderGame()
    {
        var report = new ProtocolPvP.PvPFightComplete { CombatId = "c", ShelterMoney = 250 };
        byte[] sent = report.ToRequest().Parameter;

        // Dropping all four bytes of the last int reads as null; dropping one leaves three, which
        // is a torn value and throws.
        var older = GateCommand.Read<ProtocolPvP.PvPFightComplete>(sent[..^sizeof(int)]);
        Assert.Equal(("c", null), (older.CombatId, older.ShelterMoney));
        Assert.Equal(250, GateCommand.Read<ProtocolPvP.PvPFightComplete>(sent).ShelterMoney);
        Assert.Throws<System.IO.EndOfStreamException>(() => GateCommand.Read<ProtocolPvP.PvPFightComplete>(sent[..^1]));
    }

    /// <summary>
    /// The first four bytes are the int 1, and the next four are the count, -1.
    /// </summary>
    [Fact]
    public void AListWithANegativeCountIsRefused() =>
        Assert.Throws<System.IO.InvalidDataException>(() =>
            GateCommand.Read<ProtocolCampaign.CampaignUnlockChapter>([0, 0, 0, 1, 0xFF, 0xFF, 0xFF, 0xFF])
        );
}
