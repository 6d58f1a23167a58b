using Client.WorldMap;

namespace Client.Tests.WorldMap;

public sealed class ChapterNamesTests
{
    [Theory]
    [InlineData("Chapter3", 3, "Chapter3_N01")]
    [InlineData("Chapter12(Clone)", 12, "Chapter12_N01")]
    [InlineData("Chapter", 0, "Chapter_N01")]
    [InlineData("Chapter(Clone)", 0, "Chapter_N01")]
    [InlineData("ChapterX(Clone)", 0, "ChapterX_N01")]
    public void ATerrainsNameGivesItsChapterAndItsTapPlate(string name, int chapter, string plate)
    {
        Assert.Equal(chapter, ChapterNames.IdOf(name));
        Assert.Equal(plate, ChapterNames.TapPlateOf(name));
    }

    [Fact]
    public void TheNamesTheBundleGivesReadBackAsTheirChapter()
    {
        Assert.Equal(7, ChapterNames.IdOf(ChapterNames.Terrain(7) + "(Clone)"));
        Assert.Equal(ChapterNames.TapPlate(7), ChapterNames.TapPlateOf(ChapterNames.Terrain(7) + "(Clone)"));
    }
}
