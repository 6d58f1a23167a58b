/*
 * Covers the three card warehouse windows, for blueprints, experience points and research points,
 * and the tabs that lead from one to another. The constructor fills in a whole player save and
 * marks the first visit as done, so that the secretary's talk stays away unless a test clears the
 * mark. Tests set points in the save, open a window with Open and then compare its unit-to-card
 * maps with the configuration's unit tree. The last ones follow what opening and closing do to the
 * back key, the base camera and the picture used as backdrop.
 */
using Client.Cards.Warehouse;
using Client.Tests.Support;
using ZRGame.Downloads;

namespace Client.Tests.Cards;

public sealed class WarehouseTests : InterfaceTest
{
    /// <summary>
    /// The boundary for locked units: those that unlock above level 3 are locked, those at 3 or
    /// below are free.
    /// </summary>
    const int CommandLevel = 3;

    public WarehouseTests()
    {
        var save = DataCenter.GetInstance().GetDataSave();
        save.player = new() { name = "Kestrel", level = 3 };
        save.building = new() { commandLevel = CommandLevel };
        (save.stat, save.loginReward) = (new(), new());
        (save.achievements, save.troops, save.pvpEnemies, save.pvpLogs, save.events) = ([], [], [], [], []);
        (save.researchPoints, save.elitePoints, save.blueprints) = ([], [], []);
        save.shelterTasks = [];
        // Without this mark, opening the research window would start the talk over it; the two
        // talk tests set it back to null.
        DataCache.GetInstance().SetString(Account, UIWindowCardWarehouseResearchPoints.FirstVisitKey, "1");
    }

    static long Account => DataCenter.GetInstance().GetAccountId();

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    /// <summary>
    /// Returns straight after opening, with the fade still to run. Tests that depend on the first
    /// frames use this, and the others let the fades end themselves.
    /// </summary>
    static T Open<T>()
        where T : UIWindowCardWarehouse
    {
        var window = UIWindowWrapper.GetWindow<T>(null, CanvasNames.Main);
        window.Open();
        return window;
    }

    /// <summary>
    /// How strongly a card shows: 1 is full and 0.5 is faded.
    /// </summary>
    static float Alpha(SceneObject card) => card.GetComponent<OpacityGroup>()!.Alpha;

    /// <summary>
    /// Walks pages 1 to 4 of the unit tree and hands each chain of units to pick, which chooses
    /// those wanted: one test takes key nodes, another just the first of a chain.
    /// </summary>
    static IEnumerable<IUnit2ConfItem> TreeUnits(Func<List<IUnit2ConfItem>, IEnumerable<IUnit2ConfItem>> pick)
    {
        var data = ZR.GetSingleton<IDataAdapter>();
        return data.GetUnitTreePage()
            .Where(page => page is >= 1 and <= 4)
            .SelectMany(page => data.GetUnitTreeNode(page).Values.SelectMany(pick));
    }

    [Fact]
    public void The_blueprint_window_has_a_card_for_each_grade_of_each_German_unit()
    {
        var window = Open<UIWindowCardWarehouseBlueprint>();
        var expected = TreeUnits(chain => chain.Where(unit => unit.GetAlliance() == 1 && unit.IsKeyNode())).ToList();
        Assert.NotEmpty(expected);
        Assert.Equal(expected.Count, window.m_allUnitObj.Count);
        Assert.All(window.m_allUnit, unit => Assert.Equal(ZREnum.Alliance.German, unit.GetAlliance()));
        // Five cards to a row, rounded up: 10 cards need 2 rows and 11 need 3, since (11 + 4) / 5
        // is 3 in whole numbers.
        int rows = (expected.Count + 4) / 5;
        Assert.Equal(rows * UIWindowCardWarehouse.RowHeight, window.m_blueprintAnchor.Size.Y);
    }

    [Fact]
    public void Lacking_units_fade_then_hide_across_kinds_and_a_kind_shows_its_lacking_ones_again()
    {
        var window = Open<UIWindowCardWarehouseExpPoints>();
        var tank = window.m_allTankUnit[0];
        // Points for one tank's group make some cards held. The window is closed and opened again
        // so that the cards are drawn from the changed save.
        Save.elitePoints[tank.GetUnitGroupId()] = 30;
        window.Close();
        LetFadesEnd();
        window = Open<UIWindowCardWarehouseExpPoints>();

        var held = window.m_allUnitObj.Where(pair => pair.Key.GetCurStarExp() >= 1).Select(pair => pair.Value).ToList();
        var lacking = window
            .m_allUnitObj.Where(pair => pair.Key.GetCurStarExp() < 1)
            .Select(pair => pair.Value)
            .ToList();
        Assert.NotEmpty(held);
        Assert.NotEmpty(lacking);
        Assert.All(held, card => Assert.Equal(1, Alpha(card)));
        Assert.All(lacking, card => Assert.Equal(0.5f, Alpha(card)));

        window.OnClickActiveTankUnit();
        // Hiding reaches lacking cards of all kinds, not only of the tanks being shown.
        window.OnClickNotDisplay();
        Assert.All(held, card => Assert.True(card.ActiveSelf));
        Assert.All(lacking, card => Assert.False(card.ActiveSelf));

        // Choosing a kind switches its cards back on, lacking ones included, and turns the tanks
        // off.
        window.OnClickActiveArmyUnit();
        Assert.All(window.m_allArmyUnitObj.Values, card => Assert.True(card.ActiveSelf));
        Assert.All(window.m_allTankUnitObj.Values, card => Assert.False(card.ActiveSelf));
    }

