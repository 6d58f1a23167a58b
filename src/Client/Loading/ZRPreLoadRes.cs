namespace Client.Loading;

/// <summary>Assets that come with a template, handed out by key.</summary>
public sealed class ZRPreLoadRes : SceneComponent
{
    [Authored]
    internal Dictionary<string, Asset> m_inspectorItemDic = [];

    public Asset? LoadRes(string resid)
    {
        if (!m_inspectorItemDic.TryGetValue(resid, out var resource))
            ZROutput.Log($"Resource key \"{resid}\" isn't existed!");
        return resource;
    }
}
