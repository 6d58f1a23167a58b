namespace Client.Overlays;

/// <summary>The arc of a shot: an arrow through points in the air, with level sides and no corners.</summary>
public sealed class MeshPath2 : Ribbon
{
    /// <summary>Kept here for whoever colours the ribbon.</summary>
    [Authored]
    public float alpha = 0.5f;

    public int PointCount() => mesh.VertexCount;

    /// <summary>A point straight above or below the last one gives the ribbon no side, and is ignored.</summary>
    public override void Set(Vector3 point)
    {
        if (path.Count == 0)
        {
            path.Add(point);
            return;
        }
        var last = path[^1];
        float distance = Vector2.Distance(last.XZ, point.XZ);
        if (totalLength > maxLength || distance <= Vectors.Tiny)
            return;

        var direction = (point - last).Normalized;
        var left = LeftOf(direction);
        if (path.Count == 1)
        {
            FlareRow(CreatePath(last, point, direction, distance), point, left, distance);
            CreateArrow(point, direction);
        }
        else
        {
            int row = AddSegment(last, point, left);
            FlareRow(row, last, left, totalLength);
            FlareRow(row + RowSize, point, left, totalLength + distance);
            UpdateArrow(point, direction);
        }
        Accept(point, distance);
        Upload();
    }
}
