/*
 * Covers the time in which the player places troops, up to the start of the battle.
 * StartPlayerTeamCreate holds the clock and opens the placing, GetTroops supplies the list to
 * choose from, and StartDefence closes the placing and lets time run. A decoy is spread over
 * several entries of that list, and defences are added to it from the player's save.
 */
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

public sealed partial class GameUIDefence
{
    public override void StartPlayerTeamCreate(int cost, string[]? unitsUse, string[]? unitsBan, Action? onComplete)
    {
        GameUIC.Required.Enabled = true;
        HoldClock();
        // A layout passes the cost of what already stands on the map, while a campaign level
        // counts from 0.
        BeginDeployment(cost, m_canResetCost ? 0 : GetCurrentCost(), unitsBan, onComplete);
    }

    public override List<Troop> GetTroops(List<string>? uiTags)
    {
        NotePlacedTroops();
        var troops = UnplacedTroops(Chapter, m_gameDefence.GetLevelId(), uiTags, _ => true).SelectMany(ShapesOf);
        if (!HasTestSign(TestTroopsSign))
            troops = troops.Concat(Defences(uiTags));
        // The sort is stable, so at equal levels troops stay ahead of defences.
        return [.. troops.OrderByDescending(troop => troop.unitLv)];
    }

    public void StartDefence()
    {
        // Gives the timer the whole battle time again, since it was only held while troops were
        // placed.
        StartClock();
        GameUIStatic.GameUIStart();
        OnEnable1();
        HidePanelUI();
        Grids.HideGrids(true);
        SetGameStart();
        NotePlacedTroops();
        GameUIC.Required.Enabled = false;
        // Ends the pause that OnMapCreate posted to keep teams from setting off early.
        Tasks.PostTaskLogicRecoverTick();
        OnPlayerTeamCreateComplete?.Invoke();
        SendPlanes();
        GameUIC.Required.ClearTeamInfoDict();
    }

    void SendPlanes()
    {
        if (GameUIPre_SkillSelect.Instance is not { } planes)
            return;

        // On exercise they fly as they would against a real attacker.
        int strategy = (int)planes.m_strategy;
        if (ExerciseMode)
            Tasks.PostLogicCall(() => Map.GetInstance().PlaneStrategy_Enemy = strategy);
        planes.CreatePlaneSkill();
    }

    /// <summary>The troop itself, or for a decoy one entry for each unit that it has learnt to imitate.</summary>
    internal static IEnumerable<Troop> ShapesOf(Troop troop)
    {
        if (TypeOf(troop.unitId) != UnitTypes.Ghost)
        {
            yield return troop;
            yield break;
        }

        // Levels are walked upwards and a level that repeats the last listed unit is skipped. If
        // levels 1 to 5 gave -1, 10, 10, 12, 12, the entries would be those of levels 2 and 4. A
        // level for which no troop can be made leaves this value alone, so the next level may
        // still list the same unit.
        int last = -1;
        for (int level = 1; level <= troop.unitLv; level++)
        {
            int imitated = GetUnitIdForGhost(troop.unitId, level);
            if (imitated < 0 || imitated == last || Troop.Of(troop.troopId, troop.unitId, level) is not { } shape)
                continue;
            last = imitated;
            // Looks and unit count are read at the decoy's own level, not at the level where the
            // imitation was learnt.
            var look = Tables.UnitModel.Find(imitated, troop.unitLv);
            shape.unitCount = Tables.UnitAttribute.Find(imitated, troop.unitLv)?.TroopCount ?? shape.unitCount;
            (shape.modelName, shape.iconName) = (look?.Model ?? "", look?.BattlePreviewTexture ?? "");
            (shape.unitStar, shape.uiTag, shape.ghost) = (troop.unitStar, troop.uiTag, true);
            shape.disableInfoByWeather = troop.disableInfoByWeather;
            yield return shape;
        }
    }

    /// <summary>A defence may be placed as often as the supply allows, so its id is only its place in the list.</summary>
    IEnumerable<Troop> Defences(List<string>? uiTags)
    {
        // Counts only the entries that pass the tag filter, so the ids run 0, 1, 2 without gaps
        // and the same defence can have another id under other tags. Null tags let everything
        // through.
        int listed = 0;
        foreach (var defence in m_playerDataSave.defences.Values.Where(defence => defence.level > 0))
        {
            if (Troop.Of($"{listed}", defence.unitId, defence.level) is not { } troop)
                continue;
            if (uiTags?.Contains(troop.uiTag) == false)
                continue;
            listed++;
            yield return troop;
        }
    }
}
