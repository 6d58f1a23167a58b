using Engine.Rendering;
using Eye = Engine.Rendering.Camera;

namespace Client.WorldMap2.Missions;

/// <summary>
/// Where the map's markers stand on the screen: the levels, the enemy bases and the money points, each as the upright
/// box round its model as the camera sees it. A guide's line beside a hand keeps off them, as it keeps off their panels.
/// </summary>
public static class MapMarkerAreas
{
    public static List<Rect> Shown(Eye eye)
    {
        List<Rect> areas = [];
        foreach (var marker in SceneObject.FindComponents<NVMapMission>())
            if (
                marker.SceneObject.ActiveInHierarchy
                && marker.SceneObject.RenderBounds() is { } box
                && SeenBy(eye, box) is { } area
            )
                areas.Add(area);
        return areas;
    }

    /// <summary>The screen box of the shown marker nearest a place on the map; null when none shows.</summary>
    public static Rect? Nearest(Eye eye, Vector3 place)
    {
        var point = eye.WorldToScreenPoint(place).XY;
        return Shown(eye) is { Count: > 0 } areas
            ? areas.MinBy(area => (Vector2.Clamp(point, area.Min, area.Max) - point).Length())
            : null;
    }

    /// <summary>The upright box round a world box's corners on the screen; null when a corner is behind the camera.</summary>
    public static Rect? SeenBy(Eye eye, Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var half = box.Size / 2;
        for (int corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) == 0 ? -1 : 1, (corner & 2) == 0 ? -1 : 1, (corner & 4) == 0 ? -1 : 1);
            var seen = eye.WorldToScreenPoint(box.Center + half * sign);
            if (seen.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, seen.XY), Vector2.Max(max, seen.XY));
        }
        return Rect.FromCorners(min, max);
    }
}
