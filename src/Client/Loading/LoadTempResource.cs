namespace Client.Loading;

/// <summary>One folder of the built-in resources.</summary>
public sealed class LoadTempResource(string tempResourcePath) : ResourceLoader
{
    public override EngineObject? LoadResource(string id) => BuiltInResources.Load<Asset>(tempResourcePath + id);
}
