/*
 * Opens a developer sheet and fills each unit item on it with sample values, so that the items can
 * be looked at without their real windows. Open loads the template and hands its root to Fill,
 * which finds each item by type among the root's children. One unit record and its tag feed most
 * of the items, while counts, times, levels and prices come from the constants. Items with setters
 * are filled through them; the plain holders have their widgets set directly.
 */
using System.Globalization;
using Client.DevTools.Windows;

namespace Client.Troops.Items;

/// <summary>
/// The unit items that no window lists yet, on one sheet that the developer's list opens, each filled through its
/// own setters from the first tank, and the plain holders as their owning windows would fill them.
/// </summary>
public static class UnitItemSheetWindow
{
    public const string TemplatePath = "Troops/Items/UnitItemSheet";

    const int SampleCount = 12;
    const int SampleSeconds = 95;
    const int SampleLevel = 5;
    const int SamplePrice = 250;
    const int SampleValue = 40;
    const int SampleMax = 100;
    const int SampleFontSize = 20;
    const string AllianceSprite = "icon_dianshu_mengjun_1";

    const int SampleTokenLevel = 3;
    const int SampleTokenStars = 2;

    [DeveloperWindow("Unit items, not yet listed")]
    public static void Open()
    {
        // Without a sheet there is nothing to fill, so the command ends quietly.
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        Fill(sheet);
    }

    /// <summary>
    /// Every item is looked up with a null-forgiving operator, so the template must hold one of
    /// each type: a missing one throws where it is first used and leaves the items after it
    /// unfilled.
    /// </summary>
    static void Fill(SceneObject sheet)
    {
        // If the tables give no such unit, the sheet stays open with the contents its template
        // came with.
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(UnitIds.Tank, 1, 0, 0);
        if (unit is null)
            return;
        var texts = ZR.GetSingleton<ILanguageAdapter>();
        string tag = unit.GetUnitTag();

        sheet
            .GetComponentInChildren<Client.WorldMap.UIMapPreviewTroop>()!
            .SetPreviewTroop(Client.WorldMap.UIMapPreviewTroop.Own, UnitIds.Tank, SampleTokenLevel, SampleTokenStars);

        var list = sheet.GetComponentInChildren<UIUnitListItem>()!;
        list.SetUnitIcon(tag);
        list.SetUnitTag(tag);
        list.SetUnitCount(SampleCount);
        list.SetUnitName(SampleLevel.ToString(CultureInfo.InvariantCulture));
        list.SetUnitTime(SampleSeconds);
        list.SetUnitResource(unit.GetCreateCost());

        var menu = sheet.GetComponentInChildren<UIUnitMenuButton>()!;
        menu.SetButtonIcon(UnitToken.OfTag(tag), tag);
        menu.SetResource(ZR.GetSingleton<IUIGetData>().GetResourceIcon(ZREnum.ResourceType.Medal), SamplePrice, true);

        var property = sheet.GetComponentInChildren<UIUnitPropertyItem>()!;
        // The pattern needs at least one property; with an empty list the name keeps the
        // template's text, while the bar and number below are still set, to 40 of 100.
        if (unit.GetTroopUnitPropertyList() is [var first, ..])
            property.SetPropertyName(texts.GetGlobal(first));
        property.SetPropertySlider(SampleValue, SampleMax);
        property.SetPropertyValue(SampleValue, Color.White, SampleFontSize);

        // Only the first skill is shown, in its inactive look; a unit without skills leaves this
        // item untouched.
        if (unit.GetAllSkillList() is [var skill, ..])
            sheet.GetComponentInChildren<UIUnitSkillDetailsItem>()!.Init(skill, active: false, unit);

        // The plain holders have no setters: their owners fill the widgets themselves.
        var type = sheet.GetComponentInChildren<UIUnitTypeIcon>()!;
        type.unitTypeIcon.SetIcon(UnitToken.OfTag(tag));
        type.unitAllianceIcon.SetIcon(AllianceSprite);
        var model = sheet.GetComponentInChildren<UIUnlockModelItem>()!;
        model.iconBackground.SetIcon(unit.GetQualityBackground());
        model.unitIcon.SetIcon(tag);
        model.unitName.SetLabelDirectly(unit.GetModelName());
        var unlocked = sheet.GetComponentInChildren<UIUnlockTypeItem>()!;
        unlocked.typeIcon.SetIcon(UnitToken.OfTag(tag));
        unlocked.typeName.SetLabelDirectly(unit.GetTypeName());
    }
}
