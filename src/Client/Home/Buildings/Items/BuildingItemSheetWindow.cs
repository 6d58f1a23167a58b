using Client.DevTools.Windows;

namespace Client.Home.Buildings.Items;

/// <summary>
/// The building items that no window lists yet, on one sheet that the developer's list opens, each filled through
/// its own setters: a skill with its level, a building's name and level, a hint in both its states, a chosen and an
/// unchosen tab, a building list's row with its price and one that waits for a level, and an upgrade button.
/// </summary>
public static class BuildingItemSheetWindow
{
    public const string TemplatePath = "Home/Buildings/BuildingItemSheet";

    const int SampleSkillLevel = 3;
    const int SampleBuildingLevel = 4;
    const int SampleBuilt = 1;
    const int SampleAllowed = 2;
    const int SampleSeconds = 150;
    const int SampleSteel = 1200;
    const int SampleMedals = 30;
    const int SampleWaitedLevel = 5;
    const int FirstFactory = 0;

    [DeveloperWindow("Building items, not yet listed")]
    public static void Open()
    {
        if (DeveloperSheet.Open(TemplatePath) is not { } sheet)
            return;
        Fill(sheet);
    }

    static void Fill(SceneObject sheet)
    {
        var sprites = ZR.GetSingleton<IUIGetData>();
        var unit = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(UnitIds.Tank, 1, 0, 0);
        string tag = unit?.GetUnitTag() ?? "";
        var texts = Language.GetInstance();

        // The first factory's own time on its card, not over the factory; the label hides while the factory is idle.
        sheet
            .GetComponentInChildren<Client.UI.Widgets.UICoolingTimeLabel>()!
            .Init(FirstFactory, anchor: null, cooling: null);

        var skill = sheet.GetComponentInChildren<UISkillItem>()!;
        skill.SetBackgroundIcon(sprites.LocalSprite("building_menu_background_icon"));
        skill.SetSkillIcon(UnitToken.OfTag(tag));
        skill.SetSkillValue(SampleSkillLevel);

        sheet.GetComponentInChildren<UIBuildingName>()!.SetName("DevTest_Buildings_Depot", SampleBuildingLevel);

        var (withText, alone) = sheet.GetComponentsInChildren<UIBuildingHint>() switch
        {
            [var first, var second, ..] => (first, second),
            _ => throw new InvalidOperationException("the sheet has two hints"),
        };
        withText.SetState1(
            sprites.GetResourceIcon(ZREnum.ResourceType.Steel),
            texts.GetText("DevTest_Buildings_Ready")
        );
        alone.SetState2(sprites.GetResourceIcon(ZREnum.ResourceType.Medal));

        foreach (var (index, tab) in sheet.GetComponentsInChildren<UIBuildingToggle>().Index())
        {
            bool chosen = index == 0;
            tab.SetBuildingToggle();
            tab.SetButtonTitle(texts.GetText(chosen ? "DevTest_Buildings_Military" : "DevTest_Buildings_Supply"));
            tab.SetButtonTitleColor(chosen);
            tab.Checkmark.SceneObject.SetActive(chosen);
        }

        FillListAndUpgrade(sheet);
    }

    static void FillListAndUpgrade(SceneObject sheet)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        var texts = Language.GetInstance();
        var cost = new ResourceGroup([
            new Resource(ZREnum.ResourceType.Steel, SampleSteel),
            new Resource(ZREnum.ResourceType.Medal, SampleMedals),
        ]);
        var icon = data.GetCurCommandConfItem().GetIcon();
        foreach (var (index, entry) in sheet.GetComponentsInChildren<UIBuildingListItem>().Index())
        {
            entry.SetBuildingListItem();
            entry.SetImage(icon);
            entry.SetTitle("DevTest_Buildings_Headquarters");
            entry.SetDetail("DevTest_Buildings_ListDetail");
            entry.SetBuildingCount(SampleBuilt, SampleAllowed);
            if (index == 0)
                entry.SetState1(cost, SampleSeconds, "");
            else
                entry.SetState3(texts.GetText("DevTest_Buildings_Waits") + " ", SampleWaitedLevel);
        }
        var upgrade = sheet.GetComponentInChildren<UIBuildingUpgradeButton>()!;
        upgrade.SetResource(cost);
        upgrade.SetUpgradeTime(ZR.GetSingleton<IUIGetData>().GetClockString(SampleSeconds));
    }
}
