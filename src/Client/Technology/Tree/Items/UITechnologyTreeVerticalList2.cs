/*
 * Builds a unit's line in a fixed order, because the later steps read what the earlier ones leave
 * behind. InitOrUpdate resets the per-line lists and has the copier call FillNode, which places
 * the nodes and collects the key ones. The label, the arrows and the blueprint bands are then
 * placed from those nodes' positions. The component is reused from line to line, so its lists
 * describe the latest line, while the type labels pile up over all of them. A click on a node goes
 * to OnClickUnit, which clears the new-blueprint mark and opens the details.
 */
using Client.Technology.Details;
using Client.Troops.Showcase;

namespace Client.Technology.Tree.Items;

/// <summary>
/// Lays out one unit's line of the second tree layout: a node for every level of its chain, arrows between them, a
/// band in front and a blueprint band under each key node. The window calls it once for each line.
/// </summary>
public sealed class UITechnologyTreeVerticalList2 : SceneComponent
{
    const float BandWidth = 105;
    const float BandHeight = 130;
    /// <summary>
    /// The last key node has no successor to measure against, so its band runs up to this level:
    /// from level 41 it spans 51 - 41 = 10 levels.
    /// </summary>
    const int BandEndLevel = 51;
    /// <summary>
    /// Indexed by quality, as QualityTints is; both hold four entries, for 0 to 3, and a further
    /// quality needs one in each.
    /// </summary>
    static readonly string[] BandSprites = ["dt_huise_1", "dt_lanse_1", "dt_jinse_1", "dt_zise_1"];
    static readonly Color[] QualityTints =
    [
        Tint.Rgb(90, 90, 90, 0.3f),
        Tint.Rgb(70, 100, 140, 0.3f),
        Tint.Rgb(110, 82, 140, 0.3f),
        Tint.Rgb(130, 110, 60, 0.3f),
    ];

    /// <summary>
    /// Xs and Ys shift the first node from the line's left and top edges; a positive Ys puts it
    /// above the top edge.
    /// </summary>
    [Authored(Optional = true)]
    internal float Xs = 90;

    [Authored(Optional = true)]
    internal float Ys = 50;

    [Authored(Optional = true)]
    internal float itemIntervalX = 110;

    /// <summary>
    /// Negative, so that higher rows stand lower.
    /// </summary>
    [Authored(Optional = true)]
    internal float itemIntervalY = -180;

    [Authored]
    internal SceneObject unitTypeLabelObj = null!;

    [Authored]
    internal UIRect verticalContent = null!;

    [Authored]
    internal UIRect horizontalContent = null!;

    [Authored]
    internal ScrollView horizontalScrollRect = null!;

    [Authored]
    internal SceneObject blueprintImageObj = null!;

    /// <summary>
    /// Not cleared by InitOrUpdate: it gains a label for each line built on an anchor, unlike the
    /// lists below.
    /// </summary>
    readonly List<SceneObject> unitTypeLabels = [];
    readonly List<IUnit2ConfItem> m_unitTreeConfItems = [];
    readonly List<UITechnologyTreeItem> m_unitTreeItems = [];
    readonly List<IUnit2ConfItem> m_unitKeyNodeConfItems = [];
    readonly List<UITechnologyTreeItem> m_unitKeyNodeTreeItems = [];
    SceneObject? m_treeNodeAnchor;
    SceneObject? m_blueprintImageAnchor;
    UICopy? m_treeNodeCopy;
    UICopy? m_unitArrowCopy;
    UICopy? m_unitBlueprintImageCopy;
    int m_unitTreeId;
    float m_rowCount;
    Camera? unitTreeCamera;
    SceneObject? baseImageAnchor;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    public SceneObject? BaseImageAnchor => baseImageAnchor;

    public List<SceneObject> GetUnitTypeLabelList() => unitTypeLabels;

    /// <summary>
    /// Hands out the live list, which the next InitOrUpdate empties; a caller that needs a line's
    /// nodes for longer must copy it.
    /// </summary>
    public List<UITechnologyTreeItem> GetUnitTreeItems() => m_unitTreeItems;

    /// <summary>
    /// Null outside 0 to 3, so the caller picks its own fallback colour.
    /// </summary>
    public static Color? QualityTint(int quality) =>
        quality >= 0 && quality < QualityTints.Length ? QualityTints[quality] : null;

