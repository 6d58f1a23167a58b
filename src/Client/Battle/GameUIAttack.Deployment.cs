using Client.Guide;
using ZRGame.Maps;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;

namespace Client.Battle;

public sealed partial class GameUIAttack
{
    const int PowerPerLevel = 100;
    const int HighestLevel = 25;

    /// <summary>The troops placed in earlier waves, and in this one.</summary>
    readonly List<string> allTeamsAlreadyPut = [];
    readonly List<string> teamsAlreadyPut = [];

    int m_unitsWave;

    /// <summary>The troops that the wave prescribes, each as "unit|level" or "unit|level|0|tag".</summary>
    string[] m_unitsUse = [];

    /// <summary>The only units allowed, unless it is empty.</summary>
    int[] m_unitsBan = [];
    Action? OnPlayerTeamCreateComplete;

    public override void StartPlayerTeamCreate(int cost, string[]? unitsUse, string[]? unitsBan, Action? onComplete)
    {
        m_unitsWave++;
        allTeamsAlreadyPut.AddRange(teamsAlreadyPut);
        OnDisable1();
        m_unitsUse = unitsUse ?? [];
        m_unitsBan = [.. (unitsBan ?? []).Select(int.Parse)];
        OnPlayerTeamCreateComplete = onComplete;

        ShowPanelUI();
        ResetCost(cost, 0);
        TMessageDispatcher.Instance.SendMessage(EUIMessageID.GameUIPre_TroopSlect, null);
        MapGroundGridManager.Instance.HideGrids(false);
        SetGameArrange();
    }

    public override void GameHangUp()
    {
        OnDisable1();
        MapGroundGridManager.Instance.HideGrids(false);
    }

    public override void GameHangDown()
    {
        OnEnable1();
        MapGroundGridManager.Instance.HideGrids(true);
    }

    public override List<Troop> GetTroops(List<string>? uiTags)
    {
        NotePlacedTroops();
        var troops = m_unitsUse.Length > 0 ? PrescribedTroops() : OwnTroops(uiTags);
        return [.. troops.OrderByDescending(troop => troop.unitLv)];
    }

    public override int GetEnemyLevelForLowerTroop()
    {
        if (!IsPvP)
            return m_chapterItem?.EnemyLevel ?? 1;
        if (Opponent is { } enemy)
            return Math.Clamp(enemy.combatPower / PowerPerLevel, 1, HighestLevel);
        AppLog.Error("cant find enemy by combatId!!");
        return 1;
    }

    /// <summary>The start button.</summary>
    public void GameUI_Battle()
    {
        NewbiePvEManager.Instance?.OnClick();
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        if (m_cost > 0)
            GameUI_BattleGo();
        else
            WarnOfEmptyField();
    }

    public void GameUI_BattleGo()
    {
        if (IsPvP)
        {
            GameUIStatic.GameUIStart();
            AutoDeploy.Instance?.Hide();
        }
        OnEnable1();
        HidePanelUI();
        MapGroundGridManager.Instance.HideGrids(true);
        SetGameStart();
        if (IsPvP)
            Tasks.PostTaskLogicRecoverTick();

        NotePlacedTroops();
        OnPlayerTeamCreateComplete?.Invoke();
        GameUIPre_SkillSelect.Instance?.CreatePlaneSkill();
        gameStatisticsTeam?.Init(
            m_cost,
            EnemyTroops.Sum(troop => Tables.UnitAttribute.Find(troop.unitId, troop.unitLevel)?.TroopCost ?? 0),
            BattleTeams.Snapshot.GetTeamsBySide(ArmySide.Player)
        );
        GameUIC.Instance.ClearTeamInfoDict();

        // An attack on an empty field is over at once.
        UnitDie(ArmySide.Enemy, -1, -1, 1, "");
    }

    static void WarnOfEmptyField()
    {
        var warning = UIWindowWrapper.GetWindow<UIWindowWarningDialog>();
        warning.Open(
            TextOf("G_System_BattleNotDeployedTroops_Text_Desc"),
            TextOf("G_System_BattleNotDeployedTroops_Lable_Title"),
            blur: false
        );
        warning.SetStyle(warning.Close);
        warning.SetMiddleButtonText(TextOf("G_System_BattleNotDeployedTroops_Button_Confirm"));
    }

    static int TypeOf(int unitId) => Tables.UnitInfo.FindById(unitId)?.UnitType ?? 0;

    static bool IsDefence(int unitId) =>
        Tables.UnitCategory.UnitCategoryMatch(UnitCategories.DefenceBuilding, TypeOf(unitId));

    void NotePlacedTroops()
    {
        teamsAlreadyPut.Clear();
        teamsAlreadyPut.AddRange(
            GameUIC
                .Instance.GetPlayerTeamAllLayer()
                .Select(placed => placed.UnitInfo)
                .Where(unit => !IsDefence(unit.Id))
                .Select(unit => unit.TroopId)
        );
        teamsAlreadyPut.AddRange(GameUIPre_SkillAircraftManager.Instance?.GetPlacedPlaneTroopId() ?? []);
    }

    IEnumerable<Troop> PrescribedTroops()
    {
        foreach (var (index, entry) in m_unitsUse.Index())
        {
            string[] fields = entry.Split('|');
            string troopId = $"UnitsUse-{m_unitsWave}-{index}";
            if (teamsAlreadyPut.Contains(troopId))
                continue;
            if (Troop.Of(troopId, int.Parse(fields[0]), int.Parse(fields[1])) is not { } troop)
                continue;
            troop.teamTag = fields is [_, _, _, var tag, ..] ? tag : "";
            yield return troop;
        }
    }

    IEnumerable<Troop> OwnTroops(List<string>? uiTags)
    {
        bool fromFile = HasTestSign("TestSign_PvETroop.txt");
        var army = fromFile ? GetTroopsFromFile($"PvE_{Stage.Chapter}_{Stage.Level}") : m_playerDataSave.troops;
        foreach (var saved in army.Values.Where(MayFight))
        {
            if (!fromFile && (teamsAlreadyPut.Contains(saved.troopId) || allTeamsAlreadyPut.Contains(saved.troopId)))
                continue;
            if (Troop.Of(saved.troopId, saved.unitId, saved.level) is not { } troop)
                continue;
            if (uiTags?.Contains(troop.uiTag) == false)
                continue;
            (troop.troopName, troop.unitStar) = (saved.troopName, saved.star);
            if (Weather.BanUnitId.Contains(saved.unitId))
                troop.disableInfoByWeather = WeatherTip();
            yield return troop;
        }
    }

    bool MayFight(DataSave.Troop troop) =>
        troop.level > 0
        && !(IsPvP && troop.cd > DataCenter.GetInstance().GetServerTime())
        && (m_unitsBan.Length == 0 || m_unitsBan.Contains(troop.unitId))
        && !IsDefence(troop.unitId);

    string WeatherTip()
    {
        string name = TextOf($"{Weather.WeatherEffectId}_name");
        if (name.Length == 0)
            AppLog.Error($"no disable tip by weather : {Weather.WeatherEffectId}");
        return Language.GetInstance().GetText("G_prebattle_weather_disable", name);
    }
}
