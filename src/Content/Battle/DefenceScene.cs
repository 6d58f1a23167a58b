using Client.Battle;
using Content.Hud;
using Content.Interface.Kit;
using Content.Results;
using Engine.Text;
using Engine.UI;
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
        var deployment = scene.Deployment!;
        BattleHud.AddDefenceChoice(scene.Canvases.Main);
        deployment.AddGrid.Hidden();

        var defence = scene.AddController<GameUIDefence>();
        defence.m_settlement = results;
        var save = deployment.Start.Primary("Defence_Start", Icons.Shield).Named("Button_Save");
        save.At(Alignment.MiddleCenter, width: 168, height: 88).OnClick.Bind(defence.GameDefence_Save);
        (defence.saveCaption, defence.m_strategy) = (save.Caption, deployment.Strategy);
    }
}
