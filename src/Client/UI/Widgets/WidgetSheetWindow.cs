/*
 * Fills a developer's sheet with fixed sample figures, plus pictures and words from the game's own
 * data. Open creates the sheet from its template and hands it to Fill, which looks up one widget
 * of each type and sets them in turn. Nothing is kept between openings. The template has to hold
 * each widget looked up here, because a lookup that finds none throws at its first use and leaves
 * the widgets after it unfilled.
 */
using System.Globalization;
using Client.Cards.Lottery;
using Client.DevTools.Windows;
using Client.WorldMap.Labels;
using ZRData.Texts;

namespace Client.UI.Widgets;

/// <summary>
/// The small widgets that no window shows yet, on one sheet that the developer's list opens, each filled through its
/// own setters, and the plain holders as their owning windows would fill them.
/// </summary>
public static class WidgetSheetWindow
{
    public const string TemplatePath = "Common/Widgets/WidgetSheet";

    const int SamplePrice = 250;
    const int SampleDestroyed = 5;
    const int SampleLost = 3;
    const int SampleSeconds = 95;
    /// <summary>
    /// Chosen apart from SampleSeconds: the clock's slider stands at 0.6 whatever time its label
    /// reads.
    /// </summary>
    const float SampleFill = 0.6f;
    const int SampleChestLevel = 2;
    const int SampleCards = 12;
    const float HintIconSide = 56;
    const float PropertyIconSide = 32;
    const int SamplePropertyValue = 40;
    const int SamplePropertyBonus = 6;

    [DeveloperWindow("Small widgets, not yet listed")]
    public static void Open()
    {
        // Null means that no sheet came up, so there is nothing to fill.
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        Fill(sheet);
    }

    static void Fill(SceneObject sheet)
    {
        // The unit may be null: the tag is then empty, and the chest's background and the
        // property's name are left unset, while the other widgets still get their samples.
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(UnitIds.Tank, 1, 0, 0);
        var sprites = ZR.GetSingleton<IUIGetData>();
        var texts = Language.GetInstance();
        string tag = unit?.GetUnitTag() ?? "";
        string money = sprites.GetResourceIcon(ZREnum.ResourceType.Steel);

        var hint = sheet.GetComponentInChildren<UIHintButton>()!;
        hint.SetButtonIcon(UnitToken.OfTag(tag), flag: true);
        hint.SetResource(money, SamplePrice, grouped: true);

        var bubble = sheet.GetComponentInChildren<UIResourceHintButton>()!;
        bubble.SetBackground(sprites.LocalSprite("building_menu_background_icon"));
        bubble.SetIcon(money);
        bubble.SetIconSize(HintIconSide, HintIconSide);
        bubble.Open();

        var destroyed = sheet.GetComponentInChildren<UIDestoryEnemy>()!;
        destroyed.SetIcon(tag);
        destroyed.SetCount(SampleDestroyed);

        // A plain holder: the screen that lists losses fills its widgets itself.
        var lost = sheet.GetComponentInChildren<UIDestroyTroops>()!;
        lost.unitIcon.SetIcon(tag);
        lost.troopsCount.SetLabelDirectly(SampleLost.ToString(CultureInfo.InvariantCulture));

        // The clock counts its seconds down; its owner writes them.
        var clock = sheet.GetComponentInChildren<UIClockSlider>()!;
        clock.SetSlider(SampleFill);
        clock.SetTime(SampleSeconds);
        clock
            .clocklabel.SceneObject.RequireComponent<UILocalLabel>()
            .SetLabelDirectly(sprites.GetClockString(SampleSeconds));

        // The value goes to the Slider on the same object as the SliderValue, which serves here
        // only to find it.
        sheet.GetComponentInChildren<SliderValue>()!.GetComponent<Slider>()!.Value = SampleFill;

        var chest = sheet.GetComponentInChildren<UICardSelectedItem>()!;
        if (unit is not null)
            chest.SetCardBackground(unit.GetQualityBackground());
        // The insignia and the quality text below use the same level, 2, so that the two agree.
        chest.SetCardBoxIcon(Client.Cards.Lottery.ChestKindPictures.Insignia(SampleChestLevel));
        chest.SetCardQuality(Amounts.SpacedLevel(SampleChestLevel));
        chest.SetCardDescribe(texts.GetText("DevTest_Widgets_ChestKind"));
        chest.SetCardCount(SampleCards.ToString(CultureInfo.InvariantCulture));

        var property = sheet.GetComponentInChildren<UIPropertyItem>()!;
        // The pattern matches only a list with at least one entry, so a null unit, a null list and
        // an empty one all skip the name.
        if (unit?.GetTroopUnitPropertyList() is [var first, ..])
            property.SetPropertyName(ZR.GetSingleton<ILanguageAdapter>().GetGlobal(first));
        property.SetPropertyIcon(UnitToken.OfTag(tag), new Vector2(PropertyIconSide));
        property.SetPropertyValue(SamplePropertyValue, SamplePropertyBonus);

        sheet
            .GetComponentInChildren<UIEffectItem>()!
            .SetEffect(texts.GetText("DevTest_Widgets_EffectName") + " ", texts.GetText("DevTest_Widgets_EffectValue"));
    }
}