    /// <summary>Builds a line afresh on <paramref name="treeLineAnchor"/>, from a unit's levels in order.</summary>
    public void InitOrUpdate(
        int unitTreeId,
        List<IUnit2ConfItem> unit2ConfItems,
        SceneObject treeLineAnchor,
        SceneObject blueprintImageAnchor,
        float rowCount
    )
    {
        m_unitTreeItems.Clear();
        m_unitKeyNodeConfItems.Clear();
        m_unitKeyNodeTreeItems.Clear();
        m_unitTreeConfItems.Clear();
        // The levels are copied in before any filling, since the fill methods look them up by
        // index.
        m_unitTreeConfItems.AddRange(unit2ConfItems);
        (m_unitTreeId, m_treeNodeAnchor, m_blueprintImageAnchor, m_rowCount) = (
            unitTreeId,
            treeLineAnchor,
            blueprintImageAnchor,
            rowCount
        );
        m_treeNodeCopy = treeLineAnchor.GetComponent<UICopy>();
        m_treeNodeCopy?.UpdateCopy(unit2ConfItems.Count, FillNode);
        // Has to follow the nodes, as it takes its height from the first of them.
        MakeTypeLabel();
        var line = treeLineAnchor.GetComponent<UITechnologyTreeLineItem>();
        m_unitArrowCopy = line?.arrowAnchor.GetComponent<UICopy>();
        // A line of n levels has n - 1 arrows; the maximum keeps an empty line from asking for -1.
        m_unitArrowCopy?.UpdateCopy(Math.Max(0, unit2ConfItems.Count - 1), FillArrow);
        // A new copier is added on each call, so the anchor should be one that has none yet. Its
        // sample must be set before the copies are made.
        m_unitBlueprintImageCopy = blueprintImageAnchor.AddComponent<UICopy>();
        m_unitBlueprintImageCopy.sample = blueprintImageObj;
        m_unitBlueprintImageCopy.UpdateCopy(m_unitKeyNodeConfItems.Count, FillBand);
    }

    /// <summary>Where a node of (row, column), both from 1, stands in its line.</summary>
    public Vector3 NodePosition(Vector2 lineSize, int row, int column) =>
        new(Xs - lineSize.X / 2 + (column - 1) * itemIntervalX, lineSize.Y / 2 + Ys + (row - 1) * itemIntervalY, 0);

    protected override void OnCreate()
    {
        unitTreeCamera = SceneObject.FindInScene("UnitTreeCamera")?.GetComponent<Camera>();
        baseImageAnchor = SceneObject.FindInScene("BaseImageAnchor");
    }

    void FillNode(int index, SceneObject copy)
    {
        copy.SetParent(m_treeNodeAnchor, keepWorldPose: false);
        var item = m_unitTreeConfItems[index];
        var (row, column) = Data.GetUnitTreePosition(m_unitTreeId, item);
        // On a line of 1000 by 200 with the default spacing, row 1, column 1 stands at (90 - 500,
        // 100 + 50) = (-410, 150), and row 2, column 3 at (-190, -30).
        copy.LocalPosition = NodePosition(m_treeNodeAnchor!.GetUIRect().Size, row, column);
        var node = copy.RequireComponent<UITechnologyTreeItem>();
        node.SetUnitName(item.GetModelName());
        node.SetUnitIcon(item.GetTexture());
        node.SetUnitBlueprintCount(item.GetBlueprintCount());
        node.SetUnitState(item);
        var button = copy.RequireComponent<Button>();
        button.Interactable = true;
        // The action captures the level and its node rather than an index, so buttons of earlier
        // lines keep working after the lists are refilled.
        button.SetAction(() => OnClickUnit(item, node));
        bool key = item.IsKeyNode();
        // Both key lists grow together, so one index finds a band's level and its node.
        if (key)
        {
            m_unitKeyNodeConfItems.Add(item);
            m_unitKeyNodeTreeItems.Add(node);
        }
        float scale = key ? 0.65f : 0.5f;
        node.unitIcon.SceneObject.LocalScale = new(scale, scale, 1);
        node.unitName.SceneObject.LocalPosition = key ? new(0, -25, 0) : new(0, 10, 0);
        node.blueprintCount.SetShown(key && item.IsOwned());
        var words = ZR.GetSingleton<ILanguageAdapter>();
        // A level that opens both a property and a skill is announced as an ability, since that is
        // tested first.
        string? ribbon =
            item.IsUnlockUnitProperty() ? "Technology_Lable_NewAbility"
            : item.IsUnlockUnitSkill() ? "Technology_Lable_NewSkill"
            : null;
        node.unlockSill.SetShown(ribbon != null);
        if (ribbon != null)
            node.unlockSill.SceneObject.GetComponentInChildren<UILocalLabel>(includeInactive: true)
                ?.SetLabelDirectly(words.GetGlobal(ribbon));
        node.unlockHint.SetShown(ProfileData.Instance.GetBlueprintUnlock(item.GetUnitId(), item.GetGrade()));
        m_unitTreeItems.Add(node);
    }

