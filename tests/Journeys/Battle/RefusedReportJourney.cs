using Client.Guide;
using Journeys.Defence;
using Server;
using Server.Commands;
using ZRGame.Flow;

namespace Journeys.Battle;

/// <summary>The server refuses a win: a lesson is repeated, and a defence is left for the map.</summary>
[HeadlessOnly]
sealed class RefusedReportJourney : DefenceJourney
{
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
        WinRefused("CampaignComplete");
        Assert.Equal(SceneKeys.Map, State.GetSwitchTo());
        ExpectError("OnPlayerCampaignComplete error");
    }

    void WinRefused(string command)
    {
        var (battle, handler) = (Battle, CommandTable.Player[command]);
        CommandTable.Player[command] = _ => RefusedException.Unless(false);
        try
        {
            battle.OnPvESuccess();
            Player.WaitUntil(() => !battle.IsAlive());
        }
        finally
        {
            CommandTable.Player[command] = handler;
        }
    }
}
