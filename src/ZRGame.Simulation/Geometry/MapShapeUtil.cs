/*
 * Writes a kind number followed by the shape's own fields, and picks the shape to rebuild by that
 * number. Both directions must agree on the numbers and the field order.
 */
namespace ZRGame.Simulation.Geometry;

/// <summary>Turns shapes into bytes and back.</summary>
public static class MapShapeUtil
{
    const int CircleKind = 1;
    const int PolygonKind = 2;

    public static byte[] Serialize(MapShape mapShape)
    {
        var writer = new StreamWriter();
        if (mapShape is MapShapeCircle circle)
        {
            writer.WriteInt32(CircleKind);
            writer.WritePoint(circle.GetCenter());
            writer.WriteFloat(circle.GetRadius());
        }
        else if (mapShape is MapShapePolygon polygon)
        {
            writer.WriteInt32(PolygonKind);
            writer.WriteArray(polygon.GetVertexes(), writer.WritePoint);
        }
        // A shape that is neither circle nor polygon has written nothing by here, not even a kind.
        return writer.GetData();
    }

    /// <summary>Null for a kind that is not known.</summary>
    public static MapShape? Deserialize(byte[] data, float scale)
    {
        var reader = new StreamReader(data);
        // The scale applies to the radius as well as the points; Serialize writes them unscaled.
        return reader.ReadInt32() switch
        {
            CircleKind => new MapShapeCircle(reader.ReadPoint(scale), reader.ReadFloat() * scale),
            PolygonKind => new MapShapePolygon(reader.ReadPoints(scale)),
            _ => null,
        };
    }
}
