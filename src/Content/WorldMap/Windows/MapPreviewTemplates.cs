using Client.Overlays;
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using Content.Interface.Kit;
using Content.Levels.Scripting;
using Content.Maps;
using Engine.Rendering;
using Engine.UI;
using ZRCommon;
using ZRGame.Assets;
using ZRGame.Maps;
using ZRGame.Maps.Preview;
using ZRGame.ScriptedEvents.Handlers;
using ZRGame.ScriptedEvents.Markers;
using ZRGame.Simulation.Maps;

namespace Content.WorldMap.Windows;

/// <summary>
/// A small painted board of every battle map, for the dispatch windows and the war reports to render: its land,
/// the deploy cells of both sides with their rings, the level's troops, and arrows and targets.
/// </summary>
public sealed partial class MapPreviewTemplates : Feature
{
    /// <summary>The three-letter names of the background sheets, one bundle each.</summary>
    static IReadOnlyList<string> Backgrounds => ZRGame.Assets.BundleNames.MapPreviewSheets;

    const float RingRadius = 17;
    const float RingWidth = 3;
    const int RingSegments = 24;

    static readonly Color OwnSide = Color.Hex(0x7FB43A);
    static readonly Color EnemySide = Color.Hex(0xD9512C);

    public override void AddData(ContentData data)
    {
        foreach (var map in BattleMaps.All)
            if (map.ShelterTaskId is { } id)
                data.AddText(Client.UI.Adapters.TextKeys.ShelterTaskName(id), ShelterNames[id % ShelterNames.Length]);
    }

    /// <summary>Invented places, by shelter task id.</summary>
    static readonly string[] ShelterNames =
    [
        "Millbrook Crossing",
        "Harrow Wood",
        "Lakeside Farm",
        "Stonebridge",
        "Kessel Heights",
        "Ashford Mill",
        "Greywater Ford",
        "Old Quarry",
    ];

    public override void AddAssets(ContentAssets assets)
    {
        var previews = assets.Bundle(BundleNames.MapPreviewConf);
        // A map that several scripts share shows the troops of the first. The generated levels' scripts are made by
        // one feature for them all, and are no features of their own.
        var scripts = ContentBuilder
            .GameFeatures.OfType<BattleScript>()
            .Concat(Content.Levels.Plan.PlainAttacks.All)
            .GroupBy(script => script.Map.Name)
            .ToDictionary(group => group.Key, group => group.First());
        foreach (var map in BattleMaps.All)
        {
            var attacking = map.Name.StartsWith("PvP", StringComparison.Ordinal);
            Build(
                previews.AddTemplate(BundleNames.MapPreview(map.Name)),
                map,
                scripts.GetValueOrDefault(map.Name),
                attacking
            );
            if (map.ShelterTaskId is not null)
                Build(
                    previews.AddTemplate(BundleNames.MapPreview(BundleNames.DefendPreview(map.Name))),
                    map,
                    script: null,
                    attacking: false,
                    defending: true
                );
        }
        foreach (var name in Backgrounds)
            assets.Bundle(BundleNames.MapPreviewBk(name)).Add("PreviewBk_" + name, () => Background(name));
        Markers(assets);
    }

    /// <summary>
    /// On a raid the player comes from the red side; in the campaign and in a defence from the green one. A defence's
    /// board shows the headquarters that it holds and the enemy's ways to it, as a raid's shows the one it takes.
    /// </summary>
    static void Build(SceneObject root, BattleMap map, BattleScript? script, bool attacking, bool defending = false)
    {
        root.Layer = ZRGameLayer.UI3D;
        var conf = root.AddComponent<MapPreviewConf>();
        (conf.MapCode, conf.PVE) = (map.Name, !map.Name.StartsWith("PvP", StringComparison.Ordinal));
        (conf.mat_Green, conf.mat_Red) = (Mask(OwnSide), Mask(EnemySide));
        var ground = root.AddChild("Ground");
        ground.Layer = ZRGameLayer.UI3D;
        var renderer = ground.AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.SharedMaterial, renderer.CastShadows) = (
            Board(map),
            Shared.Get("PreviewBoard", () => new Material(Shader.Unlit) { Name = "PreviewBoard" }),
            false
        );

