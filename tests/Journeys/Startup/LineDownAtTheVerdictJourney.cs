using Client.Hud.Results;
using ZRGame.Flow;

namespace Journeys.Startup;

/// <summary>
/// A line lost in the middle of a campaign level tells the player that the level was not counted; one lost at the
/// verdict of a level that the server has counted does not, and the win stands after the login; one lost on the defeat
/// screen says that the battle had been lost, not that one is under way.
/// </summary>
sealed class LineDownAtTheVerdictJourney : Battle.AttackJourney
{
    const string LineDown = "The line to headquarters is down";
    const string NotCounted = "The battle under way is not counted";
    const string AlreadyLost = "The battle had already been lost";

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Server.DropPlayers();
        Player.WaitForText(LineDown);
        Assert.True(Player.Shows(NotCounted), "a battle cut off is not said to be uncounted");
        Player.Tap("RECONNECT");
        LogInAgain();

        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        Battle.OnPvESuccess();
        Player.WaitForText("VICTORY");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null);
        Server.DropPlayers();
        Player.WaitForText(LineDown);
        Look("line-down-at-the-verdict");
        Assert.False(Player.Shows(NotCounted), "a battle that the server counted is said not to be");
        Player.Tap("RECONNECT");
        LogInAgain();
        Assert.True(Gate.GetDataSave().IsCampaignLevelWon(1, 1), "the counted win is lost");

        EnterCampaignBattle(1, 2);
        WaitForDeployment();
        Battle.OnPvEFail();
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementDefeat>() is not null, 60, "the defeat");
        Server.DropPlayers();
        Player.WaitForText(LineDown);
        Look("line-down-at-the-defeat");
        Assert.False(Player.Shows(NotCounted), "a lost battle is said to be under way");
        Assert.True(Player.Shows(AlreadyLost), "a battle cut off at its defeat is not said to have been lost");
        Player.Tap("RECONNECT");
        LogInAgain();
    }
}
