using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Server.Battles;
using Server.Storage;
using Xunit.Abstractions;

namespace Server.Tests;

/// <summary>
/// A dozen players on the program alone, playing on the game's own client code for a while: renames, campaign wins,
/// letters and chests, attacks on each other, raids as the clock moves on, and logins and logouts. What the program
/// holds (memory, threads, open files) levels off rather than climbing with what it has answered, its log stays clean,
/// and its database checks sound once it has stopped. <c>LONG_PLAY_SECONDS</c> plays longer than the default.
/// </summary>
public sealed class LongPlayTests(ITestOutputHelper output) : IDisposable
{
    const int Players = 12;

    /// <summary>The campaign's schedule and chapter that the program's tables hold, as the campaign's tests add them.</summary>
    const int Schedule = 7;

    const int Chapter = 2;

    /// <summary>Times that what the program holds is read, evenly over the play; the first is at its start.</summary>
    const int Samples = 10;

    /// <summary>Rounds between one player's logout and his next login, and between each move of the clock.</summary>
    const int RoundsPerLogin = 4;

    const int RoundsPerClockMove = 5;

    /// <summary>Past the wait after which a garrison left alone is raided at its owner's next login.</summary>
    const int ClockMove = 9 * 60 * 60;

    static readonly TimeSpan Play = TimeSpan.FromSeconds(
        int.Parse(Environment.GetEnvironmentVariable("LONG_PLAY_SECONDS") ?? "40", CultureInfo.InvariantCulture)
    );

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>The chest of each level-up past the third, and the levels that the players reach.</summary>
    const int LevelUpChest = 41;

    const int TopLevel = 40;

    /// <summary>Experience that a player is given every few rounds, as wins give it: a level or so each time.</summary>
    const int Experience = 500;

    const int RoundsPerExperience = 3;

