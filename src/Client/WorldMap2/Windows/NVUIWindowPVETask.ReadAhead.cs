using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using ZRGame.Assets;

namespace Client.WorldMap2.Windows;

public sealed partial class NVUIWindowPVETask
{
    /// <summary>
    /// What the first opening of the orders reads, a step each, read ahead while the map's cover is up: the script
    /// and the preview of the level that the map opens on, the map's background under the preview, and the window's
    /// pictures, put on the device; then the scripts and previews of the chapter's other levels that a tap may open. The first tap on
    /// a level read its script in its frame, 18 ms, and the preview, 7.
    /// </summary>
    public static IEnumerable<Action> ReadAhead()
    {
        if (!CampaignChapterDataAdapter.HasInstance)
            yield break;
        var campaign = CampaignChapterDataAdapter.GetInstance();
        int chapter = campaign.GetFirstUnCompletedChapterId(campaign.GetCurScheduleId());
        int level = campaign.GetChapterZoomInLevel(chapter);
        var pictures = new PicturesAhead();
        if (LevelMaps.Of(chapter, level) is { } mapName && MapPreviewSteps.LookOf(mapName) is { } look)
        {
            yield return () => AssetGame.GetInstance()?.GetTemplateMapPreview(mapName);
            yield return () =>
            {
                var assets = AssetGame.GetInstance();
                assets?.LoadMapPreviewBk(look.BaseName);
                pictures.Add(assets?.GetTemplateMapPreviewBk(look.BaseName)?.Texture);
            };
        }
        if (Tables.ChapterLevel(chapter, level) is { } row)
        {
            // The enemy's strength that the orders give is read from the level's script.
            yield return () => EnemyStrength.Of(chapter, level, row);
            yield return () =>
            {
                string weatherId = LevelSigns.WeatherId(row);
                if (Tables.ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(weatherId) is { } weather)
                    pictures.Add(WidgetManager.Instance.GetWidget(weather.WeatherEffectId)?.Texture);
            };
        }
        yield return () =>
        {
            var window = NVUIMapCanvas
                .Instance?.SceneObject.GetComponentInChildren<NVUIWindowPVETask>(includeInactive: true)
                ?.SceneObject;
            pictures.AddFrom(window);
        };
        yield return pictures.Send;
        // The marks that a preview places, which the map's own level may not have.
        yield return () =>
        {
            foreach (
                string mark in (string[])
                    [MapPreviewSteps.TroopMarkerPath, MapPreviewSteps.ArrowPath, MapPreviewSteps.TargetPath]
            )
                BuiltInResources.Load<Template>(mark);
        };
        // Last, so that a cover cut short has read the map's own level first.
        foreach (int other in OtherLevelsToTap(campaign, chapter, level))
        {
            if (Tables.ChapterLevel(chapter, other) is not { } otherRow)
                continue;
            yield return () => EnemyStrength.Of(chapter, other, otherRow);
            if (!otherRow.IsDefence && LevelMaps.Of(chapter, other) is { } otherMap)
                yield return () => AssetGame.GetInstance()?.GetTemplateMapPreview(otherMap);
        }
    }

    /// <summary>
    /// The chapter's other levels that a tap may open next: those open already, and those that the map unlocks as it
    /// shows, after the level that it opens on was won.
    /// </summary>
    static IEnumerable<int> OtherLevelsToTap(CampaignChapterDataAdapter campaign, int chapter, int level) =>
        campaign
            .GetOpendLevelsByChapterId(chapter)
            .Concat(campaign.GetNeedUnlockLevels(campaign.GetScheduleIdByChapterId(chapter), chapter) ?? [])
            .Where(other => other != level)
            .Distinct();
}
