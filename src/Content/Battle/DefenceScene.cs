/*
 * Builds the defence scene on the shared battle parts, adding the result screen, the defence
 * choice and a start button wired to the controller.
 */
using Client.Battle;
using Content.Hud;
using Content.Interface.Kit;
using Content.Results;
using ZRGame.Flow;

namespace Content.Battle;

/// <summary>The scene of the campaign's defences and of the garrison's layout.</summary>
public sealed class DefenceScene : Feature
{
    public override void AddAssets(ContentAssets assets)
    {
        var root = assets.AddScene(SceneKeys.GameDefence);
        var scene = new BattleScene(root);
        var results = ResultScreen.AddTo(root);
        // Not null here, because the battle is interactive by default and only a watched one skips
        // the deployment.
        var deployment = scene.Deployment!;
        BattleHud.AddDefenceChoice(scene.Canvases.Main);
        deployment.AddGrid.Hidden();

        var defence = scene.AddController<GameUIDefence>();
        defence.m_settlement = results;
        // The button binds to the controller, so it can only be made after it.
        var save = deployment.AddStartButton("Defence_Start", Icons.Shield, "Button_Save", defence.GameDefence_Save);
        (defence.saveCaption, defence.m_strategy) = (save.Caption, deployment.Strategy);
    }
}
