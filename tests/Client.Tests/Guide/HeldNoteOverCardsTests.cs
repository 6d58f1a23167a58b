using Client.Cards;
using Client.Cards.Faces;
using Client.Guide;
using Client.Guide.Overlays;
using Client.Tests.Results;

namespace Client.Tests.Guide;

/// <summary>
/// A tap on a chest's cards that the lesson holds, while its hand points elsewhere, is answered by a line that leaves
/// the cards to be read: the card on show, and the row of them all, and the summary's title above them.
/// </summary>
public sealed class HeldNoteOverCardsTests : RewardTest
{
    [Fact]
    public void TheLineOfAHeldTapStandsClearOfTheCards()
    {
        var chest = OpenChestOfThree();
        Player.WaitForText("Click to continue");
        var card = SceneObject.FindComponent<PickCardItem>()!.ScreenArea!.Value;
        var hand = GuideHands.MaskedSquareAt(new Vector2(60, 60))!;
        Player.Step(2);
        // Near the card's foot, where a line above the tap would stand over the card's picture.
        TapIsHeldClearOfTheCards(new Vector2(card.Center.X, card.YMin + 24));

        hand.Destroy();
        Player.Step();
        HeldTapsOnTheSummaryLeaveItWhole(chest);
    }

    /// <summary>Two rows of cards stand close under the summary's title: the line keeps off both.</summary>
    [Fact]
    public void OnASummaryOfTwoRowsTheLineKeepsOffTheTitle()
    {
        RewardEntry[] rewards =
        [
            Money,
            new(RewardEntry.Medal, 5),
            new(RewardEntry.ElitePoint, 5, UnitGroup: 1),
            new(RewardEntry.ElitePoint, 5, UnitGroup: 2),
            new(RewardEntry.ResearchPoint, 6, UnitId: 1),
            new(RewardEntry.ResearchPoint, 6, UnitId: 2),
            Blueprint,
            new(RewardEntry.Blueprint, 1, UnitId: 2, Grade: 1),
        ];
        Assert.True(GameUIBlueprintChest3.OpenUIBlueprintChestWindow(ListOf(rewards), CanvasNames.Main));
        var chest = Chest!;
        chest.InitWindow(GameUIBlueprintChest3.EState.IdleMid, 1);
        HeldTapsOnTheSummaryLeaveItWhole(chest);
    }

    /// <summary>
    /// Clicks through to the summary, where the lesson points at its button, and taps the cards, the gap above them
    /// and the foot of the rows beside its button: each line leaves the cards and the title to be read.
    /// </summary>
    void HeldTapsOnTheSummaryLeaveItWhole(GameUIBlueprintChest3 chest)
    {
        while (!chest.ScreenBtn.ActiveInHierarchy)
        {
            Player.WaitUntil(() => Player.Shows("Click to continue") || chest.ScreenBtn.ActiveInHierarchy);
            ClickAnywhere();
            Player.Advance(0.5f);
        }
        GuideHands.MaskedSquareAt(
            chest.ScreenBtn.GetComponentInChildren<Button>()!.SceneObject.GetUIRect().ScreenArea.Center
        );
        Player.Step(2);
        var title = SceneObject
            .FindComponents<Label>()
            .Single(label => label.Text == "SPOILS OF WAR" && label.SceneObject.ActiveInHierarchy);
        var words = HandRoom.WordArea(title, title.UIRect.ScreenArea, title.UIRect.Size.X);
        var rows = SceneObject.FindComponents<UIBoxItem3>().Select(item => item.ScreenArea).ToList();
        var (top, foot) = (rows.Max(row => row.YMax), rows.Min(row => row.YMin));
        foreach (
            var at in rows.Select(row => row.Center)
                .Append(new Vector2(Screen.Width / 2f, (top + words.YMin) / 2))
                .Append(new Vector2(rows.Min(row => row.XMin) + 12, foot - 12))
        )
        {
            TapIsHeldClearOfTheCards(at);
            var note = HeldNote.Shown!.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
            Assert.False(note.Overlaps(words), $"the line {note} for a tap at {at} covers the title at {words}");
        }
    }

    void TapIsHeldClearOfTheCards(Vector2 at)
    {
        int held = HeldTap.Count;
        var under = string.Join(", ", UIEvents.RaycastAll(at).Select(hit => hit.Object?.Path));
        Player.TapAt(at);
        Player.Step();
        Assert.True(held + 1 == HeldTap.Count, $"a tap at {at} on {under} was not held");
        var note = HeldNote.Shown!.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
        Assert.True(note.XMin >= 0 && note.XMax <= Screen.Width && note.YMin >= 0 && note.YMax <= Screen.Height);
        List<Rect> cards =
        [
            .. SceneObject.FindComponents<PickCardItem>().Select(face => face.ScreenArea!.Value),
            .. SceneObject.FindComponents<UIBoxItem3>().Select(item => item.ScreenArea),
        ];
        Assert.NotEmpty(cards);
        Assert.All(
            cards,
            card => Assert.False(note.Overlaps(card), $"the line {note} for a tap at {at} covers {card}")
        );
    }
}
