namespace Client.Shop.Reports;

/// <summary>The battle reports of the attacks on the player's base, newest first, which the world map opens as its battle log.</summary>
public sealed class UIWindowStaffReport : UIWindowExit
{
    [Authored]
    internal UILocalLabel title = null!;

    [Authored]
    internal UIReportList reportList = null!;

    [Authored]
    internal UIRect reportListAnchor = null!;

    /// <summary>Shown while there is no report to list.</summary>
    [Authored(Optional = true)]
    internal SceneObject? noReportHint;

    /// <summary>The back key closes the list, one step back, where it would ask to quit the game from the map.</summary>
    public override void Open()
    {
        base.Open();
        AndroidEscape.Instance.Register(Close);
        InitOrUpdateReportList();
    }

    public override void Close()
    {
        AndroidEscape.Instance.Unregister(Close);
        base.Close();
    }

    protected override void OnDestroy()
    {
        AndroidEscape.Release(Close);
        base.OnDestroy();
    }

    public void InitOrUpdateReportList()
    {
        title.SetLabelDirectly(ZR.GetSingleton<ILanguageAdapter>().GetGlobal("staff_battleReport_title"));
        // The save keeps the logs oldest first; a player looks for the latest attack at the top, as on the map's war reports.
        var reports = ZR.GetSingleton<IDataAdapter>().GetReportList();
        reports.Reverse();
        noReportHint?.SetActive(reports.Count == 0);
        reportList.InitOrUpdateReportList(reports, reportListAnchor);
    }
}
