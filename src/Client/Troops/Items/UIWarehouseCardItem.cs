namespace Client.Troops.Items;

/// <summary>A unit's blueprints in the warehouse.</summary>
public sealed class UIWarehouseCardItem : SceneComponent
{
    [Authored]
    internal UIIcon unitModelIcon = null!;

    [Authored]
    internal UILocalLabel unitLevel = null!;

    [Authored]
    internal UIIcon unitQualityIcon = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UILocalLabel blueprintCount = null!;

    [Authored]
    internal UILocalLabel unitModelName = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel unlockHintText = null!;

    [Authored]
    internal OpacityGroup canvasGroup = null!;

    /// <summary>The count keeps the width of its box, in which it shrinks to fit beside the level.</summary>
    public void SetBlueprint(string count)
    {
        blueprintCount.SceneObject.SetActive(true);
        blueprintCount.SetLabelDirectly(count);
    }
}
