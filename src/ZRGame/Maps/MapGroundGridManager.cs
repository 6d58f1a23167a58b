using Engine.Assets;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;
using ZRCommon.Terrains;
using ZRGame.Simulation.Maps;
using ZRLibrary;
using static ZRGame.Maps.MapGroundGrid;

namespace ZRGame.Maps;

/// <summary>The deploy spots of the loaded map: where they are, whose they are and how each looks.</summary>
public sealed partial class MapGroundGridManager : SceneComponent
{
    /// <summary>Every spot's mesh is turned by this, whichever way the spot faces.</summary>
    public const float MeshYaw = -30;

    static MapGroundGridManager? m_instance;

    [Authored]
    internal SceneObject m_gridNotes = null!;

    readonly OrderedDictionary<int, MapGroundGrid> m_dictGroundGrids = [];

    /// <summary>Null while no battle map is loaded.</summary>
    /// <summary>Each spot's own copy of the hexagon, bent to the ground.</summary>
    readonly List<Mesh> fittedMeshes = [];

    readonly Dictionary<int, SceneObject> dictShow = [];
    List<int> m_ChangedFilterIndexs = [];
    int m_gridIndexForHighLight = -1;
    EGridState m_gridStateForHighLight = EGridState.Green;

    /// <summary>The player's spots that are open so far.</summary>
    List<int> lstGreens = [];

    /// <summary>All the player's spots, in the order in which they open.</summary>
    List<int> m_allGreenGrid = [];

    List<int> m_allRedGrid = [];

    public static MapGroundGridManager? Instance => m_instance.IfAlive();

    /// <summary>The spots of the loaded battle map, for code that runs only with one.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static MapGroundGridManager Required =>
        Instance ?? throw new InvalidOperationException("No battle map is loaded.");

    public bool HasGrid(int index) => m_dictGroundGrids.ContainsKey(index);

    public Vector2 GetGridPosition(int index) => m_dictGroundGrids[index].GridPosition2;

    public Vector3 GetGridPosition3D(int index) => m_dictGroundGrids[index].GridPosition3;

    /// <summary>From the spot's centre to its corners, on the ground.</summary>
    public float GetGridRadius(int index) => m_dictGroundGrids[index].GridRadius;

    public Vector2 GetGridDirection(int index) => m_dictGroundGrids[index].GridForward2;

    public Vector3 GetGridDirection3(int index) => m_dictGroundGrids[index].GridForward3;

    /// <summary>The first spot that holds the point, or -1.</summary>
    public int GetGridIndex(Vector2 point)
    {
        foreach (var (index, grid) in m_dictGroundGrids)
        {
            if (!grid.IsAlive())
                break;
            if (grid.Contains(point))
                return index;
        }
        return -1;
    }

    public int GetGridIndex(Vector3 point) => GetGridIndex(point.XZ);

    public EGridState GetGridState(int index)
    {
        if (!m_dictGroundGrids.ContainsKey(index))
            ZROutput.LogError("Invalid index : " + index);
        return m_dictGroundGrids[index].GridState;
    }

    public void SetGridState(int index, EGridState state) => m_dictGroundGrids[index].GridState = state;

    public EDeployUnitType GetGridDeployType(int index) => m_dictGroundGrids[index].DeployUnitType;

    public void SetGridDeployType(int index, EDeployUnitType type) => m_dictGroundGrids[index].DeployUnitType = type;

    public bool IsMarginGrid(int index)
    {
        var grid = m_dictGroundGrids[index];
        var offset = Vector2.Abs(grid.GridPosition2);
        return MathF.Max(offset.X, offset.Y) > MapGround.Required.MapSize / 2 - 2 * grid.GridRadius;
    }

    public bool IsNeighbour(int a, int b)
    {
        float reach = m_dictGroundGrids[a].GridRadius + m_dictGroundGrids[b].GridRadius;
        return Vector2.DistanceSquared(GetGridPosition(a), GetGridPosition(b)) < reach * reach;
    }

    public void DestroyGrids(bool destroy = true)
    {
        foreach (var grid in m_dictGroundGrids.Values)
            grid.SceneObject.Destroy();
        m_dictGroundGrids.Clear();
    }

    protected override void OnCreate()
    {
        m_instance = this;
        foreach (var node in m_gridNotes.Children)
        {
            var grid = node.RequireComponent<MapGroundGrid>();
            m_dictGroundGrids.Add(grid.GridIndex, grid);
            (grid.m_gridManager, grid.GridForward3) = (this, node.Forward);
            node.LocalEulerAngles = new Vector3(0, MeshYaw, 0);
            Drape(node);
        }
    }

    protected override void OnDestroy() => fittedMeshes.ForEach(mesh => mesh.Destroy());

    void Drape(SceneObject node)
    {
        if (node.GetComponent<MeshRenderer>() is not { Mesh: { } shared } renderer)
            return;
        var vertices = shared.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            if (GroundProbe.HeightBelow(node.ToWorldPoint(vertex), GroundProbe.MarkLift) is { } height)
                vertex.Y = height / MapScale.GetScale();
        }
        renderer.Mesh = shared.Copy();
        renderer.Mesh.Vertices = vertices;
        fittedMeshes.Add(renderer.Mesh);
    }

    List<int> IndicesWhere(Func<MapGroundGrid, bool> test) =>
        [.. m_dictGroundGrids.Where(entry => test(entry.Value)).Select(entry => entry.Key)];

    void SetAll(IEnumerable<int> indices, EGridAttribute attribute, EGridState state)
    {
        foreach (int index in indices)
            m_dictGroundGrids[index].Set(attribute, state);
    }
}
