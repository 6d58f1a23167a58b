using System.Globalization;
using Client.Home.Scene;

namespace Client.Home.Ranks;

/// <summary>The leader board: the ranked players, and the player's own place, name, level and combat power.</summary>
public sealed class UIWindowLeaderBoard : UIWindowExit
{
    [Authored]
    internal UILeaderList leaderList = null!;

    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UILocalLabel playerRankTitle = null!;

    [Authored]
    internal UILocalLabel playerNameTitle = null!;

    [Authored]
    internal UILocalLabel playerRank = null!;

    [Authored]
    internal UILocalLabel playerName = null!;

    [Authored]
    internal UILocalLabel playerLevel = null!;

    [Authored]
    internal UILocalLabel playerGlory = null!;

    [Authored]
    internal RawImage backgroundImage = null!;

    SceneSnapshot m_blurrrrCamera = null!;
    int m_playerRank;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static string Global(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    /// <summary>Only the base holds its pop-ups back; a visited base has nothing to hold.</summary>
    static IIdleScene? HomeScene => ZRSceneHome3.Current;

    public int PlayerRank => m_playerRank;

    public UILeaderList LeaderList => leaderList;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = new SceneSnapshot(this);
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Close);
        HomeScene?.RemoveSceneHomeIdle(this);
        m_blurrrrCamera.ShowSceneCamera();
        base.OnDestroy();
    }

    /// <summary>The board stands over a still, blurred picture of the base, as the other popups of the base do.</summary>
    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        HomeScene?.SetSceneHomeIdle(this);
        // A scene with no camera to take a picture from keeps the board over what it shows, not over a blank sheet.
        backgroundImage.SetShown(m_blurrrrCamera.Camera is not null);
        m_blurrrrCamera.Begin(backgroundImage);
        var control = ZRCore.Instance.GetControl();
        control?.PostEvent(new RefreshLeaderboardEvent(OnClickLeaderBoardCallBack));
        control?.PostEvent(new RefreshPlayerLeaderEvent(OnClickPlayerLeaderCallBack));
        InitInfo();
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Close01");
        m_blurrrrCamera.End();
        HomeScene?.RemoveSceneHomeIdle(this);
        AndroidEscape.Instance.Unregister(Close);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        m_blurrrrCamera.Release();
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void HideSceneCamera() => m_blurrrrCamera.HideSceneCamera();

    public void ShowSceneCamera() => m_blurrrrCamera.ShowSceneCamera();

    public void EnterCameraBlurrr() => m_blurrrrCamera.EnterCameraBlurrr();

    public void ExitCameraBlurrr() => m_blurrrrCamera.ExitCameraBlurrr();

    public void InitInfo()
    {
        title.SetLabelDirectly(Global("Ranking_Lable_Title"));
        playerRankTitle.SetLabelDirectly(Global("RankingServer_Lable_CurrentRating"));
        playerNameTitle.SetLabelDirectly(Global("RankingServer_Lable_Information"));
        playerName.SetLabelDirectly(Data.GetPlayerName());
        playerLevel.SetLabelDirectly(Data.GetPlayerCurLevel().ToString(CultureInfo.InvariantCulture));
        playerGlory.SetLabelDirectly(Amounts.Count(DataCenter.GetInstance().GetDataSave().player.combatPower));
    }

    /// <summary>A failure draws what the board held before.</summary>
    public void OnClickLeaderBoardCallBack(bool result) => leaderList.InitOrUpdateLeaderList(Data.GetLeaderboardList());

    public void OnClickPlayerLeaderCallBack(bool result)
    {
        m_playerRank = DataCenter.GetInstance().GetDataRank().GetMy() + 1;
        playerRank.SetLabelDirectly(m_playerRank.ToString(CultureInfo.InvariantCulture));
    }
}
