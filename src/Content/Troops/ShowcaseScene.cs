/*
 * Builds the showcase scene and two background templates, and checks that the anchor names in the
 * tables exist in that scene. Stage hangs everything under one root: the camera and the units'
 * camera anchors are its direct children and stay still, while plinth, turntable and dressings
 * hang under a node that the clips turn. Rows and scene meet only by name, which is why Check
 * compares the strings. The solid pieces are drawn by methods that take a Shape, and Mesh turns
 * each of them into a child node.
 */
using Client.Troops.Showcase;
using Content.Army;
using Content.Models;
using Engine.Animation;
using Engine.Rendering;
using ZRGame.Assets;
using Shape = Content.Models.Shape;

namespace Content.Troops;

/// <summary>
/// The stage of the troop screens: a turntable far from any world, its three turns, a camera for every unit, and the
/// dressing of ground, air and works; beside it the hangar that can stand behind a model.
/// </summary>
public sealed class ShowcaseScene : Feature
{
    /// <summary>
    /// The dressings and the chassis are measured from this radius, so they move outward with the
    /// plate. The camera distances in ShowcaseLayout do not follow it.
    /// </summary>
    const float PlinthRadius = 9;
    const float PlinthHeight = 0.35f;
    /// <summary>
    /// One full turn in 18 seconds is 20 degrees a second.
    /// </summary>
    const float ShowTurnSeconds = 18;
    const float OpenTurnSeconds = 1.1f;
    const float UpgradeTurnSeconds = 1.6f;

    /// <summary>Far from every map and base, so that no other camera sees the stage.</summary>
    static readonly Vector3 StagePlace = new(20000, 10000, 0);

    /// <summary>
    /// One material serves every mesh here; the colour is given piece by piece to the Shape calls.
    /// </summary>
    static readonly Material Solid = new(Shader.Lit) { Name = "Showcase" };
    static readonly Color Steel = Color.Hex(0x4C5257);
    static readonly Color Brass = Color.Hex(0xB08D4A);
    static readonly Color Turf = Color.Hex(0x6F7F45);
    static readonly Color Tarmac = Color.Hex(0x55585A);
    static readonly Color Paint = Color.Hex(0xD9CFA8);
    static readonly Color Sand = Color.Hex(0xB8A170);
    static readonly Color Sacking = Color.Hex(0x9A8A62);
    static readonly Color Timber = Color.Hex(0x6E5238);

    public override void AddAssets(ContentAssets assets)
    {
        Stage(assets.SceneFile(UnitUISceneHelper.SceneName).Add(new SceneAsset(UnitUISceneHelper.SceneName)).Root);
        var background = assets.Bundle(BundleNames.BackgroundSceneA);
        Hangar(background.AddTemplate(UnitUISceneHelper.BackgroundSceneName));
        Chassis(background.AddTemplate(UnitUISceneHelper.BackgroundChassisName));
    }

    /// <summary>Every anchor that a unit row names stands on the stage.</summary>
    public override void Check(ContentCheck check)
    {
        var root = check
            .Bundles.First(bundle => bundle.Name == UnitUISceneHelper.SceneFile)
            .Get<SceneAsset>(UnitUISceneHelper.SceneName)
            .Root.Find(UnitUISceneHelper.RootName);
        // Without a root the set is empty, so every anchor below is reported as missing instead of
        // the check failing on null.
        var names = root?.DescendantsAndSelf().Select(node => node.Name).ToHashSet() ?? [];
        // The cast gives the list expression a type, which foreach needs.
        foreach (var row in check.Conf.UnitUIAnchor.GetItems())
        foreach (string name in (string[])[row.RotateAnchor, row.MoveAnchor, row.SceneName])
            check.That(names.Contains(name), $"UnitUIAnchor {row.UnitId}", $"the showcase has no anchor \"{name}\"");
        foreach (var row in check.Conf.UnitUI2.GetItems())
            check.That(
                names.Contains(row.CameraAnchor),
                $"UnitUI2 {row.GetFieldString("UnitId")}",
                $"the showcase has no camera anchor \"{row.CameraAnchor}\""
            );
        foreach (var row in check.Conf.UnitInfantryShow.GetItems())
        foreach (string name in row.ModelAnchor)
            check.That(names.Contains(name), "UnitInfantryShow", $"the showcase has no soldier's place \"{name}\"");
    }

