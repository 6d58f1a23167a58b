/*
 * Shows the garrison tasks: a fixed row for the stationed one, copied rows for the others, a map
 * of the selected one and a countdown. InitShelterTask draws everything and hands the rows to
 * SetRefreshTask; a click on a row only moves the highlight and the map. OnRefreshTask checks the
 * medals and asks for confirmation, the confirmed event is posted, and RefreshCallBack draws the
 * rows again from the saved data. The three collections are rebuilt together in SetRefreshTask,
 * and OnUpdate reads m_curTaskId, which need not be the selected task.
 */
using Client.Home.Menu;
using Client.Shop;

namespace Client.Home.Garrison;

/// <summary>The list half of the garrison window: the stationed task, the new tasks and the countdown to the next offer.</summary>
public sealed class UIShelterList : SceneComponent
{
    public const float RowWidth = 500;
    public const float RowHeight = 145;

    [Authored]
    internal UILocalLabel curTaskTitle = null!;

    [Authored]
    internal UILocalLabel refreshTaskTitle = null!;

    [Authored]
    internal UIShelterTaskItem curShelterItem = null!;

    [Authored]
    internal UILocalLabel curNoTaskItemHint = null!;

    [Authored]
    internal UILocalLabel refreshTaskTimeTitle = null!;

    [Authored]
    internal UILocalLabel refreshTaskTime = null!;

    [Authored]
    internal UIRect refreshItemAnchor = null!;

    [Authored]
    internal UILocalLabel noRefreshTaskHint = null!;

    [Authored]
    internal UIResourceLabel refreshTaskResource = null!;

    [Authored]
    internal Button refreshButton = null!;

    [Authored]
    internal UIShelterTaskItem shelterItem = null!;

    [Authored]
    internal UIShelterTaskMap shelterMap = null!;

    UICopy m_refreshItemCopy = null!;
    /// <summary>
    /// Rows by task id, the stationed row included, so that a click can clear every highlight.
    /// </summary>
    readonly Dictionary<int, UIShelterTaskItem> shelterItemsDic = [];
    /// <summary>
    /// Index i here and in refreshTaskItems means the same row, as long as UpdateCopy calls
    /// UpdateRefreshCopy in index order.
    /// </summary>
    readonly List<int> refreshTaskIds = [];
    readonly List<UIShelterTaskItem> refreshTaskItems = [];
    /// <summary>
    /// The task whose countdown runs: the stationed one, else the first in the list, else 0.
    /// </summary>
    int m_curTaskId;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    static string Global(string id) => ZR.GetSingleton<ILanguageAdapter>().GetGlobal(id);

    static int RefreshCost => DataCenter.GetInstance().GetDataSave().GetShelterTaskRefreshPrice();

    public int CurrentTaskId => m_curTaskId;

    public IReadOnlyList<UIShelterTaskItem> RefreshTaskItems => refreshTaskItems;

    protected override void OnCreate()
    {
        // InitShelterTask needs this copier, so it can only run after OnCreate.
        m_refreshItemCopy = refreshItemAnchor.SceneObject.GetOrAddComponent<UICopy>();
        m_refreshItemCopy.sample = shelterItem.SceneObject;
    }

