namespace Client.Tests.Hud;

/// <summary>
/// Once a battle is decided no relief comes, so its countdowns go: the banner's camera would otherwise carry them to
/// the screen's edge, counting a time that means nothing.
/// </summary>
public sealed class DecidedBattleCountdownTests : HudTest
{
    [Fact]
    public void TheCountdownsGoWhenTheBattleIsDecided()
    {
        var manager = ReinforcementTimeManager.Instance!;
        manager.AddReinforcementTip(1, new Vector3(-60, 0, 0), Quaternion.Identity, 90);
        manager.AddReinforcementTip(2, new Vector3(60, 0, 40), Quaternion.Identity, 45);
        Player.Step();
        var words = new List<Rect>();
        manager.WordsOnScreen(Eye, words);
        Assert.Equal(2, words.Count);

        manager.EndCountdowns();
        Player.Step();
        manager.WordsOnScreen(Eye, words);
        Assert.Empty(words);
        Assert.DoesNotContain(
            manager.SceneObject.GetComponentsInChildren<ReinforcementTimer>(),
            tip => tip.SceneObject.ActiveInHierarchy
        );
        // A cell that the script clears afterwards finds nothing to take away.
        manager.RemoveReinforcementTip(1);
    }
}
