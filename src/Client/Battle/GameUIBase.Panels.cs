/*
 * Switches the battle screen between deployment and fighting. ShowPanels sets the deployment panel
 * and the speed control, ShowBars the team and skill bars, and neither touches the other's pair.
 * SetGameArrange and SetGameStart drive only the bars, together with IsGameStart, so a caller that
 * wants the panels changed must ask for that separately.
 */
namespace Client.Battle;

public abstract partial class GameUIBase
{
    const float TrayAllowance = 28;

    public void ShowPanelUI() => ShowPanels(deployment: true, speed: false);

    public void HidePanelUI() => ShowPanels(deployment: false, speed: true);

    /// <summary>
    /// Hides both, where the two methods above show one and hide the other.
    /// </summary>
    public void DefaultPanelUI() => ShowPanels(deployment: false, speed: false);

    public void ShowDefaultUI_PvE() => HidePanelUI();

    public void ShowDefaultUI_PvP() => HidePanelUI();

    public void ShowDefaultUI_Train() => HidePanelUI();

    public void ShowBattleUI()
    {
        BattleInfoManager.Instance?.ShowInfoNode();
        ShowBars(true);
    }

    public void HideBattleUI()
    {
        BattleInfoManager.Instance?.HideInfoNode();
        ShowBars(false);
    }

    public void SetGameArrange()
    {
        HideBattleUI();
        IsGameStart = false;
    }

    public void SetGameStart()
    {
        ShowBattleUI();
        // From here on OnTeamMove lets the range displays follow the teams.
        IsGameStart = true;
        Tokens?.ShowPlayerTeamRange();
    }

    public void PushBlockForceEffect() => pushBlockForceEffect?.PushBlockForceEffect();

    public void OnEnemyHP50() => ShowRating(1, nameof(OnEnemyHP50));

    public void OnEnemyHP25() => ShowRating(2, nameof(OnEnemyHP25));

    public void OnEnemyHP0() => ShowRating(3, nameof(OnEnemyHP0));

    protected static void ShowBattleInfo(string weatherId, string date = "", string place = "")
    {
        if (BattleInfoManager.Instance is not { } info)
            return;
        info.SetWeather(weatherId);
        info.SetDate(date);
        info.SetPlace(place);
    }

    /// <summary>Brings the rearmost spots out from behind the troop list.</summary>
    protected static void ClearViewOfTray()
    {
        // The var pattern only names the current view. The shift starts from that view, so calls
        // add up: Z 100 becomes 72, and a second call makes it 44.
        if (CameraController3.Instance is { } rig && rig.GetCameraInfoCurrent() is var view)
            rig.SetCameraParam(view with { Z = view.Z - TrayAllowance });
    }

    static void ShowBars(bool shown)
    {
        BattleUITeamSelectManager.Instance?.SceneObject.SetActive(shown);
        BattleSkillManager.Instance?.SceneObject.SetActive(shown);
    }

    void ShowPanels(bool deployment, bool speed)
    {
        m_panel_ui?.SetActive(deployment);
        m_accelerater_ui?.SetActive(speed);
    }

    /// <summary>
    /// The cause goes only to the log; the animator sees just the number of stars.
    /// </summary>
    void ShowRating(int stars, string cause)
    {
        AppLog.Info(cause);
        aniPvPRating?.SetInt(RatingParameter, stars);
    }
}
