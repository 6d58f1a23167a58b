namespace Client.Cards.Lottery;

/// <summary>A kind of chest that the headquarters has not opened yet, with the level that opens it.</summary>
public sealed class UICardUnlockItem : SceneComponent
{
    [Authored]
    internal UIImageEx unlockIcon = null!;

    [Authored]
    internal UILocalLabel cardLevel = null!;

    [Authored]
    internal UILocalLabel cardDec = null!;

    [Authored]
    internal UILocalLabel unlockLevel = null!;

    [Authored]
    internal UILocalLabel unlockDec = null!;

    public void SetUnlockIcon(string icon) => unlockIcon.SetImage(icon);

    public void SetCardLevel(string level) => cardLevel.SetLabelDirectly(level);

    public void SetUnlockLevel(string level) => unlockLevel.SetLabelDirectly(level);

    public void SetCardDescribe(string dec) => cardDec.SetLabelDirectly(dec);

    public void SetUnlockDec(string dec) => unlockDec.SetLabelDirectly(dec);
}
