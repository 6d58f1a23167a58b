/*
 * Draws range rings and order ribbons over one battle map, seen by three camera views that share
 * the same scene. Show builds the game data, opens the map and adds the overlays before it asks
 * for any effect, since the effects are reached through instances and their points are put on the
 * map's terrain. DrawOrders then lays ribbons straight from their templates, with sample curves in
 * place of real orders.
 */
using Client.Hud.Marks;
using Client.Overlays;
using Content.Building;
using Content.Maps;
using Content.Overlays;
using ZRCommon.Curves;
using ZRGame.Presentation;

namespace Gallery.Pages;

/// <summary>Range rings, team rings and order arrows on a real map.</summary>
sealed class OverlayPages : PageSet
{
    public override IEnumerable<Page> Pages =>
        [
            new("overlays-far", studio => Show(studio, MapViews.Far)),
            new("overlays-middle", studio => Show(studio, MapViews.Middle with { Focus = new(0, -50) })),
            new("overlays-near", studio => Show(studio, MapViews.Near with { Focus = new(-20, -70) })),
        ];

    static void Show(Studio studio, MapViews.View view)
    {
        ContentBuilder.ForGame().BuildData();
        Studio.ShowMap(BattleMaps.Get("PvE_1_5"), view);
        BattleOverlays.AddTo(new SceneObject("Overlays"));

        // Ground positions, X and Z, shared by the rings and the arrows, so that the orders start
        // at the ringed guns and the arc ends at the enemy.
        Vector2 guns = new(-40, -90),
            enemy = new(30, 20);
        ZRUnitRangeEffectManage.Instance!.SelectTeam(1, GameTool.OnTerrain(guns), 100, 150, 50);
        var rings = ZRTeamRangeEffectManage.Instance!;
        rings.AddTeamRange(1, 18, guns, new Vector2(1, 2), enemy: false);
        DrawOrders(guns, enemy);
        studio.Host.Advance(1);
        // Added only after the other effects have had their second, and followed by just two
        // frames, so the picture catches this effect near its start.
        rings.AddTeamBeAttackEffect(2, 20, enemy, -Vector2.UnitY, ZRTeamBeAttackRender.Side.Left, enemy: true);
        studio.Host.Step(2);
    }

    static void DrawOrders(Vector2 guns, Vector2 enemy)
    {
        var curve = Lay<MeshPath>(Ribbons.PathLine(), Curve(new(40, -110), new(150, -40), new(55, 10)));
        curve.SetColor(new Color(1, 0, 0, 0.78f));
        Lay<MeshPath>(Ribbons.ExhibitLine(), [guns, new(-30, -70), new(0, -60), new(-20, -30), new(-70, -20)])
            .SetColor(new Color(0.36f, 0.76f, 0.09f, 0.47f));
        Lay<MeshPath>(Ribbons.PathLine(), [new(10, -100), new(14, -92)]).SetColor(new Color(1, 0.89f, 0, 0.4f));
        Lay<MeshLine>(Ribbons.OrderLine(), Curve(new(-120, -100), new(-150, -20), new(-90, 20)));

        var arc = BuiltInResources.Load<Template>(TrailManager3.ParabolaTemplate)!.Instantiate<MeshPath2>();
        // The arc ends 15 above the enemy's ground, and its control point is 60 above the middle
        // of the two ends, which bends it upwards.
        var (from, to) = (GameTool.OnTerrain(guns), GameTool.OnTerrain(enemy) + Vector3.UnitY * 15);
        foreach (var point in Curve(from, (from + to) / 2 + Vector3.UnitY * 60, to))
            arc.Set(point);
    }

    /// <summary>
    /// Points are set in the order given, each lifted onto the terrain, so a ribbon follows the
    /// ground only as closely as its points are spaced.
    /// </summary>
    static T Lay<T>(Template template, IEnumerable<Vector2> points)
        where T : Ribbon
    {
        var ribbon = template.Instantiate<T>();
        foreach (var point in points)
            ribbon.Set(GameTool.OnTerrain(point));
        return ribbon;
    }

    /// <summary>
    /// Works flat and drops the height again, as Lay finds the terrain's height for each point.
    /// With 80 steps it gives 81 points.
    /// </summary>
    static IEnumerable<Vector2> Curve(Vector2 from, Vector2 control, Vector2 to) =>
        Curve(from.OnGround(), control.OnGround(), to.OnGround(), steps: 80).Select(point => point.XZ);

    /// <summary>
    /// Both ends are included: 20 steps give 21 points, at times 0, 0.05 and so on up to 1. The
    /// cast to float keeps the division from rounding down to 0.
    /// </summary>
    static IEnumerable<Vector3> Curve(Vector3 from, Vector3 control, Vector3 to, int steps = 20) =>
        Enumerable.Range(0, steps + 1).Select(i => new Bezier3(from, control, to).GetPointAtTime(i / (float)steps));
}
