using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Terrains;

namespace ZRGame.Maps;

/// <summary>Shows where troops cannot go while a path is being drawn. It blocks nothing itself.</summary>
public sealed class MapGroundObstacleManager : SceneComponent
{
    public const string FillProperty = "_MapColor";
    public const string OutlineProperty = Material.OutlineColor;
    public const string ZoneName = "Zone";
    public const int BlockQueue = 1501;

    /// <summary>The side of the zone's mesh, which lies in its own x and y.</summary>
    public const float ZoneMeshSize = 400;

    const float ZoneExtraWidth = 60;
    const float ZoneHeight = 1;
    const string PassablePrefix = "Highland";

    static readonly Color RestingZone = new(1, 0, 0, 0.039f);
    static readonly Color ShownZone = new(1, 0, 0, 0.157f);

    static MapGroundObstacleManager? m_instance;

    [Authored]
    internal Material blockMaterial = null!;

    MapGroundObstacle[] groundObstacles = [];
    bool show;
    SceneObject? zone;

    /// <summary>What the closed ground shows in while a drag shows it.</summary>
    public Material BlockMaterial => blockMaterial;

    /// <summary>Null while no battle map is loaded.</summary>
    public static MapGroundObstacleManager? Instance => m_instance.IfAlive();

    /// <summary>The obstacles of the loaded battle map, for code that runs only with one.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static MapGroundObstacleManager Required =>
        Instance ?? throw new InvalidOperationException("No battle map is loaded.");

    /// <summary>Does nothing while the obstacles are shown. The zone is always red.</summary>
    public void Show(Vector4 mapColor, Vector4 outlineColor, Color zoneColor)
    {
        if (show)
            return;
        foreach (var obstacle in groundObstacles.Select(obstacle => obstacle.SceneObject))
        {
            if (obstacle.Name.StartsWith(PassablePrefix, StringComparison.Ordinal))
                continue;
            var material = obstacle.RequireComponent<MeshRenderer>().Material;
            material.SetVector(FillProperty, mapColor);
            material.SetVector(OutlineProperty, outlineColor);
            obstacle.SetActive(true);
        }
        LayZone(ShownZone);
        show = true;
    }

    public void Hide()
    {
        if (!show)
            return;
        foreach (var obstacle in groundObstacles)
            obstacle.SceneObject.SetActive(false);
        LayZone(RestingZone);
        show = false;
    }

    protected override void OnCreate()
    {
        m_instance = this;
        blockMaterial.RenderQueue = BlockQueue;
        groundObstacles = SceneObject.GetComponentsInChildren<MapGroundObstacle>();
        foreach (var obstacle in groundObstacles)
        {
            var renderer = obstacle.SceneObject.GetOrAddComponent<MeshRenderer>();
            obstacle.SceneObject.SetActive(false);
            renderer.SharedMaterial = blockMaterial;
            renderer.Mesh = new Mesh
            {
                Vertices = obstacle.Vertices,
                Triangles = obstacle.Triangles,
                Normals = obstacle.Normals,
                Colors = obstacle.Colors,
            };
        }
    }

    protected override void OnStart()
    {
        foreach (var obstacle in groundObstacles)
            Drape(obstacle.SceneObject.RequireComponent<MeshRenderer>().Mesh!);
        zone = SceneObject.Find(ZoneName);
        LayZone(show ? ShownZone : RestingZone);
    }

    /// <summary>A vertex over no ground takes the height of the one before it.</summary>
    void Drape(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        float height = 0;
        foreach (ref var vertex in vertices.AsSpan())
        {
            var place = (SceneObject.LocalRotation * vertex).XZ * SceneObject.LocalScale.XZ + SceneObject.Position.XZ;
            vertex.Y = height = GroundProbe.HeightBelow(place.OnGround(), GroundProbe.MarkLift) ?? height;
        }
        mesh.Vertices = vertices;
    }

    void LayZone(Color color)
    {
        if (zone is null || MapGround.Instance is not { } ground)
            return;
        var border = ground.GetMapBorder();
        zone.SetActive(true);
        zone.LocalPosition = border.Center.OnGround(ZoneHeight);
        zone.LocalScale = (new Vector2(border.Width + ZoneExtraWidth, border.Height) / ZoneMeshSize).AtDepth(1);
        if (zone.GetComponent<Renderer>() is { } renderer)
            renderer.Material.Color = color;
    }
}
