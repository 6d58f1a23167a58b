/*
 * Adds to InterfaceTest what a scene under the player bar needs. The save is filled before the bar
 * opens, so that the window finds a player to show, and one step at the end lets a derived test
 * start from a scene that has run a frame.
 */
using Client.UI.PlayerBar;

namespace Client.Tests.Support;

/// <summary>A scene seen by a main camera, under the player bar of a small base's player.</summary>
public abstract class PlayerBarSceneTest : InterfaceTest
{
    protected Engine.Rendering.Camera Eye { get; }

    protected PlayerBarSceneTest()
    {
        StartAssets();
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { name = "Kestrel", level = 3 };
        save.building = new() { commandLevel = 1 };
        (save.stat, save.loginReward, save.achievements, save.pvpEnemies) = (new(), new(), [], []);
        var camera = new SceneObject("Main Camera") { Tag = Engine.Rendering.Camera.MainTag };
        Eye = camera.AddComponent<Engine.Rendering.Camera>();
        Eye.FieldOfView = 40;
        UIWindowWrapper.GetWindow<UIWindowPlayerInfo>(null, CanvasNames.Main).Open();
        Player.Step();
    }
}
