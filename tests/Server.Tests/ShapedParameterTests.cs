using ZRLibrary.IO;

namespace Server.Tests;

/// <summary>
/// Parameters of the shapes that the game sends, an id or a count at a time, with values that it never would: the ids
/// of the player's own things, of nothing, and counts at every edge. No command fails its handler, the save still
/// loads, and nothing reaches the log as an error.
/// </summary>
public sealed class ShapedParameterTests : ServerTest
{
    const int Tries = 60;

    static readonly int[] Counts = [-1, 0, 1, 2, 3, 4, 5, 9, 100, 1001, int.MaxValue, int.MinValue, int.MaxValue - 1];

    [Fact]
    public void EveryCommandTakesParametersOfAnyShapeWithoutFailing()
    {
        var player = LogIn("shaped");
        Assert.Equal(0, player.Ask((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done)));
        var random = new System.Random(11);
        List<string> failed = [];
        var actions = Commands
            .CommandTable.Game.Keys.Select(action => (action, game: true))
            .Concat(Commands.CommandTable.Player.Keys.Select(action => (action, game: false)));
        foreach (var (action, game) in actions)
            for (int n = 0; n < Tries; n++)
            {
                var save = player.Save;
                string[] texts =
                [
                    "",
                    "Abcd1",
                    new string('x', 4000),
                    "\0",
                    .. save.troops.Keys,
                    .. save.pvpEnemies.Select(enemy => enemy.combatId),
                    .. save.pvpLogs.Select(log => log.logId),
                    .. save.events.Keys,
                    .. save.resources.Keys,
                ];
                int[] numbers =
                [
                    .. Counts,
                    .. save.troops.Values.Select(troop => troop.unitId),
                    .. save.defences.Keys,
                    .. save.pvpEnemies.Select(enemy => enemy.accountId),
                ];
                var writer = new StreamWriter();
                int length = random.Next(7);
                for (int k = 0; k < length; k++)
                    if (random.Next(2) == 0)
                        writer.WriteInt32(numbers[random.Next(numbers.Length)]);
                    else
                        writer.WriteString(texts[random.Next(texts.Length)]);
                var request = new CommonRequest { Action = action, Parameter = writer.GetData() };
                int code = player.Send(request, game);
                if (code is ResultCode.ServerError or ResultCode.Failed || player.Disconnected)
                    failed.Add($"{action} with {Convert.ToHexString(request.Parameter)}: {code}");
                if (player.Disconnected)
                    break;
            }
        Assert.True(failed.Count == 0, string.Join(Environment.NewLine, failed.Take(20).Concat(Log.Errors.Take(5))));
        Assert.Equal(0, player.Ask((gate, done) => gate.GameLogin(done)));
    }
}
