using Client.Battle;
using Client.Tests.Support;

namespace Client.Tests.Battle;

/// <summary>The raid's rating in the attack scene lights as many stars as the enemy's losses have earned.</summary>
public sealed class RaidRatingTests : InterfaceTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheRatingLightsTheStarsThatItIsGiven(int stars)
    {
        var attack = BuiltInResources
            .Load<SceneAsset>(SceneKeys.GameAttack)!
            .Root.GetComponentInChildren<GameUIAttack>(includeInactive: true)!;
        var rating = attack.aniPvPRating!.SceneObject.Instantiate().GetComponent<Animator>()!;
        // A raid shows the rating as it starts.
        rating.SceneObject.SetActive(true);
        Player.Step();
        Assert.Equal("None", rating.StateName);

        rating.SetInt(GameUIBase.RatingParameter, stars);
        Player.Advance(3);
        Assert.Equal($"Star{stars}", rating.StateName);
    }
}
