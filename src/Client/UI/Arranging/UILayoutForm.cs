/*
 * Parents each item, in order, to the slot of the same index in the chosen form's list. The Null
 * form, or one without an entry, changes nothing.
 */
namespace Client.UI.Arranging;

/// <summary>Moves items into the slots of one of several arrangements, and hides those left over.</summary>
public sealed class UILayoutForm : SceneComponent
{
    [Authored]
    internal Dictionary<LayoutFormType, List<SceneObject>> m_inspectorItemDic = [];

    public void SetLayoutForm(LayoutFormType form, IEnumerable<SceneObject> layouts)
    {
        if (form == LayoutFormType.Null)
            return;
        if (!m_inspectorItemDic.TryGetValue(form, out var slots))
        {
            ZROutput.LogError($"Form:{form} not found!");
            return;
        }
        foreach (var (i, item) in layouts.Index())
        {
            // With two slots and three items, the third is hidden and keeps its parent.
            item.SetActive(i < slots.Count);
            if (i >= slots.Count)
                continue;
            item.SetParent(slots[i], keepWorldPose: false);
            item.ResetLocalPose();
        }
    }
}
