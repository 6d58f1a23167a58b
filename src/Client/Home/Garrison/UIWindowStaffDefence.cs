using Client.Home.Menu;
using Client.Home.Scene;

namespace Client.Home.Garrison;

/// <summary>The garrison window: the tasks on offer beside the map of the one chosen.</summary>
public sealed class UIWindowStaffDefence : UIWindowExit
{
    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UIShelterList shelterList = null!;

    [Authored]
    internal SceneObject shelterListAnchor = null!;

    [Authored]
    internal SceneObject shelterMoneyAnchor = null!;

    [Authored(Optional = true)]
    internal RawImage? backgroundImage;

    UICopy m_shelterCopy = null!;
    List<int> taskObjLists = [];
    int m_curTaskId;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    public UIShelterList ShelterList => shelterList;

    public SceneObject ShelterMoneyAnchor => shelterMoneyAnchor;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_shelterCopy = shelterListAnchor.GetOrAddComponent<UICopy>();
        m_shelterCopy.sample = shelterList.SceneObject;
        taskObjLists = [];
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Back);
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        base.OnDestroy();
    }

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Back);
        // No blur: the window shares the canvas that the blur covers, and its shade already quiets the base.
        IIdleScene.Current?.SetSceneHomeIdle(this);
        InitOrUpdateShelterList();
    }

    public override void Close()
    {
        UIWindowWrapper.GetWindow<UIWindowHome>().UpdateDefenceTask();
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Instance.Unregister(Back);
        base.Close();
    }

    /// <summary>
    /// The back key. While the guide holds the player here, only the window's own button leaves it, and the key does
    /// nothing (it never asks to close the game); a window that the player opened beside a lesson, by the way that the
    /// lesson leaves open, closes as it always does.
    /// </summary>
    void Back()
    {
        if (Data.IsNewbieConstraint() && ZRSceneHome3.Current?.GetStory()?.Current?.LeftOpen(this) != true)
            return;
        Close();
    }

    public void InitOrUpdateShelterList()
    {
        title.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("staff_troopStationed_title"));
        taskObjLists = Data.GetShelterTaskList();
        m_curTaskId = Data.GetCurShelterTask();
        shelterList.InitShelterTask(taskObjLists, m_curTaskId);
    }

    public UIShelterTaskItem? GetCurShelterItem() => shelterList.GetCurShelterItem();

    public UIRect GetDefenceButton() => shelterList.shelterMap.GetDefenceButton().SceneObject.GetUIRect();
}
