/*
 * Fills a grid with one copied row per achievement over a blurred picture of the scene, and stands
 * in for the home window while it is open. Open takes the back key, closes the home window, begins
 * the snapshot and calls InitInfo, which reloads the list and has UICopy call UpdateAchieveCopy
 * for each index. Close undoes this and opens the home window again; CloseImp then releases the
 * snapshot.
 */
using Client.Home.Menu;

namespace Client.Shop.Achievements;

/// <summary>Every achievement as a row over the blurred base, each showing one of its levels.</summary>
public sealed class UIWindowAchievement : UIWindowExit
{
    [Authored]
    internal RawImage backgroundImage = null!;

    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UIRect achieveItemAnchor = null!;

    internal UICopy achieveItemCopy = null!;
    /// <summary>
    /// The outer list has one entry per achievement and the inner one its levels. UpdateAchieveCopy
    /// reads it by row index, so it must be assigned before UpdateCopy runs.
    /// </summary>
    internal List<List<IAchievementConfItem>> achievementConfItems = [];
    SceneSnapshot m_blurrrrCamera = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_blurrrrCamera = new SceneSnapshot(this);
        achieveItemCopy = achieveItemAnchor.GetComponent<UICopy>()!;
    }

    protected override void OnDestroy()
    {
        // Runs whether or not Close came first, so a window destroyed while open does not leave
        // its handler on the back key.
        AndroidEscape.Release(Close);
        m_blurrrrCamera.ShowSceneCamera();
        base.OnDestroy();
    }

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        IIdleScene.Current?.SetSceneHomeIdle(this);
        UIWindowWrapper.GetWindow<UIWindowHome>(null, CanvasNames.Main).Close();
        m_blurrrrCamera.Begin(backgroundImage);
        InitInfo();
    }

    public void InitInfo()
    {
        title.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("Achievement_Lable_Title"));
        achievementConfItems = ZR.GetSingleton<IDataAdapter>().GetAchievementList();
        achieveItemCopy.UpdateCopy(achievementConfItems.Count, UpdateAchieveCopy);
        // Leaves one pending call when InitInfo runs again before the delay is over.
        CancelCalls(SetSizeDelta);
        CallAfter(SceneSnapshot.HideDelay, SetSizeDelta);
    }

    public void UpdateAchieveCopy(int index, SceneObject copy)
    {
        copy.SetParent(achieveItemAnchor.SceneObject, keepWorldPose: false);
        copy.GetComponent<UIAchievementItem>()!.InitInfo(achievementConfItems[index]);
    }

    /// <summary>Fits the anchor to its grid once the layout has run.</summary>
    public void SetSizeDelta()
    {
        // An anchor without a layout group keeps the size it has.
        if (achieveItemAnchor.GetComponent<LayoutGroup>() is { } grid)
            achieveItemAnchor.Size = new Vector2(
                grid.Measure(Axis.Horizontal).Preferred,
                grid.Measure(Axis.Vertical).Preferred
            );
    }

    public override void Close()
    {
        UIVoiceManager.Instance.PlayUIVoice("UI_Close01");
        m_blurrrrCamera.End();
        UIWindowWrapper.GetWindow<UIWindowHome>(null, CanvasNames.Main).Open();
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Instance.Unregister(Close);
        base.Close();
    }

    public override void CloseImp()
    {
        base.CloseImp();
        m_blurrrrCamera.Release();
        ZR.GetSingleton<ISystemAdapter>().ReleaseResources();
    }

    public void EnterCameraBlurrr() => m_blurrrrCamera.EnterCameraBlurrr();

    public void ExitCameraBlurrr() => m_blurrrrCamera.ExitCameraBlurrr();

    public void HideSceneCamera() => m_blurrrrCamera.HideSceneCamera();

    public void ShowSceneCamera() => m_blurrrrCamera.ShowSceneCamera();
}
