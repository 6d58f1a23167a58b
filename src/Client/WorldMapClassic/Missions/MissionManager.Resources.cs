using Client.WorldMap.Archives;
using static Client.WorldMapClassic.Missions.MapMissionData;

namespace Client.WorldMapClassic.Missions;

public sealed partial class MissionManager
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
            CreateMapResMission(schedule, allKeys, key);
        ResourceArchive.TrimMapResourceArchive(allKeys);
    }

    /// <summary>A schedule with no free resource point shows no money for the entry.</summary>
    public void CreateMapResMission(int curScheduleId, List<string> allKeys, string tag)
    {
        var points = m_mapResMissionNodes.ElementAtOrDefault(curScheduleId - 1);
        if (points is not { Count: > 0 } || MapDynamicResSet.Instance?.MapResMissionRes is not { } template)
            return;
        int index = ResourceArchive.GetValidIndex(tag, allKeys, points.Count);
        if (index < 0 || index >= points.Count)
            return;
        var obj = template.Instantiate();
        var node = obj.GetComponent<MapResourceMission>() ?? obj.AddComponent<MapResourceMission>();
        node.m_aniCmp = obj.GetComponent<Animator>();
        if (obj.Find("Ani") is { } ani)
            ani.AddComponent<MapResourceMissionButton>().m_mapResMission = node;
        node.SetMissionData(new MapResourceMissionData("", "", EMissionState.Opened, tag));
        node.RefreshExterior(0);
        m_loadedMapResLevels.Add(obj);
        ResourceArchive.AddMapResourcePoint(tag, index);
        obj.SetParent(points[index], keepWorldPose: false);
        (obj.LocalPosition, obj.LocalRotation, obj.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void DestroyMapResMissions()
    {
        m_loadedMapResLevels.ForEach(obj => obj.IfAlive()?.DestroyNow());
        m_loadedMapResLevels.Clear();
    }
}
