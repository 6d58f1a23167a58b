using Client.Loading;
using ZRLibrary.Pattern;

namespace Client.Home.Scene;

/// <summary>The unit models of the base's troops and defences, each loaded once a stay.</summary>
public sealed class ZRBuildingUnitModelHelper : Singleton<ZRBuildingUnitModelHelper>
{
    readonly Dictionary<string, EngineObject?> m_modelIndex = [];

    /// <summary>A name that loads nothing is remembered as nothing until <see cref="Clear"/>.</summary>
    public EngineObject? GetTemplate(string name)
    {
        if (!m_modelIndex.TryGetValue(name, out var template))
            m_modelIndex[name] = template = ZRCore.Instance.LoadResource(name, new LoadBuildingUnitResource("_a"));
        return template;
    }

    public void Clear() => m_modelIndex.Clear();
}
