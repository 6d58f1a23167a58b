/*
 * Finds unit templates by names built from model, side letter and suffix, and opens and closes
 * their bundles. A lookup searches the registered bundles first, opens the model's own bundle only
 * on a miss, then searches again. A side with no template falls back to the default side, and a
 * middle model that is still missing falls back to low. With the built-in lists on, lookups read
 * the "Unit" list instead and open nothing.
 */
using System.Collections;
using Engine.Assets;

namespace ZRGame.Assets;

public sealed partial class AssetGame
{
    public const string High = "High";
    public const string Middle = "Middle";
    public const string Low = "Low";

    const string BuiltInUnitList = "Unit";

    /// <summary>The player's side letter. Its models also serve an enemy unit that has none of its own.</summary>
    const string DefaultAlliance = "a";

    public void LoadUnitCommon()
    {
        foreach (var bundle in BundleNames.UnitCommonAnimations)
            LoadUnlessBuiltIn(bundle);
    }

    public void UnloadUnitCommon()
    {
        foreach (var bundle in BundleNames.UnitCommonAnimations)
            UnloadUnlessBuiltIn(bundle);
    }

    public void LoadUnit(string model, string lod) => LoadUnlessBuiltIn(BundleNames.Unit(model, lod));

    /// <summary>
    /// Must be run to its end: the bundle is registered at once, but its name map is read only
    /// after the wait, so until then lookups find nothing in it.
    /// </summary>
    public IEnumerator LoadUnitProc(string model, string lod) =>
        Bundles.LoadAssetBundleProc(BundleNames.Unit(model, lod));

    public void UnloadUnit(string model, string lod) => UnloadUnlessBuiltIn(BundleNames.Unit(model, lod));

    public void UnloadUnitAll()
    {
        // Matches both ends of the name, so "Unit_Rifle_Low" is closed while
        // "Unit_Tank_CommonAnimation" stays for UnloadUnitCommon.
        foreach (var lod in new[] { High, Middle, Low })
            Bundles.UnloadAssetBundle(BundleNames.UnitPrefix, $"_{lod}");
    }

    /// <summary>
    /// "Rifle" with side "a" becomes "RifleB_a_Middle", sought in bundle "Unit_RifleB_Middle".
    /// </summary>
    public Template? GetTemplateUnitGameL1(string model, string alliance) =>
        GetTemplateUnit(model is "Rifle" or "Grenadier" or "Driver" ? model + "B" : model, Middle, Middle, alliance);

    public Template? GetTemplateUnitGameL2(string model, string alliance) =>
        GetTemplateUnit(model, Middle, Middle, alliance);

    /// <summary>
    /// The FA template is read from the low bundle, so a miss gives null with no further fallback.
    /// </summary>
    public Template? GetTemplateUnitGameFA(string model, string alliance) =>
        GetTemplateUnit(model, Low, "FA", alliance);

    public Template? GetTemplateUnitGameRA(string model, string alliance) =>
        GetTemplateUnit(model, Middle, "RA", alliance);

    public Template? GetTemplateUnitHome(string model, string alliance) =>
        GetTemplateUnit(model, Middle, Middle, alliance);

    public Template? GetTemplateUnitLab(string model, string alliance) =>
        GetTemplateUnit(model, High, High, alliance) ?? GetTemplateUnitHome(model, alliance);

    /// <summary>Opens the model's bundle if need be. A missing middle model falls back to the plain low one.</summary>
    public Template? GetTemplateUnit(string model, string lod, string suffix, string alliance)
    {
        var template = useAssetObject ? FindUnit(model, alliance, lod) : FindOrLoadUnit(model, lod, suffix, alliance);
        // The retry passes Low, which is not Middle, so it recurses once at most.
        return template is null && lod == Middle ? GetTemplateUnit(model, Low, Low, alliance) : template;
    }

    Template? FindOrLoadUnit(string model, string lod, string suffix, string alliance)
    {
        if (FindUnit(model, alliance, suffix) is { } template)
            return template;
        LoadUnit(model, lod);
        return FindUnit(model, alliance, suffix);
    }

    Template? FindUnit(string model, string alliance, string suffix) =>
        FindUnit($"{model}_{alliance}_{suffix}") ?? FindUnit($"{model}_{DefaultAlliance}_{suffix}");

    Template? FindUnit(string name) =>
        useAssetObject ? BuiltIn(BuiltInUnitList, name) : Bundles.LoadAsset<Template>(name);
}
