using Engine.Scenes;
using ZRData;

namespace ZRCommon.Detail;

/// <summary>Is given a level of detail by the manager while enabled, and passes changes to its listeners.</summary>
public sealed class LODObject : SceneComponent
{
    LODType lodType;

    // Replaced, never changed, so that a listener may leave while it is being told.
    LODListener[] lodListeners = [];

    public LODType GetLOD() => lodType;

    public void AddListener(LODListener listener) => lodListeners = [.. lodListeners.Union([listener])];

    public void RemoveListener(LODListener listener) => lodListeners = [.. lodListeners.Except([listener])];

    public void SwitchLOD(LODType lodType)
    {
        if (this.lodType == lodType)
            return;
        this.lodType = lodType;
        foreach (var listener in lodListeners)
            listener.OnSwitchLOD(lodType);
    }

    protected override void OnEnable() => LODManager.GetInstance()?.AddLODObject(this);

    protected override void OnDisable() => LODManager.GetInstance()?.RemoveLODObject(this);
}
