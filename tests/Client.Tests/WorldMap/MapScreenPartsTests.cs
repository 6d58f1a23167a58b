/*
 * Guards the lookups by name that the map code makes in its real scenes and templates. Most tests
 * remember the references stored in the asset, run the component's own binding method, and require
 * the same objects back, so a renamed or moved part shows up as a difference. Placed supplies a
 * private copy of the first node in a scene that carries the wanted component. The last test has
 * no stored references to compare, so it adds the chapter manager at run time and checks what it
 * found.
 */
using Client.Tests.Support;
using Client.WorldMap;
using Client.WorldMap.Labels;
using Client.WorldMap2.Chapters;
using Client.WorldMap2.Missions;
using Content.WorldMap;
using ZRGame.Assets;
using ZRGame.Flow;

namespace Client.Tests.WorldMap;

/// <summary>
/// The map's level label, chapter panels, battle cards, label anchors and chapter terrain, each made from its real
/// template: every part that their code finds by name is there, and a binding by name finds what the template gave.
/// </summary>
public sealed class MapScreenPartsTests : InterfaceTest
{
    /// <summary>A copy of the part of a built scene that carries a kind of component, and its component.</summary>
    static T Placed<T>(string scene)
        where T : SceneComponent =>
        BuiltInResources
            .Load<SceneAsset>(scene)!
            .Root.DescendantsAndSelf()
            .First(node => node.GetComponent<T>() is not null)
            .Instantiate()
            .GetComponent<T>()!;

    /// <summary>
    /// The stored references are kept, the fields set to null, and UpdateLevelInfo must then fill
    /// them with the same objects. Without the clearing, a binding that did nothing would pass.
    /// </summary>
    [Fact]
    public void A_level_labels_binding_finds_the_parts_that_its_template_gives()
    {
        var label = BuiltInResources
            .Load<Template>(NVUIDetailBattleInfoManager1.LabelTemplate)!
            .Instantiate()
            .GetComponent<WorldMapLevelInfoManager>()!;
        Label?[] given = [label.textLevelType, label.textDate, label.textWeather, label.textLocation];
        var plate = label.imageInfo;
        Assert.All(given, Assert.NotNull);
        Assert.NotNull(label.SceneObject.Find(WorldMapLevelInfoManager.Paper));

        (label.textLevelType, label.textDate, label.textWeather, label.textLocation) = (null, null, null, null);
        label.imageInfo = null!;
        label.UpdateLevelInfo();
        Assert.Equal(given, [label.textLevelType, label.textDate, label.textWeather, label.textLocation]);
        Assert.Same(plate, label.imageInfo);
        // The plate shows the holder's name in its location line, and has no line of its own for it.
        Assert.Null(label.textName);
    }

    /// <summary>
    /// Both scenes carry the panel manager, and the same lookup must fit the node names in each.
    /// </summary>
    [Theory]
    [InlineData(SceneKeys.Map)]
    [InlineData(SceneKeys.MapClassic)]
    public void The_chapter_panels_binding_finds_each_panels_title_and_date(string scene)
    {
        var manager = Placed<UIMapChapterInfoManager>(scene);
        // ToList takes the snapshot now. Left lazy, the query would be read after the refresh and
        // compared with itself.
        var given = manager.ChapterInfos.Select(info => (info!.Title, info.Date)).ToList();
        Assert.NotEmpty(given);
        Assert.All(given, lines => Assert.True(lines.Title is not null && lines.Date is not null));

        manager.RefreshChapterInfo();
        Assert.Equal(given, manager.ChapterInfos.Select(info => (info!.Title, info.Date)));
    }

    /// <summary>
    /// The fields are not cleared here, so the check is that binding again lands on the same three
    /// parts of each card and does not replace one with null or with a neighbour's part.
    /// </summary>
    [Fact]
    public void The_battle_cards_binding_finds_each_cards_troops_sign_and_date()
    {
        var manager = Placed<UIDetailBattleInfoManager>(SceneKeys.MapClassic);
        Assert.NotEmpty(manager.ChapterBattleInfos);
        foreach (var holder in manager.ChapterBattleInfos)
        {
            var given = holder!
                .BattlesInfos.Select(card => (card!.BattleDes, card.BattleData, card.BattleImg))
                .ToList();
            Assert.NotEmpty(given);
            Assert.All(given, card => Assert.True(card is { BattleDes: { }, BattleData: { }, BattleImg: { } }));

            holder.BindItems();
            Assert.Equal(given, holder.BattlesInfos.Select(card => (card!.BattleDes, card.BattleData, card.BattleImg)));
        }
    }

    /// <summary>
    /// Two of the four lists are emptied and two left full before collecting again. The emptied
    /// ones must be refilled in the same order, and the full ones must not end up with their
    /// anchors twice.
    /// </summary>
    [Fact]
    public void Each_chapters_label_anchors_are_collected_again_as_the_template_holds_them()
    {
        var labels = Placed<NVUIDetailBattleInfoManager1>(SceneKeys.Map);
        Assert.Equal(WorldLayout.AllChapters.Count(), labels.ChapterBattleInfos.Length);
        foreach (var anchors in labels.ChapterBattleInfos)
        {
            List<SceneObject>[] lists =
            [
                anchors!.PVEBattlePreList,
                anchors.PVEBattleNextList,
                anchors.PVPBattlePreList,
                anchors.PVPBattleNextList,
            ];
            // Copies the contents, because the lists themselves are cleared just below.
            var given = lists.Select(list => list.ToList()).ToList();
            anchors.PVEBattlePreList.Clear();
            anchors.PVPBattleNextList.Clear();

            anchors.InitAnchorPoints();
            Assert.Equal([WorldLayout.MaxLevels, WorldLayout.MaxLevels], given[..2].Select(list => list.Count));
            Assert.Equal([WorldLayout.PvPAnchors, WorldLayout.PvPAnchors], given[2..].Select(list => list.Count));
            // The array still points at the list objects taken earlier, so this holds only if
            // InitAnchorPoints refills those lists in place instead of assigning new ones.
            Assert.Equal(given, lists);
        }
    }

    [Fact]
    public void A_chapter_of_the_second_map_finds_its_enemies_anchors_city_pins_ground_and_tap_plate()
    {
        // Capturing starts before the manager is added, so that errors logged while it looks for
        // its parts are counted.
        using var log = new ZRLibrary.Logging.LogCapture();
        var terrain = Bundle
            .Open(Bundle.Locator!(BundleNames.WorldMap)!)!
            .Load<Template>(ChapterNames.Terrain(1))!
            .Instantiate();
        var chapter = terrain.AddComponent<NVChapterManager>();
        // The manager gets one tick before its results are read.
        Player.Step();

        Assert.Empty(log.Errors);
        // The counts come from the shared layout constants: one battle node for each possible
        // level, and one PvP node for each PvP anchor.
        Assert.Equal(WorldLayout.MaxLevels, chapter.m_battleNodes.Length);
        Assert.Equal(WorldLayout.PvPAnchors, chapter.GetPvPNodes().Length);
        Assert.NotNull(terrain.Find(ChapterNames.CityNodes)?.GetComponent<NVChapterCityNodesManager>());
        Assert.NotNull(chapter.TileBox());
        Assert.NotNull(chapter.Button);
    }
}
