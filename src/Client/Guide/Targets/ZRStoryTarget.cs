/*
 * Turns a guide step's target into a live scene object. Buttons of the base's menu, the player bar
 * and the player details come from typed windows; parts of the other windows are mostly reached by
 * name through WindowParts, which reads fields and calls methods by reflection. Buildings, troops
 * and slots come from the current home scene, with the data adapter choosing slots and ranking
 * troops. A missing window, part or scene ends in null, which callers must expect. Asking can have
 * effects: a window may be made from its template, and GetCommandUpgradeCommitButton also opens
 * one.
 */
using Client.Home.Menu;
using Client.Home.Scene;
using Client.UI.PlayerBar;
using static Client.UI.Adapters.ZREnum;

namespace Client.Guide.Targets;

/// <summary>The things of the base and its windows that the guide points at, found afresh at each call.</summary>
public static class ZRStoryTarget
{
    /// <summary>
    /// Field name shared by the troop, technology and munitions windows. Field and method names
    /// here are matched by exact spelling at run time, so renaming a member without its string
    /// still compiles, and the lookup then gives null and is noted in MissedLookups.
    /// </summary>
    const string Exit = "exitButton";
    /// <summary>
    /// Window names serve both as the registry's key and, through WindowNameToPath, to find the
    /// template when the window is not held yet.
    /// </summary>
    const string BuildingCommand = "UIWindowBuildingCommand";
    const string BuildingCommandUpgrade = "UIWindowBuildingCommandUpgrade";
    const string TroopsCreate = "UIWindowArmyTroopsCreate";
    const string TroopsShow = "UIWindowTroopsShow2";
    const string UpgradePanel = "UIWindowCompleteEffect1";
    const string DefenceShow = "UIWindowDefenceShow";
    const string TechnologyTree = "UIWindowTechnologyTree3";
    const string TechnologyTree2 = "UIWindowTechnologyTree2";
    const string CardDialog = "UIWindowCardDialog";
    const string MunitionsPlace = "UIWindowMunitionsPlace";
    const string StaffDefence = "UIWindowStaffDefence";
    const string Dialog = "UIWindowDialog";
    const string Factory = "UIWindowBuildingFactory";
    const string UnitTreeDetails = "UIWindowUnitTreeDetailsInfo";
    const int FirstUnitPage = 1;

    /// <summary>
    /// Ordered by page: entry 0 is page 1, entry 3 is page 4. GetCreateUnitSort indexes this by
    /// page number, so a reordering would point at the wrong button. Each string must equal the
    /// window's field as it is spelled there.
    /// </summary>
    static readonly string[] PageButtons =
    [
        "infantryChoiceButton",
        "armorChoiceButton",
        "artilieryChoiceButton",
        "airChoiceButton",
    ];

    /// <summary>
    /// Null outside the home scene, hence the ?. at each use, which turns a missing base into a
    /// null target.
    /// </summary>
    static ZRSceneHome3? Home => ZRSceneHome3.Current;

    static IDataAdapter Data => ZR.GetSingleton<IDataAdapter>();

    /// <summary>The base's menu, or null where the scene has no interface for it yet, as while a skip runs on.</summary>
    static UIWindowHome? Menu =>
        UIMain.GetInstance() is null || SceneObject.FindInScene(CanvasNames.Main) is null
            ? null
            : UIWindowWrapper.GetWindow<UIWindowHome>();

    /// <summary>
    /// Asks just for the interface registry before fetching the window; Menu also requires the main
    /// canvas to be in the scene.
    /// </summary>
    static UIWindowPlayerInfo? Bar =>
        UIMain.GetInstance() is null ? null : UIWindowWrapper.GetWindow<UIWindowPlayerInfo>();

    /// <summary>
    /// Last step of the typed lookups: a null part and a destroyed one both come out as null, so no
    /// caller is handed an object that is already gone.
    /// </summary>
    static SceneObject? Of(SceneComponent? part) => part.IfAlive()?.SceneObject;

    public static SceneObject? GetOptionButton() => Of(Menu?.optionButton);

    public static SceneObject? GetMailButton() => Of(Menu?.mailButton);

