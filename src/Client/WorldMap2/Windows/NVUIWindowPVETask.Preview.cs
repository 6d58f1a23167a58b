/*
 * Builds the map preview of the mission window: rewards, weather, a rendered picture of the level
 * and the markers over it. ShowPreview fills the panels, clears the last preview and passes the
 * map to Render, which starts m_preview on a placed copy of the map. When the texture is ready,
 * ShowPicture turns it into a scene object and reads the copy's creator components to place
 * troops, arrows and targets. The picture and the two marker lists live in fields, so ClearPreview
 * must run before another preview starts.
 */
using Client.WorldMap2.Canvas;
using Client.WorldMap2.Missions;
using ZRGame.Assets;
using ZRGame.Maps;
using ZRGame.Maps.Preview;

namespace Client.WorldMap2.Windows;

public sealed partial class NVUIWindowPVETask
{
    void ShowPreview(NVPVEMissionData mission, MapChapterLevelsItem row, bool showMarkers)
    {
        // A garrison level takes its map from the player's current shelter task, any other from
        // its chapter and level.
        bool garrison = row.IsDefence;
        var player = DataCenter.GetInstance().GetDataSave().player;
        string? mapName = garrison
            ? Tables.ShelterTask.IndexShelterTaskId.Find(player.shelterTaskId)?.Map
            : LevelMaps.Of(mission.ChapterId, mission.LevelId);
        string weatherId = LevelSigns.WeatherId(row);

        // Awards and weather are filled before the map is looked up, so they show even for a level
        // whose map or look is not found.
        MapPreviewSteps.FillAwards(rtBoxInfoContent, row.RewardBox, truncate: false);
        string description = ShowWeather(weatherId);
        // Clearing comes before the early return, so a level without a map does not keep the
        // picture of the one before.
        ClearPreview();
        if (mapName is null || MapPreviewSteps.LookOf(mapName) is not { } look)
            return;
        MapPreviewSteps.SetEffectSuffix(look.Group);
        MapPreviewSteps.ShowWeatherLayout(rtWeatherDetail, weatherId, description, look.Group);
        // Only the template's name differs for a garrison; the look was found by the plain map
        // name.
        string previewName = garrison ? BundleNames.DefendPreview(mapName) : mapName;
        ZROutput.Log("PvE mapName=" + previewName);
        Render(previewName, look, showMarkers);
    }

    /// <summary>The weather's icon and banned units; answers its description for the layout.</summary>
    string ShowWeather(string weatherId)
    {
        ZROutput.LogWarning("WeatherId=" + weatherId);
        // An unknown weather gives an empty description and leaves the icon and bans untouched.
        if (Tables.ShelterTaskWeatherEffect.IndexWeatherEffectId.Find(weatherId) is not { } weather)
            return "";
        WeatherImg.Sprite = WidgetManager.Instance.GetWidget(weather.WeatherEffectId);
        MapPreviewSteps.CheckPreDesc(weather.PreDesc);
        MapPreviewSteps.FillBans(rtWeatherDetail, weather);
        return Text(weather.DescId);
    }

    void Render(string previewName, MapPreviewSteps.MapLook look, bool showMarkers)
    {
        if (IMapPreviewCanvas.Current is not { PreviewCamera: { } camera } canvas)
            return;
        if (MapPreviewSteps.PreviewTemplate(previewName) is not { } template)
            return;
        var copy = MapPreviewSteps.PlaceCopy(template, camera);
        // The picture arrives later through the callback, which keeps the copy, look and canvas of
        // this request.
        m_preview.Start(
            this,
            camera,
            copy,
            MapPreviewSteps.Circles(copy),
            texture => ShowPicture(texture, copy, look, canvas, showMarkers)
        );
    }

    /// <summary>Whether the level's picture is still being made.</summary>
    public bool RendersThePicture => m_preview.Renders;

