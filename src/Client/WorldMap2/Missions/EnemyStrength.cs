using Client.Battle;
using ZRGame.Assets;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;

namespace Client.WorldMap2.Missions;

/// <summary>
/// The strength of the enemy that a campaign level sends, on the scale by which a raid's orders read a garrison: the
/// hit points of all its men and machines at their level, a tenth each. A raid and a level of one size read alike,
/// where the table's battle power, a figure of the level's number, read five times a raid of the player's own size.
/// </summary>
public static class EnemyStrength
{
    /// <summary>A defence meets an attack drawn by lot, and reads what such a draw brings on average.</summary>
    public static int Of(int chapterId, int levelId, MapChapterLevelsItem row) =>
        row.IsDefence ? AssaultPlan.Of(row).ExpectedStrength() : OfScript(Script(chapterId, levelId)) ?? 0;

    static Template? Script(int chapterId, int levelId)
    {
        if (AssetGame.GetInstance() is not { } assets)
            return null;
        assets.LoadGameEventPvE();
        return assets.GetTemplateGameEventPvE(chapterId, levelId);
    }

    /// <summary>
    /// Every enemy team that the script makes, at the enemy level set before it (the battle's own default of 1 before
    /// any): those that come later in the battle fight too. Null without a script.
    /// </summary>
    public static int? OfScript(Template? script)
    {
        if (script is null)
            return null;
        int level = 1;
        List<DataSave.PvPTroop> troops = [];
        foreach (var component in script.Root.GetComponentsInChildren<SceneComponent>(includeInactive: true))
            if (component is GEHandlerSetTeamLevel set)
                level = set.LevelEnemy;
            else if (component is GEHandlerCreateTeamEnemy create)
                foreach (var team in create.SceneObject.GetComponentsInChildren<GETeam>(includeInactive: true))
                    troops.Add(new() { unitId = team.UnitId, unitLevel = level });
        return DataSave.Strength(troops, Conf.GetInstance());
    }
}
