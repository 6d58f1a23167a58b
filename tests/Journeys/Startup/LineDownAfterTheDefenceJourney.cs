using Client.Battle;
using Client.Hud.Results;

namespace Journeys.Startup;

/// <summary>
/// A line lost on the result of a campaign defence whose win the server has counted says nothing of the battle, where
/// it said that the battle under way was not counted, and the win stands after the login.
/// </summary>
sealed class LineDownAfterTheDefenceJourney : Defence.DefenceJourney
{
    const string LineDown = "The line to headquarters is down";

    protected override void Play()
    {
        LogInAsGuest();
        var (chapter, level) = ZRGame.Assets.ScriptNames.ScriptedDefence;
        EnterCampaignDefence(level);
        ((GameUIDefence)Battle).GameDefence_Win();
        Player.WaitForText("VICTORY");
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null, 60, "the defence's result");
        Server.DropPlayers();
        Player.WaitForText(LineDown);
        Look("line-down-after-the-defence");
        foreach (string untrue in (string[])["not counted", "already been lost", "answered your win"])
            Assert.False(Player.Shows(untrue), $"a counted defence is told \"{untrue}\"");
        Player.Tap("RECONNECT");
        LogInAgain();
        Assert.True(Gate.GetDataSave().IsCampaignLevelWon(chapter, level), "the counted defence is lost");
    }
}
