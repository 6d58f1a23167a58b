using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using ZRGame.Assets;

namespace Client.WorldMap2.Windows;

public sealed partial class NVUIWindowPVETask
{
    /// <summary>
    /// What the first opening of the orders reads, a step each, read ahead while the map's cover is up: the script
    /// and the preview of the level that the map opens on, the map's background under the preview, and the window's
    /// pictures, put on the device. The first tap on that level read the script in its frame, 18 ms, and the preview, 7.
    /// </summary>
    public static IEnumerable<Action> ReadAhead()
    {
        if (!CampaignChapterDataAdapter.HasInstance)
            yield break;
        var campaign = CampaignChapterDataAdapter.GetInstance();
        int chapter = campaign.GetFirstUnCompletedChapterId(campaign.GetCurScheduleId());
        int level = campaign.GetChapterZoomInLevel(chapter);
        List<Texture> pictures = [];
        if (LevelMaps.Of(chapter, level) is { } mapName && MapPreviewSteps.LookOf(mapName) is { } look)
        {
            yield return () => AssetGame.GetInstance()?.GetTemplateMapPreview(mapName);
            yield return () =>
            {
                var assets = AssetGame.GetInstance();
                assets?.LoadMapPreviewBk(look.BaseName);
                Add(assets?.GetTemplateMapPreviewBk(look.BaseName)?.Texture, pictures);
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
                    Add(WidgetManager.Instance.GetWidget(weather.WeatherEffectId)?.Texture, pictures);
            };
        }
        yield return () =>
        {
            var window = NVUIMapCanvas
                .Instance?.SceneObject.GetComponentInChildren<NVUIWindowPVETask>(includeInactive: true)
                ?.SceneObject;
            foreach (var image in window?.GetComponentsInChildren<Image>(includeInactive: true) ?? [])
                Add(image.Sprite?.Texture, pictures);
        };
        yield return () => pictures.ForEach(Graphics.Send);
    }

    static void Add(Texture? picture, List<Texture> pictures)
    {
        if (picture is not null && !pictures.Contains(picture))
            pictures.Add(picture);
    }
}
