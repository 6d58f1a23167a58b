/*
 * Plays research and troop creation as one long visit to the base, each step starting from where
 * the one before left the screen and the save. WalkTheTree leaves a unit's details open, and
 * FormFromTheDetails forms a troop from them. The next three steps each write the cash and
 * research points they need, then open creation through OpenAtAFreeCamp. LackCash ends in the
 * shop, and SecondLayout opens its windows by calls instead of clicks.
 */
using Client.Guide;
using Client.Home.Scene;
using Client.Technology.Creation;
using Client.Technology.Details;
using Client.Technology.Tree;
using Client.UI.Windows;
using ZRData.Tables;
using ZRGame.Flow;

namespace Journeys.Technology;

/// <summary>
/// At the base, by clicks: the research tree on its four pages and a unit's details, a troop formed from there, and
/// troop creation at a free camp, where lacking research points leads to the supply centre and lacking cash and
/// medals to the shop.
/// </summary>
sealed class TechnologyJourney : GameJourney
{
    const int Yeoman = Content.Army.Roster.YeomanId;
    const int Terrier = UnitIds.Tank;

    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    protected override void Play()
    {
        LogInAsGuest();
        // The Yeoman gets points and cash enough to be formed later without another edit, while
        // the Terrier is left with no points.
        EditSave(save =>
        {
            (save.player.newbieStatus, save.building.commandLevel) = (UINewbieEventDefine.NewbieStatuePVE0_End, 5);
            (save.player.money, save.researchPoints[Yeoman], save.researchPoints[Terrier]) = (100_000, 500, 0);
            save.loginReward.status.Clear();
        });
        Enter(SceneKeys.Home);
        Journeys.Shop.MedalPopups.PassAll(Player);

        // The order matters: FormFromTheDetails taps a button of the details that WalkTheTree
        // leaves open, and LackCash leaves the player with neither cash nor medals.
        WalkTheTree();
        FormFromTheDetails();
        SeeHowFarItRises();
        LackPoints();
        LackCash();
        SecondLayout();
    }

    void WalkTheTree()
    {
        Player.Tap(Home.GetUnitTree()!.GetSceneNode());
        Player.WaitForText("This is the research tree. Every unit you can field stands on it, one row each.");
        Look("technology-welcome");
        // The welcome goes only after a second tap. The wait then makes sure that no mask is left
        // over the tree before its tabs are tapped.
        Player.Tap("StoryMask");
        Player.Advance(0.5f);
        Player.Tap("StoryMask");
        Player.WaitUntil(() => !Player.Exists("StoryMask"));

        var tree = WindowInPlace<UIWindowTechnologyTree3>();
        Assert.Equal(UIWindowTechnologyTree3.TankPage, tree.CurrentPage);
        Look("technology-tree-tanks");
        // The tree opens on the tank page, so Tanks is tapped last: the tap then has to bring the
        // page from 4 back to 2, and would not pass by finding it already there. The page numbers
        // do not follow the order of the taps.
        foreach (var (tab, page) in new[] { ("Infantry", 1), ("Artillery", 3), ("Air", 4), ("Tanks", 2) })
        {
            Player.Tap(tab);
            Player.Step(2);
            Assert.Equal(page, tree.CurrentPage);
            Assert.NotEmpty(tree.CurrentUnits);
            Look($"technology-tree-{tab.ToLowerInvariant()}");
        }

        Player.Tap(CardOf(tree, Yeoman));
        var details = WindowInPlace<UIWindowTechnologyUnitShow>();
        Player.WaitUntil(() => details.SceneObject.ActiveInHierarchy);
        Look("technology-details");
        int level = details.ConfItem!.GetLevel();
        Player.Tap("Next");
        Player.Step(2);
        // Next must lead to a higher level, but not necessarily to the very next number.
        Assert.True(details.ConfItem!.GetLevel() > level);
        Look("technology-details-next");
        Player.Tap("Properties/Fold");
        Player.Step(2);
        Assert.True(details.unitProperyFold.ActiveInHierarchy);
        Look("technology-details-properties");
        // The open properties stand over the model view, whose foot showed below them with the model cut off.
        var stage = details.unitRawImage.SceneObject.Parent!;
        Assert.False(stage.ActiveInHierarchy, "the model view shows below the open properties");
        // Opening the history is also what folds the properties, so this one tap must both hide
        // their panel and bring the model view back.
        Player.Tap("History/Fold");
        Player.Step(2);
        Assert.False(details.unitProperyFold.ActiveInHierarchy);
        Assert.True(stage.ActiveInHierarchy, "the model view stays hidden once the properties fold");
        Look("technology-details-history");
        // The open history meets the folded properties: a strip between them showed the model view behind, and a
        // taller screen, met while the history stood open, opened it again.
        FoldsMeet(details, "as the history opens");
        // The size is changed only when the player runs without a window, and is put back
        // afterwards so that the later steps and pictures keep the size they began with.
        if (!Player.HasWindow)
        {
            var (width, height) = (Screen.Width, Screen.Height);
            Screen.Resize(800, 600);
            Player.Step(2);
            FoldsMeet(details, "at 800x600");
            Screen.Resize(width, height);
            Player.Step(2);
        }
        // The history is folded and the earlier Next undone, so the details stand at the level
        // they opened on when the troop is formed from them.
        Player.Tap("History/Fold");
        Player.Tap("Previous");
        Player.Step(2);
    }

