using System.Text.Json;
using Client.Cards;
using Client.Hud.Results;
using Client.UI.Adapters;
using Engine.Maths;
using Journeys.Battle;
using ZRData.Save;

namespace Journeys.Results;

/// <summary>
/// The first mission won, its result screen then given a second chest of seven kinds on top of the drawn one, as many as
/// a later level's chest may hold at the top headquarters: after the chests, the screen's own list of ten cards or more
/// begins with the first card whole at its left end, and scrolls to the rest, in one row clear of the button.
/// </summary>
sealed class VictoryListJourney : AttackJourney
{
    const int TopHeadquarters = Content.Army.Roster.MaxLevel;

    protected override void Play()
    {
        LogInAsGuest();
        EditSave(save => save.building.commandLevel = TopHeadquarters);
        EnterCampaignBattle(1, 1);
        WaitForDeployment();
        DeployAll();
        Player.Tap("StartBattle");
        Player.WaitForText("towards the enemy");
        Charge();
        Player.WaitUntil(() => SceneObject.FindComponent<GameUISettlementVictory>() is not null, 300);
        var victory = SceneObject.FindComponent<GameUISettlementVictory>()!;
        victory.Init(SevenKinds(), DataSave.MostBattleStars, pve: true);
        Player.Advance(2);

        Player.Tap("CONTINUE");
        Player.Advance(1.2f);
        var drawn = GameUIBlueprintChest3.UIBlueprintChestWnd!.GetBoxCardInfo();
        while (!Player.Shows("COLLECT"))
        {
            Player.TapAt(new Vector2(Screen.Width, Screen.Height) / 2);
            Player.Advance(0.6f);
        }
        Player.Tap("COLLECT");
        Player.Advance(1 + 0.1f * drawn.Count);
        Look($"won-{drawn.Count}-cards");

        Assert.True(drawn.Count > Kinds.Length, $"{drawn.Count} cards");
        var cards = victory
            .SceneObject.GetComponentsInChildren<UIBoxItem3>()
            .Select(card => card.SceneObject.GetUIRect().ScreenArea)
            .ToList();
        Assert.Equal(drawn.Count, cards.Count);
        var view = victory.scrollRect.SceneObject.GetUIRect().ScreenArea;
        var button = Player.Find("CONTINUE").GetUIRect().ScreenArea;
        Assert.True(
            cards[0].Min.X >= view.Min.X - 1,
            $"the first card at {cards[0]} is cut off by the list's left end {view}"
        );
        foreach (var (i, card) in cards.Index())
        {
            Assert.True(
                MathF.Abs(card.Min.Y - view.Min.Y) < view.Size.Y,
                $"card {i} at {card} stands off the list {view}"
            );
            Assert.False(card.Overlaps(button), $"card {i} at {card} runs over the button at {button}");
            foreach (var other in cards.Skip(i + 1))
                Assert.False(card.Overlaps(other), $"card {i} at {card} runs over {other}");
        }
    }

    static readonly RewardEntry[] Kinds =
    [
        new(RewardEntry.Money, 2400),
        new(RewardEntry.Medal, 12),
        new(RewardEntry.ElitePoint, 8, UnitGroup: 2),
        new(RewardEntry.ResearchPoint, 6, UnitId: 1),
        new(RewardEntry.ResearchPoint, 4, UnitId: 5),
        new(RewardEntry.Blueprint, 1, UnitId: 2, Grade: 1),
        new(RewardEntry.Blueprint, 1, UnitId: 6, Grade: 1),
    ];

    static Dictionary<string, string> SevenKinds() =>
        new()
        {
            ["Exp"] = "420",
            ["Money"] = "3780",
            ["BoxId"] = $"{ZRData.Tables.Conf.GetInstance().BoxInfo.GetItems()[0].GetFieldInt("BoxId")}",
            ["RewardBox"] = JsonSerializer.Serialize(Kinds),
        };
}