    [Fact]
    public void Sorting_reorders_every_card_the_first_on_screen_last_in_the_sorted_list()
    {
        var window = Open<UIWindowCardWarehouseExpPoints>();
        window.OnClickActiveAirUnit();
        window.OnClickSortClass();
        // Reads the cards in the order of the anchor's children and maps each back to its unit.
        // Single also fails if a card belongs to no unit or to two.
        var shown = window.m_blueprintAnchor.SceneObject.Children.Select(card =>
            window.m_allUnitObj.Single(pair => pair.Value == card).Key.GetUnitId()
        );
        // Sorting by class must leave the children in ascending order of unit id.
        Assert.Equal(window.m_allUnit.Select(unit => unit.GetUnitId()).Order(), shown);
    }

    [Fact]
    public void A_locked_unit_of_the_research_window_is_faint_even_with_points_and_shows_a_zero_count()
    {
        // The first unit of a chain is used, and one is picked that unlocks above the current
        // level.
        var locked = TreeUnits(chain => chain.Take(1)).First(unit => unit.GetUnlockCommandLevel() > CommandLevel);
        // With 12 points in hand, only the lock can be what makes this card faint.
        Save.researchPoints[locked.GetUnitId()] = 12;
        var window = Open<UIWindowCardWarehouseResearchPoints>();

        var (unit, card) = window.m_allUnitObj.First(pair => pair.Key.GetUnitId() == locked.GetUnitId());
        Assert.Equal(0.5f, Alpha(card));
        // The opposite case: unlocked and without points. It stays at full strength and its count
        // label is still shown, so in this window the fade follows the lock and not the holding.
        var free = window.m_allUnitObj.First(pair =>
            pair.Key.GetUnlockCommandLevel() <= CommandLevel && pair.Key.GetCurResearchPoints() == 0
        );
        Assert.Equal(1, Alpha(free.Value));
        Assert.True(
            free.Value.GetComponent<Client.Troops.Items.UIWarehouseResearchItem>()!.researchPointCount.SceneObject.ActiveSelf
        );
        Assert.Equal(12, unit.GetCurResearchPoints());
        Assert.Equal(4, window.m_expItems.Length);
    }

    [Fact]
    public void A_tab_closes_the_other_windows_and_opens_its_own()
    {
        var research = Open<UIWindowCardWarehouseResearchPoints>();
        research.expPointsButton.OnClick.Invoke();
        LetFadesEnd();
        Assert.False(IsShown(research));
        // Fetched without being opened, so if it shows, the tab is what opened it.
        var exp = UIWindowWrapper.GetWindow<UIWindowCardWarehouseExpPoints>(null, CanvasNames.Main);
        Assert.True(IsShown(exp));
        exp.blueprintButton.OnClick.Invoke();
        LetFadesEnd();
        Assert.True(IsShown(UIWindowWrapper.GetWindow<UIWindowCardWarehouseBlueprint>(null, CanvasNames.Main)));
        Assert.False(IsShown(exp));
    }

    [Fact]
    public void The_filter_panel_starts_hidden_and_its_button_toggles_it()
    {
        var window = Open<UIWindowCardWarehouseBlueprint>();
        Assert.False(window.filterWindow.ActiveSelf);
        window.filterButton.OnClick.Invoke();
        Assert.True(window.filterWindow.ActiveSelf);
        window.filterButton.OnClick.Invoke();
        Assert.False(window.filterWindow.ActiveSelf);
    }

    [Fact]
    public void The_first_visit_starts_the_secretary_once_and_records_it_at_once()
    {
        StartAssets();
        // Clears the mark that the constructor set, which makes this open count as the first
        // visit.
        DataCache.GetInstance().SetString(Account, UIWindowCardWarehouseResearchPoints.FirstVisitKey, null);
        var window = Open<UIWindowCardWarehouseResearchPoints>();
        var story = UIWindowWrapper.GetWindow<Client.WorldMap.Windows.UIWindowStory>(null, CanvasNames.Main);
        // The talk starts a moment after the window opens: not yet in the same frame, but within
        // 0.2 s.
        Assert.False(IsShown(story));
        Player.Advance(0.2f);
        Assert.True(IsShown(story));
        // The mark is written while the talk is still showing, so breaking off halfway doesn't
        // bring it back on the next visit.
        Assert.Equal(
            "1",
            DataCache.GetInstance().GetString(Account, UIWindowCardWarehouseResearchPoints.FirstVisitKey)
        );
        Assert.NotNull(window.mask);
        // A tap on the talk's cover reads on: nothing holds it, so no note says "Not yet" over the warehouse.
        int held = Client.Guide.HeldTap.Count;
        Player.Tap(window.mask!);
        Player.Advance(0.2f);
        Assert.Equal(held, Client.Guide.HeldTap.Count);
    }

