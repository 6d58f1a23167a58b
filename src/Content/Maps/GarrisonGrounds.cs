using ZRGame.Assets;

namespace Content.Maps;

/// <summary>
/// A raid names its ground by its date, and its battle and picture must show that ground: every post where garrisons
/// stand has a look, with its terrain and its preview, for each ground that the tables let a raid name.
/// </summary>
public sealed class GarrisonGrounds : Feature
{
    public override void Check(ContentCheck check)
    {
        var tables = check.Conf;
        var chapters = tables
            .MapChapter.GetItems()
            .Select(chapter => LevelMaps.ChapterPrefix(chapter.ChapterId))
            .ToArray();
        var campaign = tables
            .MapInfo.GetItems()
            .Where(map => chapters.Any(map.GetFieldString("MapName").StartsWith))
            .Select(map => Grounds.GroupOf(map.MapSceneBase))
            .OfType<char>();
        // A campaign's defence is fought on its own ground; raids come only to the posts where garrisons stand.
        foreach (var post in tables.ShelterTask.GetItems().Where(post => post.HoldsAGarrison))
        {
            string where = $"garrison map {post.Map}";
            if (
                tables.MapInfo.IndexMapName.Find(post.Map)?.MapSceneBase is not { } scene
                || Grounds.GroupOf(scene) is not { } own
            )
            {
                check.Row(null, where, "map row");
                continue;
            }
            foreach (char ground in campaign.Append(own).Distinct().Order())
            {
                string look = Grounds.MapOn(post.Map, ground);
                check.That(
                    Grounds.GroupOf(tables.MapInfo.IndexMapName.Find(look)?.MapSceneBase ?? "") == ground,
                    where,
                    $"there is no look {look} for the ground {ground} that a raid there can name"
                );
                check.Asset<Template>(MapScenes.GroupBundleOf(ground), MapBundles.Terrain(look), where);
                check.Asset<Template>(BundleNames.MapPreviewConf, BundleNames.MapPreview(look), where);
            }
        }
    }
}
