/*
 * Fills the save with troops and defences, steps the loaded base, and checks the scene objects
 * that come of it. Enter loads the base first and lets the test fill the save after, so nothing
 * stands until frames are stepped. Changes to the save made later are followed in the same way, by
 * stepping and asking Home again. Mesh baking is tested apart, on nodes built by hand, and the
 * patrol on a base with no troops added.
 */
using Client.Home.Defences;
using Client.Home.Scene;
using Client.Home.Troops;
using Client.Scenery;
using Client.Tests.Support;
using Client.Troops.Camp;
using Support.Scenes;
using ZRCommon;

namespace Client.Tests.Home;

/// <summary>The player's troops and defences standing on the base, built from the save and following it.</summary>
public sealed class HomeTroopTests : InterfaceTest
{
    static ZRSceneHome3 Home => ZRSceneHome3.Current!;

    static DataSave Save => DataCenter.GetInstance().GetDataSave();

    /// <summary>
    /// Unlike a plain load, this steps no frame, so what fill writes is in the save before the
    /// test's first step. Each caller has to step before it asks Home for a troop or defence.
    /// </summary>
    static void Enter(int level, Action<DataSave> fill)
    {
        HomeViews.Load(level);
        fill(Save);
    }

    /// <summary>
    /// The id must match the key the troop is stored under in the save. The slot counts from 0
    /// within the bays.
    /// </summary>
    static DataSave.Troop Troop(string id, int unitId, int slot) =>
        new()
        {
            troopId = id,
            unitId = unitId,
            level = 1,
            grade = 1,
            slot = slot,
        };

    /// <summary>
    /// Effect nodes share one name under the root, so they can be counted but not told apart. Tests
    /// compare the count before and after a change instead of expecting a fixed number.
    /// </summary>
    static int Plates() =>
        Home.GetRoot().Children.Count(child => child.Name == "CommonEffectParent" && child.IsAlive());

