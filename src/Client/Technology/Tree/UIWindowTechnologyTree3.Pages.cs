using Client.Technology.Tree.Items;
using Client.UI.Anchors;

namespace Client.Technology.Tree;

public sealed partial class UIWindowTechnologyTree3
{
    /// <summary>A unit line's height, which the tree's template gives each line.</summary>
    public const float RowHeight = 100;
    const float RowSlack = 10;

    /// <summary>Follows the rows sideways as they scroll, and keeps its own height, in the parent's space.</summary>
    const UISetAnchor.UIAnchorAxisLock FollowAcross =
        UISetAnchor.UIAnchorAxisLock.AxisY | UISetAnchor.UIAnchorAxisLock.Local;

    /// <summary>Builds a page afresh: its rows of cards, the level markers over them and a line down each column.</summary>
    public void InitWindowTechnology(int unitPageId)
    {
        Release();
        float scale = Conf.GetInstance().GlobalValueFloat("TechnologyScale");
        m_curPageUnitIdLists.Clear();
        m_commandLevelObjs.Clear();
        m_curPageId = unitPageId;
        m_commandLevels = Data.GetUnitTreeColumn(unitPageId);
        m_allNodes = Data.GetUnitTreeNode(unitPageId);
        m_curPageUnitIdLists.AddRange(m_allNodes.Keys);

        var content = m_unitItemScrollRect.Content!;
        content.SceneObject.LocalPosition = new(m_unitItemScrollRect.SceneObject.LocalPosition.X, 0, 0);
        content.SceneObject.LocalScale = new(scale, scale, scale);

        var (columns, rows) = GetUnitTreeRowColumnNumber();
        // A chain's items can stand further right than its length counts, as when a unit opens late: the board
        // scrolls as far as the last card's slot, or that card could never be seen whole.
        int reach = Math.Max(columns, LastSlotColumn());
        m_unitItemLineListAnchor.GetUIRect().SizeDelta = new(reach * m_gap + RowSlack, rows * RowHeight);
        CreateUnitItemLine(columns);

        m_levelItemListAnchor.SceneObject.LocalScale = new(scale, scale, scale);
        m_levelItemListAnchor.SetAnchor(m_unitItemLineListAnchor, UIAnchorType.UI2DToUI2D, FollowAcross);
        CreateCommandLevelItem();
        CreateUnlockLine();
    }

    /// <summary>The longest chain of the page's units, in items, and the number of units.</summary>
    public (int Columns, int Rows) GetUnitTreeRowColumnNumber() =>
        (m_allNodes.Values.Select(chain => chain.Count).DefaultIfEmpty(0).Max(), m_allNodes.Count);

    /// <summary>The column after which the rows' last cards end: each last card takes two columns.</summary>
    int LastSlotColumn() =>
        m_curPageUnitIdLists
            .Select(unitId => GetUnlockUnitItems(unitId) is [.., var last] ? Column(last) + 1 : 0)
            .DefaultIfEmpty(0)
            .Max();

    /// <summary>A unit's items that the tree shows, in chain order.</summary>
    public List<IUnit2ConfItem> GetUnlockUnitItems(int unitId) =>
        [.. m_allNodes.GetValueOrDefault(unitId, []).Where(item => item.IsKeyNode())];

    void Release()
    {
        m_confItemToInstanceDic.Clear();
        foreach (var node in m_unitLineObjs.Concat(m_unitItemObjs).Concat(m_commandLevelObjs.Values))
            node.DestroyNow();
        m_lineInstanceLists.ForEach(line => line.DestroyNow());
        m_lineInstanceLists.Clear();
    }

    void CreateUnitItemLine(int columns)
    {
        m_unitLineObjs.Clear();
        m_unitItemObjs.Clear();
        for (int i = 0; i < m_curPageUnitIdLists.Count; i++)
        {
            var row = m_unitItemLineObj.Instantiate(m_unitItemLineListAnchor);
            row.Name = $"{m_unitItemLineObj.Name}{i}";
            row.SetActive(true);
            row.RequireComponent<LayoutSize>().MinWidth = columns * m_gap;
            m_unitLineObjs.Add(row);
            CreateUnitItem(row, GetUnlockUnitItems(m_curPageUnitIdLists[i]));
        }
    }

    void CreateUnitItem(SceneObject row, List<IUnit2ConfItem> keyItems)
    {
        if (keyItems.Count == 0)
            return;
        var layout = row.RequireComponent<HorizontalLayout>();
        layout.Padding = layout.Padding with { Left = m_gap * (Column(keyItems[0]) - 1) };
        for (int j = 0; j < keyItems.Count; j++)
        {
            var item = keyItems[j];
            var card = m_unitItemObj.Instantiate(row);
            card.SetActive(true);
            m_unitItemObjs.Add(card);
            int span = j + 1 < keyItems.Count ? Column(keyItems[j + 1]) - Column(item) : 2;
            card.RequireComponent<LayoutSize>().MinWidth = span * m_gap;
            card.RequireComponent<UITechnologyUnitItem>()
                .InitTechnologyUnitItem(m_curPageId, item, m_gap, unitItemWidth);
            card.RequireComponent<Button>().SetAction(() => OnClickUnit(item));
            m_confItemToInstanceDic[item] = card;
        }
    }

    int Column(IUnit2ConfItem item) => Data.GetUnitTreePosition(m_curPageId, item).Column;

    void CreateCommandLevelItem()
    {
        int current = Data.GetCurCommandLevel();
        foreach (int level in m_commandLevels)
        {
            var marker = m_commandLevelObj.Instantiate(m_levelItemListAnchor.SceneObject);
            marker.Name = $"{m_commandLevelObj.Name}{level}";
            marker.SetActive(true);
            marker.RequireComponent<LayoutSize>().MinWidth = m_gap;
            var unlock = marker.RequireComponent<UITechnologyUnlockLevel>();
            unlock.InitUnlockLineAnchor(m_unitUnlockLineAnchor.SceneObject, m_unitItemLineListAnchor);
            unlock.SetLevel(level);
            unlock.SetUnitUnlockState(current >= level);
            m_commandLevelObjs[level] = marker;
        }
    }

    void CreateUnlockLine()
    {
        m_lineInstanceLists.Clear();
        int current = Data.GetCurCommandLevel();
        foreach (int level in m_commandLevels)
        {
            var line = m_unitUnlockLineObj.Instantiate(m_unitUnlockLineAnchor.SceneObject);
            line.Name = $"{m_unitUnlockLineObj.Name}{level}";
            line.SetActive(true);
            line.RequireComponent<LayoutSize>().MinWidth = m_gap;
            line.GetComponentInChildren<Image>(includeInactive: true)?.Color =
                level == current ? CurrentLine : OtherLine;
            m_lineInstanceLists.Add(line);
        }
        m_unitUnlockLineAnchor.SetAnchor(m_unitItemLineListAnchor, LineOffset, UIAnchorType.UI2DToUI2D, FollowAcross);
    }
}
