using static Client.WorldMap2.Camera.NVMapMainCameraManager;

namespace Client.WorldMap2.Camera;

/// <summary>Shows its node in one level of detail only, by moving it far out of sight in the other.</summary>
public sealed class NVMapLodNode : UIEntity
{
    static readonly Vector3 HidingPosition = new(-10000, -10000, -10000);

    /// <summary>Any level but detail counts as the overview.</summary>
    [Authored]
    public EMapLodLevel LodLevel;

    public Vector3 SrcLocPos;

    /// <summary>Takes effect at the next change of level.</summary>
    public void SetLodLevel(EMapLodLevel lod) => LodLevel = lod;

    public bool HandleMapLodChanged(UIMessage msg)
    {
        Apply();
        return true;
    }

    public override void Load() => RegisterMessage(EUIMessageID.NVMapLodChanged, this, HandleMapLodChanged);

    public override void UnLoad() => UnregisterMessage(EUIMessageID.NVMapLodChanged, this);

    public override void Tick() { }

    protected override void OnCreate() => SrcLocPos = SceneObject.LocalPosition;

    protected override void OnStart() => Apply();

    void Apply()
    {
        var current = NVMapMainCameraManager.Instance?.GetMapLodLevel() ?? EMapLodLevel.Lod_Unknow;
        if (current == EMapLodLevel.Lod_Unknow)
            return;
        bool shown = (LodLevel == EMapLodLevel.Lod_Detail) == (current == EMapLodLevel.Lod_Detail);
        SceneObject.LocalPosition = shown ? SrcLocPos : HidingPosition;
    }
}
