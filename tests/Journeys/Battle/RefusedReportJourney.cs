/*
 * Reports two wins that the server refuses, first in a guided battle and then in a campaign
 * defence. Both go through WinRefused, which swaps one entry of the server's command table,
 * reports the win and waits for that battle to be gone. The first must start over with the saved
 * progress unchanged, the second must lead to the map.
 */
using Client.Guide;
using Journeys.Defence;
using Server;
using Server.Commands;
using ZRGame.Flow;

namespace Journeys.Battle;

/// <summary>
/// The server refuses a win: a lesson is repeated, and a defence shows its verdict, says that the win is not counted
/// and is left for the map.
/// </summary>
[HeadlessOnly]
sealed class RefusedReportJourney : DefenceJourney
{
    /// <summary>
    /// WinRefused changes CommandTable in memory, which reaches the server only when both share a
    /// process.
    /// </summary>
    protected override bool WorksOnAServerInItsProcess => true;

    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(0, 1);
        Player.WaitForText("First Light");
        int status = Newbie.GetNewbieStatus();
        WinRefused("NewbieComplete");
        WaitForScene(SceneKeys.GameAttack);
        Player.WaitForText("First Light");
        Player.WaitForText("Good morning", 60);
        Assert.Equal(status, Newbie.GetNewbieStatus());

        EditSave(save => save.player.newbieStatus = UINewbieEventDefine.NewbieStatuePVE0_End);
        EnterCampaignDefence(5);
        Player.Tap("Button_Save");
        Player.Advance(2);
        WinRefused(
            "CampaignComplete",
            () =>
            {
                Player.WaitForText("did not count this win", 20);
                Look("refused-not-counted");
                Player.Tap("OK");
            }
        );
        Assert.Equal(SceneKeys.Map, State.GetSwitchTo());
        ExpectError("OnPlayerCampaignComplete error");
    }

    void WinRefused(string command, Action? answer = null)
    {
        // The battle is held from before the report, so that the wait below watches this one and
        // not a repeat loaded after it.
        var (battle, handler) = (Battle, CommandTable.Player[command]);
        CommandTable.Player[command] = _ => RefusedException.Unless(false);
        try
        {
            battle.OnPvESuccess();
            answer?.Invoke();
            Player.WaitUntil(() => !battle.IsAlive());
        }
        finally
        {
            // Put back even when an assertion throws, since the table outlives this call.
            CommandTable.Player[command] = handler;
        }
    }
}
