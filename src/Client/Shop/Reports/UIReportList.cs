/*
 * Lays out one copied entry per report id under an anchor that the caller supplies. OnCreate gives
 * the copier its sample, so it has to run before InitOrUpdateReportList, which stores the anchor
 * and the ids first because UpdateCopy reads both to fill a copy.
 */
namespace Client.Shop.Reports;

/// <summary>The foldable entries of the player's battle reports, one a PvP battle log.</summary>
public sealed class UIReportList : SceneComponent
{
    public const float Width = 900;
    public const float EntryHeight = 300;

    [Authored]
    internal UIReportItem reportItem = null!;

    internal UICopy m_reportItemCopy = null!;
    internal UIRect? reportItemAnchor;
    internal List<string> m_reportIdLists = [];

    protected override void OnCreate()
    {
        m_reportItemCopy = SceneObject.GetComponentInChildren<UICopy>(includeInactive: true)!;
        m_reportItemCopy.sample = reportItem.SceneObject;
    }

    public void InitOrUpdateReportList(List<string> reprotIdLists, UIRect anchor)
    {
        reportItemAnchor = anchor;
        m_reportIdLists = reprotIdLists;
        // The anchor grows with the list: 3 ids make it 900 high, an empty list 0.
        anchor.Size = anchor.Size with { Y = EntryHeight * reprotIdLists.Count };
        m_reportItemCopy.UpdateCopy(reprotIdLists.Count, UpdateCopy);
    }

    public void UpdateCopy(int index, SceneObject copy)
    {
        copy.SetParent(reportItemAnchor!.SceneObject, keepWorldPose: false);
        copy.GetComponent<UIReportItem>()!.Init(m_reportIdLists[index]);
    }
}
