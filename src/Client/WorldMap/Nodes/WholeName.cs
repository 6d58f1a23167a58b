namespace Client.WorldMap.Nodes;

/// <summary>
/// Whether a name on the land shows whole from the camera: every corner of what it spells inside the screen, off the
/// player's bar, and with no chapter tile standing up from the land between it and the eye. A name cut by the screen's
/// edge, the bar or a tile's side would read as another word, so it shows whole or not at all.
/// </summary>
public static class WholeName
{
    /// <summary>Screen pixels that a corner may stand outside the screen, for edges that meet.</summary>
    const float Slack = 2;

    /// <param name="corners">The world corners of what the name spells: for glyphs lying on the land, their tops.</param>
    /// <param name="toScreen">A world point's place on the screen, y up, with its depth before the eye.</param>
    /// <param name="screen">The screen, in its pixels.</param>
    /// <param name="covers">What stands over the map on the screen, as the player's bar.</param>
    /// <param name="eye">Where the camera stands.</param>
    /// <param name="tiles">The world boxes of the tiles that stand up from the land.</param>
    public static bool Shows(
        IEnumerable<Vector3> corners,
        Func<Vector3, Vector3> toScreen,
        Rect screen,
        IReadOnlyList<Rect> covers,
        Vector3 eye,
        IReadOnlyList<Bounds> tiles
    )
    {
        foreach (var corner in corners)
        {
            var seen = toScreen(corner);
            var point = new Vector2(seen.X, seen.Y);
            if (
                seen.Z <= 0
                || point.X < screen.XMin - Slack
                || point.Y < screen.YMin - Slack
                || point.X > screen.XMax + Slack
                || point.Y > screen.YMax + Slack
            )
                return false;
            foreach (var cover in covers)
                if (cover.Contains(point))
                    return false;
            foreach (var tile in tiles)
                if (Crosses(tile, eye, corner))
                    return false;
        }
        return true;
    }

    /// <summary>The corners of a glyph's upper face: the part that the eye sees of a glyph that lies on the land.</summary>
    public static IEnumerable<Vector3> TopCorners(Bounds box)
    {
        var (min, max) = (box.Min, box.Max);
        yield return new(min.X, max.Y, min.Z);
        yield return new(max.X, max.Y, min.Z);
        yield return new(min.X, max.Y, max.Z);
        yield return new(max.X, max.Y, max.Z);
    }

    /// <summary>Whether the segment from one point to another passes through a box.</summary>
    internal static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        var way = to - from;
        float enter = 0,
            leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = from[axis],
                step = way[axis],
                low = box.Min[axis],
                high = box.Max[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            float a = (low - start) / step,
                b = (high - start) / step;
            (a, b) = (MathF.Min(a, b), MathF.Max(a, b));
            (enter, leave) = (MathF.Max(enter, a), MathF.Min(leave, b));
            if (enter > leave)
                return false;
        }
        return true;
    }

    /// <summary>The live map's view now: the main camera, the screen, the player's bar over it and the standing tiles.</summary>
    public static View? Now()
    {
        if (Engine.Rendering.Camera.Main is not { } eye)
            return null;
        List<Rect> covers = WorldMap2.Missions.MapLabelCovers.PlayerBar() is { } bar ? [bar] : [];
        List<Bounds> tiles = WorldMap2.NVWorldMapManager.Instance is { } world
            ?
            [
                .. world
                    .CurLoadChapterManagers.Where(chapter => chapter.IsAlive())
                    .Select(chapter => chapter.TileBox())
                    .OfType<Bounds>(),
            ]
            : [];
        return new View(eye, new Rect(Vector2.Zero, Screen.Size), covers, tiles);
    }

    /// <summary>What a name is measured against.</summary>
    public sealed record View(
        Engine.Rendering.Camera Eye,
        Rect Screen,
        IReadOnlyList<Rect> Covers,
        IReadOnlyList<Bounds> Tiles
    )
    {
        public bool Shows(IEnumerable<Vector3> corners) =>
            WholeName.Shows(corners, Eye.WorldToScreenPoint, Screen, Covers, Eye.SceneObject.Position, Tiles);
    }
}
