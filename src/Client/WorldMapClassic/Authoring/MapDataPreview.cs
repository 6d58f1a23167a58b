using Client.DevTools.Windows;
using ZRGame.Presentation;
using ZRGame.Simulation.Geometry;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Pathfinding;

namespace Client.WorldMapClassic.Authoring;

/// <summary>
/// A map author's overlay: the battle map's rectangle and the waypoints of one of its path finders, drawn as developer
/// lines at the height of this component, and a routine that draws a circle or a polygon of the map.
/// </summary>
public sealed class MapDataPreview : SceneComponent
{
    /// <summary>Radius of a waypoint's mark, in world units.</summary>
    const float WaypointRadius = 2;
    const float CircleStep = 0.01f;

    public enum Unit
    {
        Infantry = 0,
        Tank = 1,
        Artillery = 2,
        Vehicle = 3,
    }

    [Authored(Optional = true)]
    public Unit unit;

    [Authored(Optional = true)]
    public SceneObject? PointFrom;

    [Authored(Optional = true)]
    public SceneObject? PointTo;

    MapDataV2? m_mapData;

    Color overlayColor = Color.White;

    public int LinesDrawn { get; private set; }

    /// <summary>Seconds that the note saying where the shapes will show stands.</summary>
    const float NoteSeconds = 5;

    const string WaitingText = "DevTest_MapShapes_Waiting";

    /// <summary>
    /// Adds the overlay, which outlives the scene: the developer's list is reached from the base, where no battle map
    /// is, and an overlay left in the base's scene went with it. It draws once a battle map has been seen, and says so
    /// until then.
    /// </summary>
    [DeveloperWindow("Map shape preview")]
    public static void ShowMapShapes()
    {
        if (SceneObject.FindComponent<MapDataPreview>() is null)
            new SceneObject(nameof(MapDataPreview)).AddComponent<MapDataPreview>().SceneObject.KeepAcrossScenes();
        if (Map.GetInstance() is null && SceneObject.FindComponent<MapDataPreview>()?.m_mapData is null)
            UI
                .Dialogs.UIWindowPesudoSuspension.Tell(
                    Language.GetInstance().GetText(WaitingText),
                    new Vector2(Screen.Width / 2f, Screen.Height / 2f)
                )
                .SecondsLeft = NoteSeconds;
    }

    /// <summary>The last map's data stays drawn after its battle is gone; with none seen, nothing is drawn.</summary>
    protected override void OnLateUpdate()
    {
        LinesDrawn = 0;
        if (Map.GetInstance() is { } map)
            m_mapData = map.GetMapData();
        if (m_mapData is not { } data)
            return;
        var remembered = overlayColor;
        overlayColor = Color.White;
        float x = data.GetX(),
            y = data.GetY(),
            w = data.GetSizeX(),
            h = data.GetSizeY();
        Line(new(x, y), new(x + w, y));
        Line(new(x + w, y), new(x + w, y + h));
        Line(new(x + w, y + h), new(x, y + h));
        Line(new(x, y + h), new(x, y));
        if (PathOf(data) is not { } finder)
            return;
        overlayColor = Color.Yellow;
        foreach (var waypoint in finder.GetWaypoints())
            Mark(waypoint);
        overlayColor = remembered;
    }

    MapHexagonPathfinding? PathOf(MapDataV2 data) =>
        unit switch
        {
            Unit.Infantry => data.GetMapPathfindingInfantry(),
            Unit.Tank => data.GetMapPathfindingTank(),
            Unit.Artillery => data.GetMapPathfindingArtillery(),
            Unit.Vehicle => data.GetMapPathfindingVehicle(),
            _ => null,
        };

    /// <summary>Draws a map shape in a colour, which it leaves as the overlay's colour.</summary>
    public void Draw(MapShape mapShape, Color color)
    {
        overlayColor = color;
        switch (mapShape)
        {
            case MapShapeCircle circle:
                var points = new List<Vector2>();
                for (float a = 0; a < MathF.Tau; a += CircleStep)
                    points.Add(
                        circle.GetCenter()
                            + new Vector2(circle.GetRadius() * MathF.Cos(a), circle.GetRadius() * MathF.Sin(a))
                    );
                for (int i = 0; i + 1 < points.Count; i++)
                    Line(points[i], points[i + 1]);
                if (points.Count > 0)
                    Line(points[^1], points[0]);
                break;
            case MapShapePolygon polygon:
                var corners = polygon.GetVertexes();
                for (int i = 0; i < corners.Length; i++)
                    Line(corners[i], corners[(i + 1) % corners.Length]);
                break;
        }
    }

    void Line(Vector2 from, Vector2 to)
    {
        float height = SceneObject.Position.Y;
        DebugLines.Instance.Add(new(from.X, height, from.Y), new(to.X, height, to.Y), overlayColor);
        LinesDrawn++;
    }

    /// <summary>A waypoint's mark: a small star of three lines through it, the overlay's stand-in for a sphere.</summary>
    void Mark(Vector2 point)
    {
        var centre = new Vector3(point.X, SceneObject.Position.Y, point.Y);
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            DebugLines.Instance.Add(centre - axis * WaypointRadius, centre + axis * WaypointRadius, overlayColor);
        LinesDrawn += 3;
    }
}
