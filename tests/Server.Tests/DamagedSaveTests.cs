using System.IO;
using Microsoft.Data.Sqlite;
using Server.Storage;

namespace Server.Tests;

/// <summary>
/// A data folder that an operator brings to the program alone from an older build, or that a hand edit or a failing
/// disk has damaged: the program starts, serves every account that reads, refuses the damaged one with one line of its
/// log, and leaves that account's rows as they were, for the operator to mend.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    readonly ProgramAlone program = new(quietSeconds: 300);
    readonly List<TestPlayer> players = [];

    public void Dispose()
    {
        players.ForEach(player => player.Dispose());
        program.Dispose();
    }

    [Fact]
    public void ADamagedSaveIsRefusedAloneAndKeptAsItIs()
    {
        var damaged = LogIn("damaged");
        ServerProgramTests.SaveDefence(damaged);
        var sound = LogIn("sound");
        ServerProgramTests.SaveDefence(sound);
        var older = LogIn("older");
        Assert.Equal(0, older.Ask((gate, done) => gate.PlayerNameSet("Oldtimer", done)));
        var searcher = LogIn("searcher");
        string damagedRows = "";

        Assert.Equal(
            0,
            program.Restart(() =>
            {
                // Cut short, as a disk that failed mid-write or a careless hand leaves it.
                Edit(
                    "UPDATE sections SET body = substr(body, 1, length(body) / 2) WHERE account_id = $account AND name = 'Building'",
                    damaged.Id
                );
                damagedRows = program.Stored(damaged.Id);
                // An older build wrote neither the player's last field nor a section added since.
                Edit(
                    "UPDATE sections SET body = substr(body, 1, length(body) - 4) WHERE account_id = $account AND name = 'Player'",
                    older.Id
                );
                Edit("DELETE FROM sections WHERE account_id = $account AND name = 'LoginReward'", older.Id);
            })
        );

        // The damaged account is refused, and said to be in one line with no trace of the server's code. Its game login
        // fails with the server's own failure, which the game tells apart from a server that cannot be reached.
        Assert.Throws<InvalidOperationException>(() => LogIn("damaged"));
        Assert.Equal(ResultCode.ServerError, players[^1].Gate.GetLastAnswerCode());
        program.WaitForLine(
            $"from account {damaged.Id} failed, as the save of account {damaged.Id} is damaged: its section Building cannot be read; its player is refused",
            TimeSpan.FromSeconds(30)
        );

        // Everyone else is served: the older save reads with what it lacks at its defaults, and a search leaves the
        // damaged base out, where it used to fail the searcher's request.
        Assert.Equal("Oldtimer", LogIn("older").Save.player.name);
        searcher = LogIn("searcher");
        Assert.Equal(
            0,
            searcher.AskServer((gate, done) => gate.PvPRefresh(gate.GetDataSave().player.enemyRefreshCount, done))
        );
        Assert.Contains(searcher.Save.pvpEnemies, enemy => enemy.accountId == sound.Id);
        Assert.DoesNotContain(searcher.Save.pvpEnemies, enemy => enemy.accountId == damaged.Id);
        Assert.Equal(
            ResultCode.NotFound,
            searcher.AskServer((gate, done) => gate.FileGet(DataFile.FilePvP.BaseFileId(damaged.Id), done))
        );
        Assert.False(searcher.Disconnected);
        program.WaitForLine(
            $"the save of account {damaged.Id} is damaged: its section Building cannot be read, so a search leaves it out",
            TimeSpan.FromSeconds(30)
        );

        Assert.Equal(damagedRows, program.Stored(damaged.Id));
        Assert.DoesNotContain("   at ", program.Told, StringComparison.Ordinal);
    }

    /// <summary>
    /// A database whose file was damaged under the rows of some accounts: those are refused, each request in one line
    /// that says the file is damaged, with no trace of the server's code, and every account whose rows read is served.
    /// </summary>
    [Fact]
    public void ADamagedPageOfTheDatabaseRefusesOnlyTheAccountsOnIt()
    {
        const string Marker = "Zqmarkerq";
        var marked = LogIn("marked");
        Assert.Equal(0, marked.Ask((gate, done) => gate.PlayerNameSet(Marker, done)));
        var others = Enumerable.Range(0, 6).Select(n => (Device: $"other {n}", LogIn($"other {n}").Id)).ToList();
        string database = ServerFolder.FileIn(program.DataFolder, ServerFolder.DatabaseFile);

        Assert.Equal(
            0,
            program.Restart(() =>
            {
                // The last copy of the name lies in the player's section, which shares its page with a few accounts.
                byte[] bytes = File.ReadAllBytes(database);
                int page = bytes.AsSpan().LastIndexOf(System.Text.Encoding.ASCII.GetBytes(Marker)) / PageSize;
                bytes.AsSpan(page * PageSize, 8).Fill(0xFF);
                File.WriteAllBytes(database, bytes);
            })
        );

        // The start tells of the damage before any of its players meets it.
        program.WaitForLine($"Server: {database} is damaged (", TimeSpan.FromSeconds(30));
        Assert.Throws<InvalidOperationException>(() => LogIn("marked"));
        var readable = others.Where(other => Reads(database, other.Id)).ToList();
        Assert.NotEmpty(readable);
        foreach (var (device, id) in readable)
            Assert.Equal(id, LogIn(device).Id);
        program.WaitForLine(
            "failed, as the database of the data folder is damaged where it read or wrote",
            TimeSpan.FromSeconds(30)
        );
        Assert.DoesNotContain("   at ", program.Told, StringComparison.Ordinal);
    }

    /// <summary>
    /// A letter cut short is left out of its player's mailbox, with one line of the log, and kept as it is; the player
    /// logs in and reads the rest. It used to fail every mailbox load of its player, and the game's login with it, so
    /// that one damaged letter kept him out of the game.
    /// </summary>
    [Fact]
    public void ADamagedLetterIsLeftOutOfItsMailboxAndKeptAsItIs()
    {
        var player = LogIn("player");
        var bystander = LogIn("bystander");
        string letters = "";
        Assert.Equal(
            0,
            program.Restart(() =>
            {
                byte[] Letter(string title, int recipient) =>
                    Wire.Write(
                        new DataMail.Mail
                        {
                            RecipientId = recipient,
                            Title = title,
                            Content = "All well.",
                        }.Transfer
                    );
                void Deliver(int recipient, byte[] body) =>
                    Edit(
                        $"INSERT INTO mail (recipient_id, body) VALUES ($account, x'{Convert.ToHexString(body)}')",
                        recipient
                    );
                Deliver(player.Id, Letter("Sound", player.Id));
                byte[] damaged = Letter("Damaged", player.Id);
                Deliver(player.Id, damaged[..(damaged.Length / 2)]);
                Deliver(bystander.Id, Letter("Sound", bystander.Id));
                letters = Letters(player.Id);
            })
        );

        player = LogIn("player");
        Assert.Equal(0, player.Ask((gate, done) => gate.MailLoad(done)));
        var titles = Titles(player);
        Assert.Contains("Sound", titles);
        Assert.DoesNotContain("Damaged", titles);
        // Delivered right after the sound one.
        int damagedId = Mailbox(player).Single(mail => mail.Title == "Sound").MailId + 1;
        // Asked for by its number all the same, it is not found, and reading it writes nothing over it.
        Assert.Equal(ResultCode.NotFound, player.AskServer((gate, done) => gate.MailClaim(damagedId, done)));
        player.Gate.MailRead(damagedId);
        Assert.Equal(0, player.Ask((gate, done) => gate.MailLoad(done)));
        Assert.False(player.Disconnected);

        bystander = LogIn("bystander");
        Assert.Equal(0, bystander.Ask((gate, done) => gate.MailLoad(done)));
        Assert.Contains("Sound", Titles(bystander));

        program.WaitForLine(
            $"Server: the letter {damagedId} of account {player.Id} is damaged, so the mailbox leaves it out",
            TimeSpan.FromSeconds(30)
        );
        Assert.Equal(letters, Letters(player.Id));
        Assert.DoesNotContain("   at ", program.Told, StringComparison.Ordinal);
    }

    static List<DataMail.Mail> Mailbox(TestPlayer player) =>
        [.. Enumerable.Range(0, player.Gate.GetDataMail().Count()).Select(player.Gate.GetDataMail().GetMail)];

    static List<string> Titles(TestPlayer player) => [.. Mailbox(player).Select(mail => mail.Title)];

    /// <summary>The account's letters as they are stored.</summary>
    string Letters(int accountId) =>
        string.Concat(
            program.Stored(accountId).Split('\n').Where(row => row.StartsWith("mail ", StringComparison.Ordinal))
        );

    /// <summary>SQLite's page, as the server's database has it.</summary>
    const int PageSize = 4096;

    /// <summary>Whether the account's rows read from the file as it is.</summary>
    static bool Reads(string database, int accountId)
    {
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT count(*) FROM sections WHERE account_id = $account";
        query.Parameters.AddWithValue("$account", accountId);
        try
        {
            return Convert.ToInt32(query.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture) > 0;
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    void Edit(string statement, int accountId)
    {
        using var connection = new SqliteConnection(
            $"Data Source={ServerFolder.FileIn(program.DataFolder, ServerFolder.DatabaseFile)};Pooling=False"
        );
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        command.Parameters.AddWithValue("$account", accountId);
        Assert.Equal(1, command.ExecuteNonQuery());
    }

    TestPlayer LogIn(string deviceId)
    {
        players.Add(new(program.BaseUrl));
        return players[^1].LogIn(deviceId);
    }
}
