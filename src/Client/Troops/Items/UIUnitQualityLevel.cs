namespace Client.Troops.Items;

/// <summary>A quality that the player's new level opens: its picture, words and the name of the level.</summary>
public sealed class UIUnitQualityLevel : SceneComponent
{
    [Authored]
    internal UIIcon qualityIcon = null!;

    [Authored]
    internal UILocalLabel qualityDepict = null!;

    [Authored]
    internal UILocalLabel value = null!;

    public void SetUnitQualityIcon(string icon) => qualityIcon.SetIcon(icon);

    public void SetUnitQualityDepict(string depict) => qualityDepict.SetLabelDirectly(depict);

    /// <summary>Takes a text key, which a local label shows in the player's language.</summary>
    public void SetUnitQualityLevel(string level) => value.SetLabel(level);
}