    /// <summary>
    /// Checks that the two panels meet within a pixel. Heights grow upwards, so the foot of the
    /// properties is their YMin and the top of the history its YMax. A foot at 300 and a top at
    /// 299.5 pass; a top at 297 leaves a strip of 3 pixels and fails, and so does a top at 303,
    /// which overlaps.
    /// </summary>
    static void FoldsMeet(UIWindowTechnologyUnitShow details, string when)
    {
        var (properties, history) = (
            details.unitPropertyBackground.ScreenArea,
            details.unitHistoryBackground.ScreenArea
        );
        Assert.True(
            Math.Abs(properties.YMin - history.YMax) <= 1,
            $"{when}: the folded properties' foot at {properties.YMin:0} and the open history's top at {history.YMax:0}"
        );
    }

    void FormFromTheDetails()
    {
        // The count is taken before the order, so that the wait below sees exactly one troop added
        // to the save.
        int troops = Gate.GetDataSave().troops.Count;
        Player.Tap("FORM TROOP");
        var creation = WindowInPlace<UIWindowArmyTroopsCreate>();
        Player.WaitUntil(() => creation.SceneObject.ActiveInHierarchy);
        // Creation opened from the details has the unit chosen already, with no pick from the
        // list.
        Assert.Equal(Yeoman, creation.SelectedUnit!.GetUnitId());
        Look("technology-creation-detail");
        Player.Tap("CanForm/Primary");
        // The save is waited for first, then the window, as the two need not change in the same
        // frame.
        Player.WaitUntil(() => Gate.GetDataSave().troops.Count == troops + 1);
        Player.WaitUntil(() => !creation.SceneObject.ActiveInHierarchy);
        Assert.Contains(Gate.GetDataSave().troops.Values, troop => troop.unitId == Yeoman);
        Player.Advance(1);
        Look("technology-formed");
    }

