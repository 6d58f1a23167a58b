using System.IO;
using Content.Interface.Windows;
using Driver;
using ZRGame.Assets;
using ZRGame.Downloads;
using ZRLibrary.IO;

namespace Client.Tests.Support;

/// <summary>A headless scene with the real windows, tables and adapters. Any error left in the log fails the test.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected InterfaceTest()
    {
        GameTables.Install();
        Bundle.Locator = name => Path.Combine(AppContext.BaseDirectory, "data", "data_asset", Bundle.FileNameOf(name));
        Bundle.Open(Bundle.Locator(BuiltInResources.BundleName)!);
        DataCenter.CreateInstance();
        ZRIoCCreator.Install();
        UIControlHelper.Instance.Init();
        Canvases = SceneCanvases.AddTo(new SceneObject("Scene"), BackdropBlur.HomeCamera);
        Player.Step();
    }

    protected GameDriver Player { get; } = GameDriver.Headless();
    protected SceneCanvases Canvases { get; }

    public virtual void Dispose()
    {
        Player.Dispose();
        Assert.Empty(Player.Errors);
    }

    /// <summary>The game's own way to its bundles, over new file managers: the documents one in the test's folder.</summary>
    protected static AssetGame StartAssets()
    {
        FileDataManager.CreateInstance();
        FileDocumentsManager.CreateInstance();
        Salient.Testing.TemporaryDocuments.Check();
        FileDownloader.CreateInstance();
        AssetManager.CreateInstance();
        return AssetGame.CreateInstance();
    }

    protected static T Window<T>()
        where T : UIWindow => UIWindowWrapper.GetWindow<T>(null, CanvasNames.Dialog);

    protected static bool IsShown(SceneComponent part) => part.SceneObject.ActiveInHierarchy;

    protected void LetFadesEnd() => Player.Advance(UIWindow.FadeSeconds + 0.1f);
}
