/*
 * Walks the whole campaign and checks the preview picture of each mission's map. Both tests start
 * the assets and call LoadMapPreviewConf before asking for a template. One counts the enemy troops
 * drawn on attack missions, the other compares the map code and PVE flag stored on the picture.
 */
using Client.Tests.Support;
using Content.Levels;
using ZRGame.Maps;

namespace Client.Tests.WorldMap;

/// <summary>The picture on a level's orders marks the enemy troops that stand on its field when the battle opens.</summary>
public sealed class OrdersPictureTroopsTests : InterfaceTest
{
    [Fact]
    public void Every_attack_of_the_campaign_marks_its_enemies_written_by_hand_or_generated()
    {
        StartAssets();
        var assets = ZRGame.Assets.AssetGame.GetInstance()!;
        assets.LoadMapPreviewConf();
        // Offending missions are gathered as chapter-level pairs such as 2-5, so one run reports
        // them together instead of stopping at the first.
        var bare = new List<string>();
        foreach (var mission in Campaign.Chapters.SelectMany(chapter => chapter.Missions))
        {
            // Missions with a defence are skipped, since the rule concerns attacks.
            if (mission.Defence is not null)
                continue;
            var template = assets.GetTemplateMapPreview(mission.MapName);
            Assert.True(template is not null, $"{mission.MapName} has no picture");
            var copy = template.Instantiate(new SceneObject("Orders"));
            if (
                !copy.GetComponentsInChildren<PVEPreviewTroopsCreator>()
                    .Any(troop => troop.TroopType == PVEPreviewTroopsCreator.ETroopType.Army)
            )
                bare.Add($"{mission.Chapter}-{mission.Level}");
            // Frees each copy before the next, so they do not pile up over the campaign.
            copy.DestroyNow();
        }
        Assert.True(bare.Count == 0, "Orders that mark no enemy: " + string.Join(", ", bare));
    }

    [Fact]
    public void A_picture_names_the_map_it_was_made_from_and_whether_the_campaign_fights_there()
    {
        StartAssets();
        var assets = ZRGame.Assets.AssetGame.GetInstance()!;
        assets.LoadMapPreviewConf();
        foreach (var map in Campaign.Chapters.SelectMany(chapter => chapter.Missions).Select(m => m.MapName).Distinct())
        {
            // A missing picture or component yields nulls, which fail the comparison below with
            // the map's name in the message.
            var conf = assets.GetTemplateMapPreview(map)?.Root.GetComponent<Client.WorldMap2.Missions.MapPreviewConf>();
            Assert.Equal((map, true), (conf?.MapCode, conf?.PVE));
        }
    }
}
