/*
 * Passes the texts and picture names it is given straight to its labels and images, without
 * keeping or checking them. The setters do not depend on each other, so they can be called in any
 * order.
 */
namespace Client.Cards.Lottery;

/// <summary>A chosen kind of chest, with its quality and the number of cards it holds.</summary>
public sealed class UICardSelectedItem : SceneComponent
{
    /// <summary>
    /// The null! only quiets the compiler: the reference must be filled in before its setter is
    /// called.
    /// </summary>
    [Authored]
    internal UIImageEx background = null!;

    [Authored]
    internal UIImageEx boxIcon = null!;

    [Authored]
    internal UILocalLabel quality = null!;

    [Authored]
    internal UILocalLabel describe = null!;

    [Authored]
    internal UILocalLabel cardCount = null!;

    public void SetCardBoxIcon(string icon) => boxIcon.SetImage(icon);

    public void SetCardBackground(string name) => background.SetImage(name);

    public void SetCardQuality(string level) => quality.SetLabelDirectly(level);

    public void SetCardDescribe(string dec) => describe.SetLabelDirectly(dec);

    public void SetCardCount(string count) => cardCount.SetLabelDirectly(count);
}
