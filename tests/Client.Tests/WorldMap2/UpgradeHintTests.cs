using Client.Guide;
using Client.Hud.Results;
using Client.Tests.Support;

namespace Client.Tests.WorldMap2;

/// <summary>
/// The headquarters' hint at the bottom of the map waits while a level-up or its chest is up, whose buttons stand
/// where it does, and comes back once they have gone.
/// </summary>
public sealed class UpgradeHintTests : InterfaceTest
{
    [Fact]
    public void TheHintWaitsOutALevelUpAndItsChest()
    {
        var world = new SceneObject("WorldMapRoot").AddComponent<NVWorldMapManager>();
        world.Enabled = false;
        world.labelHint = new SceneObject("Hint").AddComponent<NewBieLabelHint>();
        var levelUp = new SceneObject("LevelUp").AddComponent<GameUISettlementPlayerUpgrade>();
        levelUp.Enabled = false;
        // A window starts hidden; the level-up is up.
        levelUp.SceneObject.SetActive(true);
        var chest = new SceneObject("Chest").AddComponent<Client.Cards.GameUIBlueprintChest3>();
        chest.Enabled = false;
        chest.SceneObject.SetActive(false);
        try
        {
            var hint = world.labelHint.SceneObject;
            world.WantUpgradeHint(true);
            Assert.False(hint.ActiveSelf, "the hint stands under the level-up");

            // The level-up gives way to its chest, and the chest to the map.
            levelUp.SceneObject.SetActive(false);
            chest.SceneObject.SetActive(true);
            world.HoldTheHintUnderPopUps();
            Assert.False(hint.ActiveSelf, "the hint stands under the chest");
            chest.SceneObject.SetActive(false);
            world.HoldTheHintUnderPopUps();
            Assert.True(hint.ActiveSelf, "the hint did not come back after the pop-ups");

            // A hint that the map has taken away stays away.
            world.ForceHideLabelHint();
            world.HoldTheHintUnderPopUps();
            Assert.False(hint.ActiveSelf);
        }
        finally
        {
            world.SceneObject.DestroyNow();
            levelUp.SceneObject.DestroyNow();
            chest.SceneObject.DestroyNow();
        }
    }
}
