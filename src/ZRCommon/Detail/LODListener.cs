using ZRData;

namespace ZRCommon.Detail;

/// <summary>Hears when an object's level of detail changes.</summary>
public interface LODListener
{
    void OnSwitchLOD(LODType lodType);
}
