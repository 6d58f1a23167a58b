using System.Threading;
using Server.Commands;
using ZRData.Protocol;

namespace Journeys.Startup;

/// <summary>
/// A line lost while a won level's report waits for the server's answer says that the map will show whether the win
/// stands, where it said that a battle under way was not counted.
/// </summary>
sealed class LineDownBeforeTheWinsAnswerJourney : Battle.AttackJourney
{
    const string LineDown = "The line to headquarters is down";

    /// <summary>Far longer than the journey holds the answer.</summary>
    static readonly TimeSpan MostHeld = TimeSpan.FromSeconds(120);

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        WaitForDeployment();

        const string report = ProtocolCampaign.CampaignComplete.Name;
        using var answer = new SemaphoreSlim(0);
        int asked = 0;
        var handler = CommandTable.Player[report];
        CommandTable.Player[report] = context =>
        {
            Interlocked.Increment(ref asked);
            answer.Wait(MostHeld);
            handler(context);
        };
        try
        {
            Battle.OnPvESuccess();
            Player.WaitUntil(() => Volatile.Read(ref asked) > 0, 30, "the win's report at the server");
            Server.DropPlayers();
            Player.WaitForText(LineDown);
            Look("line-down-before-the-wins-answer");
            Assert.False(Player.Shows("not counted"), "a won battle is said to be under way");
            Assert.True(Player.Shows("answered your win"), "a win whose answer never came is not told of");
        }
        finally
        {
            answer.Release();
            CommandTable.Player[report] = handler;
        }
        Player.Tap("RECONNECT");
        LogInAgain();
    }
}
