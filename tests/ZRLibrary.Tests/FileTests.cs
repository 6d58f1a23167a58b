/*
 * Checks the two file managers and the settings loader against a temporary folder. Both managers
 * are given the same root, one level below that folder, so what one writes the other can read, and
 * a file placed beside the root can show whether a name escapes it.
 */
using System.IO;

namespace ZRLibrary.Tests;

public sealed class FileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly FileDocumentsManager documents = new();
    readonly FileDataManager packaged = new();

    public FileTests()
    {
        documents.SetRoot($"{folder}/root");
        packaged.SetRoot(documents.Root);
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlyACategoryWriteCreatesAFolder()
    {
        Assert.True(documents.WriteText("empty", ""));
        // The folder "saves" does not exist yet, and a plain write fails rather than create it.
        Assert.False(documents.WriteText("saves/one", "x"));
        Assert.True(documents.Write("saves", "one", "é"));

        Assert.Equal("é", packaged.ReadText("saves", "one"));
        Assert.Equal("", documents.ReadText("empty"));
        documents.Delete("saves", "one");
        Assert.Null(documents.ReadText("saves", "one"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("saves/../../outside")]
    [InlineData("..\\outside")]
    [InlineData("/outside")]
    [InlineData("")]
    public void ANameThatLeavesTheRootIsRefused(string name)
    {
        File.WriteAllText($"{folder}/outside", "kept");
        // Creates the folder "saves", so that the name climbing out through it passes a real
        // folder.
        documents.Write("saves", "one", "x");

        Assert.False(documents.WriteText(name, "lost"));
        Assert.False(documents.CheckPath(name));
        Assert.Null(packaged.Read(name));
        documents.Delete(name);
        Assert.Equal("kept", File.ReadAllText($"{folder}/outside"));
    }

    [Fact]
    public void AFileIsReplacedWholeAndNoDraftStaysBehind()
    {
        documents.WriteText("save", "old");
        // Sharing for deletion lets the file be replaced on Windows while this handle is open.
        using var opened = File.Open(
            documents.GetPath("save"),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite | FileShare.Delete
        );
        documents.WriteText("save", "new");
        Directory.CreateDirectory(documents.GetPath("blocked"));

        // The open handle still reads the old content, so the new text came in as another file and
        // was not written over the old one.
        Assert.Equal('o', opened.ReadByte());
        // A folder already holds this name, so the write fails, and the count below shows that the
        // failure too leaves no draft.
        Assert.False(documents.WriteText("blocked", "x"));
        Assert.Single(Directory.GetFiles(documents.Root));
    }

    [Fact]
    public void TheDefaultRootsDoNotDependOnTheWorkingFolder()
    {
        // Making a manager reads and writes nothing, so it may name the player's own folder.
        var outer = Settings.Current;
        // The settings are shared by the whole process, so the finally block must put them back
        // even when a check fails.
        Settings.Current = outer with { DataFolder = "", DocumentsFolder = "" };
        try
        {
            Assert.StartsWith(AppContext.BaseDirectory, new FileDataManager().Root);
            Assert.EndsWith("Salient", new FileDocumentsManager().Root);
        }
        finally
        {
            Settings.Current = outer;
        }
    }

    [Fact]
    public void SettingsWithoutAKeyAreRefusedByName()
    {
        documents.WriteText("settings.json", "{}");

        var error = Assert.Throws<ZRException>(() => Settings.Load(documents.GetPath("settings.json")));
        Assert.Contains(nameof(Settings.PackKey), error.Message);
    }
}