    void ShowPicture(
        Texture texture,
        SceneObject copy,
        MapPreviewSteps.MapLook look,
        IMapPreviewCanvas canvas,
        bool showMarkers
    )
    {
        // The field is overwritten without destroying its old picture, which relies on ShowPreview
        // having called ClearPreview first.
        m_mapPreview = MapPreviewSteps.MakePicture(
            m_pveTaskPanel,
            copy.Name,
            canvas.vvvoffset,
            look.BaseName,
            canvas.BKSize,
            texture,
            NVWorldMapManager.Instance?.GetMatByGourp(look.Group),
            canvas.InfoSize
        );
        // Directly over rtImgMap: if that is sibling 3, the picture becomes 4.
        m_mapPreview.SiblingIndex = rtImgMap.SceneObject.SiblingIndex + 1;
        ClearMarkers();
        // RefreshWindow passes false for a level that is still locked, which then shows its
        // picture bare.
        if (!showMarkers)
            return;
        // Counts the skipped troops too; it serves only the marker log.
        int index = 0;
        foreach (var troop in copy.GetComponentsInChildren<PVEPreviewTroopsCreator>())
        {
            if (
                !MapPreviewSteps.IsScenery(troop.UnitId)
                && Place(MapPreviewSteps.TroopMarkerPath, troop.CellId, index, canvas) is { } marker
            )
            {
                var token = marker.GetComponent<UIMapPreviewTroop>()!;
                m_previewTroops.Add(token);
                token.SetPreviewTroop((int)troop.TroopType, troop.UnitId, troop.UnitLevel, troop.StartLevel);
                // The marker was placed under the canvas's layer and now moves to the panel, where
                // it goes with the window.
                MapPreviewSteps.Reparent(marker, m_pveTaskPanel);
            }
            index++;
        }
        // As on a raid's picture, the arrows and targets lie under the troops: a headquarters held is marked both ways.
        PlaceArrowsAndTargets(copy, canvas, hiddenCells: [], m_pveTaskPanel, m_previewMarks, m_mapPreview);
    }

    SceneObject? Place(string path, int cellId, int index, IMapPreviewCanvas canvas) =>
        PlaceOn(path, cellId, index, canvas);

    /// <summary>A marker at a cell of the picture, under the canvas's dialog layer until it is moved on.</summary>
    internal static SceneObject? PlaceOn(string path, int cellId, int index, IMapPreviewCanvas canvas)
    {
        // The cell becomes a world point, then a canvas position, and is shifted by the same
        // vvvoffset that the picture was made with, so that marker and picture line up.
        var world = MapPreviewSteps.CellPoint(cellId);
        var uv = canvas.WorldPositionToCanvasUV(world);
        MapPreviewSteps.LogMarker(index, world, uv, cellId);
        // Falls back to the canvas itself when its preview layer is gone.
        var layer = canvas.PreviewLayer.IfAlive()?.SceneObject ?? canvas.SceneObject;
        return MapPreviewSteps.PlaceMarker(path, layer, uv + canvas.vvvoffset.XY);
    }

    /// <summary>
    /// The arrows and targets of the copy, except arrows on hidden cells; kept so that they go with the picture. Given
    /// the picture, they lie just over it, under the window's panels and their shades.
    /// </summary>
    internal static void PlaceArrowsAndTargets(
        SceneObject copy,
        IMapPreviewCanvas canvas,
        HashSet<int> hiddenCells,
        SceneObject panel,
        List<SceneObject> marks,
        SceneObject? picture = null
    )
    {
        void Keep(SceneObject marker)
        {
            MapPreviewSteps.Reparent(marker, panel);
            // Each marker goes in just above the picture and pushes the earlier ones up: with the
            // picture at 4, the first gets 5, then the second takes 5 and the first moves to 6. So
            // targets, placed last, lie under the arrows, and both lie under troops already there.
            // Without a live picture the marker stays where Reparent put it.
            if (picture.IsAlive())
                marker.SiblingIndex = picture.SiblingIndex + 1;
            marks.Add(marker);
        }

        int index = 0;
        foreach (var arrow in copy.GetComponentsInChildren<MapPreviewAttackArrowCreator>())
        {
            if (
                !hiddenCells.Contains(arrow.CellId)
                && PlaceOn(MapPreviewSteps.ArrowPath, arrow.CellId, index, canvas) is { } marker
            )
            {
                // Only the Y axis is scaled, so an arrow changes in length and not in width.
                marker.LocalScale = new Vector3(1, arrow.ArrowScale, 1);
                // ArrowDir is in degrees and the rotation takes radians: 90 becomes about 1.57.
                marker.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, arrow.ArrowDir * Scalar.Deg2Rad);
                marker.GetComponent<Image>()?.Color = arrow.ArrowColor;
                Keep(marker);
            }
            index++;
        }
        index = 0;
        foreach (var target in copy.GetComponentsInChildren<MapPreviewMissionTargetCreator>())
        {
            // Targets are not checked against hiddenCells, and the index advances even when no
            // marker could be placed.
            if (PlaceOn(MapPreviewSteps.TargetPath, target.CellId, index++, canvas) is { } marker)
            {
                marker.GetComponent<Image>()?.Color = target.TargetColor;
                Keep(marker);
            }
        }
    }

    void ClearMarkers() => MapPreviewSteps.ClearMarks(m_previewTroops, m_previewMarks);

    /// <summary>
    /// Stops a render still under way, then removes the markers and the picture; called before each
    /// new preview and when the window closes.
    /// </summary>
    void ClearPreview()
    {
        m_preview.Stop();
        ClearMarkers();
        MapPreviewSteps.DestroyPicture(ref m_mapPreview);
    }
}
