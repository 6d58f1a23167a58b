using Client.Guide;
using Journeys.Guide;

namespace Journeys.Technology;

/// <summary>
/// The headquarters' third level reached while the guide still runs: the guide's hand shows the way on, but leaves the
/// new cards lit, each still opens its model, and the hand shows only the model's close while it shows.
/// </summary>
sealed class HeadquartersUnlockInTheGuideJourney : HeadquartersUnlockJourney
{
    protected override int GuideStatus => UINewbieEventDefine.NewbieStatuePVE0_End;

    static SceneObject? Hand => GuideFollower.Hands is [var hand] ? hand : null;

    protected override void SeeTheNewLevel()
    {
        FinishTheUpgrade();
        var levelUp = LevelUp;
        Player.WaitUntil(() => levelUp.commitButton.SceneObject.ActiveInHierarchy, 30, "the way on");
        Player.WaitUntil(() => Hand is not null, 10, "the guide's hand on the way on");
        Player.Advance(1);
        var cards = levelUp.m_unlockUnitSmallIconInstance;
        Assert.NotEmpty(cards);
        foreach (var card in cards)
            Assert.True(GuideShade.LitWhole(card), $"the guide's shade lies over the card {card.Name}");
        Look("hq3-guide-levelup");

        // A card still opens its model, and nothing of the guide stands over it: its hand shows only the model's
        // close, as the model stands over the way on.
        int held = HeldTap.Count;
        Player.Tap(cards[^2]);
        Player.WaitUntil(() => levelUp.unlockUnitShowAnchor.ActiveInHierarchy, 5, "the model of a card");
        Player.Advance(1);
        Assert.True(
            Hand is null
                || UIEvents
                    .RaycastAll(GameDriver.PositionOf(Hand))
                    .FirstOrDefault()
                    .Object?.IsWithin(levelUp.closeShowButton.SceneObject) == true,
            "the guide's hand stands over the model"
        );
        Assert.Equal(held, HeldTap.Count);
        Look("hq3-guide-levelup-unit");
        Player.Tap(levelUp.closeShowButton);
        Player.WaitUntil(() => !levelUp.unlockUnitShowAnchor.ActiveInHierarchy);

        Player.WaitUntil(() => Hand is not null, 10, "the hand back on the way on");
        Player.Tap("CARRY ON");
        Player.WaitUntil(() => !levelUp.SceneObject.ActiveInHierarchy, 10, "the screen to close");
        Player.Advance(1);
    }
}
