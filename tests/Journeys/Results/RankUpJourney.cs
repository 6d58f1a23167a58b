using Client.Cards;
using Client.Hud.Results;
using Journeys.Battle;
using ZRData.Texts;
using ZRGame.Flow;

namespace Journeys.Results;

/// <summary>
/// A raider one cup short of the next rank wins a raid on a bare headquarters: after the cups and the chest, the new
/// rank's panel says what it now pays, by the ranks before and after that the save has, and its continue leaves.
/// </summary>
sealed class RankUpJourney : AttackJourney
{
    const float FightSeconds = 240;

    protected override void Play()
    {
        LogInPastTheGuide();
        var tables = ZRData.Tables.Conf.GetInstance();
        int start = tables.PvPReward.GetItems()[1].Cup[0] - 1;
        EditSave(save => save.player.combatIndex = save.player.combatPower = start);
        GiveTroops(Tank, Tank, Riflemen, Riflemen);
        PlantTheRaid(ground: 1, "weather1", [Headquarters]);
        Enter(SceneKeys.GameAttack);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.Advance(3);
        Charge();
        Player.WaitUntil(() => Victory is not null, FightSeconds, "the raid to be won");
        // The cups' bar runs over the boundary before the screen takes a click.
        Player.Advance(3);
        Look("victory");
        int end = Gate.GetDataSave().player.combatPower;
        var (before, after) = (tables.PvPReward.Find(start)!, tables.PvPReward.Find(end)!);
        Assert.NotEqual(before, after);

        OpenTheChest();
        Player.WaitUntil(() => RankUp is not null, 10, "the new rank's panel");
        Player.Advance(2);
        Look("rank-up");
        var panel = RankUp!;
        Assert.Null(Victory);
        Assert.Contains($"{after.Cup[0]} cups", panel.mainHint.Text);
        float recovered = tables.GlobalValueFloat("ShelterMoneyRecover");
        (string, string)[] shown =
        [
            (panel.layout1Value.Text, panel.layout1Add.Text),
            (panel.layout2Value.Text, panel.layout2Add.Text),
            (panel.layout3Value.Text, panel.layout3Add.Text),
        ];
        Assert.Equal(
            [
                Raise(before.DailyMoneyMax, after.DailyMoneyMax),
                Raise(before.ShelterTaskMoney, after.ShelterTaskMoney),
                Raise((int)(recovered * before.ShelterTaskMoney), (int)(recovered * after.ShelterTaskMoney)),
            ],
            shown
        );

        // The server's save has the new rank too, and limits the raids and pays a garrison by it.
        Command(Gate.GameLogin);
        var save = Gate.GetDataSave();
        Assert.Equal(end, save.player.combatPower);
        Assert.Equal(after, tables.PvPReward.Find(save.player.combatPower));
        Assert.Equal(
            (after.DailyMoneyMax, (int)(recovered * after.ShelterTaskMoney)),
            (save.GetPvPLootAllowance(), save.GetShelterMoneyRate())
        );

        Player.Tap(panel.btnAll);
        WaitToLeaveFor(SceneKeys.Map);
    }

    static (string, string) Raise(int before, int after) =>
        (Amounts.Money(before), "+" + Amounts.Money(after - before));

    /// <summary>Opens the raid's chest and turns its cards, where the win gave one.</summary>
    void OpenTheChest()
    {
        Player.Tap(Victory!.btnAll);
        Player.Advance(1.2f);
        if (GameUIBlueprintChest3.UIBlueprintChestWnd is not { } chest)
            return;
        for (int seen = 0; seen < chest.GetBoxCardInfo().Count || seen == 0; seen++)
        {
            Player.WaitForText("Click to continue");
            Player.TapAt(new Vector2(Screen.Width, Screen.Height) / 2);
        }
        Player.WaitForText("COLLECT");
        Player.Tap("COLLECT");
        Player.WaitUntil(() => Victory is not null && Victory.TakesClicks, 10, "the victory with its cards");
        Look("cards");
        Player.Tap(Victory!.btnAll);
    }

    static GameUISettlementVictory? Victory =>
        SceneObject.FindComponent<GameUISettlementVictory>() is { SceneObject.ActiveInHierarchy: true } won
            ? won
            : null;

    static GameUISettlementRankUpgrade? RankUp => SceneObject.FindComponent<GameUISettlementRankUpgrade>();
}