    /// <summary>What is left once the troop is formed says how far it can rise: one cash short of level 4 is level 3.</summary>
    void SeeHowFarItRises()
    {
        Journeys.Shop.MedalPopups.PassAll(Player);
        var data = Framework.Services.ZR.GetSingleton<Client.UI.Adapters.IDataAdapter>();
        // Each GetUpLevelItem goes one entry up from the last. The expected level is read from the
        // entry itself, so the check follows the tables.
        var first = data.GetUnit2ConfItem(Yeoman, 1, 0, 0);
        var third = first.GetUpLevelItem()!;
        var fourth = third.GetUpLevelItem()!;
        int cash = data.GetUpgradeCost(Yeoman, 1, fourth.GetLevel()).Get(Client.UI.Adapters.ZREnum.ResourceType.Steel);
        // The points cover all three entries, so only cash can stop the rise. Were the whole cost
        // 5,000, the save would hold 4,999: enough points for the fourth entry, but one cash short
        // of it, and the text must name the third.
        int points = new[] { first, third, fourth }.Sum(step => step.GetTroopReformReformPoint());
        EditSave(save => (save.player.money, save.researchPoints[Yeoman]) = (cash - 1, points));
        var creation = OpenAtAFreeCamp();
        Player.Tap(creation.GetAllSelectUnitCreateItem()[Yeoman]);
        Player.Step(2);
        Player.WaitForText($"Once formed, what you hold now could raise it to level {third.GetLevel()}");
        Look("technology-creation-reach");
        Player.Tap(creation.exitButton!);
        Player.WaitUntil(() => !creation.SceneObject.ActiveInHierarchy);
        Player.Advance(1);
    }

    /// <summary>A unit that a higher headquarters opens costs research points to form, and lacking them leads to the supply centre.</summary>
    void LackPoints()
    {
        Journeys.Shop.MedalPopups.PassAll(Player);
        // Cash stays plentiful while the points go to zero, so that the points alone are lacking.
        EditSave(save => (save.player.money, save.researchPoints[Yeoman]) = (100_000, 0));
        var creation = OpenAtAFreeCamp();
        // Another unit is picked first and then left through the way back, so the Yeoman's price
        // is read after a change of unit. First throws if the list shows no other unit.
        var other = creation
            .GetAllSelectUnitCreateItem()
            .First(item => item.Key != Yeoman && item.Value.ActiveInHierarchy)
            .Value;
        Player.Tap(other);
        Player.Step(2);
        Look("technology-creation-other");
        Player.Tap(creation.backSelectCompany);
        Player.Step(2);
        Player.Tap(creation.GetAllSelectUnitCreateItem()[Yeoman]);
        Player.Step(2);
        Look("technology-creation-no-points");
        // The price names what it counts, and the whole of a shortfall is red, as on the Advance panel.
        Assert.True(creation.createCostResearch.SceneObject.ActiveInHierarchy);
        // The labels are gathered as whole texts, and each check below needs one label equal to
        // its text, not merely containing it. CostText(0, 2) is the price with none held of the
        // two needed.
        var price = creation
            .createCostResearch.SceneObject.GetComponentsInChildren<Label>()
            .Select(label => label.Text);
        Assert.Contains("Research points", price);
        Assert.Contains(UIWindowArmyTroopsCreate.CostText(0, 2), price);
        Player.Tap("CanForm/Primary");
        Player.WaitForText("You have too few research points for this unit. The supply centre has chests of them.");
        Look("technology-points-notice");
        // Supply is null until the window exists, and comparing with true counts that as not open
        // yet.
        Player.WaitUntil(() => Supply?.SceneObject.ActiveInHierarchy == true);
        var supply = Supply!;
        Player.Advance(1);
        Player.Tap("UIWindowLackCardDialog/Middle");
        Player.Advance(1);
        Look("technology-supply-centre");
        // Creation is not closed by a tap here: it must have gone by itself on the way to the
        // supply centre.
        Assert.False(creation.SceneObject.ActiveInHierarchy);
        Player.Tap(supply.exitButton!);
        Player.WaitUntil(() => !supply.SceneObject.ActiveInHierarchy);
        Player.Advance(1.5f);
    }

