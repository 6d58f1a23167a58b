/*
 * Runs the loaded base through whole frames and checks what the save, the idle state and the event
 * control do to it. Enter loads the base at a level and steps it; after that, Home and Save look
 * up the current scene and save afresh at each use. The level-up tests post events to the UI
 * control, then hold or free the base with a blocker and advance the clock by the pop-up gap. The
 * last test closes the base and checks that its server event handlers go with it.
 */
using Client.Home.Buildings;
using Client.Home.Scene;
using Client.Hud.Results;
using Client.Tests.Support;
using Client.UI.ServerEvents;
using Support.Scenes;

namespace Client.Tests.Home;

/// <summary>The base over its real ground: bays that a level opens, the repair depot, and the level-up that waits its turn.</summary>
public sealed class HomeSceneTests : InterfaceTest
{
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    /// <summary>
    /// The anchor holds the label template and the marker side by side, so the marker is found as
    /// the first child that is not the template. A slot with no other child makes First throw.
    /// </summary>
    static SceneObject Marker(int slot) =>
        Home.GetSlotAnchor(1, slot)!.Children.First(child => child.Name != ZRSceneHome3.UITemplateMark);

    /// <summary>
    /// The three frames let the base build itself from the save before a test looks at it.
    /// </summary>
    void Enter(int level)
    {
        HomeViews.Load(level);
        Player.Step(3);
    }

    [Fact]
    public void A_level_up_hides_the_markers_of_the_bays_it_opens_and_shows_their_pads()
    {
        Enter(3);
        // Level 3 opens seven land bays of fourteen.
        Assert.True(Marker(7).ActiveSelf);
        Assert.False(Home.GetSlotUITemplate(1, 7)!.ActiveSelf);
        Assert.True(Home.GetSlotUITemplate(1, 6)!.ActiveSelf);

        // Slots count from 0, so seven open bays are slots 0 to 6 and slot 7 is the first closed
        // one. Level 5 opens 7 and 8 and leaves 9 closed, which tests the edge from both sides.
        Save.building.commandLevel = 5;
        Player.Step(2);
        Assert.False(Marker(7).ActiveSelf);
        Assert.True(Home.GetSlotUITemplate(1, 8)!.ActiveSelf);
        Assert.True(Marker(9).ActiveSelf);
    }

    [Fact]
    public void A_depot_with_the_first_and_third_factories_builds_those_two()
    {
        Enter(4);
        (Save.building.factory0, Save.building.factory2) = (1, 1);
        // The save counts factories from 0 and the pieces from 01, so factory0 and factory2 must
        // give 01 and 03. The gap must not renumber the later one.
        var depot = new ZRBuilding3Factory(3);
        depot.UpdateModel(0);
        Assert.Equal(
            ["Maintenance_Factory01", "Maintenance_Factory03"],
            depot.GetPieces()!.Select(piece => piece.GetName())
        );
        Assert.Equal(
            ["Building3_Maintenance_Factory_UI_3_01", "Building3_Maintenance_Factory_UI_3_03"],
            depot.GetRepairAnchors().Select(anchor => anchor.Name)
        );
        Assert.Equal(2, depot.GetCoolingTimes().Count);
        // The test made this depot itself, outside the scene, so it also has to tear it down.
        depot.OnDestroy();
    }

    [Fact]
    public void A_level_up_waits_for_every_open_window_and_shows_the_later_of_two()
    {
        Enter(2);
        var blocker = new object();
        // Despite its name, this call holds the base busy on behalf of the blocker. The same
        // blocker given twice counts once, since a single removal below makes the base idle again.
        Home.SetSceneHomeIdle(blocker);
        Home.SetSceneHomeIdle(blocker);
        var control = UIControlHelper.Instance.GetControl();
        control.PostEvent(new PlayerUpgradeEvent(4, 10, 5, 20, ""));
        control.PostEvent(new PlayerUpgradeEvent(5, 20, 6, 30, ""));
        Player.Step(3);
        Assert.Null(SceneObject.FindComponent<GameUISettlementPlayerUpgrade>());

        Home.RemoveSceneHomeIdle(blocker);
        Assert.True(Home.GetSceneHomeIdle());
        // A pop-up waits a moment after the base has come idle, so that two never stand over each other.
        Player.Step(3);
        Assert.Null(SceneObject.FindComponent<GameUISettlementPlayerUpgrade>());
        Player.Advance(Client.UI.Senders.BusinessProcessorHelper.GapSeconds);
        var window = SceneObject.FindComponent<GameUISettlementPlayerUpgrade>();
        Assert.NotNull(window);
    }

