using ZRGame.Simulation.Kernel;

namespace Client.Battle;

public abstract partial class GameUIBase
{
    bool RefusesBulletTime => bDisableBulletTime || m_bGameOver || CameraController3.Instance?.ModeCommander == true;

    public void SetGameSpeed(float timeScale)
    {
        lastTimeScale = timeScale;
        Tasks.PostTaskLogicTimeScale(timeScale);
    }

    /// <summary>Slows the battle while the player gives an order.</summary>
    public void SetBulletTime(float time)
    {
        if (RefusesBulletTime || m_pauseControlMode)
            return;
        if (time is not (> 0 and < 1))
            AppLog.Error($"Wrong bullet time : {time}");
        Tasks.PostTaskLogicTimeScale(time);
        GameUIBulletTimeManager.Instance?.OpenBulletTime("Bullet Time");
    }

    public void RecoverBulletTime()
    {
        if (RefusesBulletTime)
            return;
        SetGameSpeed(lastTimeScale);
        GameUIBulletTimeManager.Instance?.CloseBulletTime();
    }

    public void DisableBulletTime()
    {
        RecoverBulletTime();
        bDisableBulletTime = true;
    }

    public void EnableBulletTime() => bDisableBulletTime = false;

    public virtual void BtnRetreatClick() { }

    public virtual void BtnRestartClick() { }

    public virtual void BtnResumeClick() { }

    /// <summary>Pauses the battle, or resumes it.</summary>
    public virtual void GamePlayStop() { }

    /// <summary>A pause is a very slow speed, not a stop.</summary>
    public void GameStop(bool bStop)
    {
        m_pauseControlMode = bStop;
        if (bStop)
        {
            SetGameSpeed(DataInScript.Instance.PauseTimeScale);
            return;
        }
        ResetGameSpeed();
        foreach (var team in PlayerSideTeams)
            TeamTrail.Clear(team);
    }

    /// <summary>Back to normal speed, on the button too.</summary>
    protected void ResetGameSpeed()
    {
        SetGameSpeed(1);
        m_accelerationBtn?.GetComponentInChildren<AccelerateButton>(includeInactive: true)?.ResetSpeed();
    }

    /// <summary>Whether the pause toggle is on: the battle crawls at the pause's speed.</summary>
    public bool IsPausedByThePlayer => m_pauseControlMode;

    /// <summary>Ends the player's control for good.</summary>
    protected void EndPlay()
    {
        DisableBulletTime();
        ResetGameSpeed();
        m_bGameOver = true;
        // A decided battle is no longer one that a closed game broke off.
        Startup.BrokenOffBattle.End();
        // A decided battle cannot be paused: a button that took the click and did nothing would lose it in silence.
        Hud.Panels.BattleInfoManager.Instance?.ShowPauseButton(false);
        // Once the battle is decided no relief comes, and the banner's camera would carry the countdowns to the edge.
        ReinforcementTimeManager.Instance?.EndCountdowns();
    }

    protected void BindPausePanel()
    {
        if (GameUIPausePanel.Instance is not { } panel)
            return;
        panel.BtnRetreatClick = BtnRetreatClick;
        panel.BtnRestartClick = BtnRestartClick;
        panel.BtnResumeClick = BtnResumeClick;
    }

    /// <summary>Undoes what the pause button did to the picture.</summary>
    protected static void ShowBattleAgain()
    {
        BattleCameras.Show();
        CameraController3.Instance?.HideBlur();
        BattleCameras.Blur(false);
    }
}
