/*
 * Looks up one configuration row at start, by the LodType of the WorldMapLodType on the same
 * object, then each frame tests the camera's height against it and moves the labels' object
 * accordingly.
 */
using Client.WorldMap.Nodes;
using Client.WorldMap2.Camera;

namespace Client.WorldMap2.Chapters;

/// <summary>Shows a chapter's city labels only within a band of camera heights.</summary>
public sealed class NVChapterCityNodesManager : SceneComponent
{
    static readonly Vector3 OutOfSight = new(10000, 10000, 10000);

    public WorldMapLodType? worldMapLodType;
    public WorldmapLODItem? item;

    protected override void OnStart()
    {
        worldMapLodType = GetComponent<WorldMapLodType>();
        if (worldMapLodType is not null)
            item = Conf.GetInstance().WorldmapLOD?.IndexLODType.Find((int)worldMapLodType.LodType);
    }

    protected override void OnUpdate()
    {
        // Without a row or a camera the object keeps its last position.
        if (item is null || NVMapMainCameraManager.Instance is not { } camera)
            return;
        float y = camera.SceneObject.Position.Y;
        // Both limits count as inside, so a height equal to MinY or MaxY still shows the labels.
        SceneObject.LocalPosition = y >= item.MinY && y <= item.MaxY ? Vector3.Zero : OutOfSight;
    }
}