    static void Stage(SceneObject scene)
    {
        var root = scene.AddChild(UnitUISceneHelper.RootName);
        // Everything below is placed relative to this root, so the poses and places from
        // ShowcaseLayout count from the middle of the stage, not of the world.
        root.LocalPosition = StagePlace;
        var eye = root.AddChild(UnitUISceneHelper.CameraName);
        var camera = eye.AddComponent<Camera>();
        (camera.FieldOfView, camera.NearClip, camera.FarClip, camera.Fog) = (
            UnitUISceneHelper.FieldOfView,
            0.5f,
            400,
            false
        );
        (camera.ClearMode, camera.BackgroundColor, camera.Depth) = (ClearMode.SolidColor, new Color(0, 0, 0, 0), -5);
        // The camera draws this one layer only, so whatever is to be seen on the stage must be put
        // on it, as the last line of this method does.
        camera.CullingMask = 1 << UnitUISceneHelper.ModelLayer;
        // Each unit gets an anchor that only marks a pose. They hang beside the turning node, not
        // under it, so a turn never carries them along. The one real camera starts at the pose of
        // the roster's first unit, so the roster must not be empty.
        foreach (var unit in Roster.All)
        {
            var anchor = root.AddChild(ShowcaseLayout.CameraOf(unit));
            (anchor.LocalPosition, anchor.LocalEulerAngles) = ShowcaseLayout.CameraPose(unit);
        }
        (eye.LocalPosition, eye.LocalEulerAngles) = ShowcaseLayout.CameraPose(Roster.All[0]);

        // Two nested nodes keep two rotations apart: the clips turn this outer one from zero,
        // while the turntable inside holds its own yaw of 215 degrees. Writing both to one node
        // would lose the yaw as soon as a clip played.
        var turning = root.AddChild(UnitUISceneHelper.RotateRootName);
        // The turns are whole ones, 360 or 720 degrees, so each clip ends facing the way it began.
        // Only the show turn loops; the other two slow down towards their end.
        turning
            .AddComponent<ClipPlayer>()
            .Add(Turn(UnitUISceneHelper.ShowRotateClip, ShowTurnSeconds, 360, WrapMode.Loop))
            .Add(Turn(UnitUISceneHelper.RotateClip, OpenTurnSeconds, 360, WrapMode.Default).Eased(Easing.Out))
            .Add(
                Turn(UnitUISceneHelper.UpgradeRotateClip, UpgradeTurnSeconds, 720, WrapMode.Default).Eased(Easing.Out)
            );
        Mesh(turning, "Plinth", Plinth);

        var turntable = turning.AddChild(ShowcaseLayout.Turntable);
        turntable.LocalEulerAngles = new Vector3(0, ShowcaseLayout.TurntableYaw, 0);
        turntable.AddChild(ShowcaseLayout.ModelPlace).LocalPosition = new Vector3(0, PlinthHeight, 0);
        // Index 0 to 4 gives the names SquadPlace_1 to SquadPlace_5, the same names that the squad
        // rows list. The first place, (0, 0, -1.2), is lifted to (0, 0.35, -1.2) to stand on the
        // plinth. SquadSize must not exceed the number of places in ShowcaseLayout, or the lookup
        // throws.
        for (int i = 0; i < ShowcaseLayout.SquadSize; i++)
        {
            var place = turntable.AddChild(ShowcaseLayout.SquadPlace(i));
            place.LocalPosition = ShowcaseLayout.SquadPlaceAt(i) + new Vector3(0, PlinthHeight, 0);
        }
        // The dressings hang beside the turntable, so they turn with the clips but not when the
        // turntable alone is turned.
        Dressing(turning, ShowcaseLayout.GroundDressing, GroundDressing);
        Dressing(turning, ShowcaseLayout.AirDressing, AirDressing);
        Dressing(turning, ShowcaseLayout.WorksDressing, WorksDressing);
        // Comes last, once all the children exist; a node added after it would not get the layer
        // that the camera draws.
        root.SetLayerRecursively(UnitUISceneHelper.ModelLayer);
    }

    static AnimationClip Turn(string name, float seconds, float degrees, WrapMode wrapMode) =>
        new AnimationClip(name, wrapMode).Turn("", (0, default), (seconds, new Vector3(0, degrees, 0)));

    static void Dressing(SceneObject parent, string name, Action<Shape> build)
    {
        var dressing = parent.AddChild(name);
        Mesh(dressing, "Set", build);
        // All three sets start switched off, so that they do not lie over one another; one shows
        // only after its node, found by name, is made active.
        dressing.SetActive(false);
    }

    /// <summary>
    /// Gives the drawing method a fresh, high-detail shape to fill and only then makes the mesh, so
    /// pieces drawn in one call become a single node's mesh.
    /// </summary>
    static void Mesh(SceneObject parent, string name, Action<Shape> build)
    {
        var shape = new Shape(Detail.High);
        build(shape);
        parent.AddChild(name).AddMesh(shape.ToMesh(), Solid);
    }

