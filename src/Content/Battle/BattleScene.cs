using Client.Battle;
using Content.Cameras;
using Content.Deploy;
using Content.DevTools;
using Content.Director;
using Content.Hud;
using Content.Interface.Kit;
using Content.Interface.Windows;
using Content.Overlays;

namespace Content.Battle;

/// <summary>What every battle scene has. Make one, add the scene's own parts, and finish with <see cref="AddController"/>.</summary>
public sealed class BattleScene
{
    readonly SceneObject controllerObject;

    /// <param name="interactive">False for a battle that is only watched: no pause, deployment, orders, planes or script.</param>
    public BattleScene(SceneObject root, bool interactive = true)
    {
        Canvases = SceneCanvases.AddTo(root);
        Settlement = SceneCanvases.AddSettlement(root);
        BattleCameraRig.BuildRig(root.AddChild("CameraRig"));
        BattleCameraRig.BuildSurface(Canvases.Main.Group("TouchSurface"));
        BattleOverlays.AddTo(root.AddChild("Overlays"));
        Hud = BattleHud.AddTo(root, Canvases.Main, interactive);
        BattlePanels.AddSlowBanner(Canvases.Main);
        GlobalEditor.AddTo(Settlement);

        controllerObject = root.AddChild("Controller");
        if (!interactive)
            return;
        BattlePanels.AddPauseMenu(Settlement);
        TeamButtons.AddTeamStrip(Canvases.Main);
        TeamButtons.AddSkillBar(Canvases.Main);
        Deployment = DeployScreen.AddTo(Canvases.Main, controllerObject);
        BattleDetailPanels.AddTo(Canvases.Main);
        DirectorScreens.AddTo(Canvases.Main);
    }

    public SceneCanvases Canvases { get; }

    /// <summary>For what covers the battle: it is drawn even while the cameras are off.</summary>
    public Panel Settlement { get; }

    public BattleHud Hud { get; }

    public DeployScreen? Deployment { get; }

    /// <summary>Call it last: a controller looks for everything else as it is created.</summary>
    public T AddController<T>()
        where T : GameUIBase, new()
    {
        controllerObject.SetAsLastSibling();
        var controller = controllerObject.AddComponent<T>();
        controller.uiDeathEffectManager = Hud.Deaths;
        controller.pushBlockForceEffect = Hud.BlockForce;
        controller.m_accelerationBtn = Hud.Speed.SceneObject;
        controller.m_accelerater_ui = Hud.Root.Group("SpeedPanel");
        Hud.Speed.SceneObject.SetParent(controller.m_accelerater_ui, keepWorldPose: false);
        controller.m_panel_ui = Deployment?.Panel.Object;
        controller.m_costManager = Deployment?.Cost;
        Deployment?.AddGrid.OnClick.Bind(controller.AddGrid);
        if (Hud.WinTest is { } winTest)
        {
            controller.m_btnWinTest = winTest.SceneObject;
            // Shown with the speed while the battle runs; the reward preview of the deployment stands in its place.
            winTest.SceneObject.SetParent(controller.m_accelerater_ui, keepWorldPose: false);
            switch (controller)
            {
                case GameUIAttack attack:
                    winTest.OnClick.Bind(attack.GameAttack_Win);
                    break;
                case GameUIDefence defence:
                    winTest.OnClick.Bind(defence.GameDefence_Win);
                    break;
            }
        }
        return controller;
    }
}
