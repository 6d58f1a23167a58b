using Client.Guide;
using Client.Tests.Support;
using Client.Tests.WorldMap;
using Client.WorldMap;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Engine.Physics;
using Framework.Tasks;
using static Client.WorldMap.Nodes.MapNodeRecord;

namespace Client.Tests.WorldMap2;

/// <summary>
/// The search lesson's hands stand on what takes the tap: the hand on a found rival follows markers that the map lays
/// again, passes over a marker that an open level stands in front of, and goes while the map is blocked; any hand of
/// the map shows no picture while a block swallows its taps.
/// </summary>
public sealed class SearchLessonHandTests : InterfaceTest
{
    readonly MapStage stage;
    readonly NVWorldMapManager world;
    readonly NVMissionManager missions;
    readonly SceneObject baffle;

    static readonly Vector3 Near = new(-2, 0, 0),
        Far = new(3, 0, 1),
        Elsewhere = new(0, 0, -3);

    public SearchLessonHandTests()
    {
        stage = new(UINewbieEventDefine.NewbieStatueRefreshPvP_End);
        new SceneObject(nameof(TTaskSystem)).AddComponent<TTaskSystem>();
        world = new SceneObject("WorldMapRoot").AddComponent<NVWorldMapManager>();
        // Started, it would build the world from bundles that this test has not opened.
        world.Enabled = false;
        missions = new SceneObject("Missions").AddComponent<NVMissionManager>();
        missions.Enabled = false;
        var holder = new SceneObject("MapMessageMask", Canvases.Over.Object);
        baffle = holder.AddChild("Baffle");
        baffle.SetActive(false);
        holder.AddComponent<MapMessageMask>();
        DataCenter.GetInstance().GetDataSave().pvpEnemies = [Enemy("first"), Enemy("second")];
    }

    public override void Dispose()
    {
        world.CloseAllHand();
        world.SceneObject.DestroyNow();
        base.Dispose();
    }

    static DataSave.PvPEnemy Enemy(string id) => new() { combatId = id, fileId = id };

    NVPVPMission Lay(string id, Vector3 place)
    {
        var marker = new SceneObject("pvp_point_" + id);
        marker.AddChild("Ani").AddComponent<BoxCollider>(box => box.Size = new Vector3(1.5f, 2, 1.5f));
        marker.Position = place;
        return missions.TakeMarker(
            marker,
            0,
            DataCenter.GetInstance().GetDataSave().pvpEnemies.Find(e => e.combatId == id)!
        );
    }

    /// <summary>The places that the guide's hands stand over.</summary>
    List<Vector3> Hands() =>
        [
            .. world
                .ListHand.Where(hand => hand.IsAlive())
                .Select(hand => hand!.GetComponent<UINewbieHandUpdate>()!.WorldPos),
        ];

    void Point()
    {
        TTaskSystem.Required.PushTask(new NVPvPSearchNextTask());
        Player.Advance(MapOpenWait.SettleSeconds + 0.1f);
    }

    [Fact]
    public void TheHandFollowsMarkersThatTheMapLaysAgainAndGoesWithThem()
    {
        Lay("first", Near);
        Lay("second", Far);
        Point();
        Assert.Equal([Near], Hands());

        // A refresh lays the markers again, the first enemy on another anchor.
        missions.DestroyPVPMissions();
        Player.Step();
        Assert.Empty(Hands());
        Lay("second", Far);
        Lay("first", Elsewhere);
        Player.Step();
        Assert.Equal([Elsewhere], Hands());

        // A marker that moves to another anchor takes the hand with it.
        missions.GetPVPMission("first")!.SceneObject.Position = Near;
        Player.Step();
        Assert.Equal([Near], Hands());
    }

    /// <summary>
    /// As a won level falls and the next one rises, the map lifts one block and raises the next half a second later: a
    /// hand that came in the gap stood on the second block.
    /// </summary>
    [Fact]
    public void NoHandStandsOnTheMapWhileABlockSwallowsItsTapsNorInTheGapBetweenTwo()
    {
        MapMessageMask.Raise(true);
        Player.Step();
        Lay("first", Near);
        Point();
        Assert.Empty(Hands());

        MapMessageMask.Raise(false);
        Player.Advance(MapOpenWait.SettleSeconds / 2);
        Assert.Empty(Hands());
        MapMessageMask.Raise(true);
        Player.Advance(MapOpenWait.SettleSeconds);
        Assert.Empty(Hands());

        MapMessageMask.Raise(false);
        Player.Advance(MapOpenWait.SettleSeconds + 0.1f);
        Assert.Equal([Near], Hands());

        MapMessageMask.Raise(true);
        Player.Step();
        Player.Step();
        Assert.Empty(Hands());
    }

