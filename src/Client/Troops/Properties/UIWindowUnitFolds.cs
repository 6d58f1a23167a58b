using Client.Troops.Items;

namespace Client.Troops.Properties;

/// <summary>
/// A unit window whose properties, with what a level adds and the skills beside them, fold against its history.
/// </summary>
public abstract class UIWindowUnitFolds : UIWindowUnitProperties
{
    [Authored]
    internal List<UISlider> propertyAddSliders = [];

    [Authored]
    internal List<UILocalLabel> propertyProgressAddValueLists = [];

    [Authored]
    internal UILocalLabel landText = null!;

    [Authored]
    internal Button unitPropertyFoldButton = null!;

    [Authored]
    internal SceneObject unitPropertyFoldArrow = null!;

    [Authored]
    internal UIRect unitPropertyBackground = null!;

    [Authored]
    internal SceneObject unitProperyFold = null!;

    /// <summary>The skill column inside the property panel.</summary>
    [Authored]
    internal UILocalLabel skillHint = null!;

    [Authored]
    internal List<UIUnitSkillItem> unitSkillItemLists = [];

    [Authored]
    internal Button unitHistoryFoldButton = null!;

    [Authored]
    internal SceneObject unitHistoryFoldArrow = null!;

    [Authored]
    internal UIRect unitHistoryBackground = null!;

    [Authored]
    internal UIRect unitHistoryFold = null!;

    [Authored]
    internal UILocalLabel unitHistoryTitle = null!;

    [Authored]
    internal UILocalLabel unitHistoryDesc = null!;

    protected FoldWidgets FoldWidgets() =>
        new(
            unitPropertyFoldButton,
            unitPropertyFoldArrow,
            unitPropertyBackground,
            unitProperyFold,
            unitHistoryFoldButton,
            unitHistoryFoldArrow,
            unitHistoryBackground,
            unitHistoryFold
        );

    /// <summary>The whole property block, with the land and what the next level adds.</summary>
    protected PropertyWidgets FoldedBlock(UICopy weatherCopy) =>
        PropertyBlock(weatherCopy) with
        {
            LandText = landText,
            AddBars = propertyAddSliders,
            AddNumbers = propertyProgressAddValueLists,
        };
}