    public static SceneObject? GetLeaderboardButton() => Of(Menu?.leaderBoardButton);

    public static SceneObject? GetAchievementButton() => Of(Menu?.achievementButton);

    public static SceneObject? GetMapButton() => Of(Menu?.mapButton);

    public static SceneObject? GetShopButton() => Of(Bar?.GetShopButton());

    public static SceneObject? GetSignInAwardButton() => Of(Menu?.signInAwardButton);

    public static SceneObject? GetNewbieGiftButton() => Of(Menu?.newbieGift);

    public static SceneObject? GetBaseUpGiftButton() => Of(Menu?.growthGiftButton);

    public static SceneObject? GetWarehouseButton() => Of(Menu?.warehouseButton);

    public static SceneObject? GetTrainingLevelButton() => Of(Menu?.training);

    public static SceneObject? GetPlayerInfoButton() => Of(Bar?.teamInfo.playInfoButton1);

    /// <summary>
    /// Points at the details window as a whole; GetClosePlayerInfoDetails takes the exit button of
    /// the same window.
    /// </summary>
    public static SceneObject? GetPlayerInfoDetails() =>
        UIMain.GetInstance() is null ? null : Of(UIWindowWrapper.GetWindow<UIWindowPlayerSuspension>());

    public static SceneObject? GetClosePlayerInfoDetails() =>
        UIMain.GetInstance() is null ? null : Of(UIWindowWrapper.GetWindow<UIWindowPlayerSuspension>().exitButton);

    public static SceneObject? GetPlayerCostButton() => Of(Bar?.powerInfo);

    /// <summary>
    /// The target is the player bar's steel anchor, whatever the method's name suggests.
    /// </summary>
    public static SceneObject? GetResourceMoneyButton() => Of(Bar?.GetSteelInfoAnchor());

    /// <summary>
    /// Guide names and menu fields differ: the shelter is the menu's defenseButton, and help,
    /// below, is its forumButton.
    /// </summary>
    public static SceneObject? GetShelterButton() => Of(Menu?.defenseButton);

    public static SceneObject? GetHelpButton() => Of(Menu?.forumButton);

    public static SceneObject? GetRepairInstantButton() => Of(Menu?.repairButton);

    public static SceneObject? GetStoryButton() => Of(Menu?.storyButton);

    public static SceneObject? GetCommandUpgradeButton() => WindowParts.Part(BuildingCommand, "upgradeButton");

    public static SceneObject? GetCommandUpgradePropertyAnchor() => WindowParts.Part(BuildingCommand, "propertyAnchor");

    public static SceneObject? GetCommandUpgradeUnlockItemAnchor() =>
        WindowParts.Part(BuildingCommand, "unlockItemAnchor");

    /// <summary>Opens the upgrade window, whose commit button it points at.</summary>
    public static SceneObject? GetCommandUpgradeCommitButton()
    {
        if (WindowParts.Window(BuildingCommandUpgrade, CanvasNames.Over) is not { } window)
            return null;
        // Opened before the field is read, so the window stays open even when the button is not
        // found and null is returned. Each call opens it again, so this should not be used merely
        // to test whether the target exists.
        window.Open();
        return WindowParts.FieldObject(window, "upgradeCommitButton");
    }

    public static SceneObject? GetFormationButton() => WindowParts.Part(TroopsCreate, "setUpButton");

    /// <summary>
    /// A second name for the formation button; both names must keep giving the same object.
    /// </summary>
    public static SceneObject? GetCreateUnitFormButton() => GetFormationButton();

    /// <summary>The row of what forming costs: research points, blueprints and money together.</summary>
    public static SceneObject? GetCreateUnitCostResources() =>
        WindowParts.Part(TroopsCreate, "createCostResource")?.Parent;

    public static SceneObject? GetUpgradeButton() => WindowParts.Part(TroopsShow, "advancedButton");

    public static SceneObject? GetStarButton() => WindowParts.Part(TroopsShow, "risingStarButton");

    public static SceneObject? GetDismissButton() => WindowParts.Part(TroopsShow, "dissloveButton");

    public static SceneObject? GetTroopBackButton() => WindowParts.Part(TroopsShow, Exit);

