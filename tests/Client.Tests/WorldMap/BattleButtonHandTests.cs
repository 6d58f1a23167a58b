using Client.Guide.Overlays;
using Client.Tests.Support;
using Client.WorldMap;
using Support.Scenes;

namespace Client.Tests.WorldMap;

/// <summary>
/// The guide's hand on the battle button of a raid's and of a level's orders leaves the button's word whole all the
/// while it breathes, at any window size.
/// </summary>
public sealed class BattleButtonHandTests : InterfaceTest
{
    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void TheHandLeavesTheBattleButtonsWordWhole(int width, int height)
    {
        Screen.Resize(width, height);
        try
        {
            StartAssets();
            var save = DataCenter.GetInstance().GetDataSave();
            (save.player, save.building) = (new(), new() { commandLevel = 5 });
            (save.player.cost, save.player.combatPower, save.player.shelterTaskId) = (12, 420, 2);
            var samples = MapWindowSamples.SetStage(Canvases);
            Player.Step();

            MapWindowSamples.HoldDefence(
                "base",
                "Brandt",
                2,
                "",
                new DataSave.PvPTroop
                {
                    unitId = 21,
                    unitLevel = 2,
                    position = 12,
                }
            );
            samples.OpenPvP(MapWindowSamples.Enemy("base", 460));
            AssertWordWhole(samples.PvP.m_btnBattle.SceneObject);
            samples.PvP.OnCloseClick();
            samples.OpenPvE(1, 2);
            AssertWordWhole(samples.PvE.m_btnBattle.SceneObject);
        }
        finally
        {
            Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        }
    }

    void AssertWordWhole(SceneObject button)
    {
        // As the window's lesson does, in the frame after the window opened, while it may still come in.
        Player.Step();
        Assert.True(button.ActiveInHierarchy);
        var face = button.GetComponentsInChildren<Label>().Single(label => label.Text.Length > 0);
        var hand = UIMapStaticFunction.CreateUIHandOnButton(button)!;
        var picture = hand.Find("Image_Hand")!;
        for (int frame = 0; frame < 60; frame++)
        {
            Player.Step();
            var drawn = picture.GetUIRect().ScreenArea;
            var box = face.SceneObject.GetUIRect();
            var word = HandRoom.WordArea(face, box.ScreenArea, box.Size.X);
            Assert.False(drawn.Overlaps(word), $"the hand {drawn} covers \"{face.Text}\" at {word} at frame {frame}");
            Assert.True(drawn.Overlaps(button.GetUIRect().ScreenArea), "the hand leaves its button");
        }
        hand.DestroyNow();
    }
}
