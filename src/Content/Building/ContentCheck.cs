using ZRData.Texts;

namespace Content.Building;

/// <summary>What features ask in the last stage. Each question says where the name stands; an empty name asks nothing.</summary>
public sealed class ContentCheck
{
    readonly ContentAssets assets;
    readonly FaultList faults;

    internal ContentCheck(ContentAssets assets, FaultList faults) => (this.assets, this.faults) = (assets, faults);

    public Conf Conf => Conf.GetInstance();
    public IEnumerable<BundleContent> Bundles => assets.Bundles;

    public void That(bool holds, string where, string fault)
    {
        if (!holds)
            faults.Add($"{where}: {fault}");
    }

    /// <summary>For an id that must lead to a row of another table.</summary>
    public void Row(object? found, string where, string wanted) =>
        That(found is not null, where, $"there is no {wanted}");

    public void Text(string key, string where) =>
        That(key.Length == 0 || Language.GetInstance().HasText(key), where, $"there is no text {key}");

    public void Units(IEnumerable<int> unitIds, string where)
    {
        foreach (var id in unitIds)
            Row(Conf.UnitInfo.FindById(id), where, $"unit {id}");
    }

    public void Global(string name, string where) => Row(Conf.Global.IndexName.Find(name), where, $"global {name}");

    public void File(string path, string where) =>
        That(assets.Files.All.ContainsKey(path), where, $"there is no file {path}");

    public void Asset<T>(string bundle, string name, string where)
        where T : Asset =>
        That(
            name.Length == 0 || assets.FindBundle(bundle)?.Find<T>(name) is not null,
            where,
            $"there is no {typeof(T).Name} {name} in {bundle}"
        );

    public void Resource<T>(string path, string where)
        where T : Asset => Asset<T>(BuiltInResources.BundleName, path, where);

    /// <summary>Every component of a kind in every template and scene, with where it stands.</summary>
    public IEnumerable<(T Component, string Where)> Components<T>()
        where T : class =>
        from bundle in Bundles
        from name in bundle.Names
        from component in (bundle.Find<Asset>(name) as IObjectTree)?.Root.GetComponentsInChildren<T>(
            includeInactive: true
        ) ?? []
        select (component, $"{bundle.Name}/{name}");
}