    public void InitShelterTask(List<int> taskLists, int curTaskId)
    {
        // The instant offer stays out of play; the developer can still try it.
        bool offered = TestFlag.Enable();
        refreshButton.SetShown(offered);
        refreshTaskResource.SetShown(offered);
        // One task stands for the list: the stationed one, or else the first. Only a remaining
        // time of exactly 0 calls for a player data update, and the count test comes first so that
        // an empty list is not indexed.
        if (
            taskLists.Count > 0
            && ViewOf(taskLists.Contains(curTaskId) ? curTaskId : taskLists[0]).GetRemianTime() == 0
        )
            DataCenter.GetInstance().PlayerDataUpdate(null);
        refreshTaskTimeTitle.SetLabelDirectly(Global("Garrison_Lable_NextChange"));
        shelterItemsDic.Clear();
        curTaskTitle.SetLabelDirectly(Global("Garrison_Lable_CurrentMap"));
        refreshTaskTitle.SetLabelDirectly(Global("Garrison_Lable_NewMap"));
        refreshButton.SetCaption(Global("Garrison_Button_InstantChange"));
        refreshButton.SetAction(OnRefreshTask);
        int cost = RefreshCost;
        // Light figures: the window is dark.
        refreshTaskResource.SetResource(cost, true, Medals >= cost, UIResourceLabel.OnDark);

        bool stationed = taskLists.Contains(curTaskId);
        if (stationed)
        {
            m_curTaskId = curTaskId;
            UpdateShelterMap(curTaskId);
            curNoTaskItemHint.SetShown(false);
            curShelterItem.SetShown(true);
            curShelterItem.InitShelterInfo(ViewOf(curTaskId), curTaskId);
            curShelterItem.SetClick(() => OnClickShelter(curTaskId, curShelterItem));
        }
        else
        {
            // An empty list has no first task: nothing is selected and the map stays empty.
            m_curTaskId = taskLists.FirstOrDefault();
            curNoTaskItemHint.Show(Global("Garrison_Lable_NoCurrentMap"));
            curShelterItem.SetShown(false);
        }
        SetRefreshTask(taskLists, curTaskId);
        // With none stationed, m_curTaskId is the first id in the list and so belongs to row 0.
        if (stationed)
            OnClickShelter(m_curTaskId, curShelterItem);
        else if (refreshTaskItems.Count > 0)
            OnClickShelter(m_curTaskId, refreshTaskItems[0]);
        else
            shelterMap.ClearShelterTaskMap();
    }

    /// <summary>The row that the guide points at: the first new task, or none.</summary>
    public UIShelterTaskItem? GetCurShelterItem() => refreshTaskItems.FirstOrDefault();

    public void UpdateShelterMap(int taskId) => shelterMap.InitShelterTaskMap(taskId);

    /// <summary>
    /// Selects a row without changing m_curTaskId, so the countdown goes on for the same task
    /// whichever map is viewed.
    /// </summary>
    public void OnClickShelter(int taskId, UIShelterTaskItem item)
    {
        foreach (var row in shelterItemsDic.Values)
            row.SetSelected(false);
        item.SetSelected(true);
        UpdateShelterMap(taskId);
    }

    public void SetRefreshTask(List<int> taskLists, int curTaskId)
    {
        if (!taskLists.Contains(curTaskId) && taskLists.Count > 0)
            UpdateShelterMap(taskLists[0]);
        refreshTaskIds.Clear();
        shelterItemsDic.Clear();
        refreshTaskItems.Clear();
        // Entered even when nothing is stationed, so the fixed row loses its highlight too. The
        // filter below leaves curTaskId out, so no copied row can take over this key.
        shelterItemsDic[curTaskId] = curShelterItem;
        // Keeps the list's order: tasks 3, 5 and 8 with 5 stationed give rows for 3 and 8; with
        // none stationed all three get one.
        refreshTaskIds.AddRange(taskLists.Where(id => id != curTaskId));

        bool none = refreshTaskIds.Count == 0;
        noRefreshTaskHint.SetShown(none);
        refreshItemAnchor.SceneObject.SetActive(!none);
        if (none)
        {
            noRefreshTaskHint.SetLabelDirectly(Global("Garrison_Lable_NoNewMap"));
            m_refreshItemCopy.ReleaseCopy();
            return;
        }
        refreshItemAnchor.SetSize(Axis.Horizontal, RowWidth);
        // Two rows make the anchor 2 × 145 = 290 high.
        refreshItemAnchor.SetSize(Axis.Vertical, RowHeight * refreshTaskIds.Count);
        m_refreshItemCopy.UpdateCopy(refreshTaskIds.Count, UpdateRefreshCopy);
    }

