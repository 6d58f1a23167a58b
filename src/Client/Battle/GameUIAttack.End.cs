using ZRData.Protocol;
using ZRGame.Audio;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Teams;
using ZRGame.Simulation.Units;

namespace Client.Battle;

public sealed partial class GameUIAttack
{
    /// <summary>All of them for a win, none for a defeat.</summary>
    const int StarsByResult = -1;

    /// <summary>How often a campaign level asks whether the player's side can still hurt the enemy.</summary>
    const float SpentTestSeconds = 2;

    static float EnemyHealthLeft => BattleInfoManager.Instance?.GetTotalBloodBar(ArmySide.Enemy) ?? 1;

    public override void OnUnitDie(Unit unit)
    {
        base.OnUnitDie(unit);
        var team = unit.GetTeam();
        UnitDie(team.GetArmySide(), team.GetId(), team.unitId, team.unitLv, team.unitModelItem?.UnitTag ?? "");
        if (IsPvP)
            gameStatistics!.PvPPlayerLost(team);
    }

    public override void OnUnitCollapse(Unit unit) => OnUnitDie(unit);

    /// <summary>Counts a death, and tests whether it decides the battle.</summary>
    public void UnitDie(int armySide, int teamId, int unitId, int unitLv, string tagName)
    {
        AppLog.Info($"UnitDie:{armySide} teamId:{teamId} unitId:{unitId} unitLv:{unitLv}");
        var statistics = gameStatistics!;
        bool own = armySide == ArmySide.Player;
        if (own)
            statistics.UnitKilledPlayer(teamId, unitId, unitLv, tagName);
        else
            statistics.UnitKilledEnemy(teamId, unitId, unitLv, tagName);

        if (unitId == UnitIds.Headquarters)
            TryGameOver(own ? Lost : Won, StarsByResult);
        else if (own ? statistics.IsPlayerGroundDone() : statistics.IsEnemyGroundDone())
            OnSideWipedOut(own);
    }

    public void OnTimeOver()
    {
        int stars = DataSave.BattleStars(EnemyHealthLeft, Tables);
        TryGameOver(stars > 0 ? Won : Lost, stars);
    }

    public void GameAttack_Win()
    {
        if (IsPvP)
            TryGameOver(Won, StarsByResult);
        else
            OnPvESuccess();
    }

    public void TryGameOver(int result, int star)
    {
        if (m_bGameOver)
            return;
        m_result = result;
        m_star =
            star >= 0 ? star
            : result == Won ? AllStars
            : 0;
        AppLog.Info($"TryGameOver : {result} {m_star}={star} {IsPvP}");
        // A raid won outright earns the third star's goal too, which no share of the enemy's health lights.
        if (IsPvP && m_star >= AllStars)
            Director.GameUICombatBonus.Instance?.ShowStar3Content();
        EndPlay();
        WithdrawRetreatQuestion();
        Tasks.PostTaskLogicRunOneTick();
        if (!IsPvP)
            return;
        Tasks.PostTaskLogicGameEnd();
        TAudio.PlaySFX(result == Won ? "music_win" : "music_lose");
    }

    /// <summary>The end command has run, so the record is whole.</summary>
    public override void OnGameReplayEnd() => RealGameOver();

    public void RealGameOver()
    {
        AppLog.Info("RealGameOver:");
        OnPvPFinish();
    }

    public void OnPvPFinish()
    {
        if (defence is null || !GiveVerdict(m_result))
            return;
        BattleResultRecorder.Instance.RecordBattle();
        var (combatId, task, weather) = (m_gameAttack.GetCombatId()!, defence.shelterTaskId, defence.weatherEffectId);
        AppLog.Info($"-----------OnPvPFinish:{combatId} {m_result} {m_star} {task} {weather}");
        DataCenter
            .GetInstance()
            .PvPFightComplete(
                combatId,
                m_result,
                m_star,
                task,
                weather,
                new ReplayInfo(MapName, weather, RaidGround).ToJson(),
                GameManager.GetInstance().GetRecordSave(),
                OnPvPFightComplete
            );
        AppLog.Info("DataCenter.GetInstance().PvPFightComplete");
    }

    public void OnPvPFightComplete(int code)
    {
        if (!this.IsAlive())
            return;
        fullScreenMask.SetActive(false);
        if (code == ResultCode.Success)
        {
            State.GetInstance().Standing = BattleStanding.Counted;
            Exhibit(
                m_result == Won ? Banner.Victory : Banner.Defeat,
                PvPSettlement,
                m_result == Won ? null : DefeatAdviceAhead
            );
        }
        else
            LeaveUnreported($"OnPvPFightComplete error!! code{code}");
    }

