using System.Globalization;
using Client.WorldMap.Widgets;
using Client.WorldMap2.Windows;
using Client.WorldMapClassic.Canvas;
using ZRData.Protocol;
using ZRGame.Maps.Preview;

namespace Client.WorldMapClassic.Windows;

/// <summary>
/// The first map's dispatch window of an attack on another player's base: it fetches the base's file, then shows the
/// opponent, the reward, the elite tasks, the weather and a preview of the defence, and starts the attack.
/// </summary>
public sealed partial class UIWindowPVPTask : UIMapWnd
{
    [Authored]
    public SceneObject m_btnBattle = null!;

    [Authored]
    public Label m_txtPlayerName = null!;

    [Authored]
    public Label m_txtMoneyNum = null!;

    [Authored]
    public Label m_txtOilNum = null!;

    [Authored]
    public Label m_txtSteelNum = null!;

    [Authored]
    public Label m_txtPlayerLv = null!;

    [Authored]
    public Label m_txtCombatNum = null!;

    [Authored]
    public SceneObject m_canvasMaskPanel = null!;

    [Authored]
    public SceneObject m_pvpTaskPanel = null!;

    [Authored]
    public SceneObject m_msgBlock = null!;

    [Authored]
    public Label WeatherDes = null!;

    [Authored]
    public Label WeatherName = null!;

    [Authored]
    public Image WeatherImg = null!;

    [Authored]
    public Image[] BanUnitImg = [];

    [Authored]
    public SceneObject m_objElitePvP = null!;

    [Authored]
    public Label[] ElitePvPNameText = [];

    [Authored]
    public SceneObject[] ElitePvPObjs = [];

    [Authored]
    public Image[] ElitePvPIcon = [];

    SceneObject? m_mapPreview;

    /// <summary>The level of the opponent's base as its file gives it, for an enemy whose file was not cached yet.</summary>
    int fileLevel;
    readonly List<UIMapPreviewTroop> m_previewTroops = [];
    public string TaskName = "";
    public string TaskDes = "";

    static Conf Tables => Conf.GetInstance();

    static string Text(string id) => Language.GetInstance().GetText(id);

    internal Missions.PVPMissionData? Mission => (m_wndData as UIMapWndPvPData)?.m_pvpMissionData;

    // The window is placed by the canvas that owns it.
    protected override void OnCreate() { }

    public override void RefreshWindow()
    {
        if (Mission is not { } mission)
            return;
        m_btnBattle.SetActive(mission.StateId == DataSave.PvPEnemy.Waiting);
        ZROutput.Log("fileId=" + mission.FileId);
        m_canvasMaskPanel.SetActive(true);
        m_msgBlock.SetActive(true);
        m_pvpTaskPanel.SetActive(false);
        // The loot of a win rests on what the garrison holds, which the server tells apart from the file.
        DataCenter.GetInstance().PvPGetShelterMoney(mission.CombatId, mission.AccountId, OnShelterMoney);
        DataCenter.GetInstance().FileGet(mission.FileId, OnCommandComplete);
    }

    void OnShelterMoney(int code)
    {
        if (code == ResultCode.Success && Mission is { } mission && m_pvpTaskPanel.ActiveSelf)
            m_txtMoneyNum.Text = Number(RewardMoney(mission));
    }

