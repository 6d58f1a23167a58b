/*
 * Checks the map's three archives by writing their stored text, asking questions of a fresh
 * instance and comparing the text it stores back. Local marks and resource slots live in document
 * files, while enemy points live in the data cache under the account's id. The resource and enemy
 * archives also hand out slots, where -1 means that none can be given.
 */
using System.Text;
using Client.WorldMap.Archives;
using ZRGame.Downloads;
using ZRLibrary.IO;

namespace Client.Tests.WorldMap;

/// <summary>The three stores of what the map remembers on the device, read back as a new process would.</summary>
public sealed class ArchiveTests
{
    static readonly FileDocumentsManager Documents = FileDocumentsManager.GetInstance();

    /// <summary>
    /// A file that does not exist reads as empty text.
    /// </summary>
    static string ReadText(string name) => Encoding.UTF8.GetString(Documents.Read(name) ?? []);

    [Fact]
    public void Marks_are_stored_in_groups_and_a_damaged_file_keeps_only_its_good_lines()
    {
        // Dropped are the unknown kind X, the line with three fields, the number that is a word
        // and the second S,1. The line ending in \r\n still counts, so chapters 4 and 2 survive.
        Documents.WriteText(MapLocalArchive.FileName, "S,1\nL,65537\nX,5\nC,2,3\nC,four\nC,4\r\nS,1\nC,2\n");
        var archive = MapLocalArchive.CreateInstance();
        Assert.False(archive.ScheduleIsFirstEnter(1));
        Assert.False(archive.LevelIsFirstEnter(1, 1));
        Assert.False(archive.ChapterIsFirstEnter(4));
        Assert.True(archive.ChapterIsFirstEnter(3));

        archive.SetChapterDirty(5);
        // Saving writes schedules, then chapters, then levels; within a group the order of entry
        // stays, so the new 5 follows 4 and 2.
        Assert.Equal("S,1\nC,4\nC,2\nC,5\nL,65537\n", ReadText(MapLocalArchive.FileName));
        // The chapter sits above the low 16 bits: 3 * 65536 + 7 = 196615. In the same way 65537 is
        // chapter 1, level 1.
        Assert.Equal(196615, MapLocalArchive.MakeLevelProcessKey(3, 7));
        MapLocalArchive.GetProcessKeyInfo(196615, out int chapter, out int level);
        Assert.Equal((3, 7), (chapter, level));
    }

    [Fact]
    public void The_developers_test_component_marks_the_first_chapter_and_level_as_entered_once()
    {
        using var host = new Engine.Hosting.HeadlessHost(64, 64);
        // The chapter is marked beforehand, so the component may add only the level's line and
        // must not repeat C,1.
        Documents.WriteText(MapLocalArchive.FileName, "C,1\n");
        new SceneObject("Tester").AddComponent<Client.UI.Pointers.EventHandleTest>();
        host.Step();
        var archive = MapLocalArchive.GetInstance();
        Assert.False(archive.ChapterIsFirstEnter(1) || archive.LevelIsFirstEnter(1, 1));
        Assert.Equal("C,1\nL,65537\n", ReadText(MapLocalArchive.FileName));
    }

    [Fact]
    public void Resource_slots_are_kept_a_repeated_tag_cannot_take_two_and_a_full_map_takes_no_more()
    {
        Documents.WriteText(MapResourceArchive.FileName, "A,0\nC,2\nA,1\nD,5\n");
        var archive = MapResourceArchive.CreateInstance();
        // A holds 0 and C holds 2, which leaves 1. The next call leaves A out of the listed names,
        // so A's slot 0 counts as free. D's stored slot 5 lies outside a map of 4 and gives -1.
        Assert.Equal(1, archive.GetValidIndex("B", ["A", "B", "C"], 3));
        Assert.Equal(0, archive.GetValidIndex("B", ["B", "C"], 3));
        Assert.Equal(-1, archive.GetValidIndex("D", ["D"], 4));

        archive.TrimMapResourceArchive(["A", "C"]);
        Assert.Equal("A,0\nC,2\n", ReadText(MapResourceArchive.FileName));
        archive.AddMapResourcePoint("B", 1);
        Assert.Equal(-1, archive.GetValidIndex("E", ["A", "B", "C", "E"], 3));
        Assert.Equal(-1, archive.GetValidIndex("E", ["E"], 0));
        Assert.Equal(0, archive.GetValidIndex("E", ["E"], 3));
    }

    [Fact]
    public void Each_account_keeps_its_own_enemies()
    {
        var center = DataCenter.CreateInstance();
        center.SetAccountId(71);
        var archive = MapPVPArchive.CreateInstance();
        archive.RestoreMapPVPArchive();
        archive.AddMapPVPPoint("enemy-1", 40000, 1);
        Assert.Equal(1, archive.GetPVPPointState("enemy-1"));
        MapPVPArchive.GetPVPValueInfo(MapPVPArchive.MakePvPVaule(40000, 1), out int slot, out _);
        Assert.Equal(40000, slot);
        // Slot 40000 is too large for the upper half of a signed int, so the packed value turns
        // negative; unpacking must still give 40000.
        Assert.True(MapPVPArchive.MakePvPVaule(40000, 1) < 0);

        center.SetAccountId(72);
        // Only the account id has changed, with no second restore, and the archive already answers
        // for account 72.
        Assert.Equal(0, archive.GetPVPPointState("enemy-1"));
        archive.AddMapPVPPoint("enemy-2", 0, 2);
        Assert.Equal("enemy-2,2\n", DataCache.GetInstance().GetString(72, MapPVPArchive.CacheKey));
        Assert.StartsWith("enemy-1,", DataCache.GetInstance().GetString(71, MapPVPArchive.CacheKey));

        // The flag turns false for an enemy that already has a slot and stays true for a new one.
        // Slot 0 is taken, so the new enemy may get 1 or 2.
        bool first = true;
        Assert.Equal(0, archive.GetValidIndex("enemy-2", ["enemy-2"], 3, ref first));
        Assert.False(first);
        first = true;
        int fresh = archive.GetValidIndex("enemy-3", ["enemy-2", "enemy-3"], 3, ref first);
        Assert.InRange(fresh, 1, 2);
        Assert.True(first);
    }

    [Fact]
    public void An_enemy_that_finds_every_slot_taken_gets_none_to_share()
    {
        var archive = MapPVPArchive.CreateInstance();
        archive.RestoreMapPVPArchive();
        archive.AddMapPVPPoint("one", 0, 0);
        archive.AddMapPVPPoint("two", 1, 0);
        bool first = true;
        Assert.Equal(-1, archive.GetValidIndex("three", ["one", "two", "three"], 2, ref first));
        // With no slots at all even a stored enemy gets -1, and the flag is left as it was.
        Assert.Equal(-1, archive.GetValidIndex("one", ["one"], 0, ref first));
        Assert.Equal(-1, archive.GetValidIndex("four", ["four"], 0, ref first));
        Assert.True(first);
    }
}
