using Client.WorldMap.Labels;

namespace Client.Tests.WorldMap;

public sealed class MapLabelTests : IDisposable
{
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
        manager.ActiveChapterInfo([2, 3, 9]);
        Assert.Equal(
            [false, true, true, false, false],
            manager.ChapterInfos.Select(info => info!.SceneObject.ActiveSelf)
        );
        manager.ActiveChapterInfo([]);
        Assert.All(manager.ChapterInfos, info => Assert.False(info!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void An_effect_line_keeps_the_blank_inside_the_italics() =>
        Assert.Equal("<color=#37281eff>Speed</color><color=#46693cff><i> </i></color>", UIEffectItem.Line("Speed", ""));
}
