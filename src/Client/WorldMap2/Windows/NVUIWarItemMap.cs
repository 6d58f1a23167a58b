using System.Collections;
using Client.WorldMap2.Canvas;
using ZRGame.Assets;
using ZRGame.Maps.Preview;
using ZRGame.Simulation.Commands;

namespace Client.WorldMap2.Windows;

/// <summary>The battle map of one war report: where each side's troops came in, and the way to the replay.</summary>
public sealed class NVUIWarItemMap : SceneComponent
{
    public const string HomeScene = "Home2Scene_all";
    const string HomePreviewCamera = Client.Home.Garrison.UIShelterTaskMap.PreviewCameraName;
    const string HomeMarkerLayer = CanvasNames.Dialog;
    const int AttackerMarker = UIMapPreviewTroop.Enemy;
    const int DefenderMarker = UIMapPreviewTroop.Own;

    static readonly Vector3 PictureOffset = MapPreviewSteps.PictureCentre;
    static readonly Vector2 BackgroundSize = MapPreviewSteps.PictureBackground;
    const int PictureSiblingIndex = 2;

    [Authored]
    internal Label BattleAddress = null!;

    [Authored]
    internal Label BattleData = null!;

    [Authored]
    internal SceneObject objPanel = null!;

    [Authored(Optional = true)]
    internal Image? imgMap;

    [Authored]
    internal SceneObject objBtnReplay = null!;

    internal NVUIWarReportWindow? WndParent;
    internal SceneObject? m_mapPreview;
    internal DataSave.PvPLog? PvPLogData;
    internal readonly List<UIMapPreviewTroop> m_previewTroops = [];

    /// <summary>
    /// The picture under way, made over a few frames, with its copy of the map while it holds one and the picture
    /// taken until it is shown, which then holds it.
    /// </summary>
    Routine? m_rendering;
    MapPreviewTexCreator.Staged? m_staged;
    Texture? m_unshown;

    static bool InHome => SceneLoader.ActiveName == HomeScene;

    public void InitItemMap(DataSave.PvPLog log)
    {
        PvPLogData = log;
        ShowReplayButton();
        DataCenter.GetInstance().FileGet(log.replayFileId, CallBack);
    }

    public void CallBack(int result)
    {
        ZROutput.Log(nameof(NVUIWarItemMap) + ":" + result);
        if (!this.IsAlive() || PvPLogData is not { } log)
            return;
        if (result < 0)
        {
            CloseView();
            return;
        }
        if (DataCenter.GetInstance().GetDataFile().GetFile(log.replayFileId) is not { } file)
        {
            ZROutput.LogError("file is null!");
            CloseView();
            return;
        }
        if (Conf.GetInstance().ShelterTask.IndexShelterTaskId.Find(log.shelterTaskId) is not { } task)
        {
            ZROutput.LogError("pvpLog.shelterTaskId=" + log.shelterTaskId + "  Error!");
            CloseView();
            return;
        }
        ShowReplayButton();
        BattleAddress.Text = Language.GetInstance().GetText(TextKeys.ShelterTaskName(log.shelterTaskId));
        BattleData.Text = NVWorldMapManager.GetCurPvPTime();
        if (MapPreviewSteps.LookOf(task.Map) is not { } look)
            return;
        Render(task.Map, look, file);
    }

    void Render(string mapName, MapPreviewSteps.MapLook look, DataFile.File file)
    {
        MapPreviewSteps.DestroyPicture(ref m_mapPreview);
        StopRendering();
        if (
            MapPreviewSteps.PreviewTemplate(BundleNames.DefendPreview(mapName)) is not { } template
            || PreviewCamera() is not { } camera
        )
            return;
        m_rendering = StartRoutine(RenderOverFrames(template, look, camera, file));
    }

    /// <summary>
    /// Makes the map's picture a step a frame, as the whole took 16 to 30 ms of one frame on a software renderer: the
    /// copy of the map and its marks, the picture drawn and taken, the copy let go, the picture shown, and the troops
    /// marked on it.
    /// </summary>
    IEnumerator RenderOverFrames(
        Template template,
        MapPreviewSteps.MapLook look,
        Engine.Rendering.Camera camera,
        DataFile.File file
    )
    {
        var copy = MapPreviewSteps.PlaceCopy(template, camera);
        // Only the preview's camera sees where the copy stands, and it draws only when told.
        m_staged = new MapPreviewTexCreator.Staged(camera, copy);
        var circles = MapPreviewSteps.Circles(copy);
        MapPreviewSteps.HideLockedCells(copy, hideEnemy: false);
        m_staged.Mark(circles);
        yield return null;
        // Drawn and taken in one frame: taken in the next, the picture would wait there for all its drawing.
        m_staged.Render();
        m_unshown = m_staged.Take();
        yield return null;
        LetGoOfTheCopy();
        yield return null;
        var side = MapPreviewSteps.PictureSideOf(camera);
        ShowPicture(m_unshown, copy.Name, look, side);
        m_unshown = null;
        yield return null;
        MarkTroops(camera, side, file);
    }

