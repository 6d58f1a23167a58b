using Client.Cards;
using Client.Guide;
using Client.Tests.Results;

namespace Client.Tests.Guide;

/// <summary>
/// Each card of a chest that the guide opens asks for its tap in one way, the same from the first card to the last:
/// the guide's line beside its hand, never the chest's own prompt with it or in its place. The last card's line says that
/// a tap lays out the row of them all, since no card is left to come.
/// </summary>
public sealed class OnePromptACardTests : RewardTest
{
    const int InTheGuide = 82;
    const string GuideLine = "Tap for the next card";
    const string LastLine = "Tap to see all your cards";
    const string ChestLine = "Click to continue";

    [Fact]
    public void EveryCardAsksWithTheGuidesLineAlone()
    {
        Screen.Resize(1280, 720);
        try
        {
            Player.Step();
            AskForEveryCard();
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    void AskForEveryCard()
    {
        DataCenter.GetInstance().GetDataSave().player = new() { newbieStatus = InTheGuide };
        Assert.True(
            GameUIBlueprintChest3.OpenUIBlueprintChestWindow(
                ListOf(
                    Money,
                    new RewardEntry(RewardEntry.ElitePoint, 5, UnitGroup: 1),
                    new RewardEntry(RewardEntry.ResearchPoint, 6, UnitId: 1),
                    Blueprint
                ),
                CanvasNames.Main
            )
        );
        var chest = Chest!;
        chest.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
        var cards = chest.GetBoxCardInfo();
        List<string> faults = [];
        for (int card = 1; card <= 4; card++)
        {
            Player.WaitUntil(() => cards.Count == card && chest.AsksForATap, 20);
            // From the frame in which the card asks for its tap until the player has had time to read it.
            for (int frame = 0; frame < 90; frame++)
            {
                var (guide, own) = (Player.Shows(card == 4 ? LastLine : GuideLine), Player.Shows(ChestLine));
                // The hand and its line come up in the frame after the card asks.
                if (own || !guide && frame > 1)
                    faults.Add($"card {card}, frame {frame}: guide's line {guide}, chest's prompt {own}");
                Player.Step();
            }
            faults.AddRange(WordsUnderTheHand(chest.CardOnShow!).Select(words => $"card {card}: {words}"));
            Assert.Equal(GameUIBlueprintChest3.EState.OpendMid, chest.ChestState);
            chest.HandleChestOnClick();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }

    /// <summary>The words of a card, its number and its names, that the guide's hand stands over.</summary>
    static IEnumerable<string> WordsUnderTheHand(Client.Cards.Faces.PickCardItem card)
    {
        var hand = SceneObject
            .AllActive()
            .Single(item => item.Name == "Image_Hand" && item.ActiveInHierarchy)
            .GetUIRect()
            .ScreenArea;
        foreach (var words in card.SceneObject.GetComponentsInChildren<Label>())
        {
            if (!words.SceneObject.ActiveInHierarchy || words.Text.Length == 0)
                continue;
            var rect = words.SceneObject.GetUIRect();
            var area = Client.Guide.Overlays.HandRoom.WordArea(words, rect.ScreenArea, rect.Size.X);
            if (hand.Overlaps(area))
                yield return $"the hand {hand} covers \"{words.Text}\" at {area}";
        }
    }
}