    public void OnCommandComplete(int code)
    {
        m_canvasMaskPanel.SetActive(false);
        if (code != ResultCode.Success)
        {
            ZROutput.LogError(" FileGet Error!");
            return;
        }
        if (
            Mission is not { } mission
            || DataCenter.GetInstance().GetDataFile().GetFilePvP(mission.FileId) is not { } file
        )
        {
            ZROutput.LogError(" FileGet Error!");
            return;
        }
        m_pvpTaskPanel.SetActive(true);
        ZROutput.Log("filePvP.name=" + file.name);
        m_txtPlayerName.Text =
            file.name + (mission.AccountId != DataSave.PvPEnemy.Nobody ? $"({mission.AccountId})" : "(Robot)");
        m_txtPlayerLv.Text = Number(fileLevel = file.level);
        m_txtCombatNum.Text = $"{mission.CombatPower}({mission.CombatIndex})";
        (m_txtMoneyNum.Text, m_txtOilNum.Text, m_txtSteelNum.Text) = (Number(RewardMoney(mission)), "0", "0");
        m_objElitePvP.SetActive(mission.MissionType != 0);
        ShowRewardTasks(mission);
        if (Tables.ShelterTask.IndexShelterTaskId.Find(file.shelterTaskId)?.Map is not { } mapName)
            return;
        ZROutput.Log("PvP mapName=" + mapName);
        if (Tables.MapInfo.IndexMapName.Find(mapName) is null)
        {
            ZROutput.LogError("no map in map config : " + mapName);
            return;
        }
        ShowPreview(mapName, file);
        ShowWeather(file.weatherEffectId);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>What a win over this rival pays in all, as the server pays it: the raised prize and the loot.</summary>
    static int RewardMoney(Missions.PVPMissionData mission)
    {
        var gate = DataCenter.GetInstance();
        var save = gate.GetDataSave();
        return save.GetPvPEnemy(mission.CombatId) is { } enemy
            ? save.GetPvPWinMoney(enemy, gate.GetParameterShelterMoney(mission.CombatId))
            : 0;
    }

    /// <summary>Entries past the tasks of this mission are hidden, so none is left over from an earlier opening.</summary>
    void ShowRewardTasks(Missions.PVPMissionData mission)
    {
        var tasks = new[] { mission.RewardTaskId1, mission.RewardTaskId2, mission.RewardTaskId3 }
            .Where(id => id != 0)
            .Select(id => Tables.PvPRewardTask.IndexTaskId.Find(id))
            .OfType<PvPRewardTaskItem>()
            .ToList();
        for (int i = 0; i < ElitePvPObjs.Length; i++)
        {
            ElitePvPObjs[i].SetActive(i < tasks.Count);
            if (i >= tasks.Count)
                continue;
            var task = tasks[i];
            string label = $"{i + 1}.{Text(task.NameId)}";
            if (ElitePvPNameText.ElementAtOrDefault(i) is { } name)
                name.Text = label;
            if (ElitePvPObjs[i].GetComponent<UIMapEliteButtonData>() is { } data)
                (data.Title, data.Des) = (label, Text(task.DescId));
            if (ElitePvPIcon.ElementAtOrDefault(i) is { } icon)
                icon.Sprite = WidgetManager.Instance.GetWidget("elite_pvp_medal" + task.Exp);
        }
    }

    void ShowWeather(string weatherId) =>
        TaskWindowFacts.ShowWeather(weatherId, WeatherImg, WeatherDes, WeatherName, BanUnitImg);

    /// <summary>The defence's map drawn once into a picture, with a token for each of the opponent's troops.</summary>
    void ShowPreview(string mapName, DataFile.FilePvP file)
    {
        ClearPreview();
        if (MapPreviewSteps.LookOf(mapName) is not { } look)
            return;
        UIWindowPVETask.UseEffectSuffixOf(look.Group);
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
            texture => ShowPicture(texture, copy, look, canvas, file)
        );
    }

    void ShowPicture(
        Texture texture,
        SceneObject copy,
        MapPreviewSteps.MapLook look,
        UIMapCanvas canvas,
        DataFile.FilePvP file
    )
    {
        if (!this.IsAlive())
            return;
        m_mapPreview = MapPreviewSteps.MakePicture(
            m_pvpTaskPanel,
            copy.Name,
            UIMapCanvas.PreviewOffset,
            look.BaseName,
            UIMapCanvas.PreviewBackground,
            texture,
            null,
            canvas.InfoSize
        );
        for (int index = 0; index < file.troops.Length; index++)
        {
            var troop = file.troops[index];
            if (MapPreviewSteps.IsScenery(troop.unitId))
                continue;
            if (canvas.PlaceMarker(MapPreviewSteps.TroopMarkerPath, troop.position, index) is not { } marker)
                continue;
            var token = marker.GetComponent<UIMapPreviewTroop>()!;
            m_previewTroops.Add(token);
            token.SetPreviewTroop(UIMapPreviewTroop.Enemy, troop.unitId, troop.unitLevel, 0);
            MapPreviewSteps.Reparent(marker, m_pvpTaskPanel);
        }
    }

    void ClearPreview()
    {
        MapPreviewSteps.ClearTroops(m_previewTroops);
        MapPreviewSteps.DestroyPicture(ref m_mapPreview);
    }

    /// <summary>The attack: the screen is captured for the way into battle, which comes back to this map.</summary>
    public void OnBattleClick()
    {
        if (Mission is not { } mission)
            return;
        WorldMapToBattleManager.Instance.FetchScreenTexture(still =>
        {
            var size = UIMapCanvas.Instance?.SceneObject.GetUIRect().Size ?? Engine.UI.Canvas.DesignSize;
            WorldMapToBattleManager.Instance.SetParam(Screen.Width / (float)Screen.Height, still, size);
            var attack = State.GetInstance().GetGameAttack();
            attack.InitializePvP(mission.CombatId, mission.CombatLevel > 0 ? mission.CombatLevel : fileLevel);
            attack.ReturnScene = SceneKeys.MapClassic;
            State.GetInstance().Switch(SceneKeys.MapClassic, SceneKeys.GameAttack);
        });
        Clear();
    }

    public void OnCloseClick() => Clear();

    /// <summary>Unlike the level's window, this one's own object stays active; only its panel and blocker go.</summary>
    void Clear()
    {
        ClearPreview();
        m_pvpTaskPanel.SetActive(false);
        m_msgBlock.SetActive(false);
    }

    public void Attack() => ZROutput.Log("Attack");
}
