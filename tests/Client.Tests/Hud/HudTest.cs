using Client.Tests.Support;
using Content.Hud;
using ZRGame.Simulation.Kernel;

namespace Client.Tests.Hud;

/// <summary>The battle display on its own, under a camera that looks down on the origin from the south.</summary>
public abstract class HudTest : InterfaceTest
{
    protected HudTest()
    {
        DataInScript.Load(Conf.GetInstance());
        Eye = new SceneObject("Eye") { Tag = Camera.MainTag }.AddComponent<Camera>();
        Eye.SceneObject.SetPose(new Vector3(0, 200, -150), Rotation.Euler(53.13f, 0, 0));
        var screen = new Template("Screen");
        BattleHud.AddTo(screen.Root, new Content.Interface.Kit.Panel(screen.Root).Fill());
        Root = screen.Instantiate(Canvases.Main);
        Player.Step();
    }

    protected Camera Eye { get; }
    protected SceneObject Root { get; }

    /// <summary>The texts that can be seen below an object.</summary>
    protected static string[] Words(SceneObject item) =>
        [
            .. item.GetComponentsInChildren<Label>()
                .Where(label => label.Enabled && label.Text != "")
                .Select(label => label.Text),
        ];
}