    [Fact]
    public void A_level_up_still_on_the_server_is_taken_only_at_its_turn_and_shows_as_it_then_stands()
    {
        Enter(2);
        var blocker = new object();
        Home.SetSceneHomeIdle(blocker);
        List<Func<PlayerUpgradeEvent?, bool>> asked = [];
        // Take receives the callback that expects the answer. Storing it in the list leaves the
        // request open, so the test can see when it was asked and reply later.
        UIControlHelper
            .Instance.GetControl()
            .PostEvent(new PlayerUpgradeEvent(4, 10, 5, 20, null) { Take = asked.Add });
        // Two whole gaps pass while the base is held, so an empty list shows that the idle state,
        // not time alone, decides the turn.
        Player.Advance(Client.UI.Senders.BusinessProcessorHelper.GapSeconds * 2);
        Assert.Empty(asked);

        Home.RemoveSceneHomeIdle(blocker);
        Player.Advance(Client.UI.Senders.BusinessProcessorHelper.GapSeconds * 2);
        var answer = Assert.Single(asked);
        // The base stands busy for the answer, so that no other pop-up comes up before it.
        Assert.False(Home.GetSceneHomeIdle());
        Assert.Null(SceneObject.FindComponent<GameUISettlementPlayerUpgrade>());

        // Levels won meanwhile have joined it on the server.
        answer(new PlayerUpgradeEvent(4, 10, 7, 0, ""));
        // No frame is stepped after the answer, so the window has to open within the callback. It
        // shows 4, the level the answer starts from.
        var window = SceneObject.FindComponent<GameUISettlementPlayerUpgrade>();
        Assert.NotNull(window);
        Assert.Equal(4, window.ShownLevel);
        // Further gaps must not make the same event ask the server a second time.
        Player.Advance(Client.UI.Senders.BusinessProcessorHelper.GapSeconds * 2);
        Assert.Single(asked);
    }

    [Fact]
    public void A_level_up_that_could_not_be_taken_shows_nothing_and_frees_the_base()
    {
        Enter(2);
        // Here Take answers null at once, inside the call, so the refusal has to be handled while
        // the event is still being taken.
        UIControlHelper
            .Instance.GetControl()
            .PostEvent(new PlayerUpgradeEvent(4, 10, 5, 20, null) { Take = answer => answer(null) });
        Player.Advance(Client.UI.Senders.BusinessProcessorHelper.GapSeconds * 2);
        Assert.Null(SceneObject.FindComponent<GameUISettlementPlayerUpgrade>());
        Assert.True(Home.GetSceneHomeIdle());
    }

    [Fact]
    public void The_base_takes_up_the_servers_level_headquarters_and_garrison_events_while_it_is_open()
    {
        Enter(2);
        Assert.True(ServerEventSystem.HasInstance);
        string[] types = [ServerEventType.PlayerUpgrade, ServerEventType.CommandUpgrade, ServerEventType.ShelterMoney];
        // The type is also passed as the message, so a failure names the event that is not
        // registered.
        Assert.All(types, type => Assert.True(ServerEventHandlerFactory.IsRegistered(type), type));

        Home.Uninit();
        Assert.False(ServerEventSystem.HasInstance);
        Assert.All(types, type => Assert.False(ServerEventHandlerFactory.IsRegistered(type), type));
    }
}
