using System.Diagnostics;
using System.Net;
using System.Threading;
using ZRData.Network;
using ZRData.Protocol;

namespace Support.Server;

/// <summary>A logged-in player's arena client, which keeps every command and tick limit that the arena hands it.</summary>
public sealed class TestArenaPlayer : IDisposable
{
    readonly List<ArenaTickNotify.TickCommand> commands = [];
    readonly List<int> limits = [];

    public TestArenaPlayer(TestPlayer player)
    {
        Player = player;
        Arena = new(commands.Add, limits.Add, player.Gate);
    }

    public TestPlayer Player { get; }

    public ArenaClient Arena { get; }

    /// <summary>Every command of every batch, in the order that the batches came.</summary>
    public IReadOnlyList<ArenaTickNotify.TickCommand> Commands => commands;

    /// <summary>The tick limit of each batch, in the order that they came.</summary>
    public IReadOnlyList<int> Limits => limits;

    public TestArenaPlayer Connect(IPEndPoint arena)
    {
        Arena.Connect(arena.Address.ToString(), arena.Port);
        PumpUntil(Arena.IsConnect);
        return this;
    }

    /// <summary>Pumps the arena and gate connections until the condition holds; false if it never did in the time.</summary>
    public bool PumpFor(TimeSpan time, Func<bool> done)
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(1))
        {
            if (waited.Elapsed > time)
                return false;
            Pump();
        }
        return true;
    }

    public void PumpUntil(Func<bool> done)
    {
        if (!PumpFor(Player.Patience, done))
            throw new TimeoutException("The arena never answered.");
    }

    public void Pump()
    {
        Arena.Update();
        Player.Gate.Update();
    }

    public void Dispose() => Arena.Disconnect();
}
