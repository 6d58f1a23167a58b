using Client.Guide.Skipper;
using Client.Hud.Results;
using Client.UI.Windows;
using Client.WorldMap2;
using Journeys.WorldMap;
using ZRGame.Flow;

namespace Journeys.Guide;

/// <summary>
/// On the map after the guide, the headquarters' hint at the bottom waits while a level-up stands over it, whose
/// button sits where the hint does, and comes back once the level-up has gone.
/// </summary>
sealed class MapHintJourney : SkippedRoadJourney
{
    protected override void Play()
    {
        SkipTo((ZRSkipNewbie.DoneStatus, 0));
        WaitForScene(SceneKeys.Home);
        MapSteps.GoToTheMap(Player, WaitForScene);
        var hint = NVWorldMapManager.Instance!.labelHint!.SceneObject;
        Assert.True(hint.ActiveInHierarchy, "the headquarters' hint does not show");

        var level = Gate.GetDataSave().player.level;
        var levelUp = UIWindowWrapper.GetWindow<GameUISettlementPlayerUpgrade>(
            nameof(GameUISettlementPlayerUpgrade),
            CanvasNames.Dialog
        );
        levelUp.Open();
        levelUp.SceneObject.SetAsLastSibling();
        levelUp.Init(level - 1, 0, level, 0, "[]");
        Player.Advance(4);
        Look("map-hint-under-level-up");
        Assert.False(hint.ActiveInHierarchy, "the hint stands under the level-up");

        levelUp.SceneObject.SetActive(false);
        Player.Advance(1);
        Look("map-hint-after-level-up");
        Assert.True(hint.ActiveInHierarchy, "the hint did not come back");
    }
}