    public static SceneObject? GetUnitUpgradeBackButton() => GetTroopBackButton();

    /// <summary>
    /// The upgrade panel holds the commit buttons of both upgrading and star raising, and is asked
    /// for on the Over canvas. The three lookups after GetUnitUpgradeCommitButton share that window
    /// and canvas.
    /// </summary>
    public static SceneObject? GetUpgradeCommitButton() =>
        WindowParts.Part(UpgradePanel, "upgradeCommitButton", CanvasNames.Over);

    public static SceneObject? GetUnitUpgradeCommitButton() => GetUpgradeCommitButton();

    public static SceneObject? GetStarCommitButton() =>
        WindowParts.Part(UpgradePanel, "risingCommitButton", CanvasNames.Over);

    public static SceneObject? GetUnitUpgradeInfo() =>
        WindowParts.Part(UpgradePanel, "unitPropertyInfoAnchor", CanvasNames.Over);

    public static SceneObject? GetUnitUpgradeCostResources() =>
        WindowParts.Part(UpgradePanel, "upgradeCostAnchor", CanvasNames.Over);

    public static SceneObject? GetDefenceBuildingUpgardeButton() => WindowParts.Part(DefenceShow, "advanceButton");

    public static SceneObject? GetTechBackButton() => WindowParts.Part(TechnologyTree, Exit);

    public static SceneObject? GetBuyCardDialogRightButton() =>
        WindowParts.Part(CardDialog, "rightButton", CanvasNames.Over);

    public static SceneObject? GetCardDialogBackground() =>
        WindowParts.Part(CardDialog, "background", CanvasNames.Over);

    public static SceneObject? GetCardBuildingBackButton() => WindowParts.Part(MunitionsPlace, Exit);

    /// <summary>
    /// The item comes from a method of the window instead of a field. The cast gives null for a
    /// missing method, a null result or a value that is not a component. An exception inside the
    /// called method surfaces as TargetInvocationException, since it runs by reflection.
    /// </summary>
    public static SceneObject? GetShelterItem() =>
        WindowParts.Window(StaffDefence) is { } window
            ? (WindowParts.Call(window, "GetCurShelterItem") as SceneComponent).IfAlive()?.SceneObject
            : null;

    public static SceneObject? GetShelterMoneyAnchor() => WindowParts.Part(StaffDefence, "shelterMoneyAnchor");

    public static SceneObject? GetDefenceButton() =>
        WindowParts.Window(StaffDefence) is { } window
            ? (WindowParts.Call(window, "GetDefenceButton") as SceneComponent).IfAlive()?.SceneObject
            : null;

    public static SceneObject? GetDialogRightButton() => WindowParts.Part(Dialog, "rightButton", CanvasNames.Dialog);

    public static SceneObject? GetFactoryButton() => WindowParts.Part(Factory, "repairButton");

    /// <summary>
    /// Should the field hold a list, WindowParts takes its first entry, and gives null when the
    /// list is empty.
    /// </summary>
    public static SceneObject? GetUnitTreeAttribute() => WindowParts.Part(UnitTreeDetails, "propertyTitleLists");

    /// <summary>The research tree's item of the first tank at its first level; the last such item when several are.</summary>
    public static SceneObject? GetTechUnitButton() => TreeCard(ZRData.Tables.UnitIds.Tank, 1);

    /// <summary>The research tree's item of the riflemen at their first level, the other unit of the first page.</summary>
    public static SceneObject? GetTechUnit2Button() => TreeCard(ZRData.Tables.UnitIds.Riflemen, 1);

    static SceneObject? TreeCard(int unitId, int level)
    {
        if (WindowParts.Window(TechnologyTree) is not { } window)
            return null;
        // Covers a missing method and a null result as well as a result of another type.
        if (WindowParts.Call(window, "GetUnitItemObjList") is not System.Collections.IDictionary items)
            return null;
        SceneObject? found = null;
        // The items must be walked as IDictionary: a generic dictionary then yields
        // DictionaryEntry, while walking it as a plain IEnumerable would yield KeyValuePair and
        // break the cast. The loop does not stop at a match, so the last one stands.
        foreach (System.Collections.DictionaryEntry entry in items)
            if (entry.Key is IUnit2ConfItem { } unit && unit.GetUnitId() == unitId && unit.GetLevel() == level)
                found = AsObject(entry.Value);
        // An item reaches across the columns to its next model; the frame goes round the card itself.
        return found?.GetComponent<Technology.Tree.Items.UITechnologyUnitItem>()?.background.SceneObject ?? found;
    }

