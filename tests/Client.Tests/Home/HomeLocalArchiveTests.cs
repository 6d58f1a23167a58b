/*
 * Checks the small text file that remembers which hints a player has already seen. Records are
 * written as id, dash, value and comma; a value of "1" means seen, while "0" or no record means
 * new. The tests share one file in the temporary folder and one instance, so both are removed
 * around them.
 */
using System.IO;
using System.Text;
using Client.Home.Archive;
using ZRLibrary.IO;

namespace Client.Tests.Home;

public sealed class HomeLocalArchiveTests : IDisposable
{
    public HomeLocalArchiveTests()
    {
        FileDocumentsManager.CreateInstance();
        Salient.Testing.TemporaryDocuments.Check();
        // A file left behind would make ids count as seen before a test has recorded them.
        File.Delete(FilePath);
    }

    static string FilePath => Path.Combine(Salient.Testing.TemporaryDocuments.Folder, UIHomeLocalArchive.FileName);

    static string Written => File.ReadAllText(FilePath, Encoding.UTF8);

    public void Dispose()
    {
        File.Delete(FilePath);
        UIHomeLocalArchive.DestroyInstance();
    }

    [Fact]
    public void A_hint_is_new_until_recorded_and_records_keep_their_first_order()
    {
        var archive = UIHomeLocalArchive.CreateInstance();
        Assert.True(archive.PlayerIsFirstEnter(7));
        archive.RecordLocalArchive(7, "1");
        Assert.Equal("7-1,", Written);
        Assert.False(archive.PlayerIsFirstEnter(7));

        archive.RecordLocalArchive(3, "1");
        // Recording 7 again changes its value in place, so it stays ahead of 3.
        archive.RecordLocalArchive(7, "0");
        Assert.Equal("7-0,3-1,", Written);
        Assert.True(archive.PlayerIsFirstEnter(7));
        Assert.False(UIHomeLocalArchive.CreateInstance().PlayerIsFirstEnter(3));
    }

    [Fact]
    public void Pieces_that_are_not_an_id_and_a_value_are_passed_over()
    {
        // "9", "4-1-1" and "x-1" are dropped at the next write, while "6-" is kept with an empty
        // value and still counts as new.
        File.WriteAllText(FilePath, "3-1,,5-0,9,4-1-1,x-1,6-,");
        var archive = UIHomeLocalArchive.CreateInstance();
        Assert.False(archive.PlayerIsFirstEnter(3));
        Assert.True(archive.PlayerIsFirstEnter(5));
        Assert.True(archive.PlayerIsFirstEnter(4));
        Assert.True(archive.PlayerIsFirstEnter(6));
        archive.RecordLocalArchive(8, "1");
        Assert.Equal("3-1,5-0,6-,8-1,", Written);
    }
}