    /// <summary>A round steel plate with a brass rim, on which every model turns.</summary>
    static void Plinth(Shape s)
    {
        s.Lathe(Steel.Shade(0.7f), default, 40, (0, PlinthRadius + 0.3f), (PlinthHeight - 0.1f, PlinthRadius + 0.3f));
        s.Lathe(Brass, new(0, PlinthHeight - 0.1f, 0), 40, (0, PlinthRadius + 0.32f), (0.1f, PlinthRadius + 0.32f));
        // The layers overlap in height: the base reaches 0.25, the rim goes from 0.25 to 0.35, and
        // this plate from 0.30 to 0.36. Ending 0.01 above the rim keeps the two top faces from
        // lying in one plane and flickering.
        s.Lathe(Steel, new(0, PlinthHeight - 0.05f, 0), 40, (0, PlinthRadius), (0.06f, PlinthRadius));
    }

    /// <summary>Turf round the plate, a few sandbags and a crate at its back.</summary>
    static void GroundDressing(Shape s)
    {
        // The ground ends at height 0, where the plinth's base begins.
        s.Lathe(Turf, new(0, -0.05f, 0), 40, (0, PlinthRadius + 5), (0.05f, PlinthRadius + 4.6f));
        // Seven bags, 10 degrees apart, from 150 to 210 degrees, with zero along +Z. The middle
        // one, i = 3, is at 180 degrees and so at z = -10.6. Every second bag is a little darker,
        // so that neighbours can be told apart.
        for (int i = 0; i < 7; i++)
        {
            float angle = (150 + i * 10) * MathF.PI / 180;
            var at = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * (PlinthRadius + 1.6f);
            s.Block(Sacking.Shade(i % 2 == 0 ? 1 : 0.9f), at, new(1.5f, 0.6f, 0.8f), sides: 0.2f);
        }
        s.Block(Timber, new(PlinthRadius + 1.2f, 0, 3), new(1.4f, 1.2f, 1.4f));
    }

    /// <summary>A strip of tarmac under the plate with its white centre line.</summary>
    static void AirDressing(Shape s)
    {
        s.Box(Tarmac, new(0, -0.06f, 0), new(PlinthRadius * 2 + 8, 0.1f, PlinthRadius * 2 + 2));
        // Seven dashes, 1.8 long and 3.2 apart, leave gaps of 1.4. Their line at z = 9.6 lies just
        // outside the brass rim, whose radius is 9.32.
        for (int i = -3; i <= 3; i++)
            s.Box(Paint, new(i * 3.2f, 0.0f, PlinthRadius + 0.6f), new(1.8f, 0.04f, 0.3f));
    }

    /// <summary>Raked sand round the plate, with timber stakes.</summary>
    static void WorksDressing(Shape s)
    {
        s.Lathe(Sand, new(0, -0.05f, 0), 40, (0, PlinthRadius + 6), (0.05f, PlinthRadius + 5.6f));
        foreach (int side in Shape.Sides)
            s.Block(Timber, new(side * (PlinthRadius + 2), 0, 2), new(0.3f, 1.6f, 0.3f));
    }

    /// <summary>The back wall of a hangar behind the stage, with its ribs and a floor.</summary>
    static void Hangar(SceneObject root)
    {
        root.LocalPosition = new Vector3(0, 0, 0);
        Mesh(
            root,
            "Hangar",
            s =>
            {
                s.Box(Steel.Shade(0.55f), new(0, -0.2f, 14), new(90, 0.2f, 60));
                s.Block(Steel.Shade(0.8f), new(0, 0, 40), new(90, 34, 1));
                // Nine ribs, from x = -40 to 40. The stage's camera looks along +Z, so at 39.2
                // they stand in front of the wall at 40, as does the brass band at 39.3.
                for (int rib = -4; rib <= 4; rib++)
                    s.Block(Steel.Shade(0.62f), new(rib * 10, 0, 39.2f), new(0.8f, 34, 0.8f));
                s.Block(Brass.Shade(0.7f), new(0, 12, 39.3f), new(90, 0.5f, 0.4f));
            }
        );
        root.SetLayerRecursively(UnitUISceneHelper.ModelLayer);
    }

    /// <summary>A riveted plate that turns with the model when the hangar stands behind it.</summary>
    static void Chassis(SceneObject root)
    {
        Mesh(
            root,
            "Chassis",
            s =>
            {
                // Starts at the plinth's height, so the plate lies on top of it, from 0.35 to
                // 0.43.
                s.Lathe(
                    Steel.Shade(0.9f),
                    new(0, PlinthHeight, 0),
                    8,
                    (0, PlinthRadius * 0.8f),
                    (0.08f, PlinthRadius * 0.78f)
                );
                // Eight rivets, one every 45 degrees. Their circle of 6.3 lies inside the plate's
                // upper edge of 7.02, and at height 0.45 they show above its top.
                for (int i = 0; i < 8; i++)
                {
                    float angle = i * MathF.PI / 4;
                    s.Box(
                        Brass,
                        new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * (PlinthRadius * 0.7f)
                            + new Vector3(0, PlinthHeight + 0.1f, 0),
                        new(0.3f, 0.05f, 0.3f)
                    );
                }
            }
        );
        root.SetLayerRecursively(UnitUISceneHelper.ModelLayer);
    }
}
