/*
 * Holds the measures of the loaded battle map and the two points that planes start from. OnCreate
 * scales the map, finds the points among its children and enables both, which publishes the first
 * FieldLayout to the GameManager. SetPlanePointMode can then swap the sides, and publishes again.
 * Stay positions and directions are worked out from the points on each read, while start positions
 * are cached.
 */
using Engine.Assets;
using Engine.Hosting;
using Engine.Maths;
using Engine.Scenes;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRLibrary;

namespace ZRGame.Maps;

/// <summary>The size and border of the playing field, and the points from which each side's planes come.</summary>
public sealed class MapGround : SceneComponent
{
    public const string PlayerPointPrefix = "df";
    public const string EnemyPointPrefix = "wf";

    /// <summary>The margin between path points and the edge of the field.</summary>
    public const float BorderAdded = 20;

    const float StayDistance = 200;

    static MapGround? m_instance;

    [Authored]
    internal float m_mapSize = 450;

    [Authored]
    internal float mapBorder_xMin = FieldLayout.MapBorder.X;

    [Authored]
    internal float mapBorder_yMin = FieldLayout.MapBorder.Y;

    [Authored]
    internal float mapBorder_width = FieldLayout.MapBorder.Width;

    [Authored]
    internal float mapBorder_height = FieldLayout.MapBorder.Height;

    SceneObject? MP_PlaneGreen;
    SceneObject? MP_PlaneRed;
    Vector2 planeStartPosition_Player;
    Vector2 planeStartPosition_Enemy;

    /// <summary>Null while no battle map is loaded.</summary>
    public static MapGround? Instance => m_instance.IfAlive();

    /// <summary>The loaded battle map, for code that runs only with one.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static MapGround Required => Instance ?? throw new InvalidOperationException("No battle map is loaded.");

    /// <summary>
    /// The authored size is unscaled: 450 at a scale of 2 gives 900.
    /// </summary>
    public float MapSize => m_mapSize * MapScale.GetScale();

    public Vector2 PlaneStartPosition_Player => planeStartPosition_Player;
    public Vector2 PlaneStartPosition_Enemy => planeStartPosition_Enemy;
    public Vector2 PlaneStayPosition_Player => StayPosition(MP_PlaneGreen);
    public Vector2 PlaneStayPosition_Enemy => StayPosition(MP_PlaneRed);
    public Vector2 PlaneStayDirection_Player => PointOrSelf(MP_PlaneGreen).Forward.XZ;
    public Vector2 PlaneStayDirection_Enemy => PointOrSelf(MP_PlaneRed).Forward.XZ;

    public bool EnablePlaneStartPosition_Player
    {
        get;
        set
        {
            // Stored before publishing, because Layout reads this property back.
            field = value;
            Publish();
        }
    }

    public bool EnablePlaneStartPosition_Enemy
    {
        get;
        set
        {
            field = value;
            Publish();
        }
    }

    /// <summary>
    /// Built anew on each read; a changed border or start position reaches the battle only with the
    /// next Publish.
    /// </summary>
    public FieldLayout Layout =>
        new()
        {
            Border = GetMapBorder(),
            PlaneStartPosition_Player = planeStartPosition_Player,
            PlaneStartPosition_Enemy = planeStartPosition_Enemy,
            EnablePlaneStartPosition_Player = EnablePlaneStartPosition_Player,
            EnablePlaneStartPosition_Enemy = EnablePlaneStartPosition_Enemy,
        };

    /// <summary>
    /// The authored numbers as they stand, without the MapScale factor that MapSize applies.
    /// </summary>
    public Rect GetMapBorder() => new(mapBorder_xMin, mapBorder_yMin, mapBorder_width, mapBorder_height);

    /// <summary>Type 0, an attack on another player, makes the two sides' points change places.</summary>
    public void SetPlanePointMode(int type)
    {
        // Any other type, or a missing point, leaves both sides as they are. The swap is not
        // remembered, so a second call with the same type would undo it. The cached start
        // positions are read again after the points have moved.
        if (type != MapLoadTypes.Swapped || MP_PlaneGreen is not { } green || MP_PlaneRed is not { } red)
            return;
        (green.LocalPosition, red.LocalPosition) = (red.LocalPosition, green.LocalPosition);
        (green.LocalRotation, red.LocalRotation) = (red.LocalRotation, green.LocalRotation);
        (planeStartPosition_Player, planeStartPosition_Enemy) = (green.Position.XZ, red.Position.XZ);
        Publish();
    }

    /// <summary>
    /// Hides the marker only: the start position and its enabled flag stay.
    /// </summary>
    public void HidePlayerPlanePoint() => MP_PlaneGreen?.SetActive(false);

    public void HideEnemyPlanePoint() => MP_PlaneRed?.SetActive(false);

    public Vector2 StrictPathPointInMap(Vector2 point)
    {
        // The field is centred on the origin. With a size of 450 at scale 1 the reach is 225 - 20
        // = 205, so (300, -10) becomes (205, -10).
        var reach = new Vector2(MapSize / 2 - BorderAdded);
        return Vector2.Clamp(point, -reach, reach);
    }

    public Vector3 StrictPathPointInMap(Vector3 point) => StrictPathPointInMap(point.XZ).OnGround(point.Y);

    /// <summary>Hands the layout to the battle, whose thread may not read the scene.</summary>
    internal void Publish()
    {
        // Without a GameManager the layout is dropped, not queued.
        if (GameManager.HasInstance)
            GameManager.GetInstance().Field = Layout;
    }

    protected override void OnCreate()
    {
        m_instance = this;
        // The scale comes before the search, since the points' world positions depend on it.
        SceneObject.LocalScale = new Vector3(MapScale.GetScale());
        MP_PlaneGreen = FindPoint(PlayerPointPrefix, out planeStartPosition_Player);
        MP_PlaneRed = FindPoint(EnemyPointPrefix, out planeStartPosition_Enemy);
        // Each setter publishes, so both start positions must be found by now.
        EnablePlaneStartPosition_Player = EnablePlaneStartPosition_Enemy = true;
    }

    SceneObject? FindPoint(string prefix, out Vector2 position)
    {
        // If several children match, the last one counts.
        var point = SceneObject.Children.LastOrDefault(child =>
            child.Name.StartsWith(prefix, StringComparison.Ordinal)
        );
        if (point is null)
            EngineLog.Error($"Need {prefix}feijifangxiang for plane");
        // A missing point gives (0, 0), and the map goes on loading with the error logged.
        position = point?.Position.XZ ?? default;
        return point;
    }

    Vector2 StayPosition(SceneObject? point)
    {
        point = PointOrSelf(point);
        // Steps back against the point's facing: a point at z = 100 that faces +z gives z = -100.
        return (point.Position - point.Forward * StayDistance).XZ;
    }

    SceneObject PointOrSelf(SceneObject? point)
    {
        // The map's own object stands in for a missing point, so each read of a stay position or
        // direction logs again but still gives a value.
        if (point is null)
            ZROutput.LogError("No Plane Born Point!!");
        return point ?? SceneObject;
    }
}
