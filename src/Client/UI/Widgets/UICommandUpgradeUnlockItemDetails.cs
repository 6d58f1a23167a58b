/*
 * Fills one panel from a configuration item. The two public setters take a unit or a defence and
 * hand it to SetDetails, which needs only the interface both share. Names go through ShowFitting,
 * which also picks their font size; the level, the class letter and the three titles are written
 * at whatever size their labels have. A call sets both icons and all the texts, so a panel can be
 * reused for another item.
 */
using ZRData.Texts;

namespace Client.UI.Widgets;

/// <summary>The details of a unit or defence that a headquarters level unlocks: pictures, names, level and class.</summary>
public sealed class UICommandUpgradeUnlockItemDetails : SceneComponent
{
    const int LargeFont = 33;
    const int SmallFont = 22;

    [Authored]
    internal UIIcon unitModelIcon = null!;

    [Authored]
    internal UIIcon unitTypeIcon = null!;

    [Authored]
    internal UILocalLabel unitTypeName = null!;

    [Authored]
    internal UILocalLabel unitModelName = null!;

    [Authored]
    internal UILocalLabel unitLevel = null!;

    [Authored]
    internal UILocalLabel unitQuality = null!;

    [Authored]
    internal UILocalLabel modelTitle = null!;

    [Authored]
    internal UILocalLabel levelTitle = null!;

    [Authored]
    internal UILocalLabel qualityTitle = null!;

    /// <summary>The class letter of a quality: 1 "B", 2 "A", 3 "S", anything else "C".</summary>
    public static string GetUnitQuality(int quality) =>
        QualitySprites.Letter.ElementAtOrDefault(quality) ?? QualitySprites.Letter[0];

    public void SetUnlockUnitItemDetails(IUnit2ConfItem item) => SetDetails(item);

    public void SetUnlockDefenceItemDetails(IDefenceConfItem item) => SetDetails(item);

    void SetDetails(IModelStepConfItem item)
    {
        unitModelIcon.SetIcon(item.GetTexture());
        unitTypeIcon.SetIcon(UnitToken.OfTag(item.GetUnitTag()));
        ShowFitting(unitTypeName, item.GetTypeName());
        ShowFitting(unitModelName, item.GetModelName());
        unitLevel.SetLabelDirectly(Amounts.TwoDigitLevel(item.GetLevel()));
        unitQuality.SetLabelDirectly(GetUnitQuality(item.GetQuality()));
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        modelTitle.SetLabelDirectly(texts.GetGlobal("TroopsDetail_Lable_Model"));
        levelTitle.SetLabelDirectly(texts.GetGlobal("TroopsDetail_Lable_Level"));
        qualityTitle.SetLabelDirectly(texts.GetGlobal("TroopsDetail_Lable_Class"));
    }

    /// <summary>A name too wide for its label at the large size is written small.</summary>
    static void ShowFitting(UILocalLabel label, string text)
    {
        label.SetLabelDirectly(text);
        // Without a label there is nothing to measure, so the font size is left alone.
        if (label.m_label is not { } shown)
            return;
        // The width must be measured at the large size. A label left at 22 by an earlier, longer
        // name would otherwise be measured small and could pass as fitting. With 180 units of
        // room, a name 200 wide at size 33 drops to 22, while one exactly 180 wide stays at 33.
        shown.FontSize = LargeFont;
        shown.FontSize = shown.PreferredWidth > shown.UIRect.Size.X ? SmallFont : LargeFont;
    }
}
