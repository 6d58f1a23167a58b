/*
 * Tests the arena's rooms on a server run by the test itself, with a short beat. EnterBoth seats
 * two players in a fixed order, and the tests then start the room, send commands and compare what
 * each player heard. A refused request gets no answer, so refusals are checked by a wait in which
 * nothing comes and by the warnings in the server's log. RawClient writes packets that the game's
 * own client would not send. A player's news arrives only while that player is pumped, so each one
 * has to be pumped in turn.
 */
using System.Text;
using System.Threading;

namespace Server.Tests.Arena;

/// <summary>Two players in an arena room: the same batches reach both, and what does not fit the room is refused.</summary>
public sealed class ArenaTests : ServerTest
{
    /// <summary>
    /// One tick a beat, as the first test's limits of 1, 2, 3 show: eight ticks a second.
    /// </summary>
    static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(125);

    /// <summary>Long enough for a batch or an answer that should not come to have come.</summary>
    static readonly TimeSpan Hush = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Seat takes ArenaServer as not null, so the restart with an arena port has to come before any
    /// player is seated.
    /// </summary>
    public ArenaTests() => Restart(Options with { ArenaPort = 0, ArenaBeat = Beat });

    /// <summary>
    /// Logs in and connects, but enters no room: the caller sets the room id first.
    /// </summary>
    TestArenaPlayer Seat(string device) => new TestArenaPlayer(LogIn(device)).Connect(Running.ArenaServer!);

    (TestArenaPlayer First, TestArenaPlayer Second) EnterBoth(int room = 0)
    {
        var (first, second) = (Seat("first"), Seat("second"));
        first.Player.Gate.GetDataArena().SetRoomId(room);
        second.Player.Gate.GetDataArena().SetRoomId(room);
        first.Arena.EnterRoom();
        // Waiting for this seat before the second player asks gives the first slot 0 and the
        // second slot 1.
        first.PumpUntil(first.Arena.IsPlayerEnterRoom);
        second.Arena.EnterRoom();
        second.PumpUntil(() => second.Arena.IsPlayerEnterRoom() && second.Arena.IsEnemyEnterRoom());
        // The first entered an empty room, so it learns of the second only from a later message
        // and must be pumped again.
        first.PumpUntil(first.Arena.IsEnemyEnterRoom);
        return (first, second);
    }

    [Fact]
    public void BothPlayersHearEveryCommandAtTheSameTickAndTheLimitMovesOnAtTheBeat()
    {
        var (first, second) = EnterBoth();
        Assert.Equal((0, 1), (first.Arena.GetSlot(), second.Arena.GetSlot()));
        // A running room would have sent about eight limits in this second.
        Assert.False(first.PumpFor(Hush, () => first.Limits.Count > 0), "a room that was not started ran");

        first.Arena.StartGame();
        first.PumpUntil(first.Arena.IsGameStart);
        // More than two limits have come before the command for tick 0 is sent, so that tick is
        // surely past.
        second.PumpUntil(() => second.Arena.IsGameStart() && second.Limits.Count > 2);
        first.Arena.SendCommand(0, "HeHeCommand"u8.ToArray());
        // Forty ticks are five seconds at this beat, enough for the command to arrive before its
        // tick and keep it.
        int ahead = second.Limits[^1] + 40;
        second.Arena.SendCommand(ahead, [1, 2, 3]);
        foreach (var player in new[] { first, second })
            player.PumpUntil(() => player.Commands.Count == 2 && player.Limits.Count > 8);

        // Writes each command as tick/slot/bytes, so that one comparison covers content and order:
        // [1, 2, 3] from slot 1 at tick 43 reads "43/1/010203".
        string Heard(TestArenaPlayer player) =>
            string.Join(" ", player.Commands.Select(c => $"{c.Tick}/{c.Slot}/{Convert.ToHexString(c.CommandData)}"));
        Assert.Equal(Heard(first), Heard(second));
        var late = first.Commands.Single(command => command.Slot == 0);
        Assert.Equal("HeHeCommand", Encoding.UTF8.GetString(late.CommandData));
        // A tick that both battles have passed runs at the first that neither has.
        Assert.True(late.Tick > 0, $"the late command runs at tick {late.Tick}");
        Assert.Equal(ahead, first.Commands.Single(command => command.Slot == 1).Tick);
        // The players are pumped one after the other and may hold different numbers of limits, so
        // only the stretch that both have is compared.
        var shared = int.Min(first.Limits.Count, second.Limits.Count);
        Assert.Equal(first.Limits.Take(shared), second.Limits.Take(shared));
        // The limits count up from 1 with no gap and no repeat.
        Assert.Equal(Enumerable.Range(1, first.Limits.Count), first.Limits);
    }

