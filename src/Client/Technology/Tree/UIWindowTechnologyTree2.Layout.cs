/*
 * Lays out the rows, headers, veil and rule of the tree window. Open runs InitTechnologyTreeLine,
 * SetCommandLevelLabel, SetUnitTypeLabel and SetMaskAndRule in that order, and each later step
 * reads lists that an earlier one filled. A row index means the same unit in m_unitIdLists,
 * anchorLists, the line copies and the type labels. A column index means the same level in
 * m_commandLevelLists and levelObjs, which is how the rule finds its label.
 */
using Client.Technology.Tree.Items;
using Client.UI.Anchors;

namespace Client.Technology.Tree;

public sealed partial class UIWindowTechnologyTree2
{
    /// <summary>
    /// Locks the vertical axis, so the level header follows the lines sideways but keeps its own
    /// height.
    /// </summary>
    const UISetAnchor.UIAnchorAxisLock FollowAcross =
        UISetAnchor.UIAnchorAxisLock.AxisY | UISetAnchor.UIAnchorAxisLock.Local;
    /// <summary>
    /// The counterpart for the type labels: they follow the lines up and down and keep their place
    /// across.
    /// </summary>
    const UISetAnchor.UIAnchorAxisLock FollowDown =
        UISetAnchor.UIAnchorAxisLock.AxisX | UISetAnchor.UIAnchorAxisLock.Local;

    /// <summary>The longest chain, in levels, and the number of units of the page.</summary>
    public (int Columns, int Rows) GetUnitTreeRowColumnNumber() =>
        (allUnitTreeNodes.Values.Select(chain => chain.Count).DefaultIfEmpty(0).Max(), allUnitTreeNodes.Count);

    /// <summary>
    /// Rebuilds the rows for a page. It also empties levelObjs, which SetCommandLevelLabel only
    /// appends to, so that method has to run after this one or labels of the previous page would
    /// stay in the list.
    /// </summary>
    public void InitTechnologyTreeLine(int page)
    {
        m_unitIdLists.Clear();
        m_unitTreeItemsDic.Clear();
        levelObjs.Clear();
        // The anchors are destroyed before the list is cleared, since the list is what this class
        // holds them by.
        anchorLists.ForEach(anchor => anchor.DestroyNow());
        anchorLists.Clear();
        allUnitTreeNodes = Data.GetUnitTreeNode(page);
        // The key order of the dictionary becomes the row order from here on.
        m_unitIdLists.AddRange(allUnitTreeNodes.Keys);
        var (columns, rows) = GetUnitTreeRowColumnNumber();
        var size = new Vector2(columns * ColumnWidth, rows * RowHeight);
        foreach (int unitId in m_unitIdLists)
        {
            // One stretched anchor per unit, all made before the lines are, because UpdateLineCopy
            // looks up its anchor by row index.
            var anchor = new SceneObject("Unit:" + unitId, baseImageAnchor);
            anchor.GetUIRect().Stretch();
            anchorLists.Add(anchor);
        }
        (m_treeList.horizontalContent.SizeDelta, m_treeList.verticalContent.SizeDelta) = (size, size);
        // Puts the board back at its start, so a page does not open at the last scroll position.
        m_treeList.horizontalContent.SceneObject.LocalPosition = Vector3.Zero;
        unitTreeLineAnchor.UpdateCopy(m_unitIdLists.Count, (i, copy) => UpdateLineCopy(page, i, copy, columns));
    }

    void UpdateLineCopy(int page, int index, SceneObject copy, int columns)
    {
        copy.SetParent(unitTreeLineAnchor.SceneObject, keepWorldPose: false);
        // Moving each copy to the end as it is handled makes the sibling order follow the order of
        // the calls.
        copy.SetAsLastSibling();
        copy.GetUIRect().Stretch();
        int unitId = m_unitIdLists[index];
        m_treeList.InitOrUpdate(page, allUnitTreeNodes[unitId], copy, anchorLists[index], columns);
        // Copies the items into a new list straight after InitOrUpdate, while the tree list still
        // holds those of this line.
        m_unitTreeItemsDic[unitId] = [.. m_treeList.GetUnitTreeItems()];
    }

    void SetCommandLevelLabel()
    {
        m_commandLevelLists = Data.GetUnitTreeColumn(m_unitTreeId);
        commandLevelHint.SetLabelDirectly(Global("Technology_Lable_Headquarters"));
        commandLvLabelGroupAnchor.SceneObject.GetUIRect().SizeDelta = new(m_commandLevelLists.Count * LevelWidth, 60);
        commandLvLabelGroupAnchor
            .SceneObject.RequireComponent<UISetAnchor>()
            .SetAnchor(unitTreeLineAnchor.SceneObject, UIAnchorType.UI2DToUI2D, FollowAcross);
        int current = Data.GetCurCommandConfItem().GetLevel();
        commandLvLabelGroupAnchor.UpdateCopy(
            m_commandLevelLists.Count,
            (i, copy) => UpdateLevelLabelItem(i, copy, current)
        );
    }

