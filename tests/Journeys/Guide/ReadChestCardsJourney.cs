using System.Globalization;
using Client.Cards;
using Client.Guide;

namespace Journeys.Guide;

/// <summary>
/// The supply lesson's chest, turned as a player on a loaded machine turns it: each card is read for a good while,
/// longer than a card left alone stands, while the window now and then holds still for seconds, and then clicked once
/// where the hand points. Every card must be the one on show when the player looks up, and no click on a card may be
/// taken for a tap that the lesson holds.
/// </summary>
sealed class ReadChestCardsJourney : SkippedRoadJourney
{
    const int ChestLesson = ZRData.Save.GuideSteps.ChestLesson;

    /// <summary>Frames the player sees between two stalls, and the stalls: together longer than a card's own while.</summary>
    const float SeenSeconds = 2;

    const float StallSeconds = 2.5f;
    const int StallsWhileReading = 4;

    /// <summary>How long one click may take to bring the next card, or the row of them all.</summary>
    const float TurnSeconds = 5;

    protected override void Play()
    {
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        SkipTo((ChestLesson, 0));
        bool read = false;
        follower.FollowUntil(
            () =>
            {
                if (!read && ChestCards.Stands)
                {
                    read = true;
                    ReadAll(GameUIBlueprintChest3.UIBlueprintChestWnd!);
                }
                return Status > ChestLesson;
            },
            "the supply lesson"
        );
        Assert.True(read, "the supply lesson opened no chest");
    }

    void ReadAll(GameUIBlueprintChest3 chest)
    {
        Player.WaitUntil(() => chest.AsksForATap, 30, "the chest's first card");
        var cards = chest.GetBoxCardInfo();
        int promised = cards.Count + int.Parse(chest.CardNum.Text, CultureInfo.InvariantCulture);
        Assert.True(promised >= 2, $"the lesson's chest holds {promised} cards");
        int held = HeldTap.Count;
        List<int> seen = [];
        for (int click = 0; click < promised; click++)
        {
            Read();
            if (chest.ScreenBtn.ActiveInHierarchy)
                break;
            seen.Add(cards.Count);
            Look($"read-{cards.Count}");
            // The hand's line says what the tap does: the next card, or after the last the row of them all.
            bool last = cards.Count == promised;
            Assert.True(
                Player.Shows(last ? "Tap to see all your cards" : "Tap for the next card"),
                $"card {cards.Count} of {promised} is not named for what a tap on it does"
            );
            int before = cards.Count;
            Player.TapAt(GameDriver.PositionOf(chest.ChestImg.SceneObject));
            Player.WaitUntil(
                () => cards.Count > before || chest.ScreenBtn.ActiveInHierarchy,
                TurnSeconds,
                $"the click on card {before} to turn it"
            );
            Assert.True(cards.Count <= before + 1, $"one click on card {before} turned {cards.Count - before} cards");
        }
        Assert.Equal(held, HeldTap.Count);
        Assert.Equal([.. Enumerable.Range(1, promised)], seen);

        Player.WaitUntil(() => chest.ScreenBtn.ActiveInHierarchy, 30, "the row of cards");
        Look("row");
        Assert.Equal(promised, cards.Count);
        TapARowCardWhileTheHandPointsAtCollect(chest);
        Player.Tap(chest.ScreenBtn.GetComponentInChildren<Button>()!.SceneObject);
        Player.WaitUntil(() => !chest.IsAlive(), 30, "the chest to close");
    }

    /// <summary>
    /// A click on a card of the row, once the lesson points at the button that collects them, is held, and the line
    /// that says so leaves every card to be read.
    /// </summary>
    void TapARowCardWhileTheHandPointsAtCollect(GameUIBlueprintChest3 chest)
    {
        var collect = chest.ScreenBtn.GetComponentInChildren<Button>()!.SceneObject;
        Player.WaitUntil(
            () => SceneObject.FindComponent<GuideWaysOn>()?.Target?.IsWithin(collect) == true,
            10,
            "the guide's hand on the button that collects the cards"
        );
        var row = SceneObject.FindComponents<UIBoxItem3>().Select(card => card.ScreenArea).ToList();
        int held = HeldTap.Count;
        Player.TapAt(row[row.Count / 2].Center);
        Player.Step();
        Assert.Equal(held + 1, HeldTap.Count);
        var note = HeldNote.Shown!.GetComponent<NewBieLabelHint>()!.labelBackground.ScreenArea;
        Assert.DoesNotContain(row, note.Overlaps);
        Look("row-held");
        Player.Advance(HeldNote.ShowSeconds + 0.5f);
    }

    /// <summary>A while in which the player looks at the card, and the window holds still now and then.</summary>
    void Read()
    {
        for (int stall = 0; stall < StallsWhileReading; stall++)
        {
            Player.Advance(SeenSeconds);
            Player.Stall(StallSeconds);
        }
    }
}
