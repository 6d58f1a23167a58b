using Client.Battle;
using Client.Hud.Results;
using ZRGame.Flow;

namespace Journeys.Battle;

/// <summary>Ends battles in the awkward ways: twice over, and with nothing to fight on.</summary>
sealed class VerdictJourney : AttackJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        EndTwice();

        // The next battle's controller finds no such level.
        State.GetGameAttack().InitializePvE(1, 1, 1);
        SceneLoader.Loaded += SpoilLevel;
        State.Switch(SceneKeys.GameAttack, SceneKeys.GameAttack);
        Player.WaitUntil(() => State.GetSwitchCurrent() == SceneKeys.Disconnect);
        ExpectError("No level config : 1 99");
        Look("missing");
    }

    static void SpoilLevel(string scene)
    {
        if (scene.StartsWith("PvE_"))
            State.GetGameAttack().InitializePvE(1, 1, 99);
    }

    void EndTwice()
    {
        int money = Gate.GetDataSave().player.money;
        Battle.OnPvESuccess();
        Battle.OnPvESuccess();
        Battle.OnPvEFail();
        Player.WaitForText("VICTORY");
        Look("victory");
        Assert.False(Player.Shows("DEFEAT"));
        Assert.Equal(money, BattleResultRecorder.Instance.lastMoney);

        // A second report would have been answered without the first win's chest.
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlement5>() is not null);
        Assert.Contains("BoxId", Gate.GetAnswer(ZRData.Protocol.ProtocolCampaign.CampaignComplete.Answer)!);
        Player.Advance(2);
        Look("result");
    }
}