    void UpdateLevelLabelItem(int index, SceneObject copy, int current)
    {
        copy.SetParent(commandLvLabelGroupAnchor.SceneObject, keepWorldPose: false);
        copy.SetAsLastSibling();
        int level = m_commandLevelLists[index];
        var label = copy.RequireComponent<UIUnitTreeLevelLabel>();
        label.level.SetLabelDirectly(Global("Technology_Lable_Lv", level));
        // The current level itself counts as reached.
        label.level.SetColor(current < level ? LevelAhead : LevelReached);
        if (index == m_commandLevelLists.Count - 1)
            label.barre.SetShown(true);
        label.newHint.SetShown(level == current);
        // Added in column order, which RuleIndex relies on.
        levelObjs.Add(copy);
    }

    void SetUnitTypeLabel()
    {
        unitTypeLabelGroupAnchor.SceneObject.GetUIRect().SizeDelta = new(60, m_unitIdLists.Count * RowHeight);
        unitTypeLabelGroupAnchor
            .SceneObject.RequireComponent<UISetAnchor>()
            .SetAnchor(unitTreeLineAnchor.SceneObject, UIAnchorType.UI2DToUI2D, FollowDown);
        unitTypeLabelGroupAnchor.UpdateCopy(m_unitIdLists.Count, UpdateUnitTypeItem);
    }

    void UpdateUnitTypeItem(int index, SceneObject copy)
    {
        copy.SetParent(unitTypeLabelGroupAnchor.SceneObject, keepWorldPose: false);
        copy.SetAsLastSibling();
        // Takes the chain's first item to stand for the whole row, so a chain must hold at least
        // one item; an empty one would throw here.
        var first = allUnitTreeNodes[m_unitIdLists[index]][0];
        var label = copy.RequireComponent<UIUnitTreeTypeLabel>();
        SetUnitTypeLabelBackgroudColor(label, first.GetQuality());
        label.unitType.SetLabelDirectly(first.GetTypeName());
        label.unitTypeIcon.SetIcon(UnitToken.Of(first));
        label.qualityIcon.SetIcon(GetUnitQualityLogo(first.GetQuality()));
        label.researchPoints.SetLabelDirectly(Global("Technology_Lable_ResearchPoint") + first.GetCurResearchPoints());
    }

    /// <summary>The label's band in the colour of its unit's quality; white for a quality the tree does not know.</summary>
    public static void SetUnitTypeLabelBackgroudColor(UIUnitTreeTypeLabel label, int quality) =>
        label.background.SetColor(UITechnologyTreeVerticalList2.QualityTint(quality) ?? Color.White);

    /// <summary>
    /// Uses the same names in the same order as QualityIcons in UITechnologyUnitItem, so a new
    /// quality has to be added to both.
    /// </summary>
    public static string GetUnitQualityLogo(int quality) =>
        quality switch
        {
            0 => "icon_C_1",
            1 => "icon_B_1",
            2 => "icon_A_1",
            3 => "icon_S_1",
            _ => "",
        };

    /// <summary>The width of the veil over the columns that the headquarters has not reached.</summary>
    public static float MaskWidth(int columns, int levelsPastFirst) =>
        levelsPastFirst < 0
            ? columns * MaskColumn + MaskSlack
            : Math.Max(0, (columns - levelsPastFirst - 1) * MaskColumn);

    /// <summary>
    /// The label that the rule stands at: the first before the first column's level, else the current level's,
    /// counted from the first column and held to the last label at the top of the tree.
    /// </summary>
    public static int RuleIndex(int levelsPastFirst, int labelCount) =>
        labelCount == 0 ? -1 : Math.Clamp(levelsPastFirst, 0, labelCount - 1);

    /// <summary>
    /// Needs levelObjs filled for the current page, so it runs after SetCommandLevelLabel.
    /// </summary>
    void SetMaskAndRule()
    {
        var (columns, rows) = GetUnitTreeRowColumnNumber();
        int first = m_commandLevelLists.Count > 0 ? m_commandLevelLists[0] : 0;
        // With a first level of 3, a headquarters at 5 and 6 columns, this is 2: the veil is (6 -
        // 2 - 1) * 110 = 330 wide and the rule stands at label 2. At level 2 it is -1: the veil
        // covers 6 * 110 + 150 = 810 and the rule stands at label 0. The difference serves as a
        // label index, which fits only while the levels rise by one per column.
        int levelsPastFirst = Data.GetCurCommandLevel() - first;
        m_mask.SceneObject.GetUIRect().SizeDelta = new(MaskWidth(columns, levelsPastFirst), rows * MaskRowHeight);
        int index = RuleIndex(levelsPastFirst, levelObjs.Count);
        // A page without level labels gives index -1 and so a null target.
        RuleTarget = index >= 0 ? levelObjs[index] : null;
        cutOffRule.SetAnchor(RuleTarget, RuleOffset, UIAnchorType.UI2DToUI2D, UISetAnchor.UIAnchorAxisLock.None);
    }
}