        var (own, enemy) = attacking ? (map.RedSpots, map.GreenSpots) : (map.GreenSpots, map.RedSpots);
        Spots(root, own, MapPreviewConfItem.ECircleType.Circle_Self, OwnSide);
        Spots(root, enemy, MapPreviewConfItem.ECircleType.Circle_Enemy, EnemySide);
        if (attacking && map.Headquarters is { } headquarters)
        {
            foreach (var cell in own.Take(2))
                Arrow(root, cell, headquarters, EnemySide);
            Target(root, headquarters);
        }
        if (defending && map.Headquarters is { } held)
        {
            // The defender's own headquarters is what the battle is about: it stands marked as the target, with the
            // enemy's way in from its spots.
            foreach (var cell in enemy.Take(2))
                Arrow(root, cell, held, EnemySide);
            Headquarters(root, held);
            Target(root, held);
        }
        if (script is not null)
            Troops(root, script);
    }

    /// <summary>The defender's headquarters, a troop of the player's own on the board.</summary>
    static void Headquarters(SceneObject root, Cell cell)
    {
        var troop = root.AddChild($"Troop_{root.ChildCount}").AddComponent<PVEPreviewTroopsCreator>();
        (troop.CellId, troop.UnitId, troop.UnitLevel, troop.StartLevel, troop.TroopType) = (
            cell.Id,
            UnitIds.Headquarters,
            1,
            0,
            PVEPreviewTroopsCreator.ETroopType.Self
        );
    }

    /// <summary>The cells of one side, in the order they unlock, each with a ring round it.</summary>
    static void Spots(SceneObject root, IReadOnlyList<Cell> cells, MapPreviewConfItem.ECircleType side, Color colour)
    {
        var mask = Mask(colour);
        var line = Shared.Get($"PreviewLine{colour}", () => new Material(Shader.Alpha) { Color = colour });
        for (int order = 0; order < cells.Count; order++)
        {
            var cell = cells[order];
            var place = new Vector3(cell.Position.X, 0.6f, cell.Position.Y);
            var item = root.AddChild($"Grid_{cell}");
            (item.Layer, item.LocalPosition) = (ZRGameLayer.UI3D, place);
            var conf = item.AddComponent<MapPreviewConfItem>();
            (conf.GridIndex, conf.UnlockIndex, conf.EType) = (cell.Id, order, side);
            var tile = item.AddComponent<MeshRenderer>();
            (tile.Mesh, tile.SharedMaterial, tile.CastShadows) = (
                Hexagon(Cell.Radius * 0.86f, colour.WithAlpha(1)),
                mask,
                false
            );

            var ring = root.AddChild($"Circle_{cell}");
            (ring.Layer, ring.LocalPosition) = (ZRGameLayer.UI3D, place + Vector3.UnitY * 0.2f);
            var circle = ring.AddComponent<BattleCircleCreater>();
            (circle.radius, circle.circleWidth, circle.segments) = (RingRadius, RingWidth, RingSegments);
            (circle.MaskMaterial, circle.LineMaterial) = (mask, line);
            (circle.GridIndex, circle.UnlockIndex) = (cell.Id, order);
            circle.EType =
                side == MapPreviewConfItem.ECircleType.Circle_Self
                    ? BattleCircleCreater.ECircleType.Circle_Self
                    : BattleCircleCreater.ECircleType.Circle_Enemy;
        }
    }

    /// <summary>The see-through fill of one side's cells and rings.</summary>
    static Material Mask(Color colour) =>
        Shared.Get($"PreviewRing{colour}", () => new Material(Shader.Alpha) { Color = colour.WithAlpha(0.35f) });

    static void Arrow(SceneObject root, Cell from, Cell to, Color colour)
    {
        var mark = root.AddChild($"Arrow_{from}").AddComponent<MapPreviewAttackArrowCreator>();
        var way = to.Position - from.Position;
        (mark.CellId, mark.ArrowColor) = (from.Id, colour);
        mark.ArrowDir = (int)MathF.Round(MathF.Atan2(way.Y, way.X) * Scalar.Rad2Deg) - 90;
        mark.ArrowScale = Math.Clamp(way.Length() / 200, 0.7f, 1.2f);
    }

    static void Target(SceneObject root, Cell cell) => Target(root, cell.Id);

    static void Target(SceneObject root, int cellId)
    {
        var mark = root.AddChild($"Target_{cellId}").AddComponent<MapPreviewMissionTargetCreator>();
        (mark.CellId, mark.DesId, mark.TargetColor) = (cellId, "", Palette.Gold);
    }

    /// <summary>The teams that the level's script sets on the field before the player deploys.</summary>
    static void Troops(SceneObject root, BattleScript script)
    {
        var cells = MapCell.GetInstance();
        int enemyLevel = 1;
        foreach (var handler in script.Build().GetComponentsInChildren<SceneComponent>(includeInactive: true))
        {
            if (handler is GEHandlerSetTeamLevel levels)
                enemyLevel = Math.Max(1, levels.LevelEnemy);
            var type = handler switch
            {
                GEHandlerCreateTeamEnemy => PVEPreviewTroopsCreator.ETroopType.Army,
                GEHandlerCreateTeamAlliance => PVEPreviewTroopsCreator.ETroopType.Ally,
                GEHandlerCreateTeamPlayer => PVEPreviewTroopsCreator.ETroopType.Self,
                _ => (PVEPreviewTroopsCreator.ETroopType?)null,
            };
            if (type is not { } side)
                continue;
            foreach (var team in handler.SceneObject.GetComponentsInChildren<GETeam>(includeInactive: true))
            {
                var troop = root.AddChild($"Troop_{root.ChildCount}").AddComponent<PVEPreviewTroopsCreator>();
                troop.CellId = cells.PositionToCellId(team.SceneObject.Position.XZ);
                (troop.UnitId, troop.UnitLevel, troop.StartLevel, troop.TroopType) = (
                    team.UnitId,
                    enemyLevel,
                    team.UnitStar,
                    side
                );
                if (team.targetStyle == GETeam.TargetStyle.Aim)
                    Target(root, troop.CellId);
            }
        }
    }
}