    readonly ProgramAlone program = new(quietSeconds: (int)Patience.TotalSeconds, rows: LevelUpChests, dev: true);
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        lock (players)
            players.ForEach(player => player.Dispose());
        program.Dispose();
    }

    /// <summary>A chest of a little money at each level-up past the third, the levels that the tables already hold.</summary>
    static void LevelUpChests(ZRData.Tables.ConfBuilder tables)
    {
        tables.Add(new ZRData.Tables.BoxInfoItem { ["BoxId"] = LevelUpChest, RewardMoney = [5, 5] });
        for (int level = 4; level <= TopLevel; level++)
            tables.Add(
                new ZRData.Tables.PlayerExpItem
                {
                    ["Level"] = level,
                    NeedExp = 100 * level,
                    RewardBoxId = LevelUpChest,
                }
            );
    }

    /// <summary>What the program held at one moment, and how many requests it had answered by then.</summary>
    sealed record Sample(long Answered, long Memory, int Threads, int Files, long Database);

    /// <summary>What the players were refused, and what they did.</summary>
    sealed class Tally
    {
        public readonly List<string> Refused = [];
        public long Answered;
        public int Attacks;
        public int Wins;
        public int Logins;
        public int Claims;
        public int Chests;
    }

    [Fact]
    public async Task WhatTheProgramHoldsLevelsOffAsPlayersPlayOn()
    {
        string[] devices = [.. Enumerable.Range(0, Players).Select(n => $"long play {n}")];
        var first = devices.Select(LogIn).ToArray();
        var defence = first.Select(ServerProgramTests.SaveDefence).First();
        (AttackVerdict, byte[])[] fights =
        [
            ServerProgramTests.WinningFight(defence),
            CrowdOfPlayersTests.LosingFight(defence),
        ];
        var tallies = first.Select(_ => new Tally()).ToArray();
        int pid = ProgramId();
        var samples = new List<Sample> { Read(pid, tallies) };
        var until = Stopwatch.StartNew();
        var playing = first
            .Select((player, n) => OwnThread.Run(() => PlayOn(player, devices[n], n, fights[n % 2], tallies[n], until)))
            .ToArray();
        for (int sample = 1; sample < Samples; sample++)
        {
            await Task.WhenAny(Task.WhenAll(playing), Task.Delay(Play / (Samples - 1) * sample - until.Elapsed));
            samples.Add(Read(pid, tallies));
        }
        await Task.WhenAll(playing);

        foreach (var sample in samples)
            output.WriteLine(
                $"{sample.Answered} answered: {sample.Memory >> 20} MB, {sample.Threads} threads, {sample.Files} files, "
                    + $"database {sample.Database >> 10} KiB"
            );
        output.WriteLine(
            $"{tallies.Sum(one => one.Attacks)} attacks ({tallies.Sum(one => one.Wins)} won), "
                + $"{tallies.Sum(one => one.Logins)} logins, {tallies.Sum(one => one.Claims)} letters claimed, "
                + $"{tallies.Sum(one => one.Chests)} chests opened in {until.Elapsed.TotalSeconds:F0} s"
        );
        var refused = tallies.SelectMany((one, n) => one.Refused.Select(what => $"player {n}: {what}")).ToList();
        Assert.True(refused.Count == 0, string.Join('\n', refused));
        LevelsOff(samples);

        Assert.Equal(0, program.Restart(whileStopped: () => Assert.Equal("ok", program.IntegrityOfTheDatabase())));
        string log = program.Told;
        output.WriteLine(
            $"{log.Split('\n').Count(line => line.Contains("raided by a made-up raider", StringComparison.Ordinal))} "
                + "lines of the log tell of made-up raids"
        );
        foreach (string fault in new[] { "[Error]", "[Fatal]", "was refused", "damaged", "failed" })
            Assert.DoesNotContain(fault, log, StringComparison.Ordinal);
    }

    /// <summary>
    /// What the second half of the play added to what the program holds, against its first half, which loads the code
    /// and fills the pools: a program that keeps something for each request goes on climbing.
    /// </summary>
    static void LevelsOff(List<Sample> samples)
    {
        var (start, middle, end) = (samples[1], samples[samples.Count / 2], samples[^1]);
        Assert.True(end.Answered > 2 * start.Answered, "the players were hardly served");
        Assert.True(
            end.Memory - middle.Memory < long.Max(middle.Memory - start.Memory, 0) + (48L << 20),
            $"memory climbed from {middle.Memory >> 20} MB to {end.Memory >> 20} MB"
        );
        Assert.True(end.Threads <= middle.Threads + 8, $"threads went from {middle.Threads} to {end.Threads}");
        Assert.True(end.Files <= middle.Files + 8, $"open files went from {middle.Files} to {end.Files}");
    }

    /// <summary>Rounds of one player until the play is over: he logs out and in again every few rounds.</summary>
    void PlayOn(TestPlayer player, string device, int n, (AttackVerdict, byte[]) fight, Tally tally, Stopwatch until)
    {
        for (int round = 1; until.Elapsed < Play; round++)
        {
            Round(player, n, round, fight, tally);
            if (round % RoundsPerLogin == 0)
            {
                player.Dispose();
                player = LogIn(device);
                tally.Logins++;
            }
        }
    }

    void Round(TestPlayer player, int n, int round, (AttackVerdict, byte[]) fight, Tally tally)
    {
        bool Passes(string what, Action<ZRData.Network.DataCenter, ZRData.Network.DataCenter.OnCommandComplete> send)
        {
            bool answered = player.Passes(tally.Refused, what, send);
            Assert.True(answered, $"the line went down at {what}");
            Interlocked.Increment(ref tally.Answered);
            return answered;
        }

        string name = $"Long{n}x{round}";
        Passes("a rename", (gate, done) => gate.PlayerNameSet(name, done));
        string troop = player.Save.troops.Keys.Order(StringComparer.Ordinal).First();
        Passes("a troop's rename", (gate, done) => gate.PlayerTroopRename(troop, $"Troop{n}x{round}", done));
        Campaign(round, Passes);
        Passes("the letters", (gate, done) => gate.MailLoad(done));
        var mail = player.Gate.GetDataMail();
        foreach (int letter in Enumerable.Range(0, mail.Count()).Select(mail.GetMail).Where(Unclaimed).Select(Id))
        {
            Passes("a letter's claim", (gate, done) => gate.MailClaim(letter, done));
            tally.Claims++;
        }
        if (round % RoundsPerExperience == 0)
            Passes("experience", (gate, done) => gate.PlayerTestAddExpPlayer(Experience, done));
        foreach (string opened in player.Save.events.Values.Where(Chest).Select(one => one.eventId).ToList())
        {
            Passes("a chest", (gate, done) => gate.PlayerEventPlayerUpgrade2(opened, done));
            tally.Chests++;
        }
        Attack(player, fight, tally, Passes);
        // The clock moves on, for every player, so that stamina comes back and garrisons left alone are raided.
        if (n == 0 && round % RoundsPerClockMove == 0)
            Passes("a move of the clock", (gate, done) => gate.PlayerTestClockForward(ClockMove, done));
        Passes("an update", (gate, done) => gate.PlayerDataUpdate(done));
    }

    static bool Unclaimed(DataMail.Mail letter) => letter.FlagClaim == 0 && letter.Attachment is not ("" or "[]");

    static int Id(DataMail.Mail letter) => letter.MailId;

    static bool Chest(DataSave.Event happened) => happened.type == ServerEventType.PlayerUpgrade;

    /// <summary>The campaign's levels won in their order, and won again once all are.</summary>
    static void Campaign(
        int round,
        Func<string, Action<ZRData.Network.DataCenter, ZRData.Network.DataCenter.OnCommandComplete>, bool> passes
    )
    {
        if (round == 1)
        {
            passes("a schedule", (gate, done) => gate.PlayerCampaignUnlockSchedule(Schedule, done));
            passes("a chapter", (gate, done) => gate.PlayerCampaignUnlockChapter(Schedule, [Chapter], done));
        }
        // The third level asks for a headquarters that the players never build.
        int level = (round - 1) % 2 + 1;
        passes("a level", (gate, done) => gate.PlayerCampaignUnlockLevel(Schedule, Chapter, [level], done));
        passes("a campaign win", (gate, done) => gate.PlayerCampaignComplete(Schedule, Chapter, level, 2, done));
    }

    /// <summary>A search if the medals allow, a visit of a rival's base, the attack and its report.</summary>
    static void Attack(
        TestPlayer player,
        (AttackVerdict Verdict, byte[] Record) fight,
        Tally tally,
        Func<string, Action<ZRData.Network.DataCenter, ZRData.Network.DataCenter.OnCommandComplete>, bool> passes
    )
    {
        var save = player.Save;
        if (save.player.cost < save.GetPvPStaminaCost())
            return;
        if (save.GetPvPRefreshPrice() <= save.player.medal)
        {
            int searches = save.player.enemyRefreshCount;
            passes("a search", (gate, done) => gate.PvPRefresh(searches, done));
        }
        var rival = player.Save.pvpEnemies.FirstOrDefault(enemy =>
            enemy.accountId > 0 && enemy.state != DataSave.PvPEnemy.Beaten
        );
        if (rival is null)
            return;
        string visit = DataFile.FilePvP.BaseFileId(rival.accountId);
        passes("a visit", (gate, done) => gate.FileGet(visit, done));
        passes("an attack", (gate, done) => gate.PvPFight(rival.combatId, done));
        tally.Attacks++;
        int? reported = player.ReportUnlessCut(rival.combatId, fight);
        Interlocked.Increment(ref tally.Answered);
        if (reported != 0)
            tally.Refused.Add($"a report, with code {reported}");
        else if (fight.Verdict.Result == AttackVerdict.Won)
            tally.Wins++;
    }

    Sample Read(int pid, Tally[] tallies)
    {
        string status = File.ReadAllText($"/proc/{pid}/status");
        int threads = int.Parse(
            status.Split('\n').Single(line => line.StartsWith("Threads:", StringComparison.Ordinal))[8..].Trim(),
            CultureInfo.InvariantCulture
        );
        string database = ServerFolder.FileIn(program.DataFolder, ServerFolder.DatabaseFile);
        long bytes = new[] { database, database + "-wal" }.Where(File.Exists).Sum(path => new FileInfo(path).Length);
        return new(
            tallies.Sum(one => Interlocked.Read(ref one.Answered)),
            program.ResidentBytes,
            threads,
            Directory.GetFileSystemEntries($"/proc/{pid}/fd").Length,
            bytes
        );
    }

    /// <summary>The program's process, found by the data folder that its command names.</summary>
    int ProgramId() =>
        Directory
            .GetDirectories("/proc")
            .Select(Path.GetFileName)
            .Where(name => name!.All(char.IsAsciiDigit))
            .Select(name => int.Parse(name!, CultureInfo.InvariantCulture))
            .Single(pid =>
            {
                try
                {
                    return File.ReadAllText($"/proc/{pid}/cmdline")
                        .Contains(program.DataFolder, StringComparison.Ordinal);
                }
                catch (IOException)
                {
                    return false;
                }
            });

    TestPlayer LogIn(string device)
    {
        var player = new TestPlayer(program.BaseUrl) { Patience = Patience };
        lock (players)
            players.Add(player);
        return player.LogIn(device);
    }
}
