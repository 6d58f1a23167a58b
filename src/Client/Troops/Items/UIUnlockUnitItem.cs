namespace Client.Troops.Items;

/// <summary>The picture of a unit type, defence or model that a headquarters level opens.</summary>
public sealed class UIUnlockUnitItem : SceneComponent
{
    [Authored]
    internal RawImage unlockUnitIcon = null!;

    [Authored]
    internal UILocalLabel unlockHint = null!;

    /// <summary>Shows only the picture's own part of its texture, which may be a whole atlas.</summary>
    public void SetUnlockUnitIcon(string icon) => unlockUnitIcon.ShowWidget(icon);

    public void SetUnlockHint(string text) => unlockHint.SetLabelDirectly(text);
}
