using Client.WorldMap2.Canvas;
using ZRGame.Assets;
using ZRGame.Maps.Preview;
using ZRGame.Simulation.Commands;

namespace Client.WorldMap2.Windows;

/// <summary>The battle map of one war report: where each side's troops came in, and the way to the replay.</summary>
public sealed class NVUIWarItemMap : SceneComponent
{
    public const string HomeScene = "Home2Scene_all";
    const string HomePreviewCamera = "PreviewCamera";
    const string HomeMarkerLayer = "DialogCanvas";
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
        if (
            MapPreviewSteps.PreviewTemplate(BundleNames.DefendPreview(mapName)) is not { } template
            || PreviewCamera() is not { } camera
        )
            return;
        var copy = MapPreviewSteps.PlaceCopy(template, camera);
        var circles = MapPreviewSteps.Circles(copy);
        MapPreviewSteps.HideLockedCells(copy, hideEnemy: false);
        MapPreviewTexCreator.FetchPreviewTexture(
            camera,
            copy,
            circles,
            texture => ShowPicture(texture, copy.Name, look, camera, file)
        );
    }

    void ShowPicture(
        Texture texture,
        string copyName,
        MapPreviewSteps.MapLook look,
        Engine.Rendering.Camera camera,
        DataFile.File file
    )
    {
        var side = MapPreviewSteps.PictureSideOf(camera);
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

    protected override void OnDisable() => AndroidEscape.Release(OnClose);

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
        MapPreviewSteps.ClearTroops(m_previewTroops);
    }
}