    [Fact]
    public void WhatDoesNotFitTheRoomIsRefusedAndTheRoomGoesOn()
    {
        var (first, second) = EnterBoth(room: 7);
        // A third player finds no seat, and the start does not come before both sit.
        var third = Seat("third");
        third.Player.Gate.GetDataArena().SetRoomId(7);
        third.Arena.EnterRoom();
        // The third player is left without a seat, which leaves its account id free for the raw
        // connection below.
        Assert.False(third.PumpFor(Hush, third.Arena.IsPlayerEnterRoom));
        var alone = Seat("alone");
        alone.Player.Gate.GetDataArena().SetRoomId(8);
        alone.Arena.EnterRoom();
        alone.PumpUntil(alone.Arena.IsPlayerEnterRoom);
        alone.Arena.StartGame();
        Assert.False(alone.PumpFor(Hush, alone.Arena.IsGameStart));

        first.Arena.StartGame();
        second.PumpUntil(() => second.Limits.Count > 1);
        // Another account's id in the header, a slot that is not its seat, a payload that cannot be read, a command from a
        // connection in no room, and ticks out of reach.
        using var forger = new RawClient(Running.ArenaServer!).ExchangeKeys();
        var (firstId, thirdId) = (first.Player.Id, third.Player.Id);
        // The payload names the first player's account while the header, set in the next line,
        // names the third's.
        byte[] forged = new ArenaEnterRequest { AccountId = firstId, RoomId = 9 }.ToPayload();
        forger.Write(forger.Seal(Route.ArenaEnterRequest, forged, accountId: thirdId));
        byte[] own = new ArenaEnterRequest { AccountId = thirdId, RoomId = 9 }.ToPayload();
        forger.Write(forger.Seal(Route.ArenaEnterRequest, own, referenceId: 2, accountId: thirdId));
        // The first answer to arrive carries reference 2, that of the honest request, so the
        // forged one before it went unanswered. Room 9 was empty, hence slot 0.
        var (answered, seat) = forger.ReadPlain();
        Assert.Equal(
            (2, thirdId, 0),
            (answered, ArenaEnterResponse.FromPayload(seat)!.AccountId, ArenaEnterResponse.FromPayload(seat)!.Slot)
        );
        var wrongSlot = new ArenaCommandNotify
        {
            AccountId = thirdId,
            Tick = 1,
            Slot = 1,
            CommandData = [9],
        };
        forger.Write(forger.Seal(Route.ArenaCommand, wrongSlot.ToPayload(), accountId: thirdId));
        // Two bytes that do not make up a start request, for the refusal of an unreadable payload.
        forger.Write(forger.Seal(Route.ArenaStartRequest, [1, 2], accountId: thirdId));
        Assert.True(forger.StaysOpen(Hush), "a refused request was answered, or closed its line");
        using var stranger = new RawClient(Running.ArenaServer!).ExchangeKeys();
        // The same account has a seat through the forger's connection, yet this command is
        // refused: the seat belongs to the connection, not to the account.
        stranger.Write(stranger.Seal(Route.ArenaCommand, wrongSlot.ToPayload(), accountId: thirdId));
        first.Arena.SendCommand(-1, [9]);
        // 10 * 60 * 8 is 4800 ticks, ten minutes at eight a second. The further 100, over twelve
        // seconds' worth, keep the tick out of reach while the room runs on.
        first.Arena.SendCommand(second.Limits[^1] + 10 * 60 * 8 + 100, [9]);
        // A good command after the two bad ones on the same connection: the only one that the
        // players hear, and proof that the room goes on.
        first.Arena.SendCommand(0, [5]);
        second.PumpUntil(() => second.Commands.Count > 0);
        first.PumpUntil(() => first.Commands.Count > 0);
        Assert.Equal([5], second.Commands.Single().CommandData);

        var refusals = Log.Warnings.Where(line => line.Contains("was refused", StringComparison.Ordinal)).ToList();
        foreach (
            string why in new[]
            {
                "room 7 has no free seat",
                "room 8 waits for its second player",
                $"it names account {firstId} in a packet of account {thirdId}",
                "it names slot 1, where the account sits in 0",
                "it cannot be read",
                "the connection sits in no room",
                "tick -1 is out of reach",
                "is out of reach of tick",
            }
        )
            Assert.Contains(refusals, line => line.Contains(why, StringComparison.Ordinal));
        // One warning for each reason above, so nothing else was refused and no refusal was logged
        // twice.
        Assert.Equal(8, refusals.Count);
    }

    [Fact]
    public void APlayerWhoLeavesAStartedRoomEndsItAndTheRoomBeginsAfresh()
    {
        var (first, second) = EnterBoth(room: 3);
        first.Arena.StartGame();
        second.PumpUntil(() => second.Limits.Count > 0);
        first.Arena.Disconnect();
        Thread.Sleep(Hush);
        // Takes in for a full second whatever was sent before the server noticed the departure;
        // otherwise those limits would count as new ones below.
        second.PumpFor(Hush, () => false);
        int heard = second.Limits.Count;
        Assert.False(second.PumpFor(Hush, () => second.Limits.Count > heard), "the room ran on for one player");

        // A new connection for the same logged-in player. The room id is not set again, as
        // EnterBoth set it on this player's gate.
        var back = new TestArenaPlayer(first.Player).Connect(Running.ArenaServer!);
        back.Arena.EnterRoom();
        back.PumpUntil(back.Arena.IsPlayerEnterRoom);
        Assert.Equal(0, back.Arena.GetSlot());
        // The second player never disconnected, yet is no longer in the room: the end of the
        // battle emptied both seats.
        Assert.False(back.Arena.IsEnemyEnterRoom());
    }
}
