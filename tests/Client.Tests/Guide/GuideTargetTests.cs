/*
 * Looks up the guide's targets on a loaded base and checks that each lookup leads to the live
 * control, by pressing it or comparing it with the window's own objects. The constructor loads the
 * base and sets the player's guide status before stepping frames, so each test starts from the
 * same settled scene. The tests then open the window they need and query ZRStoryTarget or
 * GuideTargets against it.
 */
using Client.Guide.Targets;
using Client.Home.Menu;
using Client.Technology.Tree;
using Client.Tests.Support;
using Client.Troops.Commit;
using Support.Scenes;

namespace Client.Tests.Guide;

/// <summary>Targets of the guide that no lesson of the road names yet, each found on the real base.</summary>
public sealed class GuideTargetTests : InterfaceTest
{
    public GuideTargetTests()
    {
        HomeViews.Load(2);
        DataCenter.GetInstance().GetDataSave().player.newbieStatus = Client.Guide.Skipper.ZRSkipNewbie.DoneStatus;
        Player.Step(3);
    }

    [Fact]
    public void TheFoldButtonFoldsTheMenuAndOpensItAgain()
    {
        var menu = SceneObject.FindComponent<UIWindowHome>()!;
        var fold = ZRStoryTarget.GetFoldButton()!;
        Assert.True(fold.IsWithin(menu.SceneObject));
        fold.GetComponent<Button>()!.Click();
        Assert.False(menu.menuAnchor.ActiveSelf);
        fold.GetComponent<Button>()!.Click();
        Assert.True(menu.menuAnchor.ActiveSelf);
    }

    [Fact]
    public void EachPageToggleOfTheResearchTreeShowsItsPageAndTheRiflemenAreOnTheFootTroopsPage()
    {
        var tree = UIWindowWrapper.GetWindow<UIWindowTechnologyTree3>();
        tree.Open();
        Player.Advance(1);
        SceneObject[] toggles = [.. Enumerable.Range(1, 4).Select(page => ZRStoryTarget.GetTechPageToggle(page)!)];
        Assert.Equal(4, toggles.Distinct().Count());
        Assert.All(toggles, toggle => Assert.True(toggle.IsWithin(tree.SceneObject)));
        // Pages count from 1, so 1 to 4 give four distinct toggles, and a number past the last
        // gives null rather than an exception.
        Assert.Null(ZRStoryTarget.GetTechPageToggle(5));

        // The riflemen's button can't be found until its page is shown, so the lookup is null here
        // and succeeds after the click.
        Assert.Null(ZRStoryTarget.GetTechUnit2Button());
        // ArmyPage is a page number starting at 1, while the array starts at 0.
        toggles[UIWindowTechnologyTree3.ArmyPage - 1].GetComponent<Button>()!.Click();
        Player.Step(2);
        var riflemen = ZRStoryTarget.GetTechUnit2Button();
        Assert.NotNull(riflemen);
        Assert.True(riflemen.IsWithin(tree.SceneObject));
    }

    [Fact]
    public void TheUpgradePanelsRowsAndCostAreTheirOwnBlocks()
    {
        var panel = UIWindowWrapper.GetWindow<UIWindowCompleteEffect1>(null, CanvasNames.Over);
        var rows = GuideTargets.Get("UpTank_1")!;
        var cost = GuideTargets.Get("UpTank_2")!;
        Assert.Equal("Rows", rows.Name);
        Assert.Equal("Cost", cost.Name);
        // The target must be the direct parent of the first row, not some wider block of the
        // panel.
        Assert.Same(panel.upgradePropertyItems[0].SceneObject.Parent, rows);
        Assert.True(panel.upgradeCostResource.SceneObject.IsWithin(cost));
    }
}