    /// <summary>The research tree's button of a page: 1 foot troops, 2 armour, 3 artillery, 4 aircraft.</summary>
    public static SceneObject? GetTechPageToggle(int page) =>
        WindowParts.Window(TechnologyTree) is Technology.Tree.UIWindowTechnologyTree3 tree
            ? tree.GetPageButton(page)?.SceneObject
            : null;

    /// <summary>The arrow button that folds the base's menu away and opens it again.</summary>
    public static SceneObject? GetFoldButton()
    {
        // Starts at the arrow itself and climbs until an object carries a Button, so the result is
        // what takes the press and not just the picture on it.
        for (var at = Menu?.foldArrow.IfAlive()?.SceneObject; at is not null; at = at.Parent)
            if (at.GetComponent<Button>() is not null)
                return at;
        // Reached when there is no menu, when the arrow is gone, or when nothing from the arrow up
        // to the root has a Button.
        return null;
    }

    /// <summary>Entry <paramref name="level"/>, from 0, of the items of a unit in the older research tree.</summary>
    public static SceneObject? GetUnitTreeItem(int id, int level)
    {
        if (WindowParts.Window(TechnologyTree2) is not { } window)
            return null;
        if (WindowParts.Call(window, "GetUnitTreeItemsDic") is not System.Collections.IDictionary items)
            return null;
        // Level is a position in the unit's list: with two entries, 0 and 1 are found, while -1
        // and 2 give null instead of an out-of-range exception.
        return items.Contains(id) && items[id] is System.Collections.IList list && level >= 0 && level < list.Count
            ? AsObject(list[level])
            : null;
    }

    /// <summary>
    /// The grade is used directly as the position from 0, so grade 1 is the unit's second entry.
    /// </summary>
    public static SceneObject? GetTechUnitCreateButton(int unitId, int unitGrade) => GetUnitTreeItem(unitId, unitGrade);

    /// <summary>
    /// The second entry of unit 4; the next method takes the second entry of unit 1.
    /// </summary>
    public static SceneObject? GetTechLockUnitButton() => GetUnitTreeItem(4, 1);

    public static SceneObject? GetTechLockTankButton() => GetUnitTreeItem(1, 1);

    /// <summary>
    /// Takes the second label, so the pattern demands more than one before indexing.
    /// </summary>
    public static SceneObject? GetTechLockCommandLevelLabel() =>
        WindowParts.Window(TechnologyTree2) is { } window
        && WindowParts.Call(window, "GetCommandLevelLabelList") is System.Collections.IList { Count: > 1 } labels
            ? AsObject(labels[1])
            : null;

    /// <summary>The page button of the page that holds the unit in troop creation.</summary>
    public static SceneObject? GetCreateUnitSort(int unitId)
    {
        if (WindowParts.Window(TroopsCreate) is not { } window)
            return null;
        // The window's own map comes first. The data adapter's map steps in when the method is
        // missing or returns anything but a Dictionary of int to int.
        var pages = WindowParts.Call(window, "GetUnitIdToPage") as Dictionary<int, int> ?? Data.GetUnitIdToPage();
        if (!pages.TryGetValue(unitId, out int page))
            return null;
        // Pages count from 1 and the array from 0: page 3 gives index 2, "artilieryChoiceButton".
        // Page 0 gives -1 and page 5 gives 4, both outside the array, so the result is null.
        int index = page - FirstUnitPage;
        return index >= 0 && index < PageButtons.Length ? WindowParts.FieldObject(window, PageButtons[index]) : null;
    }

    public static SceneObject? GetCreateUnitItem(int unitId) =>
        WindowParts.Window(TroopsCreate) is { } window
        && WindowParts.Call(window, "GetAllSelectUnitCreateItem") is System.Collections.IDictionary items
        && items.Contains(unitId)
            ? AsObject(items[unitId])
            : null;

