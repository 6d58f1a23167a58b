using Client.Guide.Skipper;
using Client.Home.Scene;
using ZRGame.Flow;

namespace Client.Guide;

/// <summary>
/// On the base's way to a level of the first chapter whose enemy stands above some of the player's troops, the base
/// stops where the cash raises such a troop: the guide leads through its upgrade, and on through each troop below that
/// level that the cash still raises, as it does after a lost battle; then the lesson points at the map again. A player
/// is not sent into a battle with troops marked as too weak while the cash to raise them lies unspent.
/// </summary>
public static class GuideBeforeBattle
{
    /// <summary>
    /// At the base, on its way to such a level, starts the lead through the upgrade of the weakest troop below the
    /// enemy's level that the cash raises, and opens its details; returns whether it did. A lead under way is left be.
    /// </summary>
    public static bool Begin()
    {
        // The stop comes as the base is reached from the map or a battle, where the lesson calls the player back; a
        // base opened at the game's start points at the map.
        if (
            ZRSceneHome3.Current is null
            || GuideAfterDefeat.Leads
            || State.GetInstance().GetSwitchFrom()
                is not (SceneKeys.Map or SceneKeys.GameAttack or SceneKeys.GameDefence)
            || EnemyLevelAhead() is not { } enemy
        )
            return false;
        if (WeakerToRaise(enemy) is not { } troop)
            return false;
        AppLog.Info($"The battle ahead stands at level {enemy}: the guide stops at the base to raise troop {troop}.");
        GuideAfterDefeat.StrengthenBelow(troop, enemy);
        Hud.Results.DefeatSpending.OpenTroop(troop);
        return true;
    }

    /// <summary>The enemy's level of the level that the base's lesson leads to now, or null where it leads to none.</summary>
    public static int? EnemyLevelAhead()
    {
        if (
            !DataCenter.HasInstance
            || DataCenter.GetInstance().GetDataSave()?.player is not { } player
            || player.newbieStatus >= ZRSkipNewbie.DoneStatus
            || player.newbieStatusSub != 0
            // From the third level's lesson on, the guide's way to its level runs through the base.
            || player.newbieStatus < UINewbieEventDefine.NewbieStatuePVE1_3
            || GuideLevels.LedTo(player.newbieStatus) is not { } level
        )
            return null;
        return Conf.GetInstance().ChapterLevel(GuideLevels.Chapter, level)?.EnemyLevel;
    }

    /// <summary>
    /// The weakest of the player's troops below a level that can rise now, by its cash and its points or the medals
    /// that make them up; or null.
    /// </summary>
    public static string? WeakerToRaise(int enemyLevel)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        return (DataCenter.GetInstance().GetDataSave()?.troops ?? [])
            .Where(pair => pair.Value.level < enemyLevel)
            .OrderBy(pair => pair.Value.level)
            .ThenBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => pair.Key)
            .FirstOrDefault(id => data.GetUnit2ConfItem(id) is { } troop && GuideAfterDefeat.Rises(troop));
    }
}