    void MakeTypeLabel()
    {
        if (m_treeNodeAnchor is null)
            return;
        var label = unitTypeLabelObj.Instantiate(m_treeNodeAnchor);
        label.SetActive(true);
        label.SetAsFirstSibling();
        // The label stands 75 above the first node: a node at 150 puts it at 225, and a line
        // without nodes at 75.
        float firstY = m_unitTreeItems.FirstOrDefault()?.SceneObject.LocalPosition.Y ?? 0;
        label.LocalPosition = new(25, firstY + 75, 0);
        if (label.GetComponent<UITechnologyTreeAlignmentLabel>() is { } band)
        {
            band.splitLine.SceneObject.GetUIRect().SizeDelta = new(m_rowCount * itemIntervalX, 2);
            band.unitQualityBackground.SceneObject.GetUIRect().SizeDelta = new(m_rowCount * itemIntervalX, 140);
            // An empty line yields -1, which has no tint and so turns white.
            int quality = m_unitTreeConfItems.FirstOrDefault()?.GetQuality() ?? -1;
            band.unitQualityBackground.SetColor(QualityTint(quality) ?? Color.White);
        }
        unitTypeLabels.Add(label);
    }

    /// <summary>
    /// Arrow i leads to node i + 1 and is placed just left of it, so at a change of row it stands
    /// before the new row's first node. It is lit by the unlock state of the level it points to.
    /// </summary>
    void FillArrow(int index, SceneObject copy)
    {
        if (index + 1 >= m_unitTreeItems.Count || m_unitArrowCopy is null)
            return;
        copy.SetParent(m_unitArrowCopy.SceneObject, keepWorldPose: false);
        var next = m_unitTreeItems[index + 1].SceneObject.LocalPosition;
        copy.LocalPosition = new(next.X - 40, next.Y + 18, 0);
        copy.GetComponent<UIUnitTreeArrow>()?.SetLit(m_unitTreeConfItems[index + 1].IsUnlock());
    }

    void FillBand(int index, SceneObject copy)
    {
        copy.SetParent(m_blueprintImageAnchor, keepWorldPose: false);
        var at = m_unitKeyNodeTreeItems[index].SceneObject.LocalPosition;
        copy.LocalPosition = new(at.X - 45, at.Y + 20, 0);
        var item = m_unitKeyNodeConfItems[index];
        // A band reaches to the next key node: levels 1 and 11 give a span of 10 and a width of
        // 1050. This counts on the levels coming in ascending order, or the span would turn
        // negative.
        int span =
            index + 1 < m_unitKeyNodeConfItems.Count
                ? m_unitKeyNodeConfItems[index + 1].GetLevel() - item.GetLevel()
                : BandEndLevel - item.GetLevel();
        copy.GetUIRect().SizeDelta = new(BandWidth * span, BandHeight);
        int quality = item.GetQuality();
        copy.GetComponent<Image>()?.SetWidget(quality >= 0 && quality < BandSprites.Length ? BandSprites[quality] : "");
    }

    /// <summary>Opens the tree detail of a level, and clears the level's mark of new blueprints.</summary>
    public void OnClickUnit(IUnit2ConfItem unitConfItem, UITechnologyTreeItem treeItem)
    {
        ZROutput.Log($"TreeItemPosition:{treeItem.SceneObject.Position}");
        AppLog.Info($"UnitId;{unitConfItem.GetUnitId()}Grade:{unitConfItem.GetGrade()}");
        ProfileData.Instance.SetBlueprintUnlock(unitConfItem.GetUnitId(), unitConfItem.GetGrade(), false);
        // The mark is read back from the profile, so the hint shows what is stored there.
        treeItem.unlockHint.SetShown(
            ProfileData.Instance.GetBlueprintUnlock(unitConfItem.GetUnitId(), unitConfItem.GetGrade())
        );
        UIWindowWrapper.GetWindow<UIWindowUnitTreeDetailsInfo>(null, CanvasNames.Over).Open(unitConfItem);
        UnitUISceneHelper.Instance.Show(
            unitConfItem,
            showScene: true,
            cameraMove: false,
            backScene: false,
            isEffect: false
        );
    }
}
