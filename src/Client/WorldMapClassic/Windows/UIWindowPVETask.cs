using System.Globalization;
using Client.WorldMap2.Windows;
using Client.WorldMapClassic.Canvas;
using Client.WorldMapClassic.Missions;
using ZRCommon.Effects;
using ZRData.Protocol;
using ZRData.Texts;
using ZRGame.Maps;
using ZRGame.Maps.Preview;

namespace Client.WorldMapClassic.Windows;

/// <summary>
/// The first map's dispatch window of a campaign level: its title, rolling briefing, required level, reward, weather
/// and a preview of its map with the troops placed in it, and the way into its battle. It asks nothing of the server.
/// </summary>
public sealed class UIWindowPVETask : UIMapWnd
{
    public const string TemplatePath = "Map/Windows/UIWindowPVETask";

    /// <summary>Newbie statuses at which the window shows its guide: the hand first, then the note.</summary>
    const int HandStatus = 2;
    const int NoteStatus = 3;

    static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 1);

    [Authored]
    public SceneObject m_btnBattle = null!;

    [Authored]
    public SceneObject m_canvasMaskPanel = null!;

    [Authored]
    public SceneObject m_pveTaskPanel = null!;

    [Authored]
    public SceneObject m_msgBlock = null!;

    [Authored]
    public Label NeedLvText = null!;

    [Authored]
    public Label WeatherDes = null!;

    [Authored]
    public Image WeatherImg = null!;

    [Authored]
    public Image[] BanUnitImg = [];

    [Authored]
    public Label WeatherName = null!;

    [Authored]
    public Label MoneyText = null!;

    [Authored]
    public Label PvETitleText = null!;

    [Authored(Optional = true)]
    public SceneObject? NewbieContent;

    [Authored(Optional = true)]
    public SceneObject? NewbieContent_Hand;

    [Authored]
    public SceneObject[] RewardBoxs = [];

    internal SceneObject? m_mapPreview;
    internal readonly List<UIMapPreviewTroop> m_previewTroops = [];

    [Authored]
    public SceneObject BtnBack = null!;

    [Authored]
    public Label PvELevelDes = null!;

    [Authored]
    public UIMapSubtitlesControl subControl = null!;

    /// <summary>The newbie status read as the window was last filled; the preview's end shows the guide for it.</summary>
    int newbieStatus;

    /// <summary>Set once the battle button has asked for the map's picture, so that a second tap starts nothing more.</summary>
    bool entering;

    static Conf Tables => Conf.GetInstance();

    static string Text(string id) => Language.GetInstance().GetText(id);

    PVEMissionData? Mission => (m_wndData as UIMapWndPvEData)?.PveMissionData;

    // The window is placed by the canvas that owns it.
    protected override void OnCreate() { }

    public override void RefreshWindow()
    {
        if (Mission is not { } mission)
            return;
        entering = false;
        newbieStatus = Newbie.GetNewbieStatus();
        if (UIMapNewbieHelp.IsLimitedPVEPreviewBack())
        {
            BtnBack.GetComponent<Image>()?.Color = Greyed;
            BtnBack.GetComponent<Button>()?.Enabled = false;
        }
        NeedLvText.Text = Amounts.CloseLevel(mission.NeedLevel);
        var row = Tables.ChapterLevel(mission.ChapterId, mission.LevelId);
        if (row is null)
        {
            // Without its row the level has nothing to show or start: the player stays on the map.
            ZROutput.LogError($"no level row for {mission.ChapterId}-{mission.LevelId}");
            OnCloseClick();
            return;
        }
        PvELevelDes.Text = Text(row.BattleDescribe);
        subControl.EnableRoll();
        m_canvasMaskPanel.SetActive(false);
        m_pveTaskPanel.SetActive(true);
        m_msgBlock.SetActive(true);
        foreach (var box in RewardBoxs)
            box.SetActive(mission.ChapterId > 1);
        MoneyText.Text = Number(TaskWindowFacts.WithDefenceBonus(row.RewardMoney));
        PvETitleText.Text = Text(row.BattleName);
        ZROutput.LogWarning("WeatherId=" + row.WeatherEffect);
        TaskWindowFacts.ShowWeather(row.WeatherEffect, WeatherImg, WeatherDes, WeatherName, BanUnitImg);

        string mapName = LevelMaps.Of(mission.ChapterId, mission.LevelId);
        if (MapPreviewSteps.LookOf(mapName) is not var (terrain, baseName))
            return;
        UseEffectSuffixOf(terrain);
        ZROutput.Log("PvE mapName=" + mapName);
        MapPreviewSteps.DestroyPicture(ref m_mapPreview);
        ShowPreview(mapName, baseName);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sets the suffix of the next battle's hit effects by this map's rule, for both of its dispatch windows, the raid's
    /// as well as the campaign's.
    /// </summary>
    internal static void UseEffectSuffixOf(string terrain) =>
        (EffectHook.HasInstance ? EffectHook.GetInstance() : EffectHook.CreateInstance()).SetHookEffectNameSuffix(
            EffectSuffix(terrain)
        );

    /// <summary>The suffix of the battle's hit effects: sand for the first and fourth terrains, snow for the third.</summary>
    internal static string EffectSuffix(string terrain) =>
        terrain.ToLowerInvariant() switch
        {
            "a" or "d" => EffectHook.Sand,
            "c" => EffectHook.Snow,
            _ => "",
        };

    /// <summary>The level's map drawn once into a picture, with a token on each troop but the scenery.</summary>
    void ShowPreview(string mapName, string baseName)
    {
        if (UIMapCanvas.Instance is not { PreviewCamera: { } camera } canvas)
            return;
        if (MapPreviewSteps.PreviewTemplate(mapName) is not { } template)
            return;
        var copy = MapPreviewSteps.PlaceCopy(template, camera);
        var circles = MapPreviewSteps.Circles(copy);
        MapPreviewTexCreator.FetchPreviewTexture(
            camera,
            copy,
            circles,
            texture => ShowPicture(texture, copy, baseName, canvas)
        );
    }

    void ShowPicture(Texture texture, SceneObject copy, string baseName, UIMapCanvas canvas)
    {
        if (!this.IsAlive())
            return;
        m_mapPreview = MapPreviewSteps.MakePicture(
            m_pveTaskPanel,
            copy.Name,
            UIMapCanvas.PreviewOffset,
            baseName,
            UIMapCanvas.PreviewBackground,
            texture,
            null,
            canvas.InfoSize
        );
        MapPreviewSteps.ClearTroops(m_previewTroops);
        var save = DataCenter.GetInstance().GetDataSave();
        int index = 0;
        foreach (var troop in copy.GetComponentsInChildren<PVEPreviewTroopsCreator>())
        {
            if (
                !MapPreviewSteps.IsScenery(troop.UnitId)
                && canvas.PlaceMarker(MapPreviewSteps.TroopMarkerPath, troop.CellId, index) is { } marker
            )
            {
                var token = marker.GetComponent<UIMapPreviewTroop>()!;
                m_previewTroops.Add(token);
                bool red = troop.TroopType == PVEPreviewTroopsCreator.ETroopType.Army;
                token.SetPreviewTroop(red, troop.UnitId, save.GetPvEEnemyLevel(troop.UnitId));
                // Under the canvas's dialog layer the token would lie behind this window.
                MapPreviewSteps.Reparent(marker, m_pveTaskPanel);
            }
            index++;
        }
        NewbieContent_Hand?.SetActive(newbieStatus == HandStatus);
        NewbieContent?.SetActive(newbieStatus == NoteStatus);
    }

    /// <summary>The battle: the screen is captured with this window open, for the way into battle.</summary>
    public void OnBattleClick()
    {
        NewbieContent_Hand?.SetActive(false);
        NewbieContent?.SetActive(false);
        if (Mission is not { } mission || entering)
            return;
        var row = Tables.ChapterLevel(mission.ChapterId, mission.LevelId);
        if (row is null)
            return;
        entering = true;
        WorldMapToBattleManager.Instance.FetchScreenTexture(still =>
            NVUIWindowPVETask.EnterLevel(
                still,
                UIMapCanvas.Instance?.SceneObject.GetUIRect().Size ?? Engine.UI.Canvas.DesignSize,
                mission.ChapterId,
                mission.LevelId,
                row,
                SceneKeys.MapClassic
            )
        );
    }

    public void OnCloseClick()
    {
        MapPreviewSteps.ClearTroops(m_previewTroops);
        MapPreviewSteps.DestroyPicture(ref m_mapPreview);
        SceneObject.SetActive(false);
        m_msgBlock.SetActive(false);
    }

    public void Attack() => ZROutput.Log("Attack");

    public void OnCommandComplete(int code)
    {
        m_canvasMaskPanel.SetActive(false);
        if (code != ResultCode.Success)
            ZROutput.LogError(" FileGet Error!");
    }
}
