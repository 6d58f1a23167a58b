/*
 * Builds the picture of a task's defence map and puts markers on it. BuildPicture places a copy of
 * the map's preview template before the preview camera, hides its locked cells and requests a
 * texture of it. ShowPicture receives that texture in a callback, makes the picture and adds troop
 * and attack arrow markers through Place. Both halves share m_cam, which also determines InfoSize
 * and where markers land.
 */
using Client.WorldMap2.Missions;
using Client.WorldMap2.Windows;
using ZRGame.Assets;
using ZRGame.Maps.Preview;

namespace Client.Home.Garrison;

public sealed partial class UIShelterTaskMap
{
    void BuildPicture(int shelterTaskId)
    {
        if (Conf.GetInstance().ShelterTask.IndexShelterTaskId.Find(shelterTaskId) is not { } row)
        {
            ZROutput.LogError("pvpLog.shelterTaskId=" + shelterTaskId + "  Error!");
            return;
        }
        // Checked before the old picture is destroyed, so a map without a look leaves the current
        // picture standing.
        if (MapPreviewSteps.LookOf(row.Map) is not { } look)
            return;
        // From here on the old picture is gone, and a missing template or camera leaves the frame
        // without one.
        MapPreviewSteps.DestroyPicture(ref m_mapPreview);
        if (MapPreviewSteps.PreviewTemplate(BundleNames.DefendPreview(row.Map)) is not { } template)
            return;
        // Kept in the field because InfoSize and WorldPositionToCanvasUV read it later, when the
        // markers are placed.
        m_cam = SceneObject.FindInScene(PreviewCameraName)?.GetComponent<Camera>();
        if (m_cam is null)
        {
            ZROutput.LogError("no " + PreviewCameraName + " for the garrison map");
            return;
        }
        var copy = MapPreviewSteps.PlaceCopy(template, m_cam);
        // Hidden on the copy: the shared template must keep every cell for the next task and the next player.
        var hidden = MapPreviewSteps.HideLockedCells(copy, hideEnemy: false);
        // Read after the hiding step, since OpenRings skips inactive rings. With 3 attack spots,
        // an own ring with UnlockIndex 2 stays and one with 3 is dropped; rings of other types are
        // not held to that limit.
        var rings = OpenRings(copy, Save.GetPvPAttackSpots());
        var camera = m_cam;
        MapPreviewTexCreator.FetchPreviewTexture(
            camera,
            copy,
            rings,
            texture => ShowPicture(texture, copy, look, hidden)
        );
    }

    /// <summary>The rings of the copy, less the own ones that lie on cells the player cannot deploy to yet.</summary>
    static List<MapPreviewTexCreator.CircleParam> OpenRings(SceneObject copy, int unlocked) =>
        [
            .. copy.GetComponentsInChildren<BattleCircleCreater>()
                .Where(ring =>
                    ring.SceneObject.ActiveInHierarchy
                    && !(ring.EType == BattleCircleCreater.ECircleType.Circle_Self && ring.UnlockIndex >= unlocked)
                )
                .Select(ring => new MapPreviewTexCreator.CircleParam(
                    ring.SceneObject.Position - copy.Position,
                    ring.circleWidth,
                    ring.radius,
                    ring.segments,
                    ring.MaskMaterial,
                    ring.LineMaterial
                )),
        ];

    /// <summary>
    /// The hidden cells come from BuildPicture, so that arrows on them can be left out here.
    /// </summary>
    void ShowPicture(Texture texture, SceneObject copy, MapPreviewSteps.MapLook look, HashSet<int> hidden)
    {
        m_mapPreview = MapPreviewSteps.MakePicture(
            imgMap.SceneObject,
            copy.Name,
            Vector3.Zero,
            look.BaseName,
            BKSize,
            texture,
            HomeShelterMapPreview.Instance?.GetMatByGourp(look.Group),
            InfoSize
        );
        // Clears the last picture's troop tokens before new ones join the same list.
        MapPreviewSteps.ClearTroops(m_previewTroops);
        // Troops are drawn only if the shown task is stationed; otherwise the list is empty and
        // the loop does nothing.
        List<DataSave.PvPTroop> troops = (m_shelterConfItem?.GetState() == true ? Save.pvpTroops : null) ?? [];
        for (int index = 0; index < troops.Count; index++)
        {
            var troop = troops[index];
            if (MapPreviewSteps.IsScenery(troop.unitId))
                continue;
            if (Place(MapPreviewSteps.TroopMarkerPath, troop.position, index) is not { } marker)
                continue;
            var token = marker.GetComponent<UIMapPreviewTroop>()!;
            m_previewTroops.Add(token);
            token.SetPreviewTroop(UIMapPreviewTroop.Own, troop.unitId, troop.unitLevel, 0);
        }
        int arrowIndex = 0;
        foreach (var arrow in copy.GetComponentsInChildren<MapPreviewAttackArrowCreator>())
        {
            // The cell is tested first, so no marker is created for a hidden one.
            if (
                !hidden.Contains(arrow.CellId) && Place(MapPreviewSteps.ArrowPath, arrow.CellId, arrowIndex) is { } mark
            )
            {
                mark.LocalScale = new Vector3(1, arrow.ArrowScale, 1);
                // ArrowDir is in degrees and the quaternion needs radians: 90 becomes about 1.571,
                // a quarter turn about Z.
                mark.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, arrow.ArrowDir * Scalar.Deg2Rad);
                mark.GetComponent<Image>()?.Color = arrow.ArrowColor;
                m_travelRouteArrow.Add(mark);
            }
            // Counts hidden arrows too, so the logged index is the arrow's position among those of
            // the copy.
            arrowIndex++;
        }
    }

    /// <summary>A marker over a cell of the picture. It hangs under the frame, so the next picture's build removes it.</summary>
    SceneObject? Place(string path, int cellId, int index)
    {
        // Goes from cell to world point to a position seen by the preview camera; the index serves
        // the log alone.
        var world = MapPreviewSteps.CellPoint(cellId);
        var uv = WorldPositionToCanvasUV(world);
        MapPreviewSteps.LogMarker(index, world, uv, cellId);
        return MapPreviewSteps.PlaceMarker(path, imgMap.SceneObject, uv);
    }
}
