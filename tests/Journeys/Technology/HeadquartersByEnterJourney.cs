namespace Journeys.Technology;

/// <summary>The headquarters' new level carries on by Enter, as by CARRY ON, once its cards have come.</summary>
sealed class HeadquartersByEnterJourney : HeadquartersUnlockJourney
{
    protected override void SeeTheNewLevel()
    {
        FinishTheUpgrade();
        var levelUp = LevelUp;
        Player.WaitUntil(() => levelUp.commitButton.SceneObject.ActiveInHierarchy, 20, "the way on");
        Player.Advance(1);
        Player.Press(Key.Enter);
        Player.Advance(1);
        Assert.False(levelUp.SceneObject.ActiveInHierarchy, "Enter left the new level standing");
    }
}
