/*
 * Writes profiles and data files to a temporary folder and reads them back, including writes and
 * reads that must fail. The test framework builds the class anew for each test, so each one gets
 * its own folder, which Dispose deletes.
 */
using System.IO;
using Framework.Storage;
using ZRLibrary.IO;

namespace Framework.Tests;

public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public StorageTests() => FileDocumentsManager.GetInstance().SetRoot(folder.FullName);

    /// <summary>
    /// Each row holds a format, a value it can store and one it cannot, such as bytes for the
    /// string format.
    /// </summary>
    public static TheoryData<IProfileImpl, object, object> Formats =>
        new()
        {
            { new StringProfile(), "Größe", new byte[1] },
            { new ByteProfile(), new byte[] { 1, 2 }, "text" },
            { new StreamProfile(), 42, typeof(int) },
        };

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [MemberData(nameof(Formats))]
    public void AFailedWriteKeepsTheProfile(IProfileImpl format, object good, object bad)
    {
        var profile = new Profile(format);
        Assert.Null(profile.ReadProfile("one"));

        // The bad write must neither throw nor touch what the good one stored.
        profile.WriteProfile("one", good);
        profile.WriteProfile("one", bad);

        Assert.Equal(good, profile.ReadProfile("one"));
    }

    /// <summary>
    /// The file holds Orders, so reading it as a string fails, and so does reading it with no type
    /// given. Only after Orders is registered may the file's own content decide the type.
    /// </summary>
    [Fact]
    public void ABinaryFileCannotChooseWhatIsConstructed()
    {
        var format = new BinaryDataReadWrite();
        var file = new DataReadWriteModel(format, $"{folder}/orders", isWindowsModel: true);
        file.Serialize(new Orders { hill = 112 });

        Assert.Throws<InvalidDataException>(() => file.Deserialize(null));
        Assert.Throws<InvalidDataException>(file.Deserialize<string>);
        Assert.Equal(112, file.Deserialize<Orders>()!.hill);
        format.Register<Orders>();
        Assert.IsType<Orders>(file.Deserialize(null));
    }

    /// <summary>
    /// One shared serializer instance handles a string and then Orders, and the second write
    /// replaces the first.
    /// </summary>
    [Fact]
    public void XmlServesMoreThanOneType()
    {
        var file = new DataReadWriteModel(XmlDataReadWrite.Instance, $"{folder}/orders.xml", isWindowsModel: true);

        file.Serialize("first");
        file.Serialize(new Orders { hill = 112 });

        Assert.Equal(112, file.Deserialize<Orders>()!.hill);
    }

    public sealed class Orders
    {
        public int hill;
    }
}
