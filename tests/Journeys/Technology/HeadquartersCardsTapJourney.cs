namespace Journeys.Technology;

/// <summary>
/// The headquarters' new level while its cards still come in one by one: a tap meant to go on, where the next card is
/// about to come, brings every card and the way on at once, and opens no card's viewer.
/// </summary>
sealed class HeadquartersCardsTapJourney : HeadquartersUnlockJourney
{
    protected override void SeeTheNewLevel()
    {
        FinishTheUpgrade();
        var levelUp = LevelUp;
        var cards = levelUp.m_unlockUnitSmallIconInstance;
        Assert.True(cards.Count > 1, $"the new level brings {cards.Count} cards");
        // They come from the middle of the row outwards.
        var order = Client.Technology.Headquarters.UIWindowCommandUnlock.FromTheMiddle(cards.Count).ToList();
        Player.WaitUntil(() => cards[order[0]].ActiveInHierarchy, 10, "the first new card");
        Assert.False(cards[order[^1]].ActiveInHierarchy, "every card came at once");

        Player.TapAt(GameDriver.PositionOf(cards[order[1]]));
        Player.Advance(0.5f);
        Look("hq3-levelup-tapped-in-arrival");
        Assert.All(cards, card => Assert.True(card.ActiveInHierarchy, $"{card.Name} is still to come"));
        Assert.True(levelUp.commitButton.SceneObject.ActiveInHierarchy, "the way on is still to come");
        Assert.False(levelUp.unlockUnitShowAnchor.ActiveInHierarchy, "the tap opened a card's viewer");

        // Once all have come, a tap on a card is one meant for it.
        Player.Tap(cards[order[0]]);
        Player.WaitUntil(() => levelUp.unlockUnitShowAnchor.ActiveInHierarchy, 5, "the first card's viewer");
        Player.Tap(levelUp.closeShowButton);
        Player.WaitUntil(() => !levelUp.unlockUnitShowAnchor.ActiveInHierarchy);
        Player.Tap("CARRY ON");
        Player.WaitUntil(() => !levelUp.SceneObject.ActiveInHierarchy);
    }
}
