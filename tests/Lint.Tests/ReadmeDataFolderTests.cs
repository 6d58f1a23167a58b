using System.IO;
using Client.Login;
using Content.Interface;
using Salient;
using Server.Storage;
using ZRLibrary.Logging;

namespace Lint;

/// <summary>
/// The README's table of the data folder names the files that the game and its server write there, so that a player who
/// looks for the log or the remembered login finds the names that the program uses.
/// </summary>
public sealed class ReadmeDataFolderTests
{
    [Fact]
    public void TheReadmeNamesTheDataFoldersFilesAsTheProgramWritesThem()
    {
        string readme = SourceTree.Docs().Single(doc => doc.Path == "README.md").Text;
        string Earlier(int runsBack) => Path.GetFileName(EarlierLogs.PathOf(GameLog.FileName, runsBack));
        string[] rows =
        [
            $"| `{ServerFolder.Name}/` |",
            $"| `{VQData.FileName}`, `{GameSession.PreferencesFile}` |",
            $"| `{ZRGame.Downloads.DataCache.FileName}`, `{ZRGame.Audio.TAudio.AudioData.FileName}`, "
                + $"`{Client.Home.Archive.UIHomeLocalArchive.FileName}` |",
            $"| `{ZRData.Network.KnownServers.FileName}` |",
            $"| `{GameSession.ClaimFile}` |",
            $"| `{GameLog.FileName}` |",
            $"| `{Earlier(1)}` to `{Earlier(GameLog.EarlierRunsKept)}` | the {NumberWords.Of(GameLog.EarlierRunsKept)} runs before's",
        ];
        Assert.All(rows, row => Assert.Contains(row, readme));
    }
}
