/*
 * Makes the picture of the rival's defence and lays its troop markers, arrows and targets over it.
 * ShowPreview works out the raid's map, places a copy of it before the preview camera and starts
 * m_preview, which calls ShowPicture with the finished texture. ClearPreview undoes all of this,
 * and each new preview begins with it. The terrain found on the way stays in m_group, which the
 * weather area and the attack read afterwards.
 */
using Client.WorldMap2.Canvas;
using ZRGame.Maps.Preview;

namespace Client.WorldMap2.Windows;

public sealed partial class NVUIWindowPVPTask
{
    /// <summary>
    /// BattleData must already hold the raid's date, since the ground is worked out from its text;
    /// Fill sets it just before this call.
    /// </summary>
    void ShowPreview(DataFile.FilePvP enemy)
    {
        // Cleared first, so that a map that cannot be found does not leave the last rival's
        // terrain to the weather and the attack.
        m_group = null;
        ClearPreview();
        string? postMap = Tables.ShelterTask.IndexShelterTaskId.Find(enemy.shelterTaskId)?.Map;
        ZROutput.Log("PvP mapName=" + postMap);
        if (postMap is null || MapPreviewSteps.LookOf(postMap) is not { } post)
            return;
        // The picture shows the ground that the orders name beside the date, not the one the post was drawn on.
        string ground = Missions.LevelSigns.RaidGroundName(
            post.Group,
            BattleData.Text,
            NVWorldMapManager.GetCurPvPGround()
        );
        string mapName = Missions.LevelSigns.RaidMap(postMap, ground);
        if (MapPreviewSteps.LookOf(mapName) is not { } look)
            return;
        // Set before the canvas and template are checked, so the weather and the attack have their
        // terrain even when no picture can be made.
        m_group = look.Group;
        MapPreviewSteps.SetEffectSuffix(look.Group);
        if (NVUIMapCanvas.Instance is not { PreviewCamera: { } camera } canvas)
            return;
        if (MapPreviewSteps.PreviewTemplate(mapName) is not { } template)
            return;
        var copy = MapPreviewSteps.PlaceCopy(template, camera);
        var circles = MapPreviewSteps.Circles(copy);
        var hidden = MapPreviewSteps.HideLockedCells(copy, hideEnemy: true);
        m_preview.Start(
            this,
            camera,
            copy,
            circles,
            texture => ShowPicture(texture, copy, look, canvas, enemy, hidden)
        );
    }

    /// <summary>Whether the base's picture is still being made.</summary>
    public bool RendersThePicture => m_preview.Renders;

    void ShowPicture(
        Texture texture,
        SceneObject copy,
        MapPreviewSteps.MapLook look,
        NVUIMapCanvas canvas,
        DataFile.FilePvP enemy,
        HashSet<int> hidden
    )
    {
        m_mapPreview = MapPreviewSteps.MakePicture(
            m_pvpTaskPanel,
            copy.Name,
            canvas.vvvoffset,
            look.BaseName,
            canvas.BKSize,
            texture,
            NVWorldMapManager.Instance?.GetMatByGourp(look.Group),
            canvas.InfoSize
        );
        // Places the picture just above the map image: with that image at 3, the picture goes to
        // 4.
        m_mapPreview.SiblingIndex = rtImgMap.SceneObject.SiblingIndex + 1;
        ClearMarkers();
        for (int index = 0; index < enemy.troops.Length; index++)
        {
            var troop = enemy.troops[index];
            // Skipped scenery still uses up its index, so the number given to PlaceOn is the
            // troop's place in the file, not a count of markers.
            if (MapPreviewSteps.IsScenery(troop.unitId))
                continue;
            if (
                NVUIWindowPVETask.PlaceOn(MapPreviewSteps.TroopMarkerPath, troop.position, index, canvas)
                is not { } marker
            )
                continue;
            var token = marker.GetComponent<UIMapPreviewTroop>()!;
            m_previewTroops.Add(token);
            token.SetPreviewTroop(UIMapPreviewTroop.Enemy, troop.unitId, troop.unitLevel, 0);
            MapPreviewSteps.Reparent(marker, m_pvpTaskPanel);
            // The panel's index is read afresh for each marker, because putting a marker in its
            // place moves the panel along and keeps it on top.
            marker.SiblingIndex = objPvPRewardCompare.SiblingIndex;
        }
        NVUIWindowPVETask.PlaceArrowsAndTargets(copy, canvas, hidden, m_pvpTaskPanel, m_previewMarks, m_mapPreview);
    }

    void ClearMarkers() => MapPreviewSteps.ClearMarks(m_previewTroops, m_previewMarks);

    void ClearPreview()
    {
        // Stopped before the rest is cleared, so that a picture still being made does not arrive
        // after its marks are gone.
        m_preview.Stop();
        ClearMarkers();
        MapPreviewSteps.DestroyPicture(ref m_mapPreview);
    }
}
