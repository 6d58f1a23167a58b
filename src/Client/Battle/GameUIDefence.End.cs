using Client.WorldMap;
using ZRData.Protocol;
using ZRGame.Audio;
using ZRGame.ScriptedEvents;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Units;

namespace Client.Battle;

public sealed partial class GameUIDefence
{
    public override void OnUnitDie(Unit unit)
    {
        base.OnUnitDie(unit);
        var team = unit.GetTeam();
        UnitDie(team.GetArmySide(), team.GetId(), team.unitId, team.unitLv, team.unitModelItem?.UnitTag ?? "");
        gameStatistics!.PvPPlayerLost(team);
    }

    public override void OnUnitCollapse(Unit unit) => OnUnitDie(unit);

    /// <summary>Counts a death, and tests whether it decides the battle. Losing every troop is left to the script.</summary>
    public void UnitDie(int armySide, int teamId, int unitId, int unitLv, string tagName)
    {
        var statistics = gameStatistics!;
        if (unitId == UnitIds.Headquarters)
            TryGameOver(Lost);
        else if (armySide == ArmySide.Enemy)
        {
            statistics.UnitKilledEnemy(teamId, unitId, unitLv, tagName);
            if (statistics.IsEnemyGroundDone())
                TryGameOver(Won);
        }
        else if (armySide == ArmySide.Player)
        {
            statistics.UnitKilledPlayer(teamId, unitId, unitLv, tagName);
            if (!statistics.IsPlayerGroundDone())
                return;
            AppLog.Info("KillPlayerAll");
            GameEventManager.GetInstance()?.KillPlayerAll();
        }
    }

    /// <summary>A defence that outlasts the clock is won.</summary>
    public void OnTimeOver() => TryGameOver(Won);

    public void GameDefence_Win() => TryGameOver(Won);

    public void TryGameOver(int result)
    {
        if (result == Won)
            OnPvESuccess();
        else if (result == Lost)
            OnPvEFail();
    }

    public override void OnPvESuccess()
    {
        if (!Finish("music_win"))
            return;
        State.GetInstance().Standing = BattleStanding.Won;
        int schedule = m_gameDefence.GetScheduleId();
        if (schedule < 1)
        {
            OnPlayerCampaignComplete(0);
            return;
        }
        BattleResultRecorder.Instance.RecordBattle();
        DataCenter
            .GetInstance()
            .PlayerCampaignComplete(
                schedule,
                Chapter,
                m_gameDefence.GetLevelId(),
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
            Exhibit(Banner.Victory, IsCampaign ? PvESuccessSettlement : () => OpenExerciseVerdict(held: true));
            return;
        }
        WinNotCounted(m_gameDefence.GetScheduleId(), Chapter, m_gameDefence.GetLevelId(), code);
    }

    public override void OnPvEFail()
    {
        if (!Finish("music_lose"))
            return;
        State.GetInstance().Standing = BattleStanding.Lost;
        if (IsCampaign)
            ShowFailSettlementPvE();
        else
            Exhibit(Banner.Defeat, () => OpenExerciseVerdict(held: false));
    }

    public void ShowFailSettlementPvE() => Exhibit(Banner.Defeat, PvEFailSettlement, DefeatAdviceAhead);

    /// <summary>After an exercise and its verdict, back to the layout that was saved before it.</summary>
    public void BaseDefenceSettlement() =>
        WorldMapToBattleManager.Instance.CaptureThen(() =>
        {
            m_gameDefence.Initialize(
                NoCampaign,
                NoCampaign,
                NoCampaign,
                m_gameDefence.GetShelterTaskId(),
                Weather.WeatherEffectId
            );
            State.GetInstance().Switch(SceneKeys.GameDefence, SceneKeys.GameDefence);
        });

    public void PvESuccessSettlement()
    {
        var rewards = m_gameDefence.GetScheduleId() > 0 ? AnswerOf(ProtocolCampaign.CampaignComplete.Answer) : null;
        OpenResult(screen =>
            screen.InitVictory(pve: true, rewards, m_chapterItem!.RewardMoney, exp: 0, cup: 0, AllStars)
        );
        UIMapCrossSceneDataCache.Instance.CurBattleResult = true;
    }

    public void PvEFailSettlement() => OpenResult(screen => screen.InitDefeat(0, DefeatReason));

    /// <summary>Leaves for a scene, or with an empty name for the world map.</summary>
    public void GameDefence_Back(string toScene)
    {
        if (leaving)
            return;
        leaving = true;
        ReleaseBattle();

        // Only the attack's way out unloads the scripts.
        State.GetInstance().Switch(SceneKeys.GameAttack, toScene.Length > 0 ? toScene : SceneKeys.Map);
    }

    /// <summary>
    /// A campaign defence that has begun is lost by a retreat and shows its defeat, with the advice and the ways on;
    /// an exercise of the base's own layout goes home as before.
    /// </summary>
    public override void BtnRetreatClick()
    {
        if (IsCampaign && IsGameStart && !m_bGameOver)
        {
            // The pause is a crawl, not a stop: the defeat's banner waits in game time, which must run again.
            BtnResumeClick();
            OnPvEFail();
        }
        else
            GameDefence_Back(Chapter == NoCampaign ? SceneKeys.Home : "");
    }

    protected override void Leave(string toScene) => GameDefence_Back(toScene);

    /// <summary>Stops the battle on its result. False when it already has one.</summary>
    bool Finish(string music)
    {
        if (m_bGameOver)
            return false;
        EndPlay();
        TAudio.PlaySFX(music);
        Tasks.PostTaskLogicPauseTick();
        return true;
    }
}
