/*
 * Wins the first campaign battle as a guest and checks its rewards on the screen, on the chest's
 * cards and in the save. Play counts what the player holds before the battle, since only the
 * difference afterwards can be compared with the rewards. Win fights up to the victory screen, and
 * OpenChest turns the cards and returns them as the gains to expect.
 */
using Client.Cards;
using Client.Hud.Results;
using Content.Levels;
using Journeys.Battle;
using ZRData.Save;
using ZRGame.Flow;
using static Client.Cards.UIBoxItem3;

namespace Journeys.Results;

/// <summary>Wins the first mission and opens its chest. The save has gained just what was shown.</summary>
sealed class VictoryJourney : AttackJourney
{
    protected override void Play()
    {
        LogInAsGuest();
        var before = Holdings(Gate.GetDataSave());
        Win();

        var (exp, money) = Campaign.Level(1).Reward;
        Assert.Contains($"{money}K", Player.Texts);
        Assert.Contains($"{exp}", Player.Texts);
        var cards = OpenChest();
        Assert.Equal(cards.Count, Player.Find("Won").GetComponentsInChildren<UIBoxItem3>().Length);

        // The login command comes before the save is read again, so that the comparison rests on
        // the server's answer.
        Command(Gate.GameLogin);
        var save = Gate.GetDataSave();
        Assert.True(save.campaigns[1].chapters[1].levels[1].complete);
        Assert.Equal(2, save.player.level);
        foreach (var (kind, held) in Holdings(save))
        {
            // Cards of one kind are added up, and only money also has the level's own reward: with
            // 3 from the level and 2 on cards, the save must have gained 5.
            int shown = cards.Where(card => card.CardType == kind).Sum(card => card.ItemNum);
            Assert.Equal((kind, shown + (kind == EItemType.Money ? money : 0)), (kind, held - before[kind]));
        }

        Player.Tap("CONTINUE");
        WaitToLeaveFor(SceneKeys.Map);
    }

    static Dictionary<EItemType, int> Holdings(DataSave save) =>
        new()
        {
            [EItemType.Money] = save.player.money,
            [EItemType.Gold] = save.player.medal,
            [EItemType.Research] = save.researchPoints.Values.Sum(),
            [EItemType.Elite] = save.elitePoints.Values.Sum(),
            [EItemType.Blueprint] = save.blueprints.Values.SelectMany(grades => grades.Values).Sum(held => held.count),
        };

    void Win()
    {
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.WaitForText("towards the enemy");
        Assert.False(Player.Exists("WinTest"), "a player is offered the developer's win");
        Charge();
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementVictory>() is not null, 300);
        Player.Advance(2);
        Look("victory");
    }

    List<GameUIBlueprintChest3.BoxCardInfo> OpenChest()
    {
        Player.Tap("CONTINUE");
        Player.Advance(1.2f);
        Look("chest");
        var cards = GameUIBlueprintChest3.UIBlueprintChestWnd!.GetBoxCardInfo();
        // The count is read anew on each pass because the list can grow as cards turn; the test
        // for zero gives at least one tap while it is still empty.
        for (int seen = 0; seen < cards.Count || seen == 0; seen++)
        {
            Player.WaitForText("Click to continue");
            Look($"card{seen}");
            Player.TapAt(new Vector2(Screen.Width, Screen.Height) / 2);
        }
        Player.WaitForText("COLLECT");
        Look("cards");
        Player.Tap("COLLECT");
        Look("won");
        return cards;
    }
}