    void UpdateRefreshCopy(int index, SceneObject copy)
    {
        copy.SetParent(refreshItemAnchor.SceneObject, keepWorldPose: false);
        var row = copy.GetComponent<UIShelterTaskItem>()!;
        // A local of this call, so the click handler below keeps this row's id even after
        // refreshTaskIds is refilled.
        int taskId = refreshTaskIds[index];
        refreshTaskItems.Add(row);
        shelterItemsDic[taskId] = row;
        row.InitShelterInfo(ViewOf(taskId), taskId);
        row.SetClick(() => OnClickShelter(taskId, row));
    }

    protected override void OnUpdate()
    {
        // The task can leave the saved list between draws, and with no tasks the id is 0; the
        // Contains test then skips the lookup and the countdown hides. One second left still
        // shows, zero does not.
        int seconds = Data.GetShelterTaskList().Contains(m_curTaskId) ? ViewOf(m_curTaskId).GetRemianTime() : 0;
        bool shown = seconds >= 1;
        refreshTaskTimeTitle.SetShown(shown);
        refreshTaskTime.SetShown(shown);
        if (shown)
            refreshTaskTime.SetLabelDirectly(ZR.GetSingleton<IUIGetData>().GetClockString(seconds));
    }

    static int Medals => ZR.GetSingleton<IUIGetData>().GetResource(ZREnum.ResourceType.Medal);

    static IShelterConfItem ViewOf(int taskId) => Data.GetShelterConfItem(taskId);

    public void OnRefreshTask()
    {
        int cost = RefreshCost;
        // Having exactly the price is enough: at a price of 50, 50 medals open the dialog and 49
        // lead to the shop.
        if (Medals < cost)
        {
            UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();
            UIWindowWrapper.GetWindow<UIWindowStaffDefence>().Close();
            Technology.Shortage.ShortageRoutes.OpenShopForMedals();
            return;
        }
        var dialog = UIWindowWrapper.GetWindowAddMask<UIWindowDialog>(null, CanvasNames.Dialog);
        dialog.Open(blur: true, audio: true);
        dialog.SetStyle(dialog.Close, OnConfirmRefresh);
        dialog.SetLeftButtonText(Global("MsgGarrisonInstantRefresh_Button_Cancel"));
        dialog.SetRightButtonText(Global("MsgGarrisonInstantRefresh_Button_Confirm"));
        dialog.SetTitle(Global("MsgGarrisonInstantRefresh_Lable_Title"));
        dialog.SetContext(Global("MsgGarrisonInstantRefresh_Text_Desc"), UIWindowDialog.TextHeight);
        dialog.SetRightButtonResource(new Resource(ZREnum.ResourceType.Medal, cost));
    }

    void OnConfirmRefresh() => ZRCore.Instance.GetControl()?.PostEvent(new PlayerRefreshShelterEvent(RefreshCallBack));

    /// <summary>Whatever the answer, the list is drawn again from the save; a failure leaves the save as it was.</summary>
    public void RefreshCallBack(bool result)
    {
        UIWindowWrapper.GetWindow<UIWindowDialog>(null, CanvasNames.Dialog).Close();
        // Split by the stationed task: with none stationed, the task whose countdown showed is a new task like the rest.
        var tasks = Data.GetShelterTaskList();
        int stationed = Data.GetCurShelterTask();
        SetRefreshTask(tasks, stationed);
        if (refreshTaskItems.Count > 0)
        {
            // A stationed task keeps its countdown; otherwise the countdown moves to the first new
            // task.
            if (!tasks.Contains(stationed))
                m_curTaskId = refreshTaskIds[0];
            // The first new task is selected even when one is stationed, unlike in
            // InitShelterTask, which prefers the stationed row.
            OnClickShelter(refreshTaskIds[0], refreshTaskItems[0]);
        }
        else if (tasks.Contains(stationed))
            OnClickShelter(stationed, curShelterItem);
    }
}
