using Client.Guide;

namespace Journeys.Guide;

/// <summary>
/// The supply lesson's chest, turned by clicks at a player's pace: it shows each of its cards by itself, and the
/// lesson goes on once they are collected.
/// </summary>
sealed class ChestCardsJourney : SkippedRoadJourney
{
    const int ChestLesson = ZRData.Save.GuideSteps.ChestLesson;

    protected override void Play()
    {
        var cards = new ChestCards(Player, Look);
        SkipTo((ChestLesson, 0));
        var follower = new GuideFollower(Player, Look) { Fight = _ => { } };
        cards.FollowTurning(follower, () => Status > ChestLesson, "the supply lesson", "lesson-chest");
        Assert.NotEmpty(cards.Chests);
    }
}

/// <summary>
/// The chests of the first levels that the guide leads to, and of the level-ups that they bring, turned by clicks at a
/// player's pace: each shows every card by itself.
/// </summary>
sealed class WonChestCardsJourney : SkippedRoadJourney
{
    const int ThirdLevel = ZRData.Save.GuideSteps.ToLevel3;
    const int FourthLevel = 95;

    protected override void Play()
    {
        var cards = new ChestCards(Player, Look);
        SkipTo((ThirdLevel, 0));
        var follower = new GuideFollower(Player, Look) { Fight = Fight };
        // Back on the map, the level-up that the win brought comes up before the guide points at the next level.
        cards.FollowTurning(
            follower,
            () => Status >= FourthLevel && Player.Shows("Tap the battle to read its orders") && !GuideWaysOn.IsHolding,
            "the map's hand on the fourth level",
            "won-chest"
        );
        Assert.NotEmpty(cards.Chests);
    }
}
