/*
 * Runs the garrison window, from its task list to its ties with the home scene. Open registers the
 * back key and the window with the idle scene, then loads the task ids and the current task into
 * the list, which also holds the map. Close undoes both registrations after refreshing the home
 * window's defence task.
 */
using Client.Home.Menu;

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
        // The list's own object serves as the sample for copies, so this must be set before the
        // UICopy is used.
        m_shelterCopy.sample = shelterList.SceneObject;
        taskObjLists = [];
    }

    /// <summary>
    /// Repeats the clean-up of Close, so a window destroyed while still open leaves no back key
    /// handler or idle entry behind.
    /// </summary>
    protected override void OnDestroy()
    {
        AndroidEscape.Release(BackKey);
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        base.OnDestroy();
    }

    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(BackKey);
        // No blur: the window shares the canvas that the blur covers, and its shade already quiets the base.
        IIdleScene.Current?.SetSceneHomeIdle(this);
        InitOrUpdateShelterList();
    }

    public override void Close()
    {
        UIWindowWrapper.GetWindow<UIWindowHome>().UpdateDefenceTask();
        IIdleScene.Current?.RemoveSceneHomeIdle(this);
        AndroidEscape.Instance.Unregister(BackKey);
        base.Close();
    }

    /// <summary>
    /// Reads the ids and the current task afresh on each call, so it can also refresh a window that
    /// is already open.
    /// </summary>
    public void InitOrUpdateShelterList()
    {
        title.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("staff_troopStationed_title"));
        taskObjLists = Data.GetShelterTaskList();
        m_curTaskId = Data.GetCurShelterTask();
        shelterList.InitShelterTask(taskObjLists, m_curTaskId);
    }

    public UIShelterTaskItem? GetCurShelterItem() => shelterList.GetCurShelterItem();

    /// <summary>
    /// Reaches through the list to its map, whose button starts the defence.
    /// </summary>
    public UIRect GetDefenceButton() => shelterList.shelterMap.GetDefenceButton().SceneObject.GetUIRect();
}