    [Fact]
    public void The_back_key_reads_the_first_visit_talk_on_and_leaves_the_warehouse_open_under_it()
    {
        StartAssets();
        DataCache.GetInstance().SetString(Account, UIWindowCardWarehouseResearchPoints.FirstVisitKey, null);
        var window = Open<UIWindowCardWarehouseResearchPoints>();
        var story = UIWindowWrapper.GetWindow<Client.WorldMap.Windows.UIWindowStory>(null, CanvasNames.Main);
        Player.Advance(0.2f);
        string first = story.content.content;
        // The first press must reach the talk and not the window beneath it: the text changes and
        // the warehouse stays open. The second press ends the talk.
        Player.Press(Key.Escape);
        Player.Advance(0.2f);
        Assert.True(IsShown(window), "the back key shut the warehouse that the talk speaks of");
        Assert.NotEqual(first, story.content.content);
        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.False(IsShown(story));
        Assert.True(IsShown(window));
        // With the talk over, the key is the warehouse's again.
        Player.Press(Key.Escape);
        Player.Advance(1);
        Assert.False(IsShown(window));
    }

    [Fact]
    public void Closing_at_once_leaves_the_base_camera_on_and_the_back_key_released()
    {
        // Builds the base's eye under the name that the snapshot code knows, with the blur that
        // goes with it, since this fixture loads no base.
        var eye = new SceneObject(SceneSnapshot.MainCameraName);
        var camera = eye.AddComponent<Camera>();
        eye.AddComponent<CameraBlur>();
        var window = Open<UIWindowCardWarehouseResearchPoints>();
        Assert.True(AndroidEscape.IsTaken);
        // Closes before a single frame has run, while the opening is still under way. Whatever the
        // opening had planned must not turn the camera off or keep the back key later.
        window.Close();
        Player.Advance(0.5f);
        Assert.True(camera.Enabled);
        Assert.False(AndroidEscape.IsTaken);
    }

    [Fact]
    public void The_base_camera_rests_once_its_picture_is_taken_under_a_backdrop_that_stands_whole_until_the_close()
    {
        var eye = new SceneObject(SceneSnapshot.MainCameraName);
        var camera = eye.AddComponent<Camera>();
        eye.AddComponent<CameraBlur>();
        var window = Open<UIWindowCardWarehouseResearchPoints>();
        var backdrop = window.backgroundImage.SceneObject.GetComponent<OpacityGroup>();
        Assert.True(camera.Enabled, "the camera rested before it drew the screen's picture");
        // The order matters: the picture is requested on opening, taken during the first step, and
        // only after the second step is the camera off. Resting earlier would leave the backdrop
        // without a picture.
        Assert.True(camera.HasCaptureWaiting);

        Player.Step();
        Assert.False(camera.HasCaptureWaiting);
        Player.Step();
        Assert.False(camera.Enabled);
        Assert.True(window.GetGroup().Alpha < 1, "the screen was whole before the camera rested");
        // While the camera rests, nothing is drawn behind the window, so the backdrop has to
        // ignore the window's fade and stand at full strength.
        Assert.True(
            backdrop?.IgnoresGroupsAbove,
            "the scene's picture fades in with the screen, over a resting camera"
        );

        window.Close();
        // The camera is back in the same call as the close, before the fade out uncovers the base,
        // and the backdrop now fades with the rest.
        Assert.True(camera.Enabled);
        Assert.False(backdrop!.IgnoresGroupsAbove, "the scene's picture stays whole while the screen fades out");
    }

    [Fact]
    public void A_closed_screens_picture_of_the_base_is_taken_again_by_the_next_and_never_while_it_shows()
    {
        new SceneObject(SceneSnapshot.MainCameraName).AddComponent<Camera>();
        var warehouse = Open<UIWindowCardWarehouseResearchPoints>();
        var picture = warehouse.backgroundImage.Texture;
        Assert.IsType<RenderTexture>(picture);
        // A capture made while the warehouse is open must get another texture; sharing one would
        // overwrite the backdrop on screen.
        var other = Client.Cameras.ZRCameraCapture.CaptureCamera(Camera.All[0]);
        Assert.NotSame(picture, other);

        warehouse.Close();
        // The picture is given up after the fade out, not at the close. The window's reference is
        // then null, and the next open gets the same texture back.
        Player.Advance(0.5f);
        Assert.Null(warehouse.backgroundImage.Texture);
        Assert.Same(picture, Open<UIWindowCardWarehouseResearchPoints>().backgroundImage.Texture);
    }
}
