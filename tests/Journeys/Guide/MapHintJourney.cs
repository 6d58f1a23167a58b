using Client.Guide.Skipper;
using Client.Hud.Results;
using Client.Shop.Login;
using Client.Shop.Popups;
using Client.Technology.Headquarters;
using Client.UI.Windows;
using Client.WorldMap2;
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
        Player.Advance(2);
        TakeWhatPopsUp();
        Player.Tap("MapButton");
        WaitForScene(SceneKeys.Map);
        Player.WaitUntil(() => NVWorldMapManager.Instance is not null, 20, "the map");
        Player.Advance(2);
        TakeWhatPopsUp();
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

    void TakeWhatPopsUp()
    {
        string[] waysOn = ["COLLECT", "OPEN CHEST", "CARRY ON", "CONTINUE", "Click to continue"];
        var drop = UIWindowWrapper.GetWindow<UIWindowLoginReward>(null, CanvasNames.Main);
        var rewards = UIWindowWrapper.GetWindow<UIWindowReceiveRewards>(null, CanvasNames.Main);
        var medal = Journeys.Shop.MedalPopups.Window;
        for (float quiet = 0, spent = 0; quiet < 6; spent += 0.5f)
        {
            Assert.True(spent < 180, $"the screen never settles: {string.Join(" | ", Player.Texts)}");
            SceneObject? way =
                drop.SceneObject.ActiveInHierarchy ? drop.rewardReceiveButton.SceneObject
                : rewards.SceneObject.ActiveInHierarchy ? rewards.exitButton!.SceneObject
                : medal.SceneObject.ActiveInHierarchy ? medal.continueButton.SceneObject
                : waysOn.Where(Player.Exists).Select(Player.Find).FirstOrDefault();
            if (way is not null && GameDriver.ObstacleTo(way) is null)
            {
                Player.Tap(way);
                quiet = 0;
            }
            else if (
                SceneObject.FindComponent<Client.Cards.GameUIBlueprintChest3>()
                    is { SceneObject.ActiveInHierarchy: true }
                || UIWindowCommandUnlock.IsOpen
            )
                quiet = 0;
            else
                quiet += 0.5f;
            Player.Advance(0.5f);
        }
    }
}
