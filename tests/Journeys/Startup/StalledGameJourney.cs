using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A game whose main thread stands still for longer than the server lets a connection be quiet, as a battle's load
/// can hold it on a loaded machine, is still connected when it goes on.
/// </summary>
[HeadlessOnly]
sealed class StalledGameJourney : GameJourney
{
    /// <summary>Past the server's quiet limit of 60 seconds.</summary>
    static readonly TimeSpan Stall = TimeSpan.FromSeconds(66);

    protected override void Play()
    {
        LogInAsGuest();
        Player.Advance(2);
        System.Threading.Thread.Sleep(Stall);
        Player.Advance(3);
        Assert.Equal(DisconnectReason.None, State.GetDisconnectReason());
        Assert.True(Gate.IsConnect(), "the connection closed while the game stood still");
        int? answer = null;
        Gate.PlayerDataUpdate(code => answer = code);
        Player.WaitUntil(() => answer is not null, 20, "the server's answer");
        Assert.Equal(0, answer);
        Assert.False(Player.Shows("The line to headquarters is down"));
    }
}
