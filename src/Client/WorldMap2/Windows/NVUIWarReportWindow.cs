/*
 * Shows the save's raid logs as a list of rows and opens a battle map for the row tapped. Open
 * rebuilds the rows from the save, and each row hands its log and rect back to OnItemClick. One
 * highlight image is shared by the rows: it moves into the tapped row and must be parked under the
 * panel again before the rows are next destroyed. While a map is alive the list refuses to close,
 * so OnClickCloseMap has to come before OnClickClose.
 */
namespace Client.WorldMap2.Windows;

/// <summary>The list of attacks on the player's base, newest first; a tapped row opens its battle map.</summary>
public sealed class NVUIWarReportWindow : SceneComponent
{
    public const string TemplatePath = "Map/Windows/Task/NVUIWarReport";
    public const string RowPath = "Map/Windows/Task/NVUIWarRewardItem";
    public const string MapPath = "Map/Windows/Task/NVUIWarItemMap";

    [Authored]
    internal UIRect rtContent = null!;

    [Authored]
    internal SceneObject panel = null!;

    [Authored]
    internal UIRect rtSelImg = null!;

    [Authored]
    internal SceneObject objNullReportText = null!;

    Action? call;

    internal NVUIWarItemMap? objReportMap;

    /// <summary>Runs once, at the next close of the list.</summary>
    public void SetCallBackFun(Action callBack) => call = callBack;

    public void Open()
    {
        AndroidEscape.Instance.Register(OnClickClose);
        // Counting down keeps the remaining indices valid as children are removed.
        for (int i = rtContent.SceneObject.ChildCount - 1; i >= 0; i--)
            rtContent.SceneObject.GetChild(i).DestroyNow();
        panel.SetActive(true);
        SceneObject.SetAsLastSibling();

        var logs = DataCenter.GetInstance().GetDataSave().pvpLogs;
        // A null list and an empty one both end here, with the note shown and no rows built.
        if (logs is not { Count: > 0 })
        {
            objNullReportText.SetActive(true);
            return;
        }
        var template = BuiltInResources.Load<Template>(RowPath);
        for (int i = logs.Count - 1; i >= 0 && template is not null; i--)
        {
            var row = template.Instantiate(rtContent.SceneObject).GetComponent<NVUIWarReportItem>()!;
            // The row ignores taps until it has its parent window.
            row.WndParent = this;
            row.InitItem(logs[i]);
            (row.SceneObject.LocalScale, row.SceneObject.LocalRotation) = (Vector3.One, Quaternion.Identity);
        }
        // Height is the cells plus the gaps between them: 3 logs with cells of 100 and spacing of
        // 10 give 3 * 100 + 2 * 10 = 320.
        if (rtContent.GetComponent<GridLayout>() is { } grid)
            rtContent.SizeDelta = new Vector2(0, grid.CellSize.Y * logs.Count + (logs.Count - 1) * grid.Spacing.Y);
        objNullReportText.SetActive(false);
    }

    /// <summary>Waits while a battle map is open over the list: the back key closes that first.</summary>
    public void OnClickClose()
    {
        if (objReportMap.IsAlive())
            return;
        panel.SetActive(false);
        ParkSelection();
        AndroidEscape.Release(OnClickClose);
        // The callback is cleared before it runs, so one that it registers itself is kept for the
        // next close.
        var once = call;
        call = null;
        once?.Invoke();
    }

    public void OnItemClick(DataSave.PvPLog log, UIRect row)
    {
        rtSelImg.SceneObject.SetParent(row.SceneObject, keepWorldPose: false);
        rtSelImg.Stretch(default);
        rtSelImg.SceneObject.SetActive(true);
        rtSelImg.SceneObject.SetAsLastSibling();

        objReportMap.IfAlive()?.SceneObject.DestroyNow();
        objReportMap = null;
        // Without a template the row stays highlighted and no map opens.
        if (BuiltInResources.Load<Template>(MapPath) is not { } template)
            return;
        var view = template.Instantiate(SceneObject.Parent);
        var rect = view.GetUIRect();
        rect.Stretch(default);
        (view.LocalScale, view.LocalRotation) = (Vector3.One, Quaternion.Identity);
        view.SetAsLastSibling();
        objReportMap = view.GetComponent<NVUIWarItemMap>()!;
        objReportMap.WndParent = this;
        objReportMap.InitItemMap(log);
    }

    /// <summary>
    /// Lets go of the map, after which OnClickClose works again.
    /// </summary>
    public void OnClickCloseMap()
    {
        ParkSelection();
        objReportMap.IfAlive()?.SceneObject.DestroyNow();
        objReportMap = null;
    }

    void ParkSelection()
    {
        rtSelImg.SceneObject.SetParent(panel, keepWorldPose: false);
        rtSelImg.SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => AndroidEscape.Release(OnClickClose);
}
