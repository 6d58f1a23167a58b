/*
 * Handles the placing of the player's troops and the start of the fight. StartPlayerTeamCreate
 * opens a wave with its cost, its prescribed troops and its callback; GetTroops then lists what
 * can be placed, from that prescription if there is one and otherwise from the player's unplaced
 * troops. The start button runs GameUI_Battle, which refuses while nothing has been spent, and
 * then GameUI_BattleGo, which closes the placing and invokes the completion callback.
 */
using Client.Guide;
using ZRGame.Maps;
using ZRGame.Simulation.Kernel;

namespace Client.Battle;

public sealed partial class GameUIAttack
{
    const int PowerPerLevel = 100;
    const int HighestLevel = 25;

    public override void StartPlayerTeamCreate(int cost, string[]? unitsUse, string[]? unitsBan, Action? onComplete)
    {
        // The wave number is part of each prescribed troop's id, so an entry placed in wave 1 does
        // not hide the entry at the same index in wave 2.
        m_unitsWave++;
        m_unitsUse = unitsUse ?? [];
        HoldClock();
        BeginDeployment(cost, 0, unitsBan, onComplete);
    }

    public override void GameHangUp()
    {
        OnDisable1();
        MapGroundGridManager.Required.HideGrids(false);
    }

    public override void GameHangDown()
    {
        OnEnable1();
        MapGroundGridManager.Required.HideGrids(true);
    }

    public override List<Troop> GetTroops(List<string>? uiTags)
    {
        NotePlacedTroops();
        var troops =
            m_unitsUse.Length > 0 ? PrescribedTroops() : UnplacedTroops(Stage.Chapter, Stage.Level, uiTags, MayFight);
        return [.. troops.OrderByDescending(troop => troop.unitLv)];
    }

    public override int GetEnemyLevelForLowerTroop()
    {
        if (!IsPvP)
            return m_chapterItem?.EnemyLevel ?? 1;
        // The division drops the remainder: a combat power of 730 gives level 7, 60 gives 0 and is
        // raised to 1, and 4000 gives 40 and is held at 25.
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
            Tell("G_System_BattleNotDeployedTroops");
    }

    public void GameUI_BattleGo()
    {
        if (IsPvP)
        {
            StartClock();
            Director.GameUICombatBonus.Instance?.Fold();
            GameUIStatic.GameUIStart();
            AutoDeploy.Instance?.Hide();
        }
        OnEnable1();
        HidePanelUI();
        MapGroundGridManager.Required.HideGrids(true);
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
        GameUIC.Required.ClearTeamInfoDict();

        // An attack on an empty field is over at once.
        UnitDie(ArmySide.Enemy, -1, -1, 1, "");
    }

    IEnumerable<Troop> PrescribedTroops()
    {
        foreach (var (index, entry) in m_unitsUse.Index())
        {
            string[] fields = entry.Split('|');
            // The index counts the whole list, so skipping a placed entry shifts no other id, and
            // two equal entries remain two troops.
            string troopId = $"UnitsUse-{m_unitsWave}-{index}";
            if (teamsAlreadyPut.Contains(troopId))
                continue;
            if (Troop.Of(troopId, int.Parse(fields[0]), int.Parse(fields[1])) is not { } troop)
                continue;
            // The tag is the fourth field: "12|5|0|tank" yields "tank", and "12|5" yields an empty
            // tag.
            troop.teamTag = fields is [_, _, _, var tag, ..] ? tag : "";
            yield return troop;
        }
    }

    /// <summary>
    /// A cooldown that ends later than the server's time bars a troop from a raid only.
    /// </summary>
    bool MayFight(DataSave.Troop troop) =>
        !(IsPvP && troop.cd > DataCenter.GetInstance().GetServerTime()) && !IsDefence(troop.unitId);
}
