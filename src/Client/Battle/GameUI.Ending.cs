using ZRGame.Maps;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Units;

namespace Client.Battle;

public sealed partial class GameUI
{
    /// <summary>
    /// Game seconds that a battle of the sand table may last. Ground troops cannot reach a bomber, and a defence that
    /// nobody attacks would stand for ever, so the clock ends what the sides cannot.
    /// </summary>
    internal const float BattleSeconds = 300;

    const float NoClock = -1;

    /// <summary>Scaled seconds that the end banner shows before the verdict's dialog.</summary>
    const float EndSeconds = 3;

    /// <summary>Where the verdict's text stands in its dialog.</summary>
    const float VerdictTextHeight = UIWindowDialog.TextHeight;

    /// <summary>
    /// Starts the clock, and in a defence sends attackers from the enemy's spots, since nothing else would come.
    /// </summary>
    void BeginFight()
    {
        m_battleClock = BattleSeconds;
        if (IsAttack)
            return;
        var enemySpots = MapGroundGridManager.Required.GetRedGridPositions();
        if (enemySpots.Count == 0)
            AppLog.Warning($"{m_mapName} has no spots for attackers");
        CreateArmy(ArmySide.Enemy, "Enemy", enemySpots, MapGroundGridManager.Required.GetGreenGridPositions());
    }

    public override void OnUnitDie(Unit unit)
    {
        base.OnUnitDie(unit);
        if (gameStatistics is not { } statistics)
            return;
        var team = unit.GetTeam();
        if (team.GetArmySide() == ArmySide.Player)
            statistics.UnitKilledPlayer(team.GetId(), team.unitId, team.unitLv, team.unitModelItem?.UnitTag ?? "");
        else
            statistics.UnitKilledEnemy(team.GetId(), team.unitId, team.unitLv, team.unitModelItem?.UnitTag ?? "");
        if (!IsGameStart)
            return;
        if (statistics.IsEnemyBeaten())
            FinishFight(playerHeld: true);
        else if (statistics.IsPlayerBeaten())
            FinishFight(playerHeld: false);
    }

    public override void OnUnitCollapse(Unit unit) => OnUnitDie(unit);

    /// <summary>
    /// Ends a battle that a side has lost on the ground, or that ran out of time, under a banner and then a dialog of
    /// its verdict, which goes back to the list.
    /// </summary>
    void FinishFight(bool playerHeld)
    {
        if (m_bGameOver)
            return;
        m_battleClock = NoClock;
        AppLog.Info(
            $"The sand table's battle is over: {(playerHeld ? "the player's side holds" : "the player's side has not won")}"
        );
        EndPlay();
        var verdict =
            playerHeld ? Banner.Victory
            : gameStatistics?.IsPlayerBeaten() == true ? Banner.Defeat
            : Banner.Draw;
        var banner = ShowVerdict(verdict);
        UIVoiceManager.Instance.PlayUIVoice(verdict == Banner.Defeat ? "UI_Lose01" : "UI_Win01");
        CallAfter(
            EndSeconds,
            () =>
            {
                banner?.Destroy();
                OpenVerdict(verdict);
            }
        );
    }

    /// <summary>Says how the battle ended, in figures, until the player goes back to the list, also by the back key.</summary>
    void OpenVerdict(Banner verdict)
    {
        var ((enemiesLost, enemies), (troopsLost, troops)) = gameStatistics is { } statistics
            ? (statistics.EnemyTally, statistics.PlayerTally)
            : default;
        var dialog = UIWindowWrapper.GetWindowAddMask<UIWindowDialog>();
        dialog.Open(blur: false, audio: false);
        dialog.SetStyle(() =>
        {
            dialog.Close();
            ReturnToList();
        });
        dialog.SetAndroidHandle(() =>
        {
            dialog.Close();
            ReturnToList();
        });
        dialog.SetTitle(TextOf($"SandTable_Verdict_{verdict}"));
        dialog.SetContext(
            Language
                .GetInstance()
                .GetText(
                    $"SandTable_Verdict_{verdict}_{(IsAttack ? "Attack" : "Defence")}",
                    enemiesLost,
                    enemies,
                    troopsLost,
                    troops
                ),
            VerdictTextHeight
        );
        dialog.SetMiddleButtonText(TextOf("SandTable_Verdict_Back"));
    }
}
