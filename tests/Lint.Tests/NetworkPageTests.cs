/*
 * Builds phrases from the code's limits and the game's notices and looks for each in
 * docs/network.md. Page and phrase meet with each run of whitespace made one space, so the page
 * may wrap its lines anywhere, but wording, punctuation and figures must agree to the letter. The
 * first test takes its figures from constants and from a ServerOptions left at its defaults; the
 * second takes its texts from the game's language tables, which must be loaded first. The check
 * goes one way: a figure that stands only on the page is not noticed.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Content.Interface;
using Server;
using Server.Battles;
using Server.Peers;
using Server.Web;
using ZRData.Network;
using ZRData.Tables;
using ZRGame.Simulation.Kernel;
using ZRLibrary.Logging;

namespace Lint;

/// <summary>
/// The network page names the limits of the client and the server with their figures, which are the code's own, so
/// that an operator who reads the page reads what the program does.
/// </summary>
public sealed class NetworkPageTests
{
    /// <summary>
    /// Divides byte counts for the page. An integer division drops the remainder, so a bound of one
    /// and a half mebibytes would be told as 1 MB.
    /// </summary>
    const int Mebibyte = 1024 * 1024;
    const int Kibibyte = 1024;

    [Fact]
    public void TheNetworkPageGivesTheLimitsThatTheClientAndTheServerKeep()
    {
        // Only these two members are set, so each other option read below has the value that the
        // server takes when the operator gives none.
        var defaults = new ServerOptions { DataFolder = "", Tables = new Conf() };
        // Each entry is a piece of the page's prose with the code's value put in, long enough to
        // tie the figure to its sentence. The format ":0" rounds to a whole number, and N0 is
        // written in the invariant culture so that thousands are parted by a comma on any machine.
        // Where the page uses words for a relation, as in "half a packet" or "a minute", the entry
        // tests the relation and puts "?" in its place if it no longer holds, so that the search
        // fails. Changing a limit therefore means changing the sentence with it.
        string[] told =
        [
            $"in `{KnownServers.FileName}` of the data folder",
            $"their keep-alive, every {Connection.KeepAliveSeconds} seconds,",
            $"`Connection.QuietLimit` ({Connection.QuietLimit.TotalSeconds:0} seconds,",
            $"the key exchange within {ConnectionWatch.HandshakeLimit.TotalSeconds:0} seconds",
            $"({Packet.HeaderLength} bytes and an RSA cipher text of up to {Peer.LongestKeyBits} bits)",
            $"`QuietLimit` ({ServerOptions.DefaultQuietLimit.TotalSeconds:0} seconds;",
            $"at most {Peer.SocketBuffer / Kibibyte} KiB unread (`Peer.SocketBuffer`) and {Peer.SocketBuffer / Kibibyte} KiB unsent",
            $"`FramesInFlight` ({defaults.FramesInFlight / Mebibyte} MB)",
            $"`FramesInFlightPerAddress` ({defaults.FramesInFlightPerAddress / Mebibyte} MB, "
                + $"{defaults.FramesInFlightPerAddress / Packet.MaxLength} of the longest frames;",
            $"by more than {Spelled(GameClock.DriftLimit)} seconds",
            $"asks the server's time again, at most every {Spelled(GameClock.ResyncEvery)} seconds",
            $"a defender keeps the newest {Spelled(Server.Commands.AttackCommands.MaxLogs)} logs",
            $"the enemy's health was worth in the {Spelled(ReplayJudge.Lag)} ticks after a decision",
            $"never ends within the time limit and {Spelled(ReplayHost.SpareSeconds / 60)} minutes",
            $"`Peer.PacketsPerTurn` ({Peer.PacketsPerTurn})",
            $"`HttpIdleLimit` ({defaults.HttpIdleLimit.TotalSeconds:0} seconds)",
            $"`HttpHeaderLimit` ({defaults.HttpHeaderLimit.TotalSeconds:0} seconds)",
            string.Create(CultureInfo.InvariantCulture, $"`MaxConnections` ({defaults.MaxConnections:N0})"),
            $"`MaxConnectionsPerAddress` ({defaults.MaxConnectionsPerAddress})",
            $"`GuestsPerAddressPerHour` ({defaults.GuestsPerAddressPerHour})",
            $"the {NumberWords.Of((int)Lobby.TokenLifetime.TotalMinutes)} minutes in which a login's token opens the gate",
            $"After {NumberWords.Of(LoginThrottle.FreeFailures)}, the next try waits {LoginThrottle.FirstWait.TotalSeconds:0} "
                + $"seconds, then twice as long each time up to {LoginThrottle.LongestWait.TotalMinutes:0} minutes",
            $"whatever has not closed within {NumberWords.Of((int)Listeners.StopGrace.TotalSeconds)} seconds is cut too",
            $"a stop that took longer than {Server.Program.StopTimeout.TotalSeconds:0} seconds",
            $"`server.log`: it is rolled at {ServerLog.FileBound / Mebibyte} MB",
            $"Under {OpenFiles.Reserved} files (`OpenFiles.Reserved`",
            $"answers at {Listeners.LeastAnswerRate / Kibibyte} KiB a second after a grace of "
                + $"{Listeners.AnswerRateGrace.TotalSeconds:0} seconds (`Listeners.LeastAnswerRate`)",
            $"at most {Listeners.SendBuffer / Kibibyte} KiB unsent for each connection on every port (`Listeners.SendBuffer`)",
            $"a body over {Listeners.MaxRequestBody / Kibibyte} KiB",
            $"`MailStore.MaxLetters` ({Server.Storage.MailStore.MaxLetters})",
            $"`ServerOptions.RaidEvery` ({Spelled((int)defaults.RaidEvery.TotalHours)} hours;",
            $"`ServerOptions.ArenaBeat` ({defaults.ArenaBeat.TotalMilliseconds:0} ms)",
            $"one delivery an hour up to {Spelled(ZRData.Save.DataSave.ShelterMoneyPeriodsHeld)}",
            $"as many ticks as the beat lasts ({defaults.ArenaBeat.TotalMilliseconds / TimeManager.TickInterval:0})",
            $"over {Spelled(Server.Arena.ArenaRoom.MaxLeadTicks / TimeManager.TicksPerSecond / 60)} minutes ahead",
            $"a batch past {(Server.Arena.ArenaRoom.MaxBatchBytes * 2 == Peer.MaxPayload ? "half a packet" : "?")}",
            $"planes take off {FieldLayout.PlanePointDistance:0} behind each side",
            $"up to {RepeatFilter.MostNamedOfAKind} of one kind in a {(RepeatFilter.Window == TimeSpan.FromMinutes(1) ? "minute" : "?")}",
        ];
        // Collapsed in the same way as the phrases are written, with single spaces; Single also
        // fails the test if the page is missing.
        string page = Regex.Replace(SourceTree.Docs().Single(doc => doc.Path == "docs/network.md").Text, @"\s+", " ");
        Assert.All(told, words => Assert.Contains(words, page));
    }

    /// <summary>What the page quotes of the game's notices is what the player reads, in the game's texts.</summary>
    [Theory]
    [InlineData("G_MsgDisconnect_Lable_Title")]
    [InlineData("G_MsgServerBehind_Lable_Title")]
    [InlineData("G_MsgDeveloperRefused_Lable_Title")]
    [InlineData("Login_Failed_Title")]
    [InlineData("G_MsgLoginAccountUnloaded_Text_Desc")]
    [InlineData("G_MsgLoginEmailResigterFailed_Text_5")]
    [InlineData(Client.Login.Pages.UILoginChildWindow.WaitText)]
    [InlineData("SystemVersionUpdate_Text_Desc")]
    public void TheNetworkPageQuotesTheGamesNoticesAsThePlayerReadsThem(string key)
    {
        // Read for its effect alone: the tables have to be there before a text is looked up by its
        // key.
        _ = WiringTests.GameTables;
        var texts = ZRData.Texts.Language.GetInstance();
        // This one key is looked up by GetTextLocal; the other keys go through GetText.
        string text = key == "SystemVersionUpdate_Text_Desc" ? texts.GetTextLocal(key) : texts.GetText(key);
        // Fills {0} with the throttle's first wait, in seconds. A text without a placeholder
        // passes through unchanged, while one that asks for a second argument would throw.
        text = string.Format(CultureInfo.InvariantCulture, text, LoginThrottle.FirstWait.TotalSeconds);
        string page = Regex.Replace(SourceTree.Docs().Single(doc => doc.Path == "docs/network.md").Text, @"\s+", " ");
        // The text may hold line breaks of its own, so it is collapsed like the page before the
        // two are compared.
        Assert.Contains(Regex.Replace(text, @"\s+", " "), page);
    }

    /// <summary>A count as the page spells it; any other count stays in figures, which the page does not give.</summary>
    static string Spelled(int count) =>
        count switch
        {
            2 => "two",
            5 => "five",
            8 => "eight",
            10 => "ten",
            16 => "sixteen",
            20 => "twenty",
            _ => count.ToString(CultureInfo.InvariantCulture),
        };

    /// <summary>
    /// Whole seconds only: 10.9 seconds are cut to 10 and spelled "ten", while 30 seconds have no
    /// word above and give "30".
    /// </summary>
    static string Spelled(TimeSpan time) => Spelled((int)time.TotalSeconds);
}
