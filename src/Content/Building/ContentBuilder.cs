namespace Content.Building;

/// <summary>Runs features through the three stages. It leaves the built tables and texts loaded in this process.</summary>
public sealed class ContentBuilder(IEnumerable<Feature> features, IEnumerable<SourceFile> sources)
{
    readonly Feature[] features =
    [
        .. features
            .OrderBy(feature => feature.Order)
            .ThenBy(feature => feature.GetType().FullName, StringComparer.Ordinal),
    ];

    public static IEnumerable<Feature> GameFeatures =>
        typeof(Feature)
            .Assembly.GetTypes()
            // A feature that needs arguments is made by another one, as each generated level is.
            .Where(type =>
                type.IsSubclassOf(typeof(Feature))
                && !type.IsAbstract
                && type.GetConstructor(Type.EmptyTypes) is not null
            )
            .Select(type => (Feature)Activator.CreateInstance(type)!);

    public static ContentBuilder ForGame() => new(GameFeatures, SourceFile.All);

    /// <summary>The first stage alone, which is quick: enough for a battle without a screen.</summary>
    /// <exception cref="ContentException">A feature or a file is at fault.</exception>
    public ContentFiles BuildData()
    {
        var faults = new FaultList();
        var data = new ContentData(faults);
        foreach (var file in sources)
            faults.Guard(data.Owner = file.Path, () => data.Read(file));
        foreach (var feature in features)
            faults.Guard(data.Owner = feature.GetType().Name, () => feature.AddData(data), feature.GetType());
        faults.Guard("tables", data.PackAndInstall);
        faults.ThrowIfAny();
        return data.Files;
    }

    /// <exception cref="ContentException">A feature or a file is at fault.</exception>
    public ContentFiles Build()
    {
        var faults = new FaultList();
        var assets = new ContentAssets(BuildData());
        RunStage(faults, feature => feature.AddAssets(assets));
        assets.Write(faults);
        var check = new ContentCheck(assets, faults);
        RunStage(faults, feature => feature.Check(check));
        return assets.Files;
    }

    void RunStage(FaultList faults, Action<Feature> stage)
    {
        foreach (var feature in features)
        {
            var name = feature.GetType().Name;
            foreach (
                var error in ConfLog.CollectErrors(() => faults.Guard(name, () => stage(feature), feature.GetType()))
            )
                faults.Add($"{name}: {error}");
        }
        faults.ThrowIfAny();
    }
}