    /// <summary>Stops a picture under way and lets go of its copy of the map, its marks and a picture not yet shown.</summary>
    void StopRendering()
    {
        m_rendering?.Stop();
        m_rendering = null;
        LetGoOfTheCopy();
        m_unshown?.Destroy();
        m_unshown = null;
    }

    void LetGoOfTheCopy()
    {
        m_staged?.LetGo();
        m_staged = null;
    }

    void ShowPicture(Texture texture, string copyName, MapPreviewSteps.MapLook look, Vector2 side)
    {
        m_mapPreview = MapPreviewSteps.MakePicture(
            objPanel,
            copyName,
            PictureOffset,
            look.BaseName,
            BackgroundSize,
            texture,
            GroupMaterial(look.Group),
            side
        );
        m_mapPreview.SiblingIndex = PictureSiblingIndex;
    }

    void MarkTroops(Engine.Rendering.Camera camera, Vector2 side, DataFile.File file)
    {
        MapPreviewSteps.ClearTroops(m_previewTroops);
        List<DataSave.PvPTroop> attackers = [];
        List<DataSave.PvPTroop> defenders = [];
        TaskDataUtils.LoadTroopsFromReplay(file, attackers, defenders);
        if (MarkerLayer() is not { } layer)
            return;
        int index = 0;
        foreach (var (troops, type) in new[] { (attackers, AttackerMarker), (defenders, DefenderMarker) })
        foreach (var troop in troops)
        {
            if (!MapPreviewSteps.IsScenery(troop.unitId) && troop.position >= 0)
                Mark(troop, type, index, camera, side, layer);
            index++;
        }
    }

    void Mark(
        DataSave.PvPTroop troop,
        int type,
        int index,
        Engine.Rendering.Camera camera,
        Vector2 side,
        SceneObject layer
    )
    {
        var world = MapPreviewSteps.CellPoint(troop.position);
        var uv = MapPreviewSteps.PictureUV(camera, world, side);
        MapPreviewSteps.LogMarker(index, world, uv, troop.position);
        var anchored = uv + new Vector2(PictureOffset.X, PictureOffset.Y);
        if (MapPreviewSteps.PlaceMarker(MapPreviewSteps.TroopMarkerPath, layer, anchored) is not { } marker)
            return;
        var token = marker.GetComponent<UIMapPreviewTroop>()!;
        m_previewTroops.Add(token);
        token.SetPreviewTroop(type, troop.unitId, troop.unitLevel, 0);
        MapPreviewSteps.Reparent(marker, objPanel);
    }

    static Engine.Rendering.Camera? PreviewCamera() =>
        InHome
            ? SceneObject.FindInScene(HomePreviewCamera)?.GetComponent<Engine.Rendering.Camera>()
            : NVUIMapCanvas.Instance?.PreviewCamera;

    static SceneObject? MarkerLayer() =>
        InHome ? SceneObject.FindInScene(HomeMarkerLayer) : NVUIMapCanvas.Instance?.rtDialog?.SceneObject;

    static Material? GroupMaterial(string group) =>
        InHome
            ? Client.Home.Garrison.HomeShelterMapPreview.Instance?.GetMatByGourp(group)
            : NVWorldMapManager.Instance?.GetMatByGourp(group);

    void CloseView() => WndParent?.OnClickCloseMap();

    public void OnClose()
    {
        if (WndParent is null)
            return;
        UIVoiceManager.Instance.PlayUIVoice("UI_Click01");
        WndParent.OnClickCloseMap();
    }

    /// <summary>The replay returns to the scene it was started from, the base or the map.</summary>
    public void OnRepaly()
    {
        if (PvPLogData is not null)
            Client.Battle.GameReplay.Watch(PvPLogData, from: InHome ? SceneKeys.Home : SceneKeys.Map);
    }

    protected override void OnEnable()
    {
        ShowReplayButton();
        AndroidEscape.Instance.Register(OnClose);
    }

    protected override void OnDisable()
    {
        AndroidEscape.Release(OnClose);
        StopRendering();
    }

    /// <summary>The replay is offered once its record has come in: before, there would be nothing to play.</summary>
    void ShowReplayButton() =>
        objBtnReplay.SetActive(
            Conf.GetInstance().GlobalValueInt("BattleReplay") == 1
                && PvPLogData is { } log
                && DataCenter.GetInstance().GetDataFile().GetFile(log.replayFileId) is not null
        );

    protected override void OnDestroy()
    {
        AndroidEscape.Release(OnClose);
        StopRendering();
        MapPreviewSteps.ClearTroops(m_previewTroops);
    }
}