    void LackCash()
    {
        // An achievement's medal would pay out cash and medals after the save is emptied.
        Journeys.Shop.MedalPopups.PassAll(Player);
        // Cash and medals are both emptied, since the way from the cash dialog ends at the lack of
        // medals. The 500 points are far above the 2 that forming costs, so the notice about
        // points does not come first.
        EditSave(save => (save.player.money, save.player.medal, save.researchPoints[Yeoman]) = (0, 0, 500));
        var creation = OpenAtAFreeCamp();
        Look("technology-creation-list");
        var entry = creation
            .GetAllSelectUnitCreateItem()[Yeoman]
            .GetComponent<Client.Troops.Items.UITroopCreatePreviewItem>()!;
        Assert.True(entry.createPointsHintText.SceneObject.ActiveInHierarchy, "the list's points name nothing");
        Player.Tap(creation.GetAllSelectUnitCreateItem()[Yeoman]);
        Player.Step(2);
        Player.Tap("CanForm/Primary");
        Player.WaitForText("NOT ENOUGH IN HAND");
        Look("technology-cash-dialog");
        // This button tries to make up the cash, and with no medals either it leads on to the
        // shop, closing creation on the way.
        Player.Tap("Buttons/Right");
        Player.WaitForText("NOT ENOUGH MEDALS");
        Player.WaitUntil(() => !creation.SceneObject.ActiveInHierarchy);
        Look("technology-shop");
    }

    /// <summary>The windows that only the developer's list opens.</summary>
    void SecondLayout()
    {
        // Waits for as long as a notice of something lacking is shown, so that one raised in the
        // step before does not stand over the next pictures.
        Player.Advance(Client.UI.Dialogs.UIWindowLackCardDialog.ShownSeconds);
        UIWindowTechnologyTree2.OpenForDeveloper();
        var tree = WindowInPlace<UIWindowTechnologyTree2>();
        Player.WaitUntil(() => tree.SceneObject.ActiveInHierarchy);
        Look("technology-second-layout");
        Player.Tap(tree.GetUnitTreeItemsDic()[Yeoman][0].SceneObject);
        var details = WindowInPlace<UIWindowUnitTreeDetailsInfo>();
        Player.WaitUntil(() => details.SceneObject.ActiveInHierarchy);
        Look("technology-tree-details");
        Player.Tap("ToBuild");
        Player.Advance(1);
        Assert.True(details.ShowsBuildView);
        Look("technology-tree-details-build");
        // The details were opened from the tree, so they are closed before it.
        details.Close();
        tree.Close();
        Player.Advance(1);
    }

    /// <summary>
    /// The window is looked up anew at each use and may be null, so a caller waits for it before
    /// relying on it.
    /// </summary>
    static Client.Cards.Supply.UIWindowMunitionsPlace? Supply =>
        UIMain.GetInstance()!.Get<Client.Cards.Supply.UIWindowMunitionsPlace>("UIWindowMunitionsPlace");

    /// <summary>
    /// Opens troop creation from the base and gives its window back once it is open. The base must
    /// be on the screen with a camp free. Medals are passed first, as one would take the tap meant
    /// for the camp, and the slot is asked for each time, since a troop formed earlier can have
    /// filled the last one.
    /// </summary>
    UIWindowArmyTroopsCreate OpenAtAFreeCamp()
    {
        Journeys.Shop.MedalPopups.PassAll(Player);
        int slot = Framework.Services.ZR.GetSingleton<Client.UI.Adapters.IDataAdapter>().GetFirstEmptySlot(1);
        Player.Tap(Home.GetSlotUITemplate(1, slot)!);
        var creation = WindowInPlace<UIWindowArmyTroopsCreate>();
        Player.WaitUntil(() => creation.SceneObject.ActiveInHierarchy);
        Player.Advance(0.5f);
        return creation;
    }

    /// <summary>
    /// The unit's number alone is not enough to choose a card, so the one of grade 1 is taken.
    /// First throws when the tree's list holds none.
    /// </summary>
    static SceneObject CardOf(UIWindowTechnologyTree3 tree, int unitId) =>
        tree.GetUnitItemObjList().First(pair => pair.Key.GetUnitId() == unitId && pair.Key.GetGrade() == 1).Value;
}
