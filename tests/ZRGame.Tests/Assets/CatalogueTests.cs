/*
 * Exercises bundle loading and the lookup of templates by name, using the bundle manager from
 * ContentTest and a catalogue that searches through it. Each test writes small bundles into the
 * package folder, loads them directly or lets the catalogue do so, and then checks which template
 * name answers. Expected names differ per candidate, so the name that comes back shows which
 * fallback or variant was chosen. State held in shared instances and events has to be undone at
 * the end of a test.
 */
using System.IO;
using Engine.Assets;
using ZRCommon.Effects;
using ZRGame.Assets;
using ZRGame.Tests.Downloads;
using ZRLibrary.Logging;

namespace ZRGame.Tests.Assets;

public class CatalogueTests : ContentTest
{
    /// <summary>
    /// C# runs this initializer before those of ContentTest, so the catalogue is constructed before
    /// this test's AssetManager is created.
    /// </summary>
    readonly AssetGame catalogue = new();

    [Fact]
    public void TheFirstPrefixOfABundleHolds()
    {
        Publish(Packaged, "UI", "x");

        Bundles.LoadAssetBundle("UI", "a_");
        // The second load does not add or replace a prefix: of x, a_x and b_x only a_x finds the
        // template.
        Bundles.LoadAssetBundle("UI", "b_");

        Assert.Equal(["a_x"], new[] { "x", "a_x", "b_x" }.Where(name => Bundles.LoadAsset<Template>(name) != null));
    }

    [Fact]
    public void OnlyABackgroundFailureStaysRegistered()
    {
        Publish(Packaged, "Lab", "x");
        File.WriteAllText($"{Packaged}/damaged.assetbundle", "noise");
        // The file still reads as a bundle, but it was written for Lab and now carries another
        // bundle's file name.
        File.Move($"{Packaged}/lab.assetbundle", $"{Packaged}/unmapped.assetbundle");
        string[] names = ["Missing", "Damaged", "Unmapped"];

        foreach (var name in names)
            Bundles.LoadAssetBundle(name);
        // A direct load that fails leaves no registration, whichever of the three causes it had.
        Assert.Empty(Bundles.GetAssetBundles());

        foreach (var name in names)
            Run(Bundles.LoadAssetBundleProc(name));
        // The same failures through the coroutine do stay registered, in load order, yet they
        // supply no template and leave Lab closed.
        Assert.Equal(names, Bundles.GetAssetBundles());
        Assert.Null(Bundles.LoadAsset<Template>("x"));
        Assert.Null(Bundle.FindOpen("Lab"));
    }

    [Fact]
    public void OnlyABundleWhoseFileDoesNotReadIsLoggedAsAFailure()
    {
        Publish(Packaged, "Lab", "x");
        File.WriteAllText($"{Packaged}/damaged.assetbundle", "noise");
        List<LogEntry> written = [];
        void Keep(LogEntry entry) => written.Add(entry);
        AppLog.Written += Keep;
        try
        {
            Bundles.LoadAssetBundle("Missing");
            Run(Bundles.LoadAssetBundleProc("AlsoMissing"));
            Bundles.LoadAssetBundle("Lab");
            // An absent file is an ordinary outcome on both load paths, so nothing above Info may
            // have been written so far.
            Assert.DoesNotContain(
                written,
                entry => entry.Severity != LogSeverity.Info || entry.Message.Contains("Error")
            );

            Bundles.LoadAssetBundle("Damaged");
            Run(Bundles.LoadAssetBundleProc("Damaged"));
            // One error comes from the direct load and one from the coroutine; the earlier failure
            // does not silence the later one.
            Assert.Equal(
                2,
                written.Count(entry => entry.Severity == LogSeverity.Error && entry.Message.Contains("Damaged"))
            );
        }
        finally
        {
            // The event is static, so a handler left behind would go on collecting entries from
            // later tests.
            AppLog.Written -= Keep;
        }
    }

    [Fact]
    public void AUnitFallsBackToThePlayersSideAndToLowDetail()
    {
        Publish(Packaged, "Unit_Tank_Middle", "Tank_a_Middle", "Tank_g_RA");
        Publish(Packaged, "Unit_Tank_Low", "Tank_a_Low");
        Publish(Packaged, "Unit_RifleB_Low", "RifleB_g_Low");

        // No Tank_g_Middle exists, so side g gets the template of side a.
        Assert.Equal("Tank_a_Middle", catalogue.GetTemplateUnitLab("Tank", "g")?.Name);
        Assert.Equal("Tank_g_RA", catalogue.GetTemplateUnitGameRA("Tank", "g")?.Name);
        // Side a has no RA template, and the fallback is Tank_a_Low although Tank_a_Middle exists
        // too.
        Assert.Equal("Tank_a_Low", catalogue.GetTemplateUnitGameRA("Tank", "a")?.Name);
        // Asking for Rifle at L1 is answered from the RifleB bundle.
        Assert.Equal("RifleB_g_Low", catalogue.GetTemplateUnitGameL1("Rifle", "g")?.Name);
        Assert.Null(catalogue.GetTemplateUnitGameFA("Tank", "a"));

        // Prefix and suffix must both match, which removes the two Low bundles and leaves the
        // Middle one.
        Bundles.UnloadAssetBundle("Unit_", "_Low");
        Assert.Equal(["Unit_Tank_Middle"], Bundles.GetAssetBundles());
    }

    [Fact]
    public void AHookedEffectComesInTheVariantOfTheTerrain()
    {
        Publish(Packaged, "Effect", "Dust", "Dust_snow", "Flash");
        catalogue.LoadEffect();
        var hook = EffectHook.CreateInstance();
        hook.SetEffectNameNeedHook(["Dust"]);
        hook.SetHookEffectNameSuffix("_snow");

        Assert.Equal("Dust_snow", catalogue.GetTemplateEffect("Dust")?.Name);
        // Flash is not among the hooked names, so it keeps its plain form.
        Assert.Equal("Flash", catalogue.GetTemplateEffect("Flash")?.Name);
        // The hook is a shared instance; left alive, its suffix would carry over into other tests.
        EffectHook.DestroyInstance();
    }

    [Fact]
    public void TheBuiltInListsTakeThePlaceOfBundles()
    {
        var writer = new BundleWriter();
        // The entry is listed as Tank_a_Low but its template is named Tank, so the result shows
        // that it came from this list.
        writer.Add(
            BuiltInResources.BundleName,
            "Unit",
            new AssetObject { templates = [new() { name = "Tank_a_Low", template = new("Tank") }] }
        );
        Documents.Write("resources", writer.Write(BuiltInResources.BundleName));
        Bundle.Open(Documents.GetPath("resources"));
        // This bundle holds the exact match Tank_g_RA, which would win if bundles were still
        // consulted.
        Publish(Packaged, "Unit_Tank_Middle", "Tank_g_RA");

        catalogue.UseAssetObject();

        Assert.Equal("Tank", catalogue.GetTemplateUnitGameRA("Tank", "g")?.Name);
        Assert.Empty(Bundles.GetAssetBundles());
    }
}
