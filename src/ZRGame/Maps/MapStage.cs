using Engine.Maths;
using Engine.Scenes;
using ZRCommon.Meshes;
using ZRGame.Assets;
using ZRGame.Maps.Printing;
using ZRGame.Simulation.Kernel;
using ZRGame.Simulation.Maps;
using ZRGame.Simulation.Stage;
using ZRLibrary;

namespace ZRGame.Maps;

/// <summary>The map's presentation: announces it, groups each team's models and prints craters.</summary>
public sealed class MapStage : StageObject
{
    /// <summary>The effects bundle's template of a shell's crater.</summary>
    public const string CraterTemplate = "DanKen";
    const float GizmoHeight = 10;

    static MapStage? m_instance;

    readonly Map.CreateInfo m_createInfo;
    readonly Dictionary<int, CombineSkinnedMesh> m_combineNodeDict = [];
    int CraterID_Crater;

    /// <summary>Runs on the logic thread, so it touches no scene.</summary>
    public MapStage(int id, Map.CreateInfo createInfo)
        : base(id) => (m_createInfo, m_componentType) = (createInfo, nameof(MapStage));

    /// <summary>Null outside a battle.</summary>
    public static MapStage GetInstance() => m_instance!;

    public override int GetLayer() => ObjectLayer.Map;

    public override void Initialize()
    {
        base.Initialize();
        ZROutput.Log("MapStage Initialize : " + m_createInfo.Name);
        MapGround.Instance?.Publish();
        new SceneObject("MapCreater").AddComponent<MapCreateActor>().MapName = m_createInfo.Name;
        m_instance = this;
        MapPrinter.CreateInstance();
        InitCrater("");
    }

    public override void Uninitialize()
    {
        ZROutput.Log("MapStage.Uninitialize");
        MapPrinter.DestroyInstance();
        m_instance = null;
        base.Uninitialize();
    }

    public override void OnUpdate()
    {
        if (!GizmosMode.Map || Map.GetInstance() is not { } map)
            return;
        foreach (var wood in map.GetWoodsVertexes())
        {
            foreach (var (from, to) in wood.Zip(wood.Skip(1).Concat(wood)))
                StageManager.Factory.DrawDebugLine(
                    this,
                    from.OnGround(GizmoHeight),
                    to.OnGround(GizmoHeight),
                    Color.Red
                );
        }
    }

    /// <summary>The node that a team's models go under, made when it is first asked for.</summary>
    public SceneObject GetCombineNodeTrs(int teamId)
    {
        if (!m_combineNodeDict.TryGetValue(teamId, out var node))
            m_combineNodeDict[teamId] = node = new SceneObject(
                "CombineNode_" + teamId
            ).AddComponent<CombineSkinnedMesh>();
        return node.SceneObject;
    }

    /// <summary>A team that leaves the battle takes its node with it, once the wrecks that it holds are gone.</summary>
    public void ReleaseCombineNode(int teamId)
    {
        if (m_combineNodeDict.Remove(teamId, out var node) && node.IsAlive())
            node.ReleaseOnceBare();
    }

    public void UpdateBoundsPosition(int teamId, Vector3 position) =>
        m_combineNodeDict.GetValueOrDefault(teamId)?.UpdateBoundsPosition(position);

    public void ShowCombinedMesh(int teamId, bool show) =>
        m_combineNodeDict.GetValueOrDefault(teamId)?.ShowBounds(show);

    public void ShowCombinedMesh(int teamId, int index, bool show) =>
        m_combineNodeDict.GetValueOrDefault(teamId)?.ShowBounds(show, index);

    /// <summary>Without the template the battle goes on with no craters.</summary>
    public void InitCrater(string weatherSuffix)
    {
        if (AssetGame.GetInstance()?.GetTemplateEffect(CraterTemplate + weatherSuffix) is { } template)
            MapPrinter.GetInstance().AddCraterCanvas(template);
    }

    public void DrawCrater(Vector3 position, Quaternion rotation, float size, int craterId, Color carterColor) =>
        MapPrinter.GetInstance()?.AddCraterElement(CraterID_Crater++, position, rotation, size, craterId, carterColor);
}
