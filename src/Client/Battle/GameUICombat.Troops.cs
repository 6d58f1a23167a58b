/*
 * Decides which of the player's troops can still be placed when a battle has several deployments.
 * BeginDeployment moves the previous deployment's placements into the lasting list and sets the
 * allowed units; NotePlacedTroops rebuilds the current list from the field. UnplacedTroops checks
 * both lists and yields what is left, lazily, so it sees them as they are while it is being
 * enumerated.
 */
using ZRGame.Maps;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

public abstract partial class GameUICombat
{
    /// <summary>With this marker, a developer's file takes the place of the player's troops.</summary>
    protected const string TestTroopsSign = "TestSign_PvETroop.txt";

    protected static int TypeOf(int unitId) => Tables.UnitInfo.FindById(unitId)?.UnitType ?? 0;

    protected static bool IsDefence(int unitId) =>
        Tables.UnitCategory.UnitCategoryMatch(UnitCategories.DefenceBuilding, TypeOf(unitId));

    protected void BeginDeployment(int supply, int spent, string[]? allowedUnitIds, Action? onComplete)
    {
        // This must happen before NotePlacedTroops next clears the current list, or the earlier
        // placements would be forgotten and offered again.
        allTeamsAlreadyPut.AddRange(teamsAlreadyPut);
        OnDisable1();
        // Null or an empty array lifts the restriction. Each entry must be a whole number, or
        // int.Parse throws.
        m_unitsBan = [.. (allowedUnitIds ?? []).Select(int.Parse)];
        OnPlayerTeamCreateComplete = onComplete;

        ShowPanelUI();
        ResetCost(supply, spent);
        TMessageDispatcher.Required.SendMessage(EUIMessageID.GameUIPre_TroopSlect, null);
        MapGroundGridManager.Required.HideGrids(false);
        SetGameArrange();
    }

    protected void NotePlacedTroops()
    {
        // Rebuilding from the field makes a troop that was taken back available again. Repeatable
        // units are left out, so they stay on offer after being placed.
        teamsAlreadyPut.Clear();
        teamsAlreadyPut.AddRange(
            GameUIC
                .Required.GetPlayerTeamAllLayer()
                .Select(placed => placed.UnitInfo)
                .Where(unit => !unit.IsRepeatable(m_playerDataSave))
                .Select(unit => unit.TroopId)
        );
        teamsAlreadyPut.AddRange(GameUIPre_SkillAircraftManager.Instance?.GetPlacedPlaneTroopId() ?? []);
    }

    /// <summary>The player's troops that are still to be had. The chapter and level only name a developer's file.</summary>
    protected IEnumerable<Troop> UnplacedTroops(
        int chapter,
        int level,
        List<string>? uiTags,
        Func<DataSave.Troop, bool> mayFight
    )
    {
        bool fromFile = HasTestSign(TestTroopsSign);
        var army = fromFile ? GetTroopsFromFile(LevelMaps.Of(chapter, level)) : m_playerDataSave.troops;
        foreach (var saved in army.Values.Where(IsAllowed).Where(mayFight))
        {
            // Troops from a file carry line indexes as ids, so they are not compared with the
            // placed ones.
            if (!fromFile && (teamsAlreadyPut.Contains(saved.troopId) || allTeamsAlreadyPut.Contains(saved.troopId)))
                continue;
            if (Troop.Of(saved.troopId, saved.unitId, saved.level) is not { } troop)
                continue;
            // A null list compares as null, not false, and lets every tag pass; an empty list lets
            // none pass.
            if (uiTags?.Contains(troop.uiTag) == false)
                continue;
            (troop.troopName, troop.unitStar) = (saved.troopName, saved.star);
            // Weather does not remove a troop from the offer; it stays listed with the reason
            // attached.
            if (Weather.BanUnitId.Contains(saved.unitId))
                troop.disableInfoByWeather = WeatherTip();
            yield return troop;
        }
    }

    bool IsAllowed(DataSave.Troop troop) =>
        troop.level > 0 && (m_unitsBan.Length == 0 || m_unitsBan.Contains(troop.unitId));

    string WeatherTip()
    {
        string name = TextOf(TextKeys.WeatherName(Weather.WeatherEffectId));
        if (name.Length == 0)
            AppLog.Error($"no disable tip by weather : {Weather.WeatherEffectId}");
        return Language.GetInstance().GetText("G_prebattle_weather_disable", name);
    }
}