    [Fact]
    public void A_squad_and_a_tank_stand_baked_in_their_bays_and_leave_with_the_save()
    {
        Enter(
            3,
            save =>
            {
                save.troops["squad"] = Troop("squad", UnitIds.Riflemen, 0);
                save.troops["tank"] = Troop("tank", 1, 2);
            }
        );
        // The second troop waits a tenth of a second after the first.
        Player.Step(12);
        var squad = Home.GetTroop("squad")!;
        var tank = Home.GetTroop("tank")!;
        // Eight soldiers are baked down to four meshes, yet the soldiers stay as pieces, each with
        // its weapon helper.
        Assert.Equal(8, squad.GetPieces()!.Count);
        Assert.Equal(4, squad.GetBigModel().Count);
        var first = squad.GetPieces()![0].GetSceneNode();
        // A piece stands at its bay's anchor plus an offset anchor shared by the bays: Soldier_1
        // for the squad's first man, Unit_1 for a vehicle.
        Assert.Equal(
            Home.GetSlotAnchor(1, 0)!.Position + Home.GetTroopAnchor(1, "Soldier_1")!.Position,
            first.Position
        );
        Assert.All(
            squad.GetPieces()!,
            soldier => Assert.NotNull(soldier.GetSceneNode().GetComponent<InfantryWeaponHelper>())
        );

        var bay = Home.GetSlotAnchor(1, 2)!;
        var place = Home.GetTroopAnchor(1, "Unit_1")!;
        Assert.Single(tank.GetPieces()!);
        Assert.Equal(bay.Position + place.Position, tank.GetPieces()![0].GetSceneNode().Position);
        Assert.Equal(bay.Position + new Vector3(0, 10, 0), tank.GetRepairUIAnchor().Position);
        Assert.NotNull(tank.GetUpgradeObject());

        // The node is taken before the troop leaves the save, because Home no longer returns the
        // troop afterwards and its end could not be checked.
        var node = tank.GetSceneNode();
        Save.troops.Remove("tank");
        Player.Step(2);
        Assert.Null(Home.GetTroop("tank"));
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void Each_troops_label_shows_its_picture_over_its_own_bay()
    {
        Enter(
            3,
            save =>
            {
                save.troops["tank"] = Troop("tank", 1, 0);
                save.troops["squad"] = Troop("squad", UnitIds.Riflemen, 1);
                save.troops["other"] = Troop("other", UnitIds.Grenadiers, 2);
            }
        );
        // Troops arrive a tenth of a second apart, so all three need these frames before the
        // labels are opened.
        Player.Step(12);
        var labels = UIWindowWrapper.GetWindow<UIWindowUnitBaseInfo>();
        labels.Open();
        Player.Step(3);
        var camera = ZRCore.Instance.GetGame()!.GetCamera()!.mainCamera!;
        var troops = new[] { "tank", "squad", "other" }.Select(id => Home.GetTroop(id)!).ToList();
        float BayX(ZRTroop troop) => camera.WorldToScreenPoint(troop.GetSlotAnchor()!.Position).X;
        // The distance between two neighbouring bays on the screen sets the tolerance. At 80
        // pixels a picture may be 20 off to either side, too little to reach the next bay. The
        // check above 20 pixels keeps bays that fall together from passing unnoticed.
        float bay = MathF.Abs(BayX(troops[1]) - BayX(troops[0]));
        Assert.True(bay > 20, $"bays {bay} apart on the screen");
        foreach (var troop in troops)
        {
            var picture = labels.zrTroopToUnitInfos[troop].unitQualityBackground.SceneObject.GetUIRect().ScreenCenter;
            Assert.InRange(picture.X - BayX(troop), -bay / 4, bay / 4);
        }
    }

    [Fact]
    public void Baking_merges_a_set_into_static_meshes_and_tearing_down_removes_them()
    {
        var cube = Shapes.Cube();
        // Every vertex hangs on bone 0 with an identity bind pose, and each soldier below serves
        // as its own bone. That gives the plain cube the skin data that baking works from.
        cube.BoneWeights = [.. Enumerable.Repeat(new BoneWeight(0), cube.VertexCount)];
        cube.BindPoses = [Matrix4x4.Identity];
        var paint = new Material();
        var parent = new SceneObject("ModelParent");
        for (int i = 0; i < 3; i++)
        {
            var soldier = parent.AddChild("Soldier" + i);
            var skin = soldier.AddComponent<SkinnedMeshRenderer>();
            (skin.Mesh, skin.SharedMaterial, skin.Bones) = (cube, paint, [soldier]);
        }
        var list = new List<MeshRenderer>();
        ZRTroop.CombineMesh(true, parent, list);
        // The three skins share one mesh and one material, so they merge into a single renderer
        // with three times the vertices.
        var baked = Assert.Single(list);
        Assert.Same(paint, baked.SharedMaterial);
        Assert.Equal(3 * cube.VertexCount, baked.Mesh!.VertexCount);
        Assert.Equal(ZRGameLayer.Building, baked.SceneObject.Layer);
        Player.Step(1);
        // Inactive nodes are searched too, so skinned renderers that were only hidden would fail
        // here.
        Assert.Empty(parent.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true));

        // The list filled by the bake says what to tear down, so the same list has to be passed
        // back. It is emptied and the baked nodes are gone a frame later.
        ZRTroop.CombineMesh(false, parent, list);
        Player.Step(1);
        Assert.Empty(list);
        Assert.False(baked.SceneObject.IsAlive());
        // A set with nothing skinned is left as it is.
        ZRTroop.CombineMesh(true, parent, list);
        Assert.Empty(list);
    }

    [Fact]
    public void The_patrol_drives_its_road_facing_the_way_it_goes()
    {
        Enter(5, _ => { });
        Player.Step(2);
        var patrol = SceneObject.FindComponent<UIUnitPatrol>()!;
        // The focus point is a child of the patrol beside the vehicle, so it is left out by name;
        // Single fails if anything else hangs there.
        var unit = patrol.SceneObject.Children.Single(child => child.Name != UIUnitPatrol.LookAtFocusName);
        // The scout car is built of rigid parts, drawn as they are: nothing is left on it to freeze a skin it lacks.
        Assert.NotEmpty(unit.GetComponentsInChildren<Engine.Rendering.MeshRenderer>());
        Assert.Null(unit.GetComponent<ZRCommon.Meshes.SkinnedMeshToStaticMesh>());
        Assert.All(unit.DescendantsAndSelf(), part => Assert.Equal(ZRGameLayer.HomeMisc, part.Layer));
        var start = unit.Position;
        Player.Step(1500);
        Assert.NotEqual(start, unit.Position);
        // Both vectors have length 1, so a dot product above 0.9 means the car faces within about
        // 26 degrees of its focus point.
        var ahead = Vector3.Normalize(patrol.GetLookAtFocus()!.Position - unit.Position);
        Assert.True(
            Vector3.Dot(unit.Forward, ahead) > 0.9f,
            $"{unit.Forward} {ahead} {unit.Position} {patrol.GetLookAtFocus()!.Position}"
        );
    }

