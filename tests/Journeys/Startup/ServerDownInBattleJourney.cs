using Journeys.Deploy;
using Salient;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// The server program stops while the player is in a battle: the game says that the line is down, rather than play on
/// a battle whose result could not be told, and that the battle cost nothing; once the program is back the same
/// account, with the same stamina, goes into battle again.
/// </summary>
sealed class ServerDownInBattleJourney : FieldJourney
{
    protected override bool OnTheServerProgram => true;

    protected override bool ServerProgramForDevelopers => true;

    protected override GameOptions Options => new() { Developer = true, Battle = (1, 1) };

    protected override void Play()
    {
        EnterTheNamedBattle();
        WaitForDeployment();
        int account = Gate.GetAccountId();
        int stamina = Gate.GetDataSave().player.cost;

        ServerProgram!.Stop();
        Player.WaitForText("The line to headquarters is down", 30);
        Assert.Equal(SceneKeys.Disconnect, State.GetSwitchCurrent());
        Assert.True(Player.Shows("not counted, and cost you nothing"), "the player is not told what the battle cost");
        Look("server-down-in-battle");

        ServerProgram.ComeBack();
        Player.Tap("RECONNECT");
        LogInAgain();
        WaitForScene(SceneKeys.GameAttack);
        WaitForDeployment();
        Assert.Equal(account, Gate.GetAccountId());
        Assert.Equal(stamina, Gate.GetDataSave().player.cost);
        Look("server-back-in-battle");
    }
}
