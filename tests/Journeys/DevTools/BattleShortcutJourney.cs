/*
 * Sets up level 1-1 as the battle to fight, enters the battle test scene and, without giving an
 * order, waits for the map and reads the win from the save. The attack state and the map's cached
 * ids are set before the scene is entered.
 */
using Client.Battle;
using Client.WorldMap;
using Content.DevTools;
using Salient;
using ZRGame.Flow;

namespace Journeys.DevTools;

/// <summary>A developer wins the first level by the battle shortcut, and is back on the map with it won.</summary>
sealed class BattleShortcutJourney : GameJourney
{
    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        OpenLevels(1, 1);
        State.GetGameAttack().InitializePvE(1, 1, 1);
        (
            UIMapCrossSceneDataCache.Instance.CurBattleChapterId,
            UIMapCrossSceneDataCache.Instance.CurBattleChapterLevelId
        ) = (1, 1);
        Enter(TestScenes.BattleTestName);
        var shortcut = Player.Find<BattleTest>();
        // An fEndTime of float.MaxValue counts as no end set yet.
        Player.WaitUntil(() => shortcut.fEndTime < float.MaxValue);
        Look("devtools-battle-shortcut");

        WaitForScene(SceneKeys.Map);
        var level = Gate.GetDataSave().campaigns[1].chapters[1].levels[1];
        Assert.Equal((true, 3), (level.complete, level.star));
    }
}
