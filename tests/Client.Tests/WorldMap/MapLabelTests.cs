/*
 * Checks the map's labels on small hand-built scenes: fading by camera height, which chapter
 * panels show, the markup of an effect line, and the anchors found under a chapter. No game tables
 * or assets are loaded.
 */
using Client.WorldMap.Labels;

namespace Client.Tests.WorldMap;

public sealed class MapLabelTests : IDisposable
{
    /// <summary>
    /// The scene objects below need a running engine; this one is made for each test and disposed
    /// after it.
    /// </summary>
    readonly Engine.Hosting.HeadlessHost host = new(64, 64);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(20, 1)]
    [InlineData(80, 1)]
    [InlineData(19.9f, 0)]
    [InlineData(80.1f, 0)]
    public void A_label_shows_within_its_band_of_heights_edges_included(float height, float alpha) =>
        Assert.Equal(alpha, LodBand.AlphaAt(new WorldmapLODItem { MinY = 20, MaxY = 80 }, height));

    [Fact]
    public void Only_the_panels_of_the_chapters_asked_for_are_shown()
    {
        var manager = new SceneObject("Chapters").AddComponent<UIMapChapterInfoManager>();
        manager.ChapterInfos =
        [
            .. Enumerable
                .Range(1, 5)
                .Select(i => manager.SceneObject.AddChild($"C{i}").AddComponent<UIMapChapterInfo>()),
        ];
        // Chapter 9 has no panel among the five and must be passed over without an error.
        manager.ActiveChapterInfo([2, 3, 9]);
        Assert.Equal(
            [false, true, true, false, false],
            manager.ChapterInfos.Select(info => info!.SceneObject.ActiveSelf)
        );
        // An empty list hides the panels shown by the call before.
        manager.ActiveChapterInfo([]);
        Assert.All(manager.ChapterInfos, info => Assert.False(info!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void An_effect_line_keeps_the_blank_inside_the_italics() =>
        Assert.Equal("<color=#37281EFF>Speed</color><color=#46693CFF><i> </i></color>", UIEffectItem.Line("Speed", ""));

    [Fact]
    public void A_chapters_anchors_are_read_by_level_and_a_level_past_the_last_has_none()
    {
        var chapter = new SceneObject("Chapter1");
        var pve = chapter.AddChild("PVE");
        pve.AddChild("Level1").AddChild("BattlePre");
        pve.AddChild("Level2");
        var third = pve.AddChild("Level3");
        third.AddChild("BattlePre");
        third.AddChild("BattleNext");
        chapter.AddChild("PVP").AddChild("Enemy1").AddChild("BattlePre");
        // The tree is complete before InitAnchorPoints reads it, and the getters are asked only
        // after that.
        var anchors = chapter.AddComponent<Client.WorldMap2.Missions.UIDetailBattleInfo1>();
        anchors.InitAnchorPoints();

        // A level without an anchor adds none, so the later anchors move up one place.
        Assert.Equal(2, anchors.PVEBattlePreList.Count);
        // Places count from 1: Level2 has no anchor, so place 2 is Level3's, while 0 and 3 give
        // null.
        Assert.Same(third.Find("BattlePre"), anchors.GetPvEBattlePre(2));
        Assert.Null(anchors.GetPvEBattlePre(3));
        Assert.Null(anchors.GetPvEBattlePre(0));
        // Each kind of anchor has its own count, so Level3's BattleNext, the only one, is at place
        // 1.
        Assert.Same(third.Find("BattleNext"), anchors.GetPvEBattleNext(1));
        Assert.Null(anchors.GetPvEBattleNext(2));
        Assert.NotNull(anchors.GetPvPBattlePre(1));
        Assert.Null(anchors.GetPvPBattleNext(1));
        // The getter hands out the list itself, so a caller that changes it changes the anchors.
        Assert.Same(anchors.PVPBattlePreList, anchors.GetPvPBattlePreList());
    }
}
