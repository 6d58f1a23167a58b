using Client.DevTools.Windows;
using Client.Home.Ranks;
using Salient;

namespace Journeys.DevTools;

/// <summary>A developer opens the earlier battle panels, the unlisted unit items, small widgets, text and list tools, building items with a building list's rows, an upgrade button and a factory's cooling time, and the guide's paged preview, and the rank lists, whose menu a press outside it closes, from the developer's list.</summary>
sealed class EarlierPanelsJourney : GameJourney
{
    const int FactoryCooling = 155;

    /// <summary>How much of the pager's view a drag crosses: well past half a page, so that the pager springs on.</summary>
    const float DraggedShare = 0.75f;

    protected override GameOptions Options => new() { Developer = true };

    protected override void Play()
    {
        LogInAsGuest();
        DeveloperWindows.Get("Battle details, earlier panels")!.Open();
        Look("devtools-earlier-battle-details");
        Player.Tap("BattleDetails(Clone)/Close");
        DeveloperWindows.Get("Pause button, cooling down")!.Open();
        Player.Advance(2);
        Look("devtools-earlier-pause");
        Player.Tap("PauseButton(Clone)/Close");
        DeveloperWindows.Get("Result rewards and level, earlier")!.Open();
        Look("devtools-earlier-result");
        Player.Tap("ResultItems(Clone)/Close");
        DeveloperWindows.Get("Unit items, not yet listed")!.Open();
        Player.Advance(1);
        Look("devtools-unit-items");
        Player.Tap("UnitItemSheet(Clone)/Sheet/Close");
        DeveloperWindows.Get("Small widgets, not yet listed")!.Open();
        Player.Advance(1);
        Assert.True(Player.Shows("0.60"), "the slider's value is not written out");
        Assert.True(Player.Shows("5X"), "the count of enemies destroyed is not written out");
        Assert.True(Player.Shows("1m 35s"), "the bar's clock is not written out");
        Look("devtools-small-widgets");
        Player.Tap("WidgetSheet(Clone)/Sheet/Close");
        DeveloperWindows.Get("Text and list tools, not yet listed")!.Open();
        Player.Advance(3);
        Assert.True(Player.Shows("Orders received. The column moves at dawn."), "the line was not typed out");
        // Held for a third of a second, the button fires at the press and then every tenth of a second.
        Player.HoldAt(GameDriver.PositionOf(Player.Find("TextToolSheet/Hold")), 0.35f);
        Player.Step();
        var count = Player.Find("TextToolSheet/" + Client.UI.Widgets.TextToolSheetWindow.CountName);
        Assert.True(int.Parse(count.GetComponent<Label>()!.Text) >= 3, "the held button did not repeat");
        // A drag of most of a page springs the pager to the next page, and its dot lights.
        var list = Player.Find("TextToolSheet/Pager/List");
        var middle = GameDriver.PositionOf(list);
        // In the window's pixels, which a large window has more of to a page.
        Player.Drag(middle, middle - new Vector2(list.GetUIRect().ScreenArea.Width * DraggedShare, 0));
        Player.Advance(1);
        var dots = Player
            .Find<Client.UI.Lists.UIPageGroup>()
            .SceneObject.GetComponentsInChildren<Client.UI.Lists.UISwitchPoint>();
        Assert.True(dots[1].pageOn.SceneObject.ActiveSelf, "the pager's second dot is not lit");
        // A press on the badge reaches the button under it too; one beside the badge reaches the button alone.
        Player.Tap("TextToolSheet/Badge");
        Player.Tap("TextToolSheet/Report");
        Assert.True(Player.Shows("2 / 1"), "the badge did not pass its press on");
        Look("devtools-text-tools");
        Player.Tap("TextToolSheet(Clone)/Sheet/Close");
        // The first factory cools for a while on this client alone, and its label counts the time down.
        var building = Gate.GetDataSave().building;
        int idleAt = building.factory0cd;
        building.factory0cd = Gate.GetServerTime() + FactoryCooling;
        DeveloperWindows.Get("Building items, not yet listed")!.Open();
        Player.Advance(1);
        // The label counts down in real time; on a busy machine some seconds pass before it is read. The upgrade's
        // own "2m 30s" stands in the same list, so that count is not taken for the cooling.
        Assert.True(
            Enumerable.Range(10, 26).Any(s => s != 30 && Player.Shows($"2m {s}s")),
            "the factory's cooling time is not written out"
        );
        Assert.True(Player.Shows("Level 4"), "the building's level is not written out");
        Assert.True(Player.Shows("Needs headquarters level 5"), "the list's row does not say what it waits for");
        Assert.True(Player.Shows("2m 30s"), "the upgrade's time is not written out");
        Look("devtools-building-items");
        Player.Tap("BuildingItemSheet(Clone)/Sheet/Close");
        building.factory0cd = idleAt;
        // The guide's preview turns over its three pages, each a ring and a note, and goes after the last.
        DeveloperWindows.Get("Guide's paged preview")!.Open();
        Player.Advance(1);
        var preview = Player.Find<Client.Guide.NewbiePreview3>();
        Look("devtools-guide-preview");
        Player.Tap("NewbiePreview/Next");
        Player.Advance(0.5f);
        Assert.True(preview.MaskObj[1]!.ActiveSelf && !preview.MaskObj[0]!.ActiveSelf, "the preview did not turn over");
        Look("devtools-guide-preview-second");
        Player.Tap("NewbiePreview/Next");
        Player.Tap("NewbiePreview/Next");
        Player.Step();
        Assert.False(preview.PanelObj.ActiveInHierarchy, "the preview stayed after its last page");
        DeveloperWindows.Get("Rank lists")!.Open();
        Player.Advance(1);
        Look("devtools-rank-lists");

        // The menu docks under its button, and a press anywhere outside it puts it away.
        var screen = Player.Find<UIRankListScreen>();
        Player.Tap(screen.menuButton);
        Player.Advance(0.5f);
        Look("devtools-rank-lists-menu");
        Player.TapAt(GameDriver.PositionOf(screen.pages[0].SceneObject));
        Player.Step(2);
        Assert.Null(screen.Menu);
    }
}