    /// <summary>
    /// Looks at the creation item of unit 2 and picks the component by its runtime type's short
    /// name. The namespace plays no part, and a subclass with another name would not match.
    /// </summary>
    public static SceneObject? GetCreateUnitQualityIcon() =>
        GetCreateUnitItem(2) is { } item
        && item.GetComponents<SceneComponent>()
            .FirstOrDefault(part => part.GetType().Name == "UITroopCreatePreviewItem")
            is { } preview
            ? WindowParts.FieldObject(preview, "unitQualityIcon")
            : null;

    /// <summary>
    /// Each link may be missing, the base or the building in it, and the chain then gives null. The
    /// two methods below work the same way.
    /// </summary>
    public static SceneObject? GetTechBuilding() => Home?.GetUnitTree()?.GetSceneNode();

    public static SceneObject? GetCommand() => Home?.GetCommand()?.GetSceneNode();

    public static SceneObject? GetCardBuilding() => Home?.GetCard()?.GetSceneNode();

    /// <summary>Chest bag <paramref name="number"/>, from 1, of the supply desk, while the desk stands.</summary>
    public static SceneObject? GetCardBag(int number) =>
        Client.Cards.Desk.DeskSceneHelper.Instance.GetBags() is var bags && number >= 1 && number <= bags.Count
            ? bags[number - 1].GetSceneNode()
            : null;

    public static SceneObject? GetFirstEmptySlot(int slotType)
    {
        // A negative number means that no slot of this type is empty; 0 is a valid slot.
        int slot = Data.GetFirstEmptySlot(slotType);
        return slot < 0 ? null : Home?.GetSlotUITemplate(slotType, slot);
    }

    public static SceneObject? GetCreateUnitSlot() => GetFirstEmptySlot(BaseSlotType.Army);

    /// <summary>The first troop of the unit, in the base's order, that can be improved.</summary>
    public static SceneObject? GetUpgradeTroop(int unitId) =>
        Home
            ?.GetTroops()
            .Values.FirstOrDefault(troop =>
                troop.GetConfItem() is { } unit && unit.GetUnitId() == unitId && unit.CanUpgrade()
            )
            ?.GetSceneNode();

    /// <summary>
    /// A defence without a config item compares null with the id and is passed over. Of several
    /// with the same id, the first in the base's order is taken.
    /// </summary>
    public static SceneObject? GetDefenceBuilding(int defenceId) =>
        Home
            ?.GetDefences()
            .Values.FirstOrDefault(defence => defence.GetConfItem()?.GetDefenceId() == defenceId)
            ?.GetSceneNode();

    /// <summary>The troop in the lowest slot.</summary>
    public static SceneObject? GetFirstTroop() =>
        Home?.GetTroops().Values.MinBy(troop => Data.GetTroopSlot(troop.GetTroopId()))?.GetSceneNode();

    public static SceneObject? GetRepairTroop()
    {
        // Copied to a list because it may be searched twice; without a base the list is empty and
        // the method ends in null.
        var troops = Home?.GetTroops().Values.ToList() ?? [];
        // A troop with repair time left is preferred. When none has any, the first troop stands
        // in, so null comes back only when there are no troops or the chosen one has no scene
        // node.
        var repairing = troops.FirstOrDefault(troop => Data.GetTroopRepairTime(troop.GetTroopId()) > 0);
        return (repairing ?? troops.FirstOrDefault())?.GetSceneNode();
    }

    /// <summary>The anchor of the first army slot that the headquarters' present level adds.</summary>
    public static SceneObject? GetCommandUpgradeUnlockSlot() =>
        Data.GetNewSlot(BaseSlotType.Army) is [int first, ..] ? Home?.GetSlotAnchor(BaseSlotType.Army, first) : null;

    /// <summary>
    /// Unwraps the untyped values of the windows' dictionaries and lists. Unlike WindowParts, it
    /// does not look inside a list: such a value gives null.
    /// </summary>
    static SceneObject? AsObject(object? value) =>
        value switch
        {
            SceneComponent component => component.IfAlive()?.SceneObject,
            SceneObject item => item.IfAlive(),
            _ => null,
        };
}
