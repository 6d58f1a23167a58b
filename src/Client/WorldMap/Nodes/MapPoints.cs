using Client.WorldMap.Archives;

namespace Client.WorldMap.Nodes;

/// <summary>
/// The point groups of a schedule's world and the nodes laid on them, among them the money that waits on the resource
/// points: one node for each of the player's resource entries, on the point that the archive keeps for it.
/// </summary>
public static class MapPoints
{
    /// <summary>How many schedules' worlds carry point groups.</summary>
    public const int PointGroupCount = 7;

    static MapResourceArchive Archive => MapResourceArchive.GetInstance() ?? MapResourceArchive.CreateInstance();

    /// <summary>The points of the world's groups "prefix" + n + "_points", one list a schedule, empty where none.</summary>
    public static void CollectPointGroups(string prefix, List<List<SceneObject>> groups)
    {
        groups.Clear();
        var world = SceneObject.FindInScene("WorldMap");
        for (int g = 1; g <= PointGroupCount; g++)
            groups.Add([.. world?.Find($"{prefix}{g}_points")?.Children ?? []]);
    }

    /// <summary>Lays a node for every entry of the player, after the old nodes are gone; nothing before the first schedule.</summary>
    public static void Lay(int schedule, Action clear, Action<List<string>, string, DataSave.Resource> create)
    {
        if (schedule < 1)
        {
            ZROutput.LogWarning("----------No Schedule");
            return;
        }
        clear();
        var resources = DataCenter.GetInstance().GetDataSave().resources ?? [];
        var allKeys = resources.Keys.ToList();
        foreach (var key in allKeys)
            create(allKeys, key, resources[key]);
        Archive.TrimMapResourceArchive(allKeys);
    }

    /// <summary>
    /// Makes the node of one entry and sets it up; null, and nothing made, where the schedule has no point for it.
    /// The node is not placed yet: <see cref="Attach"/> does that.
    /// </summary>
    public static SceneObject? Make(IReadOnlyList<SceneObject>? points, List<string> allKeys, string tag, out int index)
    {
        index = -1;
        if (points is not { Count: > 0 } || MapDynamicResSet.Instance?.MapResMissionRes is not { } template)
            return null;
        index = Archive.GetValidIndex(tag, allKeys, points.Count);
        if (index < 0 || index >= points.Count)
            return null;
        Archive.AddMapResourcePoint(tag, index);
        return template.Instantiate();
    }

    /// <summary>Puts a node on a point, at the point's own place and size; an index beyond the points places nothing.</summary>
    public static void Attach(SceneObject node, IReadOnlyList<SceneObject>? points, int index)
    {
        if (points is null || index < 0 || index >= points.Count)
            return;
        node.SetParent(points[index], keepWorldPose: false);
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public static void Destroy(List<SceneObject> nodes)
    {
        foreach (var node in nodes)
            if (node.IsAlive())
                node.DestroyNow();
        nodes.Clear();
    }
}
