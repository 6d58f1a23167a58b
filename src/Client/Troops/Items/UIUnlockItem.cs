namespace Client.Troops.Items;

/// <summary>One thing that the player's new level opens: a plain picture, or a unit's picture on a background.</summary>
public sealed class UIUnlockItem : SceneComponent
{
    [Authored]
    internal UIIcon unlockIcon = null!;

    [Authored]
    internal UIIcon unitIcon = null!;

    [Authored]
    internal UILocalLabel unlockCount = null!;

    /// <summary>An empty name keeps the picture shown before.</summary>
    public void SetUnlockIcon(string icon)
    {
        if (icon.Length > 0)
            unlockIcon.SetIcon(icon);
        unlockIcon.SetSize();
        unitIcon.SceneObject.SetActive(false);
    }

    public void SetUnlockUnitIcon(string icon, string background)
    {
        unlockIcon.SetIcon(background);
        unitIcon.SceneObject.SetActive(true);
        unitIcon.SetIcon(icon);
        unitIcon.SetSize();
    }

    public void SetUnlockCount(string count) => unlockCount.SetLabelDirectly(count);
}
