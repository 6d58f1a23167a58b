namespace ZRGame.Simulation.Geometry;

/// <summary>An outline on the ground plane; on its own, an empty one. Shapes never change once made.</summary>
public class MapShape
{
    public virtual bool PointInShape(Vector2 point) => false;

    /// <summary>Whether any part of the segment is in the shape.</summary>
    public virtual bool LineIntersect(Vector2 pointFrom, Vector2 pointTo) => false;

    public bool LineIntersect(Vector2 pointFrom, Vector2 pointTo, out Vector2 pointCross) =>
        LineIntersect(pointFrom, pointTo, out pointCross, out _);

    /// <summary>Where the segment first crosses the outline. Only polygons answer this.</summary>
    public virtual bool LineIntersect(
        Vector2 pointFrom,
        Vector2 pointTo,
        out Vector2 pointCross,
        out Vector2 pointNormal
    )
    {
        pointCross = pointNormal = default;
        return false;
    }

    /// <summary>The shape grown by a distance.</summary>
    public virtual MapShape? CreateBorder(float distance) => null;
}
