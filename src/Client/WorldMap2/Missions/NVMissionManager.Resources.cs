using Client.WorldMap.Archives;
using static Client.WorldMap2.Missions.NVMapMissionData;

namespace Client.WorldMap2.Missions;

public sealed partial class NVMissionManager
{
    static MapResourceArchive ResourceArchive =>
        MapResourceArchive.GetInstance() ?? MapResourceArchive.CreateInstance();

    /// <summary>A node for every resource entry of the player, on the current schedule's resource points.</summary>
    public void InitResPoints()
    {
        int schedule = CurScheduleId;
        if (schedule < 1)
        {
            ZROutput.LogWarning("----------No Schedule");
            return;
        }
        DestroyMapResMissions();
        var resources = Save.resources ?? [];
        var allKeys = resources.Keys.ToList();
        foreach (var key in allKeys)
            CreateMapResMission(schedule, allKeys, key, resources[key]);
        ResourceArchive.TrimMapResourceArchive(allKeys);
    }

    public void CreateMapResMission(int curScheduleId, List<string> allKeys, string tag, DataSave.Resource res)
    {
        var points = m_mapResMissionNodes.ElementAtOrDefault(curScheduleId - 1);
        if (points is not { Count: > 0 } || MapDynamicResSet.Instance?.MapResMissionRes is not { } template)
            return; // a schedule with no resource points shows no money on the map
        int index = ResourceArchive.GetValidIndex(tag, allKeys, points.Count);
        if (index < 0 || index >= points.Count)
            return;
        var obj = template.Instantiate();
        var node = obj.GetComponent<NVMapResourceMission>() ?? obj.AddComponent<NVMapResourceMission>();
        node.m_aniCmp = obj.GetComponent<Animator>();
        if (obj.Find("Ani") is { } ani)
            ani.AddComponent<NVMoneyButton>().m_mapResMission = node;
        node.SetMissionData(new NVMapResourceMissionData("", "", EMissionState.Opened, tag));
        node.RefreshExterior(0);
        m_loadedMapResLevels.Add(obj);
        ResourceArchive.AddMapResourcePoint(tag, index);
        PlaceMapResMissionNode(obj, curScheduleId, index);
    }

    public void PlaceMapResMissionNode(SceneObject mapRes, int schedule, int index)
    {
        Attach(mapRes, m_mapResMissionNodes.ElementAtOrDefault(schedule - 1), index);
    }

    /// <summary>Puts a node on a point, at the point's own place and size; an index beyond the points places nothing.</summary>
    static void Attach(SceneObject node, IReadOnlyList<SceneObject>? points, int index)
    {
        if (points is null || index < 0 || index >= points.Count)
            return;
        node.SetParent(points[index], keepWorldPose: false);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void DestroyMapResMissions()
    {
        foreach (var obj in m_loadedMapResLevels)
            if (obj.IsAlive())
                obj.DestroyNow();
        m_loadedMapResLevels.Clear();
    }
}
