/*
 * Writes asset bundles to a temporary folder, opens them again and checks both what comes back and
 * how damaged files are refused. The constructor fills one writer with two bundles: UI holds a
 * template whose component refers to its own child, its own method and an asset stored in Common.
 * Save writes one named bundle, so a test that loads the panel saves Common beside it first. Tests
 * that provoke engine errors clear Host.Errors at the end, because the base class fails a test
 * that leaves any there.
 */
using System.IO;
using Engine.Assets;
using Engine.Assets.Storage;
using Engine.Maths;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Tests.Assets;

public sealed class BundleTests : HeadlessTest, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly BundleWriter writer = new();
    readonly Template template = new("Panel");

    public BundleTests()
    {
        var shared = new DataAsset { Text = "shared" };
        var child = template.Root.AddChild("Child");
        child.LocalPosition = new(1, 2, 3);
        // The component points at the child twice, directly and through a row, and at its own
        // method through a delegate. A copy has to turn all three towards itself, but keep sharing
        // the asset.
        var wiring = template.Root.AddComponent<Wiring>();
        (wiring.target, wiring.data, wiring.clicked) = (child, shared, wiring.Count);
        wiring.rows = [new Row("first", child, Curve.Linear((0, 0), (1, 4)))];
        wiring.byName = new() { ["own"] = new DataAsset { Text = "own" } };
        writer.Add("Common", "data", shared);
        writer.Add("UI", "panel", template);
    }

    void IDisposable.Dispose()
    {
        // The folder goes first, because the inherited Dispose throws when errors were logged and
        // would leave it behind. Implementing the interface again is what makes a call through
        // IDisposable arrive here, as the base method is not virtual.
        folder.Delete(recursive: true);
        Dispose();
    }

    [Fact]
    public void CopiesOfAStoredTemplateReferToThemselvesAndShareAssets()
    {
        Save("Common");
        var bundle = Bundle.Open(Save("UI"))!;
        var first = bundle.Load<Template>("Panel")!.Instantiate<Wiring>();
        var second = first.SceneObject.Instantiate().RequireComponent<Wiring>();

        // The delegate was bound to the template's component. Only the second copy's count may
        // rise, which shows that each copy calls its own method.
        second.clicked!();
        Assert.Equal((0, 1), (first.clicks, second.clicks));
        Assert.Same(second.SceneObject.Find("Child"), second.target);
        Assert.Same(second.target, second.rows[0].Node);
        Assert.Equal(new Vector3(1, 2, 3), second.target.Position);
        Assert.Equal(2, second.rows[0].Curve.Evaluate(0.5f), 1e-5);
        Assert.Equal("own", second.byName["own"].Text);
        // Only UI was opened by hand, so finding Common open shows that opening UI brought it
        // along. Closing UI below takes it away again together with the shared asset.
        Assert.Same(Bundle.FindOpen("common")!.Load<DataAsset>("data"), second.data);

        bundle.Close(destroyLoaded: true);
        Assert.False(second.data.IsAlive());
        Assert.Null(Bundle.FindOpen("Common"));
    }

    [Fact]
    public void WritingNamesUnsetMembersAndStrayReferences()
    {
        var wiring = template.Root.RequireComponent<Wiring>();
        (wiring.data, wiring.target) = (null!, new SceneObject("Elsewhere"));
        // Both faults have to be named in the one message, so writing may not stop at the first.
        var message = Assert.Throws<InvalidDataException>(() => writer.Write("UI")).Message;
        Assert.Contains("Panel (Wiring).data is not set", message);
        Assert.Contains("Elsewhere", message);
    }

    [Fact]
    public void ADamagedFileIsRefusedAndAForgedOneNeverThrows()
    {
        Save("Common");
        var path = Save("UI");
        var bytes = File.ReadAllBytes(path);
        // Parsing a copy keeps the change to bytes below out of the good file that the forged
        // rounds start from.
        var file = BundleFile.Parse([.. bytes]);
        bytes[^1] ^= 1;
        File.WriteAllBytes(path, bytes);
        Assert.Null(Bundle.Open(path));

        var random = new Random(1);
        for (var round = 0; round < 500; round++)
        {
            // Each round unpacks the good content anew and spoils at most one byte. Packing it
            // again gives a file that still opens, so the damage reaches the reader of the
            // content. Load may return something or nothing, but must not throw.
            var content = file.Entries[0].Unpack();
            content[random.Next(content.Length)] = (byte)random.Next(256);
            File.WriteAllBytes(
                path,
                (file with { Entries = [BundleFile.Entry.Pack("panel", false, content), file.Entries[1]] }).ToBytes()
            );
            var bundle = Bundle.Open(path)!;
            bundle.Load<Template>("panel");
            bundle.Close(destroyLoaded: true);
        }
        Assert.Contains(Host.Errors, error => error.Contains("is not a"));
        Host.Errors.Clear();
    }

    [Fact]
    public void AFileReadAheadOpensAsReadAndOneChangedSinceIsReadAgain()
    {
        Save("Common");
        var path = Save("UI");
        Bundle.ReadAhead(path, unpackFrom: 0);
        var bundle = Bundle.Open(path)!;
        Assert.Equal(new Vector3(1, 2, 3), bundle.Load<Template>("panel")!.Root.Find("Child")!.LocalPosition);
        bundle.Close(destroyLoaded: true);

        Bundle.ReadAhead(path);
        // One byte less makes the file differ from what was read ahead. Had the earlier reading
        // been used, Open would have succeeded.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^1]);
        Assert.Null(Bundle.Open(path));
        Host.Errors.Clear();
    }

    [Fact]
    public void ALargePictureReadsTheSameEachTimeAndOneCutShortIsRefused()
    {
        var picture = new Texture(1024, 512) { Name = "Sheet" };
        picture.SetPixel(1023, 511, new Color32(1, 2, 3, 4));
        writer.Add("Pictures", "sheet", picture);
        var path = Save("Pictures");
        for (var round = 0; round < 2; round++)
        {
            var bundle = Bundle.Open(path)!;
            var loaded = bundle.Load<Texture>("sheet")!;
            Assert.Equal(
                (1024, 512, new Color32(1, 2, 3, 4)),
                (loaded.Width, loaded.Height, loaded.GetPixel(1023, 511))
            );
            bundle.Close(destroyLoaded: true);
        }

        // The buffer that the last load used still holds the whole picture: a shorter entry must not read on into it.
        var file = BundleFile.Parse(File.ReadAllBytes(path));
        // The shortened content is packed again, so the bundle itself opens and the refusal has to
        // come from Load.
        var full = file.Entries[0].Unpack();
        File.WriteAllBytes(
            path,
            (file with { Entries = [BundleFile.Entry.Pack("sheet", false, full[..^8])] }).ToBytes()
        );
        var cut = Bundle.Open(path)!;
        Assert.Null(cut.Load<Texture>("sheet"));
        cut.Close(destroyLoaded: true);
        Assert.Contains(Host.Errors, error => error.Contains("sheet in the bundle Pictures cannot be read"));
        Host.Errors.Clear();
    }

    string Save(string bundle)
    {
        var path = Path.Combine(folder.FullName, Bundle.FileNameOf(bundle));
        File.WriteAllBytes(path, writer.Write(bundle));
        return path;
    }

    [Authored]
    sealed record Row(string Name, SceneObject Node, Curve Curve);

    sealed class Wiring : SceneComponent
    {
        [Authored]
        internal SceneObject target = null!;

        [Authored]
        internal DataAsset data = null!;

        [Authored]
        internal List<Row> rows = [];

        [Authored]
        internal Dictionary<string, DataAsset> byName = [];

        [Authored]
        internal Action? clicked;
        /// <summary>
        /// Without the Authored mark this is a count kept while running, not part of the wiring.
        /// </summary>
        internal int clicks;

        internal void Count() => clicks++;
    }
}
