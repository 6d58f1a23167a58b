/*
 * Loads one shape object from the pack, tags first and then the shape, and answers line tests with
 * the shape itself, while the wider border is kept beside it for the owner's point tests.
 */
namespace ZRGame.Simulation.Maps;

public sealed partial class MapData
{
    /// <summary>A circle or polygon of terrain.</summary>
    public sealed class MapObj : TerrainFeature
    {
        const float BorderWidth = 20;

        public readonly MapShape shape;
        public readonly MapShape border;

        internal MapObj(StreamReader reader, float scale)
        {
            for (int count = reader.ReadCount(2 * sizeof(int)); count > 0; count--)
                AddTag(new MapObjectTag((MapObjectTag.Type)reader.ReadInt32(), reader.ReadInt32()));

            // A shape of an unknown kind covers nothing.
            shape = MapShapeUtil.Deserialize(reader.ReadData(), scale) ?? new MapShape();
            // The border is made once at load; a shape that yields no border serves as its own, so
            // it is never null.
            border = shape.CreateBorder(BorderWidth) ?? shape;
        }

        internal override bool Touches(Vector2 from, Vector2 to) => shape.LineIntersect(from, to);

        internal override bool Crosses(Vector2 from, Vector2 to, out Vector2 crossPoint) =>
            shape.LineIntersect(from, to, out crossPoint);
    }
}
