/*
 * Checks how a terrain's object name is turned into its chapter number and the name of its tap
 * plate, and how a level's node is hung under its anchor.
 */
using Client.WorldMap;

namespace Client.Tests.WorldMap;

public sealed class ChapterNamesTests
{
    /// <summary>
    /// The engine's "(Clone)" suffix is ignored. A name without a number gives chapter 0, but its
    /// plate still keeps the rest of the name, as in ChapterX_N01.
    /// </summary>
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

    [Fact]
    public void ALevelHangsUnderItsOwnAnchorAndOneWithoutAnAnchorStaysWhereItIs()
    {
        using var log = new ZRLibrary.Logging.LogCapture();
        SceneObject[] anchors = [new("Level1"), new("Level2")];
        anchors[1].Position = new Vector3(5, 0, 0);
        var node = new SceneObject("Node") { LocalScale = new Vector3(3) };

        // Levels count from 1, so level 2 takes the second anchor. The node lands at the anchor's
        // (5, 0, 0) plus the offset (0, 1, 0), and its scale of 3 is reset to 1.
        Assert.True(LevelAnchors.Hang(node, anchors, 1, 2, new Vector3(0, 1, 0)));
        Assert.Same(anchors[1], node.Parent);
        Assert.Equal((new Vector3(5, 1, 0), Vector3.One), (node.Position, node.LocalScale));
        Assert.Empty(log.Errors);

        // Levels 0 and 3 lie just outside the two anchors; each logs one error and leaves the
        // node's parent alone.
        foreach (int level in (int[])[0, 3])
            Assert.False(LevelAnchors.Hang(node, anchors, 1, level, Vector3.Zero));
        Assert.Same(anchors[1], node.Parent);
        Assert.Equal(2, log.Errors.Count);
    }
}
