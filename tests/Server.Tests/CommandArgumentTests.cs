using System.Reflection;

namespace Server.Tests;

/// <summary>
/// Every command that the shared library describes goes through the game's client and the server by that one
/// description: the server takes each whole, whatever it then makes of the values, and one that ends a byte early is
/// refused as malformed, so the server reads every byte that the game writes, the last one too.
/// </summary>
public sealed class CommandArgumentTests : ServerTest
{
    [Fact]
    public void TheServerReadsEveryCommandAsTheGameWritesIt()
    {
        Restart(Options with { Dev = true });
        var player = LogIn("every command");
        var commands = GateCommand.Described().ToList();
        Assert.Contains(commands, command => command is ProtocolDeveloper.TestClockForward);
        List<string> failed = [];
        foreach (var command in commands)
        {
            Assert.True(
                Commands.CommandTable.Find(command.Route, command.Action, dev: true) is not null,
                $"No handler of {command.Action} on its route"
            );
            Fill(command);
            var request = command.ToRequest();
            bool game = command.Route == Route.Game;
            int whole = player.Send(request, game);
            if (whole is ResultCode.Malformed or ResultCode.UnknownRequest or ResultCode.DeveloperOnly or < 0)
                failed.Add($"{command.Action} whole: {whole}");
            if (request.Parameter.Length == 0)
                continue;
            // The defence's layout runs to the end, and the layout itself says that it is cut short.
            int cutCode = command is ProtocolPvP.PvPDefense ? ResultCode.Refused : ResultCode.Malformed;
            int cut = player.Send(new() { Action = command.Action, Parameter = request.Parameter[..^1] }, game);
            if (cut != cutCode)
                failed.Add($"{command.Action} a byte short: {cut}");
        }
        Assert.False(player.Disconnected);
        Assert.True(failed.Count == 0, string.Join(Environment.NewLine, failed));
    }

    /// <summary>Values of the right kinds, that name nothing that the player holds.</summary>
    static void Fill(GateCommand command)
    {
        foreach (var field in command.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var type = field.FieldType;
            object value =
                type == typeof(int) || type == typeof(int?) ? 3
                : type == typeof(string) ? "Absent"
                : type == typeof(List<int>) ? new List<int> { 3 }
                : type == typeof(byte[]) ? new byte[] { 0, 0, 0, 3 }
                : throw new InvalidOperationException($"No value of {type.Name}: add one.");
            field.SetValue(command, value);
        }
    }
}
