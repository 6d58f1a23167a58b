/*
 * Fills one unit card from its config item. InitTechnologyUnitItem stores the item and the two
 * widths, then runs each setter in turn; SetUnitArrow reads those widths, so they have to be
 * stored first. Faction art, arrow tint and card opacity depend on IsAboveCommand, which reads the
 * headquarters level afresh at each call. Nothing here listens for a level change, so a card keeps
 * its look until the setters run again.
 */
namespace Client.Technology.Tree.Items;

/// <summary>A unit's card on a page of the research tree, dimmed and greyed while the headquarters is below its level.</summary>
public sealed class UITechnologyUnitItem : SceneComponent
{
    public const float LockedAlpha = 0.5f;
    static readonly Color LockedArrow = Tint.Rgb(129, 129, 129, 125 / 255f);

    /// <summary>
    /// Indexed by quality, from 0 for C to 3 for S.
    /// </summary>
    static readonly string[] QualityIcons = ["icon_C_1", "icon_B_1", "icon_A_1", "icon_S_1"];

    [Authored]
    internal UIIcon specialModelNode = null!;

    [Authored]
    internal UIIcon faction = null!;

    [Authored]
    internal Image unitModelIcon = null!;

    [Authored]
    internal UILocalLabel unitModelName = null!;

    [Authored]
    internal UIIcon unitQualityIcon = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal Image background = null!;

    [Authored]
    internal Image arrow = null!;

    [Authored]
    internal Image arrow1 = null!;

    [Authored]
    internal Image newUnlockHint = null!;

    IUnit2ConfItem? m_unitConfItem;
    int m_gap;
    int m_itemWidth;

    static int CommandLevel => ZR.GetSingleton<IDataAdapter>().GetCurCommandLevel();

    public IUnit2ConfItem? ConfItem => m_unitConfItem;

    public void InitTechnologyUnitItem(int pageId, IUnit2ConfItem unitConfItem, int gap, int itemWidth)
    {
        (m_unitConfItem, m_gap, m_itemWidth) = (unitConfItem, gap, itemWidth);
        unitModelName.SetLabelDirectly(unitConfItem.GetModelName());
        SetUnitModelTexture(unitConfItem.GetTexture(), unitConfItem);
        SetUnitTypeIcon(unitConfItem);
        SetUnitFaction(unitConfItem);
        SetUnitQualityIcon(unitConfItem.GetQuality());
        SetUnitArrow(pageId, unitConfItem);
        SetUnlockState(unitConfItem);
    }

    public void SetUnitModelTexture(string texture, IUnit2ConfItem unitConfItem)
    {
        unitModelIcon.SetWidget(texture);
        // The pattern needs at least two numbers; a null or shorter offset leaves the picture
        // where it stands.
        if (unitConfItem.GetTextureCutOffset() is [var x, var y, ..])
            unitModelIcon.SceneObject.LocalPosition = new(x, y, 0);
    }

    public void SetUnitTypeIcon(IUnit2ConfItem unitConfItem) => unitTypeIcon.SetIcon(UnitToken.Of(unitConfItem));

    public void SetUnitFaction(IUnit2ConfItem unitConfItem)
    {
        bool above = IsAboveCommand(unitConfItem);
        string? name = unitConfItem.GetAlliance() switch
        {
            ZREnum.Alliance.Allied => above ? "bg_wojunkejishu_2" : "bg_wojunkejishu_1",
            ZREnum.Alliance.German => above ? "bg_dejunkejishu_2" : "bg_dejunkejishu_1",
            _ => null,
        };
        // A unit of any other alliance keeps the icon that is already there.
        if (name != null)
            faction.SetIcon(name);
    }

    public void SetUnitQualityIcon(int quality)
    {
        // A quality outside 0 to 3 leaves the icon unchanged instead of throwing.
        if (quality >= 0 && quality < QualityIcons.Length)
            unitQualityIcon.SetIcon(QualityIcons[quality]);
    }

    public void SetUnitArrow(int pageId, IUnit2ConfItem unitConfItem)
    {
        if (unitConfItem.GetNextGrade() is { } next)
        {
            arrow.SetShown(true);
            // Spans the columns up to the next grade, less the card and 10 units of room. With a
            // gap of 200, a card 150 wide and levels 3 and 5, that is 200 * 2 - 150 - 10 = 240.
            float length = m_gap * (next.GetLevel() - unitConfItem.GetLevel()) - m_itemWidth - 10;
            arrow.SceneObject.GetUIRect().SizeDelta = new(length, 2);
        }
        else
            arrow.SetShown(false);
        var tint = IsAboveCommand(unitConfItem) ? LockedArrow : Color.White;
        (arrow.Color, arrow1.Color) = (tint, tint);
    }

    public void SetUnlockState(IUnit2ConfItem unitConfItem)
    {
        // Any state but "0" or "1" leaves the node as it was.
        switch (unitConfItem.GetUnitSpecialModelState())
        {
            case "0":
                specialModelNode.SetShown(false);
                break;
            case "1":
                specialModelNode.SetShown(true);
                break;
        }
        SceneObject.RequireComponent<OpacityGroup>().Alpha = IsAboveCommand(unitConfItem) ? LockedAlpha : 1;
        newUnlockHint.SetShown(UnlockMarks.IsNew(UnlockMarks.Tree, unitConfItem));
    }

    /// <summary>
    /// Hides the hint on this card only; UnlockMarks is not told, so SetUnlockState shows it again
    /// while the mark is still new.
    /// </summary>
    public void HideNewUnlockHint() => newUnlockHint.SetShown(false);

    /// <summary>
    /// The comparison is strict: a unit at exactly the headquarters level counts as open.
    /// </summary>
    static bool IsAboveCommand(IUnit2ConfItem unitConfItem) => unitConfItem.GetLevel() > CommandLevel;
}