    [Fact]
    public void A_highlighted_troop_lifts_its_renderers_to_the_highlight_layer_and_puts_them_back()
    {
        Enter(3, save => save.troops["tank"] = Troop("tank", 1, 0));
        Player.Step(4);
        var tank = Home.GetTroop("tank")!;
        // The renderers are gathered once, hidden ones included, so the same set is checked when
        // lifted and when put back.
        var renderers = tank.GetSceneNode().GetComponentsInChildren<Renderer>(includeInactive: true);
        Assert.NotEmpty(renderers);
        tank.SetOutStanding(true);
        Assert.All(renderers, renderer => Assert.Equal(ZRGameLayer.OutStanding, renderer.SceneObject.Layer));
        tank.SetOutStanding(false);
        Assert.All(renderers, renderer => Assert.Equal(ZRGameLayer.Building, renderer.SceneObject.Layer));
        Assert.False(tank.IsOutStanding);
    }

    [Fact]
    public void A_preview_rebuilds_the_bay_with_the_other_configuration()
    {
        Enter(3, save => save.troops["tank"] = Troop("tank", 1, 0));
        Player.Step(4);
        var tank = Home.GetTroop("tank")!;
        var other = ZR.GetSingleton<IDataAdapter>().GetUnit2ConfItem(6, 1, 0, 0);
        tank.SetPreview(true, other);
        Player.Step(3);
        // A piece carries its configuration's model name, which tells which configuration the bay
        // was built from.
        Assert.Equal(other.GetModel(), tank.GetPieces()![0].GetName());
        tank.SetPreview(false, other);
        Player.Step(3);
        // The preview's configuration is passed in again, but the bay must return to the troop's
        // own.
        Assert.Equal(tank.GetConfItem().GetModel(), tank.GetPieces()![0].GetName());
    }

    [Fact]
    public void A_press_on_a_building_a_troop_or_a_defence_reaches_the_surface_that_pans_the_base()
    {
        Enter(
            6,
            save =>
            {
                save.troops["squad"] = Troop("squad", UnitIds.Riflemen, 0);
                save.defences[15] = new()
                {
                    unitId = 15,
                    level = 1,
                    grade = 1,
                };
            }
        );
        Player.Step(12);
        var surface = Home.GetTouchInput();
        ZREventObject[] pressed = [Home.GetCommand()!, Home.GetTroop("squad")!, Home.GetDefence(15)!];
        foreach (var thing in pressed)
        {
            // The handlers are called directly, so the position need not lie over the thing
            // pressed. Press and release share one event, and with it one pointer id.
            var finger = new PointerEvent { PointerId = 0, Position = new Vector2(400, 300) };
            thing.OnPointerDown(finger);
            Assert.True(surface.IsPress(), thing.GetType().Name);
            thing.OnPointerUp(finger);
            Assert.False(surface.IsPress(), thing.GetType().Name);
        }
    }

    [Fact]
    public void A_defence_placed_while_the_base_runs_plays_its_effect_and_the_plate_follows_the_upgrade()
    {
        Enter(
            6,
            save =>
                save.defences[15] = new()
                {
                    unitId = 15,
                    level = 1,
                    grade = 1,
                }
        );
        Player.Step(3);
        var present = Home.GetDefence(15)!;
        Assert.Single(present.GetPieces()!);
        Assert.Single(present.GetBigModel());
        // Counted with the first defence already standing, so the later difference belongs to the
        // second alone. The first was in the save before any frame ran and so had no placement
        // effect.
        int plates = Plates();

        Save.defences[27] = new()
        {
            unitId = 27,
            level = 1,
            grade = 1,
        };
        Player.Step(3);
        Assert.NotNull(Home.GetDefence(27));
        // The later one brings its placement plate and its upgrade plate; the first brought only its upgrade plate.
        Assert.Equal(plates + 2, Plates());
        // The plate is switched on or off, not removed, so its state must equal what the
        // configuration says about upgrading.
        Assert.Equal(present.GetConfItem()!.CanUpgradeShow(), present.GetUpgradeEffect()!.GetSceneNode().ActiveSelf);
    }
}