    public override void OnPvESuccess()
    {
        if (!GiveVerdict(Won))
            return;
        if (bNewbieChapter)
        {
            GameAttack_Back("");
            return;
        }

        TAudio.PlaySFX(isTrain() ? "music_win_training" : "music_win");
        State.GetInstance().Standing = BattleStanding.Won;
        BattleResultRecorder.Instance.RecordBattle();
        var (gate, attack) = (DataCenter.GetInstance(), m_gameAttack);
        if (isTrain())
            gate.PlayerCampaignTrainComplete(
                attack.GetUnitId(),
                attack.GetRankId(),
                ReportedStars,
                OnPlayerCampaignComplete
            );
        else
            gate.PlayerCampaignComplete(
                attack.GetScheduleId(),
                Stage.Chapter,
                Stage.Level,
                ReportedStars,
                OnPlayerCampaignComplete
            );
    }

    public void OnPlayerCampaignComplete(int code)
    {
        ZROutput.Log($"OnPlayerCampaignComplete code : {code}");
        if (!this.IsAlive())
            return;
        if (code == ResultCode.Success)
        {
            State.GetInstance().Standing = BattleStanding.Counted;
            Exhibit(Banner.Victory, PvESuccessSettlement);
        }
        else if (isTrain())
            LeaveUnreported("OnPlayerCampaignComplete error!!");
        else
            WinNotCounted(m_gameAttack.GetScheduleId(), Stage.Chapter, Stage.Level, code);
    }

    public override void OnPvEFail()
    {
        if (!GiveVerdict(Lost))
            return;
        State.GetInstance().Standing = BattleStanding.Lost;
        if (bNewbieChapter)
        {
            ReleaseBattle();
            StartLesson(Stage.Level);
            return;
        }
        TAudio.PlaySFX("music_lose");
        ShowFailSettlementPvE();
    }

    public void ShowFailSettlementPvE() => Exhibit(Banner.Defeat, PvEFailSettlement, DefeatAdviceAhead);

    void OnSideWipedOut(bool own)
    {
        if (IsPvP)
        {
            TryGameOver(own ? Lost : Won, own ? 0 : DataSave.BattleStars(EnemyHealthLeft, Tables));
        }
        else if (m_gameAttack.IsPvE() && GameEventManager.GetInstance() is { } script)
        {
            AppLog.Info(own ? "KillPlayerAll" : "KillEnemyAll");
            if (own)
                script.KillPlayerAll();
            else
                script.KillEnemyAll();
        }
    }

    /// <summary>
    /// A campaign level has no clock, and the enemy's guns hold their ground: once nothing of the player's that may move
    /// or fly could hurt anything that the enemy holds, no troop of either side may ever fall again, and the level is
    /// lost as if the player's troops were gone. The test reads the teams in a tick.
    /// </summary>
    void TestWhetherSpent()
    {
        // A lesson's script gives the player what each of its steps needs, and a lost lesson begins again.
        if (!m_gameAttack.IsPvE() || bNewbieChapter || m_bGameOver || verdictGiven || !IsPlayerOnTheGround)
            return;
        if ((sinceSpentTest += Clock.DeltaTime) < SpentTestSeconds)
            return;
        sinceSpentTest = 0;
        Tasks.PostLogicCall(() =>
        {
            if (!TeamManager.GetInstance().CanStillHarm(ArmySide.Player))
                Tasks.PostTaskStageCall(OnPlayerSpent);
        });
    }

    bool IsPlayerOnTheGround => gameStatistics is { } statistics && !statistics.IsPlayerGroundDone();

    void OnPlayerSpent()
    {
        if (!this.IsAlive() || m_bGameOver || verdictGiven || !IsPlayerOnTheGround)
            return;
        AppLog.Info("The player's troops can hurt nothing that the enemy holds");
        if (spentTold)
            return;
        spentTold = true;
        // The player is told why the level is lost, as a level's script tells its turns, before the defeat.
        if (Director.GameUIDialogManager.Instance is not { } box)
        {
            LoseSpent();
            return;
        }
        GEDialogue why = new()
        {
            TextId = SpentTextId,
            TimeMin = SpentLineSeconds.Min,
            TimeMax = SpentLineSeconds.Max,
        };
        box.ShowDialogue([why], null, LoseSpent, sec: true);
    }

    /// <summary>The player's side is lost as if it were gone, unless the battle came to its end while the word showed.</summary>
    void LoseSpent()
    {
        if (this.IsAlive() && !m_bGameOver && !verdictGiven && IsPlayerOnTheGround)
            OnSideWipedOut(own: true);
    }

    const string SpentTextId = "Battle_Spent";

    /// <summary>Seconds before a tap may pass the word of why the level is lost, and after which it passes by itself.</summary>
    static readonly (float Min, float Max) SpentLineSeconds = (1, 4);

    /// <summary>Stops the battle on its result. False when it already has one.</summary>
    bool GiveVerdict(int result)
    {
        if (verdictGiven)
            return false;
        (verdictGiven, m_result) = (true, result);
        EndPlay();
        // A campaign's retreat question too means nothing once the battle is decided under it.
        WithdrawRetreatQuestion();
        Tasks.PostTaskLogicPauseTick();
        return true;
    }

    void LeaveUnreported(string error)
    {
        ZROutput.LogError(error);
        GameAttack_Back("");
    }
}
