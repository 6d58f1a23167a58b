using Client.WorldMap2.Camera;

namespace Client.WorldMapClassic.Missions;

/// <summary>The enemy search button, which the tutorial holds back and the live map's detail brings in.</summary>
public sealed class MapSearchBtn : SceneComponent
{
    /// <summary>The tutorial's status times ten plus its sub-status, up to which there is no search.</summary>
    const int HiddenUpTo = 822;

    [Authored]
    public SceneObject objBtn = null!;

    protected override void OnUpdate()
    {
        int v = Newbie.GetNewbieStatus() * 10 + Newbie.GetNewbieStatusSub();
        if (v <= HiddenUpTo)
            objBtn.SetActive(false);
        else if (NVMapMainCameraManager.Instance?.GetMapLodLevel() == NVMapMainCameraManager.EMapLodLevel.Lod_Detail)
            objBtn.SetActive(true);
    }
}
