namespace Client.DevTools.TestCases;

/// <summary>One unit bundle opened straight from its file, its template taken, copied and the bundle let go.</summary>
public sealed class TCAssetBundle : TCBase
{
    internal const string BundleFile = "unit_rifle_low.assetbundle";

    /// <summary>The riflemen's low model of the first side, as the bundle names it.</summary>
    internal const string TemplateName = "Rifle_a_Low";

    internal Bundle? ab;
    internal Template? template;

    protected override void OnStart()
    {
        Register(() => "LoadBundle", LoadBundle);
        Register(() => "LoadTemplate", LoadTemplate);
        Register(() => "InstantiateTemplate", InstantiateTemplate);
        Register(() => "UnloadBundle", UnloadBundle);
        Register(() => "UnloadBundleAll", UnloadBundleAll);
    }

    /// <summary>Where the game keeps its bundles; a developer may point the locator elsewhere.</summary>
    static string? BundlePath => Bundle.Locator?.Invoke(BundleFile);

    public void LoadBundle()
    {
        if (ab is not null || BundlePath is not { } path)
            return;
        // A bundle that the game has open already is shared, and outlives this panel's unloading.
        ab = Bundle.Open(path);
    }

    public void LoadTemplate()
    {
        if (ab is not null)
            template = ab.Load<Template>(TemplateName);
    }

    public void InstantiateTemplate()
    {
        if (template.IsAlive())
            template!.Instantiate();
    }

    public void UnloadBundle()
    {
        ab?.Close(destroyLoaded: false);
        ab = null;
    }

    public void UnloadBundleAll()
    {
        if (ab is not null)
        {
            ab.Close(destroyLoaded: true);
            ab = null;
            template = null;
        }
        GC.Collect();
    }
}
