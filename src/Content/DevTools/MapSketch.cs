/*
 * Paints a battle map as a small square picture. Paint works in layers, so order matters: land
 * first, then roads, then the deploy spots on top. Hexagon and Through turn ground positions into
 * path text for the brush, and ColorOf picks a cell's fill from the climate.
 */
using Content.Interface.Kit;
using Content.Maps;
using Content.Maps.Scenery;
using Engine.Rendering;

namespace Content.DevTools;

/// <summary>A map's cells, roads and deploy spots as a small picture.</summary>
static class MapSketch
{
    public const float Size = 152;

    const float PixelsPerUnit = 3;
    /// <summary>
    /// The 8 extra ground units leave a margin of 4 on each side. The ground's origin lands at 76,
    /// 76, the picture's middle.
    /// </summary>
    const float Scale = Size / (BattleMap.Size + 8);

    public static Texture Paint(BattleMap map) =>
        Brush.Paint(
            Size,
            Size,
            PixelsPerUnit,
            brush =>
            {
                var climate = Climate.Groups[map.Group];
                foreach (var cell in Cell.Field)
                    brush.Fill(Hexagon(cell, 0.96f), ColorOf(map[cell], climate, cell));
                foreach (var road in map.Roads)
                    brush.Stroke(Through(road.Select(cell => cell.Center)), climate.Road, 2);
                // At 0.55 of the cell, the spot leaves the land's colour visible round it.
                foreach (var cell in map.GreenSpots)
                    brush.Edged(Hexagon(cell, 0.55f), Palette.Sky, Palette.Night, 0.75f);
                foreach (var cell in map.RedSpots)
                    brush.Edged(Hexagon(cell, 0.55f), Palette.Bad, Palette.Night, 0.75f);
            }
        );

    /// <summary>
    /// Land not listed is grass, its shade chosen by cell id: with three shades, cell 7 takes index
    /// 1.
    /// </summary>
    static Color ColorOf(Land land, Climate climate, Cell cell) =>
        land switch
        {
            Land.Wood or Land.WoodedHighland => climate.Needles,
            Land.Highland => climate.Upland.Shade(1.15f),
            Land.Hill => climate.Earth,
            Land.Cliff => climate.Rock,
            Land.Town => climate.Roofs[0],
            Land.Water => climate.Deeps,
            Land.Ford => climate.Shallows,
            _ => climate.Grass[cell.Id % climate.Grass.Length],
        };

    /// <summary>
    /// Corner 0 has sine 0 and cosine 1, so it points north. The closing Z makes an outline; roads
    /// go without it and stay open.
    /// </summary>
    static string Hexagon(Cell cell, float share) =>
        Through(
            Enumerable
                .Range(0, 6)
                .Select(corner => MathF.SinCos(corner * MathF.Tau / 6))
                .Select(turn => cell.Center + new Vector2(turn.Sin, turn.Cos) * Cell.Radius * share)
        ) + "Z";

    /// <summary>North is up.</summary>
    static string Through(IEnumerable<Vector2> ground) =>
        "M"
        + string.Join('L', ground.Select(point => $"{Size / 2 + point.X * Scale:F2} {Size / 2 - point.Y * Scale:F2}"));
}
