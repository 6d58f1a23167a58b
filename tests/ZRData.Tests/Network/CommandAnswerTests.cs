using ZRData.Protocol;

namespace ZRData.Tests.Network;

/// <summary>
/// The answers of one value that the server writes and the game reads by one description keep their bytes, which a
/// game of an earlier build reads too, and read back what they wrote.
/// </summary>
public sealed class CommandAnswerTests
{
    static readonly Dictionary<string, string> Spoils = new() { ["Exp"] = "5", ["Money"] = "7" };

    const string SpoilsBytes = "00000002" + "00000003457870" + "0000000135" + "000000054D6F6E6579" + "0000000137";

    static readonly (CommandAnswer Answer, object Value, string Bytes)[] Answers =
    [
        (ProtocolTroop.TroopCreate.Answer, "t", "0000000174"),
        (ProtocolReward.BoxBuy.Answer, "[1,2]", "000000055B312C325D"),
        (ProtocolBase.EventPlayerUpgrade2.Answer, "", "00000000"),
        (ProtocolCampaign.CampaignComplete.Answer, Spoils, SpoilsBytes),
        // Four numbers and a text that no game reads stand before what the attack paid.
        (
            ProtocolPvP.PvPFightComplete.Answer,
            Spoils,
            "0000000000000000" + "00000000" + "0000000000000000" + SpoilsBytes
        ),
    ];

    [Fact]
    public void EveryAnswerKeepsItsBytesAndReadsBackWhatItWrote()
    {
        foreach (var (answer, value, bytes) in Answers)
        {
            byte[] written = answer switch
            {
                CommandAnswer<string> text => text.Write((string)value),
                CommandAnswer<Dictionary<string, string>> map => map.Write((Dictionary<string, string>)value),
                _ => throw new InvalidOperationException($"No sample for the answer of {answer.Action}: add one."),
            };
            Assert.Equal((answer.Action, bytes), (answer.Action, Convert.ToHexString(written)));

            object? read = null;
            Wire.Read(written, wire => read = answer.Read(wire));
            Assert.Equivalent(value, read, strict: true);
        }
    }

    [Fact]
    public void EachAnswerIsFoundUnderItsOwnCommandAndEveryOneIsPinned()
    {
        var commands = GateCommand.Described().ToDictionary(command => command.Action);
        foreach (var ((route, action), answer) in CommandAnswer.All)
        {
            Assert.Equal(action, answer.Action);
            Assert.Equal(route, commands[action].Route);
            Assert.Same(answer, CommandAnswer.Of(route, action));
        }
        Assert.Null(CommandAnswer.Of(Route.Game, ProtocolTroop.TroopCreate.Name));
        Assert.Equal(
            CommandAnswer.All.Keys.Select(key => key.Action).Order(),
            Answers.Select(pinned => pinned.Answer.Action).Order()
        );
    }
}
