/*
 * Holds the parts of one gift pack for the shop to fill, and can switch off its five background
 * variants. Nothing here switches a variant on, so whoever wants one shown must activate it after
 * the hiding.
 */
namespace Client.UI.Widgets;

/// <summary>A gift pack in the shop, filled by the shop.</summary>
public sealed class UIIAPGiftBagItem : SceneComponent
{
    [Authored]
    internal UILocalLabel sale = null!;

    [Authored]
    internal Image newUnlock = null!;

    [Authored]
    internal List<UIIcon> giftIcons = [];

    [Authored]
    internal UILocalLabel unlockLevel = null!;

    [Authored]
    internal UILocalLabel hqLevel = null!;

    [Authored]
    internal UILocalLabel giftName = null!;

    [Authored]
    internal UILocalLabel giftPrice = null!;

    [Authored]
    internal UILocalLabel giftRegularPrice = null!;

    [Authored]
    internal SceneObject gold = null!;

    [Authored]
    internal SceneObject gold1 = null!;

    [Authored]
    internal SceneObject gold2 = null!;

    [Authored]
    internal SceneObject money = null!;

    [Authored]
    internal SceneObject money1 = null!;

    public void InitGiftBackground(int bagId)
    {
        // Packs 1 to 5 start with no variant showing; for any other number, such as 0 or 6, the
        // variants keep the state they had.
        if (bagId is >= 1 and <= 5)
            HideAllBackground();
    }

    public void HideAllBackground()
    {
        foreach (var variant in new[] { gold, gold1, gold2, money, money1 })
            variant.SetActive(false);
    }
}
