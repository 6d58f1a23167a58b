namespace Client.Technology.Tree.Items;

/// <summary>One level of a unit in a line of the second tree layout: its name, picture and blueprints, dim while locked.</summary>
public sealed class UITechnologyTreeItem : SceneComponent
{
    public static readonly Color color1 = Color.White;
    public static readonly Color color2 = new(1, 1, 1, 130 / 255f);

    [Authored]
    internal UILocalLabel unitName = null!;

    [Authored]
    internal UIValue blueprintCount = null!;

    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UIIcon blueprintItem = null!;

    [Authored]
    internal UIIcon blueprintItem_01 = null!;

    [Authored]
    internal UIIcon unlockHint = null!;

    /// <summary>The "new" ribbon; its label says what the level brings.</summary>
    [Authored]
    internal UIIcon unlockSill = null!;

    public void SetUnitName(string name) => unitName.SetLabelDirectly(name);

    public void SetUnitBlueprintCount(int count) => blueprintCount.SetLabel(count);

    public void SetUnitBlueprintTexture(string texture) => blueprintItem.SetIcon(texture);

    public void SetUnitIcon(string icon) => unitIcon.SetIcon(icon);

    public void SetUnitState(IUnit2ConfItem unitConfItem)
    {
        var tint = unitConfItem.IsUnlock() ? color1 : color2;
        unitName.SetColor(tint);
        unitIcon.SetColor(tint);
    }
}
