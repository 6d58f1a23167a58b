namespace Client.Troops.Items;

/// <summary>The picture of a unit type, defence or model that a headquarters level opens.</summary>
public sealed class UIUnlockUnitItem : SceneComponent
{
    [Authored]
    internal RawImage unlockUnitIcon = null!;

    [Authored]
    internal UILocalLabel unlockHint = null!;

    public void SetUnlockUnitIcon(string icon) => unlockUnitIcon.Texture = WidgetManager.Instance.GetTexture(icon);

    public void SetUnlockHint(string text) => unlockHint.SetLabelDirectly(text);
}
