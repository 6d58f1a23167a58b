namespace Client.Hud.Tokens;

/// <summary>Projects a point of the field, and holds it at the edge of the screen when it would leave.</summary>
public static class GameUITeamTokenInScreen
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>A point inside the margins (pixels) keeps its depth as z; one held at the edge has none.</summary>
    public static Vector3 GetScreenPoint(Camera ca, Vector3 targetPosition, Edges screenPointDelta, out bool bInScreen)
    {
        var min = new Vector2(screenPointDelta.Left, screenPointDelta.Bottom) / Screen.Size;
        var max = Vector2.One - new Vector2(screenPointDelta.Right, screenPointDelta.Top) / Screen.Size;
        var view = ca.WorldToViewportPoint(targetPosition);
        bInScreen = view.Z > 0 && view.X >= min.X && view.X <= max.X && view.Y >= min.Y && view.Y <= max.Y;
        if (bInScreen)
            return ca.ViewportToScreenPoint(view);

        Intersection(Middle, Bearing(ca, targetPosition), Rect.FromCorners(min, max), out var edge);
        return ca.ViewportToScreenPoint(edge.AtDepth());
    }

    /// <summary>Where the ray through a viewport point meets a level plane.</summary>
    public static Vector3 GetViewportPointToWorld(Camera ca, Vector2 viewportPoint, float height)
    {
        var ray = ca.ViewportPointToRay(viewportPoint);
        return ray.GetPoint((height - ray.Origin.Y) / ray.Direction.Y).WithY(height);
    }

    /// <summary>Where a line from inside a rectangle leaves it; the start, when it has no direction.</summary>
    public static bool Intersection(Vector2 start, Vector2 dir, Rect rect, out Vector2 intersection)
    {
        var reach = MathF.Min(Reach(start.X, dir.X, rect.XMin, rect.XMax), Reach(start.Y, dir.Y, rect.YMin, rect.YMax));
        var leaves = float.IsFinite(reach);
        intersection = leaves ? start + dir * reach : start;
        return leaves;

        static float Reach(float from, float step, float min, float max) =>
            step == 0 ? float.PositiveInfinity : ((step > 0 ? max : min) - from) / step;
    }

    /// <summary>Taken from a nearer point on the ground, since the target itself may be behind the camera.</summary>
    static Vector2 Bearing(Camera ca, Vector3 target)
    {
        var centre = GetViewportPointToWorld(ca, Middle, target.Y);
        var bottom = GetViewportPointToWorld(ca, Middle with { Y = 0 }, target.Y);
        var near = centre + (target - centre).Normalized * Vector3.Distance(bottom, centre);
        return ca.WorldToViewportPoint(near).XY - Middle;
    }
}