    [Fact]
    public void TheTurnAtTheFirstRivalsFollowsItsRivalsMarkerLaidAgain()
    {
        var tile = new SceneObject("Chapter1");
        tile.AddChild("BattleNodes");
        tile.AddChild("BattleNodes2");
        var chapter = tile.AddComponent<NVChapterManager>();
        chapter.Enabled = false;
        Lay("first", Near);
        TTaskSystem.Required.PushTask(new NVInTurnPvPTeachingTask(chapter));
        Player.Step();
        Assert.Equal([Near], Hands());

        missions.DestroyPVPMissions();
        Lay("first", Elsewhere);
        Player.Step();
        Assert.Equal([Elsewhere], Hands());
    }

    /// <summary>A block that came after the hand, or a level-up's chest opened over the map, covers what it points at.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHandShowsNoPictureWhileSomethingThatCameAfterItCoversTheMap(bool chest)
    {
        NVInTurnPvPTeachingTask.PointAt(world, Near, NVInTurnPvPTeachingTask.PvPHandSize);
        var hand = Assert.Single(world.ListHand)!;
        UIMapStaticFunction.HideRings(hand);
        int Showing() => UIMapStaticFunction.HandParts.Count(part => hand.Find(part) is { ActiveInHierarchy: true });
        int shown = Showing();
        Assert.True(shown > 0);
        var window = new SceneObject("UIBlueprintChest3", Canvases.Dialog.Object);
        window.SetActive(false);
        // Its cards are not built here: the chest stands, and plays nothing.
        window.AddComponent<Client.Cards.GameUIBlueprintChest3>().Enabled = false;

        Cover(true);
        world.HideHandsWhileCovered();
        Assert.Equal(0, Showing());
        Assert.True(hand.ActiveSelf, "the mask went with the picture");

        Cover(false);
        world.HideHandsWhileCovered();
        // The rings that a button's hand leaves off stay off.
        Assert.Equal(shown, Showing());

        void Cover(bool up)
        {
            if (chest)
                window.SetActive(up);
            else
                MapMessageMask.Raise(up);
            Player.Step();
        }
    }

    /// <summary>
    /// From the map's camera a level's node can stand in front of an enemy's anchor. A won level lets the tap through
    /// to the enemy; an open one takes it, so the hand points at the next enemy.
    /// </summary>
    [Theory]
    [InlineData(EMissionState.Done, "first")]
    [InlineData(EMissionState.Opened, "second")]
    public void ALevelInFrontOfAMarkerTakesItsTapOnlyWhenOpen(EMissionState state, string reached)
    {
        var first = Lay("first", Near);
        var second = Lay("second", Far);
        var eye = stage.Camera.GetCamera();
        var screen = eye.WorldToScreenPoint(Near).XY;
        var ray = eye.ScreenPointToRay(screen);
        var level = new SceneObject("Level5");
        level.Position = Near - ray.Direction * 1.5f;
        var button = level.AddChild("Ani");
        button.AddComponent<BoxCollider>(box => box.Size = new Vector3(1.5f, 2, 1.5f));
        var node = level.AddComponent<NVPVEMission>();
        node.SetMissionData(new NVPVEMissionData("", "", state, 1, 5, 1, 0, NVPVEMissionData.EPVEMarkType.Infantry));
        (button.GetComponent<NVPvEButton>() ?? button.AddComponent<NVPvEButton>()).m_pveMission = node;

        var tapped = stage.Camera.ClickableAt(screen);
        Point();

        var marker = reached == "first" ? first : second;
        if (state == EMissionState.Done)
            Assert.Equal(first, Assert.IsType<NVPvPButton>(tapped).m_PVPMissionCmp);
        else
            Assert.IsType<NVPvEButton>(tapped);
        Assert.Equal([marker.SceneObject.Position], Hands());
    }
}
