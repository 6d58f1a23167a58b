using System.Threading;
using Server.Game;
using Server.Peers;

namespace Server.Tests;

/// <summary>Every answer of the server in the process is counted, so these tests run on their own.</summary>
[CollectionDefinition(nameof(FileOnItsWayTests), DisableParallelization = true)]
public sealed class FileOnItsWayCollection;

/// <summary>A file asked for again while it is on its way, as by a rival's orders and its mark on the map, is asked once.</summary>
[Collection(nameof(FileOnItsWayTests))]
public sealed class FileOnItsWayTests : ServerTest
{
    int answers;

    [Fact]
    public void AFileAskedForTwiceAtOnceIsFetchedOnceAndCompletesBoth()
    {
        var player = LogIn();
        string id = "";
        Running.Administer(store =>
            id = Opponents.Publish(store, new DataFile.FilePvP { name = "Brandt", shelterTaskId = 1 })
        );
        List<int> completed = [];

        Count(() =>
        {
            player.Gate.FileGet(id, completed.Add);
            player.Gate.FileGet(id, completed.Add);
            player.PumpUntil(() => completed.Count == 2);
        });

        Assert.Equal([0, 0], completed);
        Assert.Equal(1, answers);
        Assert.Equal("Brandt", player.Gate.GetDataFile().GetFilePvP(id)!.name);
    }

    /// <summary>A request whose completion was cleared, as a new scene clears them, calls nobody: a new one is sent.</summary>
    [Fact]
    public void AFileAskedForAgainAfterTheCompletionsWereClearedIsAskedAgain()
    {
        var player = LogIn();
        List<int> completed = [];

        Count(() =>
        {
            player.Gate.FileGet("missing", completed.Add);
            player.Gate.ClearCommandCompleteCB();
            player.Gate.FileGet("missing", completed.Add);
            player.PumpUntil(() => completed.Count == 1);
            player.PumpUntil(() => !player.Gate.IsAwaitingAnswer());
        });

        Assert.Equal([ResultCode.NotFound], completed);
        Assert.Equal(2, answers);
    }

    void Count(Action asks)
    {
        var delay = Peer.AnswerDelay;
        Peer.AnswerDelay = () =>
        {
            Interlocked.Increment(ref answers);
            return TimeSpan.FromMilliseconds(50);
        };
        try
        {
            asks();
        }
        finally
        {
            Peer.AnswerDelay = delay;
        }
    }
}
