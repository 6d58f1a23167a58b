using System.Collections;
using ZRGame.Assets;

namespace Client.DevTools.TestCases;

/// <summary>Times the loading of the world map's bundles and templates, and of the unit bundles, templates and copies.</summary>
public sealed partial class TCAndroid : TCBase
{
    /// <summary>The tests load the units of the lowest ids, as many as the first releases had.</summary>
    internal const int TestUnitCount = 18;
    internal const int CopiesPerUnit = 10;
    const float BundlePause = 0.1f;
    const float TogetherPoll = 0.01f;
    const string Side = "a";

    static readonly string[] MapTemplates =
    [
        WorldMap.MapDynamicResSet.InfantryLevel,
        WorldMap.MapDynamicResSet.TankLevel,
        WorldMap.MapDynamicResSet.EnemyPoint,
        WorldMap.MapDynamicResSet.ResourcePoint,
        WorldMap.MapDynamicResSet.EliteEnemyPoint,
        WorldMap.MapDynamicResSet.EnemyPoint,
    ];

    internal HashSet<int> procIndex = [];
    internal Dictionary<int, Template> m_templateIndex = [];
    internal Dictionary<int, List<SceneObject>> m_unit = [];

    protected override void OnStart()
    {
        Register(() => "AssetBundleSync", Sync);
        Register(() => "TemplateLoad", TemplateLoad);
        Register(() => "Clear", ClearGC);
    }

    protected override void OnDestroy()
    {
        StopRoutines();
        DestroyUnits();
    }

    public void Sync() => StartRoutine(LoadMapSync());

    public void TemplateLoad() => StartRoutine(LoadMapTemplate());

    public void OneByOne() => StartRoutine(LoadUnitOneByOneProc());

    public void Together() => StartRoutine(LoadUnitTogetherProc());

    public void TemplateInit() => StartRoutine(InitUnit());

    public void ClearGC()
    {
        var assets = AssetGame.GetInstance();
        assets.UnloadUnitAll();
        assets.UnloadWorldMap();
        assets.UnloadMapPreviewConf();
        m_templateIndex.Clear();
        DestroyUnits();
        StartRoutine(ZR.GetSingleton<ISystemAdapter>().ReleaseResourcesProc());
    }

    void DestroyUnits()
    {
        foreach (var copies in m_unit.Values)
        foreach (var copy in copies)
            copy.Destroy();
        m_unit.Clear();
    }

    /// <summary>The model of each test unit, in id order; an id without a row or a model is left out.</summary>
    internal static IEnumerable<(int Id, string Model)> Models()
    {
        var ids = Conf.GetInstance().UnitInfo.GetItems().Select(row => row.UnitId).Distinct().Order();
        foreach (var id in ids.Take(TestUnitCount))
        {
            var model = ModelOf(id, 1);
            if (!string.IsNullOrEmpty(model))
                yield return (id, model);
        }
    }
}
