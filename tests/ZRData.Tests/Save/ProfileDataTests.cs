/*
 * Checks that profile marks are kept in a file for each account and that a damaged file loses no
 * more than its last pair. The constructor points the process-wide documents manager at a
 * temporary folder before each test, and Dispose deletes that folder afterwards.
 */
using System.IO;
using ZRData.Network;
using ZRData.Save;
using ZRLibrary.IO;

namespace ZRData.Tests.Save;

// These share the process's gate and documents folder, which each sets, so they take turns.
[Collection(nameof(DataCenter))]
public sealed class ProfileDataTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("salient-profile").FullName;

    public ProfileDataTests() => FileDocumentsManager.GetInstance().SetRoot(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void EachAccountKeepsItsOwnMarks()
    {
        // The profile is made before an account is set and then follows the gate, so switching
        // accounts needs no new profile.
        var (gate, profile) = (DataCenter.CreateInstance(), new ProfileData());
        gate.SetAccountId(1);
        profile.SetBlueprintUnlock(101, 2, true);

        gate.SetAccountId(2);
        Assert.False(profile.GetBlueprintUnlock(101, 2));
        profile.SetBlueprintState(101, 2, "2");

        // Read by file name while account 2 is current, with no explicit save call after the mark
        // was set.
        Assert.Equal("True", new SaveData("_ProfileData1.dat").Get("BlueprintUnlock_101_2"));
        gate.SetAccountId(1);
        Assert.Equal(0, profile.GetBlueprintState(101, 2));
    }

    [Fact]
    public void AFileCutShortKeepsItsWholePairs()
    {
        var file = new SaveData("marks");
        file.Set("a", "1");
        file.Set("b", "2");
        // Setting a again keeps its first place in the file, so the byte cut off below belongs to
        // b.
        file.Set("a", "3");
        string path = Path.Combine(folder, "marks");
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^1]);

        // Load replaces what is in memory, otherwise b would still be 2.
        file.Load();

        Assert.Equal(("3", null), (file.Get("a"), file.Get("b")));
    }
}
