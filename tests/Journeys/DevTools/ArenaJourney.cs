using System.Diagnostics;
using System.Text;
using Client.DevTools;
using Content.DevTools;
using Salient;
using Support.Server;
using ZRLibrary;

namespace Journeys.DevTools;

/// <summary>
/// A developer opens the arena test scene against the server program run with its arena open, and a second player's
/// arena client joins the room: the battle waits at tick 0 until the room starts, runs as far as the arena's limit and
/// waits there while the server is halted, goes on once it runs again, passes over the panel's unreadable command, and
/// runs the end of battle that each player sends, at the tick that both were handed.
/// </summary>
sealed class ArenaJourney : GameJourney
{
    /// <summary>Real time for a batch that should not come to have come: four of the arena's beats.</summary>
    static readonly TimeSpan Hush = TimeSpan.FromSeconds(1);

    protected override bool OnTheServerProgram => true;

    protected override bool ServerProgramForDevelopers => true;

    protected override string[] ServerProgramArguments => ["--arena-port", "0"];

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        var program = ServerProgram!;
        var arena = program.ArenaServer ?? throw new InvalidOperationException("The program opened no arena.");
        var settings = Settings.Current;
        Settings.Current = settings with { ArenaHost = arena.Address.ToString(), ArenaPort = arena.Port };
        using var rival = new TestPlayer(program.BaseUrl);
        try
        {
            LogInAsGuest();
            using var other = new TestArenaPlayer(rival.LogIn("arena-rival")).Connect(arena);
            Play(other);
        }
        finally
        {
            Settings.Current = settings;
        }
    }

    void Play(TestArenaPlayer other)
    {
        Enter(ArenaScene.Name);
        var panel = GameArenaAPI.GetInstance()!;
        var battle = Player.Find<ArenaBattle>();
        WaitWith(other, panel.IsConnect);

        Player.Tap("Enter the room");
        WaitWith(other, panel.IsPlayerEnterRoom);
        other.Arena.EnterRoom();
        WaitWith(other, () => panel.IsEnemyEnterRoom() && other.Arena.IsEnemyEnterRoom());
        Assert.Equal((0, 1), (panel.GetSlot(), other.Arena.GetSlot()));
        HoldFor(other, Hush);
        Assert.Equal((0, 0), (battle.TickCount, battle.TickLimit));
        Look("devtools-arena-entered");

        Player.Tap("Start");
        WaitWith(other, () => panel.IsGameStart() && other.Arena.IsGameStart() && battle.TickCount > 8);
        Assert.True(battle.TickCount <= battle.TickLimit, $"tick {battle.TickCount} passed {battle.TickLimit}");

        // The immediate-mode button, 10 pixels in from the top left; its command reaches both players and no battle can read it.
        Player.TapAt(Gui.ToScreen(new(110, 50)));
        WaitWith(other, () => other.Commands.Any(command => command.Slot == 0));
        var unreadable = other.Commands.Single();
        Assert.Equal("HeHeCommand", Encoding.UTF8.GetString(unreadable.CommandData));
        WaitWith(other, () => battle.TickCount >= unreadable.Tick);
        ExpectError("Attempted to read past the end of the stream.");

        ServerProgram!.Freeze();
        HoldFor(other, Hush);
        int held = battle.TickLimit;
        HoldFor(other, Hush);
        Assert.Equal((held, held), (battle.TickCount, battle.TickLimit));
        Look("devtools-arena-held");
        ServerProgram!.Thaw();
        WaitWith(other, () => battle.TickCount > held + 8);

        Player.Tap("Send an end");
        other.Arena.SendCommand(other.Limits[^1] + 16, TaskDataOfEnd());
        WaitWith(other, () => other.Commands.Count == 3);
        int lastEnd = other.Commands.Max(command => command.Tick);
        WaitWith(other, () => battle.TickCount >= lastEnd && battle.EndsRun == 2);
        Look("devtools-arena-running");
    }

    static byte[] TaskDataOfEnd() =>
        ZRGame.Simulation.Commands.TaskData.CreateData(new ZRGame.Simulation.Commands.TaskLogicGameEnd());

    /// <summary>Steps the game and pumps the other player's client until the condition holds.</summary>
    void WaitWith(TestArenaPlayer other, Func<bool> condition) =>
        Player.WaitUntil(
            () =>
            {
                other.Pump();
                return condition();
            },
            what: "the arena"
        );

    /// <summary>Steps the game and pumps the other player's client for a while of real time.</summary>
    void HoldFor(TestArenaPlayer other, TimeSpan time)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < time; )
        {
            other.Pump();
            Player.Step();
        }
    }
}
